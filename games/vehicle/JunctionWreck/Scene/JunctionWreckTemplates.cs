namespace ZizGames.Vehicle.JunctionWreck;

/// <summary>The cars that a tap steers, the cross traffic, and the people on the pavements.</summary>
public sealed class JunctionWreckTemplates
{
    public const string CarLayer = "Car";
    public const string WallLayer = "Wall";
    public const string FloorLayer = "Floor";
    public const string PedestrianLayer = "Pedestrian";

    /// <summary>The bones of a fallen figure.</summary>
    public const string RagdollLayer = "Ragdoll";

    /// <summary>A car weighs this much, so that the design's 3,000 of wheel torque drives it briskly without spinning its wheels.</summary>
    private const float CarMass = 1200;

    /// <summary>A fallen figure lies this long before it is cleared away, in seconds.</summary>
    private const float LyingSeconds = 5;

    private static readonly Color Skin = Color.Hex(0xF2C09A);

    private static readonly (Color Paint, CarStyle Style)[] CarLooks =
    [
        (Colors.Red, CarStyle.Compact),
        (Colors.Blue, CarStyle.Van),
        (Colors.Yellow, CarStyle.Taxi),
        (Colors.Green, CarStyle.Sports),
        (Colors.Purple, CarStyle.Pickup),
    ];

    private static readonly (Color Paint, CarStyle Style)[] CrossLooks =
    [
        (Colors.Orange, CarStyle.Van),
        (Colors.Teal, CarStyle.Compact),
        (Colors.Pink, CarStyle.Sports),
    ];

    private static readonly Color[] Shirts = [Colors.Red, Colors.Blue, Colors.Orange, Colors.Purple];

    public JunctionWreckTemplates()
    {
        foreach (var (paint, style) in CarLooks)
            Cars.Add(MakeCar(paint, style));
        foreach (var (paint, style) in CrossLooks)
            CrossCars.Add(MakeCrossCar(paint, style));
        foreach (var shirt in Shirts)
            Pedestrians.Add(MakePedestrian(shirt));
    }

    /// <summary>Wheeled cars, which a tap makes swerve.</summary>
    public List<SceneObject> Cars { get; } = [];

    /// <summary>Force cars, which spin out when they are hit.</summary>
    public List<SceneObject> CrossCars { get; } = [];

    public List<SceneObject> Pedestrians { get; } = [];

    public static LayerMask Solid => LayerMask.Of(CarLayer, WallLayer);

    /// <summary>Which layers meet: people walk through the kiosks that they come out of and go into, and through each other.</summary>
    public static void SetLayers()
    {
        Physics.IgnoreLayers(PedestrianLayer, WallLayer);
        Physics.IgnoreLayers(PedestrianLayer, PedestrianLayer);
        Physics.IgnoreLayers(PedestrianLayer, RagdollLayer);
    }

    private static SceneObject MakeCar(Color paint, CarStyle style) => Template.Of($"Car {style}", car =>
    {
        car.OnLayer(CarLayer);
        // The cars of the main street are the ones a tap steers.
        car.Add(new Marked());
        car.Add(new Body { Mass = CarMass, AngularDrag = 0.5f, Interpolate = true });
        car.Add(new BoxCollider { Size = new(1.8f, 1, 3.6f), Center = new(0, 0.95f, 0) });
        car.Child("Look").Shows(Vehicles.Car(paint, style, hasWheels: false));

        var places = Vehicles.CarWheelPlaces;
        var wheels = new WheelCollider[places.Length];
        var visuals = new Transform[places.Length];
        for (var i = 0; i < places.Length; i++)
        {
            wheels[i] = car.Child($"Wheel {i}").At(places[i]).OnLayer(CarLayer).Add(new WheelCollider { Radius = Vehicles.WheelRadius, SuspensionDistance = 0.25f, Grip = 3 });
            visuals[i] = car.Child($"Wheel Look {i}").At(places[i]).Shows(Vehicles.Wheel).Transform;
        }

        var driven = car.Add(new JunctionWreckCarWheels
        {
            axleInfos =
            [
                new() { leftWheel = wheels[0], rightWheel = wheels[1], leftWheelTransform = visuals[0], rightWheelTransform = visuals[1], steering = true },
                new() { leftWheel = wheels[2], rightWheel = wheels[3], leftWheelTransform = visuals[2], rightWheelTransform = visuals[3], motor = true },
            ],
            maxMotorTorque = 3000,
            maxSteeringAngle = 30,
        });
        var rules = car.Add(new JunctionWreckCarController
        {
            Car = driven,
            InitialVelocity = 12,
            MaxVelocity = 12,
            WantedOffset = 1.2f,
            WantedBackOffset = 0.2f,
            // The swerve is a wide S at this speed, and straightening it out takes a while too.
            MaxDeviationTime = 6,
            DeviateLayerMask = LayerMask.Of(CarLayer),
            LayerMaskWall = LayerMask.Of(WallLayer),
            MyZSize = 3.6f,
        });
        rules.OnDeviate.Bursts(Effects.Puff).Plays(Sounds.Skid, 0.7f);
        rules.OnDeviate.Wire(rules, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.LightImpact));
        rules.OnReturnToLine.Plays(Sounds.Horn, 0.5f);
        Crashes(car);
    });

    private static SceneObject MakeCrossCar(Color paint, CarStyle style) => Template.Of($"Cross Car {style}", car =>
    {
        car.OnLayer(CarLayer);
        car.Add(new Body { Mass = CarMass, AngularDrag = 0.8f, Interpolate = true });
        car.Add(new BoxCollider { Size = new(1.8f, 1.3f, 3.6f), Center = new(0, 0.65f, 0) });
        car.Child("Look").Shows(Vehicles.Car(paint, style));
        // The push is a change of speed each step, on top of the limit: 0.25 gives a steady 7 or so.
        var driven = car.Add(new JunctionWreckCar { MaxVelocity = 7 });
        var rules = car.Add(new JunctionWreckCarControllerForce
        {
            Car = driven,
            ForceForward = 0.25f,
            DeviationCurve = Curve.Smooth((0, 1), (0.6f, 0.6f), (1, 0)),
            DeviationCurveTime = 0.8f,
            SteeringFactor = 9000,
            DeviationCurveLocalDirection = Vector3.Up,
            CollisionLayerMask = Solid,
        });
        rules.OnDeviate.Bursts(Effects.Smoke).Plays(Sounds.Skid);
        Crashes(car);
    });

    /// <summary>A bang and flying bits whenever the car hits another or a wall.</summary>
    private static void Crashes(SceneObject car)
    {
        var contact = car.Add(new CollisionEnterEvent { UseLayerMaskFilter = true, LayerMaskFilter = Solid });
        contact.OnContactEnterPositionEvent.Bursts(Effects.Debris).Plays(Sounds.Crash, 0.8f);
    }

    /// <summary>How far over a person knocked down their cry shows, in units, so that it leaves the car that did it in sight.</summary>
    private const float OofAbove = 2;

    private static SceneObject MakePedestrian(Color shirt) => Template.Of("Pedestrian", person =>
    {
        person.OnLayer(PedestrianLayer);
        var body = person.Add(new Body { Mass = 5, FreezeRotation = true, Interpolate = true });
        // Wider than the figure, so that a car meets it a step before it meets the bones.
        var main = person.Add(new CapsuleCollider { Radius = 0.6f, Height = 2, Center = new(0, 1, 0) });
        var figure = person.Figure(shirt, Skin);
        var rules = person.Add(new JunctionWreckHumanoid
        {
            MyRigidbody = body,
            MainCollider = main,
            AC = figure.Animations,
            InitialSpeed = 1.7f,
            MaxSpeed = 1.7f,
            Force = 80,
            AnimationSpeedScale = 0.6f,
            NonFloorCollisionLayerMask = LayerMask.Of(CarLayer, RagdollLayer),
            RagdollRootObject = figure.SceneObject,
        });
        rules.OnDied.Wire(rules, static (person, _) => Fall(person));
        rules.OnDied.Bursts(Effects.Hit).Plays(Sounds.Bounce).Plays(Sounds.Thud);
        rules.OnDied.Says("Oof!", above: OofAbove);
        rules.OnDied.Wire(rules, static (_, _) => VibrationManager.Instance.Vibrate(HapticType.MediumImpact));
    });

    /// <summary>
    /// The figure gets its bones' bodies as it falls: a dozen walkers carrying eleven idle bodies each cost more than all the traffic.
    /// It is cleared away after a while.
    /// </summary>
    private static void Fall(JunctionWreckHumanoid person)
    {
        person.RagdollRootObject.Require<Figure>().Ragdoll(layer: RagdollLayer, angularDrag: 0.8f, massScale: 2);
        person.CacheRagdollColliders();
        person.SetRagdollKinematic(false);
        person.CallAfter(LyingSeconds, person.ExecuteDespawn);
    }
}
