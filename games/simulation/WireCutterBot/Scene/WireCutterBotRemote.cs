using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.WireCutterBot;

/// <summary>
/// The remote control, away from the yard with a camera of its own whose picture is shown in a corner of the screen: its stick
/// tilts as the player's thumb does, a lamp for the arm and one for the tool says which of them the stick works (blinking while it
/// moves), and a row of rings shows the colours of the wires to cut, each greying once its wire is cut.
/// </summary>
public static class WireCutterBotRemote
{
    /// <summary>Far from the yard, so that the remote's camera sees nothing else.</summary>
    public static readonly Vector3 Place = new(60, -20, 0);

    /// <summary>As many rings as the most colours a bomb lists.</summary>
    public const int RingCount = 3;

    public sealed record Parts(RenderTexture Feed, WireCutterBotVisualJoystickController Stick, WireCutterBotVisualJoystickView Lamps);

    public static Parts Build(SceneObject world, WireCutterBotMainController main)
    {
        var feed = new RenderTexture(400, 400) { Name = "Remote Picture" };
        var remote = world.Child("Remote").At(Place);
        remote.Child("Body").Shows(Model.Of("WireCutterBot remote", static m => m
            .Add(RoundedBox(1.7f, 0.16f, 1.3f, 0.12f), Color.Hex(0x3A3F4B), new(0, 0, 0))
            .Add(RoundedBox(1.0f, 0.04f, 0.34f, 0.05f), Color.Hex(0x262A33), new(0.3f, 0.09f, 0.42f))
            .Pair(Cylinder(0.04f, 0.5f, sides: 8), Colors.Steel, new(0.7f, 0.3f, 0.6f), new(0, 0, 0))
            .Add(Cylinder(0.3f, 0.03f, sides: 28), Color.Hex(0x262A33), new(-0.3f, 0.09f, -0.15f))));

        var roll = remote.Child("Stick Roll").At(-0.3f, 0.1f, -0.15f);
        var pitch = roll.Child("Stick Pitch");
        pitch.Child("Shaft").Shows(Model.Of("WireCutterBot remote stick", static m => m
            .Add(Sphere(0.09f, 14), Colors.Ink)
            .Rod(Vector3.Zero, new(0, 0.38f, 0), 0.035f, Colors.Steel)));
        var top = pitch.Child("Top").At(0, 0.42f, 0).Shows(Sphere(0.11f, 16), Materials.Lit(Colors.Steel.Lighter(0.1f)));

        var lampOff = Materials.Lit(Color.Hex(0x50545E));
        var lampOn = Materials.Glowing(Colors.Yellow);
        var lamps = new List<WireCutterBotVisualJoystickStateView>();
        for (var index = 0; index < 2; index++)
        {
            var lamp = remote.Child($"Lamp {index}").At(0.38f, 0.1f, 0.02f - index * 0.34f);
            var look = lamp.Child("Look").Shows(Cylinder(0.1f, 0.04f, sides: 20), lampOff);
            lamp.Child("Sign").At(0.26f, 0.02f, 0).Shows(index == 0 ? ArmSign : ToolSign, Materials.Lit(Color.White));
            lamps.Add(lamp.Add(new WireCutterBotVisualJoystickStateView
            {
                _activeJointIndex = index,
                _renderer = look.Get<MeshRenderer>()!,
                _activeMaterial = lampOn,
                _inactiveMaterial = lampOff,
                _colorToggleDelay = 0.25f,
            }));
        }

        var grey = Materials.Lit(Color.Hex(0x5A5E68));
        var rings = new List<WireCutterBotWireColorCodedRingController>();
        for (var index = 0; index < RingCount; index++)
        {
            var ring = remote.Child($"Ring {index}").At(-0.02f + index * 0.32f, 0.13f, 0.42f);
            var look = ring.Child("Look").Shows(Torus(0.11f, 0.05f, 20), grey);
            ring.Child("Middle").Shows(Cylinder(0.08f, 0.02f, sides: 16), Color.Hex(0x262A33));
            rings.Add(ring.Add(new WireCutterBotWireColorCodedRingController { _renderer = look.Get<MeshRenderer>()!, _inactiveMaterial = grey }));
        }

        var eye = remote.Child("Remote Camera").At(0, 1.75f, -1.2f);
        eye.Transform.Rotation = Quaternion.LookRotation(new Vector3(0, -1.7f, 1.25f), Vector3.Up);
        eye.Add(new Camera { TargetTexture = feed, FieldOfView = 40, Clear = CameraClear.Color, BackgroundColor = Color.Hex(0x1B1E25), Priority = -10, NearClip = 0.1f });
        remote.Child("Remote Light").At(0, 3, -1).Add(new Light { Kind = LightKind.Point, Color = Color.White, Intensity = 1.5f, Range = 8, Shadows = LightShadows.None });

        var stick = remote.Add(new WireCutterBotVisualJoystickController
        {
            _mainController = main,
            _rotationZAxisXInput = roll.Transform,
            _rotationXAxisYInput = pitch.Transform,
            _maxRotationAngle = 30,
            _colorCodedRingList = rings,
        });
        var view = remote.Add(new WireCutterBotVisualJoystickView
        {
            _mainController = main,
            _stateList = lamps,
            _joystickTopRenderer = top.Get<MeshRenderer>()!,
            _joystickTopActiveMaterial = Materials.Glowing(Colors.Orange),
            _joystickTopInactiveMaterial = Materials.Lit(Colors.Steel.Lighter(0.1f)),
        });
        return new(feed, stick, view);
    }

    /// <summary>A bent arm, beside the arm's lamp.</summary>
    private static Mesh ArmSign => Model.Of("WireCutterBot arm sign", static m => m
        .Rod(new(-0.08f, 0, -0.08f), new(0, 0, 0.06f), 0.025f, Color.White)
        .Rod(new(0, 0, 0.06f), new(0.1f, 0, -0.02f), 0.025f, Color.White)
        .Add(Sphere(0.035f, 8), Color.White, new(0, 0, 0.06f)));

    /// <summary>A pair of open jaws, beside the tool's lamp.</summary>
    private static Mesh ToolSign => Model.Of("WireCutterBot tool sign", static m => m
        .Rod(new(0, 0, -0.1f), new(0, 0, 0), 0.03f, Color.White)
        .Rod(new(0, 0, 0), new(-0.06f, 0, 0.1f), 0.02f, Color.White)
        .Rod(new(0, 0, 0), new(0.06f, 0, 0.1f), 0.02f, Color.White));
}
