/*
 * Drives the running game through its public surface and checks the numbers that come out. A test
 * starts with Play, which loads the game, picks a level, clicks the play button and lets a moment
 * pass; it then presses and drags a simulated finger or calls trigger handlers by hand, lets
 * frames or seconds run, and reads positions, time scale and states. Drag and Ray are helpers for
 * posing a part by its ring and for building a bare beam. Time, Scene and the Instance singletons
 * are shared state, so readings depend on how much time the test has let pass. The second class
 * plays a whole level through Playthrough and samples the screen as it goes.
 */
using ZizPlaytest.Checks;
using ZizPlaytest.Playing;
using ZizGames.Ragdoll.PuppetAthlete;
using ZizGames.Ragdoll.PuppetMall;

namespace ZizGames.Tests.Ragdoll;

/// <summary>The runner's steering, posing limits, slow motion and photo finish, the rays, zones, defenders and the pitch, on the game's own runs.</summary>
public sealed class PuppetAthleteTests : EngineTest
{
    /// <summary>
    /// The distance is pixels x 0.02 x PlayerSideSpeed: 100 x 0.02 x 1 = 2 units. A drag of 1000
    /// pixels would be 20 units, which the bounds cut to 5.
    /// </summary>
    [Fact]
    public void A_drag_of_100_pixels_in_a_frame_steers_2_units_at_the_usual_step_and_the_lean_saturates()
    {
        var athlete = Play(level: 0);
        var swerve = athlete.Swerve;
        // Speed and bounds are set by hand so that the expected 2 and 5 do not hang on the level's
        // own tuning.
        swerve.PlayerSideSpeed = 1;
        swerve.SideBoundsMinMax = new(-5, 5);
        var x = athlete.Transform.Position.X;

        swerve.MoveOnSides(100);
        AssertNear(x + 2, athlete.Transform.Position.X);
        // The lean is read after many large drags, once it has stopped growing. The 330 is a roll
        // of -30 degrees, as Euler angles here run from 0 to 360.
        for (var i = 0; i < 100; i++)
            swerve.MoveOnSides(1000);
        AssertNear(new Vector3(0, 40, 330), Angles(swerve.RotateBody.EulerAngles), 0.01f);
        swerve.MoveOnSides(1000);
        AssertNear(5, athlete.Transform.Position.X);
    }

    /// <summary>
    /// While IsControlable is false the finger travels 400 pixels, from 560 to 960. If that travel
    /// were kept and applied when control returns, the runner would leap sideways, so his position
    /// is compared across the gap.
    /// </summary>
    [Fact]
    public void A_finger_held_through_a_pose_steers_on_from_where_it_is_and_no_jump_comes_when_time_runs_again()
    {
        var athlete = Play(level: 0);
        var swerve = athlete.Swerve;
        Press(new(540, 600));
        MoveTo(new(560, 600), frames: 2);
        var x = athlete.Transform.Position.X;
        // Proves that the held finger was steering at all; without it the check for no jump could
        // pass on a finger that did nothing.
        Assert.NotEqual(0, swerve.SideMove);

        swerve.IsControlable = false;
        MoveTo(new(960, 600), frames: 10);
        swerve.IsControlable = true;
        Frames(2);
        AssertNear(x, athlete.Transform.Position.X, 0.05f);

        // The same press goes on, with no release in between: 360 pixels back to the left must
        // count from 960, where the finger was when control returned.
        MoveTo(new(600, 600), frames: 5);
        Assert.True(athlete.Transform.Position.X < x - 1, "a drag to the left after the pose steers left");
    }

    /// <summary>
    /// Slow motion is held for as long as one ray is entered. The fixed step shrinks with the time
    /// scale, from 0.02 to 0.002, and both come back after the last exit.
    /// </summary>
    [Fact]
    public void Entering_a_ray_slows_time_and_a_second_ray_neither_restarts_it_nor_ends_it_until_both_are_left()
    {
        var athlete = Play(level: 0);
        var (first, second) = (Ray(at: 3), Ray(at: 4));
        var bone = athlete.Ragdoll.RagdollRigidbodies[0].Require<Collider>();

        first.OnTriggerEnter(bone);
        second.OnTriggerEnter(bone);
        Seconds(0.3f);
        AssertNear(PuppetAthlete_IKcontroller.SlowMotion, Time.Scale);
        AssertNear(0.002f, Time.FixedDelta);
        Assert.True(athlete.IK_Canvas.Enabled);
        Assert.False(athlete.Swerve.IsControlable);

        // Leaving the first ray while the second is still entered turns its beam to the Good
        // material but keeps its object active, and time stays slow for the 90 frames that follow.
        first.OnTriggerExit(bone);
        Assert.Same(first.Good, first.Ray.SharedMaterial);
        Assert.True(first.SceneObject.IsActive);
        Frames(90);
        AssertNear(PuppetAthlete_IKcontroller.SlowMotion, Time.Scale);

        // The last exit hides its ray at once, but the return takes frames: the time scale is back
        // at 1 after 80, and the posing canvas and the steering are checked 10 frames later.
        second.OnTriggerExit(bone);
        Assert.False(second.SceneObject.IsActive);
        Frames(80);
        AssertNear(1, Time.Scale);
        AssertNear(0.02f, Time.FixedDelta);
        Frames(10);
        Assert.False(athlete.IK_Canvas.Enabled);
        Assert.True(athlete.Swerve.IsControlable);
    }

    /// <summary>
    /// Each drag aims well outside what is allowed, so the resting place shows the limit itself:
    /// the left hand stops at the right hand's X and at the top of Arms_Bounds, the body at the
    /// bottom of Body_Bounds.
    /// </summary>
    [Fact]
    public void A_posed_left_limb_never_passes_its_right_partner_and_every_target_keeps_within_its_bounds()
    {
        var athlete = Play(level: 0);
        athlete.EnterAttackZone();
        Seconds(0.3f);
        var camera = PuppetAthlete_Core.Instance!.Camera;
        var right = athlete.R_Hand_IK_transform.Position.X;

        athlete.SelectBodypartToMove((int)BodyPartIK.L_Hand);
        Press(athlete.L_Hand_IK.Transform.Position.XY);
        // The finger works in pixels, so the world point wanted is projected through the camera.
        // It takes the target's own Z, because a point at another depth would land elsewhere on
        // the screen.
        MoveTo(camera.WorldToScreenPoint(new Vector3(right + 1, 5, athlete.L_Hand_IK_transform.Position.Z)).XY, frames: 10);
        Release();
        AssertNear(right, athlete.L_Hand_IK_transform.Position.X, 0.01f);
        AssertNear(athlete.Arms_Bounds.MaxY, athlete.L_Hand_IK_transform.Position.Y, 0.01f);

        athlete.SelectBodypartToMove((int)BodyPartIK.Body);
        Press(athlete.Body_IK.Transform.Position.XY);
        MoveTo(camera.WorldToScreenPoint(new Vector3(0, -3, athlete.Body_IK_transform.Position.Z)).XY, frames: 10);
        Release();
        AssertNear(athlete.Body_Bounds.MinY, athlete.Body_IK_transform.Position.Y, 0.01f);
        // Letting go also clears the selection, so a later drag cannot move the body by accident.
        Assert.Equal(BodyPartIK.nothing, athlete.CurrentBodyPart);
    }

    /// <summary>
    /// The body's ring carries the hands and feet across with the body, and their rings with them: moved alone, the body leant out
    /// over feet left in the lane, and a newcomer who dragged it clear of a defender was tackled by the feet.
    /// </summary>
    [Fact]
    public void Dragging_the_body_across_carries_the_hands_and_feet_and_their_rings_with_it()
    {
        var athlete = Play(level: 0);
        athlete.EnterAttackZone();
        Seconds(0.3f);
        var camera = PuppetAthlete_Core.Instance!.Camera;
        var ik = athlete.IK_component;
        // Each entry ties together the target that is dragged, the ring on the screen and the bone
        // at the limb's end, in the order in which the loop below unpacks them.
        var limbs = new[]
        {
            (athlete.L_Hand_IK_transform, athlete.L_Hand_IK, ik.LeftHand.End!), (athlete.R_Hand_IK_transform, athlete.R_Hand_IK, ik.RightHand.End!),
            (athlete.L_Leg_IK_transform, athlete.L_Leg_IK, ik.LeftFoot.End!), (athlete.R_Leg_IK_transform, athlete.R_Leg_IK, ik.RightFoot.End!),
        };
        // ToArray reads the positions now. Left as a lazy query, it would be run after the drag
        // and compare the moved targets with themselves.
        var before = limbs.Select(static limb => limb.Item1.Position.X).ToArray();
        var body = athlete.Body_IK_transform.Position;

        athlete.SelectBodypartToMove((int)BodyPartIK.Body);
        Press(athlete.Body_IK.Transform.Position.XY);
        MoveTo(camera.WorldToScreenPoint(body + new Vector3(1, 0, 0)).XY, frames: 10);
        Release();
        // The limbs are held to the distance the body really moved, not to the 1 unit asked for,
        // so a small error in the drag does not count against them.
        var across = athlete.Body_IK_transform.Position.X - body.X;

        AssertNear(1, across, 0.05f);
        Frames(1);
        for (var i = 0; i < limbs.Length; i++)
        {
            var (target, ring, bone) = limbs[i];
            AssertNear(before[i] + across, target.Position.X, 0.01f);
            // The ring is compared with the bone, not with the target, since the two part when a
            // limb cannot reach. The tolerance is 3 pixels.
            AssertNear(camera.WorldToScreenPoint(bone.Position).XY, ring.Transform.Position.XY, 3);
        }
    }

    [Fact]
    public void A_ring_pulled_past_the_arms_reach_goes_back_onto_the_hand_once_let_go()
    {
        var athlete = Play(level: 0);
        athlete.EnterAttackZone();
        Seconds(0.3f);
        var camera = PuppetAthlete_Core.Instance!.Camera;
        var (ring, hand) = (athlete.R_Hand_IK, athlete.IK_component.RightHand.End!);
        var from = ring.Transform.Position.XY;

        athlete.SelectBodypartToMove((int)BodyPartIK.R_Hand);
        Press(from);
        // A pull of 260 by 520 pixels is about 581 pixels long, meant to take the ring further
        // than the arm can follow.
        MoveTo(from + new Vector2(260, 520), frames: 10);
        var held = ring.Transform.Position.XY;
        Release();
        Frames(2);

        // Checks the set-up first: the ring must have been over 100 pixels from the hand while
        // held, or its return to within 3 pixels would prove nothing.
        Assert.True(Vector2.Distance(held, camera.WorldToScreenPoint(hand.Position).XY) > 100, "the finger went no further than the hand reaches");
        AssertNear(camera.WorldToScreenPoint(hand.Position).XY, ring.Transform.Position.XY, 3);
    }

    /// <summary>The camera, drawn in for a pose, still shows the whole runner at either side limit.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void Posing_at_the_side_limit_keeps_the_whole_runner_on_the_screen(int side)
    {
        // The drag of 1000 pixels overshoots on purpose, so that the clamp puts the runner exactly
        // on the side limit; the next check confirms it before the pose begins.
        var athlete = Play(level: 0);
        athlete.Swerve.MoveOnSides(side * 1000);
        AssertNear(side * PuppetAthleteTemplates.SideBound, athlete.Transform.Position.X);
        athlete.EnterAttackZone();
        Seconds(0.4f);

        var camera = PuppetAthlete_Core.Instance!.Camera;
        foreach (var part in new[] { athlete.L_Hand_IK_transform, athlete.R_Hand_IK_transform, athlete.L_Leg_IK_transform, athlete.R_Leg_IK_transform, athlete.Body_IK_transform })
        {
            // Viewport coordinates run from 0 to 1 across the screen. The sides keep a margin of 3
            // percent, while top and bottom only have to be inside.
            var on = camera.WorldToViewportPoint(part.Position);
            Assert.True(on.X is > 0.03f and < 0.97f && on.Y is > 0 and < 1, $"{part.SceneObject.Name} shows at {on.X:0.00}, {on.Y:0.00}");
        }
    }

    /// <summary>
    /// The beams were half a unit wider than a defender's reach, so they glowed red while the runner was already clear, and nothing
    /// said he was safe; seen from the centre line, a gap judged from the defenders' backs lay nearer the middle than where he stands.
    /// </summary>
    [Fact]
    public void Every_beam_is_exactly_its_defenders_reach_at_the_height_he_meets_the_runner()
    {
        Play(level: 4);
        var rays = Scene.FindAll<PuppetAthlete_Ray>();
        // At least one defender must leap on this level, or the beams would be compared at ground
        // height alone.
        Assert.Contains(rays, static ray => ray.Defender!.EnemyJumpHeight > 0);
        foreach (var ray in rays)
        {
            var (beam, reach) = (ray.Ray.Bounds, ray.Defender!.Reach);
            // Only X and Y are compared, which is the outline the runner has to fit past; the
            // depth of the beam is left free.
            AssertNear(new Vector2(reach.Min.X, reach.Min.Y), new Vector2(beam.Min.X, beam.Min.Y), 0.01f);
            AssertNear(new Vector2(reach.Max.X, reach.Max.Y), new Vector2(beam.Max.X, beam.Max.Y), 0.01f);
        }
    }

    /// <summary>
    /// Steered into a gap of a wall of three, the runner is posed clear ring by ring, and a hand dragged back is caught. He was once told
    /// he was safe in the first moment of slow motion, from his stride, before his arms had eased out into the pose and into a reach.
    /// </summary>
    [Fact]
    public void The_rays_turn_clear_and_the_runner_is_told_he_is_safe_once_every_part_is_posed_out_of_every_reach()
    {
        var athlete = Play(level: 2);
        var sign = athlete.SceneObject.GetInChildren<PuppetAthleteSafeSign>()!;
        // Halfway between the centre line and a point 1.9 to its left, so -0.95.
        var gap = -1.9f / 2;
        Press(new(540, 1400));
        // Turns the steering rule round to get pixels from units: at a side speed of 1, -0.95 /
        // 0.02 is a drag of -47.5 pixels.
        MoveTo(new(540 + gap / (0.02f * athlete.Swerve.PlayerSideSpeed), 1400), frames: 12);
        Release();
        // As time slows his hands and feet ease out from his narrow stride into the pose: he is not safe yet.
        PlayUntil(() => athlete.IsPosing, seconds: 8);
        // Waits for whichever comes first. Should the sign call him safe too early, the wait ends
        // there and the check on IsSafe below fails.
        PlayUntil(() => sign.IsSafe || athlete.IsPoseSettled, seconds: 3);
        Frames();

        // Rays that nobody has entered keep their resting look, so the list is narrowed to those
        // now touched.
        var rays = Scene.FindAll<PuppetAthlete_Ray>().FindAll(static ray => ray.Entered > 0);
        Assert.NotEmpty(rays);
        Assert.Contains(rays, ray => ray.Ray.SharedMaterial == ray.Bad);
        Assert.False(sign.IsSafe);
        Assert.True(sign.Hint.IsActive && !sign.Sign.IsActive);

        // The body goes first because it carries the hands along; placed before it, they would be
        // moved off their spots again. The hands then go 0.2 to either side of the gap, at X -1.15
        // and -0.75.
        Drag(athlete.Body_IK, athlete.Body_IK_transform, new(gap, Figure.HipHeight, 0));
        Drag(athlete.L_Hand_IK, athlete.L_Hand_IK_transform, new(gap - 0.2f, 2.3f, 0));
        Drag(athlete.R_Hand_IK, athlete.R_Hand_IK_transform, new(gap + 0.2f, 2.3f, 0));
        Frames(2);
        rays = Scene.FindAll<PuppetAthlete_Ray>().FindAll(static ray => ray.Entered > 0);
        Assert.All(rays, static ray => Assert.Same(ray.Clear, ray.Ray.SharedMaterial));
        Assert.True(sign.IsSafe, "every part is out of reach");
        Assert.True(sign.Sign.IsActive && !sign.Hint.IsActive);

        // One hand back on the centre line is enough to undo the safe sign, although every other
        // part is still clear.
        Drag(athlete.R_Hand_IK, athlete.R_Hand_IK_transform, new(0, 1.2f, 0));
        Frames(2);
        var middle = Scene.FindAll<PuppetAthlete_Ray>().Find(static ray => MathF.Abs(ray.Transform.Position.X) < 0.01f && ray.Entered > 0)!;
        Assert.Same(middle.Bad, middle.Ray.SharedMaterial);
        Assert.False(sign.IsSafe);
        Assert.True(sign.Hint.IsActive && !sign.Sign.IsActive);
    }

    /// <summary>
    /// The second press must bring back the pace that was in force before the pause. Returning to a
    /// scale of 1 would end slow motion in the middle of a pose.
    /// </summary>
    [Fact]
    public void The_pause_key_keeps_the_slow_pace_and_gives_it_back()
    {
        var athlete = Play(level: 0);
        athlete.EnterAttackZone();
        Seconds(0.3f);

        PressKey(Key.Space);
        AssertNear(0, Time.Scale);
        PressKey(Key.Space);
        AssertNear(PuppetAthlete_IKcontroller.SlowMotion, Time.Scale);
    }

    /// <summary>
    /// Time scale and fixed step are global and outlive the run, so a teardown that left them alone
    /// would slow down whatever is played next.
    /// </summary>
    [Fact]
    public void Tearing_a_run_down_in_slow_motion_leaves_time_at_its_normal_pace()
    {
        var athlete = Play(level: 0);
        athlete.EnterAttackZone();
        Seconds(0.3f);
        PuppetAthlete_Core.Instance!.Unsetup(isQuittingGameplay: true);
        Frames(5);

        AssertNear(1, Time.Scale);
        AssertNear(PuppetAthlete_Core.NormalStep, Time.FixedDelta);
        Assert.Null(Scene.Find<PuppetAthlete_IKcontroller>());
    }

    /// <summary>
    /// The limit is exclusive: at exactly 2 units past the zone the defenders still stand, at 2.3
    /// they have collapsed.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(2.3f, true)]
    public void A_zones_defenders_collapse_only_once_the_runner_is_more_than_2_units_past_it(float past, bool collapsed)
    {
        var athlete = Play(level: 0);
        var zone = Scene.FindAll<PuppetAthlete_EnemyAttack>()[0];
        // Called by hand with one of the runner's bones, which wakes the zone's defenders and
        // their trajectories without running up to it.
        zone.OnTriggerEnter(athlete.Ragdoll.RagdollRigidbodies[0].Require<Collider>());
        var defender = zone.Attackers[0];
        Assert.True(defender.IsActive && defender.Trajectory.IsActive);
        // The runner is switched off first, or he would run on during the half second and leave
        // the distance under test.
        athlete.Enabled = false;
        athlete.Transform.Position = athlete.Transform.Position with { Z = zone.Transform.Position.Z + past };
        Seconds(0.5f);

        Assert.Equal(collapsed, defender.Ragdoll.IsDead);
        Assert.Equal(!collapsed, defender.Enabled);
        AssertNear(Vector3.Back, defender.Direction);
    }

    /// <summary>
    /// Both defenders touch him in the same frame, so the guard against a second death has to work
    /// at once. The second defender still falls himself.
    /// </summary>
    [Fact]
    public void Two_defenders_reaching_the_runner_fell_him_once_and_lose_the_run_once()
    {
        var athlete = Play(level: 1);
        var zone = Scene.FindAll<PuppetAthlete_EnemyAttack>()[0];
        var deaths = 0;
        athlete.Ragdoll.OnDiePosition.AddListener(_ => deaths++);
        var losses = 0;
        GameplayManager.Instance.OnGameOver.AddListener(_ => losses++);
        var bone = athlete.Ragdoll.RagdollRigidbodies[1].Require<Collider>();

        zone.Attackers[0].OnTriggerEnter(bone);
        zone.Attackers[1].OnTriggerEnter(bone);

        Assert.Equal((1, 1), (deaths, losses));
        Assert.Equal("PuppetAthlete_lost_tackled", GameplayManager.Instance.LossReason);
        Assert.True(zone.Attackers[1].Ragdoll.IsDead);
        Assert.False(athlete.Enabled);
        var ball = athlete.Ragdoll.Ball!.Require<Body>();
        // The ball leaves with the runner's forward speed, not from a standstill.
        AssertNear(new Vector3(0, 0, athlete.PlayerCurrentSpeed), ball.Velocity);
        // The bones are triggers while he runs; they must turn solid when he falls, or they would
        // drop through the ground.
        Assert.True(athlete.Ragdoll.RagdollRigidbodies.TrueForAll(static body => !body.Require<Collider>().IsTrigger));
    }

    [Fact]
    public void A_tackled_runner_is_thrown_along_the_pitch_in_one_piece_and_comes_to_rest_on_the_grass()
    {
        var athlete = Play(level: 0);
        var bones = athlete.Ragdoll.RagdollRigidbodies;
        // Each bone but the hips hangs from its parent bone, so its distance from it is the joint's.
        var rest = bones.ConvertAll(static bone => bone.Transform.LocalPosition.Length());
        var z = athlete.Transform.Position.Z;
        // Nobody steers, so the run goes straight on until a defender brings him down. The joint
        // lengths were read before that, while the puppet was whole.
        PlayUntil(() => athlete.Ragdoll.IsDead, seconds: 20);
        Seconds(8);

        for (var i = 0; i < bones.Count; i++)
        {
            // Three things are checked for each bone: it lies no deeper than 0.05 under the grass,
            // it has all but stopped, and its joint has not stretched or shrunk by more than 0.1.
            // Index 0 is the hips, which have no joint to measure.
            Assert.True(bones[i].Position.Y > -0.05f, $"{bones[i].SceneObject.Name} sank to {bones[i].Position.Y}.");
            Assert.True(bones[i].Velocity.Length() < 0.1f, $"{bones[i].SceneObject.Name} still moves.");
            if (i > 0)
                Assert.InRange(bones[i].Transform.LocalPosition.Length(), rest[i] - 0.1f, rest[i] + 0.1f);
        }

        Assert.True(bones[0].Position.Z > z + 1, "The tackle did not throw him on.");
    }

    /// <summary>
    /// Both defenders are sent onto the same springboard, so the leaper shows that the board works
    /// and the other's height of 0 is not just a board that did nothing.
    /// </summary>
    [Fact]
    public void A_defender_without_a_leap_never_jumps_even_off_a_springboard()
    {
        var athlete = Play(level: 3);
        var board = Scene.FindAllTagged(PuppetAthlete_Enemy.PlatformTag)[0].Require<Collider>();
        var defender = Scene.FindAll<PuppetAthlete_Enemy>().Find(static enemy => enemy.EnemyJumpHeight == 0)!;
        var leaper = Scene.FindAll<PuppetAthlete_Enemy>().Find(static enemy => enemy.EnemyJumpHeight > 0)!;

        defender.OnTriggerEnter(board);
        leaper.OnTriggerEnter(board);
        Seconds(0.3f);

        AssertNear(0, defender.Transform.Position.Y);
        AssertNear(PuppetAthletePitch.LeapHeight, leaper.Transform.Position.Y, 0.01f);
        _ = athlete;
    }

    [Fact]
    public void The_pitched_ball_draws_a_straight_line_a_hundredth_short_and_flies_on_past_its_destination()
    {
        // The runner is switched off so that he stays where he is while the ball is waited for.
        Play(level: 4).Enabled = false;
        var pitch = Scene.Find<PuppetAthlete_BaseballBall>()!;
        PlayUntil(() => pitch.IsFlying, seconds: 4);
        var line = pitch.MyLineRenderer!;
        var (from, to) = (line.GetPosition(0), pitch.Destination.Position);

        Assert.Equal(PuppetAthlete_BaseballBall.LinePoints, line.PositionCount);
        // Point i lies i hundredths of the way along, and the last index is 99: on a throw of 10
        // units the line ends at 9.9.
        AssertNear(from + 99 * (to - from) / 100, line.GetPosition(99), 0.001f);
        Seconds(4);
        // The dot product is positive once the ball has crossed the plane through the destination
        // at right angles to the throw, whichever way the throw points.
        Assert.True(Vector3.Dot(pitch.Ball.Position - to, to - from) > 0, "The ball stopped at its destination.");
    }

    [Fact]
    public void The_finish_circles_the_camera_with_a_distance_of_4_then_whole_numbers()
    {
        var athlete = Play(level: 0);
        var finish = Scene.FindAllTagged(PuppetAthlete_IKcontroller.FinishTag)[0].Require<Collider>();
        athlete.OnTriggerEnter(finish);

        Assert.True(athlete.IsPhotoshotOn);
        Assert.False(athlete.CanMove);
        Assert.True(GameLogic.Instance.CurrentState is GameStateLevelWon);
        Seconds(3.05f);
        AssertNear(-4, athlete.CameraDistance, 0.01f);
        // Samples 20 seconds of circling. A fractional distance is taken as one still on its way
        // to the next and skipped; a whole one must lie from -9 to -2, both included.
        for (var i = 0; i < 40; i++)
        {
            Seconds(0.5f);
            var distance = athlete.CameraDistance;
            if (distance == MathF.Round(distance))
                Assert.InRange(distance, -9, -2);
        }
    }

    /// <summary>Presses a ring and drags it until its part stands at the point given, at the part's own depth.</summary>
    private void Drag(UIRect ring, Transform part, Vector3 to)
    {
        // The Z of the point passed in is replaced by the part's own, so callers may give 0. The
        // press on the ring has to pick the part, as no selection is made by call.
        var camera = PuppetAthlete_Core.Instance!.Camera;
        Press(ring.Transform.Position.XY);
        MoveTo(camera.WorldToScreenPoint(to with { Z = part.Position.Z }).XY, frames: 8);
        Release();
    }

    /// <summary>
    /// Rounding to whole degrees drops what is left of an eased turn: 329.7 counts as 330.
    /// </summary>
    private static Vector3 Angles(Vector3 euler) => new(MathF.Round(euler.X), MathF.Round(euler.Y), MathF.Round(euler.Z));

    /// <summary>
    /// Stands at X 50, far from the lane, so the runner does not touch it himself and the test
    /// decides when it is entered and left. The number given is its Z.
    /// </summary>
    private static PuppetAthlete_Ray Ray(float at)
    {
        var holder = new SceneObject("Ray").At(50, 0, at);
        var beam = holder.Child("Beam").Shows(Shapes.Box(1, 1, 1));
        var box = holder.Add(new BoxCollider { IsTrigger = true });
        return holder.Add(new PuppetAthlete_Ray { Ray = beam.Require<MeshRenderer>(), Good = Materials.Lit(Colors.Teal), Bad = Materials.Lit(Colors.Red), PlayerCollider = box });
    }

    /// <summary>
    /// The level index has to be set before the play button is clicked, since the click starts the
    /// run. The controller is fetched last, when the level's runner exists.
    /// </summary>
    private PuppetAthlete_IKcontroller Play(int level)
    {
        Load(new PuppetAthleteGame().Compose);
        LevelManager.Instance.CurrentLevelIndex = level;
        Frames();
        UIActions.Click(ButtonNames.Play);
        Seconds(0.3f);
        return PuppetAthlete_Core.Instance!.PlayerIK!;
    }
}

/// <summary>The defenders, seen through the camera while the last run's walls are played.</summary>
public sealed class PuppetAthleteScreenTests
{
    /// <summary>The hint for posing lay by the horizon, over the defenders ahead, and hid the next wall while the runner posed.</summary>
    [Fact]
    public void No_part_of_the_screen_hides_a_defender_while_the_runner_poses_past_them()
    {
        var game = Catalogue.Games.Single(static each => each.Stem == "PuppetAthlete");
        var (faults, posing, frame) = (new List<string>(), 0, 0);
        using var run = new Playthrough(game, new PlayOptions { Seed = 5 })
        {
            Watcher = moment =>
            {
                // The counter goes up only for moments of play, because the first test
                // short-circuits. Of those, each tenth is looked at, which keeps the layout check
                // affordable.
                if (moment.Kind != MomentKind.Play || ++frame % 10 != 0)
                    return;

                // Comparing with true also covers the times when there is no core or no runner,
                // where the chain gives null.
                if (PuppetAthlete_Core.Instance?.PlayerIK?.IK_Canvas.Enabled == true)
                    posing++;
                faults.AddRange(ScreenLayout.Covered($"{moment.Seconds:0.0} s into level {moment.Level}"));
            },
        };
        run.Enter(5);
        run.PlayLevel(5, Player.Win, seconds: 60);

        // Without a few posing frames in the sample, an empty list of faults would say nothing
        // about posing.
        Assert.True(posing > 5, $"the runner posed in {posing} of the frames looked at");
        // The same fault turns up in many frames, so the message drops repeats and stops at 12.
        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct().Take(12)));
    }
}
