/*
 * Plays the game's own levels through the player's controls and checks what the scene then holds.
 * Play loads the game, starts one level and waits until the arm can be used; after that SteerTo,
 * PushUp and taps on the console do the work, while some tests turn screws and handles directly to
 * get to the wires sooner. Letting go of the stick passes control to the next joint, so SteerTo
 * (arm, joint 0) comes before PushUp (tool, joint 1), and the release of PushUp gives the arm
 * back. Reversing or dropping one of the two leaves the next gesture on the wrong joint.
 */
using ZizGames.Simulation.WireCutterBot;
using static ZizGames.Simulation.WireCutterBot.WireCutterBotRobotController;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The five bombs of the game as they are built: every wire, screw and handle lies where the arm's tip can be moved, each bomb opens
/// all the way through its own chain of screws, handles and flaps, and the console offers the tools that the bomb needs.
/// </summary>
public sealed class WireCutterBotLevelTests : EngineTest
{
    /// <summary>
    /// Looked up again at each use, so it follows the robot of the scene now loaded. There is one
    /// to find only after Play.
    /// </summary>
    private static WireCutterBotRobotController Robot => Scene.Find<WireCutterBotMainController>()!.RobotControllerInstance!;

    private static WireCutterBotBombController Bomb => Scene.Find<WireCutterBotBombController>()!;

    /// <summary>
    /// Screen point where the stick gestures begin. SteerTo and PushUp move at most 140 pixels away
    /// from it.
    /// </summary>
    private static readonly Vector2 Stick = new(670, 650);

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();

    /// <summary>
    /// The point the arm is told to reach, not the tool's mesh. The cast holds because joint 0 of
    /// these robots is the arm.
    /// </summary>
    private static Vector3 Tip => ((WireCutterBotJointIK)Robot.GetJointAtIndex(0))._targetTransform.Position;

    /// <summary>Holds the stick towards <paramref name="mark"/>, less the nearer the arm's tip comes, and lets go over it.</summary>
    private void SteerTo(Vector3 mark)
    {
        Press(Stick);
        // The cap keeps an unreachable mark from looping for ever. The stick is then released
        // wherever the tip got to, and it is left to the caller's assertions to notice.
        for (var frame = 0; frame < 600; frame++)
        {
            var off = new Vector2(mark.X - Tip.X, mark.Y - Tip.Y);
            if (off.Length() < 0.02f)
                break;

            // Full push from 20 cm away, less within it, so that the tip does not overshoot the 2
            // cm goal. At 0.5 the push is 2.5 long and is cut to 1, or 140 pixels; at 0.1 it is
            // 0.5, or 70 pixels. Shortening the whole vector instead of each axis keeps the
            // direction.
            var push = off / 0.2f;
            MoveTo(Stick + (push.Length() > 1 ? push.Normalized : push) * 140);
        }

        // The release also selects the next joint, so the gesture that follows works the tool.
        Release();
        Frames();
    }

    /// <summary>A drag straight up from the stick's middle, held for <paramref name="seconds"/>, then the release.</summary>
    private void PushUp(float seconds = 0.2f)
    {
        Press(Stick);
        // The cutter needs only the short default hold after this move, but a screw turns for as
        // long as the push lasts, so the screwdriver tests pass longer times.
        MoveTo(Stick + new Vector2(0, 140), frames: 4);
        Seconds(seconds);
        Release();
        Frames();
    }

    /// <summary>
    /// Goes through the collider's centre because a wire's own origin need not lie in the middle of
    /// what the cutter touches.
    /// </summary>
    private static Vector3 Middle(WireCutterBotWireController wire) => wire.Transform.TransformPoint(wire.Get<BoxCollider>()!.Center);

    private void Play(int level)
    {
        Load(new WireCutterBotGame().Compose);
        Frames();
        // Set between the load and the click, so that Play starts this level.
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        // Long enough for the robot to arrive. The state is then asserted, so that a late arrival
        // fails here and not as a stick that seems dead in a later step.
        Seconds(3.5f);
        Assert.Equal(StateType.Arm, Robot.CurrentState);
    }

    /// <summary>
    /// Counted from zero: level 3 is the fourth bomb and level 4 the last.
    /// </summary>
    public static TheoryData<int> Levels => [0, 1, 2, 3, 4];

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_wire_screw_and_handle_lies_in_the_arms_reach_apart_from_its_neighbours(int level)
    {
        Play(level);
        var arm = (WireCutterBotJointIK)Robot.GetJointAtIndex(0);
        // The arm's limits are offsets from this transform, so they are added to its position to
        // get the world rectangle.
        var middle = arm._limitSourceTransform.Position;
        var tip = arm._targetTransform.Position;
        var marks = new List<(string What, Vector3 At)>();
        foreach (var wire in Bomb._wireList)
            marks.Add((wire.ID, wire.Transform.TransformPoint(wire.Get<BoxCollider>()!.Center)));
        // Taken before screws and handles join the list, so an index below it means a wire; the
        // spacing check relies on that.
        var wires = marks.Count;
        foreach (var screw in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>())
            marks.Add(("screw", screw.Transform.Position));
        foreach (var pole in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>())
            marks.Add(("handle", pole.Transform.Position));

        for (var i = 0; i < marks.Count; i++)
        {
            var (what, at) = marks[i];
            // Inside the rectangle by more than the stick's smallest step, and at the depth that the tip works in.
            Assert.InRange(at.X, middle.X + arm._leftRightPositionLimits.X + 0.05f, middle.X + arm._leftRightPositionLimits.Y - 0.05f);
            Assert.InRange(at.Y, middle.Y + arm._bottomTopPositionLimits.X + 0.05f, middle.Y + arm._bottomTopPositionLimits.Y - 0.05f);
            // A mark may lie up to 10 cm below the tip's Z or 5 cm above it.
            Assert.InRange(at.Z - tip.Z, -0.1f, 0.05f);
            for (var j = 0; j < marks.Count; j++)
            {
                // Side by side, two wires leave the cutter a gap of at least 4 cm either way of a wire's middle in which it cuts that
                // wire alone; anything else lies clear of the tools' width.
                var (other, there) = marks[j];
                var least = i < wires && j < wires ? 0.16f : 0.2f;
                if (i != j)
                    Assert.True(new Vector2(at.X - there.X, at.Y - there.Y).Length() > least, $"{what} and {other} lie too close for one tool at a time");
            }
        }
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_bomb_opens_through_its_screws_and_handles_until_a_wire_of_every_listed_colour_can_be_cut(int level)
    {
        Play(level);
        // Two full turns take a screw out in one call, without fetching a tool or steering.
        foreach (var screw in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombScrewController>())
            screw.Rotate(720);
        foreach (var pole in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>())
            pole.Rotate();
        // Gives the flaps set moving by these calls time to finish before the wires are checked.
        Seconds(1.5f);

        Assert.All(Bomb._wireList, wire => Assert.True(wire._isActive, wire.ID + " stays shut"));
        foreach (var wire in Bomb._wireList)
        {
            // However close its neighbours hang, the cutter within 4 cm of a wire's middle cuts that wire alone.
            foreach (var aside in new[] { -0.04f, 0, 0.04f })
                Assert.Same(wire, WireCutterBotGuide.WireAt(Middle(wire) + new Vector3(aside, 0, 0), Bomb));
        }

        Assert.All(Bomb._idsToCutList, id => Assert.Contains(Bomb._wireList, wire => wire.ID == id));
        // With each wire listed, no cut could lose, so at least one must be off the list.
        Assert.True(Bomb._wireList.Exists(wire => !Bomb._idsToCutList.Contains(wire.ID)), "no wrong wire to avoid");
        var rings = Scene.Find<WireCutterBotVisualJoystickController>()!._colorCodedRingList;
        // Compares sequences, so the lit rings must match the list in number and in order, and
        // spare rings must be off.
        Assert.Equal(Bomb._idsToCutList, rings.Where(ring => ring.SceneObject.IsActive).Select(ring => ring.ID));
    }

    [Theory]
    [InlineData("Red", "won")]
    [InlineData("Blue", "lost")]
    public void On_the_first_bomb_the_stick_steers_the_cutter_onto_a_wire_and_a_push_up_cuts_it_which_wins_or_sets_the_bomb_off(string wire, string outcome)
    {
        Play(0);
        var target = Bomb._wireList.Find(each => each.ID == wire)!;

        // Closing the cutter away from every wire cuts nothing.
        Tap(Stick);
        Frames();
        // A tap is a press and a release without a drag, which is enough to pass control from the
        // arm to the cutter.
        Assert.Equal(1, Robot.CurrentlyControlledJointIndex);
        PushUp();
        Assert.True(GameplayManager.Instance.IsInGameplay);
        // After the last joint the selection wraps round to the arm, which the steering below
        // needs.
        Assert.Equal(0, Robot.CurrentlyControlledJointIndex);

        SteerTo(Middle(target));
        Assert.Equal(1, Robot.CurrentlyControlledJointIndex);
        Assert.False(target.IsCut);
        PushUp();
        Frames(2);
        Assert.True(target.IsCut);
        Assert.Equal(outcome, GameplayManager.Instance.IsGameWon ? "won" : GameplayManager.Instance.IsGameLost ? "lost" : "playing");
        if (outcome == "lost")
            Assert.Equal(WireCutterBotBombController.WrongWireReason, GameplayManager.Instance.LossReason);
    }

    /// <summary>
    /// The number is how far the tip goes from Purple to Green. At 0 it rests on Purple, and the
    /// round goes on after the cut; at 0.5 it hangs halfway, and Purple is cut but the unlisted
    /// Green loses the bomb.
    /// </summary>
    [Theory]
    [InlineData(0f, "Purple", "playing")]
    [InlineData(0.5f, "Green", "lost")]
    public void On_the_fourth_bomb_the_cutter_closed_between_close_wires_cuts_both_and_the_ring_names_the_wrong_one(float towardsGreen, string ring, string outcome)
    {
        Play(3);
        foreach (var pole in Bomb.SceneObject.GetAllInChildren<WireCutterBotBombPoleController>())
            pole.Rotate();
        Seconds(1.5f);
        var purple = Middle(Bomb._wireList.Find(wire => wire.ID == "Purple")!);
        var green = Middle(Bomb._wireList.Find(wire => wire.ID == "Green")!);

        SteerTo(Vector3.Lerp(purple, green, towardsGreen));
        // Read before the push, so that it is what the player is shown while still able to choose.
        var under = WireCutterBotGuide.WireAt(Tip, Bomb);
        Assert.Equal(ring, under == null ? "none" : under.ID);
        PushUp();
        Frames(2);
        Assert.True(Bomb._wireList.Find(wire => wire.ID == "Purple")!.IsCut);
        Assert.Equal(outcome, GameplayManager.Instance.IsGameWon ? "won" : GameplayManager.Instance.IsGameLost ? "lost" : "playing");
    }

    /// <summary>
    /// The offset is applied on both axes, so the real distance is about 1.41 times as long: 0.03
    /// gives 0.042 and 0.07 gives 0.099. No row states whether it should be lit; the test demands
    /// that the ring and the result agree.
    /// </summary>
    [Theory]
    [InlineData(0.03f)]
    [InlineData(0.05f)]
    [InlineData(0.056f)]
    [InlineData(0.07f)]
    public void The_screwdrivers_ring_is_lit_just_where_a_held_push_turns_the_screw_out(float aside)
    {
        Play(4);
        var guide = Scene.Find<WireCutterBotGuide>()!;
        var console = Scene.Find<WireCutterBotHandSwitchButtonMainController>()!;
        Tap(OnScreen(console._buttonList.Find(button => button.HandTypeID == WireCutterBotTemplates.Screwdriver)!.Transform.Position));
        Seconds(1.5f);
        var screw = guide.Screws[1];
        SteerTo(screw.Transform.Position + new Vector3(aside, aside, 0));
        var lit = guide.IsOnMark(Tip, Bomb, WireCutterBotTemplates.Screwdriver);
        // Well over the 1.6 seconds that take a screw out in the test below, so a screw still in
        // place means that the tool was off the mark.
        PushUp(3f);
        Assert.Equal(lit, screw.IsUnscrewed);
    }

    [Fact]
    public void The_screwdriver_held_on_each_screw_and_the_gripper_closed_on_the_handle_open_the_last_bomb()
    {
        Play(4);
        var guide = Scene.Find<WireCutterBotGuide>()!;
        var console = Scene.Find<WireCutterBotHandSwitchButtonMainController>()!;
        // Taps the console button of the tool, waits out the swap and checks the hand, so that the
        // steering starts with the right tool.
        void Fetch(string tool)
        {
            Tap(OnScreen(console._buttonList.Find(button => button.HandTypeID == tool)!.Transform.Position));
            Seconds(1.5f);
            Assert.Equal(tool, WireCutterBotGuide.ToolOf(Robot));
        }

        Fetch(WireCutterBotTemplates.Screwdriver);
        foreach (var screw in guide.Screws)
        {
            SteerTo(screw.Transform.Position);
            PushUp(0.5f);
            Assert.False(screw.IsUnscrewed);
            // Needed although the tip is already there: the release of the short push gave control
            // back to the arm, and the release at the end of this call hands it to the screwdriver
            // again.
            SteerTo(screw.Transform.Position);
            PushUp(1.6f);
            Assert.True(screw.IsUnscrewed);
        }

        Seconds(1);
        Assert.True(Bomb._wireList.Find(wire => wire.ID == "Red")!._isActive);
        // Blue waits for the handle, so the screws alone must not free it.
        Assert.False(Bomb._wireList.Find(wire => wire.ID == "Blue")!._isActive);

        Fetch(WireCutterBotTemplates.Gripper);
        SteerTo(guide.Poles[0].Transform.Position);
        PushUp();
        Seconds(1.5f);
        Assert.True(Bomb._wireList.Find(wire => wire.ID == "Blue")!._isActive);
        // With the screws out and the handle turned, cutting is what remains.
        Assert.Equal(WireCutterBotTemplates.Cutter, guide.NeededTool());
    }

    [Theory]
    [InlineData(0, "Cutter")]
    [InlineData(2, "Cutter Screwdriver")]
    [InlineData(3, "Cutter Gripper")]
    [InlineData(4, "Cutter Screwdriver Gripper")]
    public void The_console_shows_the_tools_the_bomb_needs_and_a_tap_on_one_fetches_it(int level, string shown)
    {
        Play(level);
        var console = Scene.Find<WireCutterBotHandSwitchButtonMainController>()!;
        Assert.Equal(shown, string.Join(' ', console._buttonList.Where(button => button.SceneObject.IsActiveInHierarchy).Select(button => button.HandTypeID)));

        // On level 0 this is the cutter already in hand, so that row also covers a tap on the tool
        // in use.
        var last = console._buttonList.Last(button => button.SceneObject.IsActiveInHierarchy);
        Tap(OnScreen(last.Transform.Position));
        Seconds(1.5f);
        Assert.Equal(StateType.Arm, Robot.CurrentState);
        Assert.Equal(last.HandTypeID, WireCutterBotGuide.ToolOf(Robot));
    }
}
