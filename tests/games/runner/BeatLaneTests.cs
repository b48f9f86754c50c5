/*
 * Tests the reading of tracks, the beat clock and whole runs over small tracks. Parser tests go
 * through Parsed and Describe, which turn the cubes into one line of text to compare. The others
 * call Play, which puts a single track in the level list, presses PLAY and waits out the count, so
 * they begin with the clock already running. Beats then come from the lists of times given to Play
 * or, where those are empty, from direct calls of BeatHappened. Steering is a Press at Thumb
 * followed by MoveTo, with distances worked out from BeatLaneTemplates.DragFactor.
 */
using ZizGames.Runner.BeatLane;
using static ZizGames.Runner.BeatLane.BeatLaneGameManager;

namespace ZizGames.Tests.Runner;

/// <summary>
/// How a track's text is read, how the beat clock fires, and what walls, holes, gaps, coins and the doors do to a runner steered
/// through the pointer. Each case plays its own small track in the game's own scene.
/// </summary>
public sealed class BeatLaneTests : EngineTest
{
    /// <summary>
    /// Drags are measured from this point. Moving by Screen.Width / DragFactor pixels shifts the
    /// runner one unit, which is one lane, so an offset in lanes is multiplied by that width.
    /// </summary>
    private static readonly Vector2 Thumb = new(540, 700);

    /// <summary>From the press of PLAY to the end of the count, with a little to spare.</summary>
    private const float Count = 3;

    /// <summary>
    /// xUnit creates a new instance for each case, so each one gets a newly loaded scene and
    /// changes to levels, gates or beat counters do not carry over.
    /// </summary>
    public BeatLaneTests()
    {
        Load(new BeatLaneGame().Compose);
        Frames();
    }

    private static BeatLaneGameManager Manager => BeatLaneGameManager.Instance;

    private static Body Runner => Scene.Find<BeatLanePlayerController>()!.Runner!;

    /// <summary>
    /// Each line of text is a lane and each semicolon a step along the track. X is the lane's index
    /// less (width - 1) / 2, so two lanes lie at -0.5 and 0.5. W213 reads as modulo 2, offset 1,
    /// amount 3; digits beyond those are ignored, as in W1059, and N keeps two at most, so N123
    /// becomes N12. A final line break adds no lane. In the last row the bad digit ends the reading
    /// after one cube, yet width and length still cover the whole text.
    /// </summary>
    [Theory]
    [InlineData("C;N5;W213", 1, 3, "C(0,0) N5(0,1) W2.1.3(0,2)")]
    [InlineData("C;N5;W213\n", 1, 3, "C(0,0) N5(0,1) W2.1.3(0,2)")]
    [InlineData("C;C\nC;_", 2, 2, "C(-0.5,0) C(-0.5,1) C(0.5,0)")]
    [InlineData("N12;N123;N1", 1, 3, "N12(0,0) N12(0,1) N1(0,2)")]
    [InlineData("H413;_;C\nC;C;C\nC;_;W1059", 3, 3, "H4.1.3(-1,0) C(-1,2) C(0,0) C(0,1) C(0,2) C(1,0) W1.0.5(1,2)")]
    [InlineData("C;W2x3;C\nC;C;C", 2, 3, "C(-0.5,0)")]
    public void Lanes_lie_about_the_centre_a_unit_apart_and_a_cell_names_its_cube(string text, int width, int length, string cubes)
    {
        var level = Parsed(text);

        Assert.Equal(width, level.TrackWidth);
        Assert.Equal(length, level.TrackLength);
        Assert.Equal(cubes, string.Join(' ', level.CubeInfoList.Select(Describe)));
        Assert.All(level.CubeInfoList, cube => Assert.Equal(-2, cube.Position.Y));
    }

    [Fact]
    public void A_cell_that_cannot_be_read_is_logged_and_the_rest_are_read_but_a_bad_digit_ends_the_track()
    {
        // Five cells fail: an empty one, an unknown letter, a modulo of 0, a hole with too few
        // digits and a coin without a number. Each still takes up its step, so the last cube lies
        // at 6 and not at 1.
        var level = Parsed("C;;X213;W013;H1;N;C");
        Assert.Equal("C(0,0) C(0,6)", string.Join(' ', level.CubeInfoList.Select(Describe)));
        Assert.Equal(5, Logged(LogLevel.Error).Count(error => error.Contains("left out of the track")));

        // A bad digit takes another path than the cells above: it is logged with its own message,
        // and nothing after it is read.
        Parsed("C;W2x3;C");
        Assert.Contains("Can't parse W2x3", Logged(LogLevel.Error));
    }

    [Fact]
    public void A_tab_between_cells_is_removed_and_parsing_again_gives_the_same_track()
    {
        var data = new BeatLaneLevelDataSO();
        data.Data.LevelDataAreaString = "C\tC;N3";
        data.Initialize();
        // The second call has to rebuild the list and not add to it, or each cube would appear
        // twice. With the tab removed the first cell reads CC, which still gives one plain cube,
        // so the coin stays at step 1.
        data.Initialize();

        Assert.Equal("C(0,0) N3(0,1)", string.Join(' ', data.Data.CubeInfoList.Select(Describe)));
    }

    [Fact]
    public void The_clock_fires_at_most_one_beat_of_each_kind_a_frame_walls_first_and_counts_a_beat_at_zero()
    {
        // The kick at 0 fires during Play, before the listeners are added, so the next kick they
        // hear is number 2.
        Play("CCC*20", kicks: [0, 1, 1.01f], snares: [1]);
        var heard = new List<string>();
        Manager.AddHurdleListener(new Ear("kick", heard), Hurdle.Obstacles);
        Manager.AddHurdleListener(new Ear("snare", heard), Hurdle.Holes);

        // Setting the timer fires the beats at once, with no frame needed. The jump to 1.05 passes
        // the kicks at 1 and 1.01, but just one goes out; the other waits for the next change of
        // the timer, although no beat lies between 1.05 and 1.1.
        Manager.Timer = 1.05f;
        Assert.Equal(["kick 2", "snare 1"], heard);
        Manager.Timer = 1.1f;
        Assert.Equal(["kick 2", "snare 1", "kick 3"], heard);
    }

    [Fact]
    public void The_count_starts_the_music_and_the_clock_and_a_pause_holds_both()
    {
        Play("CCC*40", kicks: [], snares: []);
        var music = AudioManager.Instance.AudioSourceMusic;
        Assert.True(Manager.GameStarted);
        Assert.True(music.IsPlaying);

        UIActions.Click(ButtonNames.Pause);
        var held = Manager.Timer;
        Seconds(1);
        // Exact equality is meant: a held clock may not gain even one frame.
        Assert.Equal(held, Manager.Timer);
        Assert.False(music.IsPlaying);

        UIActions.Click(ButtonNames.Resume);
        Seconds(0.5f);
        // The clock goes on from where it was held, so the paused second is not made up: half a
        // second after resuming it reads held + 0.5 and not held + 1.5. The tolerance covers whole
        // frames.
        AssertNear(held + 0.5f, Manager.Timer, 0.05f);
        Assert.True(music.IsPlaying);
    }

    [Theory]
    [InlineData("CCC*6 C_C*2 CCC*30", "BeatLane_lost_fell")]
    [InlineData("CCC*6 CHC*2 CCC*30", "BeatLane_lost_fell")]
    [InlineData("CCC*6 CVC CCC*30", "BeatLane_lost_wall")]
    public void A_gap_a_dropped_hole_and_a_raised_wall_in_the_runners_lane_each_end_the_run(string rows, string reason)
    {
        // Nothing is pressed, so the runner keeps to the middle lane, where each row has its
        // hazard. Beats every quarter of a second make sure that the wall or hole moves while the
        // runner is there.
        Play(rows, kicks: Every(0.25f), snares: Every(0.25f));
        PlayUntil(() => GameplayManager.Instance.IsGameLost, seconds: 8);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(reason, GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData("CCCC*6 CHCC*2 CCCC*30", -0.5f, 0.1f)]
    [InlineData("CCCC*6 CHCC*2 CCCC*30", -0.5f, 0.3f)]
    [InlineData("CCCC*6 CHCC*2 CCCC*30", -0.2f, 0f)]
    [InlineData("CCC*6 CHC*2 CCC*30", -0.25f, 0.1f)]
    public void A_runner_over_a_hole_falls_or_is_lifted_out_but_is_never_thrown(string rows, float offCentre, float phase)
    {
        // Kicks and snares a quarter of a second apart, from a phase that puts a hole's drop and its way back at one point of the run
        // over it or another: the runner half over the hole, or in its lane, falls, or is caught by the cube coming back up.
        List<float> kicks = [.. Enumerable.Range(1, 100).Select(beat => beat * 0.5f + phase)];
        // With a phase of 0.1 the kicks fall at 0.6, 1.1 and so on, and the snares at 0.85, 1.35
        // and so on.
        Play(rows, kicks, [.. kicks.Select(kick => kick + 0.25f)]);
        Press(Thumb);
        // Four lanes lie at -1.5, -0.5, 0.5 and 1.5, so the runner starts on the line between two.
        // An offset of -0.5 puts it squarely in the lane of the hole and -0.2 leaves it partly
        // over it.
        MoveTo(Thumb + new Vector2(offCentre * Screen.Width / BeatLaneTemplates.DragFactor, 0), frames: 2);
        var rest = Runner.Position.Y;
        var highest = rest;
        // The loop ends on a fall as well as at the end of the track, since either is allowed;
        // what counts is the height reached on the way.
        while (GameplayManager.Instance.IsInGameplay && !Manager.IsDead && Runner.Position.Z < BeatLaneGameManager.TrackLength)
        {
            Frames();
            highest = Math.Max(highest, Runner.Position.Y);
        }

        // The highest point starts at the resting height and can only grow, so a fall passes,
        // while a lift of more than half a unit fails.
        Assert.InRange(highest - rest, 0, 0.5f);
    }

    [Fact]
    public void A_drag_of_a_fifth_of_the_screen_changes_lane_past_the_hurdles_and_the_doors_win()
    {
        // The hazards all lie in the middle lane, so a runner one lane to the right, at X = 1,
        // meets plain cubes up to the doors.
        Play("CCC*6 CVC CHC*2 C_C*2 CCC*10", kicks: Every(0.25f), snares: Every(0.25f));
        Press(Thumb);
        MoveTo(Thumb + new Vector2(Screen.Width / BeatLaneTemplates.DragFactor, 0), frames: 6);
        Frames(2);
        AssertNear(1, Runner.Position.X, 0.02f);

        PlayUntil(() => Runner.Position.Z > BeatLaneGameManager.TrackLength + 0.5f, seconds: 8);
        // Still being in play just past the end of the track shows that the win comes from the
        // doors and not from finishing the track.
        Assert.True(GameplayManager.Instance.IsInGameplay);
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 8);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Theory]
    [InlineData(0.25f, "")]
    [InlineData(-0.28f, "")]
    [InlineData(0.45f, "BeatLane_lost_wall")]
    public void A_runner_that_has_taken_its_lane_is_clear_of_a_wall_jumping_in_the_next(float offCentre, string reason)
    {
        // Walls on both sides jump on every kick as the runner passes, steered a little toward one of them; only a runner that reaches
        // into that lane runs into it.
        Play("CCC*6 VCV*3 CCC*20", kicks: Every(0.2f), snares: []);
        Press(Thumb);
        // The line between two lanes is half a unit from the middle. At 0.28 the runner has 0.22
        // left on that side and passes; at 0.45 it has 0.05 and reaches into the wall's lane.
        MoveTo(Thumb + new Vector2(offCentre * Screen.Width / BeatLaneTemplates.DragFactor, 0), frames: 2);
        Frames(2);
        AssertNear(offCentre, Runner.Position.X, 0.02f);
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 12);

        // An empty reason stands for a win, so this one comparison covers both outcomes, and the
        // loss reason is read only for a lost run.
        Assert.Equal(reason == "", GameplayManager.Instance.IsGameWon);
        if (reason != "")
            Assert.Equal(reason, GameplayManager.Instance.LossReason);
    }

    [Theory]
    [InlineData(-0.5f, true)]
    [InlineData(0.15f, false)]
    [InlineData(0.35f, false)]
    [InlineData(0.75f, true)]
    public void A_lane_of_walls_is_crossed_between_its_kicks_and_not_while_it_jumps(float afterKick, bool wins)
    {
        // The left lane gives out and the right one begins; between them lies a lane of walls that jumps on the kicks, the first once
        // the runner has stepped off it, and again at 2 s.
        const float kick = 2;
        // The left lane lasts 18 rows and the right one begins after 4, so for 14 rows a crossing
        // has plain ground on both sides.
        Play("NV_*4 NVC*14 _VN*12", kicks: [0.6f, kick], snares: []);
        Press(Thumb);
        MoveTo(Thumb - new Vector2(Screen.Width / BeatLaneTemplates.DragFactor, 0), frames: 6);
        PlayUntil(() => Manager.Timer >= kick + afterKick, seconds: 4);
        // The pointer is still down and both moves are measured from the same point, so this one
        // runs from one lane left of the middle to one lane right, straight over the walls. It
        // starts at 1.5, 2.15, 2.35 or 2.75 s: before the kick at 2, twice while the walls are up,
        // and after they have sunk.
        MoveTo(Thumb + new Vector2(Screen.Width / BeatLaneTemplates.DragFactor, 0), frames: 4);
        PlayUntil(() => !GameplayManager.Instance.IsInGameplay, seconds: 12);

        Assert.Equal(wins, GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void A_wall_rises_by_its_amount_on_its_beats_and_sinks_back_and_hears_them_only_once_near_the_runner()
    {
        Play("CCC*14 CCW CCC*40", kicks: [], snares: []);
        var wall = Scene.FindAll<BeatLaneTrackObstacle>().Single(cube => cube.IsMoveable);
        var rest = wall.Transform.Position.Y;
        // A distant wall is not yet registered, so it would miss beats sent by the clock. It joins
        // as the runner comes within WakeAhead; the extra 1 in the range below is slack for the
        // moment of the check.
        Assert.False(Manager.ContainsHurdleListener(wall, Hurdle.Obstacles));
        PlayUntil(() => Manager.ContainsHurdleListener(wall, Hurdle.Obstacles), seconds: 3);
        Assert.InRange(wall.Transform.Position.Z - Runner.Position.Z, 0, BeatLaneTemplates.WakeAhead + 1);

        // The wall moves when the beat's number divided by its modulo leaves its offset. Here that
        // means odd beats: 2 leaves it at rest and 3 raises it. The beats are sent by hand because
        // the track has none.
        wall.BeatHappened(2);
        Steps(2);
        Assert.Equal(rest, wall.Transform.Position.Y);
        wall.BeatHappened(3);
        Steps(2);
        Assert.InRange(wall.Transform.Position.Y, rest + 2.5f, rest + 3);
        Assert.True(wall.IsDangerous);

        // The wait is a little longer than one full move, after which the wall has to be back at
        // its height and harmless again.
        Seconds(BeatLaneTemplates.MoveSeconds + 0.1f);
        AssertNear(rest, wall.Transform.Position.Y, 0.01f);
        Assert.False(wall.IsDangerous);
    }

    [Fact]
    public void Of_walls_and_holes_that_take_turns_the_cue_lights_on_those_that_move_on_the_next_beat()
    {
        Play("CCC*8 WAV UOH CCC*40", kicks: [], snares: []);
        // Cubes that never move, and hurdles that move on every beat, have no turn to show.
        var cubes = Scene.FindAll<BeatLaneTrackObstacle>().Where(cube => cube._beatModulo == 2).ToDictionary(cube => (cube._hurdleType, cube._offset));
        Assert.All(Scene.FindAll<BeatLaneTrackObstacle>().Where(cube => cube._beatModulo != 2), cube => Assert.Null(cube._cue));
        // The cues are read only after the four cubes have come into view.
        PlayUntil(() => cubes.Values.All(cube => cube._shown), seconds: 3);

        // Nothing fired yet, so the next beat of each kind is the first, which the cubes of offset 1 move on.
        Frames();
        Assert.Equal([true, false, true, false], Lit());
        // The counter holds the beats already fired, so the next one is its value plus 1. After 1
        // wall beat the next is 2, which is even, and the light passes to the wall of offset 0.
        // After 3 hole beats the next is 4, and the holes swap likewise, leaving the walls as they
        // were.
        Manager._beatIndeces[(int)Hurdle.Obstacles] = 1;
        Frames();
        Assert.Equal([false, true, true, false], Lit());
        Manager._beatIndeces[(int)Hurdle.Holes] = 3;
        Frames();
        Assert.Equal([false, true, false, true], Lit());

        // The order is wall of offset 1, wall of offset 0, hole of offset 1, hole of offset 0,
        // which is how the expected lists above are to be read.
        bool[] Lit() => [.. new[] { (Hurdle.Obstacles, 1), (Hurdle.Obstacles, 0), (Hurdle.Holes, 1), (Hurdle.Holes, 0) }.Select(key => cubes[key]._cue!.IsActive)];
    }

    [Fact]
    public void A_coin_plays_its_note_and_pays_one_and_a_plain_cube_never_listens()
    {
        Play("CCC*8 CNC*2 CCC*30", kicks: [], snares: []);
        var before = CurrencyController.Instance.CurrentCurrency;
        // The lookup gives null once both coins are gone, one from each of the two rows, which is
        // why the currency grows by 2.
        PlayUntil(() => Scene.Find<BeatLaneCollectableController>() == null, seconds: 2);

        Assert.Equal(before + 2, CurrencyController.Instance.CurrentCurrency);
        Assert.All(Scene.FindAll<BeatLaneTrackObstacle>(), cube => Assert.False(Manager.ContainsHurdleListener(cube, Hurdle.Obstacles)));
    }

    [Fact]
    public void Doors_count_up_their_multipliers_and_a_gate_bounces_between_the_edges()
    {
        Play("CCC*30", kicks: [], snares: []);
        var doors = Scene.Find<BeatLaneMultiplierStage>()!._walls;
        Assert.Equal(["x1.2", "x1.4", "x1.6", "x1.8", "x2"], doors.Select(door => door._multiplierText.Text));
        Assert.True(doors[^1].IsLast);

        var door = doors[0];
        Assert.Equal([-1f, 0, 1], door.XPositions);
        // Direction and place are set by hand so that the path is known. From the right edge at
        // index 2, beat 1 turns the gate back to 1, beat 2 takes it to 0 and beat 3 turns it again
        // to 1, now going right.
        door._goingRight = true;
        door.PositionIndex = 2;
        door.BeatHappened(1);
        Assert.Equal(1, door.PositionIndex);
        door.BeatHappened(2);
        door.BeatHappened(3);
        Assert.Equal(1, door.PositionIndex);
        Assert.True(door._goingRight);
    }

    [Fact]
    public void Meeting_the_wall_of_the_first_door_wins_at_once()
    {
        Play("CCC*4", kicks: [], snares: []);
        var door = Scene.Find<BeatLaneMultiplierStage>()!._walls[0];
        // Hold the gate off the middle lane, where the runner stays.
        door._goingRight = true;
        door.PositionIndex = 1;
        door.BeatHappened(1);
        Assert.Equal(2, door.PositionIndex);
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 4);

        Assert.True(GameplayManager.Instance.IsGameWon);
        // The gate was not passed and the runner is still in front of the door, so the win came
        // from touching the wall.
        Assert.False(door.PlayerPassed);
        Assert.True(Runner.Position.Z < door.Transform.Position.Z);
    }

    /// <summary>
    /// The bonus is what the doors add to coins already paid, coins * (multiplier - 1), rounded. So
    /// 5 * 0.6 gives 3, 7 * 0.2 = 1.4 gives 1, and a multiplier of 1 adds nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 2f, 0)]
    [InlineData(3, 1f, 0)]
    [InlineData(5, 1.6f, 3)]
    [InlineData(7, 1.2f, 1)]
    [InlineData(10, 2f, 10)]
    public void The_doors_multiply_the_coins_of_the_run_rounded_to_a_coin(int coins, float multiplier, int bonus) =>
        Assert.Equal(bonus, BeatLaneGameManager.Bonus(coins, multiplier));

    [Fact]
    public void A_run_that_passes_three_doors_is_paid_its_coins_times_the_third_and_the_won_panel_counts_it()
    {
        Play("CNC*5 CCC*6", kicks: [], snares: []);
        var doors = Scene.Find<BeatLaneMultiplierStage>()!._walls;
        for (var i = 0; i < doors.Count; i++)
        {
            // The first three gates on the runner's middle lane, the fourth beside it.
            doors[i]._goingRight = true;
            // The beat sent next moves each gate one place right: from 0 to the middle at 1, or
            // from 1 to the right edge at 2. With no beats on the track the gates then stay there.
            doors[i].PositionIndex = i < 3 ? 0 : 1;
            doors[i].BeatHappened(1);
        }

        // Play has already let the runner move, so it may hold some coins by now; taking RunCoins
        // off gives the balance from before the run.
        var before = CurrencyController.Instance.CurrentCurrency - Manager.RunCoins;
        PlayUntil(() => GameplayManager.Instance.IsGameWon, seconds: 10);

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.Equal(5, Manager.RunCoins);
        Assert.Equal(1.6f, Manager.Multiplier, 3);
        var forWin = Scene.Single<CoinsForWin>()!;
        // The five coins were paid as they were collected. The win adds 5 * (1.6 - 1) = 3 and the
        // fixed amount for winning, and the panel shows just those two together.
        Assert.Equal(before + 5 + 3 + forWin.Amount, CurrencyController.Instance.CurrentCurrency);
        Assert.Equal("+" + (3 + forWin.Amount), forWin.Sum!.Text);
    }

    [Fact]
    public void A_wall_beat_lifts_a_bar_of_the_equalizer_and_its_neighbours_in_a_slope_and_the_end_of_the_level_lays_them_down()
    {
        Play("CCC*40", kicks: [], snares: []);
        var equalizer = Scene.Find<BeatLaneEqualizerController>()!;
        equalizer.BeatHappened(1);
        Frames(1);
        var heights = equalizer._columns.Select(column => column.Transform.LocalScale.Y).ToList();
        // The test does not choose which bar is lifted, so it finds it as the tallest one.
        var top = heights.IndexOf(heights.Max());

        AssertNear(equalizer._maxHeight, heights[top], 0.5f);
        // A first bar has no neighbour on its left. Elsewhere the neighbour has to be raised above
        // the resting height of 1, but clearly less than the top.
        if (top > 0)
            Assert.InRange(heights[top - 1], 1.01f, heights[top] - 0.5f);
        // The count is an upper limit, because a bar near either end has fewer neighbours to lift.
        // The 1.001 keeps rounding from counting a resting bar as raised.
        Assert.True(heights.Count(height => height > 1.001f) <= 1 + 2 * equalizer._equalizerSideLength);

        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        Assert.All(equalizer._columns, column => Assert.Equal(1, column.Transform.LocalScale.Y));
    }

    private static string Describe(BeatLaneLevelDataSerializable.SpawnInfo cube)
    {
        // The invariant culture keeps -0.5 written with a point; a system that uses a decimal
        // comma would otherwise break the comparisons.
        var at = $"({cube.Position.X.ToString(System.Globalization.CultureInfo.InvariantCulture)},{cube.Position.Z.ToString(System.Globalization.CultureInfo.InvariantCulture)})";
        if (cube.Moveable)
            return $"{(cube.Type == Hurdle.Obstacles ? 'W' : 'H')}{cube.Modulo}.{cube.Offset}.{cube.Amount}{at}";
        return cube.HasCoin ? $"N{cube.CoinNoteIndex}{at}" : $"C{at}";
    }

    private static BeatLaneLevelDataSerializable Parsed(string text)
    {
        var data = new BeatLaneLevelDataSO();
        data.Data.LevelDataAreaString = text;
        data.Initialize();
        return data.Data;
    }

    /// <summary>
    /// The first beat comes after one interval, not at 0, and there are 200 of them: at 0.2 s they
    /// last 40 s, longer than the runs that use them.
    /// </summary>
    private static List<float> Every(float seconds) => [.. Enumerable.Range(1, 200).Select(beat => beat * seconds)];

    /// <summary>Starts a track written row by row, with those beat lists, and plays it to the end of the count.</summary>
    private void Play(string rows, List<float> kicks, List<float> snares)
    {
        var level = new BeatLaneLevelDataSO { Name = "Test" };
        var record = level.Data;
        // Track turns rows such as CCC*6, six rows of three plain cubes, into the lane-by-lane
        // text that the parser reads.
        record.LevelDataAreaString = BeatLaneLevels.Track(rows);
        // The order matters: the lists are matched to Hurdle by position, so kicks drive walls and
        // snares drive holes.
        record.HurdleTimestamps = [new(kicks), new(snares)];
        record.ColorPallete = new BeatLanePalettes().For(0);
        record.NotesSO.Notes.Add(Sounds.Note(0));
        record.Melody = new Score("Test", 120).Chords("C | G | C | G | C | G | C | G").Song;
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        // The game's own levels have to go before PLAY is pressed, so that the test's track is the
        // one level there is to start.
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Seconds(Count);
    }

    /// <summary>
    /// Writes its name and the beat's number to a list that several listeners share, so the order
    /// between walls and holes can be checked as well as the count.
    /// </summary>
    private sealed class Ear(string name, List<string> heard) : IBeatLaneBeatListener
    {
        public void BeatHappened(int index) => heard.Add($"{name} {index}");
    }
}
