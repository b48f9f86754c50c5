namespace ZizKit.Standard;

public sealed partial class StandardScene
{
    /// <summary>The HUD's joystick, which shows under the finger: it may lie over anything, as the finger does.</summary>
    public const string JoystickName = "Joystick";

    /// <summary>
    /// An on-screen joystick on the HUD that appears under the finger wherever a touch begins: a ring and a knob that the finger
    /// pulls up to <paramref name="range"/> pixels from where it went down. List the manager first. Neither part is a hit target.
    /// </summary>
    public GameplayBehaviourInputManagerJoystick Joystick(int range = 130)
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
        return Root.Child("Joystick Input").Add(new GameplayBehaviourInputManagerJoystick
        {
            Joystick = stick,
            JoystickRoot = ring.SceneObject,
            JoystickBaseTransform = ring.UIRect,
        });
    }
}
