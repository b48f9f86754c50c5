/*
 * Drives the curve-track runner through its real scene and reads back what its controllers hold.
 * Play swaps the level list for one test level and starts it; the cases then move the pointer or
 * let time pass until a state is reached. Level text has one line per lane with commas between
 * elements, Rows turns a picture drawn row by row into that form, and Straight and Along build the
 * track. Settings on Track are made before Play, while Runner is read after it, once the level has
 * its runner.
 */
using ZizGames.Runner.HueHopper2;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The curve track's text, its lanes and slots and its tear-down, and what pickups, ramps and the end of the track do to a runner
/// that the pointer steers. Each case plays its own small level on a straight track along +z, in the game's own scene.
/// </summary>
public sealed class HueHopper2Tests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    /// <summary>
    /// Time.SinceLoad as Play returns, so a case can measure a whole run, including the time its
    /// own drags take.
    /// </summary>
    private float _started;

    public HueHopper2Tests()
    {
        Load(new HueHopper2Game().Compose);
        Frames();
    }

    private static HueHopper2LevelController Track => Scene.Find<HueHopper2LevelController>()!;

    private static HueHopper2PlayerController Runner => Scene.Find<HueHopper2MainController>()!.PlayerInstance!;

    /// <summary>
    /// The cut is made at the line feed alone, so in "a,b\r\nc\n" the carriage return stays on
    /// "b\r". Empty elements, blank lines and the leading tab leave nothing behind, and a semicolon
    /// is ordinary text.
    /// </summary>
    [Theory]
    [InlineData("a,,b", "a|b")]
    [InlineData("a,b\r\nc\n", "a|b\r;c")]
    [InlineData("\n\ta;b,c\n\n", "a;b|c")]
    public void Level_text_is_cut_into_lanes_at_line_feeds_and_into_elements_at_the_separator(string text, string lanes)
    {
        var record = new LevelDataSerializable_HueHopper2 { LevelDataAreaString = text };
        record.ConvertStringsToData();

        Assert.Equal(lanes, string.Join(';', record.Data.Select(static lane => string.Join('|', lane.IDList))));
    }

    [Fact]
    public void Empty_level_text_is_an_error_and_keeps_the_lanes_read_before()
    {
        var record = new LevelDataSerializable_HueHopper2 { LevelDataAreaString = "a,b" };
        record.ConvertStringsToData();
        record.LevelDataAreaString = "";
        record.ConvertStringsToData();

        Assert.Equal(["The LevelDataArea string is empty, please assign the string!"], Logged(LogLevel.Error));
        Assert.Equal(["a", "b"], record.Data.Single().IDList);
    }

    [Fact]
    public void The_pregenerator_puts_spanning_elements_in_the_middle_lane_and_deals_one_value_to_each_lane()
    {
        // The data string reads as pairs of piece and value. "ramp,2" spans the lanes, so it fills
        // one slot as ___, ramp_2, ___; "gem,x" deals 1, 2 and 3 out over the lanes.
        var record = new LevelDataSerializable_HueHopper2
        {
            PregeneratorDataString = "ramp,2,gem,x",
            AllLanesElementIDList = ["ramp"],
            PerLaneElementIDList = ["1", "2", "3"],
        };
        record.ParsePregenerator();

        Assert.Equal(3, record.LevelDataAreaString.Count(static c => c == '\n'));
        Assert.Equal(["___", "ramp_2", "___"], record.Data.Select(static lane => lane.IDList[0]));
        // Sorted first, because which lane gets which value is not part of the rule.
        Assert.Equal(["gem_1", "gem_2", "gem_3"], record.Data.Select(static lane => lane.IDList[1]).Order());
    }

    /// <summary>Lanes run the whole track each, whatever the others hold; on a track of 30 along +z, 4 wide.</summary>
    [Theory]
    [InlineData("gem_0,___,gem_0,gem_0\ngem_0,gem_0\ngem_0", new[] { -2f, 0, -2, 20, -2, 30, 0, 0, 0, 30, 2, 0 })]
    [InlineData("gem_0\ngem_0\ngem_0\ngem_0\ngem_0", new[] { -2f, 0, -1, 0, 0, 0, 1, 0, 2, 0 })]
    [InlineData("___,gem_0", new[] { 0f, 30 })]
    [InlineData("gem_0", new[] { 0f, 0 })]
    public void Elements_stand_at_their_share_of_the_track_in_lanes_spread_across_it(string text, float[] xz)
    {
        // Element i in a lane of n stands at length * i / (n - 1): four elements on 30 units fall
        // at 0, 10, 20 and 30, and the ___ at 10 leaves its slot empty. A lone element stands at
        // 0. Three lanes lie at x -2, 0 and 2, five lie 1 apart, and a single lane runs down the
        // middle.
        Play(text, Straight(30));

        var placed = Track.InstanceList.Select(static each => each.Transform.Position).ToList();
        Assert.Equal(xz.Length / 2, placed.Count);
        // The list runs lane by lane and along each lane, and xz holds one pair of x and z per
        // piece in that order.
        for (var i = 0; i < placed.Count; i++)
            AssertNear(new Vector3(xz[2 * i], 0, xz[2 * i + 1]), placed[i]);
    }

    [Fact]
    public void An_element_names_its_piece_and_its_colour_and_the_first_piece_of_an_id_counts()
    {
        var first = Track.LevelPieceList[0].Template!;
        Track.LevelPieceList.Add(new() { ID = HueHopper2Levels.Pickup, Template = Template.Empty("Second Pickup") });

        // What follows the colour is ignored, so ramp_2_x is a ramp of colour 2. There is no piece
        // zzz and no colour 9, so neither of those elements is placed, which leaves two instances.
        Play("ramp_2_x,gem_1,zzz_0,gem_9", Straight(30));

        Assert.Equal(2, Track.InstanceList.Count);
        Assert.Equal("2", Track.InstanceList[0].Require<HueHopper2Ramp>().ColorID);
        var pickup = Track.InstanceList[1].Require<HueHopper2Pickup>();
        Assert.Equal(("1", first.Name), (pickup.ColorID, pickup.SceneObject.Name[..first.Name.Length]));
        Assert.Equal(Track.GetColorDataByID("1").Material, pickup.MeshView.SharedMaterial);
        Assert.Equal(Track.GetColorDataByID("1").Color, pickup.Color);
        Assert.Single(Logged(LogLevel.Warning), static line => line.Contains("gem_9"));
    }

    [Fact]
    public void A_level_lays_its_elements_along_its_own_track_and_takes_all_of_it_away_at_tear_down()
    {
        Play("gem_0,___,___,gem_0", Along(Vector3.Right, 60));

        AssertNear(new Vector3(60, 0, 0), Track.InstanceList[1].Transform.Position);
        AssertNear(60, Track.MeshGenerator.TotalLength, 0.01f);
        var level = Track.LevelInstance!;
        var placed = Track.InstanceList.ToList();
        // One piece is destroyed ahead of the tear-down, which must then get past it without a
        // fault and still clear the rest.
        Entity.Destroy(placed[0]);
        Frames();

        UIActions.Click(ButtonNames.Pause);
        UIActions.Click(ButtonNames.Home);
        Frames();

        Assert.True(level.IsDestroyed);
        Assert.All(placed, static each => Assert.True(each.IsDestroyed));
        Assert.Empty(Track.InstanceList);
        Assert.Empty(TakeFaults());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_track_already_built_is_rebuilt_only_when_always_asked_to(bool always, bool rebuilt)
    {
        var track = Straight(30);
        var generator = track.GetInChildren<BezierSegment3DMeshGenerator>()!;
        generator.GenerateMesh();
        var built = generator.MeshFilter.SharedMesh;
        Track.AlwaysGenerateMesh = always;

        Play("gem_0", track);

        Assert.Equal(rebuilt, Track.MeshGenerator.MeshFilter.SharedMesh != built);
        // The first mesh must stay alive in both cases, even when a new one has taken its place.
        Assert.False(built!.IsDestroyed);
    }

    [Fact]
    public void The_runner_reaches_the_end_of_a_track_in_its_length_over_its_speed_whatever_the_drags()
    {
        Play("___", Straight(100));
        var seconds = 100 / Runner.UnitSpeed;

        Drag(Thumb, Thumb + new Vector2(300, 0));
        Drag(Thumb, Thumb + new Vector2(-500, 0));
        // TCurrent is the share of the track covered, so past 0.98 less than two units of the 100
        // are left, and the level must still be running.
        PlayUntil(static () => Runner.TCurrent > 0.98f, seconds);
        Assert.True(GameplayManager.Instance.IsInGameplay);

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 0.5f);
        Assert.True(GameplayManager.Instance.IsGameWon);
        // The drags happen within the run, so the time is taken from _started; sideways movement
        // must add nothing to it.
        AssertNear(seconds, Time.SinceLoad - _started, 0.1f);
    }

    [Theory]
    [InlineData(300, 1)]
    [InlineData(-300, -1)]
    [InlineData(3000, 1)]
    public void Dragging_moves_the_runner_the_same_way_by_the_drag_factor_and_no_further_than_its_limits(float pixels, int side)
    {
        Play("___", Straight(100));

        Press(Thumb);
        MoveTo(Thumb + new Vector2(pixels, 0), frames: 10);
        Steps(2);

        // The drag counts as a share of the screen width, times XDeltaFactor. The case of 3000
        // pixels is there to run into the limit.
        var expected = Math.Clamp(Runner.XDeltaFactor * pixels / Screen.Width, Runner.XLimits.X, Runner.XLimits.Y);
        AssertNear(expected, Runner.XCurrent, 0.02f);
        AssertNear(expected, Runner.Body.Position.X, 0.02f);
        // The side is checked on its own, because the expected value uses the runner's own factor
        // and would change sign along with it.
        Assert.Equal(side, MathF.Sign(Runner.Body.Position.X));
        Release();
    }

    [Fact]
    public void Drags_while_paused_move_nothing()
    {
        Play("___", Straight(100));
        UIActions.Click(ButtonNames.Pause);
        Frames();

        Drag(Thumb, Thumb + new Vector2(400, 0));

        Assert.Equal(0, Runner.XCurrent);
    }

    [Theory]
    [InlineData("0", true)]
    [InlineData("1", false)]
    public void A_pickup_of_the_runner_s_colour_is_collected_and_one_of_another_colour_loses_the_level(string color, bool collected)
    {
        // Six rows on 25 units stand 5 apart, so the pickup in the third is 10 units from the
        // start.
        Play(Rows(". . .", ". . .", $". {color} .", ". . .", ". . .", ". . ."), Straight(25));
        var pickup = Track.InstanceList[0];
        var collections = 0;
        Runner.OnGoodPickupCollected.AddListener(() => collections++);

        PlayUntil(() => pickup.IsDestroyed || !GameplayManager.Instance.IsInGameplay, seconds: 2);
        Seconds(1);

        Assert.Equal(collected, pickup.IsDestroyed);
        Assert.Equal(collected ? 1 : 0, collections);
        Assert.Equal(collected ? 1 : 0, ScoreManager.Instance.CurrentScore);
        Assert.Equal(!collected, GameplayManager.Instance.IsGameLost);
        if (collected)
            return;

        Assert.Equal(Runner.WrongColorReason, GameplayManager.Instance.LossReason);
        // With CanUpdate off the runner must not advance at all, hence the exact comparison of
        // TCurrent half a second apart.
        Assert.False(Runner.CanUpdate);
        var stopped = Runner.TCurrent;
        Seconds(0.5f);
        Assert.Equal(stopped, Runner.TCurrent);

        // The runner left behind stands on the next try's pickup until the end of the frame, and must not end that try.
        UIActions.Click(ButtonNames.Retry);
        Seconds(0.5f);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_runner_let_off_wrong_colours_takes_on_the_colour_it_touches_and_leaves_the_pickup()
    {
        Play(Rows(". . .", ". . .", ". 1 .", ". . .", ". . .", ". . ."), Straight(25));
        // This is set on the runner itself, so it has to follow Play. With it off, touching colour
        // 1 recolours a runner that starts on 0 instead of ending the level.
        Runner.UseGameOverOnWrongCollision = false;
        var pickup = Track.InstanceList[0];

        PlayUntil(static () => Runner.CurrentColorID == "1", seconds: 2);
        Seconds(0.5f);

        Assert.False(pickup.IsDestroyed);
        Assert.Equal(Track.GetColorDataByID("1").Material, Runner.RendererToColor.SharedMaterial);
        Assert.Equal(0, ScoreManager.Instance.CurrentScore);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    /// <summary>Both ramps throw the runner over the wall of blue behind them; only the dyeing one changes its colour.</summary>
    [Theory]
    [InlineData("R1", "1")]
    [InlineData("J", "0")]
    public void A_ramp_throws_the_runner_over_the_row_behind_it_and_dyes_it_unless_it_is_plain(string ramp, string worn)
    {
        // Eight rows on 35 units stand 5 apart, which puts the ramp at 10 and the wall at 15.
        Play(Rows(". . .", ". . .", ramp, "1 1 1", ". . .", ". . .", ". . .", ". . ."), Straight(35));
        var wall = Track.InstanceList.Where(static each => each.Get<HueHopper2Pickup>() != null).ToList();
        var jumps = 0;
        Runner.OnJump.AddListener(() => jumps++);

        PlayUntil(static () => Runner.YCurrent > 0, seconds: 2);
        // Checked as soon as the runner leaves the ground, so the colour must come from the ramp
        // and not from the wall.
        Assert.Equal(worn, Runner.CurrentColorID);
        var highest = 0f;
        // The condition also records the peak, and holds once the height is exactly 0 again after
        // being above it. The peak is sampled and can miss the very top, so it is compared with a
        // tolerance.
        PlayUntil(() => (highest = MathF.Max(highest, Runner.YCurrent)) > 0 && Runner.YCurrent == 0, seconds: 2);

        Assert.Equal(1, jumps);
        AssertNear(Runner.JumpAmplitude, highest, 0.1f);
        Assert.Equal(0, Runner.YCurrent);
        // For a runner still on 0, touching the wall's colour 1 would lose the level, so being in
        // gameplay with the wall whole shows that it flew over.
        if (worn == "0")
        {
            Assert.True(GameplayManager.Instance.IsInGameplay);
            Assert.All(wall, static each => Assert.False(each.IsDestroyed));
        }

        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 5);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Fact]
    public void The_camera_rides_on_the_runner_during_a_level_and_stays_where_the_level_ended()
    {
        Play("___", Straight(20));
        var rig = Scene.Find<HueHopper2MainController>()!.CameraRootTransform;
        Assert.Equal(Runner.HumanoidTransform, rig.Parent);

        PlayUntil(static () => GameplayManager.Instance.IsGameWon, seconds: 3);
        Frames();
        var ended = rig.Position;
        Seconds(0.5f);

        Assert.Null(rig.Parent);
        AssertNear(ended, rig.Position);
        AssertNear(new Vector3(0, 0, 20), ended, 0.3f);
    }

    /// <summary>Starts a level of that text on that track, with the game's pieces and colours.</summary>
    private void Play(string text, SceneObject track)
    {
        var level = new LevelDataSO_HueHopper2 { Name = "Test" };
        level.LevelDataSerializable.LevelDataAreaString = text;
        level.LevelDataSerializable.Template = track;
        // The manager's own list is edited in place, which leaves the test level as the single one
        // to play.
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Frames();
        _started = Time.SinceLoad;
    }

    private static string Rows(params string[] rows) => HueHopper2Levels.Lanes(HueHopper2Levels.Rows(string.Join('\n', rows)));

    private static SceneObject Straight(float length) => Along(Vector3.Forward, length);

    /// <summary>A level object holding a track that runs straight from the origin.</summary>
    private static SceneObject Along(Vector3 direction, float length) => Template.Of("Straight", root =>
    {
        var road = root.Child("Road");
        var generator = road.Add(new BezierSegment3DMeshGenerator { MeshFilter = road.Add(new MeshRenderer()), PointCount = 30 });
        var segment = road.Child("Segment").Add<BezierSegment>();
        // Control points spaced evenly on a line make a cubic curve that advances evenly, so half
        // the parameter is half the distance. For 30 units they stand at 0, 10, 20 and 30; uneven
        // points would shift where elements land.
        segment.SegmentPoints = [.. Enumerable.Range(0, 4).Select(k => segment.SceneObject.Child($"Point {k}").At(direction * (length * k / 3)).Transform)];
        generator.BezierSegmentList.Add(segment);
    });
}
