/*
 * Drives the balloon game through its composed scene, pointer input and simulated time, then reads
 * the balloon, the managers and the pickups. The constructor loads the game but starts no level; a
 * test calls Play with a text and a track, then StartFloating if the balloon has to move, as it
 * stands still until it is dragged. Rows turns a drawn grid into level text, and Straight builds
 * the track with its score track. The tests of the score look-up, the line distances and the
 * colours call their components directly and play no level.
 */
using ZizGames.Runner.HueHopper2;
using ZizGames.Runner.PuffGlider2;

namespace ZizGames.Tests.Runner;

/// <summary>
/// The balloon's size steps, its glide and landing score, what spikes and pickups do to it through the pointer, the score track's
/// look-up and the colour of each level. Each case plays its own small level on a straight track along +z, in the game's own scene.
/// </summary>
public sealed class PuffGlider2Tests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 600);

    public PuffGlider2Tests()
    {
        Load(new PuffGlider2Game().Compose);
        Frames();
    }

    private static HueHopper2LevelController Track => Scene.Find<HueHopper2LevelController>()!;

    private static PuffGlider2PlayerController Balloon => Scene.Find<PuffGlider2MainController>()!.PlayerInstance!;

    /// <summary>Chunks of 3, 3 and 6 (3 scaled by 2) from z = 100, worth 10, 20 and 30.</summary>
    [Theory]
    [InlineData(90, 10)]
    [InlineData(100, 10)]
    [InlineData(102.9f, 10)]
    [InlineData(103.1f, 20)]
    [InlineData(111.9f, 30)]
    [InlineData(140, 30)]
    public void A_landing_scores_the_chunk_under_it_along_z_and_the_last_chunk_beyond_the_row(float z, float score)
    {
        var row = new SceneObject("Row").Add<ManualScoreTrackController>();
        // The chunks start at 100, 103 and 106, and a stretch of 2 makes the last one 3 × 2 = 6
        // long, up to 112. So 102.9 is still in the first, 103.1 in the second and 111.9 in the
        // third; at 90, ahead of the row, the first counts. The chunks stand at x = 5 and the
        // landing is at x = -20, so only z can decide.
        foreach (var (at, value, stretch) in (ReadOnlySpan<(float, float, float)>)[(100, 10, 1), (103, 20, 1), (106, 30, 2)])
        {
            var chunk = new SceneObject("Chunk").At(5, 0, at).Scaled(1, 1, stretch);
            row.TrackChunkTransformList.Add(chunk.Add(new ManualScoreTrackChunk { StartTransform = chunk.Transform, Value = value, Size = 3 }));
        }

        Assert.Equal(score, row.GetScoreForPosition(new Vector3(-20, 3, z)));
    }

    /// <summary>Against the line up the y axis through the origin.</summary>
    [Theory]
    [InlineData(3, 4, 0, 3, 4)]
    [InlineData(0, -5, 2, 2, 5)]
    [InlineData(1, 0, 0, 1, 0)]
    public void A_point_lies_off_a_line_and_along_it_by_the_foot_of_its_perpendicular(float x, float y, float z, float off, float along)
    {
        // The point comes first, then the line's start and end. For (0, -5, 2) the foot is (0, -5,
        // 0): 2 off the line and 5 from its start, on the side away from the end, so the distance
        // along has no sign and is not cut off at the start.
        var (a, b, c) = (new Vector3(x, y, z), Vector3.Zero, new Vector3(0, 10, 0));

        AssertNear(off, ManualScoreTrackController.DistanceOfPointToLine(a, b, c));
        AssertNear(along, ManualScoreTrackController.DistanceOfPointToLineStart(a, b, c));
    }

    [Fact]
    public void The_balloon_waits_for_the_first_drag_which_sets_it_off_and_moves_it_at_once()
    {
        Play("___", Straight(100));
        Seconds(1);
        Assert.Equal(0, Balloon.TCurrent);

        Press(Thumb);
        MoveTo(Thumb + new Vector2(300, 0), frames: 6);
        Frames(2);

        // A drag counts as a share of the screen's width, so 300 pixels shift the balloon by
        // XDeltaFactor times 300 / Screen.Width.
        AssertNear(Balloon.XDeltaFactor * 300 / Screen.Width, Balloon.XCurrent, 0.02f);
        Assert.True(Balloon.CanMove);
        Seconds(0.5f);
        Release();
        Assert.True(Balloon.TCurrent > 0);
        Assert.True(Balloon.Body.Position.X > 0);
    }

    [Fact]
    public void Size_steps_add_up_towards_their_sum_and_stop_at_the_limits()
    {
        Play("___", Straight(100));
        Balloon.StartSizeChange(0.3f, 0.25f);
        Frames(3);
        var between = Balloon.CurrentSize;
        // Comes while the first step is still growing the balloon. It has to add to the target,
        // 1.3 + 0.3 = 1.6; added to the size reached so far, it would end short of that.
        Balloon.StartSizeChange(0.3f, 0.25f);
        Seconds(0.5f);

        Assert.InRange(between, 1, 1.3f);
        AssertNear(1.6f, Balloon.CurrentSize);
        AssertNear(1.6f, Balloon.ScaleTransform.LocalScale.X);

        // Asks for far more than the limit allows. The size stops at SizeLimits.Y, and as this
        // test does not set GameWonOnReachMaxSize, the level goes on.
        Balloon.StartSizeChange(10, 0.1f);
        Seconds(0.3f);
        Assert.Equal(Balloon.SizeLimits.Y, Balloon.CurrentSize);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void Reaching_the_largest_size_wins_when_the_balloon_is_told_so_even_by_a_step_that_changes_nothing()
    {
        Play("___", Straight(100));
        Balloon.GameWonOnReachMaxSize = true;
        // Target and current size both start at the limit, so the step has no growth to do; the
        // win must come from the step itself and not from a change of size.
        Balloon.TargetSize = Balloon.SizeLimits.Y;
        Balloon.CurrentSize = Balloon.SizeLimits.Y;
        var bursts = 0;
        Balloon.OnGameWonBurst.AddListener(_ => bursts++);

        Balloon.StartSizeChange(Balloon.InflateAmount, Balloon.InflateTime);
        Seconds(0.5f);

        Assert.Equal(Balloon.SizeLimits.Y, Balloon.CurrentSize);
        Assert.Equal(1, bursts);
        Assert.True(GameplayManager.Instance.IsGameWon);
    }

    [Theory]
    [InlineData("+", 1.3f)]
    [InlineData("-", 0.7f)]
    public void A_puff_blows_the_balloon_up_and_a_leak_lets_air_out_and_both_are_used_up(string cell, float size)
    {
        Play(Rows(". . .", ". . .", $". {cell} .", ". . .", ". . ."), Straight(20));
        var pickup = Track.InstanceList[0];
        var collected = new List<Vector3>();
        Balloon.OnPickupCollected.AddListener(collected.Add);

        StartFloating();
        PlayUntil(() => pickup.IsDestroyed, seconds: 2);
        Seconds(0.4f);

        AssertNear(size, Balloon.CurrentSize);
        Assert.Single(collected);
        Assert.True(GameplayManager.Instance.IsInGameplay);
    }

    [Fact]
    public void A_spike_pops_the_balloon_and_loses_the_level_for_it()
    {
        Play(Rows(". . .", ". . .", ". X .", ". . .", ". . ."), Straight(20));

        StartFloating();
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 2);

        Assert.True(GameplayManager.Instance.IsGameLost);
        Assert.Equal(Balloon.PoppedReason, GameplayManager.Instance.LossReason);
        Assert.False(Balloon.CanUpdate);
    }

    /// <summary>From the largest size the glide lasts 3 seconds and covers 15 units; from the smallest there is none.</summary>
    [Theory]
    [InlineData(true, 15, 100)]
    [InlineData(false, 0, 10)]
    public void Past_the_finish_the_balloon_glides_the_farther_the_bigger_and_scores_where_it_comes_down(bool largest, float glide, int score)
    {
        Play("___", Straight(40));
        var size = largest ? Balloon.SizeLimits.Y : Balloon.SizeLimits.X;
        // Both are set so that no size change is pending; a target that differed could alter the
        // size before the finish, and the glide with it.
        Balloon.TargetSize = size;
        Balloon.CurrentSize = size;
        StartFloating();

        PlayUntil(static () => Balloon.IsDeflatingAfterFinishLine, seconds: 6);
        // Taken as the deflation begins, so the glide is measured from where the balloon really
        // crossed.
        var finish = Balloon.Body.Position.Z;
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 4);

        Assert.True(GameplayManager.Instance.IsGameWon);
        AssertNear(finish + glide, Balloon.Body.Position.Z, 0.4f);
        Assert.Equal(Balloon.SizeLimits.X, Balloon.CurrentSize, 0.05f);
        Assert.Equal(score, ScoreManager.Instance.CurrentScore);
    }

    [Fact]
    public void Each_level_takes_its_colour_in_turn_and_the_first_is_left_behind()
    {
        var colors = Scene.Find<PuffGlider2ColorController>()!;
        colors.ColorDataList = [new() { PlayerGrowColor = Colors.Red }, new() { PlayerGrowColor = Colors.Blue }, new() { PlayerGrowColor = Colors.Yellow }];

        // Three colours are listed and the index counts from 0, so 3 wraps round to the first, 3
        // mod 3 = 0, while 2 is the third, yellow.
        colors.ApplyColorIndex(3);
        Assert.Equal(Colors.Red, colors.PlayerMaterial.Color);
        colors.ApplyColorIndex(2);
        Assert.Equal(Colors.Yellow, colors.GrowPickupMaterial.Color);
        Assert.Equal(Colors.Yellow, colors.GrowParticleSystem.GetStartColor());

        // The material is read again after the controller is gone: on its way out it must put back
        // the first colour, or the last level's would stay on it.
        Entity.DestroyNow(colors.SceneObject);
        Assert.Equal(Colors.Red, colors.PlayerMaterial.Color);
    }

    [Fact]
    public void The_camera_rides_on_the_balloon_and_stays_where_the_level_ended()
    {
        Play("___", Straight(20));
        var rig = Scene.Find<PuffGlider2MainController>()!.CameraRootTransform;
        Assert.Equal(Balloon.CurveAlignedTransform, rig.Parent);

        StartFloating();
        PlayUntil(static () => !GameplayManager.Instance.IsInGameplay, seconds: 5);
        Frames();
        // Read a frame after the end, once the rig has been let go; from then on half a second
        // must not move it.
        var ended = rig.Position;
        Seconds(0.5f);

        Assert.Null(rig.Parent);
        AssertNear(ended, rig.Position);
    }

    /// <summary>
    /// Needs a level begun by Play. Two pixels are enough of a drag to set the balloon off, and
    /// leave it all but in the middle.
    /// </summary>
    private void StartFloating()
    {
        Press(Thumb);
        MoveTo(Thumb + new Vector2(2, 0));
        Release();
    }

    /// <summary>Starts a level of that text on that track, with the game's pieces, its score track at the track's end.</summary>
    private void Play(string text, SceneObject track)
    {
        var level = new LevelDataSO_HueHopper2 { Name = "Test" };
        level.LevelDataSerializable.LevelDataAreaString = text;
        level.LevelDataSerializable.Template = track;
        var list = LevelManager.Instance.LevelDataManager.LevelData;
        list.Clear();
        list.Add(level);
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    private static string Rows(params string[] rows) => HueHopper2Levels.Lanes(HueHopper2Levels.Rows(string.Join('\n', rows)), static cell => cell switch
    {
        "+" => PuffGlider2Levels.Grow,
        "-" => PuffGlider2Levels.Shrink,
        "X" => PuffGlider2Levels.Spike,
        _ => PuffGlider2Levels.Empty,
    });

    /// <summary>A level object holding a straight track along +z from the origin, with the game's score track at its end.</summary>
    private static SceneObject Straight(float length) => Template.Of("Straight", root =>
    {
        var road = root.Child("Road");
        var generator = road.Add(new BezierSegment3DMeshGenerator { MeshFilter = road.Add(new MeshRenderer()), PointCount = 30 });
        var segment = road.Child("Segment").Add<BezierSegment>();
        // Four points at none, a third, two thirds and the whole of the length, all on the z axis,
        // make the curve a straight line run at an even pace. A length of 30 gives 0, 10, 20 and
        // 30.
        segment.SegmentPoints = [.. Enumerable.Range(0, 4).Select(k => segment.SceneObject.Child($"Point {k}").At(0, 0, length * k / 3).Transform)];
        generator.BezierSegmentList.Add(segment);
        // Has to follow the adding of the segment, whose length it takes in, and come before the
        // score track is built from this generator.
        generator.CalculateLength();
        PuffGlider2Templates.ScoreTrack(root, generator);
    });
}
