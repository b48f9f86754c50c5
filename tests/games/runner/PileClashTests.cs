/*
 * Runs a single player's runner against pieces placed one at a time, then checks the stairs, the
 * leader and the tear-down. The constructor starts a level and strips it with ClearTheTrack, so a
 * case meets what it places itself. A typical case sets the column with SetCubes, steers with a
 * real drag, places a wall, cube or puddle ahead and lets time run. Steering takes time in which
 * the runner moves on, so pieces are placed after it. Another adds a second runner where one is
 * needed.
 */
using ZizGames.Runner.PileClash;

namespace ZizGames.Tests.Runner;

/// <summary>What walls, cubes, puddles, bumps and the stairs do to a runner that the pointer steers, and what the stairs pay.</summary>
public sealed class PileClashTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    /// <summary>
    /// Looked up at each use, so a case that tears the level down has to keep its own reference
    /// first.
    /// </summary>
    private static PileClashEntityController Runner => Scene.Find<PileClashMainController>()!.PlayerInstance!;

    public PileClashTests()
    {
        Load(new PileClashGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
        ClearTheTrack();
    }

    [Theory]
    [InlineData(0f, 1)]
    [InlineData(-0.5f, 1)]
    [InlineData(4.5f, 4)]
    [InlineData(-0.9f, 2)]
    [InlineData(-4.5f, 4)]
    public void The_default_wall_meets_a_body_with_the_column_under_it_or_the_taller_of_two(float x, int height)
    {
        // Far enough off that the runner does not reach it while heights are read. At -0.9 the
        // body overlaps two columns and the taller one, 2, counts. At 5.6 to either side it is
        // past the wall's edge, and the answer is null rather than 0.
        var wall = PlaceWall("W", metres: 30);
        Assert.Equal(height, wall.HeightAt(x));
        Assert.Null(wall.HeightAt(-5.6f));
        Assert.Null(wall.HeightAt(5.6f));
    }

    [Theory]
    [InlineData(3, 1, 2, true)]
    [InlineData(2, 1, 1, true)]
    [InlineData(1, 1, 1, false)]
    [InlineData(4, 4, 4, false)]
    [InlineData(5, 4, 1, true)]
    public void Steered_into_a_column_the_runner_pays_its_height_or_dies_when_it_has_no_more(int cubes, int column, int left, bool passes)
    {
        SetCubes(cubes);
        // At 0 the wall is one cube high and at 4.4 it is four, which are the two columns the
        // cases use.
        SteerTo(column == 1 ? 0 : 4.4f);
        var wall = PlaceWall("W", metres: 12);

        // Ends either well past the wall or at the runner's death, so both outcomes are covered by
        // one wait.
        PlayUntil(() => Runner.MainRigidbody.Position.Z > wall.MyTransform.Position.Z + 3 || !Runner.IsRacing, seconds: 6);

        Assert.Equal(passes, Runner.IsRacing);
        // The runner needs more cubes than the column is high: 5 against 4 leaves 1, but 4 against
        // 4 is lost. On a loss nothing is paid, so the count stays as it was.
        Assert.Equal(left, Runner.CurrentStackItemCount);
        Assert.Equal(Runner.CurrentStackItemCount, Runner.StackItemList.Count);
        Assert.Equal(passes, GameplayManager.Instance.IsInGameplay);
        if (!passes)
            Assert.Equal("PileClash_lost_wall", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void A_gap_lets_the_runner_through_untouched()
    {
        SetCubes(2);
        // Steered to the gap, so the unchanged count below shows that an opening costs nothing.
        SteerTo(-1);
        PlaceWall("G", metres: 12);

        Seconds(3.5f);

        Assert.True(Runner.IsRacing);
        Assert.Equal(2, Runner.CurrentStackItemCount);
    }

    [Fact]
    public void Cubes_paid_to_a_wall_stay_there_for_the_next_runner_but_not_for_the_one_that_paid()
    {
        SetCubes(4);
        var wall = PlaceWall("W", metres: 12);
        PlayUntil(() => Runner.MainRigidbody.Position.Z > wall.MyTransform.Position.Z + 2, seconds: 6);

        // The column here is one high, so one of the four cubes is left behind as a pickup. The
        // runner that paid is already past it and still has three.
        var left = Scene.FindAll<PileClashCubePickup>();
        Assert.Single(left);
        Assert.Equal(3, Runner.CurrentStackItemCount);

        // Destroyed at once, so the second runner meets the cube and not the wall.
        Entity.DestroyNow(wall.SceneObject);
        // Starts 4 units before the cube, on the same line.
        var other = Another(left[0].MyTransform.Position - new Vector3(0, 0, 4));
        Seconds(1.5f);
        Assert.Equal(PileClashTemplates.StartingCubes + 1, other.CurrentStackItemCount);
        Assert.Equal(3, Runner.CurrentStackItemCount);
    }

    [Fact]
    public void A_cube_on_the_way_joins_the_column_at_the_bottom_and_speeds_the_runner_up()
    {
        // Speed and height are noted before the cube is met, to compare with afterwards.
        var speed = Runner.CurrentForwardSpeed;
        var top = Runner.HumanoidTransform.Position.Y;
        PlaceAhead(PileClashLevels.Cube, metres: 5);

        Seconds(1.5f);

        Assert.Equal(PileClashTemplates.StartingCubes + 1, Runner.CurrentStackItemCount);
        Assert.Empty(Scene.FindAll<PileClashCubePickup>());
        // The new cube goes in underneath, so the figure on top rises by one cube's height.
        AssertNear(top + Runner.HeightPerStackItem, Runner.HumanoidTransform.Position.Y, 0.01f);
        // The gain is a share of the initial speed, not of the current one, so each cube adds the
        // same amount.
        AssertNear(speed + Runner.InitialForwardSpeed * Runner.SpeedGainPerStackItem, Runner.CurrentForwardSpeed);
    }

    [Fact]
    public void A_rival_s_sensor_finds_a_cube_without_taking_it()
    {
        var cube = PlaceAhead(PileClashLevels.Cube, metres: 30).Get<PileClashCubePickup>()!;
        var sensor = new SceneObject("Sensor") { Tag = PileClashCubePickup.SensorTag };
        // The sensor hangs under a runner, so a search up from its collider would find one; the
        // tag is what marks it as no pickup.
        sensor.Transform.SetParent(Runner.Transform, keepWorldPose: false);
        sensor.Add(new BoxCollider { Size = new(1, 1, 1), IsTrigger = true });
        Frames(2);

        // Called by hand because the cube lies 30 units away, out of the runner's reach.
        cube.OnTriggerEnter(sensor.Get<BoxCollider>()!);

        Assert.True(cube.CanPickup);
        Assert.Equal(PileClashTemplates.StartingCubes, Runner.CurrentStackItemCount);
    }

    [Fact]
    public void A_puddle_melts_a_cube_each_half_second_while_the_column_is_at_its_floor_or_above_and_the_cubes_vanish()
    {
        SetCubes(5);
        var puddle = PlaceAhead(PileClashLevels.Melt, metres: 2);
        // Stretched to twenty times its length, so the runner is still in it when the second wait
        // ends.
        puddle.Transform.LocalScale = new Vector3(1, 1, 20);

        Seconds(1.2f);
        // A range, as the exact count depends on when the runner entered and where that falls in
        // the half seconds.
        Assert.InRange(Runner.CurrentStackItemCount, 3, 4);
        Seconds(2);

        // A puddle takes a cube from a column of at least the runner's floor of 2, so the last it takes leaves one.
        Assert.Equal(1, Runner.CurrentStackItemCount);
        Assert.Empty(Scene.FindAll<PileClashCubePickup>());
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(4, 1)]
    [InlineData(10, 3)]
    public void A_bump_knocks_off_three_tenths_of_the_column_but_never_the_last_cube(int cubes, int lost)
    {
        SetCubes(cubes);
        Runner.StackItemPercentageLossOnBump = 0.3f;
        // The other body is placed on the left, so the push must go right, which is a positive X.
        Runner.ApplyBump(Runner.MainRigidbody.Position - Vector3.Right);

        // Three tenths of 4 is 1.2 and costs one cube, and of 10 it costs three. Of a single cube
        // it is 0.3, which costs none.
        Assert.Equal(cubes - lost, Runner.CurrentStackItemCount);
        Assert.True(Runner.BumpForceX > 0);
        Assert.Equal(Runner.BumpForceTime, Runner.CurrentBumpForceTime);
    }

    [Theory]
    [InlineData(-5f, 1.2f)]
    [InlineData(20.5f, 3.2f)]
    [InlineData(39.9f, 5.0f)]
    [InlineData(400f, 5.0f)]
    public void A_stair_pays_its_own_label_and_past_the_last_one_the_top_label(float intoTheFlight, float multiplier)
    {
        var stairs = PileClashStairController.Instance;
        // Short of the flight the first label counts, and far beyond it the last one, so any
        // position gives a multiplier.
        AssertNear(multiplier, stairs.GetMultiplierForZPosition(stairs.Transform.Position.Z + intoTheFlight), 0.0001f);
        Assert.Equal("x5.0", stairs.StairInstanceList[^1].Text.Text);
    }

    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(4, 1.6f)]
    [InlineData(12, 3.2f)]
    public void At_the_finish_the_runner_climbs_a_stair_a_cube_and_the_level_is_won_only_when_it_stops(int cubes, float multiplier)
    {
        SetCubes(cubes);
        var coins = CurrencyController.Instance.CurrentCurrency;
        // Set down 2 units before the end, which saves running the whole track.
        Runner.MainRigidbody.Position = Runner.MainRigidbody.Position with { Z = Runner.EndZPosition - 2 };
        Seconds(0.5f);
        // Reaching the stairs is not yet a win; it has to wait until the climb is over, because
        // the pay depends on it.
        Assert.False(GameplayManager.Instance.IsGameWon);

        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 20);

        // The last cube is not spent on a stair. One cube climbs none and still gets 1.2, four
        // climb three for 1.6, and twelve climb eleven for 3.2.
        Assert.Equal(cubes - 1, Runner.CurrentStairHeightCount);
        AssertNear(multiplier, Runner.EndGameMultiplier, 0.0001f);
        var gained = CurrencyController.Instance.CurrentCurrency - coins;
        // The pay is rounded up to a whole coin.
        Assert.Equal((int)MathF.Ceiling(multiplier * Scene.Single<CoinsForWin>()!.Amount), gained);
    }

    [Fact]
    public void The_leader_is_the_racing_runner_furthest_down_the_track_and_none_before_the_start_line()
    {
        var tracker = Scene.Find<PileClashEntityTrackPositionController>()!;
        var rival = Another(Runner.MainRigidbody.Position + new Vector3(3, 0, 0));
        // Added by hand, since Another does not enter the runner in the tracker's list.
        tracker.AllEntities.Add(rival);
        Runner.MainRigidbody.Position = Runner.MainRigidbody.Position with { Z = -1 };
        rival.MainRigidbody.Position = rival.MainRigidbody.Position with { Z = -1 };
        Frames();
        // Both stand at Z -1, before the start line, so neither leads although they are racing.
        Assert.Null(tracker.Leader);

        rival.MainRigidbody.Position = rival.MainRigidbody.Position with { Z = 5 };
        Frames();
        Assert.Equal(rival, tracker.Leader);
        Assert.True(rival.FirstVisualEntityRoot.IsActive);
        Assert.False(Runner.FirstVisualEntityRoot.IsActive);
    }

    [Fact]
    public void A_level_torn_down_takes_the_runner_and_its_rivals_out_of_play_at_once()
    {
        var enemies = Scene.Find<PileClashEnemyMainController>()!;
        // The constructor has removed the rivals, so they are set up again to have something to
        // tear down.
        enemies.Setup();
        // Kept in a list of its own, so the objects can still be checked after the tear-down.
        var rivals = enemies.EnemyInstanceList.Select(static rival => rival.SceneObject).ToList();
        Assert.NotEmpty(rivals);
        var runner = Runner.SceneObject;

        Scene.Find<PileClashMainController>()!.Unsetup(false);
        enemies.Unsetup(false);

        // The next try is built in this same frame, and must meet nothing of this one.
        Assert.False(runner.IsActiveInHierarchy);
        Assert.All(rivals, static rival => Assert.False(rival.IsActiveInHierarchy));
        Frames();
        Assert.True(runner.IsDestroyed);
        Assert.All(rivals, static rival => Assert.True(rival.IsDestroyed));
    }

    /// <summary>A second runner of the player's kind, steered by nobody.</summary>
    private PileClashEntityController Another(Vector3 at)
    {
        var runner = Entity.Instantiate(Scene.Find<PileClashMainController>()!.PlayerTemplate, at with { Y = 0 }, Quaternion.Identity);
        // Set before Setup, so the runner is never set up as the player's.
        runner.IsPlayer = false;
        runner.Setup(Runner.EndZPosition, 1);
        // Follows Setup, so that the runner keeps to the line it was placed on.
        runner.CurrentX = at.X;
        return runner;
    }

    /// <summary>
    /// ChangeStackItemCount takes a difference, so the wanted count is turned into one: 5 wanted
    /// with 3 held asks for 2 more.
    /// </summary>
    private void SetCubes(int cubes) => Runner.ChangeStackItemCount(cubes - Runner.CurrentStackItemCount, false, false, false);

    /// <summary>Drags from the middle as far as it takes the runner to <paramref name="x"/>, then lets go.</summary>
    private void SteerTo(float x)
    {
        Press(Thumb);
        // The drag formula turned round: the distance still to go, times the screen width, divided
        // by the drag factor, gives the pixels.
        MoveTo(Thumb + new Vector2((x - Runner.CurrentX) * Screen.Width / Runner.XDeltaPositionFactor, 0), frames: 6);
        Release();
        // Lets the body catch up with the steering before its position is checked.
        Seconds(0.5f);
        AssertNear(x, Runner.MainRigidbody.Position.X, 0.05f);
    }

    /// <summary>
    /// Walls stand at their own fixed X, not in front of the runner, because the column met depends
    /// on where the runner is across the track.
    /// </summary>
    private PileClashObstacleWall PlaceWall(string id, float metres) =>
        PlaceAhead(id, metres, x: PileClashTemplates.WallX).Get<PileClashObstacleWall>()!;

    private SceneObject PlaceAhead(string piece, float metres, float? x = null)
    {
        var template = Scene.Find<GenericStraightRunnerLevelController>()!.LevelPieceList.Find(each => each.ID == piece)!.Template!;
        // Measured from the runner's position at the moment of the call and set on the ground;
        // without an x it lies right in the runner's line.
        var at = Runner.MainRigidbody.Position with { X = x ?? Runner.CurrentX, Y = 0 } + Vector3.Forward * metres;
        return Entity.Instantiate(template, at, Quaternion.Identity);
    }

    /// <summary>Takes the level's own walls, cubes, puddles and rivals away, so that each case meets only what it places.</summary>
    private void ClearTheTrack()
    {
        foreach (var wall in Scene.FindAll<PileClashObstacleWall>())
            Entity.DestroyNow(wall.SceneObject);
        foreach (var puddle in Scene.FindAll<PileClashMeltingArea>())
            Entity.DestroyNow(puddle.SceneObject);
        PileClashCubePickup.DestroyAllReferences();
        var rivals = Scene.Find<PileClashEnemyMainController>()!;
        foreach (var rival in rivals.EnemyInstanceList)
            Entity.DestroyNow(rival.SceneObject);
        rivals.EnemyInstanceList.Clear();
        var tracker = Scene.Find<PileClashEntityTrackPositionController>()!;
        // Must follow the destroying above: a destroyed rival compares equal to null and is
        // dropped here, while the player's runner stays in the list.
        tracker.AllEntities.RemoveAll(static runner => runner == null);
        Frames();
    }
}
