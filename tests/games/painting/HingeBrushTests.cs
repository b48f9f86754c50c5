/*
 * Drives the HingeBrush game in a test engine and checks its floor text parser, the sweep that
 * paints spots, the stick's switch and loss, the fever count, the views and the clean-up on a
 * restart. Parser, sampling, sweep and colour tests call their methods directly, while the others
 * go through Play, which composes the game, picks a level, clicks Play and hands back the runtime
 * manager. Many of those then set the stick's CanUpdate to false, so that it stands still while
 * they set its heading, its length or the lists of unpainted spots by hand. The second class lets
 * the pilot play several levels and inspects the screen as it goes.
 */
using ZizGames.Painting.HingeBrush;
using ZizPlaytest.Checks;
using ZizPlaytest.Playing;

namespace ZizGames.Tests.Painting;

/// <summary>The floor's grammar, the spots and the sweep, the stick's switch and fall, the fever's count, and what a level leaves behind.</summary>
public sealed class HingeBrushTests : EngineTest
{
    /// <summary>
    /// Screen point for the taps. The same point keeps the level going in one test row and loses it
    /// in another, so what counts is where the stick's free end lies, not where the finger lands.
    /// </summary>
    private static readonly Vector2 Void = new(540, 500);

    /// <summary>
    /// The last O is (0, 0), x grows to the right and z grows towards the lines above. In the first
    /// floor that O is the second letter of line three, so the first letter of line one becomes
    /// (-1, 2). A space takes up a column but a tab does not, empty lines take up no row, and a
    /// text without an O counts from its first X.
    /// </summary>
    public static TheoryData<string, Vector2[]> Floors => new()
    {
        { "XOOX\nXOOX\nXO", [new(-1, 2), new(0, 2), new(1, 2), new(2, 2), new(-1, 1), new(0, 1), new(1, 1), new(2, 1), new(-1, 0), new(0, 0)] },
        { "O", [new(0, 0)] },
        { "X X\nO", [new(0, 1), new(2, 1), new(0, 0)] },
        { "X\tO", [new(-1, 0), new(0, 0)] },
        { "XO\n\n\nXX\n", [new(-1, 0), new(0, 0), new(-1, -1), new(0, -1)] },
        { "XX", [new(0, 0), new(1, 0)] },
    };

    [Theory]
    [MemberData(nameof(Floors))]
    public void A_floor_text_becomes_tiles_from_the_last_origin(string text, Vector2[] tiles)
    {
        var level = new LevelDataSO_HingeBrush { Name = "Test", LevelDataArea = text };

        level.ConvertStringDataAreaToPositionList();

        // The comparison includes order: tiles come out line by line from the top, and from left
        // to right within a line.
        Assert.Equal(tiles, level.LocalXZPositionsList);
    }

    /// <summary>
    /// The first text has five origins, and those after the first are an error apiece, which makes
    /// four. The second gives two, one for the small x and one for the missing origin, and its line
    /// number counts the empty line. The last shows that a dot and a dash pass without an error.
    /// </summary>
    [Theory]
    [InlineData("XOOX\nXOOX\nXO", LevelDataSO_HingeBrush.AnotherOriginError + " Level \"Ring\", line 2.", 4)]
    [InlineData("XX\n\nXx", "Level \"Ring\", line 3, column 2: 'x' is neither", 2)]
    [InlineData("XX", LevelDataSO_HingeBrush.NoOriginError + " Level \"Ring\".", 1)]
    [InlineData("XO\nX.-", "", 0)]
    public void A_bad_floor_names_the_level_and_the_line(string text, string expected, int errors)
    {
        var level = new LevelDataSO_HingeBrush { Name = "Ring", LevelDataArea = text };

        level.ConvertStringDataAreaToPositionList();

        var logged = Logged(LogLevel.Error);
        Assert.Equal(errors, logged.Count);
        // A clean floor has no message to look for, so the count of zero is its whole check.
        if (errors > 0)
            Assert.Contains(logged, line => line.StartsWith(expected, StringComparison.Ordinal));
    }

    [Fact]
    public void Every_shipped_floor_reads_cleanly_with_its_origin_on_a_tile()
    {
        foreach (var level in HingeBrushLevels.All())
        {
            level.ConvertStringDataAreaToPositionList();
            Assert.Contains(Vector2.Zero, level.LocalXZPositionsList);
        }

        // Looked at once after the loop, so an error logged by one floor fails the test whichever
        // floor it was.
        Assert.Empty(Logged(LogLevel.Error));
    }

    [Fact]
    public void An_empty_text_keeps_the_tiles_it_had()
    {
        var level = new LevelDataSO_HingeBrush { Name = "Test", LevelDataArea = "OX" };
        level.ConvertStringDataAreaToPositionList();

        // The second conversion has to find tiles from the first, otherwise an untouched list and
        // a cleared one would look the same.
        level.LevelDataArea = "";
        level.ConvertStringDataAreaToPositionList();

        Assert.Equal([new Vector2(0, 0), new Vector2(1, 0)], level.LocalXZPositionsList);
        Assert.Contains(Logged(LogLevel.Error), line => line.StartsWith(LevelDataSO_HingeBrush.EmptyAreaError, StringComparison.Ordinal));
    }

    /// <summary>
    /// Spots form a grid with perEdge of them along a tile's side, so one tile has 9 * 9 = 81. Two
    /// neighbours have 2 * 81 - 9 = 153, because the nine on the common edge are stored once; with
    /// four to a side it is 2 * 16 - 4 = 28.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 81)]
    [InlineData(1, 4, 16)]
    [InlineData(2, 9, 153)]
    [InlineData(2, 4, 28)]
    public void Tiles_share_the_spots_of_their_common_edge(int tiles, int perEdge, int spots)
    {
        var runtime = Spawn(new HingeBrushLevelRuntimeManager());
        var samples = new List<Vector2>();

        runtime.BuildSamples(tiles == 1 ? [Vector2.Zero] : [Vector2.Zero, Vector2.UnitX], perEdge, samples);

        Assert.Equal(spots, samples.Count);
    }

    /// <summary>
    /// Headings grow from +x towards -z, so (0.5, -0.5) lies at 45 degrees: a sweep from 10 to 45
    /// takes it and one to 44 does not. A spot exactly at the radius stays. Across the full turn, z
    /// = 0.005 lies at about 359.4 degrees and z = -0.005 at about 360.6, both within 359 to 361,
    /// while z = 0.2 lies near 338 and stays.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 1, false)]
    [InlineData(0.5f, 0, 0, 0, 1, true)]
    [InlineData(0.5f, -0.5f, 10, 45, 1, true)]
    [InlineData(0.5f, -0.5f, 10, 44, 1, false)]
    [InlineData(0.5f, 0.005f, 359, 361, 1, true)]
    [InlineData(0.5f, -0.005f, 359, 361, 1, true)]
    [InlineData(0.5f, 0.2f, 359, 361, 1, false)]
    public void The_stick_sweeps_spots_strictly_inside_its_reach_and_between_its_headings(float x, float z, float from, float to, float radius, bool isSwept)
    {
        var points = new List<Vector2> { new(x, z) };
        var removed = new List<Vector2>();

        // Swept spots move from the first list to the second, so both are checked: a spot must not
        // be lost from one without turning up in the other.
        HingeBrushLevelRuntimeManager.RemoveSwept(points, from, to, Vector3.Zero, radius, removed);

        Assert.Equal(isSwept, removed.Count == 1);
        Assert.Equal(isSwept, points.Count == 0);
    }

    [Fact]
    public void A_switch_pins_the_free_end_and_turns_the_other_way()
    {
        var stick = Play().PlayerControllerInstance!;
        var body = stick.FixedNode.MyRigidbody;
        // Stops the stick's own turning, so that the positions read below still hold when the
        // switch happens.
        stick.CanUpdate = false;
        // Sets the body and its transform together, so that physics and the scene agree on the
        // heading before the end's position is read.
        body.Rotation = body.Transform.Rotation = Quaternion.Identity;
        // Read before the switch, since the switch moves the body to the far end and these old
        // values are what the new ones are compared with.
        var (pivot, end, heading) = (body.Position, stick.EndPosition, body.Rotation.EulerAngles.Y);
        Assert.True(stick.IsClockwise);

        stick.ProcessSwitch();

        Assert.True(GameplayManager.Instance.IsInGameplay);
        AssertNear(end, body.Position);
        AssertNear(pivot, stick.EndPosition);
        // Seen from its new pivot the stick points back at the old one, so its heading differs by
        // half a turn: 0 becomes 180, and 270 would become 90 after wrapping.
        AssertNear(Maths.Repeat(heading + 180, 360), body.Rotation.EulerAngles.Y, 0.01f);
        Assert.False(stick.IsClockwise);
        stick.CanUpdate = true;
        var before = body.Rotation.EulerAngles.Y;
        Steps(10);
        // Ten steps amount to 0.2 seconds of turning. The heading falls now, as the stick no
        // longer turns clockwise, and Repeat brings a result below zero back into 0 to 360.
        AssertNear(Maths.Repeat(before - stick.AngleSpeed * 0.2f, 360), body.Rotation.EulerAngles.Y, 0.05f);
    }

    [Fact]
    public void A_tap_over_the_void_drops_the_stick_and_loses_but_not_while_switching_is_held()
    {
        var runtime = Play();
        var stick = runtime.PlayerControllerInstance!;
        stick.CanUpdate = false;
        var body = stick.FixedNode.MyRigidbody;

        // Straight left: the first floor starts the stick on its left column.
        body.Rotation = body.Transform.Rotation = Quaternion.Euler(0, 180, 0);

        // With switching held the tap is refused with a logged error and the level goes on,
        // although the stick's end is already over the void. The identical tap after the release
        // loses, which shows that the flag alone made the difference.
        stick.CanSwitch = false;
        Tap(Void);
        Assert.True(GameplayManager.Instance.IsInGameplay);
        Assert.Contains("Switch prevented", Logged(LogLevel.Error));

        stick.CanSwitch = true;
        Tap(Void);
        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal("HingeBrush_lost_void", GameplayManager.Instance.LossReason);
        // A body that is no longer kinematic is moved by physics, which is what lets the lost
        // stick fall.
        Assert.False(body.IsKinematic);
        Assert.Empty(TakeFaults());
    }

    /// <summary>
    /// The first floor's left edge lies half a tile left of the start; the end's cube is a quarter of a tile wide, and the floor forgives
    /// a little over half a cube more.
    /// </summary>
    [Theory]
    [InlineData(0.45f, true)]
    [InlineData(0.6f, true)]
    [InlineData(0.68f, true)]
    [InlineData(0.72f, false)]
    [InlineData(1, false)]
    public void An_end_whose_cube_overlaps_or_all_but_touches_a_tile_stands_on_it(float length, bool stands)
    {
        var stick = Play().PlayerControllerInstance!;
        stick.CanUpdate = false;
        var body = stick.FixedNode.MyRigidbody;
        body.Rotation = body.Transform.Rotation = Quaternion.Euler(0, 180, 0);
        // The stick points left at the floor's edge, so its length decides how far the end hangs
        // over. The rows put the limit between 0.68 and 0.72.
        stick.SetNewLength(length);

        Tap(Void);

        // Both states are checked, so a level that ended in some way other than a loss would fail
        // the test too.
        Assert.Equal(stands, GameplayManager.Instance.IsInGameplay);
        Assert.Equal(!stands, GameplayManager.Instance.IsGameLost);
    }

    [Fact]
    public void A_pickup_counts_once_however_many_parts_of_the_stick_touch_it()
    {
        var runtime = Play();
        var fever = Scene.Find<HingeBrushFeverManager>()!;
        var stick = runtime.PlayerControllerInstance!;
        stick.CanUpdate = false;
        // The pickups go to the far cube's x and z at floor height, where the stick touches them
        // without having to turn.
        var far = stick.CubeRootFarTransform.Position;
        for (var i = 0; i < 2; i++)
            Entity.Instantiate(fever.FeverPickupTemplate, new Vector3(far.X, 0, far.Z), Quaternion.Identity, fever.Transform);
        var counts = new List<int>();
        fever.OnFeverPickupCollected.AddListener(counts.Add);

        // Contact is found by the physics steps, so the listener has to be in place before they
        // run.
        Steps(3);

        // The event carries the running total. Two pickups give 1 and then 2; a pickup counted
        // again for a second part of the stick would add further entries.
        Assert.Equal([1, 2], counts);
        Assert.Empty(fever.GetAllInChildren<HingeBrushFeverPickup>());
        // The first of these four reports brings the total to 3 and starts the fever. The other
        // three come during the fever and raise no event, so the list ends at 3.
        for (var i = 0; i < 4; i++)
            fever.ReportFeverPickedUp();
        Assert.Equal([1, 2, 3], counts);
        Assert.True(fever.IsInFever);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Leaving_a_level_in_its_fever_takes_its_stick_strokes_pickups_and_routines_with_it()
    {
        var runtime = Play();
        var fever = Scene.Find<HingeBrushFeverManager>()!;
        Entity.Instantiate(fever.FeverPickupTemplate, new Vector3(5, 0, 5), Quaternion.Identity, fever.Transform);
        fever.StartFever();
        // Lets the fever run for a moment, so that the restart below interrupts it half way.
        Seconds(0.3f);

        UIActions.Click(ButtonNames.Pause);
        Frames(2);
        UIActions.Click(ButtonNames.Restart);
        // Long enough for a routine left over from the old level to show itself by starting the
        // fever again, spawning something or raising a fault.
        Seconds(4);

        Assert.False(fever.IsInFever);
        Assert.Single(Scene.FindAll<HingeBrushPlayerController>());
        Assert.Empty(Scene.FindAll<HingeBrushFeverPickup>());
        // Strokes found in the scene must match those the manager lists; a stroke left from the
        // old level would be in the scene without being in the list.
        Assert.Equal(runtime.BrushStrokeList.Count, Scene.FindAll<HingeBrushBrushStroke>().Count);
        Assert.Equal(1, runtime.PlayerControllerInstance!.CurrentLength);
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Sweeping_every_scoring_spot_scores_by_the_multiplier_and_the_last_clearing_spot_wins_once()
    {
        var runtime = Play();
        var stick = runtime.PlayerControllerInstance!;
        stick.CanUpdate = false;
        var wins = 0;
        GameplayManager.Instance.OnGameWon.AddListener(_ => wins++);
        var main = HingeBrushMainController.Instance;
        main.CurrentScoreMultiplier = 2;
        // Counted before the sweep, as are the points, because sweeping takes the spots out of the
        // lists. With 100 scoring spots and the multiplier at 2, the score must rise by 200.
        var scoring = runtime.XZImplicitDataScoringList.Count;
        var score = ScoreManager.Instance.CurrentScore;

        // A stick long enough to reach every corner sweeps the whole floor in one turn about its pivot.
        stick.CurrentLength = 10;
        var stroke = runtime.CurrentBrushStroke!;
        // Thirty-six slices of ten degrees make one full turn, so together they cover the headings
        // from 0 to 360 without a gap.
        for (var heading = 0f; heading < 360; heading += 10)
        {
            // Empties the stroke's fill before the slice, so that fill from the slices before does
            // not build up over the turn.
            stroke.Image.FillAmount = 0;
            InvokeSweep(runtime, heading, heading + 10);
        }

        Assert.Equal(score + 2 * scoring, ScoreManager.Instance.CurrentScore);
        Assert.Empty(runtime.XZImplicitDataList);
        Assert.Equal(1, wins);
    }

    /// <summary>
    /// The stick's reach is CurrentLength + CubeWidthHalf / 2, and the two rows put a spot just
    /// inside and just outside it.
    /// </summary>
    [Theory]
    [InlineData(0.05f, true)]
    [InlineData(0.08f, false)]
    public void The_stick_paints_out_to_the_middle_of_its_end_cube_as_far_as_its_stroke_shows(float beyondLength, bool isSwept)
    {
        var runtime = Play();
        var stick = runtime.PlayerControllerInstance!;
        stick.CanUpdate = false;
        var pivot = stick.FixedNode.MyRigidbody.Position;
        // The angle is negative because headings turn towards -z: minus five degrees in the x and
        // z plane is heading 5, the middle of the slice from 0 to 10 swept below.
        var (sin, cos) = MathF.SinCos(-5 * Maths.DegToRad);
        var spot = new Vector2(pivot.X, pivot.Z) + new Vector2(cos, sin) * (stick.CurrentLength + beyondLength);
        runtime.XZImplicitDataList.Clear();
        // The spot at (50, 50) is out of the stick's reach and keeps the list from running empty,
        // which would win the level in the middle of the test.
        runtime.XZImplicitDataList.AddRange([spot, new Vector2(50, 50)]);
        runtime.CurrentBrushStroke!.Image.FillAmount = 0;

        InvokeSweep(runtime, 0, 10);

        Assert.Equal(isSwept, !runtime.XZImplicitDataList.Contains(spot));
        // The stroke is drawn round the pivot, so its scale is the diameter, twice the reach.
        AssertNear(2 * (stick.CurrentLength + stick.CubeWidthHalf / 2), runtime.CurrentBrushStroke.Transform.LocalScale.X);
    }

    [Fact]
    public void The_tiles_left_are_counted_and_a_last_sliver_is_ringed()
    {
        var runtime = Play();
        var view = Scene.Find<HingeBrushTilesLeftView>()!;
        var tiles = runtime.CurrentLevelData!.LocalXZPositionsList;
        Frames();
        Assert.Equal(tiles.Count, view.TilesLeft);
        Assert.Equal($"Tiles left: {tiles.Count}", view.TilesLeftText.Text);
        Assert.False(view.IsMarked(0));

        // All that is left is the outer corner of the bottom left tile, and a spot on the edge that the two tiles of the top row share.
        var bottomLeft = tiles.FindIndex(tile => tile == new Vector2(0, 0));
        var corner = new Vector2(-0.5f, -0.5f);
        runtime.XZImplicitDataList.Clear();
        runtime.XZImplicitDataList.AddRange([corner, new Vector2(0.5f, 1.25f)]);
        // The lists were changed behind the manager's back, so the event is raised by hand to make
        // the view count again. Its arguments are the painted share before and after.
        runtime.OnPaintedAreaChanged.Invoke(0.5f, 0.99f);
        Frames();

        // A tile counts while a spot on it or on its edge is left. The corner belongs to one tile
        // and the spot at (0.5, 1.25) to the tiles at (0, 1) and (1, 1), which makes three.
        Assert.Equal(3, view.TilesLeft);
        Assert.Equal("Tiles left: 3", view.TilesLeftText.Text);
        Assert.True(view.IsMarked(bottomLeft));
        var ring = view.Marker(bottomLeft).Position;
        // The ring sits over the spot that is left, here the tile's corner, and not over the
        // tile's middle.
        AssertNear(corner, new Vector2(ring.X, ring.Z));
        Assert.False(view.IsMarked(tiles.FindIndex(tile => tile == new Vector2(1, 0))));

        // Both spots lie under seams, which are drawn over the paint: each shows as a dot of the bare surface until it is painted.
        Assert.Equal(2, view.DotsShown);
        var dot = view.Dot(0).Position;
        // The order of the dots is left open, so the first may show either of the two spots.
        Assert.Contains(new Vector2(dot.X, dot.Z), runtime.XZImplicitDataList);
        runtime.XZImplicitDataList.Remove(corner);
        runtime.OnPaintedAreaChanged.Invoke(0.99f, 0.995f);
        Frames();
        // Without the corner, the two top tiles and the dot they share remain.
        Assert.Equal((2, 1), (view.TilesLeft, view.DotsShown));
    }

    /// <summary>
    /// The step from 0.4 to 0.6 crosses the half. Level 0 is the lesson and gets no gems, while
    /// level 1 gets three.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 3)]
    public void Fever_gems_come_once_half_the_floor_is_painted_but_not_in_the_lesson(int level, int gems)
    {
        var runtime = Play(level);
        // A turning stick would paint and report shares of its own, which could mix with the step
        // raised below.
        runtime.PlayerControllerInstance!.CanUpdate = false;

        runtime.OnPaintedAreaChanged.Invoke(0.4f, 0.6f);

        Assert.Equal(gems, Scene.FindAll<HingeBrushFeverPickup>().Count);
    }

    [Fact]
    public void The_stage_view_fills_the_levels_won_and_counts_stages()
    {
        var runtime = Play();
        var view = Scene.Find<HingeBrushGameplayUI>()!;
        var areas = runtime.AreasPerLevel;
        Assert.True(view.AreaNodeList.Count >= areas);

        // Indices start at 0, so this is the second level of the second stage. With five levels to
        // a stage it would be index 6: stage 6 / 5 + 1 = 2, node 6 % 5 = 1.
        LevelManager.Instance.CurrentLevelIndex = areas + 1;

        Assert.Equal(("2", "3"), (view.LevelStartText.Text, view.LevelEndText.Text));
        var nodes = view.AreaNodeList;
        // The node of the level already won is filled. The one being played is not filled yet but
        // has the selected background.
        Assert.Equal(nodes[0].FillActiveColor, nodes[0].FillImage.Color);
        Assert.Equal(nodes[1].FillInactiveColor, nodes[1].FillImage.Color);
        Assert.Equal(nodes[1].BGSelectedColor, nodes[1].BGImage.Color);
        Assert.Equal(nodes[0].BGDeselectedColor, nodes[0].BGImage.Color);
    }

    [Fact]
    public void Emission_keeps_the_hue_and_alpha_at_the_given_value()
    {
        var emission = HingeBrushColorRuntimeManager.Emission(new Color(1, 0, 0, 0.5f), 0.4f);

        // Pure red has a value of 1, so a value of 0.4 scales it to (0.4, 0, 0). Alpha is left out
        // of the scaling and stays at 0.5.
        AssertNear(new Vector3(0.4f, 0, 0), new Vector3(emission.R, emission.G, emission.B));
        Assert.Equal(0.5f, emission.A);
    }

    /// <summary>The floor lies on its backdrop to the screen's edges, however far out a long floor draws the view, and no sky shows.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(8)]
    public void The_backdrop_fills_the_view_of_a_floor(int level)
    {
        Play(level);
        Frames(2);
        var backdrop = Scene.FindAll<LineRenderer>().Single(line => line.SceneObject.Name == "Backdrop");
        var (near, far) = (backdrop.GetPosition(1).Z, backdrop.GetPosition(0).Z);
        var camera = Camera.Main!;
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
        {
            var ray = camera.ViewportPointToRay(corner);
            // Follows the ray to the height of the backdrop: the height difference divided by the
            // ray's drop per unit is the distance. From height 10 with a direction of -0.5 in y, a
            // plane at 0 is 20 units away.
            var hit = ray.Origin + ray.Direction * ((backdrop.Transform.Position.Y - ray.Origin.Y) / ray.Direction.Y);
            // The line's points and its width are compared in the backdrop's own space, so the hit
            // has to be brought there first.
            var local = backdrop.Transform.InverseTransformPoint(hit);
            Assert.True(local.Z > near && local.Z < far && MathF.Abs(local.X) < backdrop.Width / 2, $"The view's corner {corner} shows past the backdrop");
        }
    }

    private HingeBrushLevelRuntimeManager Play(int level = 0)
    {
        Load(new HingeBrushGame().Compose);
        Frames();
        // Has to come before the click, because the level is built from this index when play
        // starts. The three frames after it give the level and its stick time to appear.
        LevelManager.Instance.CurrentLevelIndex = level;
        UIActions.Click(ButtonNames.Play);
        Frames(3);
        return Scene.Find<HingeBrushLevelRuntimeManager>()!;
    }

    /// <summary>
    /// Raises the stick's own event, so the manager sweeps as it would for a real turn but over
    /// exactly the headings the test gives.
    /// </summary>
    private static void InvokeSweep(HingeBrushLevelRuntimeManager runtime, float from, float to) =>
        runtime.PlayerControllerInstance!.OnAngleChanged.Invoke(from, to);
}

/// <summary>HingeBrush as the pilot plays it, through the whole game.</summary>
public sealed class HingeBrushScreenTests
{
    /// <summary>
    /// The stick and every fever gem stay clear of the score, the stage, the gem slots, the count of tiles left and the hint while the
    /// pilot plays the floors that have gems: the camera frames the whole floor, and the gems lie on its tiles.
    /// </summary>
    [Fact]
    public void Nothing_on_the_screen_hides_the_stick_or_a_gem()
    {
        var game = ZizKit.Catalogue.Games.Named("HingeBrush", Catalogue.Games)!;
        var (faults, frame, gems) = (new List<string>(), 0, 0);
        using var run = new Playthrough(game, new PlayOptions())
        {
            Watcher = moment =>
            {
                // The counter is reached for moments of play alone, since the first condition cuts
                // the second short. One such moment in five is inspected.
                if (moment.Kind != MomentKind.Play || ++frame % 5 != 0)
                    return;

                // Keeps the largest number of gems seen. The check after the run needs it to be
                // above zero, as a run without gems would prove nothing about them.
                gems = Math.Max(gems, Scene.FindAll<HingeBrushFeverPickup>().Count);
                faults.AddRange(ScreenLayout.Covered($"{moment.Seconds:0.0} s into level {moment.Level}"));
            },
        };
        run.Enter(2);
        // ToList walks the result to its end, so that the levels have been played before the
        // asserts look at what the watcher gathered.
        run.Play(2, 10, Player.Win, seconds: 60).ToList();

        Assert.True(gems > 0);
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct().Take(40)));
    }
}
