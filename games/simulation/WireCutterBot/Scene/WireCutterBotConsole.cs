using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The operator's console along the bottom of the view, carried with the camera: a big round button for each tool, with the tool's
/// picture on it, lit while that tool is the one asked for. The cutter's comes first, as the robot starts with it.
/// </summary>
public static class WireCutterBotConsole
{
    /// <summary>How far before the camera the console stands, and how far below and beside its middle each button sits.</summary>
    public const float Distance = 1;

    public static readonly (string Id, float X)[] Buttons =
    [
        (WireCutterBotTemplates.Cutter, -0.02f), (WireCutterBotTemplates.Screwdriver, 0.13f), (WireCutterBotTemplates.Gripper, 0.26f),
    ];

    public const float ButtonY = -0.47f;

    /// <summary>Button objects are named after their tool with this after it.</summary>
    public const string ButtonSuffix = " Button";

    public static WireCutterBotHandSwitchButtonMainController Build(SceneObject camera, WireCutterBotMainController main)
    {
        var console = camera.Child("Console").At(0, 0, Distance);
        console.Child("Desk").At(0.11f, -0.53f, 0.02f).Turned(pitch: -25).Shows(RoundedBox(0.46f, 0.14f, 0.04f, 0.02f), Color.Hex(0x3A3F4B)).CastingNoShadow();
        var buttons = new List<WireCutterBotHandSwitchButtonController>();
        var lit = Materials.Glowing(Colors.Yellow);
        var idle = Materials.Lit(Colors.Steel.Lighter(0.2f));
        foreach (var (id, x) in Buttons)
        {
            var seat = console.Child(id + ButtonSuffix).At(x, ButtonY, 0).Turned(pitch: -70);
            seat.Child("Seat").Shows(Cylinder(0.062f, 0.012f, sides: 24), Colors.Ink).CastingNoShadow();
            var cap = seat.Child("Cap").At(0, 0.012f, 0).Shows(Cylinder(0.052f, 0.014f, bevel: 0.006f, sides: 24), idle).CastingNoShadow();
            var picture = seat.Child("Picture").At(0, 0.022f, 0).Turned(pitch: 90).Scaled(0.22f);
            Picture(picture, id);
            picture.CastingNoShadow();
            seat.Add(new BoxCollider { Size = new(0.13f, 0.05f, 0.13f), Center = new(0, 0.015f, 0) });
            seat.Add(new Marked { Is = Marked.Kind.Target });
            var button = seat.Add(new WireCutterBotHandSwitchButtonController
            {
                _handTypeID = id,
                _renderer = cap.Get<MeshRenderer>(),
                _activeMaterial = lit,
                _inactiveMaterial = idle,
            });
            button.OnSetActive.Plays(Sounds.Tap);
            buttons.Add(button);
        }

        return console.Add(new WireCutterBotHandSwitchButtonMainController { _mainController = main, _buttonList = buttons });
    }

    /// <summary>The tool drawn flat on its button, its working end up.</summary>
    private static void Picture(SceneObject at, string id)
    {
        switch (id)
        {
            case WireCutterBotTemplates.Cutter:
                Tools.WireCutter(at).At(0, -0.16f, 0);
                break;
            case WireCutterBotTemplates.Screwdriver:
                Tools.Screwdriver(at).At(0, -0.17f, 0);
                break;
            default:
                at.Child("Claw").At(0, -0.15f, 0).Shows(Model.Of("WireCutterBot claw picture", static m => m
                    .Add(RoundedBox(0.06f, 0.14f, 0.05f, 0.02f), Colors.Red, new(0, 0.07f, 0))
                    .Add(RoundedBox(0.2f, 0.04f, 0.05f, 0.015f), Colors.Steel, new(0, 0.16f, 0))
                    .Pair(RoundedBox(0.03f, 0.14f, 0.05f, 0.01f), Colors.Steel.Lighter(0.2f), new(0.085f, 0.25f, 0))));
                break;
        }

        foreach (var collider in at.GetAllInChildren<Collider>(includeInactive: true))
            collider.Enabled = false;
    }
}
