/*
 * Drives a taxi through hand-made routes and measures what it does, along with the gauge, the
 * camera scale and the path timing around it. The constructor loads a taxi built by Taxi() at the
 * origin, so a test only has to give the driving controller a path through FollowPath and step
 * frames. Speed is read as the distance moved in one frame divided by Engine.FrameSeconds. Swipes
 * enter through InputTurn, and Finished counts the calls back at the end of a route. xUnit makes a
 * new instance for each test, so the taxi and the count start afresh.
 */
using ZizGames.Vehicle.FareRoute;
using ZizGames.Vehicle.FareRoute.Calls;
using ZizGames.Vehicle.FareRoute.Cars;
using ZizGames.Vehicle.FareRoute.Roads;
using static ZizGames.Vehicle.FareRoute.Roads.FareRouteTurnType;

namespace ZizGames.Tests.Vehicle;

/// <summary>The taxi on a hand-made route up the z axis with a right turn at z = 20, and the small parts around it.</summary>
public sealed class FareRouteCarTests : EngineTest
{
    /// <summary>
    /// Taxi() passes this as MaxSpeed, and the expected speeds follow from it: 2 in the lowest of
    /// three gears, 3 when something ahead halves it.
    /// </summary>
    private const float Top = 6;

    private FareRouteCarController _taxi = null!;
    /// <summary>
    /// A count and not a flag, so that a test can tell one call back from two.
    /// </summary>
    private int _finished;

    private FareRouteCarDrivingController Driver => _taxi.DrivingController;

    public FareRouteCarTests()
    {
        Load(() => _taxi = Taxi());
        Frames();
    }

    /// <summary>
    /// Builds a new list at each read. A node's turn is the one to take on reaching it, so the taxi
    /// drives 20 up the z axis and then 10 to the right.
    /// </summary>
    private static List<FareRoutePathNode> Route => [new(new(0, 0, 10), NoTurn), new(new(0, 0, 20), Right), new(new(10, 0, 20), End)];

    [Fact]
    public void In_gear_0_of_3_the_taxi_never_runs_faster_than_a_third_of_its_top_speed()
    {
        Driver.Gear = 0;
        // The end is far enough off that 120 frames at a third of the speed, 2 a second, do not
        // reach it, so braking cannot colour the result.
        Driver.FollowPath([new(new(0, 0, 50), End)], null);
        var fastest = 0f;
        for (var frame = 0; frame < 120; frame++)
        {
            var before = _taxi.Position;
            Frames();
            fastest = MathF.Max(fastest, Vector3.Distance(before, _taxi.Position) / Engine.FrameSeconds);
        }

        AssertNear(Top / 3, fastest, 0.01f);
        // A gear above the range is clamped to MaxGear and not refused.
        Driver.Gear = 9;
        Assert.Equal(Driver.MaxGear, Driver.Gear);
    }

    [Fact]
    public void At_a_turn_the_taxi_comes_to_rest_until_the_swipe_that_matches()
    {
        var prompts = 0;
        _taxi.OnPromptRequested.AddListener(() => prompts++);
        Driver.FollowPath(Route, Finished);
        // The prompt is due within TurnRequestDistance of the corner, so from about z = 15. The
        // node at z = 10 has NoTurn and must not ask.
        PlayUntil(() => prompts == 1);
        Assert.Equal(Right, _taxi.NextTurn);

        Seconds(4);
        var resting = _taxi.Position;
        AssertNear(new Vector3(0, 0, 20), resting, Driver.SatisfactionDistance);
        // The wrong way first: it must neither move the taxi nor use up the prompt, which the
        // count of 1 further down confirms.
        _taxi.InputTurn(Left);
        Seconds(1);
        AssertNear(resting, _taxi.Position);

        _taxi.InputTurn(Right);
        Seconds(4);
        Assert.Equal(1, prompts);
        Assert.Equal(1, _finished);
        AssertNear(new Vector3(10, 0, 20), _taxi.Position, Driver.SatisfactionDistance);
    }

    [Fact]
    public void A_swipe_before_the_corner_takes_the_turn_without_stopping()
    {
        Driver.FollowPath(Route, Finished);
        PlayUntil(() => Driver.IsWaitingForPrompt);
        _taxi.InputTurn(Right);
        var slowest = float.MaxValue;
        while (_finished == 0)
        {
            var before = _taxi.Position;
            Frames();
            // The frame that finishes the route is left out, since the taxi may stop part of the
            // way through it and read as slow.
            if (_finished == 0)
                slowest = MathF.Min(slowest, Vector3.Distance(before, _taxi.Position) / Engine.FrameSeconds);
        }

        Assert.True(slowest > Top * 0.9f, $"It slowed to {slowest}.");
    }

    /// <summary>
    /// What an offer allows is what the taxi really takes, whether the swipe comes early, late or after it rests, also where a turn
    /// follows so close on another that its prompt comes late.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(0.6f)]
    [InlineData(2)]
    public void A_route_takes_what_the_taxi_takes_on_it_with_swipes_that_late(float reaction)
    {
        // A tenth of the usual value, so that slowing down and speeding up take time that the
        // estimate has to account for: 0 to 6 needs 0.6 s.
        Driver.Acceleration = 10;
        // The second turn lies 4 after the first, less than the request distance of 5, so its
        // prompt cannot come at the full distance. At 6 a second the first corner is about 0.83 s
        // from its prompt: the swipes after 0, 0.4 and 0.6 s come before it, the one after 2 s
        // later.
        List<FareRoutePathNode> route = [new(new(0, 0, 10), NoTurn), new(new(0, 0, 20), Right), new(new(4, 0, 20), Left), new(new(4, 0, 40), End)];
        var from = _taxi.Position;
        var estimate = Driver.RouteSeconds(from, route, reaction);
        Driver.FollowPath(route, Finished);
        // The time of the current prompt, or -1 while there is none. It is reset between the turns
        // so that the second gets a reaction time of its own.
        var (seconds, asked) = (0f, -1f);
        while (_finished == 0 && seconds < 30)
        {
            Frames();
            seconds += Engine.FrameSeconds;
            if (!Driver.IsWaitingForPrompt)
                asked = -1;
            else if (asked < 0)
                asked = seconds;
            // Not an else, so a reaction of 0 swipes in the very frame the prompt appears. The
            // 0.001 absorbs rounding from adding up frames.
            if (asked >= 0 && seconds - asked >= reaction - 0.001f)
                _taxi.InputTurn(Driver.NextTurn);
        }

        AssertNear(seconds, estimate, 3 * Engine.FrameSeconds);
        // Two swipes that come 1.4 s later must cost more than 2 s, so the estimate has to depend
        // on the reaction.
        Assert.True(Driver.RouteSeconds(from, route, 2) > Driver.RouteSeconds(from, route, 0.6f) + 2);
    }

    [Fact]
    public void The_last_point_calls_back_once_in_the_frame_it_is_reached_and_an_empty_route_calls_the_last_callback()
    {
        Driver.FollowPath([new(new(0, 0, 3), NoTurn), new(new(0, 0, 6), End)], Finished);
        PlayUntil(() => _finished == 1);
        Assert.True(_taxi.Position.Z > 6 - Driver.SatisfactionDistance);
        Seconds(1);
        Assert.Equal(1, _finished);

        // The null does not replace the callback from the call before: the empty route ends at
        // once and calls Finished a second time.
        Driver.FollowPath([], null);
        Assert.Equal(2, _finished);
    }

    [Theory]
    [InlineData(2.5f, 0)]
    [InlineData(4.5f, Top / 2)]
    [InlineData(8, Top)]
    public void Something_close_ahead_stops_the_taxi_and_something_farther_within_its_ray_halves_its_speed(float gap, float speed)
    {
        // The box is 1 deep, so its near face stands exactly at the gap. With StopDistance 3 and
        // CastDistance 6, a gap of 2.5 stops the taxi, 4.5 halves its speed and 8 is out of reach.
        var wall = new SceneObject("Wall").At(0, 0, gap + 0.5f).OnLayer("Cars");
        wall.Add(new BoxCollider { Size = new(4, 2, 1), Center = new(0, 1, 0) });
        Driver.FollowPath([new(new(0, 0, 100), End)], null);
        Frames(5);
        var before = _taxi.Position;
        Frames();
        AssertNear(speed, Vector3.Distance(before, _taxi.Position) / Engine.FrameSeconds, 0.01f);
    }

    [Fact]
    public void A_car_that_the_taxi_comes_up_behind_pulls_over_to_the_front_right_and_parks()
    {
        // The car's box reaches 1.8 back from z = 4, so its rear is at 2.2, inside the taxi's stop
        // distance.
        var traffic = Traffic(new(0, 0, 4));
        Driver.FollowPath([new(new(0, 0, 100), End)], null);
        Frames();
        Assert.True(traffic.IsAvoidingCop);

        // The parking place is 5 to the right and 10 ahead of where the car stood, about 11.2
        // away. At its avoiding speed of 5 that takes some 2.2 s.
        Seconds(4);
        AssertNear(new Vector3(5, 0, 14), traffic.Position, 0.5f);
        Assert.False(traffic.IsAvoidingCop);
        Seconds(2);
        AssertNear(new Vector3(5, 0, 14), traffic.Position, 0.5f);
        Assert.True(_taxi.Position.Z > 20, "The taxi should be on its way again.");
    }

    [Theory]
    [InlineData(-0.5f, 0.1f)]
    [InlineData(0, 0.1f)]
    [InlineData(0.5f, 0.55f)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    public void The_gas_gauge_fills_by_the_tank_and_stays_within_its_range(float gas, float fill)
    {
        // The setter updates the image itself, with no frame in between. GasFillRange runs from
        // 0.1 to 1, so half a tank shows 0.1 + 0.5 × 0.9 = 0.55.
        _taxi.GasAmount = gas;
        AssertNear(fill, _taxi.GasStatusImage.FillAmount);
    }

    [Theory]
    [InlineData(0.8f, 0, 60)]
    [InlineData(0.462f, -0.08f, 90)]
    [InlineData(0.631f, -0.04f, 75)]
    public void A_taller_screen_pulls_the_camera_back_and_widens_it(float aspect, float z, float fieldOfView)
    {
        // Aspect is width over height, so a smaller one is a taller screen. 0.631 lies midway
        // between 0.462 and 0.8, and both results lie midway too.
        var lens = Spawn(new Camera { FieldOfView = 60, Aspect = aspect });
        lens.SceneObject.Add(new FareRouteCameraScaleController { _camera = lens });
        Frames();
        AssertNear(new Vector3(0, 0, z), lens.Transform.LocalPosition);
        AssertNear(fieldOfView, lens.FieldOfView, 0.01f);
    }

    [Fact]
    public void A_path_takes_its_length_at_the_speed_given()
    {
        var choices = Spawn(new FareRoutePassengerChoiceController());
        List<FareRoutePathNode> path = [new(new(0, 0, 5), NoTurn), new(new(0, 0, 50), NoTurn), new(new(45, 0, 50), End)];
        // The legs are 5, 45 and 45, together 95, which at 10 a second takes 9.5 s. Turns add
        // nothing, and an empty path takes no time.
        AssertNear(9.5f, choices.GetPathTime(Vector3.Zero, 10, path));
        Assert.Equal(0, choices.GetPathTime(Vector3.Zero, 10, []));
    }

    private void Finished() => _finished++;

    private static FareRouteRandomCarController Traffic(Vector3 at)
    {
        var car = new SceneObject("Traffic").At(at).OnLayer("Cars");
        car.Add(new Body { IsKinematic = true, UseGravity = false });
        car.Add(new BoxCollider { Size = new(1.8f, 1.5f, 3.6f), Center = new(0, 0.75f, 0) });
        // With MaxSpeed 0 the car stands until it has to give way, so whatever it moves comes from
        // MaxAvoidSpeed.
        var rules = car.Add(new FareRouteRandomCarController { MaxSpeed = 0, MaxAvoidSpeed = 5, SatisfactionDistance = 0.3f, RotationSpeed = 360 });
        return rules;
    }

    private static FareRouteCarController Taxi()
    {
        var taxi = new SceneObject("Taxi").OnLayer("Cars");
        taxi.Add(new Body { IsKinematic = true, UseGravity = false });
        taxi.Add(new BoxCollider { Size = new(1.8f, 1.5f, 3.6f), Center = new(0, 0.75f, 0) });
        var ui = new SceneObject("Dashboard");
        // Acceleration 100 reaches the top speed in 0.06 s, so tests read settled speeds after a
        // few frames. Gear 2 is the highest of the three and allows the full speed.
        var driver = taxi.Add(new FareRouteCarDrivingController
        {
            MaxSpeed = Top,
            _gear = 2,
            Acceleration = 100,
            SatisfactionDistance = 0.3f,
            TurnRequestDistance = 5,
            RotationSpeed = 720,
            CastDistance = 6,
            StopDistance = 3,
            CastMask = LayerMask.Of("Cars"),
        });
        return taxi.Add(new FareRouteCarController
        {
            DrivingController = driver,
            PhoneCanvas = ui.Add(new Canvas()),
            GpsCanvasGroup = ui.Add(new CanvasGroup()),
            CreditDisplay = ui.Child("Fare").Add(new Label()),
            GasStatusImage = ui.Child("Gas").Add(new Image()),
            GasFillRange = new(0.1f, 1),
            PassengerEntity = taxi.Child("Passenger"),
            PassengerEnterCameraObject = taxi.Child("Kerb Camera"),
            DrivingCameraObject = taxi.Child("Driving Camera"),
            PassengerEnterTransform = taxi.Child("Door").Transform,
            TimerCanvas = ui.Child("Timer").Add(new Canvas()),
            TimerText = ui.Child("Seconds").Add(new Label()),
        });
    }
}
