/*
 * Checks the evolution rules and gate data on bare components, and the walking rules in the game's
 * scene. The constructor only loads the game; a walking test calls Play, which swaps the level
 * list for one small level and clicks the button that fits the current state. The walker stands
 * still until the first drag, so those tests drag, if only by one pixel, and then run time until
 * gameplay ends in a win or a loss. Walker, Evolution and Track are looked up at each read,
 * because a test may call Play several times.
 */
using ZizGames.Runner.EvoStrider;
using ZizGames.Runner.HueHopper2;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The evolution's steps and stages, the gate labels, the walk along the distance table and its walk-out, and what orbs, thorns,
/// gates and boulders do to a walker that the pointer steers. Each walking case plays its own small level in the game's own scene.
/// </summary>
public sealed class EvoStriderTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public EvoStriderTests()
    {
        Load(new EvoStriderGame().Compose);
        Frames();
    }

    /// <summary>
    /// Goes through the main controller's player instance, so it is for use after Play has started
    /// a level.
    /// </summary>
    private static EvoStriderPlayerController Walker => Scene.Find<EvoStriderMainController>()!._playerInstance!;

    private static EvoStriderPlayerEvolutionController Evolution => Walker.Get<EvoStriderPlayerEvolutionController>()!;

    private static HueHopper2LevelController Track => Scene.Find<HueHopper2LevelController>()!;

    /// <summary>Stages needing 3, 5 and 5 steps: from a stage and count, an offset leads to a stage and count.</summary>
    [Theory]
    [InlineData(0, 0, 9, 2, 1, true, 2, 0, false)]
    [InlineData(1, 2, -4, 0, 1, true, 0, 1, false)]
    [InlineData(0, 1, -5, 0, 0, false, 0, 0, true)]
    [InlineData(0, 0, 0, 0, 0, false, 0, 0, false)]
    [InlineData(2, 4, 3, 2, 5, false, 0, 0, false)]
    [InlineData(2, 1, -20, 0, 0, true, 0, 2, false)]
    [InlineData(1, 0, 2, 1, 2, false, 0, 0, false)]
    [InlineData(0, 2, 1, 1, 0, true, 1, 0, false)]
    public void An_offset_moves_the_count_through_the_stages_and_raises_one_event_a_stage(
        int stage, int count, int offset, int endStage, int endCount, bool changed, int evolved, int devolved, bool fully)
    {
        // From stage 0 with nothing, +9 spends 3 and then 5 on two stages and leaves 1 in stage 2.
        // From stage 1 with 2, -4 uses up those 2 and takes the other 2 from the 3 of stage 0,
        // leaving 1. In the last stage the count stops at its need: 4 + 3 gives 5.
        var evolution = Standalone(stage, count);
        var (evolves, devolves, fullies) = (0, 0, 0);
        var stages = new List<int>();
        var counts = new List<(int, int)>();
        evolution.OnEvolve.AddListener(() => evolves++);
        evolution.OnDevolve.AddListener(() => devolves++);
        evolution.OnFullyDevolved.AddListener(() => fullies++);
        evolution.OnEvolutionStageIndexChanged.AddListener(stages.Add);
        evolution.OnEvolutionPickupCountChanged.AddListener((c, n) => counts.Add((c, n)));

        // The result tells whether the stage changed, not whether the count did: -5 from stage 0
        // empties the count and still returns false.
        Assert.Equal(changed, evolution.ChangeEvolutionStep(offset));

        Assert.Equal((endStage, endCount), (evolution.CurrentEvolutionStageIndex, evolution.CurrentEvolutionPickupCount));
        // Evolving and devolving are raised once for each stage crossed. The full devolution is
        // raised only when the walker was already in stage 0: -20 from stage 2 gives two devolve
        // events and no full one.
        Assert.Equal((evolved, devolved, fully ? 1 : 0), (evolves, devolves, fullies));
        // The index event comes once with the final stage, even when two stages are crossed.
        Assert.Equal(stage == endStage ? [] : [endStage], stages);
        // The count event comes exactly once in every row, for an offset of 0 too, and carries the
        // final count with the need of the stage arrived at.
        Assert.Equal([(endCount, evolution.CurrentEvolutionData.EvolutionPickupCountToEvolve)], counts);
    }

    [Theory]
    [InlineData(0, "+0", false)]
    [InlineData(3, "+3", true)]
    [InlineData(-2, "-2", false)]
    public void An_offset_is_told_as_signed_text_and_as_positive_only_from_one(int offset, string text, bool positive)
    {
        var evolution = Standalone(1, 2);
        var (said, positives, negatives) = ("", 0, 0);
        evolution.OnOffsetApplied.AddListener(value => said = value);
        evolution.OnPositiveOffset.AddListener(() => positives++);
        evolution.OnNegativeOffset.AddListener(() => negatives++);

        evolution.ChangeEvolutionStep(offset);

        Assert.Equal(text, said);
        // Zero is written with a plus sign but raises the negative event, so a listener cannot
        // tell the two apart by the text's sign.
        Assert.Equal(positive ? (1, 0) : (0, 1), (positives, negatives));
    }

    [Fact]
    public void Gate_sets_deal_their_entries_in_turn_or_each_once_in_random_order()
    {
        var data = new SceneObject("Gates").Add(new EvoStriderGateData
        {
            _dataSetList =
            [
                new() { ID = "a", SpriteList = [new() { ID = "1" }, new() { ID = "2" }] },
                new() { ID = "a", SpriteList = [new() { ID = "never" }] },
                new() { ID = "r", UseRandomSampling = true, SpriteList = [new() { ID = "x" }, new() { ID = "y" }, new() { ID = "z" }] },
            ],
        });

        // The third draw wraps round to the first entry. The second set named "a" is never dealt
        // from, as the first match wins.
        Assert.Equal(["1", "2", "1"], Enumerable.Range(0, 3).Select(_ => data.GetDataForID("a")!.ID));
        // Sorting the three draws takes the random order out, so what is checked is that no entry
        // repeats before all have been dealt.
        Assert.Equal(["x", "y", "z"], Enumerable.Range(0, 3).Select(_ => data.GetDataForID("r")!.ID).Order());
        // IDs are matched by case, and an unknown one gives null.
        Assert.Null(data.GetDataForID("A"));
    }

    [Fact]
    public void The_distance_table_runs_from_nothing_to_the_polyline_length_and_gives_back_the_share_walked()
    {
        Play("___", Straight(50));

        Assert.Equal(Walker.SampleCount, Walker._tLengthList.Count);
        Assert.Equal(Vector2.Zero, Walker._tLengthList[0]);
        AssertNear(50, Walker._tLengthList[^1].Y, 0.01f);
        // On a straight track with even points, half the distance is half the parameter.
        AssertNear(0.5f, Walker.GetTForDistance(25), 0.01f);
        Assert.Equal(1, Walker.GetTForDistance(50));
        // A distance past the end is held at 1 and not carried on beyond the track.
        Assert.Equal(1, Walker.GetTForDistance(80));
    }

    /// <summary>10 units a second on a straight and a bent track of 50 alike; then 3 seconds of walk-out over about 15 units, and the win.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_walker_waits_for_the_first_drag_then_walks_the_track_at_its_speed_and_walks_out_to_the_win(bool bent)
    {
        Play("___", bent ? Bent(50) : Straight(50));
        (Walker.UnitSpeed, Walker.MovementSpeedAfterFinishLine, Walker.MovementTimeAfterFinishLine) = (10, 10, 3);
        // A second without a touch must leave the distance at exactly zero.
        Seconds(1);
        Assert.Equal(0, Walker.DistanceCurrent);

        // The clock is read just before the drag that sets the walker going, so both durations
        // below count from the start of the walk.
        var started = Time.SinceLoad;
        Drag(Thumb, Thumb + new Vector2(200, 0));
        AssertNear(Walker.XDeltaFactor * 200 / Screen.Width, Walker.XCurrent, 0.02f);
        PlayUntil(static () => Walker.IsMovingForwardAfterFinishLine, seconds: 8);
        // 50 units at 10 a second take 5 seconds, bent or straight, because the walker moves by
        // distance and not by the curve's parameter.
        AssertNear(50 / 10f, Time.SinceLoad - started, 0.2f);

        var end = Walker._myRigidbody.Position;
        // Crossing the finish is not yet the win; gameplay goes on through the walk-out.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 5);
        Assert.True(GameplayManager.Instance.IsGameWon);
        AssertNear(3 + 5, Time.SinceLoad - started, 0.2f);
        // At a steady 10 a second, 3 seconds would cover 30 units. Half of that fits a speed that
        // falls evenly to zero.
        AssertNear(15, Vector3.Distance(end, Walker._myRigidbody.Position), 0.5f);
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-3000, -1)]
    public void Dragging_moves_the_walker_the_same_way_by_the_drag_factor_and_no_further_than_its_limits(float pixels, int side)
    {
        Play("___", Straight(100));

        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        // Physics steps are run here, since the body's position is checked as well as the steering
        // value.
        Steps(2);

        // The two limits are separate values, so the signed drag is clamped between them and not
        // cut by its size.
        var expected = Math.Clamp(Walker.XDeltaFactor * pixels / Screen.Width, Walker.XLimits.X, Walker.XLimits.Y);
        AssertNear(expected, Walker.XCurrent, 0.02f);
        AssertNear(expected, Walker._myRigidbody.Position.X, 0.05f);
        Assert.Equal(side, MathF.Sign(Walker._myRigidbody.Position.X));
        Release();
    }

    /// <summary>A thing in the middle lane with an orb before it in the left lane, to start the walk on; the walker is steered back.</summary>
    [Theory]
    [InlineData("+", 0, 2, true, "")]
    [InlineData("P3", 1, 1, false, "")]
    [InlineData("-", 0, 0, true, "")]
    [InlineData("M2", 0, 0, false, "EvoStrider_lost_devolved")]
    [InlineData("X", 0, 1, false, "EvoStrider_lost_rock")]
    public void What_the_walker_walks_through_changes_its_steps_once_and_a_boulder_or_a_fall_below_the_first_stage_loses(
        string thing, int stage, int steps, bool destroyed, string reason)
    {
        Play(Rows(". . .", "+ . .", ". . .", ". . .", $". {thing} .", ". . .", ". . .", ". . ."), Straight(35));
        // The thing stands in a later row than the orb, so it is the last instance placed.
        var item = Track.InstanceList[^1];
        Press(Thumb);
        // Turns the drag rule round: pixels of -2 * width / factor bring the walker to x = -2,
        // into the orb's lane, whatever the factor is.
        MoveTo(Thumb + new Vector2(-Screen.Width * 2 / Walker.XDeltaFactor, 0), frames: 5);
        // The walker must hold the orb's one step before it is steered back to the middle. From
        // that 1 step, "+" gives 2, "P3" gives 4, which is stage 1 with 1 left, "-" gives 0, and
        // "M2" falls below nothing and loses.
        PlayUntil(static () => Evolution.CurrentEvolutionPickupCount > 0, seconds: 3);
        MoveTo(Thumb, frames: 5);
        Release();

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 8);

        // Orbs and thorns are destroyed when taken, while gates and the boulder that stops the
        // walker stay.
        Assert.Equal(destroyed, item.IsDestroyed);
        Assert.Equal((stage, steps), (Evolution.CurrentEvolutionStageIndex, Evolution.CurrentEvolutionPickupCount));
        // A row without a loss reason is one that has to end in a win.
        Assert.Equal(reason == "", GameplayManager.Instance.IsGameWon);
        Assert.Equal(reason, GameplayManager.Instance.LossReason);
    }

    /// <summary>A boulder ahead in the middle lane, met at each stage: all but the crowned last stage fall; that one smashes it and pays.</summary>
    [Theory]
    [InlineData(2, false, 2, 0)]
    [InlineData(3, true, 2, 2)]
    public void A_boulder_stops_a_lesser_walker_but_the_last_stage_smashes_it_for_steps(int stage, bool smashed, int stageAfter, int stepsAfter)
    {
        Play(Rows(". . .", ". . .", ". . .", ". . .", ". X .", ". . .", ". . .", ". . ."), Straight(35));
        var boulder = Track.InstanceList[^1];
        // The needs of the stages before the wanted one add up to exactly its start, so the walker
        // enters it with a count of 0.
        Evolution.ChangeEvolutionStep(EvoStriderTemplates.Stages.Take(stage).Sum(static each => each.Steps));
        Assert.Equal(stage, Evolution.CurrentEvolutionStageIndex);
        // One pixel is enough to start the walk and too little to leave the middle lane.
        Drag(Thumb, Thumb + new Vector2(1, 0));

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 8);

        Assert.Equal(smashed, boulder.IsDestroyed);
        Assert.Equal(smashed, GameplayManager.Instance.IsGameWon);
        // Smashing costs steps: the walker begins at the start of stage 3 and ends in stage 2 with
        // 2 steps.
        if (smashed)
            Assert.Equal((stageAfter, stepsAfter), (Evolution.CurrentEvolutionStageIndex, Evolution.CurrentEvolutionPickupCount));
        else
            Assert.Equal("EvoStrider_lost_rock", GameplayManager.Instance.LossReason);
    }

    [Fact]
    public void A_gate_shows_the_label_of_its_set_and_fires_once_however_often_it_is_touched()
    {
        Play(Rows(". P2 .", ". . .", ". . ."), Straight(20));
        var gate = Track.InstanceList[0];
        Assert.Equal("+2", gate.Get<EvoStriderGateDataController>()!._text!.Text);
        Drag(Thumb, Thumb + new Vector2(1, 0));
        Seconds(0.5f);
        var pickup = gate.Get<EvoStriderEvolutionPickupController>()!;
        // Confirms that the half second was long enough to reach the gate, so the touch below
        // really is a second one.
        Assert.True(pickup._didTrigger);

        // Calls the trigger again by hand; a gate that fired twice would bring the count to 4.
        pickup.OnTriggerEnter(Walker.Get<Collider>()!);

        Assert.Equal(2, Evolution.CurrentEvolutionPickupCount);
    }

    [Fact]
    public void The_stage_look_and_the_view_follow_the_stage()
    {
        Play("___", Straight(100));
        var visuals = Walker.Get<EvoStriderPlayerEvolutionVisualController>()!;
        var view = Walker.Get<EvoStriderEvolutionView>()!;
        Assert.True(view._canvas.Enabled);

        // One step more than the first stage needs leads to stage 1 with a count of 1, which gives
        // the slider its 1 / need. No drag is made, so nothing on the track can change the count.
        Evolution.ChangeEvolutionStep(EvoStriderTemplates.Stages[0].Steps + 1);

        Assert.Equal([false, true, false, false], visuals._stageControllerList.Select(static stage => stage._entity.IsActive));
        Assert.Equal("Sprout", view._text.Text);
        AssertNear(1f / EvoStriderTemplates.Stages[1].Steps, view._slider.Value);
    }

    /// <summary>A boulder ahead: the picture drains, and the next level starts in full colour with the camera where it was.</summary>
    [Fact]
    public void A_loss_drains_the_colour_and_a_win_moves_the_camera_and_tear_down_undoes_both()
    {
        var camera = Scene.Find<EvoStriderCameraController>()!;
        var grayscale = Scene.Find<PostProcessGrayscale>()!;
        // Read before any level is played, to compare with after the win shot has been undone.
        var pose = camera._positionSource.LocalPosition;
        Play(Rows(". . .", ". X .", ". . .", ". . ."), Straight(20));
        Assert.False(grayscale.Enabled);
        Drag(Thumb, Thumb + new Vector2(1, 0));
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 3);
        Frames(3);
        Assert.True(grayscale.Enabled);
        // A few frames after the loss the fade has begun but is far from done, which shows that
        // the colour drains gradually and does not jump.
        Assert.InRange(grayscale.Material!.GetFloat("_Saturation"), 0.5f, 0.999f);
        Seconds(1.5f);
        Assert.True(GameplayManager.Instance.IsGameLost);
        AssertNear(0, grayscale.Material!.GetFloat("_Saturation"));

        // The game is lost here, so Play clicks Retry, and starting the level must put the
        // saturation back to 1 and switch the effect off.
        Play("___", Straight(10));
        AssertNear(1, grayscale.Material!.GetFloat("_Saturation"));
        Assert.False(grayscale.Enabled);
        // A short walk-out brings the win soon after the 10 units of track.
        Walker.MovementTimeAfterFinishLine = 0.2f;
        Drag(Thumb, Thumb + new Vector2(1, 0));
        PlayUntil(static () => GameplayManager.Instance.IsGameWon, seconds: 3);
        Seconds(1.5f);
        AssertNear(camera._positionTarget.LocalPosition, camera._positionSource.LocalPosition, 0.01f);

        // Now the game is won, so Play clicks Next, and the camera must be back where it stood
        // before the first level.
        Play("___", Straight(10));
        AssertNear(pose, camera._positionSource.LocalPosition, 0.01f);
    }

    /// <summary>
    /// Past the finish the walker walks out onto the way on and stops there, and the camera comes round in front of it, over ground
    /// where the meadow grows no tree or bush.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(10)]
    public void The_walk_out_and_the_win_shot_keep_clear_of_the_scenery(int level)
    {
        // Levels are numbered from 1 and the list from 0. The level has to be fetched before Play,
        // which clears that list.
        var authored = (LevelDataSO_HueHopper2)LevelManager.Instance.LevelDataManager.LevelData[level - 1];
        Play("___", authored.LevelDataSerializable.Template!);
        // A high speed keeps the run over a full authored track within the 10 seconds allowed
        // below.
        Walker.UnitSpeed = 60;
        Drag(Thumb, Thumb + new Vector2(1, 0));
        var camera = Scene.Find<EvoStriderCameraController>()!._positionSource;
        var meadow = Scene.Find<ZizKit.Scenery.Backdrop>()!;
        var crowded = new List<Vector3>();
        // This loop ends quietly when its time is up; the win is asserted only after the camera
        // has been sampled.
        for (var left = 10f; left > 0 && !GameplayManager.Instance.IsGameWon; left -= Engine.FrameSeconds)
            Frames();
        for (var shot = 0f; shot < 1.5f; shot += Engine.FrameSeconds)
        {
            Frames();
            // Room here means that scenery may grow at that spot, so true is the bad answer, and
            // each such camera position is kept for the failure message.
            if (meadow.HasRoom!(camera.Position, 1))
                crowded.Add(camera.Position);
        }

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.False(meadow.HasRoom!(Walker._myRigidbody.Position, 1), $"The walker stopped at {Walker._myRigidbody.Position}, where a bush may grow.");
        Assert.Empty(crowded);
    }

    /// <summary>A controller with stages of 3, 5 and 5 steps, at that stage and count.</summary>
    private static EvoStriderPlayerEvolutionController Standalone(int stage, int count) => new SceneObject("Evolution").Add(new EvoStriderPlayerEvolutionController
    {
        _evolutionDataList = [new() { EvolutionPickupCountToEvolve = 3 }, new() { EvolutionPickupCountToEvolve = 5 }, new() { EvolutionPickupCountToEvolve = 5 }],
        _currentEvolutionStageIndex = stage,
        _currentEvolutionPickupCount = count,
    });

    /// <summary>Starts a level of that text on that track, with the game's pieces.</summary>
    private void Play(string text, SceneObject track)
    {
        // Builds the level in memory from the text and track, so a test controls all that stands
        // on the road.
        var level = new LevelDataSO_HueHopper2 { Name = "Test" };
        level.LevelDataSerializable.LevelDataAreaString = text;
        level.LevelDataSerializable.Template = track;
        // The manager's own list is emptied and refilled in place, so the authored levels are gone
        // for the rest of the test.
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(level);
        // The win screen, the loss screen and the menu each start a level with their own button,
        // so the state decides which to click.
        var button = GameplayManager.Instance.IsGameWon ? ButtonNames.Next : GameplayManager.Instance.IsGameLost ? ButtonNames.Retry : ButtonNames.Play;
        UIActions.Click(button);
        // Returns only once gameplay is on, so a caller can read Walker and Track straight away.
        PlayUntil(static () => GameplayManager.Instance.IsInGameplay, seconds: 3);
        Frames();
    }

    /// <summary>
    /// The first row given is the one the walker meets first. The rows become lane text through the
    /// shared level helpers, with this game's own mapping of symbols to elements.
    /// </summary>
    private static string Rows(params string[] rows) => HueHopper2Levels.Lanes(HueHopper2Levels.Rows(string.Join('\n', rows)), EvoStriderLevels.Element);

    private static SceneObject Straight(float length) => Track3(length, bend: 0);

    /// <summary>
    /// The bend is only compared with zero, so 1 means bent and is no measure of how sharply.
    /// </summary>
    private static SceneObject Bent(float length) => Track3(length, bend: 1);

    /// <summary>A level object holding a track from the origin along +z, straight or through an S of bends, of that polyline length.</summary>
    private static SceneObject Track3(float length, float bend) => Template.Of("Test Track", root =>
    {
        var road = root.Child("Road");
        var generator = road.Add(new BezierSegment3DMeshGenerator { MeshFilter = road.Add(new MeshRenderer()), PointCount = 30 });
        // The straight track has four evenly spaced points, for length 50 at 0, 16.7, 33.3 and 50.
        // The bent one turns 40 one way and 40 back over the same length, so both can share the
        // same expected times.
        var points = bend == 0
            ? Enumerable.Range(0, 4).Select(k => new Vector3(0, 0, length * k / 3)).ToArray()
            : HueHopper2Levels.Bends([(1, 40), (1, -40)], length);
        HueHopper2Templates.Segments(road, generator, points, lift: 0);
    });
}
