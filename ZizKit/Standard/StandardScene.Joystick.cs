namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>The HUD's joystick, which shows under the finger: it may lie over anything, as the finger does.</summary>
    public const string JoystickName = "Joystick";

    /// <summary>
    /// An on-screen joystick on the HUD that appears under the finger wherever a touch begins: a ring and a knob that the finger
    /// pulls up to <paramref name="range"/> pixels from where it went down. List the manager first. Neither part is a hit target.
    /// </summary>
    public GameplayBehaviourInputManagerJoystick Joystick(int range = 130) => Joystick(new GameplayBehaviourInputManagerJoystick(), range);

    /// <summary>
    /// The same joystick, read as the player sees it: a push points across the ground the way it points on the screen, at the place
    /// of <paramref name="at"/> (see <see cref="ViewedJoystick"/>), for a stick that sets a heading under a slanted camera.
    /// </summary>
    public ViewedJoystick ViewedJoystick(Transform at, int range = 130) => Joystick(new ViewedJoystick { View = Camera, At = at }, range);

    private T Joystick<T>(T manager, int range)
        where T : GameplayBehaviourInputManagerJoystick
    {
        var area = Hud.Child(JoystickName);
        area.GetOrAdd<UIRect>().Stretch();
        var ring = area.Panel("Base", Color.White with { A = 0.22f }, Alignment.Center, Vector2.Zero, new(range * 2 + 150, range * 2 + 150), Image.Round);
        ring.SceneObject.Icon("Ring", Icons.Ring, Color.White with { A = 0.7f }, Alignment.Center, Vector2.Zero, range * 2 + 150);
        var knob = ring.SceneObject.Icon("Knob", Icons.Disc, Color.White with { A = 0.9f }, Alignment.Center, Vector2.Zero, 150);
        knob.SceneObject.Add(new UIShadow { Offset = new(0, -8), EffectColor = Ui.Ink with { A = 0.35f } });
        var stick = knob.SceneObject.Add(new JoystickController { MovementRange = range, UseOnlyCustomDrag = true });
        ring.SceneObject.SetActive(false);
        // The graphics go with the HUD; the manager must stay active to be set up before the HUD shows.
        manager.Joystick = stick;
        manager.JoystickRoot = ring.SceneObject;
        manager.JoystickBaseTransform = ring.UIRect;
        return Root.Child("Joystick Input").Add(manager);
    }
}
