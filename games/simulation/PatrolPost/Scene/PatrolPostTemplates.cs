using static ZizKit.Modelling.Shapes;

namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// The roadside and the chase road. Traffic drives along world +z past a police car parked nose to the kerb; the officer looks
/// across the road, and a quarter turn to the left looks down it at the oncoming cars. The chase road lies far off along +z too.
/// </summary>
public sealed class PatrolPostTemplates
{
    /// <summary>The lanes' x; both pass within five units of <see cref="SpeedTrapAt"/>, where the traffic is measured from.</summary>
    public const float NearLaneX = -2.3f;
    public const float FarLaneX = -5.5f;
    public const float RoadX = -3.9f;
    public const float RoadWidth = 6.8f;
    public const float RoadStart = -70;
    public const float RoadEnd = 70;

    public static readonly Vector3 SpeedTrapAt = new(-0.6f, 0, 0);

    /// <summary>The stopped car parks on the verge ahead, turned off the road.</summary>
    public static readonly Vector3 StopAt = new(1.3f, 0, 20);

    public const float StopYaw = 30;

    /// <summary>Nose to the kerb and a little up the road, so that the quarter turn to the left looks down the lanes at the oncoming cars.</summary>
    public const float PoliceYaw = -70;

    /// <summary>The chase road: two lanes 3 apart about x = 300, with room for traffic a lane either side.</summary>
    public const float ChaseX = 300;

    public const float ChaseLaneSpacing = 3;
    public const float ChaseLength = 400;

    public const string ObstacleTag = PatrolPostChasedCar.ObstacleTag;
    public const string EnemyTag = PatrolPostChaseCarMover.EnemyTag;

    public static readonly Color[] CarPaints = [Colors.Red, Colors.Blue, Colors.Yellow, Colors.Green, Colors.Purple, Colors.Orange, Colors.Teal];

    public PatrolPostTemplates()
    {
        Drivers = [Driver("Trucker", Colors.Orange, Colors.Cream, 30, 61), Driver("Student", Colors.Teal, Colors.Cream.Darker(0.25f), 18, 25), Driver("Clerk", Colors.Purple, Colors.Cream.Darker(0.1f), 25, 50), Driver("Pensioner", Colors.Green, Colors.Cream, 65, 80)];
        TrafficCar = MakeTrafficCar();
        DayMaterial = Materials.Lit(Colors.Steel.Lighter(0.4f));
        NightMaterial = Materials.Glowing(Colors.Yellow.Lighter(0.2f));
    }

    public PatrolPostRandomDriver[] Drivers { get; }

    public PatrolPostRandomCar TrafficCar { get; }

    public Material DayMaterial { get; }

    public Material NightMaterial { get; }

    private static PatrolPostRandomDriver Driver(string name, Color shirt, Color skin, int youngest, int oldest) => new()
    {
        Icon = Icons.Portrait(shirt, skin),
        AgeRange = new(youngest, oldest),
        DriverTemplate = Template.Of(name, driver =>
        {
            var figure = driver.Figure(shirt, skin);
            figure.Animator.Controller = Seated;
            figure.SceneObject.At(0, -1.2f, 0).Scaled(0.85f);
        }),
    };

    private static AnimatorController Seated => new AnimatorController().State("Sit", FigureClips.Ride, pace: static _ => 0).StartsIn("Sit");

    /// <summary>A car of one of several paints and shapes, its driver's seat on the left.</summary>
    private static PatrolPostRandomCar MakeTrafficCar() => Template.Of("Traffic Car", car =>
    {
        var bodies = new List<PatrolPostRandomCar.RandomCar>();
        CarStyle[] styles = [CarStyle.Compact, CarStyle.Sports, CarStyle.Van, CarStyle.Pickup, CarStyle.Compact, CarStyle.Sports, CarStyle.Taxi];
        for (var i = 0; i < CarPaints.Length; i++)
        {
            var body = car.Child($"Body {i}").Shows(Vehicles.Car(CarPaints[i], styles[i]));
            var seat = body.Child("Seat").At(-0.38f, 0.55f, -0.1f);
            bodies.Add(new(body, seat.Transform));
        }

        var center = car.Child("Center").At(0, 0.8f, 0);
        car.Add(new Marked { Is = Marked.Kind.Target });
        return car.Add(new PatrolPostRandomCar
        {
            Cars = [.. bodies],
            SpeedRangeKmph = new(38, 96),
            SpeedRange = new(6, 9),
            _centerTransform = center.Transform,
        });
    });

    /// <summary>
    /// A day's roadside: the road and its verge, lamps and houses whose windows light up after half-day, the police car with the
    /// officer in it, two lanes of oncoming traffic, the stop point and the chase road far away.
    /// </summary>
    public PatrolPostLevelDefinition Roadside(string name, Color grass, int houses, Func<PatrolPostPlayerRigController> officer) => Template.Of(name, root =>
    {
        root.Child("Ground").At(0, -0.05f, 0).Shows(Box(200, 0.1f, 200), grass).CastingNoShadow();
        root.Child("Road").At(RoadX, 0, 0).Shows(Streets.Road(RoadEnd - RoadStart + 40, RoadWidth, pavement: 0.8f));
        root.Child("Lay-by").At(1.8f, 0.01f, 10).Shows(RoundedBox(4.6f, 0.02f, 26, 0.05f), Colors.Asphalt.Lighter(0.15f)).CastingNoShadow();
        for (var i = 0; i < 6; i++)
        {
            var lamp = root.Child($"Lamp {i}").At(-8.4f, 0, -40 + i * 16);
            lamp.Shows(Buildings.StreetLamp);
            lamp.Child("Bulb").At(0, 4.1f, 0).Shows(Sphere(0.28f), DayMaterial);
        }

        for (var i = 0; i < houses; i++)
        {
            var x = i % 2 == 0 ? 10 : -16;
            var house = root.Child($"House {i}").At(x + (i % 3), 0, -40 + i * 13).Turned(yaw: x > 0 ? -90 : 90);
            house.Shows(Buildings.House(CarPaints[(i * 3) % CarPaints.Length].Lighter(0.3f), Colors.Red.Darker(0.2f)));
            house.Child("Window").At(0, 1.6f, -2.05f).Shows(Box(1.2f, 0.9f, 0.05f), DayMaterial);
        }

        for (var i = 0; i < 14; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            root.Child($"Tree {i}").At(side > 0 ? 6 + (i % 3) * 2.5f : -12 - (i % 4) * 2, 0, -55 + i * 8.5f).Shows(Nature.Tree(Colors.Green.Darker(0.1f * (i % 3))));
        }

        var police = root.Child("Police Car").At(SpeedTrapAt).Turned(yaw: PoliceYaw);
        // From the driver's seat the body would fill the view: it hides while the eye is in it.
        police.Child("Body").At(0, 0, -1.6f).Shows(Vehicles.Car(Color.White, CarStyle.Compact)).Add(new HiddenNearCamera { Near = 2.5f });
        police.Child("Stripe").At(0, 0.62f, -1.6f).Shows(Box(1.86f, 0.16f, 3), Colors.Blue).CastingNoShadow().Add(new HiddenNearCamera { Near = 2.5f });
        var bar = police.Child("Light Bar").At(0, 1.48f, -1.8f).Shows(RoundedBox(1.1f, 0.16f, 0.3f, 0.06f), new Material(Colors.Red)).Inactive();
        police.Child("Light Bar Base").At(0, 1.38f, -1.8f).Shows(RoundedBox(1.2f, 0.06f, 0.34f, 0.03f), Colors.Ink);
        police.Add(new Marked { Is = Marked.Kind.Player });

        var rig = officer();
        rig.Transform.SetParent(police.Transform, keepWorldPose: false);
        rig.Transform.LocalPosition = new(-0.38f, 0.25f, -1.5f);
        rig.SirensRenderer = bar.Get<MeshRenderer>()!;

        var overview = root.Child("Overview Camera").At(9, 8, -13);
        overview.Transform.LookAt(new Vector3(-3, 0, 8));

        overview.Inactive();

        var near = Lane(root, "Near Lane", NearLaneX);
        var far = Lane(root, "Far Lane", FarLaneX);
        var stop = root.Child("Stop Position").At(StopAt).Turned(yaw: StopYaw);
        var forward = Quaternion.Euler(0, StopYaw, 0) * Vector3.UnitZ;
        // The officer walks up on the side away from the traffic.
        var right = Quaternion.Euler(0, StopYaw, 0) * Vector3.UnitX;
        var inspection = root.Child("Inspection Point").At(StopAt + 5.2f * right - 0.6f * forward);
        root.Child("Stop Mark").At(StopAt + new Vector3(0, 0.02f, 0)).Turned(yaw: StopYaw).Shows(RoundedBox(2.2f, 0.01f, 4.4f, 0.3f), Colors.Yellow with { A = 0.5f }).CastingNoShadow();

        var chaseRoad = root.Child("Chase Road").At(ChaseX, 0, ChaseLength / 2);
        chaseRoad.Shows(Streets.Road(ChaseLength + 80, 4 * ChaseLaneSpacing, pavement: 1.5f, lanes: 4));
        var chaseFirst = Lane(root, "Chase Lane 1", ChaseX + ChaseLaneSpacing / 2, 0, ChaseLength, count: 2);
        var chaseSecond = Lane(root, "Chase Lane 2", ChaseX - ChaseLaneSpacing / 2, 0, ChaseLength, count: 2);
        for (var i = 0; i < 24; i++)
        {
            var side = i % 2 == 0 ? 1 : -1;
            root.Child($"Chase Tree {i}").At(ChaseX + side * (9 + (i % 3) * 2), 0, i * 20).Shows(Nature.Tree(Colors.Green.Darker(0.08f * (i % 3))));
        }

        return root.Add(new PatrolPostLevelDefinition
        {
            OverviewCamera = overview,
            PoliceCarTransform = police.Transform,
            Lanes = [near, far],
            ChaseLanes = [chaseFirst, chaseSecond],
            StopPosition = stop.Transform,
            InspectionPoint = inspection.Transform,
            DayMaterial = DayMaterial,
            NightMaterial = NightMaterial,
        });
    });

    /// <summary>A straight lane along +z; the chase's lanes have only their two ends, for the chase measures the road between them.</summary>
    private static PatrolPostLane Lane(SceneObject root, string name, float x, float from = RoadStart, float to = RoadEnd, int count = 4)
    {
        var lane = root.Child(name).At(x, 0, from);
        var points = new List<Transform>();
        for (var i = 0; i < count; i++)
            points.Add(lane.Child($"Waypoint {i}").At(0, 0, (to - from) * i / (count - 1)).Transform);
        var made = lane.Add(new PatrolPostLane { _waypoints = [.. points] });
        return made;
    }
}
