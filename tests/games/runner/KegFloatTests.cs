/*
 * Plays the raft game through the pointer and checks how the stack of barrels holds up its rider.
 * The constructor loads the game and presses Play, but the raft waits for a first drag, so tests
 * that need it under way call StartRunning. Most of those first clear the water and then place
 * single pieces ahead, so that nothing else changes the stack. The rider's height ties the tests
 * together: a barrel raises it by SingleBarrelSize, a mine lowers it by as much, and sinking takes
 * it down steadily. Several tests set the sinking speed to zero or move the finish line away, to
 * keep one ending from coming before another.
 */
using ZizGames.Runner.KegFloat;

namespace ZizGames.Tests.Runner;

/// <summary>The raft's stacking rules, and what the floating barrels, the mines and the finish do to a raft that the pointer steers.</summary>
public sealed class KegFloatTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    /// <summary>
    /// Looked up in the scene on every use, so changes made through it, such as a new sinking
    /// speed, last only as long as that player instance.
    /// </summary>
    private KegFloatPlayerController Raft => Scene.Find<KegFloatMainController>()!.PlayerInstance!;

    public KegFloatTests()
    {
        Load(new KegFloatGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    /// <summary>
    /// The list runs from top to bottom: new barrels are appended, and heights must fall along it.
    /// No drag is made, so nothing sinks and the rider's rise is exactly three barrel sizes.
    /// </summary>
    [Fact]
    public void Barrels_join_at_the_bottom_and_lift_the_rider_a_barrel_each()
    {
        var start = Raft.HumanoidRootTransform.Position.Y;
        var starting = Raft.StackTransformList.Count;
        var picked = new List<Transform>();
        for (var i = 0; i < 3; i++)
        {
            var barrel = FloatingBarrel();
            picked.Add(barrel.Transform);
            Raft.StackBarrel(barrel);
        }

        Seconds(0.5f);
        Assert.Equal(picked, Raft.StackTransformList.Skip(starting));
        var heights = Raft.StackTransformList.Select(each => each.Position.Y).ToList();
        Assert.Equal(heights.OrderByDescending(y => y), heights);
        AssertNear(start + 3 * Raft.SingleBarrelSize, Raft.HumanoidRootTransform.Position.Y);
    }

    [Theory]
    [InlineData(KegFloatLevels.Barrel, +1)]
    [InlineData(KegFloatLevels.Mine, -1)]
    public void What_floats_in_the_raft_s_way_changes_the_stack_by_one_once(string piece, int change)
    {
        ClearTheWater();
        StartRunning();
        var barrels = Raft.StackTransformList.Count;
        // The bottom barrel is held by reference to tell which one goes: a mine must destroy this
        // very one, while a picked-up barrel joins below it and leaves it whole.
        var bottom = Raft.StackTransformList[^1];
        var rider = Raft.HumanoidRootTransform.Position.Y;
        var thing = PlaceAhead(piece, metres: 6);

        Seconds(1.2f);

        Assert.True(thing == null || !thing.Enabled);
        Assert.Equal(barrels + change, Raft.StackTransformList.Count);
        Assert.Equal(change < 0, bottom == null);
        // The raft sinks during the 1.2 seconds as well, so that loss is taken off the expected
        // height. The time is long enough to run past the piece, so a second effect from the same
        // piece would show in the count.
        var sunk = Raft.SinkingSpeed * 1.2f;
        AssertNear(rider + change * Raft.SingleBarrelSize - sunk, Raft.HumanoidRootTransform.Position.Y, 0.05f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_mine_that_takes_the_last_barrel_drops_the_rider_and_loses_at_once()
    {
        ClearTheWater();
        StartRunning();
        // Relies on the list shrinking within the call; were the removal put off to a later frame,
        // this loop would not end.
        while (Raft.StackTransformList.Count > 1)
            Raft.UnstackDestroyBarrel();
        // Lets the rider settle on the one remaining barrel before his height is read, so that the
        // drop measured later is due to the mine.
        Seconds(0.3f);
        var mine = PlaceAhead(KegFloatLevels.Mine, metres: 4);
        var rider = Raft.HumanoidRootTransform.Position.Y;

        PlayUntil(() => mine == null, seconds: 1);
        Frames();

        Assert.Empty(Raft.StackTransformList);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Raft.MinedReason, GameplayManager.Instance.LossReason);
        Assert.True(Raft.HumanoidRootTransform.Position.Y < rider - Raft.SingleBarrelSize + 0.05f);
    }

    [Fact]
    public void A_mine_that_leaves_a_barrel_too_low_to_keep_the_rider_up_loses_for_the_mine()
    {
        ClearTheWater();
        Raft.ZFinishLinePosition = 1000;
        StartRunning();
        // A height from which losing one barrel puts the rider 0.1 below the limit. If the limit
        // were 0 and a barrel 1 high, the strike would come below 0.9 and leave him under -0.1.
        // One barrel remains, so the loss comes from his height and not from an empty stack, and
        // the reason must still be the mine.
        var belowAfterAStrike = Raft.HumanoidYSinkGameOverThreshold + Raft.SingleBarrelSize - 0.1f;
        PlayUntil(() => Raft.HumanoidRootTransform.Position.Y < belowAfterAStrike, seconds: 10);
        var mine = PlaceAhead(KegFloatLevels.Mine, metres: 4);

        PlayUntil(() => mine == null, seconds: 1);
        Frames();

        Assert.Single(Raft.StackTransformList);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Raft.MinedReason, GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void Without_barrels_the_rider_sinks_at_the_sinking_speed_until_the_water_takes_him()
    {
        ClearTheWater();
        // The lesson ends before a raft without barrels sinks; the later levels run on well past that.
        Raft.ZFinishLinePosition = 1000;
        StartRunning();
        var rider = Raft.HumanoidRootTransform.Position.Y;
        // The time to sink from the present height to the limit. The checks fall half a second
        // before and half a second after it, so a wrong speed or a wrong limit fails one of them.
        // The raft keeps its starting barrels; only the water is cleared.
        var seconds = (rider - Raft.HumanoidYSinkGameOverThreshold) / Raft.SinkingSpeed;

        Seconds(seconds - 0.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        AssertNear(rider - Raft.SinkingSpeed * (seconds - 0.5f), Raft.HumanoidRootTransform.Position.Y, 0.02f);

        Seconds(1);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Raft.SunkReason, GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void The_level_is_won_when_the_raft_reaches_the_finish_line_and_not_before()
    {
        ClearTheWater();
        Raft.SinkingSpeed = 0;
        StartRunning();
        var finish = Raft.ZFinishLinePosition;
        // The distance covered in a sixtieth of a second. Play must still be on when the raft
        // comes within two such steps of the line, and the win must come no more than two steps
        // beyond it. Without sinking, the raft cannot be lost on the way.
        var step = Raft.UnitSpeed / 60;

        PlayUntil(() => Raft.MainBottomRigidbody.Position.Z >= finish - 2 * step, seconds: 60);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 1);
        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.InRange(Raft.MainBottomRigidbody.Position.Z, finish, finish + 2 * step);
    }

    /// <summary>Held against either edge, away from the barrels down the middle, the raft still meets the rows right across.</summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(1)]
    public void The_lesson_is_won_by_a_raft_that_steers_away_from_every_barrel_it_can(int side)
    {
        Assert.False(new KegFloatGame().CanLose(1));
        // The water is left as the level lays it, since the level itself is under test. A drag of
        // half the screen holds the raft at its edge throughout.
        Press(Thumb);
        MoveTo(Thumb + new Vector2(side * Screen.Width / 2, 0), frames: 10);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 60);
        Release();

        Assert.True(GameplayManager.Instance.IsGameWon);
        // Compared exactly because the position is clamped to the limit. The upper limit serves
        // for both sides, so the two limits must be equal and opposite.
        Assert.Equal(side * Raft.XLimits.Y, Raft.XCurrent);
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    [InlineData(2000, 1)]
    public void Dragging_moves_the_raft_the_same_way_by_the_drag_factor_and_no_further_than_the_edge(float pixels, int side)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Seconds(0.5f);

        // The drag counts as a share of the screen's width, times the factor, then clamped. The
        // 2000-pixel case is there to reach the clamp. The finger is still down when the place is
        // read.
        var expected = Math.Clamp(Raft.XDeltaFactor * pixels / Screen.Width, Raft.XLimits.X, Raft.XLimits.Y);
        AssertNear(expected, Raft.XCurrent, 0.02f);
        AssertNear(expected, Raft.MainBottomTransform.Position.X, 0.02f);
        Assert.Equal(side, MathF.Sign(Raft.MainBottomTransform.Position.X));
        Release();
    }

    /// <summary>A phone's raft answers a short flick with a lane, and a finger's small wobble with much less.</summary>
    [Theory]
    [InlineData(0.2f, true)]
    [InlineData(-0.2f, true)]
    [InlineData(0.1f, false)]
    public void A_flick_of_a_fifth_of_the_screen_changes_lane_and_a_tenth_does_not(float ofTheWidth, bool changesLane)
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(ofTheWidth * Screen.Width, 0), frames: 6);
        Seconds(0.3f);
        Release();

        // The smaller drag must fall short of a lane yet still move the raft, as the sign check
        // below requires; ignoring small drags altogether would fail.
        Assert.Equal(changesLane, MathF.Abs(Raft.MainBottomTransform.Position.X) >= KegFloatLevels.LaneWidth);
        Assert.Equal(MathF.Sign(ofTheWidth), MathF.Sign(Raft.MainBottomTransform.Position.X));
    }

    [Fact]
    public void Nothing_moves_or_sinks_before_the_first_drag()
    {
        var start = Raft.HumanoidRootTransform.Position;
        Seconds(2);
        AssertNear(start, Raft.HumanoidRootTransform.Position);
        Assert.False(Raft.CanMove);
    }

    /// <summary>
    /// Eight barrels lift the camera, and the gap to the lowest cloud must stay within 0.5 of what
    /// it was. Sinking is switched off so that only the stack changes the height, and the camera's
    /// own height is checked to prove that it really rose.
    /// </summary>
    [Fact]
    public void The_clouds_keep_their_height_above_the_camera_as_the_stack_lifts_it()
    {
        ClearTheWater();
        Raft.SinkingSpeed = 0;
        StartRunning();
        Seconds(0.5f);
        var clouds = Scene.Find<PositionBasedSpawnerBehaviour>()!;
        // A local function, because both the clouds and the camera move: the clearance has to be
        // worked out afresh before and after the lift.
        float Clearance() => clouds.InstanceList.Min(static cloud => cloud.Transform.Position.Y) - Camera.Main.Transform.Position.Y;
        var clearance = Clearance();
        Assert.True(clearance > 10, $"the lowest cloud is {clearance:0.0} above the camera");

        for (var i = 0; i < 8; i++)
            Raft.StackBarrel(FloatingBarrel());
        Seconds(2);

        Assert.True(Camera.Main.Transform.Position.Y > 8 + 5);
        AssertNear(clearance, Clearance(), 0.5f);
    }

    /// <summary>A small drag starts the run and leaves the raft near the middle.</summary>
    private void StartRunning()
    {
        // Two pixels are enough to set the raft going, and so few that it hardly leaves the
        // middle, where pieces are then placed in its way.
        Press(Thumb);
        MoveTo(Thumb + new Vector2(2, 0));
        Release();
        Assert.True(Raft.CanMove);
    }

    /// <summary>One of the level's own pieces, floating that far ahead of the raft in its lane.</summary>
    private Component PlaceAhead(string piece, float metres)
    {
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        // X comes from XCurrent instead of the raft's transform, which puts the piece in line with
        // the steering value; height and distance are taken from the raft's bottom.
        var at = Raft.MainBottomTransform.Position with { X = Raft.XCurrent } + Vector3.Forward * metres;
        var thing = Entity.Instantiate(template, at, Quaternion.Identity);
        // Returned as the component, so a test can see both outcomes: it compares equal to null
        // once destroyed, and Enabled tells when it has been switched off.
        return piece == KegFloatLevels.Mine ? thing.Get<KegFloatBomb>()! : thing.Get<KegFloatBarrel>()!;
    }

    /// <summary>
    /// Destroys the whole objects, colliders and looks included, and not just the components found.
    /// </summary>
    private static void ClearTheWater()
    {
        foreach (var barrel in Scene.FindAll<KegFloatBarrel>())
            Entity.Destroy(barrel.SceneObject);
        foreach (var mine in Scene.FindAll<KegFloatBomb>())
            Entity.Destroy(mine.SceneObject);
    }

    /// <summary>
    /// Made without a pickup transform, as it is handed straight to StackBarrel and not met on the
    /// water.
    /// </summary>
    private static KegFloatBarrel FloatingBarrel() => new SceneObject("Barrel").Add(new KegFloatBarrel { PickupTransform = null! });
}
