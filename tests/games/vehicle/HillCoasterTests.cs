/*
 * Rides the hill game and checks steering, falls, crashes, camera, landing words and finish, and
 * also tries a few of its parts alone. Ride loads the game and starts a level, after which a test
 * steers by touch through Press and MoveTo, or sets up an exact case by writing the rider's fields
 * and calling its handlers. A crash takes the rider from Driving to Ragdolling, and the level is
 * lost only later, when he becomes Still. Crossing the finish line makes him Still as well, but
 * wins. The velocity controller, the camera bump and the hill parser are tested without a ride.
 */
using ZizGames.Vehicle.HillCoaster;

namespace ZizGames.Tests.Vehicle;

/// <summary>The rider's steering sums, its velocity controller, the landing words and the course's grammar: rules that a ride shows only blurred.</summary>
public sealed class HillCoasterTests : EngineTest
{
    private HillCoasterMainController Main => Scene.Find<HillCoasterMainController>()!;

    /// <summary>
    /// The player is there only after Play, so a test calls Ride before it reads this.
    /// </summary>
    private HillCoasterPlayerController Rider => Main.PlayerInstance!;

    /// <summary>
    /// Where the thumb goes down, in pixels. Moves are given from here, with x to the right and y
    /// up the screen.
    /// </summary>
    private static readonly Vector2 Thumb = new(540, 420);

    private static bool IsLost => GameplayManager.Instance.IsGameLost;

    /// <summary>
    /// The level must be chosen before the click on Play, which starts whatever the index points
    /// at. It counts from 0.
    /// </summary>
    private void Ride(int level = 0)
    {
        Load(new HillCoasterGame().Compose);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    [Theory]
    [InlineData(3, "Boulder")]
    [InlineData(6, "Log")]
    public void A_boulder_or_log_in_the_way_throws_the_rider_off_and_loses_once_he_lies_still(int level, string thing)
    {
        Ride(level);
        // Any boulder or log that the level already has serves as the pattern, so the copy comes
        // with the real layer and collider.
        var original = Main.LevelInstance!.GetAllInChildren<Transform>().Find(each => each.SceneObject.Name.StartsWith(thing))!;
        // The heading is flattened first, so the thing lands 4 away over the ground, however steep
        // the track is.
        var ahead = Rider.MainRigidbody.Position + Rider.RootTransform.Forward.WithY(0).Normalized * 4;
        // Looks for the ground from 3 above, so that the copy stands on the track whether the
        // track rises or falls on the way there.
        Assert.True(Physics.Raycast(ahead + Vector3.Up * 3, Vector3.Down, out var ground, 10, LayerMask.Of(HillCoasterTemplates.GroundLayer)));
        Entity.Instantiate(original.SceneObject, ground.Point, Rider.MainRigidbody.Rotation);

        PlayUntil(() => Rider.CurrentPlayerState == HillCoasterPlayerController.PlayerState.Ragdolling, seconds: 3);
        // Being thrown off does not lose yet: the game runs on while the ragdoll tumbles.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.True(Rider.GenericRagdoll.IsDead);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 20);
        Assert.True(IsLost);
        Assert.Equal(Rider.CrashReason, GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void The_track_s_own_things_stand_on_the_deadly_layer_and_the_ground_does_not()
    {
        Ride(9);
        var things = Main.LevelInstance!.GetAllInChildren<Transform>().FindAll(static each => each.SceneObject.Name.StartsWith("Boulder") || each.SceneObject.Name.StartsWith("Log"));
        // Assert.All passes on an empty list, so these two checks make sure that there is
        // something to look at.
        Assert.Contains(things, static each => each.SceneObject.Name.StartsWith("Boulder"));
        Assert.Contains(things, static each => each.SceneObject.Name.StartsWith("Log"));
        Assert.All(things, each => Assert.True(each.SceneObject.IsInLayerMask(Rider.GameOverLayerMask), $"{each.SceneObject.Name} is harmless."));
        // The right layer is no use without a collider, as the rider would ride straight through.
        Assert.All(things, static each => Assert.NotNull(each.SceneObject.GetInChildren<Collider>()));
        Assert.False(Physics.Raycast(Rider.MainRigidbody.Position, Vector3.Down, out var ground, 5) && ground.Collider.SceneObject.IsInLayerMask(Rider.GameOverLayerMask));
    }

    [Fact]
    public void Steering_off_the_side_of_the_track_crashes_in_the_fall_and_loses_promptly()
    {
        Ride();
        Press(Thumb);
        // The push is spread over six frames, like a thumb that slides, and is held to the end so
        // that the rider keeps turning towards the edge.
        MoveTo(Thumb + new Vector2(200, 0), frames: 6);

        PlayUntil(() => Rider.CurrentPlayerState != HillCoasterPlayerController.PlayerState.Driving, seconds: 15);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Ragdolling, Rider.CurrentPlayerState);
        // Thrown off once the fall is deeper than any landing may be, not first on the meadow far below.
        Assert.InRange(Rider.LastGroundedHeight - Rider.MainRigidbody.Position.Y, Rider.FallHeightThreshold, Rider.FallHeightThreshold + 2);
        Assert.True(Rider.MainRigidbody.Position.Y > HillCoasterGame.MeadowHeight + 2);

        // RagdollMaxSeconds is the longest a tumble may last before the level is lost, so only a
        // little slack is added to it.
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: Rider.RagdollMaxSeconds + 0.1f);
        Assert.True(IsLost);
        Assert.Equal(Rider.FallReason, GameplayManager.Instance.LossReason);
        Assert.NotEqual(Rider.CrashReason, Rider.FallReason);
        Release();
    }

    [Fact]
    public void A_fall_off_the_side_is_watched_from_up_by_the_hill_until_the_lost_panel_and_after()
    {
        Ride();
        // The height of the track at the start, against which both the rider's fall and the
        // camera's height are measured.
        var edge = Rider.MainRigidbody.Position.Y;
        Press(Thumb);
        MoveTo(Thumb + new Vector2(200, 0), frames: 6);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 15);
        Release();
        Assert.True(IsLost);

        var view = Camera.Main;
        // Two rounds of the same checks, at the loss and again 2 s later, so the view must also
        // hold while the lost panel is up.
        foreach (var _ in new[] { 0, 1 })
        {
            // Follows the ragdoll's body, since that is what falls once the rider has been thrown.
            var body = Rider.RagdollMainRigidbody.Position;
            Assert.True(body.Y < edge - 30, "the rider has gone down towards the meadow");
            Assert.True(view.Transform.Position.Y > edge - 15, $"the camera stays up by the hill: {view.Transform.Position.Y} against {edge}");
            var seen = view.WorldToScreenPoint(body);
            // A positive z means in front of the camera. Without that check, a point behind it
            // could also give coordinates inside the screen.
            Assert.True(seen.Z > 0 && seen.X is > 0 and < Screen.Width && seen.Y is > 0 and < Screen.Height, $"the rider is in view at {seen}");
            Seconds(2);
        }
    }

    [Fact]
    public void The_view_turns_with_the_track_without_whipping_so_that_a_stick_held_up_the_screen_rides_through_the_bends()
    {
        Ride(level: 1);
        var view = Scene.Find<HeadingFollow>()!;
        // DeltaAngle compares across the jump from 360 to 0, so 359 and 1 count as 2 apart.
        Assert.InRange(Maths.DeltaAngle(view.Heading, Rider.RootTransform.Rotation.EulerAngles.Y), -1, 1);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(0, 180), frames: 6);
        var (least, most) = (view.Heading, view.Heading);
        // Eight seconds of riding at 60 frames a second. The view's limit is per second, so one
        // frame may use a sixtieth of it, with 0.01 for rounding.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            var before = view.Heading;
            Frames();
            Assert.InRange(MathF.Abs(Maths.DeltaAngle(before, view.Heading)), 0, view.MaxDegreesPerSecond / 60 + 0.01f);
            (least, most) = (MathF.Min(least, view.Heading), MathF.Max(most, view.Heading));
        }

        // The stick was only ever held straight up, so still driving here means that the turning
        // view did the steering through the bends.
        Assert.Equal(HillCoasterPlayerController.PlayerState.Driving, Rider.CurrentPlayerState);
        Assert.True(most - least > 40, $"the view turned with the bends, from {least} to {most}");
        Release();
    }

    [Fact]
    public void A_thrown_rider_still_tumbling_loses_the_level_once_the_crash_is_old_enough()
    {
        Ride();
        // Stages a landing without a jump: the last ground is put exactly one threshold above the
        // rider, and the handler is told that he touches down.
        Rider.LastGroundedHeight = Rider.MainRigidbody.Position.Y + Rider.FallHeightThreshold;
        Rider.OnGroundedChanged(true);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Ragdolling, Rider.CurrentPlayerState);

        var tumbling = Rider.RagdollMaxSeconds - 0.1f;
        for (var t = 0f; t < tumbling; t += Engine.FrameSeconds)
        {
            // A new push each frame keeps the body from coming to rest, so that only the age of
            // the crash can end the level. The loop stops 0.1 s short of the limit, and the 0.2 s
            // after it go past.
            Rider.RagdollMainRigidbody.Velocity = new(0, 0, 3);
            Frames();
        }

        Assert.True(GameplayManager.Instance.IsInGameplay);
        Seconds(0.2f);
        Assert.True(IsLost);
    }

    [Theory]
    [InlineData(150, 1)]
    [InlineData(-150, -1)]
    public void The_stick_turns_the_bike_the_way_it_is_pushed(float right, int side)
    {
        Ride();
        var yaw = Rider.MainRigidbody.Rotation.EulerAngles.Y;
        Press(Thumb);
        // Pushed sideways with a little upwards, so the turn is judged while the rider also has a
        // way to go.
        MoveTo(Thumb + new Vector2(right, 40), frames: 6);
        Seconds(0.4f);

        // The sign of the short way round is compared, as plain yaw would jump when the rider
        // turns left past 0.
        Assert.Equal(side, MathF.Sign(Maths.DeltaAngle(yaw, Rider.MainRigidbody.Rotation.EulerAngles.Y)));
        Release();
    }

    [Theory]
    [InlineData(0.3f, false)]
    [InlineData(0.5f, true)]
    [InlineData(1, true)]
    public void A_kicker_s_gap_is_cleared_with_the_stick_at_half_its_reach_and_not_when_barely_pushed(float reach, bool clears)
    {
        Ride(2);
        var landing = Main.LevelInstance!.GetAllInChildren<MeshCollider>().Find(static each => each.SceneObject.Name == "Platform 1")!;
        // The first vertex of the track piece behind the gap, brought into the world, marks where
        // the landing begins.
        var start = Vector3.Transform(landing.SharedMesh!.Vertices[0], landing.Transform.LocalToWorld);
        Press(Thumb);
        // Takes 190 px as the stick's full reach, so half of it is 95.5 with the half pixel that
        // keeps rounding from falling short.
        MoveTo(Thumb + new Vector2(0, 190 * reach + 0.5f), frames: 6);

        // The camera follows a flight over the gap as ever; it holds back to watch only a fall that no track will catch.
        var view = Scene.Find<HillCoasterFallView>()!;
        var watched = false;
        PlayUntil(() =>
        {
            // Collected over the flight, because a single frame of watching would be missed if it
            // were read only at the end.
            watched |= view.IsWatching;
            return Rider.MainRigidbody.Position.Z > start.Z + 5 || Rider.CurrentPlayerState != HillCoasterPlayerController.PlayerState.Driving;
        }, seconds: 12);
        // Still driving is not enough, since a rider who falls short may pass this point below the
        // track. He must also be no more than 4 under the start of the landing.
        Assert.Equal(clears, Rider.CurrentPlayerState == HillCoasterPlayerController.PlayerState.Driving && Rider.MainRigidbody.Position.Y > start.Y - 4);
        if (clears)
            Assert.False(watched);
        Release();
    }

    [Fact]
    public void The_level_is_won_at_the_finish_line_and_not_before_it()
    {
        Ride();
        var line = Main.LevelInstance!.GetInChildren<HillCoasterEndTrigger>()!.Transform;
        // The line from start to finish, flattened, serves as the riding direction at the end of
        // the track.
        var way = (line.Position - Main.StartTransform.Position).WithY(0).Normalized;
        Assert.True(Physics.Raycast(line.Position - way * 10 + Vector3.Up * 5, Vector3.Down, out var ground, 20, LayerMask.Of(HillCoasterTemplates.GroundLayer)));
        // Sets the rider down on the track 10 before the line, which saves riding the whole level.
        Rider.MainRigidbody.Position = ground.Point + Vector3.Up * 0.6f;
        Rider.MainRigidbody.Rotation = Quaternion.LookRotation(way);
        // Without this the steering would turn him back towards the heading he had at the start.
        Rider.SetCurrentAngleAsTarget();
        Frames(10);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.True(Vector3.Distance(Rider.MainRigidbody.Position, line.Position) > 3);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 5);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(HillCoasterPlayerController.PlayerState.Still, Rider.CurrentPlayerState);
        // Heights are left out, since only the distance along the ground tells whether he won at
        // the line.
        Assert.True(Vector3.Distance(Rider.MainRigidbody.Position.WithY(0), line.Position.WithY(0)) < 3);
    }

    [Theory]
    [InlineData(170, -170, 1)]
    [InlineData(350, -260, -1)]
    [InlineData(10, 10.5f, 0)]
    public void The_heading_turns_the_short_way_by_at_most_its_rate(float yaw, float target, int sign)
    {
        Ride();
        // Makes the limit 10 degrees in a frame. From 170 to -170 the short way is 20 across 180,
        // so the step is cut to 10, while from 10 to 10.5 the whole 0.5 is applied.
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
        // A positive x is to the left here, so x = -1 gives a heading of 90. The length of the
        // push sets the speed: 0.5 gives half.
        Main.OnJoystickDeltaChanged(new(x * 0.5f, y * 0.5f));
        AssertNear(heading, Rider.TargetAngle);
        AssertNear(0.5f, Rider.TargetMaxSpeedModifier);

        // A push beyond the full reach is capped at 1.
        Main.OnJoystickDeltaChanged(new(x * 3, y * 3));
        AssertNear(1, Rider.TargetMaxSpeedModifier);

        // Letting go takes the present yaw as the target. Read as a direction, a zero push would
        // swing the rider round to 0.
        Main.OnJoystickDeltaChanged(Vector2.Zero);
        AssertNear(Rider.MainRigidbody.Rotation.EulerAngles.Y, Rider.TargetAngle);
        AssertNear(0, Rider.TargetMaxSpeedModifier);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(45)]
    [InlineData(-60)]
    [InlineData(150)]
    public void A_push_along_a_way_as_the_screen_shows_it_heads_the_rider_along_that_way(float heading)
    {
        Ride();
        var at = Rider.RootTransform.Position;
        var way = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
        var camera = Camera.Main;
        // The way as the player sees it: a point 3 further along, less the rider's own, both on
        // the screen with the depth dropped. The camera's angle is thereby part of the test.
        var onScreen = (camera.WorldToScreenPoint(at + way * 3).AsVector2() - camera.WorldToScreenPoint(at).AsVector2()).Normalized;
        var joystick = Scene.Find<ViewedJoystick>()!;
        // The joystick needs a place in the world to translate a push on the screen into a
        // heading.
        joystick.At = Rider.RootTransform;

        // The knob pulled that way on the screen, at half its reach: x of a push is positive to the left.
        joystick.OnJoystickMove(new Vector2(-onScreen.X, onScreen.Y) * 0.5f);
        AssertNear(0, Maths.DeltaAngle(heading, Rider.TargetAngle), 0.5f);
        AssertNear(0.5f, Rider.TargetMaxSpeedModifier);
    }

    [Fact]
    public void A_landing_from_the_threshold_crashes_and_one_just_below_does_not()
    {
        Ride();
        // A hundredth below the threshold he rides on. At the threshold itself, further down, he
        // crashes, so the limit counts as too high.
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
        // LandTextIndices holds the words still to be shown. After a small hop it must be full, as
        // nothing was drawn from it.
        Assert.Equal(words.LandTextList.Count, words.LandTextIndices.Count);

        var shown = new HashSet<int>();
        for (var i = 0; i < words.LandTextList.Count; i++)
        {
            // A copy, because the landing takes the word out of the same list.
            var before = words.LandTextIndices.ToList();
            words.OnGroundedWithFallHeight(10);
            // The list refills as soon as the last word is taken, so a full list after a landing
            // means that none was left. With three words the counts go 3, 2, 1 and back to 3.
            var after = words.LandTextIndices.Count == words.LandTextList.Count ? [] : words.LandTextIndices;
            shown.UnionWith(before.Except(after));
        }

        Assert.Equal(words.LandTextList.Count, shown.Count);
        Assert.Equal(words.LandTextList.Count, words.LandTextIndices.Count);
    }

    /// <summary>Above the rider lies the way he has still to ride, on every stretch: the words that praise a landing keep below him.</summary>
    [Fact]
    public void The_landing_words_rise_and_fade_below_the_rider()
    {
        Ride(2);
        Frames(20);
        Scene.Find<HillCoasterPlayerFloatingTextController>()!.OnGroundedWithFallHeight(10);
        var (frames, camera) = (0, Camera.Main!);
        // Runs until the words are gone, or for 120 frames if they never go.
        for (; Scene.Find<FloatingText>() is { Text: { } label } words && frames < 120; frames++)
        {
            // The text's centre plus half its height as scaled at that moment gives its upper
            // edge, the part that would reach the rider first.
            var top = label.UIRect.WorldCenter.Y + (label.TextSize.Y * words.Transform.LocalScale.Y / 2);
            var rider = camera.WorldToScreenPoint(Rider.RootTransform.Position);
            Assert.True(top < rider.Y, $"{frames} frames after the landing the words reach {top:0} px up the screen, the rider stands at {rider.Y:0}");
            Frames();
        }

        // At least 10 frames mean that the words could be seen at all, and fewer than 120 that
        // they did vanish.
        Assert.InRange(frames, 10, 119);
    }

    [Theory]
    [InlineData(25, 1.5f)]
    [InlineData(0, 0)]
    public void A_landing_bumps_the_camera_by_its_share_of_the_drop_range(float drop, float bump)
    {
        var camera = new SceneObject("Camera Bump").Add(new HillCoasterCameraController { CameraPositionTransform = new SceneObject("Offset").Transform });
        // Calls the handler directly and reads the offset at once, before a frame could ease it
        // away.
        camera.OnGroundedWithFallHeight(drop);
        AssertNear(bump, camera.CurrentTiltOffset);
    }

    [Fact]
    public void The_velocity_controller_moves_along_the_ground_by_its_budget_and_reports_touching_it_once()
    {
        Load(static () =>
        {
            new SceneObject("Floor").At(0, -0.5f, 0).BoxCollider(100, 1, 100);
            // A slippery surface keeps friction out of the sums, so the controller's own
            // acceleration decides the speed.
            var ball = new SceneObject("Ball").At(0, 0.5f, 0).SphereCollider(0.5f).Dynamic().WithSurface(Surface.Slippery);
            ball.Add(new HillCoasterRigidbodyVelocityController { MaxAcceleration = 10, MaxAirAcceleration = 2 });
        });
        var mover = Scene.Find<HillCoasterRigidbodyVelocityController>()!;
        var changes = new List<bool>();
        mover.OnGroundedChanged.AddListener(changes.Add);
        // The 50 upwards must come to nothing on the ground: the ball is to reach 4 along z and
        // stay at 0 in height.
        mover.DesiredVelocity = new(0, 50, 4);
        Steps(3);
        Assert.True(mover.OnGround);
        Assert.Equal([true], changes);
        Steps(50);
        AssertNear(4, mover.Velocity.Z, 0.05f);
        AssertNear(0, mover.Velocity.Y, 0.05f);

        // Lifted well clear of the floor, so the ground is lost. That adds exactly one false to
        // the list, even over several steps.
        mover.Transform.Position = new(0, 30, 0);
        Steps(3);
        Assert.Equal([true, false], changes);
        var before = mover.Get<Body>()!.Velocity.X;
        mover.DesiredVelocity = new(10, 0, 4);
        Steps(1);
        // In the air the smaller limit applies: one step may add only 2 × FixedDelta, although 10
        // is asked for.
        AssertNear(before + 2 * Time.FixedDelta, mover.Get<Body>()!.Velocity.X, 0.01f);
    }

    /// <summary>
    /// Spaces part the pieces, and marks written straight after a piece are things on it, so they
    /// do not count: in the second hill, oO belongs to the slash before it.
    /// </summary>
    [Theory]
    [InlineData(@"- \x ( )", 4)]
    [InlineData(@"= /oO |", 3)]
    public void A_hill_reads_as_pieces_with_their_things(string hill, int count) => Assert.Equal(count, HillCoasterPiece.Parse(hill).Count);

    /// <summary>
    /// One unknown mark stands as a piece of its own and the other as a thing on a known piece, and
    /// both must throw.
    /// </summary>
    [Theory]
    [InlineData("- q")]
    [InlineData(@"\z")]
    public void A_hill_with_an_unknown_mark_is_refused(string hill) => Assert.Throws<FormatException>(() => HillCoasterPiece.Parse(hill));
}
