using static ZizKit.Modelling.Shapes;

namespace ZizGames.Vehicle.HookHauler;

/// <summary>The tow truck and its crane, the cars to tow, their parking spots, the depot and what stands in the yard.</summary>
public sealed class HookHaulerTemplates
{
    public const string CarLayer = "Cars";
    public const string TruckLayer = "Truck";

    /// <summary>The crane's reach from its mast: far enough to clear the truck's side, short enough to set a car on the bed.</summary>
    public const float ArmLength = 3.1f;

    /// <summary>
    /// The truck's origin is at its crane's mast, 1.2 behind the middle of its body, so that a car beside the middle of a spot is in
    /// reach on whichever side the truck parks.
    /// </summary>
    private const float BodyZ = -1.2f;

    /// <summary>Height of the boom's tip, and of the hook at the shortest cable.</summary>
    private const float BoomHeight = 4.2f;

    private const float CableUnit = 0.75f;

    /// <summary>How far the hook's model stands above the cable's end: the depth of its ring below its block.</summary>
    private const float HookLift = 0.43f;
    private const float BedZ = -ArmLength;

    /// <summary>
    /// The parking spot: the truck's footprint, either way round, with room to spare. Three quarters of the truck's box inside it
    /// parks, and it is wide enough that a truck steered in up to about 45 degrees off the spot's heading counts, while one standing
    /// across it does not.
    /// </summary>
    public static readonly Vector3 SpotSize = new(5.4f, 2, 11.2f);

    /// <summary>Where a car waits, relative to its spot: beside it, under the crane swung full right (or full left, parked the other way).</summary>
    public static readonly Vector3 CarFromSpot = new(ArmLength, 0, 0);

    /// <summary>
    /// How far the spot's box lies off the line the truck parks on, away from the car: its near side runs along the car's side rather
    /// than under the car, so that a truck kept inside it passes the car rather than knocking into its end.
    /// </summary>
    public const float SpotOffCar = 0.7f;

    /// <summary>The bodies a car to tow may have, one of them at random.</summary>
    public static readonly CarStyle[] CarStyles = [CarStyle.Compact, CarStyle.Sports, CarStyle.Van, CarStyle.Pickup, CarStyle.Taxi];

    private static readonly Color[] CarColours = [Colors.Red, Colors.Purple, Colors.Teal, Colors.Pink, Colors.Lime, Colors.Orange];

    private readonly Palette _palette;

    public HookHaulerTemplates(Palette palette)
    {
        _palette = palette;
        Truck = MakeTruck();
        CarModels = MakeCarModels();
    }

    public HookHaulerTruckController Truck { get; }

    public List<SceneObject> CarModels { get; }

    public static Mesh Cone => Things.TrafficCone;

    /// <summary>A red and white barrier 3 long, across x.</summary>
    public static Mesh Barrier => Model.Of("HookHaulerBarrier", static m => m
        .Pair(RoundedBox(0.25f, 1, 0.5f, 0.08f), Colors.Steel, new(1.3f, 0.5f, 0))
        .Add(RoundedBox(3, 0.36f, 0.24f, 0.1f), Colors.Red, new(0, 0.78f, 0))
        .Add(Box(0.5f, 0.37f, 0.25f), Color.White, new(-0.6f, 0.78f, 0))
        .Add(Box(0.5f, 0.37f, 0.25f), Color.White, new(0.6f, 0.78f, 0)));

    /// <summary>The depot's garage, 9 wide and 6 deep, its door towards -z.</summary>
    public static Mesh Garage(Color walls, Color roof) => Model.Of(("HookHaulerGarage", walls, roof), m => m
        .Add(RoundedBox(9, 4.4f, 6, 0.2f), walls, new(0, 2.2f, 0))
        .Add(RoundedBox(9.6f, 0.5f, 6.6f, 0.2f), roof, new(0, 4.6f, 0))
        .Add(Box(5.2f, 3.4f, 0.12f), Colors.Ink.Lighter(0.2f), new(0, 1.7f, -3))
        .Add(Box(5.6f, 0.35f, 0.2f), roof, new(0, 3.55f, -3.05f))
        .Add(Box(3.2f, 0.9f, 0.16f), Colors.Yellow, new(0, 5.4f, -2.2f)));

    /// <summary>A flat outline of a rectangle on the ground, lines 0.25 wide.</summary>
    public static Mesh Outline(float x, float z, Color color) => Model.Of(("HookHaulerOutline", x, z, color), m => m
        .Pair(Box(0.25f, 0.04f, z), color, new(x / 2, 0.02f, 0))
        .Add(Box(x, 0.04f, 0.25f), color, new(0, 0.02f, z / 2))
        .Add(Box(x, 0.04f, 0.25f), color, new(0, 0.02f, -z / 2)));

    private HookHaulerTruckController MakeTruck() => Template.Of("Tow Truck", truck =>
    {
        truck.Add(new Marked());
        truck.OnLayer(TruckLayer).Dynamic(mass: 4, locks: BodyLocks.PositionY | BodyLocks.Rotation, gravity: false);
        var body = truck.Require<Body>();
        body.Interpolate = true;
        var look = truck.Child("Look").At(0, 0, BodyZ).Shows(Vehicles.Flatbed(_palette.Player));
        var main = truck.Add(new BoxCollider { Size = new(2.3f, 2, 7.4f), Center = new(0, 1.1f, BodyZ) });

        var sounds = truck.Child("Sounds");
        sounds.Add<FollowsSoundSetting>();
        var arm = MakeArm(truck, sounds);
        var bed = MakeBed(truck, arm);
        MakeBedMarker(bed, arm);

        var rules = truck.Add(new HookHaulerTruckController
        {
            Rigidbody = body,
            MaxSpeed = 7,
            Acceleration = 22,
            Drag = 3.5f,
            RotationSpeedPerUnitTravelled = 13,
            ArmController = arm,
            MainAlignmentCollider = main,
            CarStoreArea = bed,
            CollisionCurrencyPunishment = 25,
            TurnOnSfx = sounds.AddSound(Sounds.PowerUp, 0.5f, pitch: 0.6f),
            HitSfx = sounds.AddSound(Sounds.Crash),
            DriveLoop = sounds.AddSound(Sounds.EngineLoop, 0, pitch: 1.25f, loops: true),
            IdleLoop = sounds.AddSound(Sounds.EngineLoop, 1, pitch: 0.8f, loops: true),
            ReverseLoop = sounds.AddSound(Sounds.EngineLoop, 0, pitch: 1.05f, loops: true),
        });
        rules.OnCostlyHit.Bursts(Effects.Hit);
        rules.OnCostlyHit.Wire(look.Transform, static (look, _) => look.PunchRotation(new Vector3(4, 8, 6), 0.45f));
        return rules;
    });

    private HookHaulerArmController MakeArm(SceneObject truck, SceneObject sounds)
    {
        var crane = _palette.Accent;
        var lower = truck.Child("Crane").At(0, 1, 0);
        lower.Shows(Model.Of(("HookHaulerMast", crane), m => m
            .Add(Cylinder(0.55f, 0.5f, bevel: 0.1f, sides: 14), Colors.Ink.Lighter(0.2f), new(0, 0.25f, 0))
            .Add(RoundedBox(0.5f, BoomHeight - 1.2f, 0.5f, 0.12f), crane, new(0, (BoomHeight - 1) / 2 + 0.1f, 0))
            .Add(RoundedBox(0.4f, 0.4f, ArmLength + 0.5f, 0.12f), crane, new(0, BoomHeight - 1, -ArmLength / 2))
            .Rod(new(0, BoomHeight - 1.8f, 0), new(0, BoomHeight - 1.1f, -ArmLength * 0.6f), 0.09f, Colors.Ink)
            .Add(Cylinder(0.18f, 0.5f, sides: 10), Colors.Ink, new(0, BoomHeight - 1, -ArmLength), new(0, 0, 90))));
        var upper = lower.Child("Cable Drum").At(0, BoomHeight - 1, -ArmLength);
        upper.Child("Cable").At(0, -CableUnit / 2, 0).Shows(Cylinder(0.04f, CableUnit, sides: 6), Colors.Ink);
        var end = upper.Child("Arm End").At(0, -CableUnit, 0);

        // The hook hangs from the cable's end with the bottom of its ring there, so that a hook that has taken a car sits on its roof.
        var hook = truck.Child("Hook");
        hook.Shows(Model.Of(("HookHaulerHook", crane), m => m
            .Add(RoundedBox(0.5f, 0.3f, 0.5f, 0.1f), Colors.Ink.Lighter(0.15f), new(0, HookLift + 0.05f, 0))
            .Add(Torus(0.16f, 0.05f, 12), crane, new(0, HookLift - 0.22f, 0), new(90, 0, 0))));
        hook.Add(new HookHaulerCraneLift { PositionTransform = end.Transform, RotationTransform = lower.Transform });

        var arm = truck.Add(new HookHaulerArmController
        {
            LowerJoint = lower.Transform,
            LowerJointRotationSpeedMax = 75,
            UpperJoint = upper.Transform,
            UpperJointRotationSpeedMax = 1.6f,
            ArmEnd = end.Transform,
            RaycastDistance = 0.5f,
            CastMask = LayerMask.Of(CarLayer),
            AttachClip = sounds.AddSound(Sounds.Clang, 0.8f),
            DetachClip = sounds.AddSound(Sounds.Thud),
            MoveHorizontalClip = sounds.AddSound(Sounds.GrindLoop, 0, pitch: 1.3f, loops: true),
            MoveVerticalClip = sounds.AddSound(Sounds.GrindLoop, 0, pitch: 0.8f, loops: true),
        });
        MakeHookMarker(truck, arm);
        arm.OnArmTouch.Wire(hook.Transform, static (hook, _) => Effects.Puff.Burst(hook.Position));
        arm.OnArmTouch.Wire(hook.Transform, static (hook, _) => hook.PunchScale(0.4f, 0.35f));
        return arm;
    }

    /// <summary>
    /// A lime ring on the roof under the hook when lowering would take the car, a red one on the ground when it would not, each with a
    /// line of its colour up to the hook.
    /// </summary>
    private static void MakeHookMarker(SceneObject truck, HookHaulerArmController arm)
    {
        var marker = truck.Child("Hook Marker");
        var overCar = Mark(marker, "Over Car", Colors.Lime);
        overCar.Child("Dot").Shows(Cylinder(0.2f, 0.02f, sides: 16), Materials.Glowing(Colors.Lime)).CastingNoShadow();
        var overGround = Mark(marker, "Over Ground", Colors.Red);
        marker.Add(new HookHaulerHookMarker
        {
            Arm = arm,
            OverCar = overCar,
            OverGround = overGround,
            OverCarLine = overCar.Transform.Find("Line"),
            OverGroundLine = overGround.Transform.Find("Line"),
        });
    }

    private static SceneObject Mark(SceneObject marker, string name, Color colour)
    {
        var mark = marker.Child(name).Shows(Torus(0.55f, 0.09f, 24), Materials.Glowing(colour)).CastingNoShadow();
        mark.Child("Line").Shows(Cylinder(0.035f, 1, sides: 6), Materials.Glowing(colour)).CastingNoShadow();
        mark.SetActive(false);
        return mark;
    }

    private static HookHaulerCarStoreArea MakeBed(SceneObject truck, HookHaulerArmController arm)
    {
        var bed = truck.Child("Bed").At(0, 1, BedZ);
        var zone = bed.Add(new BoxCollider { Size = new(3.2f, 0.6f, 5.4f), Center = new(0, 0.3f, 0), IsTrigger = true });
        return bed.Add(new HookHaulerCarStoreArea { PickUpTrigger = zone, Arm = arm });
    }

    /// <summary>An outline of the bed, bright once the carried car hangs where lowering it sets it on the bed, faint elsewhere.</summary>
    private static void MakeBedMarker(HookHaulerCarStoreArea bed, HookHaulerArmController arm)
    {
        var size = bed.PickUpTrigger.Size;
        var marker = bed.SceneObject.Child("Bed Marker").At(0, 0.04f, 0);
        var over = marker.Child("Over Bed").Shows(Outline(size.X, size.Z, Color.White), Materials.Glowing(Colors.Lime)).CastingNoShadow();
        over.Child("Pad").At(0, 0.01f, 0).Shows(Shapes.Floor(size.X, size.Z), Materials.Glass(Colors.Lime with { A = 0.35f })).CastingNoShadow();
        var away = marker.Child("Away").Shows(Outline(size.X, size.Z, Color.White), Materials.Veil(Color.White with { A = 0.55f })).CastingNoShadow();
        over.SetActive(false);
        away.SetActive(false);
        marker.Add(new HookHaulerBedMarker { Arm = arm, Bed = bed, OverBed = over, Away = away });
    }

    /// <summary>The paint of the car body of that place in <see cref="CarStyles"/>.</summary>
    public static Color CarPaint(int i) => CarStyles[i] == CarStyle.Taxi ? Colors.Yellow : CarColours[i % CarColours.Length];

    private List<SceneObject> MakeCarModels()
    {
        var models = new List<SceneObject>();
        for (var i = 0; i < CarStyles.Length; i++)
        {
            var mesh = Vehicles.Car(CarPaint(i), CarStyles[i]);
            models.Add(Template.Of($"Car Body {CarStyles[i]}", body => body.Child("Look").Shows(mesh)));
        }

        return models;
    }
}
