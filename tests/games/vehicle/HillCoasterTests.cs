using ZizGames.Vehicle.HillCoaster;

namespace ZizGames.Tests.Vehicle;

/// <summary>The rider's steering sums, its velocity controller, the landing words and the course's grammar: rules that a ride shows only blurred.</summary>
public sealed class HillCoasterTests : EngineTest
{
    private HillCoasterMainController Main => Scene.Find<HillCoasterMainController>()!;

    private HillCoasterPlayerController Rider => Main.PlayerInstance!;

    private void Ride()
    {
        Load(new HillCoasterGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    [Theory]
    [InlineData(170, -170, 1)]
    [InlineData(350, -260, -1)]
    [InlineData(10, 10.5f, 0)]
    public void The_heading_turns_the_short_way_by_at_most_its_rate(float yaw, float target, int sign)
    {
        Ride();
        Rider.RotationSpeed = 10 / Time.Delta;
        Rider.MainRigidbody.Rotation = Quaternion.Euler(0, yaw, 0);
        Rider.TargetAngle = target;
        var step = Rider.CalculateDeltaYAngleToApply();
        AssertNear(sign == 0 ? target - yaw : sign * 10, step, 0.01f);
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 90)]
    [InlineData(1, 0, -90)]
    public void The_stick_points_the_heading_and_a_release_keeps_it(float x, float y, float heading)
    {
        Ride();
        Main.OnJoystickDeltaChanged(new(x * 0.5f, y * 0.5f));
        AssertNear(heading, Rider.TargetAngle);
        AssertNear(0.5f, Rider.TargetMaxSpeedModifier);

        Main.OnJoystickDeltaChanged(new(x * 3, y * 3));
        AssertNear(1, Rider.TargetMaxSpeedModifier);

        Main.OnJoystickDeltaChanged(Vector2.Zero);
        AssertNear(Rider.MainRigidbody.Rotation.EulerAngles.Y, Rider.TargetAngle);
        AssertNear(0, Rider.TargetMaxSpeedModifier);
    }

    [Fact]
    public void A_landing_from_the_threshold_crashes_and_one_just_below_does_not()
    {
        Ride();
        Rider.LastGroundedHeight = Rider.MainRigidbody.Position.Y + Rider.FallHeightThreshold - 0.01f;
        Rider.OnGroundedChanged(true);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Driving, Rider.CurrentPlayerState);

        Rider.LastGroundedHeight = Rider.MainRigidbody.Position.Y + Rider.FallHeightThreshold;
        Rider.OnGroundedChanged(true);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Ragdolling, Rider.CurrentPlayerState);
        Assert.True(Rider.GenericRagdoll.IsDead);

        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 20);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Still, Rider.CurrentPlayerState);
        Assert.False(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void Every_land_word_shows_once_before_any_repeats_and_small_hops_say_nothing()
    {
        Ride();
        var words = Scene.Find<HillCoasterPlayerFloatingTextController>()!;
        words.OnGroundedWithFallHeight(words.MinHeightForText - 0.5f);
        Assert.Equal(words.LandTextList.Count, words.LandTextIndices.Count);

        var shown = new HashSet<int>();
        for (var i = 0; i < words.LandTextList.Count; i++)
        {
            var before = words.LandTextIndices.ToList();
            words.OnGroundedWithFallHeight(10);
            var after = words.LandTextIndices.Count == words.LandTextList.Count ? [] : words.LandTextIndices;
            shown.UnionWith(before.Except(after));
        }

        Assert.Equal(words.LandTextList.Count, shown.Count);
        Assert.Equal(words.LandTextList.Count, words.LandTextIndices.Count);
    }

    [Theory]
    [InlineData(25, 1.5f)]
    [InlineData(0, 0)]
    public void A_landing_bumps_the_camera_by_its_share_of_the_drop_range(float drop, float bump)
    {
        var camera = new SceneObject("Camera Bump").Add(new HillCoasterCameraController { CameraPositionTransform = new SceneObject("Offset").Transform });
        camera.OnGroundedWithFallHeight(drop);
        AssertNear(bump, camera.CurrentTiltOffset);
    }

    [Fact]
    public void The_velocity_controller_moves_along_the_ground_by_its_budget_and_reports_touching_it_once()
    {
        Load(static () =>
        {
            new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(100, 1, 100);
            var ball = new SceneObject("Ball").At(0, 0.5f, 0).SphereCollider(0.5f).Dynamic().WithSurface(Surface.Slippery);
            ball.Add(new HillCoasterRigidbodyVelocityController { MaxAcceleration = 10, MaxAirAcceleration = 2 });
        });
        var mover = Scene.Find<HillCoasterRigidbodyVelocityController>()!;
        var changes = new List<bool>();
        mover.OnGroundedChanged.AddListener(changes.Add);
        mover.DesiredVelocity = new(0, 50, 4);
        Steps(3);
        Assert.True(mover.OnGround);
        Assert.Equal([true], changes);
        Steps(50);
        AssertNear(4, mover.Velocity.Z, 0.05f);
        AssertNear(0, mover.Velocity.Y, 0.05f);

        mover.Transform.Position = new(0, 30, 0);
        Steps(3);
        Assert.Equal([true, false], changes);
        var before = mover.Get<Body>()!.Velocity.X;
        mover.DesiredVelocity = new(10, 0, 4);
        Steps(1);
        AssertNear(before + 2 * Time.FixedDelta, mover.Get<Body>()!.Velocity.X, 0.01f);
    }

    [Theory]
    [InlineData(@"- \x ( )", 4)]
    [InlineData(@"= /oO |", 3)]
    public void A_hill_reads_as_pieces_with_their_things(string hill, int count) => Assert.Equal(count, HillCoasterPiece.Parse(hill).Count);

    [Theory]
    [InlineData("- q")]
    [InlineData(@"\z")]
    public void A_hill_with_an_unknown_mark_is_refused(string hill) => Assert.Throws<FormatException>(() => HillCoasterPiece.Parse(hill));
}
