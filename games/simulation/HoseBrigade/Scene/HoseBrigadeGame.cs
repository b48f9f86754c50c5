/*
 * Builds the whole scene in code: streets as templates, a follow camera, the core that runs the
 * level, the HUD, the hints and a menu display. Compose makes the parts in order of need, since
 * the templates take the joystick, the core takes the camera and the templates, and the hints take
 * the core. No street stands in the scene afterwards; the core raises one from its template at
 * each set-up and takes its truck, firefighter and layout from that copy.
 */
namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// Drive the fire engine down the street to the burning block with the joystick, then aim the firefighter's hose with the same stick
/// until every flame on the front is out.
/// </summary>
public sealed class HoseBrigadeGame : Game
{
    public override string Goal => "Drive to the fire, then aim the hose and put out every flame!";

    public override Gesture Gesture => Gesture.Joystick;

    /// <summary>Fires burn until they are put out; nothing is lost by taking one's time.</summary>
    public override bool CanLose(int level) => false;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Candy, Palettes.Lagoon, Palettes.Dusk);
        // One level asset for each entry of Streets. The assets carry no street data, so level and
        // street are matched by index alone.
        scene.Levels(HoseBrigadeLevels.All());
        Backdrops.City(scene.Theme).Clearing(new(0, 50), new(26, 150));

        var world = scene.World;
        var input = scene.Joystick(range: 140);
        // Both the truck and the firefighter of each street get this one joystick, so the same
        // stick steers first and aims later.
        var templates = new HoseBrigadeTemplates(scene.Theme, input.Joystick);
        var streets = new List<SceneObject>();
        // Keeps the order of Streets, because the core picks by level index modulo the count: with
        // five streets, index 7 gives 7 % 5 = 2, the third one.
        foreach (var street in HoseBrigadeLevels.Streets)
            streets.Add(templates.Street(street));

        var rig = scene.Rig(offset: Vector3.Zero, lookAt: Vector3.UnitZ, fieldOfView: 58);
        // Must sit on the camera rig's own object: when the drive ends, the core disables this
        // component and places the camera through its Transform. Its Player is set only when a
        // street is raised.
        var follow = rig.SceneObject.Add(new HoseBrigadeCameraFollow
        {
            _distance = 15,
            _focusCentering = 0.6f,
            _focusRadius = 1.5f,
            _rotationSpeed = 120,
            _minVerticalAngle = 18,
            _maxVerticalAngle = 40,
            _alignSmoothRange = 45,
            _orbitAngles = new(26, 0),
            _heightModifier = 2,
        });

        // Truck, firefighter and layout stay unset here, as RaiseStreet fills them from the new
        // street. With an empty template list it would return early and leave them null.
        var core = world.Child("HoseBrigade").Add(new HoseBrigadeCore
        {
            CammeraFollowControllerTruck = follow,
            StreetTemplates = streets,
            StreetParent = world.Child("Street").Transform,
        });
        Hud(scene);
        Hints(scene, core);

        scene.ShowInMenu(Showcase(world));
        // The firefighter cannot be listed here, since it comes into being with its street; the
        // core calls its Setup instead.
        scene.List(input, core);
    }

    /// <summary>The hose's own HUD: the bar of the fire under the jet and the passing count of fires out, both under the level badge.</summary>
    private static void Hud(StandardScene scene)
    {
        var hud = scene.Hud.Child("Hose HUD");
        hud.GetOrAdd<UIRect>().Stretch();
        var bar = hud.Panel("Fire Bar", Ui.Ink with { A = 0.55f }, Alignment.Top, new(0, -470), new(560, 46), 23);
        // Child of the bar and smaller than it, 540 by 30 inside 560 by 46, which leaves a rim of
        // 10 at the ends and 8 above and below.
        var fill = bar.SceneObject.Panel("Fill", Colors.Orange, Alignment.Center, Vector2.Zero, new(540, 30), 15);
        // Filled from the left, so the right end draws back as the fire shrinks.
        fill.FillMethod = FillMethod.FromLeft;
        var count = hud.RichText("Fires Out", 58, Alignment.Top, new(0, -400), Color.White, 900);
        count.SceneObject.Add(new UIOutline { Width = 6, EffectColor = Ui.Ink });
        // The component goes on the parent, which stays active, and its routines switch only the
        // graphics. The animator is left null, so the count changes without a blink.
        hud.Add(new HoseBrigadeUIController { _firefill = fill, _firebar = bar, _fireNumText = count });
        (bar.Enabled, fill.Enabled, count.Enabled) = (false, false, false);
    }

    private static void Hints(StandardScene scene, HoseBrigadeCore core)
    {
        // Holds the view itself and must stay active, or its Update would stop and nothing could
        // bring the hints back; only the children are hidden.
        var hints = scene.Hud.Child("Hints");
        hints.GetOrAdd<UIRect>().Stretch();
        var pill = hints.Panel("Fires Pill", Colors.Red, Alignment.TopLeft, new(130, -390), new(210, 90), 45);
        pill.SceneObject.Add(new UIShadow { Offset = new(0, -8), EffectColor = Colors.Red.Darker(0.4f) });
        var left = pill.SceneObject.Number("Fires Left", 64, Alignment.Center, new(30, 2), Color.White, 140);
        pill.SceneObject.Icon("Flame", Icons.Star, Colors.Yellow, Alignment.Left, new(50, 0), 64);
        // Common starting point for both hands: one slides 220 up from it to show driving on, the
        // other 220 down to show backing out.
        var anchor = hints.Child("Stick Point");
        anchor.Add(new UIRect()).Place(Alignment.Bottom, new(0, 520), new(10, 10));
        hints.Add(new HoseBrigadeHintView
        {
            Core = core,
            DriveHint = Hint(hints, "HoseBrigade_drive_hint"),
            AimHint = Hint(hints, "HoseBrigade_aim_hint"),
            DriveHand = SlideHint.Build(hints, "Drive Hand", anchor.Transform, new(0, 220)),
            BackHint = Hint(hints, "HoseBrigade_back_hint"),
            BackHand = SlideHint.Build(hints, "Back Hand", anchor.Transform, new(0, -220)),
            FiresPill = pill.SceneObject.Inactive(),
            FiresLeft = left,
        });
    }

    private static SceneObject Hint(SceneObject hints, string key)
    {
        // The three hints share this place because the view shows one at a time: being stuck hides
        // the drive hint, and the firefighter appears only after the truck has lost control.
        var hint = hints.Text(key, key, 54, Alignment.Top, new(0, -265), width: 900);
        (hint.Wraps, hint.AutoSize, hint.MinFontSize) = (true, true, 36);
        // Sets a height as well as the width, giving the wrapped text a box to shrink into, from
        // size 54 down to 36 at the least.
        hint.UIRect.SizeDelta = new(900, 150);
        hint.SceneObject.Add<Pulse>();
        return hint.SceneObject.Inactive();
    }

    /// <summary>The engine with a firefighter before it and a block burning behind, for the menu.</summary>
    private static SceneObject Showcase(SceneObject world)
    {
        // A display built apart from the street templates: no truck or firefighter controller is
        // added, so the joystick does not move it.
        var showcase = world.Child("Showcase").At(0, 0, 15).Turned(yaw: 30);
        FireFighting.FireTruck(showcase.Child("Truck"));
        var figure = showcase.Child("Firefighter").At(2.6f, 0, 2).Turned(yaw: -40).Figure(Colors.Yellow, Colors.Cream);
        figure.Wear(Outfits.Helmet(Colors.Red));
        showcase.Child("Flames").At(-3, 3, 8).AddEffect(Effects.Fire.Scaled(1.6f), plays: true);
        return showcase;
    }
}
