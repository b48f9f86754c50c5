using ZizGames.Vehicle.FareRoute.Calls;
using ZizGames.Vehicle.FareRoute.Cars;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>The taxi with its cameras and passenger seat, the traffic, the people who hail it and the marker over them.</summary>
public sealed class FareRouteTemplates
{
    public const string CarsLayer = "Cars";

    /// <summary>
    /// Where the driving camera hangs behind and above the taxi, and the point just ahead that it looks at: steep enough that a
    /// pick-up or drop-off marker up the street comes into sight below the level badge and the fare's clock, not under them.
    /// </summary>
    private static readonly Vector3 ChaseOffset = new(0, 25, -13);
    private static readonly Vector3 ChaseLook = new(0, 0, 1);

    /// <summary>The kerb camera stands off the taxi's right side, where passengers get in.</summary>
    private static readonly Vector3 KerbOffset = new(8.5f, 4.5f, 5.5f);
    private static readonly Vector3 KerbLook = new(1.2f, 0.9f, -0.6f);

    /// <summary>The screen is framed for 9:16; phones up to 9:19.5 pull the chase camera back and widen it.</summary>
    private const float ScreenAspect = 9f / 16;
    private const float TallestAspect = 9f / 19.5f;

    private static readonly Color Skin = Color.Hex(0xF2C09A);
    private static readonly Color TaxiYellow = Color.Hex(0xFFC928);

    private static readonly (Color Paint, CarStyle Style)[] TrafficLooks =
    [
        (Colors.Red, CarStyle.Compact),
        (Colors.Blue, CarStyle.Van),
        (Colors.Green, CarStyle.Sports),
        (Colors.Purple, CarStyle.Pickup),
        (Colors.Teal, CarStyle.Compact),
        (Colors.Pink, CarStyle.Sports),
    ];

    private readonly Palette _palette;
    private readonly FareRouteDashboard _dashboard;

    public FareRouteTemplates(Palette palette, FareRouteDashboard dashboard)
    {
        _palette = palette;
        _dashboard = dashboard;
        Taxi = MakeTaxi();
        TrafficCar = MakeTrafficCar();
        Person = MakePerson();
        Marker = MakeMarker();
    }

    /// <summary>The clients' shirts, which are also the skins that the passenger figure takes.</summary>
    public static IReadOnlyList<Color> Shirts => [Colors.Red, Colors.Blue, Colors.Green, Colors.Purple, Colors.Orange, Colors.Teal, Colors.Pink];

    public FareRouteCarController Taxi { get; }

    public SceneObject TrafficCar { get; }

    public SceneObject Person { get; }

    public SceneObject Marker { get; }

    /// <summary>A face for the offer buttons and the skin for the figure, one for each shirt.</summary>
    public static IReadOnlyList<(Sprite Icon, Material Skin)> ClientLooks()
    {
        var looks = new List<(Sprite, Material)>();
        foreach (var shirt in Shirts)
            looks.Add((Icons.Portrait(shirt, Skin), Materials.Lit(shirt)));
        return looks;
    }

    /// <summary>A taxi to stand in the menu's city, without rules.</summary>
    public static SceneObject Showcase(SceneObject parent) => parent.Child("Taxi Showcase").Shows(Vehicles.Car(TaxiYellow, CarStyle.Taxi));

    private FareRouteCarController MakeTaxi() => Template.Of("Taxi", taxi =>
    {
        taxi.Add(new Marked());
        taxi.OnLayer(CarsLayer);
        taxi.Add(new Body { IsKinematic = true, UseGravity = false });
        taxi.Add(new BoxCollider { Size = new(1.9f, 1.6f, 3.7f), Center = new(0, 0.8f, 0) });
        taxi.Child("Look").Shows(Vehicles.Car(TaxiYellow, CarStyle.Taxi));

        var wheel = taxi.Child("Steering Wheel").At(-0.4f, 1.15f, 0.45f).Turned(pitch: -60);
        wheel.Shows(Shapes.Torus(0.2f, 0.04f, 14), Colors.Ink);

        // The passenger rides standing in the sunroof, waving, so that one sees who is aboard from above.
        var passenger = taxi.Child("Passenger").At(0, 0.55f, -0.75f).Scaled(0.85f);
        passenger.Figure(Colors.Red, Skin);

        var door = taxi.Child("Door").At(1.5f, 0, -0.2f);
        var (driving, lens) = Rig(taxi, "Driving Camera", ChaseOffset, ChaseLook, fieldOfView: 58);
        lens.SceneObject.Add(new FareRouteCameraScaleController { _camera = lens, _defaultAspect = ScreenAspect, _maxAspect = TallestAspect, _cameraDistanceAtMaxAspect = 3, _fovAtMaxAspect = 64 });
        var (kerb, _) = Rig(taxi, "Kerb Camera", KerbOffset, KerbLook, fieldOfView: 50);
        kerb.SetActive(false);

        var driver = taxi.Add(new FareRouteCarDrivingController
        {
            MaxSpeed = 12,
            _gear = 2,
            Acceleration = 10,
            SatisfactionDistance = 0.5f,
            TurnRequestDistance = 10,
            RotationSpeed = 220,
            WheelAngleRange = new(-35, 35),
            WheelTransform = wheel.Transform,
            WheelAngleChangeSpeed = 200,
            CastDistance = 6,
            StopDistance = 2.8f,
            CastMask = LayerMask.Of(CarsLayer),
        });

        return taxi.Add(new FareRouteCarController
        {
            GasConsumptionPerMeter = 0.004f,
            DrivingController = driver,
            PhoneCanvas = _dashboard.Phone,
            GpsCanvasGroup = _dashboard.Gps,
            CreditDisplay = _dashboard.Fare,
            GasStatusImage = _dashboard.Gas,
            GasColorGradient = new Gradient(Colors.Red, Colors.Orange, Colors.Yellow, Colors.Green, Colors.Green),
            GasFillRange = new(0.04f, 1),
            PassengerEntity = passenger,
            PassengerEnterCameraObject = kerb,
            DrivingCameraObject = driving,
            PassengerEnterTransform = door.Transform,
            TimerCanvas = _dashboard.Timer,
            TimerText = _dashboard.TimeLeft,
        });
    });

    private SceneObject MakeTrafficCar() => Template.Of("Traffic Car", car =>
    {
        car.OnLayer(CarsLayer);
        car.Add(new Body { IsKinematic = true, UseGravity = false });
        car.Add(new BoxCollider { Size = new(1.9f, 1.6f, 3.7f), Center = new(0, 0.8f, 0) });
        var looks = new SceneObject[TrafficLooks.Length];
        for (var i = 0; i < looks.Length; i++)
            looks[i] = car.Child($"Look {i}").Shows(Vehicles.Car(TrafficLooks[i].Paint, TrafficLooks[i].Style));

        car.Add(new FareRouteRandomCarController
        {
            RandomEntity = looks,
            Acceleration = 5,
            AvoidAcceleration = 8,
            MaxAvoidSpeed = 6,
            MaxSpeed = 7,
            SatisfactionDistance = 0.6f,
            RotationSpeed = 260,
            CastDistance = 7,
            StopDistance = 4.5f,
            CastMask = LayerMask.Of(CarsLayer),
        });
    });

    private SceneObject MakePerson() => Template.Of("Passenger", person =>
    {
        person.Figure(Colors.Red, Skin);
        person.Child("Shadow").At(0, 0.03f, 0).Shows(Shapes.Cylinder(0.45f, 0.02f, sides: 16), Materials.Veil(Colors.Ink with { A = 0.3f })).CastingNoShadow();
    });

    private SceneObject MakeMarker() => Template.Of("Pick-up Marker", marker =>
    {
        var accent = Materials.Glowing(_palette.Accent);
        marker.Child("Ring").At(0, 0.06f, 0).Shows(Shapes.Torus(1.3f, 0.16f, 24), accent).CastingNoShadow().Spinning(60);
        var arrow = marker.Child("Arrow").At(0, 3.4f, 0).Bobbing(0.35f, 1.2f).Spinning(120);
        arrow.Child("Head").Turned(pitch: 180).Shows(Shapes.Cone(0.6f, 0.9f, sides: 16), accent);
        arrow.Child("Shaft").At(0, 0.8f, 0).Shows(Shapes.Cylinder(0.24f, 0.9f, sides: 12), accent);
        marker.Add(new Marked { Is = Marked.Kind.Goal });
    });

    /// <summary>A camera on a rig, so that the tall-screen adjuster may move the lens along the rig's view. It outranks the overview camera.</summary>
    private static (SceneObject Rig, Camera Lens) Rig(SceneObject taxi, string name, Vector3 offset, Vector3 lookAt, float fieldOfView)
    {
        var rig = taxi.Child(name).At(offset).Turned(Quaternion.LookRotation(lookAt - offset));
        var lens = rig.Child("Lens").Add(new Camera { FieldOfView = fieldOfView, FarClip = 300, Priority = 10 });
        return (rig, lens);
    }
}
