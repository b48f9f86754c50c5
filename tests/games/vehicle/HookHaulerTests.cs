using ZizGames.Vehicle.HookHauler;

namespace ZizGames.Tests.Vehicle;

/// <summary>The parking and bed geometry, the arm's angle range and the money's end of the level: rules a playthrough only sees from far away.</summary>
public sealed class HookHaulerTests : EngineTest
{
    private HookHaulerMainController Main => Scene.Find<HookHaulerMainController>()!;

    private static HookHaulerLevelTrackingController Tracking => Scene.Find<HookHaulerLevelTrackingController>()!;

    private static HookHaulerConsoleController Console => Scene.Find<HookHaulerConsoleController>()!;

    public HookHaulerTests()
    {
        Load(new HookHaulerGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Theory]
    [InlineData(0, 0, 1f)] // wholly inside
    [InlineData(0.2f, 0, 0.9f)] // a tenth sticks out along x
    [InlineData(0.22f, 0, 0.89f)]
    [InlineData(0, 0.4f, 0.9f)]
    [InlineData(3, 0, 0f)] // beside the zone
    [InlineData(3, 5, 0f)] // off on both axes: the two negative extents must not make a positive overlap
    [InlineData(-3, -5, 0f)]
    public void Overlap_is_the_share_of_the_footprint_inside_the_zone(float dx, float dz, float expected)
    {
        var zone = new Bounds(Vector3.Zero, new(2, 1, 4));
        var measured = new Bounds(new(dx, 5, dz), new(2, 3, 4));

        AssertNear(expected, HookHaulerOverlap.HorizontalRatio(measured, zone));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(270, -90)]
    [InlineData(-270, 90)]
    [InlineData(180, 180)]
    [InlineData(540, 180)]
    [InlineData(-190, 170)]
    public void Arm_angles_read_back_in_the_half_turn_either_way(float angle, float expected) =>
        AssertNear(expected, HookHaulerArmController.ToRelativeAngleRange(angle));

    [Fact]
    public void Money_at_exactly_zero_loses_and_one_left_does_not()
    {
        Tracking.CurrentCurrency = 1;
        Assert.True(GameplayManager.Instance.IsInGameplay);

        Tracking.CurrentCurrency = 0;
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.True(Main.PlayerInstance!.Rigidbody.IsKinematic);
    }

    [Fact]
    public void A_yard_starts_with_the_same_money_from_both_controllers_and_forward_gear()
    {
        Assert.Equal(Main.StartCurrency, Tracking.CurrentCurrency);
        Assert.True(Scene.Find<HookHaulerConsoleController>()!.ReverseToggle.Value);
        Assert.Equal(1, Tracking.CarsRemaining);
    }

    /// <summary>
    /// The ground just behind the truck lies under the cabin's console in forward gear; put in reverse, the road view slides back along
    /// the truck until it stands well clear above the console, and it slides forward again in forward gear.
    /// </summary>
    [Fact]
    public void In_reverse_the_road_view_shows_the_ground_behind_the_truck()
    {
        var truck = Main.PlayerInstance!.Transform;
        float Behind() => Camera.Main.WorldToScreenPoint(truck.Position - truck.Forward * 7).Y / Screen.Height;

        Seconds(1);
        var forward = Behind();
        Tap(Camera.Main.WorldToScreenPoint(Console.ReverseToggle.Transform.Position).XY);
        Seconds(1);
        var reversing = Behind();
        Assert.True(forward < 0.3f && reversing > 0.4f, $"behind the truck at {forward:0.00} of the screen's height forward and {reversing:0.00} in reverse");

        Tap(Camera.Main.WorldToScreenPoint(Console.ReverseToggle.Transform.Position).XY);
        Seconds(1);
        AssertNear(forward, Behind(), 0.02f);
    }

    public static TheoryData<string, float, float, bool> Lowerings => new()
    {
        // where the hook is lowered, the lever's push, the swing after lowering, whether it takes the car
        { "over the car", 1, 0, true },
        { "over the car", 0.3f, 0, true },
        { "beside the car, then swung into it", 1, 1, true },
        { "over the ground beside the car", 1, 0, false },
    };

    [Theory]
    [MemberData(nameof(Lowerings))]
    public void The_hook_takes_the_car_it_is_lowered_onto_or_swung_into_and_nothing_else_and_its_mark_says_which(string where, float push, float swing, bool takes)
    {
        var (car, arm) = ParkAtTheFirstCar();
        var over = CarSide(car);
        var start = swing > 0 || !takes ? over + (over > 0 ? -60 : 60) : over;
        SwingTo(arm, start);
        Frames();
        var marker = Main.PlayerInstance!.SceneObject.GetInChildren<HookHaulerHookMarker>()!;
        Assert.Equal(start == over, marker.OverCar.IsActive);
        Assert.Equal(start != over, marker.OverGround.IsActive);
        var line = (start == over ? marker.OverCarLine : marker.OverGroundLine)!;
        Assert.True(line.SceneObject.IsActive);
        Assert.Equal(arm.ArmEnd.Position.Y, line.Position.Y + line.LocalScale.Y / 2, 0.01f);
        Assert.Equal(0, Vector2.Distance(new(line.Position.X, line.Position.Z), new(arm.ArmEnd.Position.X, arm.ArmEnd.Position.Z)), 0.3f);

        Lever(Console.VerticalJoystick, push, seconds: 3.5f);
        if (swing > 0)
            SwingTo(arm, over);
        Seconds(0.2f);

        Assert.True(takes == (arm.GrabbedObject != null), where);
        if (!takes)
            return;

        Assert.Same(car.Get<Body>(), arm.GrabbedObject);
        var roof = car.SceneObject.GetAllInChildren<Collider>().Max(static each => each.Bounds.Max.Y);
        Assert.InRange(arm.ArmEnd.Position.Y, roof - 0.1f, roof + 0.6f);
    }

    [Theory]
    [InlineData(0, true, 325, 0)]
    [InlineData(0, true, 325, 28)]
    [InlineData(2, false, 425, 0)]
    public void A_car_craned_onto_the_bed_and_brought_home_counts_and_the_last_one_wins(int level, bool wins, int money, float offCentre)
    {
        if (level > 0)
            Replay(level);
        var home = Main.LevelInstance!.StartPosition;
        var cars = Tracking.CarsRemaining;
        var (car, arm) = ParkAtTheFirstCar();
        // Caught off its middle, the car swings in beneath the hook, and so still fits the bed at the end of the swing.
        SwingTo(arm, CarSide(car) - MathF.Sign(CarSide(car)) * offCentre);
        Lever(Console.VerticalJoystick, 1, seconds: 3.5f);
        Assert.True(arm.GrabbedObject != null);

        Lever(Console.VerticalJoystick, -1, seconds: 2.5f);
        var bedMark = Main.PlayerInstance!.SceneObject.GetInChildren<HookHaulerBedMarker>()!;
        Assert.True(bedMark.Away.IsActive && !bedMark.IsOverBed);
        SwingTo(arm, 0);
        Frames();
        // A tall car hanging into the bed's zone is taken as it swings in; one that hangs above it waits there, lit, to be lowered.
        Assert.True(arm.GrabbedObject == null || (bedMark.IsOverBed && !bedMark.Away.IsActive));
        PlayUntil(() => LowerOnce(), seconds: 10);
        Assert.Same(car, Main.PlayerInstance!.CarStoreArea.StoredCar);
        Frames();
        Assert.False(bedMark.IsOverBed || bedMark.Away.IsActive);
        Assert.Equal(Main.StartCurrency + Main.CarAlignedCurrencyReward + Main.CarStoredCurrencyReward, Tracking.CurrentCurrency);
        Assert.True(home.SceneObject.IsActive);
        PlayUntil(() => Console.RunningTween == null || !Console.RunningTween.IsPlaying, seconds: 4);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        DriveInto(home.Transform.Position);
        Assert.Equal(wins, GameplayManager.Instance.IsGameWon);
        Assert.Equal(!wins, GameplayManager.Instance.IsInGameplay);
        Assert.True(car == null);
        Assert.Equal(cars - 1, Tracking.CarsRemaining);
        Assert.Equal(money, Tracking.CurrentCurrency);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(40, 0, true)] // steered in at a slant, as a person parks: it glides straight
    [InlineData(0, -1.8f, true)] // wide of the middle
    [InlineData(65, -0.6f, false)] // turned well across the spot
    [InlineData(0, -4.5f, false)] // beside it
    public void A_truck_parks_in_a_spot_when_mostly_inside_it_even_at_a_slant(float slant, float aside, bool parks)
    {
        var spot = Scene.Find<HookHaulerParkedCarIndicator>()!;
        var truck = Main.PlayerInstance!;
        truck.Rigidbody.Position = spot.Transform.Position + spot.Transform.Right * aside;
        truck.Rigidbody.Rotation = spot.Transform.Rotation * Quaternion.Euler(0, slant, 0);
        Seconds(1);

        Assert.Equal(parks, Main.IsInPickUpState);
        if (parks)
            AssertNear(0, Quaternion.Angle(truck.Rigidbody.Rotation, spot.Transform.Rotation), 0.5f);
    }

    [Theory]
    [InlineData(-1)] // along the far side of the box
    [InlineData(0)]
    [InlineData(1)] // along the side by the car
    public void A_truck_driven_in_along_any_part_of_the_drawn_spot_parks_there_without_knocking_the_car(int side)
    {
        var spot = Scene.Find<HookHaulerParkedCarIndicator>()!;
        var pad = spot.Transform.FindDescendant("Pad")!.Position;
        var truck = Main.PlayerInstance!;
        var half = truck.MainAlignmentCollider.Size.X / 2;
        var across = side * (HookHaulerTemplates.SpotSize.X / 2 - half);
        truck.Rigidbody.Position = (pad + spot.Transform.Right * across - spot.Transform.Forward * 12) with { Y = truck.Rigidbody.Position.Y };
        truck.Rigidbody.Rotation = spot.Transform.Rotation;
        Frames(3);
        var money = Tracking.CurrentCurrency;

        SwapTo(static () => { });
        Press(WheelTop());
        PlayUntil(() => Main.IsInPickUpState, seconds: 5);
        Release();

        Assert.True(Main.IsInPickUpState);
        Assert.Equal(money + Main.CarAlignedCurrencyReward, Tracking.CurrentCurrency);
    }

    /// <summary>
    /// Steered in at a slant close by the car, the truck's bed passes over the car's side: the car stays a car on the ground, so the
    /// truck parks, and nothing is counted as loaded on the way.
    /// </summary>
    [Theory]
    [InlineData(-15, 0.8f)]
    [InlineData(-25, 0.5f)]
    public void A_truck_slanting_in_hard_by_the_car_parks_and_has_loaded_nothing(float slant, float across)
    {
        var spot = Scene.Find<HookHaulerParkedCarIndicator>()!;
        var pad = spot.Transform.FindDescendant("Pad")!.Position;
        var truck = Main.PlayerInstance!;
        var turn = spot.Transform.Rotation * Quaternion.Euler(0, slant, 0);
        truck.Rigidbody.Position = (pad + spot.Transform.Right * across - turn * Vector3.Forward * 12) with { Y = truck.Rigidbody.Position.Y };
        truck.Rigidbody.Rotation = turn;
        Frames(3);

        SwapTo(static () => { });
        Press(WheelTop());
        var loaded = false;
        PlayUntil(() =>
        {
            loaded |= truck.CarStoreArea.StoredCar != null;
            return Main.IsInPickUpState;
        }, seconds: 5);
        Release();

        Assert.False(loaded);
    }

    [Fact]
    public void The_cars_to_tow_are_painted_in_full_colour_and_other_peoples_cars_in_greys()
    {
        for (var i = 0; i < HookHaulerTemplates.CarStyles.Length; i++)
            Assert.True(HookHaulerTemplates.CarPaint(i).ToHsv().Saturation > 0.5f, $"The {HookHaulerTemplates.CarStyles[i]} to tow is pale.");
        for (var look = 0; look < 8; look++)
            Assert.True(HookHaulerYard.BystanderPaint(look).ToHsv().Saturation < 0.1f, $"Bystander {look} has a colour.");
    }

    [Fact]
    public void The_depot_takes_nothing_from_an_empty_truck()
    {
        var home = Main.LevelInstance!.StartPosition;
        home.SceneObject.SetActive(true);
        DriveInto(home.Transform.Position + Vector3.Forward * 6);
        DriveInto(home.Transform.Position);

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Equal(1, Tracking.CarsRemaining);
    }

    [Theory]
    [InlineData(8, 1, 1)] // driven on against it afterwards: one knock
    [InlineData(0.1f, 1, 0)]
    [InlineData(8, 2, 2)] // backed off and rammed again
    public void A_hit_at_speed_costs_money_each_time_and_a_gentle_one_nothing(float gap, int rams, int hits)
    {
        var truck = Main.PlayerInstance!;
        Assert.True(Vector3.Dot(truck.Transform.Forward, Vector3.Forward) > 0.99f);
        var fence = Scene.FindAll<HookHaulerObstacle>()[0].SceneObject;
        var front = truck.MainAlignmentCollider.Bounds.Max.Z;
        var wall = Entity.Instantiate(fence, truck.Transform.Position + Vector3.Forward * 20, Quaternion.Identity);
        Frames();
        var near = wall.GetAllInChildren<Collider>().Min(static each => each.Bounds.Min.Z);
        wall.Transform.Position += Vector3.Forward * (front + gap - near);
        Frames();
        var money = Tracking.CurrentCurrency;

        for (var ram = 0; ram < rams; ram++)
        {
            if (ram > 0)
                BackOff(seconds: 1.4f);
            Drive(seconds: 2.5f);
        }

        Assert.True(truck.Transform.Position.Z < wall.Transform.Position.Z);
        Assert.Equal(money - hits * truck.CollisionCurrencyPunishment, Tracking.CurrentCurrency);
    }

    [Fact]
    public void The_wheel_is_held_by_its_rim_not_its_hub_and_turns_to_full_lock_over_most_of_a_half_turn()
    {
        var wheel = Console.SteeringWheel;
        SwapTo(static () => { });
        Press(Camera.Main.WorldToScreenPoint(wheel.Transform.Position).XY + new Vector2(0, 25));
        Frames(3);
        Assert.False(wheel.IsSteeringPressed);
        Release();
        Frames(2);

        Press(WheelTop());
        Frames(2);
        Assert.True(wheel.IsSteeringPressed);
        foreach (var (degrees, factor) in new[] { (-30f, -0.2f), (75f, 0.5f), (170f, 1f) })
        {
            MoveTo(WheelAt(degrees), frames: 4);
            Assert.Equal(factor, wheel.SteeringAngleFactor, 0.03f);
        }

        Release();
    }

    [Fact]
    public void A_control_put_away_under_a_held_finger_comes_back_let_go()
    {
        var wheel = Console.SteeringWheel;
        SwapTo(static () => { });
        Press(WheelTop());
        Frames(3);
        Assert.True(wheel.IsSteeringPressed);

        // Parked with the wheel still held: the levers come in, the finger lifts, and it then works a lever.
        SwapTo(Console.ShowArmConsole);
        Release();
        Frames();
        var lever = Console.HorizontalJoystick;
        var at = Camera.Main.WorldToScreenPoint(lever.Transform.Position).XY;
        Press(at);
        MoveTo(at + lever.Map * (0.5f / lever.Scale * Screen.Width), frames: 2);
        Assert.True(lever.IsHeld && lever.Value > 0.4f);

        // The car is stored while the lever is held: the wheel is back, and neither follows the finger.
        SwapTo(Console.ShowDrivingConsole);
        MoveTo(at + new Vector2(-150, -150), frames: 3);
        Assert.False(wheel.IsSteeringPressed);
        Assert.Equal(0, wheel.Transform.LocalEulerAngles.Y, 0.01f);
        Assert.False(lever.IsHeld);
        Assert.Equal(0, lever.Value);
        Release();
    }

    [Fact]
    public void Where_to_park_is_told_once_the_wheel_has_been_let_go_until_the_truck_first_parks()
    {
        var hint = Scene.Find<HookHaulerHintView>()!.ParkHint;
        Frames(2);
        Assert.False(hint.IsActive);

        SwapTo(static () => { });
        Press(WheelTop());
        Frames(10);
        Assert.False(hint.IsActive);
        Release();
        Frames(2);
        Assert.True(hint.IsActive);

        ParkAtTheFirstCar();
        Assert.False(hint.IsActive);
    }

    private void Replay(int level)
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private void SwapTo(Action swap)
    {
        swap();
        PlayUntil(() => Console.RunningTween == null || !Console.RunningTween.IsPlaying, seconds: 4);
    }

    /// <summary>Where the top of the wheel's rim is on the screen.</summary>
    private Vector2 WheelTop() => WheelAt(0);

    /// <summary>The point of the rim that far round from the top, anticlockwise in degrees, on the screen.</summary>
    private Vector2 WheelAt(float degrees)
    {
        var wheel = Console.SteeringWheel.Transform;
        var centre = Camera.Main.WorldToScreenPoint(wheel.Position).XY;
        var radius = Vector2.Distance(centre, Camera.Main.WorldToScreenPoint(wheel.Position + wheel.Right * 0.16f).XY);
        var turn = degrees * Maths.DegToRad;
        return centre + new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) * radius;
    }

    /// <summary>Holds the wheel at its top, which drives the truck straight on in its gear, once the console has tilted in.</summary>
    private void Drive(float seconds)
    {
        SwapTo(static () => { });
        Press(WheelTop());
        Seconds(seconds);
        Release();
    }

    /// <summary>Drives straight back for a while and puts the truck in forward gear again.</summary>
    private void BackOff(float seconds)
    {
        var toggle = Camera.Main.WorldToScreenPoint(Console.ReverseToggle.Transform.Position).XY;
        Tap(toggle);
        Frames(5);
        Drive(seconds);
        Tap(toggle);
        Frames(5);
    }

    /// <summary>Lowers the carried car a little; true once the bed has taken it.</summary>
    private bool LowerOnce()
    {
        if (Main.PlayerInstance!.CarStoreArea.StoredCar != null && Main.PlayerInstance.ArmController.GrabbedObject == null)
            return true;

        Lever(Console.VerticalJoystick, 1, seconds: 0.3f);
        return false;
    }

    /// <summary>Moves the truck to that point on the ground, as if it had driven there.</summary>
    private void DriveInto(Vector3 point)
    {
        Main.PlayerInstance!.Rigidbody.Position = point with { Y = Main.PlayerInstance.Rigidbody.Position.Y };
        Frames(3);
    }

    /// <summary>Puts the truck in the first spot, which parks it as when it rolls in.</summary>
    private (HookHaulerParkedCar Car, HookHaulerArmController Arm) ParkAtTheFirstCar()
    {
        var spot = Scene.Find<HookHaulerParkedCarIndicator>()!;
        var truck = Main.PlayerInstance!;
        truck.Rigidbody.Position = spot.Transform.Position;
        truck.Rigidbody.Rotation = spot.Transform.Rotation;
        PlayUntil(() => Main.IsInPickUpState, seconds: 1);
        PlayUntil(() => Console.RunningTween == null || !Console.RunningTween.IsPlaying, seconds: 4);
        Assert.True(Main.IsInPickUpState);
        var car = Scene.FindAll<HookHaulerParkedCar>().MinBy(each => Vector3.Distance(each.Transform.Position, truck.Transform.Position))!;
        return (car, truck.ArmController);
    }

    /// <summary>The crane's yaw that puts the hook over the car.</summary>
    private float CarSide(HookHaulerParkedCar car)
    {
        var truck = Main.PlayerInstance!.Transform;
        return Vector3.Dot(car.Transform.Position - truck.Position, truck.Right) > 0 ? -90 : 90;
    }

    private void SwingTo(HookHaulerArmController arm, float yaw)
    {
        var lever = Console.HorizontalJoystick;
        for (var tries = 0; tries < 6 && MathF.Abs(HookHaulerArmController.ToRelativeAngleRange(arm.LowerJoint.LocalEulerAngles.Y) - yaw) > 2; tries++)
        {
            var now = HookHaulerArmController.ToRelativeAngleRange(arm.LowerJoint.LocalEulerAngles.Y);
            var push = Math.Sign(now - yaw);
            Lever(lever, push, seconds: MathF.Abs(now - yaw) / arm.LowerJointRotationSpeedMax);
        }
    }

    /// <summary>Drags the lever from its knob so far along its way that it gives <paramref name="value"/>, holds it, and lets go.</summary>
    private void Lever(HookHauler3DUiJoystick lever, float value, float seconds)
    {
        var at = Camera.Main.WorldToScreenPoint(lever.Transform.Position).XY;
        Press(at);
        MoveTo(at + lever.Map * (value / lever.Scale * Screen.Width), frames: 2);
        Seconds(seconds);
        Release();
    }
}
