using static ZizKit.Modelling.Shapes;

namespace ZizGames.Vehicle.HookHauler;

/// <summary>
/// The controls in the cabin, hung under the camera so that they stay put on screen: a dashboard with the wheel and the gear button,
/// and the crane's two levers in their place. The console tilts back under the screen when hidden.
/// </summary>
public static class HookHaulerCabin
{
    /// <summary>In front of the camera and below the screen's lower edge; the controls stand above it.</summary>
    private static readonly Vector3 ConsolePlace = new(0, -1.05f, 1.3f);

    /// <summary>Height of the controls above the console's hinge.</summary>
    private const float ControlsHeight = 0.6f;

    private const float LeverTravel = 0.085f;

    /// <summary>
    /// Degrees the wheel turns from straight to full lock: most of a half turn, so that a finger sliding along the rim steers
    /// by a little and a slip of it is no sharp swerve.
    /// </summary>
    private const float WheelTravel = 150;

    /// <summary>The band round the hub where the wheel is held, from 0.09 to 0.23 from its middle.</summary>
    private const float WheelGripRadius = 0.16f;

    private const float WheelGripWidth = 0.14f;

    public static HookHaulerConsoleController Build(Transform camera, Palette palette, SceneObject sounds)
    {
        var console = camera.SceneObject.Child("Console").At(ConsolePlace);
        console.Child("Dashboard").At(0, 0.32f, 0.06f).Shows(Model.Of(("HookHaulerDashboard", palette.Trim), m => m
            .Add(RoundedBox(0.9f, 0.64f, 0.06f, 0.05f), Colors.Ink.Lighter(0.18f))
            .Add(RoundedBox(0.92f, 0.05f, 0.09f, 0.02f), palette.Trim, new(0, 0.32f, 0)))).CastingNoShadow();

        var driving = console.Child("Driving");
        var wheel = SteeringWheel(driving, palette);
        var toggle = GearButton(driving, sounds);

        var arm = console.Child("Arm");
        var turn = Lever(arm, "Turn Lever", new(-0.17f, ControlsHeight, 0), Vector2.Right, palette.Accent);
        var lift = Lever(arm, "Lift Lever", new(0.17f, ControlsHeight, 0), Vector2.Down, palette.Accent);

        return console.Add(new HookHaulerConsoleController
        {
            SteeringWheel = wheel,
            ReverseToggle = toggle,
            HorizontalJoystick = turn,
            VerticalJoystick = lift,
            ConsoleTransform = console.Transform,
            AngleDisplayed = 0,
            AngleHidden = -85,
            DrivingConsole = driving,
            ArmConsole = arm,
        });
    }

    private static HookHauler3DUiSteeringWheel SteeringWheel(SceneObject driving, Palette palette)
    {
        var column = driving.Child("Column").At(-0.08f, ControlsHeight - 0.06f, -0.02f).Turned(-62, 0, 0);
        column.Shows(Cylinder(0.03f, 0.12f, sides: 8), Colors.Ink).CastingNoShadow();
        var wheel = column.Child("Steering Wheel").At(0, 0.07f, 0);
        wheel.Shows(Model.Of(("HookHaulerWheel", palette.Player), static m => m
            .Add(Torus(0.155f, 0.028f, 24), Colors.Ink.Lighter(0.1f))
            .Add(Cylinder(0.05f, 0.04f, bevel: 0.01f, sides: 14), Colors.Ink.Lighter(0.25f))
            .Add(Box(0.3f, 0.02f, 0.03f), Colors.Steel)
            .Add(Box(0.03f, 0.02f, 0.15f), Colors.Steel, new(0, 0, 0.075f))
            .Add(Sphere(0.022f, 8), Colors.Red, new(0, 0.015f, -0.155f)))).CastingNoShadow();
        // Only the rim takes hold, through four bars round the hub: the turn is measured about the hub, so a finger near it would spin
        // the wheel at the least slip.
        const float across = WheelGripRadius * 2 + WheelGripWidth;
        foreach (var side in (float[])[-1, 1])
        {
            wheel.Add(new BoxCollider { Center = new(0, 0, side * WheelGripRadius), Size = new(across, 0.06f, WheelGripWidth) });
            wheel.Add(new BoxCollider { Center = new(side * WheelGripRadius, 0, 0), Size = new(WheelGripWidth, 0.06f, across - 2 * WheelGripWidth) });
        }

        return wheel.Add(new HookHauler3DUiSteeringWheel { SteeringWheelRotationMax = WheelTravel });
    }

    private static HookHauler3DUiToggle GearButton(SceneObject driving, SceneObject sounds)
    {
        var socket = driving.Child("Gear Button").At(0.27f, ControlsHeight - 0.02f, 0);
        socket.Shows(RoundedBox(0.16f, 0.16f, 0.03f, 0.03f), Colors.Ink).CastingNoShadow();
        var button = socket.Child("Button").At(0, 0, -0.03f);
        button.Shows(RoundedBox(0.13f, 0.13f, 0.05f, 0.03f), Colors.Cream).CastingNoShadow();
        var forward = button.Child("Forward").At(0, 0, -0.03f).Turned(-90, 0, 0).Scaled(0.14f).Shows(Things.Arrow(Colors.Green)).CastingNoShadow();
        var backward = button.Child("Backward").At(0, 0, -0.03f).Turned(90, 0, 0).Scaled(0.14f).Shows(Things.Arrow(Colors.Orange)).CastingNoShadow();
        socket.Add(new BoxCollider { Size = new(0.18f, 0.18f, 0.08f) });
        var toggle = socket.Add(new HookHauler3DUiToggle
        {
            ButtonTransform = button.Transform,
            LocalPositionOffset = new(0, 0, 0.02f),
            ButtonPressSfx = sounds.AddSound(Sounds.Tick),
        });
        socket.Add(new HookHaulerGearView { Toggle = toggle, Forward = forward, Backward = backward });
        return toggle;
    }

    /// <summary>A knob in a slot along <paramref name="map"/>, the way a drag moves it.</summary>
    private static HookHauler3DUiJoystick Lever(SceneObject arm, string name, Vector3 at, Vector2 map, Color knobColor)
    {
        var lever = arm.Child(name).At(at);
        var across = MathF.Abs(map.X) > 0;
        lever.Shows(Model.Of(("HookHaulerLeverSlot", across), m => m
            .Add(RoundedBox(across ? 0.26f : 0.09f, across ? 0.09f : 0.26f, 0.03f, 0.03f), Colors.Ink)
            .Add(Box(across ? 0.2f : 0.02f, across ? 0.02f : 0.2f, 0.035f), Colors.Ink.Lighter(0.3f)))).CastingNoShadow();
        // Arrows at the slot's two ends say which way the lever goes.
        foreach (var end in (float[])[-1, 1])
        {
            var tip = new Vector3(map.X, map.Y, 0) * (end * 0.165f);
            var pitchYaw = across ? new Vector3(0, 0, end > 0 ? -90 : 90) : new Vector3(0, 0, end * Math.Sign(map.Y) > 0 ? 0 : 180);
            lever.Child("Arrow").At(tip with { Z = -0.02f }).Turned(Quaternion.Euler(pitchYaw) * Quaternion.Euler(-90, 0, 0)).Scaled(0.06f)
                .Shows(Things.Arrow(Color.White)).CastingNoShadow();
        }

        var knob = lever.Child("Knob").At(0, 0, -0.04f);
        knob.Shows(Model.Of(("HookHaulerKnob", knobColor), m => m
            .Add(Cylinder(0.012f, 0.05f, sides: 8), Colors.Steel, new(0, 0, 0.025f), new(90, 0, 0))
            .Add(Sphere(0.04f, 12), knobColor))).CastingNoShadow();
        lever.Add(new BoxCollider { Size = across ? new(0.3f, 0.16f, 0.1f) : new(0.16f, 0.3f, 0.1f) });
        var offset = new Vector3(map.X, map.Y, 0) * LeverTravel;
        return lever.Add(new HookHauler3DUiJoystick
        {
            TargetTransform = knob.Transform,
            LocalPositionMin = knob.Transform.LocalPosition - offset,
            LocalPositionMax = knob.Transform.LocalPosition + offset,
            Map = map,
        });
    }
}
