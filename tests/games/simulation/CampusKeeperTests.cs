/*
 * Plays each of the caretaker's chores through the screen and then reads the chore's own fields.
 * Play starts a level, and Start touches the screen, checks that the expected chore has begun and
 * hands it to the test. From there world points are projected to pixels for taps, holds and drags,
 * with fixed waits to let each movement end. A chore counts as over once Core.Current is null
 * again. The waits and the order of touches belong together: a tap made too early meets a chore
 * that does not take input yet.
 */
using ZizGames.Simulation.CampusKeeper;

namespace ZizGames.Tests.Simulation;

/// <summary>
/// The caretaker's day through the pointer: the runner that starts each chore at a touch and wins only after the last one and one touch
/// more, and each chore's own finish: the bulb turned out and in, the litter into the right bins only, the snack machine's rows (a
/// shelf that starts full is passed over), the plunger's pumps, the hole, plug and screw, the leaves that keep the caretaker waiting,
/// and the security camera's aim, judged across 0/360.
/// </summary>
public sealed class CampusKeeperTests : EngineTest
{
    private static CampusKeeperCore Core => Scene.Find<CampusKeeperCore>()!;

    private static bool IsPlaying => GameplayManager.Instance.IsInGameplay;

    [Fact]
    public void The_day_is_won_only_by_the_touch_after_its_last_chore_which_starts_only_at_a_touch()
    {
        Play(level: 0);
        // A second and a half without a touch must start nothing, and leaves only the checklist on
        // screen.
        Seconds(1.5f);
        Assert.Null(Core.Current);
        Assert.True(Core.UIController.IsShown);

        var bulb = Start<CampusKeeperBulbChange>();
        var start = bulb.Bulb.Position.Y;
        // Worked out once while the old bulb sits in its socket. The later swipes use the same
        // pixel even when the bulb has been taken out, so the spare is turned in at the same spot.
        var lamp = OnScreen(bulb.Bulb.Position + new Vector3(0, 0.25f, 0));

        // Turning the old bulb in first cannot raise it above where it sat.
        Drag(lamp + new Vector2(250, 0), lamp - new Vector2(250, 0));
        Assert.True(bulb.Bulb.Position.Y <= start + 0.0001f);

        // Rightward swipes turn the bulb out, leftward ones turn it in. Once out, it must have
        // sunk by more than MaxHeightChange.
        SwipeUntil(lamp, rightwards: true, () => !bulb._isBulbPlugedIn);
        Assert.True(bulb.Bulb.Position.Y < start - bulb.MaxHeightChange);
        Seconds(1.1f);
        Tap(OnScreen(bulb.Bulb.Position));
        Frames(2);
        Assert.False(bulb._isGoingUp);

        // Looks the spare up by its tag among the chore's colliders, after the old bulb has been
        // dealt with.
        var spare = Array.Find(bulb.SceneObject.GetAllInChildren<SphereCollider>().ToArray(), each => each.SceneObject.Tag == CampusKeeperCore.BulbTag)!;
        Tap(OnScreen(spare.Transform.Position));
        Seconds(1.2f);
        Assert.Equal(spare.Transform, bulb._currentBulb);
        SwipeUntil(lamp, rightwards: false, () => bulb.IsLit);
        Assert.True(bulb.PointLight.Enabled);
        // The new bulb has to end at least as high as the old one sat, with a small allowance for
        // float error.
        Assert.True(bulb._currentBulb.Position.Y >= start - 0.0001f);

        Seconds(1.5f);
        // The last chore is struck off, but play goes on until the touch below.
        Assert.True(IsPlaying);
        Assert.True(Core.UIController.ThingsList[0].Strikethrough);
        Touch();
        Seconds(0.8f);
        Assert.False(IsPlaying);
        // Play ends on a loss as well, so this tells the win from it.
        Assert.False(GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void A_touch_while_the_checklist_slides_in_both_starts_the_next_chore_and_takes_the_list_away()
    {
        Play(level: 1);
        Start<CampusKeeperTrashSort>();
        var list = Core.UIController;

        // The litter is done; the list slides in after half a second and is touched at once.
        Core.NextInteraction();
        // Just past the half second, the list already counts as shown but is still moving, which
        // is the moment this test is about.
        Seconds(0.55f);
        Assert.True(list.IsShown);
        Touch();
        // Long enough for a slide-in that outlived the touch to bring the list back, which the
        // check below would catch.
        Seconds(1.5f);
        Assert.IsType<CampusKeeperBulbChange>(Core.Current);
        Assert.False(list.IsShown);
        Assert.True(list.ThingsList[0].Strikethrough);
    }

    [Fact]
    public void Litter_goes_only_into_the_bin_of_its_kind_and_the_chore_ends_once_with_the_last_piece()
    {
        Play(level: 1);
        var trash = Start<CampusKeeperTrashSort>();
        // The counter is the number of pieces that should be left before this round, so it serves
        // as the expected value too.
        for (var piece = CampusKeeperTemplates.LitterCount; piece > 0; piece--)
        {
            Seconds(1.1f);
            // The right bin is worked out from the name of the piece in hand, so the test does not
            // depend on the order of the litter.
            var kind = CampusKeeperTrashSort.KindOf(trash._selectedItem!.SceneObject.Name);
            (BoxCollider Bin, string Kind)[] bins = [(trash.Paper, CampusKeeperTrashSort.PaperKind), (trash.Plastic, CampusKeeperTrashSort.PlasticKind), (trash.Glass, CampusKeeperTrashSort.GlassKind)];
            foreach (var (bin, binKind) in bins)
            {
                if (binKind == kind)
                    continue;

                // Each wrong bin is tried first, and the number of pieces must not change.
                Tap(OnScreen(bin.Transform.Position + new Vector3(0, 0.5f, 0)));
                Seconds(1.2f);
                Assert.Equal(piece, trash.PiecesLeft);
            }

            var right = Array.Find(bins, each => each.Kind == kind).Bin;
            Tap(OnScreen(right.Transform.Position + new Vector3(0, 0.5f, 0)));
            // A second tap while the piece is already on its way must not count again: the round
            // takes off one piece, not two.
            Tap(OnScreen(right.Transform.Position + new Vector3(0, 0.5f, 0)));
            Seconds(1.2f);
            Assert.Equal(piece - 1, trash.PiecesLeft);
        }

        Seconds(1.5f);
        Assert.Null(Core.Current);
        // One chore further and no more, so the last piece has ended the chore only once. Play
        // goes on because the level has another chore.
        Assert.Equal(1, Core._currentInteraction);
        Assert.True(IsPlaying);
    }

    /// <summary>
    /// The rows cover a full first shelf, a full second one and all three. In the last case the
    /// machine must finish without a tap.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 0, 1, 2 })]
    public void A_shelf_that_starts_full_is_passed_over_and_the_machine_is_done_when_every_shelf_is_full(int[] fullLines)
    {
        Play(level: 2);
        // Skips the wait for input, because the shelves must be filled before the machine chooses
        // where to begin.
        var machine = Start<CampusKeeperVendingMachineSort>(unlock: false);
        foreach (var line in fullLines)
        {
            foreach (var row in machine.LineRows(line))
                row.Amount = row.MaxStock;
        }

        // Each round waits half a second and taps only if the machine is ready. The limit of 60
        // keeps a machine that never finishes from hanging the test.
        for (var taps = 0; taps < 60 && !machine.IsDone; taps++)
        {
            Seconds(0.5f);
            if (!machine.IsWaitingForTap)
                continue;

            Assert.DoesNotContain(machine._currentLine, fullLines);
            var wanted = machine._currentObjToRefill;
            // Takes the next row as the wrong one and wraps at the end, so the last row is paired
            // with the first. Tapping it must leave the amount as it was.
            var other = machine.RowColliders[(wanted + 1) % machine.RowColliders.Count];
            var amount = machine._currentRow!.Amount;
            // The aim is shifted along the row's own up axis, so it follows the row if that is
            // tilted.
            Tap(OnScreen(other.Transform.Position + other.Transform.Up * 0.1f));
            Assert.Equal(amount, machine._currentRow!.Amount);
            var row = machine.RowColliders[wanted];
            Tap(OnScreen(row.Transform.Position + row.Transform.Up * 0.1f));
        }

        Assert.True(machine.IsDone);
        Assert.All(machine._linesFullCheck, Assert.True);
        for (var line = 0; line < CampusKeeperVendingMachineSort.LineCount; line++)
            Assert.All(machine.LineRows(line), row => Assert.Equal(row.MaxStock, row.Amount));
        Seconds(1.5f);
        Assert.Null(Core.Current);
    }

    [Fact]
    public void The_plunger_counts_a_pump_each_time_the_finger_crosses_to_the_other_side_of_where_it_went_down()
    {
        Play(level: 3);
        var drain = Start<CampusKeeperUnclogging>();
        var middle = new Vector2(540, 900);
        // A drag before the plunger has been picked up must not count.
        Drag(middle, middle + new Vector2(0, 300), 20);
        Assert.Equal(0, drain.PumpsDone);

        Tap(OnScreen(drain.Tool.Position + drain.Tool.Up * 0.5f));
        Seconds(1.2f);
        Assert.True(drain.IsPumping);
        Press(middle);
        // The first move away from the press point already counts as a pump. Going on to 260 stays
        // on the same side and adds nothing.
        MoveTo(middle + new Vector2(0, 200), 30);
        Assert.Equal(1, drain.PumpsDone);
        MoveTo(middle + new Vector2(0, 260), 30);
        Assert.Equal(1, drain.PumpsDone);
        for (var pump = 2; pump <= drain.NumOfMoving; pump++)
        {
            // Even pumps go below the press point and odd ones above it, so each move crosses over
            // and adds exactly one.
            MoveTo(middle + new Vector2(0, pump % 2 == 0 ? -200 : 200), 30);
            Assert.Equal(pump, drain.PumpsDone);
        }

        Release();
        Assert.False(drain.IsPumping);
        Seconds(4.5f);
        Assert.Null(Core.Current);
    }

    [Fact]
    public void The_picture_is_hung_after_a_drilled_hole_the_plug_tapped_within_reach_and_the_screw_driven_in()
    {
        Play(level: 4);
        var drill = Start<CampusKeeperDrillingWall>();
        var cross = drill.SceneObject.Transform.Find("Wall")!.Position;
        var rest = drill.PowerDrill.Position;

        // Let go before the drill has reached the wall, and it goes back to rest.
        Press(OnScreen(cross));
        Frames(20);
        Release();
        Seconds(1.2f);
        AssertNear(rest, drill.PowerDrill.Position, 0.01f);
        Assert.True(drill.IsDrillStage);

        Press(OnScreen(cross));
        // Held long enough this time to reach the wall and drill the hole through, after which the
        // drill stage is over.
        Seconds(3.5f);
        Release();
        Assert.False(drill.IsDrillStage);
        Seconds(2.5f);

        // The plug goes in only at a tap within reach of the hole.
        var hole = drill.DrillingHole.Transform.Position;
        // 0.2 above the hole is out of reach for the plug, while the same tap on the hole itself
        // puts it in.
        Tap(OnScreen(hole + new Vector3(0, 0.2f, 0)));
        Seconds(2.2f);
        Assert.False(drill.Screw.IsPlugged);
        Tap(OnScreen(hole));
        Seconds(3.3f);
        Assert.True(drill.IsScrewStage);

        // Holding 0.07 above the hole leaves the screw out. The same 2.5 seconds on the hole drive
        // it in, so the place decides and not the time.
        Press(OnScreen(hole + new Vector3(0, 0.07f, 0)));
        Seconds(2.5f);
        Release();
        Seconds(2.2f);
        Assert.False(drill.IsScrewIn);
        Press(OnScreen(hole));
        Seconds(2.5f);
        Release();
        Assert.True(drill.IsScrewIn);
        Assert.True(drill._lastScrewPos > drill.ScrewDistance);
        Seconds(5);
        Assert.True(drill.GetInChildren<CampusKeeperPutPano>()!.Pano.IsActive);
        Assert.Null(Core.Current);
    }

    [Fact]
    public void Unblown_leaves_keep_the_caretaker_before_the_first_pile_and_the_blower_stays_within_its_bounds()
    {
        Play(level: 6);
        var leaves = Start<CampusKeeperBlowLeaf>(unlock: false);
        Seconds(8);
        var pile = leaves.Leaves[0].Transform.Position.Z;
        // The middle of the allowed range is 0.3 past the stand-off line and the tolerance is 0.3,
        // so the caretaker may stand from that line up to 0.6 beyond it.
        AssertNear(pile - CampusKeeperBlowLeaf.StandOff + 0.3f, leaves.MyRigidbody.Position.Z, 0.3f);
        Assert.Equal(0, leaves.CurrentPile);
        // Too many leaves are left for the pile to count as cleared, which is why the caretaker is
        // still waiting.
        Assert.True(leaves.LeavesLeft >= CampusKeeperBlowLeaf.LeavesLeftWhenCleared);
        (bool Near, bool Far) frozen = (leaves._bakeFlags[0], leaves._bakeFlags[^1]);
        // The first pile's flag is off and the last one's is on.
        Assert.Equal((false, true), frozen);

        // Pushed hard to the left for a long while, the nozzle stops at its bound.
        Press(new(540, 400));
        MoveTo(new(200, 400), 10);
        Seconds(4);
        Release();
        Assert.InRange(leaves._realRotation.Y, leaves.AngleBoundsMin.Y, leaves.AngleBoundsMax.Y);
        // Staying within the bounds would also be true of a nozzle that never moved. Being less
        // than one aiming step from the minimum shows that it went all the way.
        Assert.True(leaves._realRotation.Y - leaves.AngleBoundsMin.Y < leaves.AimingSpeed + 0.001f);
        Assert.Equal(0, leaves.CurrentPile);
    }

    /// <summary>
    /// 359 and 1 differ by 358 when subtracted, but by only 2 across the zero, in either order. 180
    /// is the largest error there can be.
    /// </summary>
    [Theory]
    [InlineData(359, 1, 2)]
    [InlineData(1, 359, 2)]
    [InlineData(10, 20, 10)]
    [InlineData(180, 0, 180)]
    public void The_aim_error_takes_each_angle_the_short_way_round(float a, float b, float error) =>
        AssertNear(error, CampusKeeperRepositionCamera.AimError(new(0, a, 0), new(0, b, 0)), 0.001f);

    [Fact]
    public void Only_the_broken_cameras_button_shows_the_cross_and_lets_the_stick_aim_it_until_it_is_in_line()
    {
        Play(level: 5);
        var desk = Start<CampusKeeperRepositionCamera>();
        Assert.NotEqual(CampusKeeperRepositionCamera.StartButton - 1, desk.BrokenCameraNr);
        // Buttons are numbered from 1 and cameras from 0, hence the number - 1 in the checks. The
        // cross and the stick must answer to the broken camera's button and to no other.
        foreach (var number in new[] { 1, 2, 4 })
        {
            Tap(OnScreen(desk.Buttons[number - 1].Position + new Vector3(0, 0.06f, 0)));
            Frames(2);
            Assert.Equal(number, desk._buttonPressed);
            Assert.Equal(number - 1 == desk.BrokenCameraNr, desk.CameraBAD.IsActive);
            Assert.Equal(number - 1 == desk.BrokenCameraNr, desk.CanMoveCamera);
        }

        // The loop may have ended on another button, so the broken camera is chosen again before
        // it is aimed.
        Tap(OnScreen(desk.Buttons[desk.BrokenCameraNr].Position + new Vector3(0, 0.06f, 0)));
        Frames(2);
        var rest = new Vector2(540, 300);
        var push = 1f;
        var last = Vector2.Zero;
        for (var turn = 0; turn < 300 && !desk.IsAimed; turn++)
        {
            var angle = desk.CameraPointer.LocalEulerAngles.Z * Maths.DegToRad;
            var arrow = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
            // A negative dot product means the arrow has turned by more than a right angle, so the
            // last push went past the target. The push is then halved, from 1 to 0.5, 0.25 and so
            // on, but not below 0.1, to let the aim settle. On the first turn the last arrow is
            // zero and nothing is halved.
            if (Vector2.Dot(arrow, last) < 0)
                push = MathF.Max(0.1f, push / 2);
            last = arrow;
            Press(rest);
            // The stick goes a quarter turn clockwise from the arrow's angle: an arrow at 0
            // degrees gives a push straight down. Its length is 130 pixels at full push and 13 at
            // the smallest.
            MoveTo(rest + new Vector2(arrow.Y, -arrow.X) * (130 * push), 4);
            Frames(5);
            Release();
        }

        Assert.True(desk.IsAimed);
        Assert.True(CampusKeeperRepositionCamera.AimError(desk.SecurityCamera.EulerAngles, desk.TargetRotation.EulerAngles) < CampusKeeperRepositionCamera.AimTolerance);
        Assert.True(desk.CameraOK.IsActive);
        Seconds(1.5f);
        Assert.Null(Core.Current);
    }

    /// <summary>
    /// Swipes 500 pixels across the point until the condition holds, and not at all if it holds
    /// already. After 12 swipes it gives up, and the assertion fails the test.
    /// </summary>
    private void SwipeUntil(Vector2 at, bool rightwards, Func<bool> done)
    {
        var side = rightwards ? 1 : -1;
        for (var swipe = 0; swipe < 12 && !done(); swipe++)
            Drag(at - new Vector2(side * 250, 0), at + new Vector2(side * 250, 0));
        Assert.True(done());
    }

    /// <summary>Touches the screen to go on, and waits for the chore to start and take input.</summary>
    private T Start<T>(bool unlock = true) where T : CampusKeeperMissionBase
    {
        Seconds(1);
        Touch();
        Seconds(0.7f);
        // The type has to match exactly, so a level that brings its chores in another order fails
        // here.
        var mission = Assert.IsType<T>(Core.Current);
        // Pass false when the chore has to be read or changed before it takes input.
        if (unlock)
            Seconds(1.1f);
        return mission;
    }

    private void Touch()
    {
        // The finger stays down for three frames so that the game sees it as held before it is
        // lifted.
        Press(new(540, 1500));
        Frames(3);
        Release();
    }

    private void Play(int level)
    {
        Load(new CampusKeeperGame().Compose);
        Frames();
        // Has to come after the game is composed and before the click, which starts the level that
        // is current.
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(3);
    }

    private static Vector2 OnScreen(Vector3 world) => CameraManager.Instance.Camera.WorldToScreenPoint(world).AsVector2();
}
