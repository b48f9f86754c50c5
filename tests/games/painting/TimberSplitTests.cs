/*
 * Checks the lumberjack game at two levels. Pure geometry and the tree's health run on objects
 * built by hand, with StandingTree giving a tree whose zone has a known place and size. Swipes,
 * logs, progress and winning need the whole game, which Play loads and starts; Main and Jack then
 * look up the live controllers. Because the constructor loads nothing, a test has to pick one of
 * these set-ups itself. Frames are run after changes that take effect in the engine's update.
 */
using ZizGames.Painting.TimberSplit;

namespace ZizGames.Tests.Painting;

/// <summary>The lumberjack's geometry and bookkeeping, which a playthrough only sees as a felled tree.</summary>
public sealed class TimberSplitTests : EngineTest
{
    private TimberSplitMainController Main => Scene.Find<TimberSplitMainController>()!;

    /// <summary>
    /// There is a player only once a level is being played, so Play has to come first.
    /// </summary>
    private TimberSplitPlayerController Jack => Main.PlayerInstance!;

    /// <summary>
    /// Three levels per tool and four tools make a track of 3 x (4 - 1) = 9 levels. Level 4 is the
    /// second in its block: 1/3 to 2/3 there and 4/9 to 5/9 overall. Level 5 closes its block,
    /// whose end must read 1 and not wrap to 0. With onlyLast the block covers the whole track, so
    /// both ranges are equal.
    /// </summary>
    [Theory]
    [InlineData(4, false, 1 / 3f, 2 / 3f, 4 / 9f, 5 / 9f)]
    [InlineData(5, false, 2 / 3f, 1f, 5 / 9f, 6 / 9f)]
    [InlineData(0, false, 0f, 1 / 3f, 0f, 1 / 9f)]
    [InlineData(8, true, 8 / 9f, 1f, 8 / 9f, 1f)]
    public void The_unlock_card_fills_from_this_level_to_the_next(int level, bool onlyLast, float blockStart, float blockEnd, float allStart, float allEnd)
    {
        var (block, overall) = TimberSplitToolUnlockController.Ranges(level, perTool: 3, toolCount: 4, onlyLast);

        AssertNear(new Vector2(blockStart, blockEnd), new Vector2(block.Start, block.End));
        AssertNear(new Vector2(allStart, allEnd), new Vector2(overall.Start, overall.End));
    }

    /// <summary>
    /// The zone runs from 1 - 0.25 to 1 + 0.25, both ends included.
    /// </summary>
    [Theory]
    [InlineData(1.25f, true)]
    [InlineData(1.2501f, false)]
    [InlineData(0.75f, true)]
    [InlineData(0.7499f, false)]
    public void A_cut_counts_only_where_its_plane_crosses_the_axis_inside_the_zone(float height, bool counts)
    {
        var tree = StandingTree(centre: 1, size: 0.5f);

        // The plane is tilted but goes through the axis at the given height, so the tilt has no
        // bearing on where it crosses.
        tree.Cut(-1, Vector3.Zero, isFromLeft: true, Plane.Through(new Vector3(0, height, 0), new Vector3(0.2f, 1, 0.1f)));

        Assert.Equal(counts ? 4 : 5, tree.CurrentHealthCount);
    }

    [Fact]
    public void The_call_to_swipe_stands_beside_the_log_and_clear_of_the_rings_down_the_track()
    {
        Load(new TimberSplitGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        FloatingText? words = null;
        // Waits up to 600 frames for the words, as they appear only when the run reaches a log.
        for (var frame = 0; frame < 600 && words == null; frame++)
        {
            Frames();
            words = Scene.FindAll<FloatingText>().Find(text => text.Enabled && text.Text?.Text == "Swipe!");
        }

        Assert.NotNull(words);
        var camera = Camera.Main!;
        var said = words.Text!.UIRect.WorldCenter;
        // The log that holds the player up and is still whole is the one the words speak of.
        var log = Scene.FindAll<TimberSplitCuttableObjectController>().Find(log => log.IsStoppingPlayer && !log.IsSliced)!;
        var rings = camera.WorldToScreenPoint(Scene.Find<TimberSplitCutZoneController>()!.Transform.Position);
        var onLog = camera.WorldToScreenPoint(log.Transform.Position);
        // The words' place is compared directly with projected screen points, so both are in
        // pixels: over 100 to the left of the log and over 250 from the rings.
        Assert.True(said.X < onLog.X - 100, $"The words at {said} stand over the log at {onLog}.");
        Assert.True(Vector2.Distance(new(said.X, said.Y), new(rings.X, rings.Y)) > 250, $"The words at {said} cover the rings at {rings}.");
        Assert.InRange(said.X, 0, Screen.Width);
    }

    [Fact]
    public void Words_said_at_the_tree_go_as_the_level_is_won_and_words_said_on_the_screen_stay()
    {
        Load(new TimberSplitGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
        // Say ties the words to a place in the world, SayOnScreen to the screen; winning is meant
        // to remove just the first kind.
        FloatingWords.Say("CHOP!", Scene.Find<TimberSplitCutZoneController>()!.Transform.Position);
        FloatingWords.SayOnScreen("Bonus", Vector2.Zero);
        Frames(2);
        GameplayManager.Instance.GameWon();
        Frames(2);

        var said = Scene.FindAll<FloatingText>().Where(static words => words.Enabled).Select(static words => words.Text?.Text).ToList();
        Assert.DoesNotContain("CHOP!", said);
        Assert.Contains("Bonus", said);
    }

    [Fact]
    public void A_plane_along_the_axis_or_below_the_ground_never_counts()
    {
        // This zone reaches from -4 to 6, so the plane at height -1 lies inside it and only the
        // ground can rule it out.
        var tree = StandingTree(centre: 1, size: 10);

        // This plane contains the axis, so there is no single height at which it crosses.
        tree.Cut(-1, Vector3.Zero, true, Plane.Through(Vector3.Zero, Vector3.UnitX));
        tree.Cut(-1, Vector3.Zero, true, Plane.Through(new Vector3(0, -1, 0), Vector3.UnitY));
        // A gain cannot lift the health above the 5 it starts with.
        tree.ChangeHealth(3, true);

        Assert.Equal(5, tree.CurrentHealthCount);
    }

    [Fact]
    public void The_last_counted_cut_wins_and_the_rings_go_with_the_tree()
    {
        Play();
        var tree = Scene.Find<TimberSplitTreeController>()!;
        var rings = tree.CutZoneController.SceneObject;

        // Leaves exactly one hit, so the win has to come from the next one and not earlier.
        tree.ChangeHealth(-(tree.InitialHealthCount - 1), isFromLeft: true);
        Assert.False(GameplayManager.Instance.IsGameWon);
        Assert.True(rings.IsActiveInHierarchy);

        tree.ChangeHealth(-1, isFromLeft: false);
        Frames();

        Assert.True(GameplayManager.Instance.IsGameWon);
        Assert.False(rings.IsActiveInHierarchy);
    }

    [Fact]
    public void The_gauge_counts_the_logs_cut_and_the_blows_the_tree_took()
    {
        Play();
        var logs = Main.LevelInstance!.GetAllInChildren<TimberSplitCuttableObjectController>();
        var tree = Scene.Find<TimberSplitTreeController>()!;
        var progress = Scene.Find<TimberSplitProgress>()!;
        // The tree counts as one part beside the logs. With three logs there are four parts, and
        // half the tree's health is worth 0.5 / 4 = 0.125.
        var parts = logs.Count + 1f;
        Frames();
        Assert.Equal(0, ProgressController.Instance.ProgressValue);

        tree.ChangeHealth(-tree.InitialHealthCount / 2, isFromLeft: true);
        Frames();
        AssertNear(0.5f / parts, progress.Progress);
        AssertNear(0.5f / parts, ProgressController.Instance.ProgressValue);
    }

    /// <summary>
    /// The ring starts 2 wide and each hit pushes its side in by 0.2: three from the left leave
    /// 1.4, four from the right 1.2, and five from each side close it to 0.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 0)]
    [InlineData(3, 0, 1.4f)]
    [InlineData(0, 4, 1.2f)]
    public void Hits_squeeze_the_notch_ring_from_the_side_they_come_from(int left, int right, float width)
    {
        var piece = Spawn(new TimberSplitDentableCylinderChunkController { VertexSelectionMode = TimberSplitDentableCylinderChunkController.VertexSelectionType.MaxY, YProximity = 0.1f });
        // The profile has rings at heights 0, 0.5 and 1. With MaxY and a proximity of 0.1 only the
        // top one may move.
        var mesh = Model.Of(static m => m.Add(Shapes.Lathe([new(0, 0), new(1, 0), new(1, 0.5f), new(1, 1), new(0, 1)], sides: 16), Color.White));
        piece.OriginalMesh = mesh;
        piece.MeshFilter = piece.SceneObject.Add(new MeshRenderer { SharedMesh = mesh });
        Frames();

        // Left and right hits alternate while both remain, so the sides close in together.
        for (var i = 0; i < Math.Max(left, right); i++)
        {
            if (i < left)
                piece.Hit(true);
            if (i < right)
                piece.Hit(false);
        }

        var ring = piece.NewMesh!.Vertices.ToArray().Where(static v => v.Y > 0.99f).Select(static v => v.X).ToList();
        AssertNear(width, ring.Max() - ring.Min(), 0.01f);
        // The middle ring must keep its radius of 1, which shows that the dent does not spread
        // down the piece.
        Assert.All(piece.NewMesh.Vertices.ToArray().Where(static v => MathF.Abs(v.Y - 0.5f) < 0.01f), static v => AssertNear(1, new Vector2(v.X, v.Z).Length(), 0.001f));
    }

    /// <summary>
    /// The distance is signed and ignores height: x = 3 against a line at 2 gives 1, and x = -2
    /// against 0 gives -2. The line's length, 3 or 1, must not scale it.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 2, 3)]
    [InlineData(-2, 0, 0, 1)]
    public void The_side_distance_is_x_for_the_line_along_forward(float x, float z, float ax, float bz)
    {
        AssertNear(x - ax, TimberSplitDentableCylinderChunkController.DistanceToLineXZ(new Vector3(x, 7, z), new Vector3(ax, 0, 0), new Vector3(ax, 0, bz)));
    }

    [Theory]
    [InlineData(-300, 300, 0, true)]
    [InlineData(300, -300, 180, false)]
    public void A_level_swipe_across_the_middle_gives_a_flat_cut_line(float fromX, float toX, float angle, bool fromLeft)
    {
        Play();
        var centre = Screen.Center;

        Drag(centre + new Vector2(fromX, 0), centre + new Vector2(toX, 0), frames: 6);

        Assert.Equal(TimberSplitPlayerController.StateType.Swinging, Jack.CurrentState);
        Assert.Equal(fromLeft, Jack.IsSwingFromLeft);
        // The absolute value is taken because -180 and 180 degrees are the same cut line.
        AssertNear(angle, MathF.Abs(Jack.SwingZAngle), 0.5f);
    }

    /// <summary>
    /// The limit itself is still too short: 10 pixels log the error and 10.5 start a swing.
    /// </summary>
    [Theory]
    [InlineData(10, false)]
    [InlineData(10.5f, true)]
    public void A_swipe_must_be_longer_than_ten_pixels(float length, bool swings)
    {
        Play();
        var from = Screen.Center;

        Jack.Press(from.XY0);
        Jack.Release((from + new Vector2(length, 0)).XY0);

        Assert.Equal(swings, Jack.CurrentState == TimberSplitPlayerController.StateType.Swinging);
        Assert.Equal(!swings, Logged(LogLevel.Error).Contains("Too small start-end distance to swipe"));
    }

    [Fact]
    public void A_log_is_sliced_once_a_second_and_shows_its_cut_face()
    {
        Play();
        var log = Scene.Find<TimberSplitCuttableObjectController>()!;
        log.Initialize();
        // Five units above the log, so this plane cuts nothing.
        var missing = Plane.Through(log.Position + Vector3.Up * 5, Vector3.Up);
        var through = Plane.Through(log.Position + Vector3.Up * 0.4f, new Vector3(1, 0.2f, 0));

        log.Cut(-1, log.Position, true, missing);
        Frames(2);
        log.Cut(-1, log.Position, true, through);
        Frames(2);
        // The plane does go through the log, yet it is refused so soon after the last attempt,
        // although that one sliced nothing.
        Assert.False(log.IsSliced);

        Seconds(1);
        log.Cut(-1, log.Position, true, through);
        Frames(2);
        Assert.True(log.IsSliced);

        var pieces = Scene.FindAll<MeshRenderer>().Where(static r => r.SceneObject.Transform.Parent != null && r.SceneObject.Transform.Parent.SceneObject.Name.StartsWith("Log", StringComparison.Ordinal) && r.Enabled).ToList();
        Assert.Equal(2, pieces.Count(static r => r.SceneObject.Transform.Parent!.SceneObject.Name.EndsWith("Positive", StringComparison.Ordinal) || r.SceneObject.Transform.Parent!.SceneObject.Name.EndsWith("Negative", StringComparison.Ordinal)));
        // A second submesh holds the cut face, apart from the log's own surface.
        Assert.All(pieces, static piece => Assert.True(piece.SharedMesh!.SubMeshCount >= 2));
    }

    [Fact]
    public void A_preview_is_used_only_for_the_level_it_was_made_from()
    {
        Load(new TimberSplitGame().Compose);
        Frames();
        // The preview is the level already standing behind the menu, before Play is pressed.
        var preview = Main.LevelInstance!;
        var levels = LevelManager.Instance.LevelDataManager.LevelData;
        var second = (LevelDataTemplateSO)levels[1];
        second.LevelData.Template.Name = "TimberSplit Level";
        // Slot 0 now holds a different template, under the name checked below, so the preview has
        // to be told apart by its template and not by its name.
        levels[0] = second;

        UIActions.Click(ButtonNames.Play);
        Frames(2);

        // Uses == because a destroyed scene object compares equal to null, while the variable
        // itself still holds a reference.
        Assert.True(preview == null);
        Assert.StartsWith("TimberSplit Level", Main.LevelInstance!.Name, StringComparison.Ordinal);
        // Two trees would mean that the preview was left standing beside the new level.
        Assert.Single(Scene.FindAll<TimberSplitTreeController>());
    }

    private void Play()
    {
        Load(new TimberSplitGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(2);
    }

    private TimberSplitTreeController StandingTree(float centre, float size)
    {
        var tree = new SceneObject("Tree");
        // Both ends of each range are equal, so whatever is picked from them gives exactly this
        // size and centre.
        var zone = tree.Child("Zone").Add(new TimberSplitCutZoneController
        {
            TopTransform = tree.Child("Top").Transform,
            BottomTransform = tree.Child("Bottom").Transform,
            SizeRange = new(size, size),
            CenterRange = new(centre, centre),
        });
        var rules = tree.Add(new TimberSplitTreeController { CutZoneController = zone });
        // Lets the zone and the tree start up before a test cuts or changes health.
        Frames();
        return rules;
    }
}
