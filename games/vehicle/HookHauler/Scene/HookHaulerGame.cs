namespace ZizGames.Vehicle.HookHauler;

/// <summary>Drive a tow truck round a yard by its wheel, park beside each car, crane it onto the bed and bring it home.</summary>
public sealed class HookHaulerGame : Game
{
    public override string Goal => "Drive, crane each car onto your truck and bring it home!";

    public override Gesture Gesture => Gesture.Hold;

    public override void Compose()
    {
        var scene = StandardScene.Compose(this, Palettes.Day, Palettes.Sunset, Palettes.Mint, Palettes.Autumn, Palettes.Dusk);
        var templates = new HookHaulerTemplates(scene.Palette);
        scene.Levels(HookHaulerLevels.All(templates, scene.Palette));
        Backdrops.City(scene.Theme).Clearing(new Vector2(0, 18), new Vector2(62, 76));

        var world = scene.World;
        var sounds = world.Child("Sounds");
        sounds.Add<FollowsSoundSetting>();

        var camera = MakeCameraRig(scene);
        var console = HookHaulerCabin.Build(scene.Camera.Transform, scene.Palette, sounds);

        // The controls tilt away under the won panel, as they do when the money runs out.
        scene.WonState.OnStart.Wire(console, static console => console.Hide(true));
        var arrow = MakeArrow(camera, world, scene.Palette);
        var tracking = MakeTracking(scene, sounds);
        var instructions = scene.Hud.Child("Instructions");
        instructions.GetOrAdd<UIRect>().Stretch();
        // The wheel's hint, and then where to park, stand beside the truck just above the wheel, below the yard where the spots and cars lie; the levers'
        // hints stand above the crane's close view, over open ground.
        var drivingHint = Hint(instructions, "HookHauler_hint", Alignment.BottomLeft, new(250, 700), new(440, 260));
        var parkHint = Hint(instructions, "HookHauler_park_hint", Alignment.BottomLeft, new(250, 700), new(440, 260));
        var craneHint = Hint(instructions, "HookHauler_crane_hint", Alignment.Top, new(0, -420), new(900, 150));
        var carryHint = Hint(instructions, "HookHauler_carry_hint", Alignment.Top, new(0, -420), new(900, 150));

        var main = world.Child("HookHauler").Add(new HookHaulerMainController
        {
            PlayerTemplate = templates.Truck,
            HookHaulerCamera = camera,
            Console = console,
            CarDeliveredEffect = Effects.Confetti.AsTemplate(),
            AlignedWithCarEffect = Effects.Ring.Scaled(4).AsTemplate(),
            CarStoredEffect = Effects.Sparkles.Scaled(3).AsTemplate(),
            GpsArrow = arrow,
            InstructionsEntity = instructions,
        });
        instructions.Add(new HookHaulerHintView { Main = main, Console = console, DrivingHint = drivingHint, ParkHint = parkHint, CraneHint = craneHint, CarryHint = carryHint });

        scene.Tune<HookHaulerTruckController>(nameof(HookHaulerTruckController.MaxSpeed), 4f, 16f, 7f)
            .Tune<HookHaulerTruckController>(nameof(HookHaulerTruckController.Acceleration), 4f, 40f, 22f)
            .Tune<HookHaulerTruckController>(nameof(HookHaulerTruckController.RotationSpeedPerUnitTravelled), 5f, 40f, 13f);
        scene.ShowInMenu(MakeShowcase(world, templates, scene.Palette));
        scene.List(main, tracking, console);
    }

    private static SceneObject Hint(SceneObject instructions, string key, Alignment anchor, Vector2 at, Vector2 size)
    {
        var hint = instructions.Text(key, key, 54, anchor, at, width: size.X);
        hint.Wraps = true;
        hint.UIRect.SizeDelta = size;
        hint.SceneObject.Add<Pulse>();
        return hint.SceneObject;
    }

    private static HookHaulerCameraController MakeCameraRig(StandardScene scene)
    {
        var rig = new SceneObject("Camera Rig");
        var back = rig.Child("Look Back");
        var pivot = back.Child("Pivot");
        var camera = scene.Camera.Transform;
        camera.SetParent(pivot.Transform, keepWorldPose: false);
        camera.LocalRotation = Quaternion.Identity;
        scene.Camera.FieldOfView = 60;
        scene.Camera.NearClip = 0.2f;
        var controller = rig.Add(new HookHaulerCameraController
        {
            RotationTransform = pivot.Transform,
            CameraTransform = camera,
            RotationSpeed = 120,
            // The road view looks well ahead and low, so that the far cars of a yard at the start and the depot seen from across it
            // stand below the HUD; the crane view keeps the hook, the car and the bed in the middle band between the hints and the console.
            DefaultEuler = new(42, 0, 0),
            DefaultCameraDistance = -36,
            DefaultLocalOffset = new(0, 0, 5.5f),
            PickupEuler = new(64, 20, 0),
            PickupEulerInverted = new(64, -20, 0),
            PickupCameraDistance = -16,
            PickupLocalOffset = new(0.8f, 0, -1),
            LookBackTransform = back.Transform,
            ReverseLookBack = 9,
        });
        controller.ResetCamera(false);
        return controller;
    }

    private static HookHaulerGpsArrow MakeArrow(HookHaulerCameraController rig, SceneObject world, Palette palette)
    {
        var north = world.Child("North");
        var arrow = rig.SceneObject.Child("Direction Arrow").At(0, 5.6f, 1);
        var look = arrow.Child("Look").Scaled(1.6f).Shows(Things.Arrow(palette.Accent)).CastingNoShadow();
        return arrow.Add(new HookHaulerGpsArrow { ReferenceTransform = north.Transform, Renderer = look.Require<MeshRenderer>() });
    }

    private static HookHaulerLevelTrackingController MakeTracking(StandardScene scene, SceneObject sounds)
    {
        var display = scene.Hud.Child("Yard Display");
        display.GetOrAdd<UIRect>().Stretch();
        var canvas = display.Add(new Canvas { SortOrder = 11 });

        // On the cabin's dashboard, in its bottom corners beside the controls of either set, so that nothing of the yard lies under them.
        var money = display.Panel("Money", Ui.Ink with { A = 0.45f }, Alignment.BottomRight, new(-140, 76), new(250, 100), Image.Round);
        money.SceneObject.Number("Dollar", 68, Alignment.Left, new(44, 4), Colors.Green.Lighter(0.2f), 60).Text = "$";
        var amount = money.SceneObject.Number("Amount", 60, Alignment.Right, new(-84, 2), Colors.Yellow, 150);

        var cars = display.Panel("Cars", Ui.Ink with { A = 0.45f }, Alignment.BottomLeft, new(120, 76), new(200, 100), Image.Round);
        cars.SceneObject.Icon("Flag", Icons.Flag, Color.White, Alignment.Left, new(50, 0), 76);
        var left = cars.SceneObject.Number("Left", 60, Alignment.Right, new(-52, 2), width: 90);

        return scene.Root.Child("Yard Tracking").Add(new HookHaulerLevelTrackingController
        {
            StartingCurrency = 250,
            Canvas = canvas,
            CurrencyChangeTween = money.SceneObject.Add(new RestartableScaleTween { Curve = Curve.Smooth((0, 1), (0.4f, 1.3f), (1, 1)) }),
            CarsRemainingChangeTween = cars.SceneObject.Add(new RestartableScaleTween { Curve = Curve.Smooth((0, 1), (0.4f, 1.3f), (1, 1)) }),
            CurrencyTextDisplay = amount,
            CarsRemainingTextDisplay = left,
            MoneyLostSfx = sounds.AddSound(Sounds.Error, 0.7f),
            MoneyGainedSfx = sounds.AddSound(Sounds.Coin, 0.8f),
        });
    }

    private static SceneObject MakeShowcase(SceneObject world, HookHaulerTemplates templates, Palette palette)
    {
        var showcase = world.Child("Showcase").At(0, 0, 5).Turned(0, 25, 0);
        showcase.Child("Truck").At(0, 0, -1.2f).Shows(Vehicles.Flatbed(palette.Player));
        showcase.Child("Car").At(0, 1.05f, -3.1f).Shows(Vehicles.Car(Colors.Red, CarStyle.Compact));
        return showcase;
    }
}
