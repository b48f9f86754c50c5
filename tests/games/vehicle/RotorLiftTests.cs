/*
 * Flies the helicopter course through its scene, by setting the stick's vector on the helicopter
 * directly or by dragging the handle on screen. The constructor loads the game and presses Play,
 * so a test starts on the first course with the helicopter on its pad; Replay swaps in another
 * course, and TakeOff has to run before the rules of free flight apply. To reach a spot quickly,
 * tests set the body's position and velocity and then play physics steps, so that the zone and pad
 * triggers notice it. Most flights end in GameplayManager's won or lost state, which the
 * assertions read.
 */
using ZizGames.Vehicle.RotorLift;
using ZizGames.Vehicle.RotorLift.Controls;
using ZizGames.Vehicle.RotorLift.Course;

namespace ZizGames.Tests.Vehicle;

/// <summary>The helicopter course's countdown, controls and flight rules, played on the game's own first course.</summary>
public sealed class RotorLiftTests : EngineTest
{
    /// <summary>
    /// This and the lookups below are read afresh on each use, so they still hold after Replay or a
    /// retry has started another level.
    /// </summary>
    private static RotorLiftGameManager Manager => RotorLiftGameManager.Instance;

    private static RotorLiftHelicopterMover Heli => Scene.Find<RotorLiftPlayerMover>()!.CurrentRotorLift!;

    private static Body HeliBody => Heli.SceneObject.Get<Body>()!;

    private static RotorLiftInputManager Controls => Scene.Find<RotorLiftInputManager>()!;

    private static RotorLiftCameraController Rig => Scene.Find<RotorLiftCameraController>()!;

    /// <summary>
    /// Searches inactive objects too, since the counter is hidden whenever no countdown runs.
    /// </summary>
    private static string Counter => Manager.CounterEntity.GetInChildren<RichLabel>(includeInactive: true)!.Text;

    /// <summary>
    /// The test framework makes a new instance for each case, so this runs before every one and no
    /// flight carries over into the next.
    /// </summary>
    public RotorLiftTests()
    {
        Load(new RotorLiftGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    [Fact]
    public void The_countdown_shows_whole_seconds_and_loses_at_zero()
    {
        Manager.StartCountdown();
        Assert.Equal("Back to the zone! 3 seconds", Counter);
        Assert.True(Manager.CounterEntity.IsActive);

        // The seconds shown are rounded down: one frame after 3 there is a little less than 3
        // left, which reads 2. After 2.2 s more about 0.8 is left, which reads 0 while the game
        // still goes on.
        Frames();
        Assert.Equal("Back to the zone! 2 seconds", Counter);
        Seconds(2.2f);
        Assert.Equal("Back to the zone! 0 seconds", Counter);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        // At the loss itself the text is the bare number, without the sentence around it.
        Assert.Equal("0", Counter);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(0, Manager.CameraSaturizer.SaturationAmount);
    }

    [Fact]
    public void A_second_manager_removes_its_own_object()
    {
        var first = Manager;
        var second = new SceneObject("Second").Add(new RotorLiftGameManager { PlayerMover = first.PlayerMover, CounterEntity = first.CounterEntity });
        Frames();

        // Compared with == because the variable still holds a reference after the object is
        // destroyed; the engine's own comparison is what reports it gone.
        Assert.True(second == null);
        Assert.Same(first, RotorLiftGameManager.Instance);
    }

    [Fact]
    public void Coming_back_half_way_returns_the_colour_over_half_the_return_time()
    {
        Manager.StartCountdown();
        // Half of the 3 s countdown, which leaves half of the colour.
        Seconds(1.5f);
        Manager.StopCountdown();
        var saturation = Manager.CameraSaturizer;
        AssertNear(0.5f, saturation.SaturationAmount, 0.02f);
        Assert.False(Manager.CounterEntity.IsActive);

        // The return runs at a fixed rate: a full one takes SaturationLerpTimer, so from 0.5 it
        // needs half of that, and the 0.05 s covers the last frames.
        Seconds(saturation.SaturationLerpTimer / 2 + 0.05f);
        Assert.True(saturation.SaturationAmount > 0.97f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Leaving_again_starts_the_countdown_from_the_full_time()
    {
        Manager.StartCountdown();
        Seconds(2.2f);
        Manager.StopCountdown();
        Manager.StartCountdown();
        Assert.Equal("Back to the zone! 3 seconds", Counter);
        // 2.2 s and 2.5 s together exceed the 3 s limit, so a countdown that went on from where it
        // stopped would have lost by now. Started afresh, it has 0.5 s left.
        Seconds(2.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_loss_greys_the_picture_slows_time_and_drops_a_helicopter_whose_rotor_runs_down()
    {
        TakeOff();
        // TakeOff leaves the stick held forward; it is zeroed so that the height is taken from a
        // hover.
        Heli.ControlsVector = Vector3.Zero;
        Seconds(0.5f);
        var height = Heli.Transform.Position.Y;

        Manager.GameOver();
        // Called twice on purpose: a second loss report must not upset the first.
        Manager.GameOver();
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Null(Rig.Target);
        // Time slows gradually down to GoalCameraSlowdown, hence a wait and not a check at once.
        PlayUntil(static () => Time.Scale <= Manager.GoalCameraSlowdown, seconds: 8);

        AssertNear(Manager.GoalCameraSlowdown, Time.Scale);
        Assert.Equal(0, Manager.CameraSaturizer.SaturationAmount);
        PlayUntil(() => Heli.Transform.Position.Y < height - 1, seconds: 4);
    }

    [Fact]
    public void The_first_stick_spins_the_rotor_up_and_then_the_stick_climbs_off_the_pad()
    {
        // With the rotor at rest, the stick only starts it: the target velocity stays zero until
        // StartupTime has passed.
        Heli.ControlsVector = new(0, 0.5f, 0);
        Assert.Equal(Vector3.Zero, Heli.TargetVelocity);
        Seconds(Heli.StartupTime + 0.1f);
        Assert.Equal(Heli.GoalPropelerSpeed, Heli.PropellerSpeed);

        Heli.ControlsVector = new(0.7f, 0.5f, 0);
        // On the pad only the upward half of the stick counts: 0.5 gives half the climbing speed
        // and the 0.7 to the side is ignored.
        AssertNear(new Vector3(0, Heli.MaxRiseRotorLiftSpeed / 2, 0), Heli.TargetVelocity);
    }

    [Fact]
    public void Climbing_out_of_the_take_off_pad_ends_it_and_the_altitude_then_holds()
    {
        TakeOff();
        Frames();
        // Leaving the pad removes its trigger from the scene, which is what TakeOff waits for.
        // From then on the stick's up means forward and no longer climb.
        Assert.DoesNotContain(Scene.FindAll<RotorLiftImportantZoneTrigger>(), static pad => !pad.IsLandingTrigger);
        Heli.ControlsVector = new(0, 1, 0);
        Seconds(0.5f);
        var height = Heli.Transform.Position.Y;

        // The first half second lets the climb die out, so that the height compared here is the
        // settled one.
        Seconds(2);
        AssertNear(height, Heli.Transform.Position.Y, 0.3f);
        AssertNear(Heli.MaxRotorLiftSpeed, HeliBody.Velocity.Z, 0.01f);
    }

    [Fact]
    public void A_hovering_helicopter_stays_put_rather_than_shaking_about_its_target()
    {
        TakeOff();
        Heli.ControlsVector = Vector3.Zero;
        // Time to brake from the flight out of the pad before the resting place is noted.
        Seconds(1);
        var hover = Heli.Transform.Position;

        Seconds(5);
        AssertNear(hover, Heli.Transform.Position, 0.05f);
        AssertNear(Vector3.Zero, HeliBody.Velocity, 0.01f);
    }

    /// <summary>
    /// Speed ignores how far the stick is pushed: 0.001 to the right already flies at full speed. A
    /// stick longer than 1, such as 2, is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(0.001f, 0, 1, 0)]
    [InlineData(0, 2, 0, 1)]
    [InlineData(-1, 0, -1, 0)]
    [InlineData(0.6f, 0.8f, 0.6f, 0.8f)]
    public void Any_stick_in_flight_flies_at_full_speed_its_way_and_tilts_as_its_unit_vector(float x, float y, float right, float forward)
    {
        TakeOff();
        Heli.ControlsVector = new(x, y, 0);

        AssertNear(new Vector3(right, 0, forward) * Heli.MaxRotorLiftSpeed, Heli.TargetVelocity, 0.01f);
        Assert.True(Heli.ControlsVector.Length() <= 1.0001f);
        Frames(30);
        var tilt = HeliBody.Rotation.EulerAngles;
        // Tilt follows the stick's size, unlike speed, so 0.001 to the right must not lean by as
        // much as a degree. DeltaAngle turns an angle such as 350 into -10, so the signs can be
        // compared: forward is positive about X, right is negative about Z.
        Assert.Equal(y > 0, Maths.DeltaAngle(0, tilt.X) > 1);
        Assert.Equal(x > 0.5f, Maths.DeltaAngle(0, tilt.Z) < -1);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(3.9f, 0)]
    [InlineData(-3.9f, 4.6f)]
    public void Over_the_landing_pad_a_slow_helicopter_only_hovers_or_sinks_into_the_goal(float x, float z)
    {
        TakeOff();
        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger)!;
        // Put over the pad at the present flight height; the offsets of 3.9 and 4.6 try places
        // well off its centre.
        HeliBody.Position = (landing.Transform.Position + new Vector3(x, 0, z)).WithY(Heli.Transform.Position.Y);
        HeliBody.Velocity = Vector3.Zero;
        // The pad's trigger reports the helicopter only through physics, so CurrentZoneTrigger
        // needs these steps after a move by hand.
        Steps(2);
        Assert.Equal(landing, Heli.CurrentZoneTrigger);

        // Slow over the pad, a push forward or sideways gives no motion at all, and only pulling
        // down gives a target velocity, so the pilot cannot slide off while landing.
        Heli.ControlsVector = new(1, 1, 0);
        Assert.Equal(Vector3.Zero, Heli.TargetVelocity);
        Heli.ControlsVector = new(0, -1, 0);
        AssertNear(Vector3.Down * Heli.MaxRiseRotorLiftSpeed, Heli.TargetVelocity);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 4);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Theory]
    // the drag, in full sticks of each way (a share of the screen's width across, of its height up), and the stick it makes
    [InlineData(2, 0, 1, 0)]
    [InlineData(0, 0.5f, 0, 0.5f)]
    [InlineData(-1, 1, -0.7071f, 0.7071f)]
    public void A_drag_from_the_handle_is_the_stick_and_leaves_the_camera_still(float right, float up, float stickX, float stickY)
    {
        var handle = Screen(Scene.FindTagged(RotorLiftInputManager.HandleTag)!);
        var heard = new List<Vector3>();
        Controls.OnDragMoved.AddListener(heard.Add);
        var orbit = Rig.OrbitRotation;

        var grip = Scene.Find<RotorLiftStickGrip>()!;
        Assert.True(grip.Free.IsActive && !grip.IsShownHeld);

        Press(handle);
        // DeltaScaler shortens the way to a full stick: 0.5 up is half the screen's height divided
        // by it. The 2 across is cut to 1, and the diagonal of -1 and 1 is scaled to length 1, or
        // 0.7071 each way.
        MoveTo(handle + new Vector2(right * ScreenWidth, up * ScreenHeight) / Controls.DeltaScaler, frames: 6);
        Frames();
        AssertNear(new Vector3(stickX, stickY, 0), heard[^1], 0.01f);
        // A touch that starts on the handle belongs to the stick, so the camera must not read the
        // same drag as an orbit.
        Assert.Equal(orbit, Rig.OrbitRotation);
        Assert.True(grip.IsShownHeld && !grip.Free.IsActive);

        Release();
        // Letting go sends one last zero and then nothing, so the count must hold still over the
        // next frames.
        var count = heard.Count;
        Frames(5);
        Assert.Equal(count, heard.Count);
        Assert.Equal(Vector3.Zero, heard[^1]);
        Assert.False(grip.IsShownHeld);
    }

    [Fact]
    public void A_drag_on_open_water_orbits_the_camera_and_the_handle_shows_it_is_not_held()
    {
        var orbit = Rig.OrbitRotation;
        // A point away from the handle, so that the drag goes to the camera and not to the stick.
        Press(new(900, 1500));
        MoveTo(new(600, 1300), frames: 8);
        Assert.False(Scene.Find<RotorLiftStickGrip>()!.IsShownHeld);
        Release();
        Assert.NotEqual(orbit, Rig.OrbitRotation);
    }

    [Fact]
    public void A_held_yaw_button_repeats_its_input_and_the_other_button_takes_over()
    {
        var buttons = Scene.FindAll<RotorLiftButtonScript>();
        // Told apart by the sign of their direction, so the test does not lean on the order in
        // which the scene lists them.
        var (left, right) = buttons[0].RotationDirection < 0 ? (buttons[0], buttons[1]) : (buttons[1], buttons[0]);
        var pressed = new List<float>();
        var released = 0;
        left.OnButtonPressed.AddListener(pressed.Add);
        left.OnButtonReleased.AddListener(_ => released++);

        Press(Screen(left.SceneObject));
        Frames(4);
        // Holding still must raise the event again on each frame, not just once at the press.
        // Letting go raises the release once and sets the turn back to 0.
        Assert.True(pressed.Count >= 4);
        Assert.All(pressed, static yaw => Assert.Equal(-1, yaw));
        Assert.Equal(-1, Heli.RotationFactor);
        Release();
        Assert.Equal(1, released);
        Assert.Equal(0, Heli.RotationFactor);

        Press(Screen(right.SceneObject));
        Frames(2);
        Assert.Equal(1, Heli.RotationFactor);
        Release();
    }

    [Fact]
    public void A_blocked_view_pulls_the_camera_in_to_its_nearest_and_it_stays_there()
    {
        var target = Heli.Transform.Position;
        var back = (Rig.CameraTransform.Position - target).Normalized;
        var wall = new SceneObject("Wall").OnLayer(RotorLiftTemplates.ObstacleLayer);
        wall.Add(new BoxCollider { Size = new(40, 40, 0.5f) });
        // The wall stands 4 from the helicopter on the line to the camera and faces along it, on
        // the layer of the obstacles.
        wall.Transform.SetPose(target + back * 4, Quaternion.LookRotation(back));
        var heard = new List<float>();
        Rig.OnDistanceChanged.AddListener(heard.Add);

        Seconds(3);
        AssertNear(Rig.MinMaxDistance.X, Rig.Distance);
        // The event carries a share of the range and not a length: 0 stands for the nearest
        // distance.
        Assert.Equal(0, heard[^1]);

        Entity.DestroyNow(wall);
        // With the wall gone nothing blocks the view, yet the camera must not spring back out by
        // itself.
        Seconds(1);
        AssertNear(Rig.MinMaxDistance.X, Rig.Distance);
    }

    [Fact]
    public void The_screen_joystick_reports_its_drag_while_pressed_and_zero_every_frame_otherwise()
    {
        var knob = new SceneObject("Knob");
        var joystick = Spawn(new RotorLiftOnScreenJoystick { JoypadTransform = knob.Transform, MaxDistance = 100, DeltaScaler = 4 });
        // Feeds the joystick's own output back into its knob, so that the knob's place can be
        // checked along with the reported stick.
        joystick.OnJoystickMoved.Wire(joystick, static (joystick, stick) => joystick.ChangeLocalPos(stick));
        var heard = new List<Vector3>();
        var states = new List<bool>();
        joystick.OnJoystickMoved.AddListener(heard.Add);
        joystick.OnJoystickStateChanged.AddListener(states.Add);

        Frames(2);
        Assert.Equal([Vector3.Zero, Vector3.Zero], heard);

        Engine.Feed.MovePointer(new(540, 500));
        Press(new(540, 500));
        joystick.OnPressed();
        // An eighth of the width is 135 pixels; times 4 over 1080 that is a stick of 0.5, which
        // moves the knob 50 of its 100. Half the width would be 2 and is cut to 1.
        MoveTo(new(540 + ScreenWidth / 8, 500));
        AssertNear(new Vector3(0.5f, 0, 0), heard[^1]);
        AssertNear(new Vector3(50, 0, 0), knob.Transform.LocalPosition);
        MoveTo(new(540 + ScreenWidth / 2, 500));
        AssertNear(new Vector3(1, 0, 0), heard[^1]);

        Release();
        Assert.Equal([true, false], states);
        Assert.Equal(Vector3.Zero, heard[^1]);
    }

    /// <summary>
    /// The screen's size in pixels, used to turn shares of the screen into finger movement. Drags
    /// come out wrong if it differs from the screen the engine is run with.
    /// </summary>
    private const float ScreenWidth = 1080;
    private const float ScreenHeight = 1920;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void Flying_into_an_obstacle_loses_at_once(int level)
    {
        if (level > 0)
            Replay(level);
        TakeOff();
        var at = Heli.Transform.Position;
        // The nearest obstacle, so that the test holds for whichever course is loaded.
        var obstacle = Manager.CurrentlySpawnedLevel!.GetAllInChildren<RotorLiftObstacleController>()
            .MinBy(each => Vector3.Distance(each.Transform.Position, at))!;
        var bounds = obstacle.SceneObject.GetInChildren<Collider>()!.Bounds;
        // Lined up with the obstacle's middle, 3 in front of its near face. The height is kept
        // within the obstacle's own span, 0.5 in from top and bottom, so that flying straight
        // ahead cannot pass over or under it.
        HeliBody.Position = new Vector3(bounds.Center.X, Math.Clamp(at.Y, bounds.Min.Y + 0.5f, bounds.Max.Y - 0.5f), bounds.Min.Z - 3);
        HeliBody.Velocity = Vector3.Zero;
        Heli.ControlsVector = new(0, 1, 0);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 3);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    /// <summary>
    /// The ring through each gap of a turbine row and under each bridge is the way through: straight along it, at flight height,
    /// nothing is struck.
    /// </summary>
    [Theory]
    [InlineData(3, 7)]
    [InlineData(4, 5)]
    public void Flying_through_the_middle_of_a_ring_touches_nothing(int level, int rings)
    {
        Replay(level);
        TakeOff();
        var gaps = Manager.CurrentlySpawnedLevel!.GetAllInChildren<Transform>().Where(static each => each.SceneObject.Name == "Gap").ToList();
        // Checking the count first keeps the loop from passing on a course where no gap was found.
        Assert.Equal(rings, gaps.Count);
        foreach (var gap in gaps)
        {
            Assert.True(MathF.Abs(gap.Position.Y - Heli.Transform.Position.Y) < 0.5f, $"ring at {gap.Position}, flying at {Heli.Transform.Position}");
            HeliBody.Position = gap.Position - new Vector3(0, 0, 8);
            HeliBody.Velocity = Vector3.Zero;
            Heli.ControlsVector = new(0, 1, 0);
            // Ends when the helicopter is 6 past the ring or the game is over, so a strike is
            // reported at once with the ring's position and not as a wait that ran out.
            PlayUntil(() => Heli.Transform.Position.Z > gap.Position.Z + 6 || !GameplayManager.Instance.IsInGameplay, seconds: 3);
            Assert.True(GameplayManager.Instance.IsInGameplay, $"struck something through the ring at {gap.Position}");
        }
    }

    [Fact]
    public void Flying_out_of_the_zone_counts_down_and_loses_unless_it_comes_back()
    {
        TakeOff();
        var zone = Manager.CurrentlySpawnedLevel!.GetInChildren<RotorLiftZoneTrigger>()!.SceneObject.GetInChildren<Collider>()!.Bounds;
        var inside = Heli.Transform.Position;
        // Only X is changed, to 4 beyond the zone's side; height and course position stay as they
        // were.
        HeliBody.Position = inside with { X = zone.Max.X + 4 };
        Steps(2);
        Assert.True(Manager.CounterEntity.IsActive);

        HeliBody.Position = inside;
        Steps(2);
        Assert.False(Manager.CounterEntity.IsActive);
        // Longer than the whole limit, so a countdown that was merely hidden on the return would
        // have lost by now.
        Seconds(Manager.MaxOutOfZoneTimer + 0.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        HeliBody.Position = inside with { X = zone.Max.X + 4 };
        // Tests the limit from both sides: 0.5 s short of it the game goes on, and the further
        // second takes it 0.5 s over.
        Seconds(Manager.MaxOutOfZoneTimer - 0.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Seconds(1);
        Assert.True(GameplayManager.Instance.IsGameLost);
    }

    /// <summary>
    /// Along each side of every course's buoy line, the helicopter just inside flies on and just outside counts down: the line a person
    /// sees is the edge that the rule keeps. Over each buoy a lamp on a post marks the line at the height the helicopter flies.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_buoys_mark_the_edge_of_the_zone(int level)
    {
        // The constructor has already started course 0, so only the others need a replay.
        if (level > 0)
            Replay(level);
        TakeOff();
        var zone = Manager.CurrentlySpawnedLevel!.GetInChildren<RotorLiftZoneTrigger>()!.Transform;
        var half = zone.SceneObject.Get<BoxCollider>()!.Size / 2;
        var buoys = zone.Find("Buoys")!;
        var height = Heli.Transform.Position.Y;
        // Half the diagonal of the body plus 0.5: at this distance from the edge the whole body is
        // on one side of it, whichever way it is turned.
        var near = Aircraft.BodyHalfSize.Length() + 0.5f;
        var edge = zone.Find("Edge")!;
        var lamps = Enumerable.Range(0, edge.ChildCount).Select(edge.GetChild).Where(static each => each.SceneObject.Name == "Lamp").ToList();
        Assert.Equal(buoys.ChildCount, lamps.Count);
        for (var i = 0; i < buoys.ChildCount; i++)
        {
            var buoy = buoys.GetChild(i).Position;
            var lamp = lamps[i].Position;
            // Lamps and buoys are matched by their order under their parents, so both must be
            // built in the same order.
            Assert.True(MathF.Abs(lamp.Y - height) < Aircraft.BodyHalfSize.Y * 2 && Vector2.Distance(lamp.XZ, buoy.XZ) < 0.01f, $"lamp {i} at {lamp}, buoy at {buoy}, flying at {height}");
            var local = zone.InverseTransformPoint(buoy);
            var (onX, onZ) = (MathF.Abs(local.X) > half.X - 0.1f, MathF.Abs(local.Z) > half.Z - 0.1f);
            // A corner buoy lies on two sides at once and has no single way out, so it is skipped.
            // With half sizes of 50 and 100, a buoy at (50, 20) is tested along X and one at (50,
            // 100) is not.
            if (onX == onZ)
                continue;
            // Worked out in the zone's own axes and then turned into the world's, so a turned zone
            // is tested along its true sides.
            var outward = zone.TransformDirection(onX ? new Vector3(MathF.Sign(local.X), 0, 0) : new Vector3(0, 0, MathF.Sign(local.Z)));
            // Inside, outside, inside: the last move stops the countdown again, so that it cannot
            // run on through the next buoys and lose the game.
            foreach (var (offset, outside) in (ReadOnlySpan<(float, bool)>)[(-near, false), (near, true), (-near, false)])
            {
                HeliBody.Position = (buoy + outward * offset) with { Y = height };
                HeliBody.Velocity = Vector3.Zero;
                Steps(2);
                Assert.True(outside == Manager.IsCountingDown, $"buoy {i} at {buoy}, {(outside ? "outside" : "inside")}: counting {Manager.IsCountingDown}");
            }
        }
    }

    [Fact]
    public void The_hints_teach_each_step_in_its_turn_and_not_again_once_it_is_done()
    {
        var view = Scene.Find<RotorLiftHintView>()!;
        var hints = new[] { view.TakeOffHint, view.FlyHint, view.StopHint, view.LandHint };
        // Checks all four hints together, so the one given must show and the others must not; null
        // asks for none. The frame lets the view catch up with what the test has just done.
        void Shows(SceneObject? hint, bool isHandShown = false)
        {
            Frames();
            Assert.Equal(hints.Select(each => each == hint), hints.Select(static each => each.IsActiveInHierarchy));
            Assert.Equal(isHandShown, view.TakeOffHand.SceneObject.IsActiveInHierarchy || view.LandHand.SceneObject.IsActiveInHierarchy);
        }

        Shows(view.TakeOffHint, isHandShown: true);
        TakeOff();
        Shows(view.FlyHint);

        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger)!;
        HeliBody.Position = (landing.Transform.Position - new Vector3(0, 0, 3)).WithY(Heli.Transform.Position.Y);
        // Over the pad but at full speed, which is too fast to land and so calls for the hint to
        // stop.
        HeliBody.Velocity = new(0, 0, Heli.MaxRotorLiftSpeed);
        Heli.ControlsVector = new(0, 1, 0);
        Steps(1);
        Shows(view.StopHint);

        Heli.ControlsVector = Vector3.Zero;
        // Below this speed the pad lets the helicopter sink, so the lesson moves on from stopping
        // to landing.
        PlayUntil(() => HeliBody.Velocity.XZ.Length() < Heli.MaximumHorizontalSpeedToLand, seconds: 2);
        Shows(view.LandHint, isHandShown: true);

        // Out of the column and back, the stop is not taught again; landed, nothing is.
        HeliBody.Position = landing.Transform.Position.WithY(Heli.Transform.Position.Y) - new Vector3(0, 0, 12);
        Steps(2);
        Shows(null);
        HeliBody.Position = landing.Transform.Position.WithY(Heli.Transform.Position.Y);
        HeliBody.Velocity = Vector3.Zero;
        Steps(2);
        Shows(view.LandHint, isHandShown: true);
        Heli.ControlsVector = new(0, -1, 0);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 4);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Shows(null);
    }

    /// <summary>
    /// A newcomer who loses has not learned the flight: every try teaches it again from the take-off, until a level has been won.
    /// </summary>
    [Fact]
    public void The_hints_come_back_on_each_try_until_a_level_is_won()
    {
        var view = Scene.Find<RotorLiftHintView>()!;
        // Uses a real drag on the handle and not the vector, as a newcomer would. The finger is
        // still down when the game is lost, so it is lifted before the next click.
        HoldStick(up: 1);
        PlayUntil(() => view.FlyHint.IsActiveInHierarchy, seconds: 6);
        Manager.GameOver();
        Release();
        UIActions.Click(ButtonNames.Retry);
        Frames(3);
        Assert.True(view.TakeOffHint.IsActiveInHierarchy && view.TakeOffHand.SceneObject.IsActiveInHierarchy, "a lost try leaves the next one untaught");

        HoldStick(up: 1);
        PlayUntil(() => view.FlyHint.IsActiveInHierarchy, seconds: 6);
        Release();
        // Winning is what ends the lessons; the loss before it had to bring them back.
        Land();
        UIActions.Click(ButtonNames.Next);
        Frames(3);
        Assert.False(view.TakeOffHint.IsActiveInHierarchy, "a pilot who has landed is taught the take-off again");
    }

    /// <summary>
    /// At the lesson's full stick a newcomer who lets go well after the pad lights up, as one does who looks and then acts, flies on
    /// past it and is still inside the zone: pulled back, the helicopter returns over the pad and sets down.
    /// </summary>
    [Fact]
    public void Flying_on_past_the_lessons_pad_leaves_room_to_come_back_and_land()
    {
        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger)!;
        HoldStick(up: 1);
        PlayUntil(() => Heli.CurrentZoneTrigger == landing, seconds: 30);
        // Stands for a slow reaction: the stick stays full for six seconds after the pad has
        // noticed the helicopter.
        Seconds(6);
        Assert.True(Heli.Transform.Position.Z > landing.Transform.Position.Z + 20, $"the helicopter is at {Heli.Transform.Position}");
        Assert.False(Manager.IsCountingDown, "flown on for six seconds past the pad, the helicopter left the zone");
        Release();

        // Away from the pad a stick pulled down flies backwards, so the helicopter comes back over
        // the pad without turning.
        HoldStick(up: -1);
        PlayUntil(() => Heli.CurrentZoneTrigger == landing, seconds: 15);
        Release();
        Land();
    }

    /// <summary>Lets go over the pad, waits for the helicopter to slow, and slides the stick down until it is down.</summary>
    private void Land()
    {
        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger)!;
        // After letting go, the helicopter may have drifted off the pad while braking, or may
        // never have been there; it is then put over the middle, at rest.
        if (Heli.CurrentZoneTrigger != landing)
        {
            HeliBody.Position = landing.Transform.Position.WithY(Heli.Transform.Position.Y);
            HeliBody.Velocity = Vector3.Zero;
            Steps(2);
        }

        // It has to slow down before the stick is pulled. Above this speed the pad does not yet
        // hold it, and a pull would fly it backwards off the pad in place of sinking.
        PlayUntil(() => HeliBody.Velocity.XZ.Length() < Heli.MaximumHorizontalSpeedToLand, seconds: 2);
        Assert.Equal(landing, Heli.CurrentZoneTrigger);
        HoldStick(up: -1);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 6);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Release();
    }

    /// <summary>Presses the stick's handle and slides a full stick that way, forward for 1, and holds it there.</summary>
    private void HoldStick(float up)
    {
        // Returns with the finger still down, so the caller must call Release before pressing
        // anything else.
        var handle = Screen(Scene.FindTagged(RotorLiftInputManager.HandleTag)!);
        Press(handle);
        MoveTo(handle + new Vector2(0, up * ScreenHeight) / Controls.DeltaScaler, frames: 4);
    }

    [Fact]
    public void Hovering_over_the_landing_pad_lights_its_ring_but_does_not_win_until_the_helicopter_is_down()
    {
        TakeOff();
        var landing = Scene.FindAll<RotorLiftImportantZoneTrigger>().Find(static pad => pad.IsLandingTrigger)!;
        // The arrow and the ring hang beside the trigger under a shared parent, so they are looked
        // up from there.
        var pad = landing.Transform.Parent!;
        var arrow = pad.Find("Beacon")!.SceneObject;
        var ring = pad.Find("Over Pad Ring")!.SceneObject;
        HeliBody.Position = (landing.Transform.Position - new Vector3(0, 0, 15)).WithY(Heli.Transform.Position.Y);
        HeliBody.Velocity = Vector3.Zero;
        Heli.ControlsVector = Vector3.Zero;
        Seconds(2);
        // Asks the component that hides things near the camera, since the arrow can count as
        // active and still not be drawn.
        Assert.False(arrow.Get<HiddenNearCamera>()!.IsHidden, "the arrow over the pad hides from a helicopter on its way there");
        Assert.False(ring.IsActiveInHierarchy, "the ring on the deck lights before the helicopter is over the pad");

        HeliBody.Position = landing.Transform.Position.WithY(Heli.Transform.Position.Y);
        HeliBody.Velocity = Vector3.Zero;
        // Two seconds at rest over the pad: a rule that won on position alone would have ended the
        // game here.
        Seconds(2);

        Assert.Equal(landing, Heli.CurrentZoneTrigger);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.False(arrow.IsActiveInHierarchy, "the arrow over the pad covers the helicopter that hovers under it");
        Assert.True(ring.IsActiveInHierarchy, "nothing on the deck says the helicopter is over the pad");

        // Going away again shows that the swap of arrow and ring follows the helicopter and is not
        // made once for good.
        HeliBody.Position = (landing.Transform.Position - new Vector3(0, 0, 12)).WithY(Heli.Transform.Position.Y);
        Steps(2);
        Assert.True(arrow.IsActiveInHierarchy && !ring.IsActiveInHierarchy, "the arrow comes back and the ring goes out beside the pad");
    }

    [Fact]
    public void Each_turbine_rings_the_circle_its_blades_sweep_so_their_reach_can_be_seen()
    {
        Replay(4);
        // Goes from each solid part up to its parent and keeps those named Turbine. One with
        // several solid parts can appear more than once, which only repeats its checks.
        var turbines = Scene.FindAll<RotorLiftObstacleController>().ConvertAll(static solid => solid.Transform.Parent!.SceneObject).FindAll(static thing => thing.Name == "Turbine");
        Assert.NotEmpty(turbines);
        foreach (var turbine in turbines)
        {
            var ring = turbine.Transform.Find("Sweep")!;
            var radius = ring.SceneObject.Require<MeshRenderer>().SharedMesh!.Bounds.Extents.X;
            foreach (var blade in turbine.GetAllInChildren<BoxCollider>().FindAll(static box => box.Transform.Parent!.SceneObject.Name == "Blade"))
            {
                // The blade's outer end: half its length from the box's centre along its own Y,
                // taken into the world so that its turn about the hub counts.
                var tip = blade.Transform.TransformPoint(blade.Center + new Vector3(0, blade.Size.Y / 2, 0));
                var reach = Vector3.Distance(tip, ring.Position);
                // One-sided on purpose: a blade may end up to 0.3 inside the ring but never beyond
                // it, or it could strike a pilot who keeps outside the circle.
                Assert.InRange(reach, radius - 0.3f, radius);
                // The tip's offset along the ring's axis, so the ring has to lie in the plane in
                // which the blades turn.
                AssertNear(0, Vector3.Dot(tip - ring.Position, ring.Up), 0.3f);
            }
        }
    }

    /// <summary>
    /// Leaves through the menu and sets the index before pressing Play, since that press starts the
    /// level it names. Levels count from 0.
    /// </summary>
    private void Replay(int level)
    {
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Home);
        Frames();
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }


    /// <summary>
    /// Holds the stick up for the rotor's start and the climb, until the take-off pad's trigger is
    /// gone or 300 frames have passed; it does not assert that it got away. The stick is left at
    /// full, so the helicopter flies forward until the caller changes it.
    /// </summary>
    private void TakeOff()
    {
        Heli.ControlsVector = new(0, 1, 0);
        Seconds(Heli.StartupTime + 0.1f);
        for (var i = 0; i < 300 && Scene.FindAll<RotorLiftImportantZoneTrigger>().Exists(static pad => !pad.IsLandingTrigger); i++)
        {
            Heli.ControlsVector = new(0, 1, 0);
            Frames();
        }
    }

    /// <summary>
    /// Goes through the main camera as it stands now, so the point is to be taken just before the
    /// press, after any movement of the view.
    /// </summary>
    private static Vector2 Screen(SceneObject thing) => Camera.Main!.WorldToScreenPoint(thing.Transform.Position).AsVector2();
}
