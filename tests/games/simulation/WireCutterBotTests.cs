/*
 * Checks the rules of the game and its parts on BenchGame, a level small enough to know each
 * position and index by heart. Tests of the whole game call Play, which composes the bench and
 * starts it, and then Arrive if they need the arm, since the stick does nothing while the robot
 * drives. From there they push the stick, tap buttons or call wires and screws directly. The pole,
 * flap, clutch and arm-target tests build loose scene objects without a game. Wire, joint, ring
 * and lamp numbers in the tests follow the order in which BenchGame builds them.
 */
using ZizGames.Simulation.WireCutterBot;
using static ZizGames.Simulation.WireCutterBot.WireCutterBotRobotController;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The bomb disposal on a small bench: a bomb with wires "Red" and "Blue" to cut, a second "Red" and a decoy "Green", and a robot of
/// one turning joint and a cutter, with a screwdriver to fetch by a button. Covers the verdict on every cut, the arm through the
/// joystick, the hand switch, the mechanisms that open the bomb, the camera and the glitch, and the remote control.
/// </summary>
public sealed class WireCutterBotTests : EngineTest
{
    /// <summary>
    /// Centre of the joystick. On this bench 130 pixels from it is a full push, so 65 is half and
    /// 104 is eight tenths.
    /// </summary>
    private static readonly Vector2 Stick = new(540, 700);

    private static WireCutterBotMainController Main => Scene.Find<WireCutterBotMainController>()!;

    /// <summary>
    /// Read through the main controller each time, because a restart brings a new robot and a
    /// stored one would be out of date.
    /// </summary>
    private static WireCutterBotRobotController Robot => Main.RobotControllerInstance!;

    private static WireCutterBotBombController Bomb => Scene.Find<WireCutterBotBombController>()!;

    private static GameplayManager Gameplay => GameplayManager.Instance;

    private static WireCutterBotWireController Wire(int index) => Bomb.GetWireAtIndex(index);

    /// <summary>
    /// Null leaves the bench's own list of Red and Blue; an empty list is passed on as empty, which
    /// is a different case.
    /// </summary>
    private void Play(List<string>? listed = null)
    {
        Load(new BenchGame(listed).Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        // Returns while the robot is still driving, so tests can look at that phase; the others go
        // on with Arrive.
        Frames(2);
    }

    private void Arrive()
    {
        // Outlasts the drive. The assertion stops a test here if the arm is not ready, before its
        // pushes are ignored.
        Seconds(3.2f);
        Assert.Equal(StateType.Arm, Robot.CurrentState);
    }

    /// <summary>A drag on the joystick from its centre, then the release.</summary>
    private void Push(Vector2 by, int frames = 6)
    {
        // An offset of zero still makes a press and a release, so Push(new(0, 0)) moves nothing
        // and only passes control to the next joint.
        Press(Stick);
        MoveTo(Stick + by, frames);
        Release();
        Frames();
    }

    /// <summary>
    /// "0 2" cuts both Reds and stays open because Blue is missing. "0 1 3" is won at the second
    /// cut, and the wrong wire afterwards no longer counts. "4 0 1" begins with a wire that is
    /// still inactive: its cut is ignored, so it neither loses nor gets in the way of the win.
    /// </summary>
    [Theory]
    [InlineData("0 1", "won")]
    [InlineData("1 0", "won")]
    [InlineData("0", "playing")]
    [InlineData("2", "playing")]
    [InlineData("0 2", "playing")]
    [InlineData("0 3", "lost")]
    [InlineData("3", "lost")]
    [InlineData("0 1 3", "won")]
    [InlineData("4 0 1", "won")]
    public void Only_the_first_wire_of_every_listed_id_cut_wins_and_any_unlisted_cut_loses(string cuts, string outcome)
    {
        // Wires: 0 Red, 1 Blue, 2 a second Red, 3 Green (not listed), 4 Green still inactive.
        Play();
        // No frame passes between the cuts, so the verdict has to be reached inside Cut itself.
        foreach (var index in cuts.Split(' ').Select(int.Parse))
            Wire(index).Cut();

        Assert.Equal(outcome, Gameplay.IsGameWon ? "won" : Gameplay.IsGameLost ? "lost" : "playing");
        if (outcome == "lost")
            Assert.Equal(WireCutterBotBombController.WrongWireReason, Gameplay.LossReason);
        // Matters in the row that tries wire 4, where the inactive wire must be left whole.
        Assert.False(Wire(4).IsCut);
    }

    /// <summary>
    /// An empty list must not count as already fulfilled: even Red, right on the default bench, is
    /// then a wrong wire.
    /// </summary>
    [Fact]
    public void With_nothing_listed_every_cut_loses()
    {
        Play(listed: []);
        Wire(0).Cut();
        Assert.True(Gameplay.IsGameLost);
    }

    [Fact]
    public void The_robot_drives_to_the_bomb_then_each_drag_moves_one_joint_and_each_release_selects_the_next()
    {
        Play();
        var turn = (WireCutterBotJointRotation)Robot.GetJointAtIndex(0);
        Push(new(130, 0));
        // While the robot drives no joint is selected, shown as -1, so the push turns nothing and
        // its release selects nothing.
        Assert.Equal(-1, Robot.CurrentlyControlledJointIndex);
        Assert.Equal(0, turn._y);

        Arrive();
        // The level's bomb point, where the drive from z = -3 ends.
        AssertNear(new Vector3(0, 0, 3), Robot.MyTransform.Position);
        Assert.Equal(0, Robot.CurrentlyControlledJointIndex);

        // Half right turns the joint's Y by 90; the next drag counts from the knob's centre again, and the limit holds.
        Push(new(65, 0));
        AssertNear(90, turn._y, 1);
        Assert.Equal(1, Robot.CurrentlyControlledJointIndex);
        // Works the cutter, and its release wraps control back to the turning joint, so the next
        // push to the left takes that one from 90 to -90.
        Push(new(0, 130));
        Push(new(-130, 0));
        AssertNear(-90, turn._y, 1);
        Assert.Equal(1, Robot.CurrentlyControlledJointIndex);
    }

    [Fact]
    public void The_cutter_closed_by_pushing_the_knob_up_cuts_the_wire_between_its_blades_and_greys_its_ring()
    {
        Play();
        Arrive();
        // Skips the turning joint without moving it, so that the cutter is in control.
        Push(new(0, 0));
        var cutter = (WireCutterBotJointCut)Robot.GetJointAtIndex(1);
        // Brings the wire to the blades instead of steering the arm, which keeps the test about
        // closing alone.
        Wire(0).Transform.Position = cutter._collider.Transform.Position;
        var rings = Scene.Find<WireCutterBotVisualJoystickController>()!._colorCodedRingList;
        Assert.Equal(["Red", "Blue"], rings.Take(2).Select(ring => ring.ID));
        // Two ids are listed for three rings, so the spare one is switched off.
        Assert.False(rings[2].SceneObject.IsActive);

        // Eight tenths closed is not enough.
        Press(Stick);
        MoveTo(Stick + new Vector2(0, 104), frames: 4);
        // Gives a cut time to happen before its absence is checked; without these steps the
        // assertion would pass whatever the trigger did.
        Steps(3);
        Assert.False(Wire(0).IsCut);
        MoveTo(Stick + new Vector2(0, 130), frames: 2);
        Steps(3);
        Assert.True(Wire(0).IsCut);
        // A ring turns grey by taking its inactive material. Blue's ring must keep its colour,
        // since only Red was cut.
        Assert.True(rings[0]._renderer.SharedMaterial == rings[0]._inactiveMaterial);
        Assert.False(rings[1]._renderer.SharedMaterial == rings[1]._inactiveMaterial);
        Assert.True(Gameplay.IsInGameplay);
        Release();
        Frames();
        // Letting go opens the cutter and switches its trigger off, so moving the arm on does not
        // cut whatever it passes.
        Assert.False(cutter._collider.SceneObject.IsActive);
        Assert.Equal(0, cutter._lastClutchValue);
    }

    [Fact]
    public void The_remote_lights_the_lamp_of_the_joint_in_control_blinks_it_while_it_moves_and_lights_the_stick_top_only_in_arm_use()
    {
        Play();
        var view = Scene.Find<WireCutterBotVisualJoystickView>()!;
        var lamps = view._stateList;
        // A lamp has no flag to read here, so it counts as lit when its renderer shares the active
        // material.
        bool Lit(int lamp) => lamps[lamp]._renderer.SharedMaterial == lamps[lamp]._activeMaterial;
        // During the drive the selected joint is -1, which matches neither lamp.
        Assert.Equal((false, false), (Lit(0), Lit(1)));
        Assert.True(view._joystickTopRenderer.SharedMaterial == view._joystickTopInactiveMaterial);

        Arrive();
        Assert.Equal((true, false), (Lit(0), Lit(1)));
        Assert.True(view._joystickTopRenderer.SharedMaterial == view._joystickTopActiveMaterial);
        Press(Stick);
        // Held without a release, so the joint is still in use when the blinking is checked.
        MoveTo(Stick + new Vector2(40, 0), frames: 3);
        Assert.True(lamps[0]._wasBlinkingActive);
        Assert.False(lamps[1]._wasBlinkingActive);
        Release();
        Frames();
        // The release stops the blinking and moves the light to the lamp of joint 1, the tool.
        Assert.Equal((false, true), (Lit(0), Lit(1)));
        Assert.False(lamps[0]._wasBlinkingActive);

        // Asks for the screwdriver, and the swap takes the robot out of arm use, so the stick's
        // top must go dark.
        Tap(BenchGame.ButtonPoint);
        Frames();
        Assert.True(view._joystickTopRenderer.SharedMaterial == view._joystickTopInactiveMaterial);
    }

    [Fact]
    public void A_tapped_button_swaps_the_hand_without_control_during_the_swap_and_a_tear_down_midway_leaves_the_joystick_usable()
    {
        Play();
        // Tapped during the drive, so the request must be dropped and no swap may begin.
        Tap(BenchGame.ButtonPoint);
        Assert.False(Robot.HandSwitchController.IsTweening);

        Arrive();
        Tap(BenchGame.ButtonPoint);
        Frames();
        Assert.Equal(StateType.ArmWaitingToSwitchHand, Robot.CurrentState);
        // The stick is locked for the length of the swap, since the joint it would move is being
        // replaced.
        Assert.False(Scene.Find<GameplayBehaviourInputManagerJoystick>()!.CanUseInput);
        Seconds(1.6f);
        // The screwdriver takes the cutter's place at the end of the joint list.
        Assert.IsType<WireCutterBotJointScrew>(Robot.GetJointAtIndex(Robot.JointCount - 1));
        Assert.Equal(StateType.Arm, Robot.CurrentState);
        Assert.True(Scene.Find<GameplayBehaviourInputManagerJoystick>()!.CanUseInput);

        Tap(BenchGame.CutterButtonPoint);
        Seconds(0.3f);
        // Ends the round 0.3 seconds into a swap, while the stick is locked. The lock has to be
        // lifted by the tear-down as well, or the stick would stay dead in the next round.
        Gameplay.GoToSetup();
        Frames(2);
        Assert.True(Scene.Find<GameplayBehaviourInputManagerJoystick>()!.CanUseInput);
    }

    [Fact]
    public void Screws_turned_either_way_free_their_panel_which_opens_the_flap_that_activates_the_wire_behind_it()
    {
        Play();
        var screws = Bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>();
        var flap = Bomb.SceneObject.GetInChildren<WireCutterBotBombRotationController>()!;
        screws[0].Rotate(400);
        // The angle turned counts, not where the screw ends: 400 and 320 make 720 and free it,
        // though the net turn is only 80 degrees.
        screws[0].Rotate(-320);
        Assert.True(screws[0].IsUnscrewed);
        Seconds(1);
        // One screw still holds the panel, so the flap has not moved even after a second.
        Assert.Equal(0, flap._currentRotationCount);

        screws[1].Rotate(720);
        Assert.Equal(WireCutterBotBombRotationController.StateType.Rotating, flap._currentState);
        // The wire becomes active only when the flap has finished turning, so this cut in the
        // middle of the turn does nothing.
        Wire(4).Cut();
        Assert.False(Wire(4).IsCut);
        Seconds(0.6f);
        Assert.Equal(1, flap._currentRotationCount);
        // Touches a screw that is already out. The panel must not report itself free again, or the
        // flap would turn a second time.
        screws[1].Rotate(0);
        Seconds(0.6f);
        Assert.Equal(1, flap._currentRotationCount);
        // Wire 4 is Green and not listed, so losing here proves that the flap made it active.
        Wire(4).Cut();
        Assert.True(Gameplay.IsGameLost);
    }

    /// <summary>
    /// A turn takes more than 0.5 seconds and is over by 1.1, and the waits below are chosen around
    /// that.
    /// </summary>
    [Fact]
    public void A_pole_turns_once_at_a_time_and_no_more_than_its_count()
    {
        var pivot = new SceneObject("Pivot");
        var pole = pivot.Add(new WireCutterBotBombPoleController { _rotationTransformPivot = pivot.Transform, _maxRotationCount = 2 });
        // Left at its defaults, this entry answers to the first turn only, unlike OnRotated, which
        // fires after each turn.
        var entry = new WireCutterBotBombPoleController.RotatedEventData();
        pole.OnRotatedEventList.Add(entry);
        var (rotated, entries) = (0, 0);
        pole.OnRotated.AddListener(() => rotated++);
        entry.OnRotated.AddListener(() => entries++);

        pole.Rotate();
        Seconds(0.5f);
        // Comes in the middle of the first turn and must be dropped, not queued, hence one event
        // and 180 degrees in the end.
        pole.Rotate();
        Seconds(0.6f);
        Assert.Equal((1, 1), (rotated, entries));
        AssertNear(180, pivot.Transform.LocalEulerAngles.Y, 0.5f);
        pole.Rotate();
        Seconds(1.1f);
        // The third turn is refused because the limit is 2, so the count and the events stay where
        // they were.
        pole.Rotate();
        Seconds(1.1f);
        Assert.Equal((2, 1, 2), (rotated, entries, pole._currentRotationCount));
    }

    [Fact]
    public void A_flap_turns_in_its_own_axes_from_wherever_it_stands()
    {
        var hinge = new SceneObject("Hinge");
        // Starts the hinge at an angle, because from zero a turn in its own axes and one in its
        // parent's would look the same.
        hinge.Transform.LocalRotation = Quaternion.Euler(0, 90, 0);
        var flap = hinge.Add(new WireCutterBotBombRotationController { _rotationTransform = hinge.Transform });

        flap.Rotate();
        Seconds(0.6f);
        // The turn stands on the right of the start rotation, which applies it in the hinge's own
        // axes; the other way round it would be about the parent's.
        var expected = Quaternion.Euler(0, 90, 0) * Quaternion.Euler(-120, 0, 0);
        // Compares by the angle between the rotations, since equal rotations can have different
        // Euler angles.
        AssertNear(0, Quaternion.Angle(expected, hinge.Transform.LocalRotation), 0.1f);
        Assert.Equal(WireCutterBotBombRotationController.StateType.Waiting, flap._currentState);
    }

    /// <summary>
    /// The first row closes to 0.5 and opens to 0.3 without reaching 0.9, so the trigger stays off.
    /// The second touches 0.95, and the trigger stays on although the clutch falls back to 0.2. The
    /// third goes past the end, and 1.4 is held to 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.3f }, 0.3f, false)]
    [InlineData(new[] { 0.95f, 0.2f }, 0.2f, true)]
    [InlineData(new[] { 0.6f, 1.4f }, 1, true)]
    public void The_clutch_follows_the_knob_and_its_trigger_stays_on_from_nine_tenths_until_release(float[] knob, float clutch, bool trigger)
    {
        var tool = new SceneObject("Cutter");
        var blade = tool.Child("Trigger").Inactive();
        var cutter = tool.Add(new WireCutterBotJointCut
        {
            _positiveTransform = tool.Child("Blade +").Transform,
            _negativeTransform = tool.Child("Blade -").Transform,
            _collider = blade.Add(new SphereCollider { IsTrigger = true }),
        });
        foreach (var y in knob)
            cutter.UpdateToJoystickDelta(new(0, y));
        // A delta of zero is no release: the clutch keeps its last value, and so does the trigger.
        cutter.UpdateToJoystickDelta(Vector2.Zero);

        AssertNear(clutch, cutter._lastClutchValue);
        Assert.Equal(trigger, blade.IsActive);
        // Fully closed is 45 degrees, so 0.3 gives 13.5 and 0.2 gives 9.
        AssertNear(45 * clutch, cutter._positiveTransform.LocalEulerAngles.Z, 0.05f);
    }

    [Fact]
    public void The_ik_target_moves_at_the_knob_rate_inside_its_rectangle_even_after_the_reference_moves()
    {
        var arm = new SceneObject("Arm");
        var origin = arm.Child("Origin");
        var joint = arm.Add(new WireCutterBotJointIK { _targetTransform = arm.Child("Target").Transform, _limitSourceTransform = origin.Transform });
        // Many more frames than the way to the edge takes, so the target ends up pressed into the
        // corner of its rectangle.
        for (var frame = 0; frame < 200; frame++)
        {
            joint.UpdateToJoystickDelta(new(1, -1));
            Frames();
        }

        // Right and lower limits, 2 and -1, measured from an origin that still stands at zero.
        AssertNear(new Vector3(2, -1, 0), joint._targetTransform.Position);
        // The rectangle moves along: its right edge is now -5 + 2 = -3. The target still stands at
        // 2, so even a slight push must pull it back to that edge, and exactly, because it is
        // clamped and not moved there by rate.
        origin.Transform.Position = new(-5, 0, 0);
        joint.UpdateToJoystickDelta(new(0.1f, 0));
        Assert.Equal(-3, joint._targetTransform.Position.X);
    }

    [Fact]
    public void A_restart_during_the_fly_in_starts_a_fresh_one_for_the_new_robot()
    {
        Play();
        // Stops about halfway through the fly-in, so that the restart has a running flight to
        // replace.
        Seconds(1.5f);
        UIActions.Click(ButtonNames.Pause);
        Frames();
        UIActions.Click(ButtonNames.Restart);
        Frames(3);
        Assert.True(Gameplay.IsInGameplay);
        var camera = Scene.Find<WireCutterBotCameraController>()!;
        AssertNear(BenchGame.Overview, camera._tweenCameraTransform.Position, 0.05f);
        // Following must be off during the flight, or the rig and the flight would both place the
        // camera.
        Assert.False(camera._followController.Enabled);

        // Together with the 1.5 seconds before the restart this makes up about one fly-in. A
        // flight left over from the first round would end by now and switch the following on too
        // early.
        Seconds(1.6f);
        Assert.False(camera._followController.Enabled);
        Arrive();
        AssertNear(Robot.CameraTargetReferenceTransform.Position, camera._tweenCameraTransform.Position, 0.05f);
    }

    /// <summary>
    /// Both rows end in a new round, after Retry or Next, and there the glitch and the object shown
    /// after it must be off.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_loss_glitches_and_shows_the_overview_a_win_does_neither_and_a_tear_down_ends_the_glitch(bool lose)
    {
        Play();
        Arrive();
        var camera = Scene.Find<WireCutterBotCameraController>()!;
        // Kept from before the verdict, as a win has to leave the camera exactly there.
        var robotCamera = Robot.CameraTargetReferenceTransform.Position;
        AssertNear(robotCamera, camera._tweenCameraTransform.Position, 0.05f);

        if (lose)
            Wire(3).Cut();
        else
        {
            Wire(0).Cut();
            Wire(1).Cut();
        }

        Frames(2);
        // The search includes inactive objects, so the controller is found whatever is switched
        // off at that moment.
        var glitch = Scene.Find<WireCutterBotGlitchController>(includeInactive: true)!;
        Assert.Equal(lose, glitch._root.IsActive);
        AssertNear(lose ? BenchGame.Overview : robotCamera, camera._tweenCameraTransform.Position, 0.05f);

        Seconds(1);
        UIActions.Click(lose ? ButtonNames.Retry : ButtonNames.Next);
        Seconds(2);
        Assert.True(Gameplay.IsInGameplay);
        Assert.False(glitch._root.IsActive);
        Assert.False(glitch._postGlitchObjectToActivate!.IsActive);
    }

    /// <summary>
    /// One level: the robot starts at z = −3 and drives to z = 3; the bomb stands further on with its wires, two screws holding a
    /// panel and a flap in front of the last wire. The tool buttons stand before the robot's camera point.
    /// </summary>
    public sealed class BenchGame(List<string>? listed) : Game
    {
        public static readonly Vector3 Overview = new(0, 4, -8);

        /// <summary>
        /// Hands on null, which Bench turns into the default list of Red and Blue.
        /// </summary>
        public BenchGame() : this(null)
        {
        }

        /// <summary>
        /// Worked out at each use from the running scene's camera, so it is right only after the
        /// load and for where the camera stands at that moment. The world point has to match the
        /// place given to the button below.
        /// </summary>
        public static Vector2 ButtonPoint => OnScreen(new(1.5f, 2, 4));

        public static Vector2 CutterButtonPoint => OnScreen(new(-1.5f, 2, 4));

        public override string Goal => "Cut.";

        public override Gesture Gesture => Gesture.Drag;

        public override void Compose()
        {
            var level = Template.Of("Bench", Bench);
            var scene = StandardScene.Compose(this).Levels([new LevelDataTemplateSO { LevelData = new() { Template = level } }]);
            var world = scene.World;
            var joystick = scene.Joystick();
            var taps = world.Child("Taps").Add<GameplayBehaviourInputManagerDraggable>();
            // The offset equals the place of the robot's Eye, where the fly-in ends, so the camera
            // does not jump when following takes over. Being instant, it leaves no lag that the
            // position checks would have to allow for.
            var rig = world.Child("Rig").Add(new FollowTargetTransformController
            {
                CameraTransform = scene.Camera.Transform,
                IsInstant = true,
                UsePositionOffset = true,
                PositionOffset = new(0, 2, -3),
            });

            var main = world.Child("Main").Add(new WireCutterBotMainController
            {
                _followController = rig,
                _joystickInput = joystick,
                _draggableInput = taps,
                _playerTemplate = Template.Of("Robot", Robot),
                _raycastCamera = scene.Camera,
            });
            // Has an entry for each id that the bench's wires use; a new wire colour needs one
            // here too.
            world.Child("Colours").Add(new WireCutterBotWireColorController
            {
                _defaultMaterial = new Material(),
                _materialDataList = [.. new[] { "Red", "Blue", "Green" }.Select(id => new WireCutterBotWireColorController.MaterialData { ID = id, Material = new Material() })],
            });
            var camera = world.Child("Camera Flight").Add(new WireCutterBotCameraController { _mainController = main, _tweenCameraTransform = scene.Camera.Transform, _followController = rig });
            var overlay = world.Child("Glitch");
            // Sits on an object of its own, not on the overlay that it switches on and off.
            var glitch = world.Child("Glitch Flight").Add(new WireCutterBotGlitchController
            {
                _root = overlay,
                _materialRandomUVOffset = overlay.Add(new MaterialRandomUVOffset { Material = new Material() }),
                _postGlitchObjectToActivate = world.Child("Static"),
            });
            var remote = world.Child("Remote");
            // One ring more than the default list has ids, so that a test can see a spare one
            // switched off.
            var stick = remote.Add(new WireCutterBotVisualJoystickController
            {
                _mainController = main,
                _rotationZAxisXInput = remote.Child("Roll").Transform,
                _rotationXAxisYInput = remote.Child("Pitch").Transform,
                _colorCodedRingList = [.. Enumerable.Range(0, 3).Select(index => Ring(remote.Child($"Ring {index}")))],
            });
            // The lamp's index is the joint it stands for: 0 for the turning base, 1 for the tool
            // in hand.
            var lamps = remote.Add(new WireCutterBotVisualJoystickView
            {
                _mainController = main,
                _stateList = [.. Enumerable.Range(0, 2).Select(index => remote.Child($"Lamp {index}").Add(new WireCutterBotVisualJoystickStateView { _activeJointIndex = index, _renderer = remote.Add(new MeshRenderer()), _activeMaterial = new Material(), _inactiveMaterial = new Material() }))],
                _joystickTopRenderer = remote.Child("Top").Add(new MeshRenderer()),
                _joystickTopActiveMaterial = new Material(),
                _joystickTopInactiveMaterial = new Material(),
            });
            // The x values here are the ones that CutterButtonPoint and ButtonPoint turn into
            // screen points, so they change together.
            var buttons = world.Child("Buttons").Add(new WireCutterBotHandSwitchButtonMainController
            {
                _mainController = main,
                _buttonList = [Button(world, "Cutter", -1.5f), Button(world, "Screw", 1.5f)],
            });
            scene.List(joystick, taps, main, camera, glitch, stick, lamps, buttons);
        }

        private static Vector2 OnScreen(Vector3 point) => Scene.Find<WireCutterBotMainController>()!._raycastCamera.WorldToScreenPoint(point).XY;

        private static WireCutterBotWireColorCodedRingController Ring(SceneObject ring) =>
            ring.Add(new WireCutterBotWireColorCodedRingController { _renderer = ring.Add(new MeshRenderer()), _inactiveMaterial = new Material() });

        private static WireCutterBotHandSwitchButtonController Button(SceneObject world, string id, float x)
        {
            var button = world.Child(id + " Button").At(x, 2, 4);
            // Gives the tap a body to hit, centred on the point that is projected to the screen.
            button.Add(new BoxCollider { Size = new(1, 1, 1) });
            return button.Add(new WireCutterBotHandSwitchButtonController { _handTypeID = id, _renderer = button.Add(new MeshRenderer()), _activeMaterial = new Material(), _inactiveMaterial = new Material() });
        }

        private void Bench(SceneObject root)
        {
            // The robot stops at z = 3, five units short of the bomb at z = 8.
            root.Add(new WireCutterBotLevelData
            {
                bombPositionReferenceTransform = root.Child("Bomb Point").At(0, 0, 3).Transform,
                _cameraSourceReferenceTransform = root.Child("Overview").At(Overview).Transform,
            });
            var bomb = root.Child("Bomb").At(0, 1, 8);
            var wires = new List<WireCutterBotWireController>();
            // The order fixes the wire numbers used in the tests. Red appears twice for the
            // repeated id, and Green twice for one wrong wire in the open and one behind the flap.
            foreach (var (id, x) in new[] { ("Red", -2f), ("Blue", -1f), ("Red", 0f), ("Green", 1f), ("Green", 2f) })
            {
                var wire = bomb.Child(id).At(x, 0, 0);
                wire.Add(new BoxCollider { Size = new(0.1f, 0.1f, 0.1f), IsTrigger = true });
                // The count is read before this wire is added, so it runs from 0 to 4: the first
                // four start active, and the fifth waits for the flap.
                wires.Add(wire.Add(new WireCutterBotWireController { _id = id, _isActive = wires.Count < 4, _inactiveMaterial = new Material(), _rendererList = [wire.Add(new MeshRenderer())] }));
            }

            // Only null falls back to Red and Blue. An empty list stays empty, which the test with
            // nothing listed depends on.
            bomb.Add(new WireCutterBotBombController { _idsToCutList = listed ?? ["Red", "Blue"], _wireList = wires });
            var flap = bomb.Child("Flap").Add(new WireCutterBotBombRotationController());
            flap._rotationTransform = flap.Transform;
            // Last link of the chain: both screws out free the panel, the panel turns the flap,
            // and the flap's finished turn activates the wire.
            flap.OnRotated.Wire(wires[4], static wire => wire.Activate());
            // ToList builds the screws once. Left lazy, the sequence would create new ones each
            // time it was read, and the panel would watch others than those given a transform
            // below.
            var screws = new[] { -0.5f, 0.5f }.Select(x => bomb.Child("Screw").At(x, 1, 0).Add(new WireCutterBotBombScrewController())).ToList();
            foreach (var screw in screws)
                screw._rotateTransform = screw.Transform;
            bomb.Add(new WireCutterBotBombScrewPanelController { _screwList = screws }).OnAllUnscrewed.Wire(flap, static flap => flap.Rotate());
        }

        private static void Robot(SceneObject root)
        {
            root.At(0, 0, -3);
            // The swap controller and the robot refer to each other, so this one is made first and
            // gets its robot and its hands at the end.
            var swap = root.Add(new WireCutterBotHandSwitchController());
            var turn = root.Child("Base");
            var joint = turn.Add(new WireCutterBotJointRotation { _rotationYAxisXInput = turn.Transform, _rotationXAxisYInput = turn.Child("Shoulder").Transform });
            var cutter = turn.Child("Cutter").At(0, 1, 1);
            // Off from the start, so nothing is cut until the cutter closes far enough to switch
            // it on.
            var blades = cutter.Child("Trigger").Inactive();
            // Kinematic and without gravity, so the cutter goes where its joint carries it and
            // does not fall.
            cutter.Add(new Body { IsKinematic = true, UseGravity = false });
            var cut = cutter.Add(new WireCutterBotJointCut
            {
                _positiveTransform = cutter.Child("Blade +").Transform,
                _negativeTransform = cutter.Child("Blade -").Transform,
                _collider = blades.Add(new SphereCollider { Radius = 0.3f, IsTrigger = true }),
            });
            // Waits in the same place as the cutter, inactive, since the robot starts with the
            // cutter in hand.
            var driver = turn.Child("Screwdriver").At(0, 1, 1).Inactive();
            var screw = driver.Add(new WireCutterBotJointScrew());
            screw._rotationTransform = driver.Transform;
            // The order of the joints is the order in which releases select them. The screwdriver
            // is left out because it joins the list only through a swap.
            var robot = root.Add(new WireCutterBotRobotController
            {
                _cameraTargetReferenceTransform = root.Child("Eye").At(0, 2, -3).Transform,
                _myTransform = root.Transform,
                _handSwitchController = swap,
                _jointList = [joint, cut],
            });
            swap._robotController = robot;
            // These ids have to equal those of the buttons, as a tap names the tool by its id.
            swap._handDataList = [new() { HandTypeID = "Cutter", HandJoint = cut }, new() { HandTypeID = "Screw", HandJoint = screw }];
        }
    }
}
