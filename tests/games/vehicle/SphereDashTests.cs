using System.Text.RegularExpressions;
using ZizGames.Vehicle.SphereDash;

namespace ZizGames.Tests.Vehicle;

/// <summary>The race's lap rules, the ball's jumps and steering, and the standings, which a playthrough sees only from afar.</summary>
public sealed partial class SphereDashTests : EngineTest
{
    public SphereDashTests()
    {
        Load(new SphereDashGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static SphereDashCore Core => SphereDashCore.Instance!;

    private static SphereDashPlayerController Ball => Core.Player!.Get<SphereDashPlayerController>()!;

    private static SphereDashFinishController Finish => Core.FinishPos!.Get<SphereDashFinishController>()!;

    private static Collider PlayerCollider => Core.Player!.Get<Collider>()!;

    [Fact]
    public void The_first_crossing_starts_the_clock_and_each_lap_after_shows_its_time()
    {
        Core.RaceLaps = 2;
        Finish.OnTriggerEnter(PlayerCollider);
        Seconds(1.5f);
        Assert.False(Core.LapTimeText.SceneObject.IsActive);

        PassAllWaypoints();
        Finish.OnTriggerEnter(PlayerCollider);

        Assert.True(Core.LapTimeText.SceneObject.IsActive);
        Assert.Matches(LapText(), Core.LapTimeText.Text);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Rolling_back_over_the_line_and_in_again_is_no_lap()
    {
        Core.RaceLaps = 1;
        Finish.OnTriggerEnter(PlayerCollider);
        Seconds(0.5f);

        Finish.OnTriggerEnter(PlayerCollider);

        Assert.False(Core.LapTimeText.SceneObject.IsActive);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    /// <summary>
    /// A streak of jumps made on the spot, with a bounce on top of each, throws the ball some 8 units up; a ball that drifted over the
    /// wall from there fell for ever, and its race could never end.
    /// </summary>
    [Fact]
    public void A_ball_thrown_as_high_as_a_streak_goes_drifting_at_the_wall_stays_on_the_track()
    {
        var gate = Core.GetWaypoints()[0];
        var body = Ball.PlayerRB;
        Seconds(1);
        body.Position = gate.Position + gate.Right * 4.3f + Vector3.Up;
        Ball.Transform.Rotation = Quaternion.LookRotation(gate.Right);
        body.Velocity = gate.Right * 1.2f + Vector3.Up * 19;

        var furthest = 0f;
        for (var frame = 0; frame < 150; frame++)
        {
            Frames();
            furthest = MathF.Max(furthest, Vector3.Dot(Ball.Transform.Position - gate.Position, gate.Right));
        }

        Assert.True(furthest < SphereDashTemplates.TrackWidth / 2, $"the ball went {furthest:0.0} from the middle of the track");
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void The_last_lap_wins_in_first_place_and_loses_in_any_other(int place, bool isWon)
    {
        Core.RaceLaps = 1;
        Finish.OnTriggerEnter(PlayerCollider);
        Seconds(0.5f);
        PassAllWaypoints();

        Core.PlayerPlace = place;
        Finish.OnTriggerEnter(PlayerCollider);

        Assert.Equal("Lap 1/1", Core.LapTimeText.Text[..7]);
        Assert.Equal(isWon, GameplayManager.Instance.IsGameWon);
        Assert.Equal(!isWon, GameplayManager.Instance.IsGameLost);
        Assert.Equal(isWon, GameplayManager.Instance.LossReason.Length == 0);
    }

    [Fact]
    public void Rivals_count_no_laps_yet_end_a_race_of_none()
    {
        var rival = Core.EnemyList[0].Get<Collider>()!;
        Finish.OnTriggerEnter(rival);
        Seconds(0.5f);
        Finish.OnTriggerEnter(rival);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        Core.RaceLaps = 0;
        Core.PlayerPlace = 1;
        Finish.OnTriggerEnter(rival);

        Assert.False(Core.LapTimeText.SceneObject.IsActive);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void Lifting_the_finger_on_the_ground_jumps_and_in_the_air_does_nothing()
    {
        Seconds(1);
        Tap(new(540, 900));
        Steps();
        Assert.True(Ball.IsJumping);
        Assert.True(Ball.PlayerRB.Velocity.Y > 5);
        Assert.Equal(0, Ball.JumpStreak);

        PlayUntil(() => Ball.PlayerRB.Velocity.Y < 0 && Ball.Transform.Position.Y > SphereDashBall.GroundRayLength + 0.2f, seconds: 2);
        var falling = Ball.PlayerRB.Velocity.Y;
        Tap(new(540, 900));

        Assert.True(Ball.PlayerRB.Velocity.Y < falling);
        Assert.False(Core.JumpText.SceneObject.IsActive);
    }

    [Fact]
    public void Jumping_again_before_the_second_bounce_builds_a_streak_of_up_to_five()
    {
        Seconds(1);
        Tap(new(540, 900));
        for (var streak = 1; streak <= 6; streak++)
        {
            JumpAtTheNextLanding();
            Assert.Equal(Math.Min(streak, SphereDashBall.MaxJumpStreak), Ball.JumpStreak);
            Assert.True(Core.JumpText.SceneObject.IsActive);
            Assert.Equal($"JUMP X{Ball.JumpStreak}", Core.JumpText.Text);
        }

        PlayUntil(() => !Ball.IsJumping, seconds: 5);
        Assert.False(Core.JumpText.SceneObject.IsActive);
        PlayUntil(() => Ball.Transform.Position.Y < 0.6f, seconds: 2);
        Tap(new(540, 900));
        Assert.Equal(0, Ball.JumpStreak);
        Assert.False(Core.JumpText.SceneObject.IsActive);
    }

    [Theory]
    [InlineData(108, 10, 40)]
    [InlineData(-108, 10, -40)]
    [InlineData(-60, 1, 0)]
    [InlineData(60, 1, 22.22f)]
    [InlineData(0, 10, 0)]
    public void A_drag_turns_the_ball_by_its_share_of_the_screen_and_a_long_leftward_step_not_at_all(float pixels, int frames, float degrees)
    {
        Seconds(1);
        Press(new(540, 900));
        var before = Ball.Transform.EulerAngles.Y;
        MoveTo(new(540 + pixels, 900), frames);

        AssertNear(degrees, Maths.DeltaAngle(before, Ball.Transform.EulerAngles.Y), 0.05f);
    }

    /// <summary>
    /// A newcomer's finger on the first course: down in the middle, then slid as the track ahead bends and back towards its middle when
    /// the ball strays, but as late as a person sees either. It takes the ball round the first end of the track without touching a wall,
    /// and within the screen.
    /// </summary>
    [Fact]
    public void On_the_first_course_a_finger_that_follows_the_bends_late_takes_the_ball_round_the_first_end_clear_of_the_walls()
    {
        const float Late = 0.3f;
        const float BackToMiddle = 5;
        var loop = SphereDashLevels.Placed(SphereDashLevels.Courses[0], SphereDashTemplates.Margin + SphereDashTemplates.TrackWidth);
        var ball = Core.Player!;
        int Nearest()
        {
            var nearest = 0;
            for (var i = 1; i < loop.Count; i++)
            {
                if ((loop.Position(i) - ball.Position).WithY(0).LengthSquared() < (loop.Position(nearest) - ball.Position).WithY(0).LengthSquared())
                    nearest = i;
            }

            return nearest;
        }

        float Yaw(int index) => MathF.Atan2(loop.Forward(index).X, loop.Forward(index).Z) * Maths.RadToDeg;

        Seconds(1);
        Press(new(540, 900));
        var seen = new Queue<(float Turned, float Across)>();
        var lastYaw = Yaw(Nearest());
        var turned = 0f;
        var widest = 0f;
        var fingerX = 540f;
        var (backStraight, bottomEnd) = (loop.DistanceAtPoint(7.5f), loop.DistanceAtPoint(9));
        for (var frame = 0; frame < Maths.RoundToInt(15 / Engine.FrameSeconds); frame++)
        {
            var index = Nearest();
            turned += Maths.DeltaAngle(lastYaw, Yaw(index));
            lastYaw = Yaw(index);
            var across = Vector3.Dot(ball.Position - loop.Position(index), loop.Right(index));
            widest = MathF.Max(widest, MathF.Abs(across));
            seen.Enqueue((turned, across));
            if (seen.Count > Maths.RoundToInt(Late / Engine.FrameSeconds))
            {
                var late = seen.Dequeue();
                fingerX = 540 + (late.Turned - late.Across * BackToMiddle) * Screen.Width / Ball.SideSpeed;
            }

            MoveTo(new(fingerX, 900));
            if (loop.DistanceAt(index) > backStraight && loop.DistanceAt(index) < bottomEnd)
                break;
        }

        Assert.True(turned >= 175, $"the ball turned {turned:0} degrees round the track");
        Assert.InRange(fingerX, 0, Screen.Width);
        Assert.True(widest < SphereDashTemplates.TrackWidth / 2 - SphereDashTemplates.BallRadius, $"the ball came {widest:0.0} from the middle of the track");
    }

    /// <summary>
    /// The camera looks the way the ball rolls soon after a drag turns it, so that a finger sees its turn before the ball meets a wall
    /// and is not led to turn on, or back, by a view still swinging behind.
    /// </summary>
    [Fact]
    public void The_camera_looks_the_way_a_drag_turned_the_ball_within_a_fifth_of_a_second()
    {
        Seconds(1);
        Press(new(540, 900));
        MoveTo(new(540 + 30 * Screen.Width / Ball.SideSpeed, 900), 3);
        var frames = 0;
        while (MathF.Abs(Maths.DeltaAngle(Core.MainCamera.OrbitAngles.Y, Ball.Transform.EulerAngles.Y)) > 3 && frames < 120)
        {
            Frames();
            frames++;
        }

        Assert.InRange(frames * Engine.FrameSeconds, 0, 0.2f);
    }

    /// <summary>
    /// Off an upright wall a ball that met it at 25 degrees left it at 25 degrees and crossed to the other wall; the banked kerb sends it
    /// on along the track.
    /// </summary>
    [Fact]
    public void A_ball_steered_into_the_side_of_the_track_rebounds_along_it_rather_than_back_across()
    {
        var loop = SphereDashLevels.Placed(SphereDashLevels.Courses[0], SphereDashTemplates.Margin + SphereDashTemplates.TrackWidth);
        var ball = Core.Player!;
        int Nearest()
        {
            var nearest = 0;
            for (var i = 1; i < loop.Count; i++)
            {
                if ((loop.Position(i) - ball.Position).WithY(0).LengthSquared() < (loop.Position(nearest) - ball.Position).WithY(0).LengthSquared())
                    nearest = i;
            }

            return nearest;
        }

        float Across() => Vector3.Dot(ball.Position - loop.Position(Nearest()), loop.Right(Nearest()));
        float OffTrack() => Vector3.SignedAngle(loop.Forward(Nearest()).WithY(0), Ball.PlayerRB.Velocity.WithY(0), Vector3.Up);
        RivalsAside();
        Seconds(1);
        Press(new(540, 900));
        MoveTo(new(540 - 25 * Screen.Width / Ball.SideSpeed, 900), 4);
        PlayUntil(() => Across() < -(SphereDashTemplates.TrackWidth / 2 - 1.4f), seconds: 4);
        Assert.True(OffTrack() < -20, $"the ball met the side at {OffTrack():0} degrees");

        Seconds(0.6f);

        Assert.InRange(OffTrack(), -5, 10);
        Assert.InRange(Across(), -(SphereDashTemplates.TrackWidth / 2), -2);
    }

    /// <summary>The sign shows once the ball has headed back along the track for a moment, its arrow turned to the way round.</summary>
    [Fact]
    public void A_ball_turned_back_by_the_finger_shows_the_wrong_way_sign_with_its_arrow_round_until_it_turns_again()
    {
        var guide = Core.Get<SphereDashGuide>()!;
        RivalsAside();
        Seconds(1);
        Press(new(540, 900));
        Seconds(0.5f);
        Assert.False(guide.IsWrongWayShown);

        MoveTo(new(540 + 170 * Screen.Width / Ball.SideSpeed, 900), 12);
        Seconds(SphereDashGuide.WrongAfter / 2);
        Assert.False(guide.IsWrongWayShown);
        Seconds(SphereDashGuide.WrongAfter);
        Assert.True(guide.IsWrongWayShown);
        var pointing = guide.Arrow.LocalRotation * Vector3.Up;
        Assert.True(pointing.X < 0 && pointing.Y < -0.5f, $"the arrow points at ({pointing.X:0.00}, {pointing.Y:0.00})");

        MoveTo(new(540, 900), 12);
        Steps();
        Assert.False(guide.IsWrongWayShown);
    }

    [Theory]
    [InlineData(540, false)]
    [InlineData(1000, true)]
    [InlineData(70, true)]
    public void A_finger_held_near_the_edge_is_told_it_may_be_put_down_again(float x, bool isTold)
    {
        var guide = Core.Get<SphereDashGuide>()!;
        Seconds(1);
        Press(new(540, 900));
        MoveTo(new(x, 900), 20);
        Steps();
        Assert.Equal(isTold, guide.IsRegripShown);

        Release();
        Steps();
        Assert.False(guide.IsRegripShown);
    }

    /// <summary>Out of the ball's way, so that turning about on the track meets no rival.</summary>
    private static void RivalsAside()
    {
        foreach (var rival in Core.EnemyList)
            rival.SceneObject.SetActive(false);
    }

    [Fact]
    public void A_touch_that_began_before_the_ball_could_be_steered_neither_turns_nor_jumps_it()
    {
        Press(new(540, 900));
        Seconds(1);
        var before = Ball.Transform.EulerAngles.Y;
        MoveTo(new(800, 900), 5);
        Release();
        Steps();

        AssertNear(before, Ball.Transform.EulerAngles.Y, 0.01f);
        Assert.False(Ball.IsJumping);
    }

    [Fact]
    public void A_rival_ahead_by_waypoints_or_nearer_its_next_one_takes_the_place_before_the_player()
    {
        var player = Core.Player!.Get<SphereDashRacer>()!;
        var rival = Core.EnemyList[0].Get<SphereDashRacer>()!;
        var waypoints = Core.GetWaypoints();

        player.OnTriggerEnter(waypoints[0].Get<Collider>()!);
        Steps();
        Assert.Equal(1, Core.PlayerPlace);

        rival.OnTriggerEnter(waypoints[0].Get<Collider>()!);
        rival.OnTriggerEnter(waypoints[2].Get<Collider>()!);
        rival.OnTriggerEnter(waypoints[1].Get<Collider>()!);
        Assert.Equal(2, rival.Passed);
        Steps();
        Assert.Equal(2, Core.PlayerPlace);
    }

    /// <summary>A gate entered twice, or the one behind after a rebound, must not send a rival on past gates it has not reached.</summary>
    [Theory]
    [InlineData(new[] { 0 }, 1)]
    [InlineData(new[] { 0, 0, 0 }, 1)]
    [InlineData(new[] { 0, 1, 2, 1 }, 2)]
    [InlineData(new[] { 0, 2 }, 3)]
    [InlineData(new[] { -1 }, 0)]
    public void A_rival_heads_for_the_waypoint_after_the_one_it_entered(int[] entered, int next)
    {
        var rival = Core.EnemyList[0].Get<SphereDashAIcontroller>()!;
        var waypoints = Core.GetWaypoints();
        foreach (var gate in entered)
            rival.OnTriggerEnter(waypoints[(gate + waypoints.Count) % waypoints.Count].Get<Collider>()!);

        Assert.Equal(next, rival.NextWaypointIndex);
        var toNext = (waypoints[next].Position - rival.Transform.Position).WithY(0).Normalized;
        Assert.True(Vector3.Dot(rival.Transform.Forward.WithY(0).Normalized, toNext) > 0.99f, "the rival does not face its next waypoint");
    }

    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(1, 0, 90)]
    [InlineData(-1, 0, 270)]
    [InlineData(0, -1, 180)]
    public void The_camera_reads_headings_clockwise_from_z(float x, float z, float degrees) =>
        AssertNear(degrees, SphereDashPlayerFollow.GetAngle(new(x, z)));

    private static void PassAllWaypoints()
    {
        var racer = Core.Player!.Get<SphereDashRacer>()!;
        foreach (var waypoint in Core.GetWaypoints())
            racer.OnTriggerEnter(waypoint.Get<Collider>()!);
    }

    /// <summary>Lifts the finger once the ball, bouncing after a jump, is low again.</summary>
    private void JumpAtTheNextLanding()
    {
        Seconds(0.35f);
        PlayUntil(() => Ball.PlayerRB.Velocity.Y < 0 && Ball.Transform.Position.Y < 0.9f, seconds: 3);
        Tap(new(540, 900));
    }

    [GeneratedRegex(@"^Lap 1/2: 1\.[3-6] sec$")]
    private static partial Regex LapText();
}

/// <summary>The hurdle of the second course, which a ball left to roll cannot pass and a jump clears.</summary>
public sealed class SphereDashHurdleTests : EngineTest
{
    public SphereDashHurdleTests()
    {
        Load(new SphereDashGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = 1;
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_left_to_roll_turns_back_at_a_hurdle_and_one_that_jumps_before_it_gets_over(bool jumps)
    {
        var ball = SphereDashCore.Instance!.Player!;
        var hurdle = Scene.FindAll<Transform>().Single(static each => each.SceneObject.Name == "Hurdle");
        float Past() => Vector3.Dot(ball.Position - hurdle.Position, hurdle.Forward);
        Seconds(1);
        Press(new(540, 900));
        if (jumps)
        {
            PlayUntil(() => Past() > -4, seconds: 5);
            Release();
        }

        var furthest = float.MinValue;
        for (var frame = 0; frame < 240; frame++)
        {
            Frames();
            furthest = MathF.Max(furthest, Past());
        }

        Assert.Equal(jumps, furthest > 3);
        if (!jumps)
            Assert.True(Vector3.Dot(ball.Forward, hurdle.Forward) < 0, "the ball still heads for the hurdle");
    }

    /// <summary>
    /// A ball left to roll that has met a kerb comes to a hurdle still bouncing; off a bar only a little over a ball's middle, such a
    /// ball was thrown up off its top edge and went over. Each ball here comes down onto the track a few units before the bar.
    /// </summary>
    [Theory]
    [InlineData(6, 3.5f)]
    [InlineData(6, 5)]
    public void A_ball_left_to_roll_that_comes_to_a_hurdle_bouncing_turns_back_at_it(float before, float upward)
    {
        var ball = SphereDashCore.Instance!.Player!;
        var body = ball.Get<Body>()!;
        var hurdle = Scene.FindAll<Transform>().Single(static each => each.SceneObject.Name == "Hurdle");
        float Past() => Vector3.Dot(ball.Position - hurdle.Position, hurdle.Forward);
        Seconds(1);
        body.Position = hurdle.Position - hurdle.Forward * before + Vector3.Up * SphereDashTemplates.BallRadius;
        ball.Rotation = Quaternion.LookRotation(hurdle.Forward);
        body.Velocity = hurdle.Forward * 11 + Vector3.Up * upward;

        var furthest = float.MinValue;
        for (var frame = 0; frame < 120; frame++)
        {
            Frames();
            furthest = MathF.Max(furthest, Past());
        }

        Assert.True(furthest < 1, $"the ball went {furthest:0.0} past the hurdle");
    }
}
