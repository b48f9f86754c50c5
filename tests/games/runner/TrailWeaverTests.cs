/*
 * Runs the walk over the lake in simulated time and checks where the runner, the planks, the guide
 * arrows and the level's outcome end up after drags and changes of fuel. The constructor loads the
 * game and clicks Play, so a test starts in a level that has just begun. Planks are the number
 * PlayerFuel; ChangePlayerFuel adds to it, so a test reaches an exact amount by first subtracting
 * what is there. The tests of the screen factor and the road work apart from the walk, the latter
 * on segments built from bare scene objects.
 */
using ZizGames.Runner.TrailWeaver;

namespace ZizGames.Tests.Runner;

/// <summary>What a drag does to the walk, what the planks, the crates and the rocks do to the level, and how the road's segments are laid.</summary>
public sealed class TrailWeaverTests : EngineTest
{
    private static readonly Vector2 Thumb = new(540, 500);

    private static TrailWeaver_Core Core => TrailWeaver_Core.Instance!;

    private static TrailWeaver_PlayerMovement Runner => Scene.Find<TrailWeaver_PlayerMovement>()!;

    private static GameplayManager Manager => GameplayManager.Instance;

    public TrailWeaverTests()
    {
        Load(new TrailWeaverGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames();
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(200, 1)]
    [InlineData(-200, -1)]
    public void A_drag_bends_the_walk_ahead_its_way_and_none_runs_it_straight(float pixels, int side)
    {
        Assert.Same(Runner.Transform, Core.Player);
        Seconds(0.5f);
        var z = Runner.Transform.Position.Z;
        if (pixels != 0)
            Drag(Thumb, Thumb + new Vector2(pixels, 0), frames: 8);
        Seconds(2);

        var x = Runner.Transform.Position.X;
        // Multiplying by the expected side makes a swerve either way positive: x -3 with side -1
        // gives 3, which passes the 2 units asked for.
        Assert.True(side == 0 ? MathF.Abs(x) < 0.05f : x * side > 2, $"The runner is at x {x}.");
        if (side == 0)
            AssertNear(2 * TrailWeaverLevels.Speed, Runner.Transform.Position.Z - z, 0.3f);
        Assert.Equal(3, Runner.GameController.WaypointList.Count);
        Assert.True(Manager.IsInGameplay);
    }

    [Fact]
    public void Out_of_planks_the_floor_goes_and_the_runner_falls_into_the_lake_and_loses()
    {
        Seconds(0.5f);
        Core.ChangePlayerFuel(-Core.PlayerFuel + 3);
        PlayUntil(() => Core.PlayerFuel <= 0, seconds: 1);
        // Reaching zero does not lose by itself: the level is still on 0.3 seconds later and ends
        // only with the fall, whose reason is checked below.
        Seconds(0.3f);
        Assert.True(Manager.IsInGameplay);

        PlayUntil(() => !Manager.IsInGameplay, seconds: 4);
        Assert.True(Manager.IsGameLost);
        Assert.Equal(TrailWeaverTemplates.FellReason, Manager.LossReason);
        Assert.Equal(0, Scene.Find<TrailWeaver_UI>()!.FuelBar.FillAmount);
    }

    [Fact]
    public void A_crate_gives_planks_up_to_the_most_and_flies_into_the_runner()
    {
        var crate = Scene.Find<TrailWeaver_Fuel>()!;
        // The copy lies on the middle line at z 20, where the runner meets it without steering.
        // Taking 50 planks away next leaves room below the maximum for the crate's gain.
        Entity.Instantiate(crate.SceneObject, new(0, TrailWeaverTemplates.Middle, 20), Quaternion.Identity, crate.Transform.Parent);
        Core.ChangePlayerFuel(-50);
        // Counted after the copy was added, so one crate taken has to give one less than this.
        var crates = Scene.FindAll<TrailWeaver_Fuel>().Count;
        var before = Core.PlayerFuel;
        // While the fuel falls, the second half stores the latest value in before, and it is true
        // only for a negative one. The wait so ends at the first rise, with before holding the
        // reading just ahead of it. Up to one plank may be spent between the two readings, hence
        // the range below.
        PlayUntil(() => Core.PlayerFuel > before || (before = Core.PlayerFuel) < 0, seconds: 4);

        Assert.InRange(Core.PlayerFuel, before + TrailWeaverLevels.CrateFuel - 1, before + TrailWeaverLevels.CrateFuel);
        Seconds(1.5f);
        Assert.Equal(crates - 1, Scene.FindAll<TrailWeaver_Fuel>().Count);

        Core.ChangePlayerFuel(1000);
        Assert.Equal(TrailWeaverLevels.FuelMax, Core.PlayerFuel);
    }

    [Fact]
    public void A_rock_in_the_way_loses_and_the_pier_wins_only_once_reached()
    {
        var pier = Scene.Find<TrailWeaver_Finish>()!.Transform.Position.Z;
        // Three units short of the pier the level must still be on, which shows that the win comes
        // from reaching it.
        PlayUntil(() => Runner.Transform.Position.Z > pier - 3, seconds: 20);
        Assert.True(Manager.IsInGameplay);
        PlayUntil(() => !Manager.IsInGameplay, seconds: 3);
        Assert.True(Manager.IsGameWon);

        // The fourth lake has a rock straight ahead.
        LevelManager.Instance.CurrentLevelIndex = 2;
        // Next goes on from index 2 to 3; the index counts from zero.
        UIActions.Click(ButtonNames.Next);
        PlayUntil(() => Manager.IsInGameplay, seconds: 3);
        Assert.Equal(3, LevelManager.Instance.CurrentLevelIndex);
        PlayUntil(() => !Manager.IsInGameplay, seconds: 20);
        Assert.True(Manager.IsGameLost);
        Assert.Equal(TrailWeaverTemplates.RockReason, Manager.LossReason);
    }

    [Fact]
    public void The_arrows_ahead_turn_with_a_drag_at_once_and_go_red_where_the_planks_run_out()
    {
        // An arrow counts as red while its second child is active.
        static bool IsRed(SceneObject arrow) => arrow.Transform.GetChild(1).SceneObject.IsActive;

        Seconds(0.5f);
        var arrows = Scene.Find<TrailWeaverGuide>()!.Arrows;
        Assert.True(MathF.Abs(arrows[^1].Transform.Position.X) < 0.05f);
        Assert.DoesNotContain(arrows, IsRed);

        Drag(Thumb, Thumb + new Vector2(200, 0), frames: 4);
        Frames(1);
        // One frame after the drag the far arrow already shows the new course, while the runner
        // has hardly left the middle line.
        Assert.True(arrows[^1].Transform.Position.X > 4, $"The far arrow is at x {arrows[^1].Transform.Position.X}.");
        Assert.True(MathF.Abs(Runner.Transform.Position.X) < 0.3f);

        // A dozen planks carry her some fourteen units: the walk laid ahead and a board beyond.
        Core.ChangePlayerFuel(-Core.PlayerFuel + 12);
        Frames(1);
        Assert.False(IsRed(arrows[0]));
        Assert.True(IsRed(arrows[^1]));
        // From the first red arrow on, all have to be red: with the first at index 3, the expected
        // row is false three times and then true to the end. The two checks above make sure that
        // both kinds occur.
        Assert.Equal(Enumerable.Range(0, arrows.Count).Select(i => i >= arrows.FindIndex(IsRed)), arrows.Select(IsRed));
    }

    [Fact]
    public void A_drag_made_between_levels_does_not_bend_the_next_walk()
    {
        UIActions.Click(ButtonNames.Pause);
        // In play, 200 pixels take the runner more than 2 units aside, so these 700, if kept over
        // from the pause, would show clearly.
        Drag(new(200, 900), new(900, 900), frames: 8);
        UIActions.Click(ButtonNames.Home);
        Frames(2);
        UIActions.Click(ButtonNames.Play);
        Seconds(2.5f);

        Assert.True(MathF.Abs(Runner.Transform.Position.X) < 0.05f);
    }

    [Fact]
    public void A_small_drag_after_retry_bends_the_walk_as_the_same_drag_on_a_fresh_lake()
    {
        // Both measurements go through the same steps, a drag half a second into a level and a
        // reading two seconds later, so the two values of x can be compared.
        float Bend()
        {
            Seconds(0.5f);
            Drag(Thumb, Thumb + new Vector2(-40, 0), frames: 4);
            Seconds(2);
            return Runner.Transform.Position.X;
        }

        var fresh = Bend();
        // Lost in mid-drag, the finger lifted only under the panel.
        Press(Thumb);
        MoveTo(Thumb + new Vector2(300, 0), 8);
        Core.ChangePlayerFuel(-Core.PlayerFuel + 1);
        PlayUntil(() => !Manager.IsInGameplay, seconds: 6);
        // The finger is still down when the level is lost, so this move and the release reach the
        // input outside play. Nothing of them may be left over to add to the drag of -40 pixels
        // after the retry.
        MoveTo(Thumb + new Vector2(350, 300), 5);
        Release();
        UIActions.Click(ButtonNames.Retry);
        PlayUntil(() => Manager.IsInGameplay, seconds: 3);

        AssertNear(fresh, Bend(), 0.25f);
    }

    /// <summary>
    /// The factor falls as the screen gets taller for its width, from 1.43 at 1.4 to 1 at 2.4. A
    /// screen wider than it is tall, at 0.75, gets the same 1.43 as one at 1.4.
    /// </summary>
    [Theory]
    [InlineData(2.4f, 1)]
    [InlineData(1920f / 1080, 1.26f)]
    [InlineData(1.6f, 1.35f)]
    [InlineData(1.4f, 1.43f)]
    [InlineData(0.75f, 1.43f)]
    public void The_swerve_turns_less_on_taller_screens_and_wide_ones_still_steer(float heightOverWidth, float factor) =>
        AssertNear(factor, TrailWeaver_SverweInput.ScreenFactor(heightOverWidth));

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 30)]
    [InlineData(-0.5f, -15)]
    public void A_road_segment_goes_on_from_the_last_with_its_tangent_and_turns_by_the_steering(float steering, float degrees)
    {
        var last = Segment("Last");
        var next = Segment("Next");
        BezierRoad.LayStraight(last, Vector3.Zero, 6);
        BezierRoad.Follow(next, last, steering, maxSteering: 30, length: 6);

        var p = next.SegmentPoints;
        AssertNear(new Vector3(0, 0, 6), p[0].Position);
        // The second point lies a third of the length, 2 of 6 units, straight on from the end of
        // the last segment whatever the steering. This keeps the joint smooth; only the far end
        // turns.
        AssertNear(new Vector3(0, 0, 8), p[1].Position);
        var end = p[3].Position - p[0].Position;
        // A negative turn comes back from GetAngle as an angle above 180: 345 becomes 345 - 360 =
        // -15.
        AssertNear(degrees, OrbitFollowCamera.GetAngle(new Vector2(end.X, end.Z).Normalized) is var a && a > 180 ? a - 360 : a, 0.01f);
        AssertNear(6, end.Length(), 0.01f);
    }

    [Fact]
    public void Each_new_stretch_of_road_is_the_oldest_segment_moved_to_the_end_and_drawn_apart_from_the_rest()
    {
        var road = new SceneObject("Road");
        var segments = new List<BezierSegment> { Segment("A"), Segment("B"), Segment("C") };
        var (newest, rest) = (Ribbon(road, "Newest"), Ribbon(road, "Rest"));
        var path = road.Add(new TrailWeaver_GeneratePath { MeshGenerator = newest, MeshGenerator2 = rest, SegmentList = segments, SingleSegmentLength = 6 });
        Frames();
        // Held in variables before the call, because it reorders the list.
        var (a, b, c) = (segments[0], segments[1], segments[2]);
        path.GenerateNextPath(0);

        Assert.Equal([b, c, a], path.SegmentList);
        Assert.Same(a, path.LastSegment);
        Assert.Equal([a], newest.BezierSegmentList);
        Assert.Equal([b, c], rest.BezierSegmentList);
        // With no steering, A is laid 6 units straight on from the end of C at z 6, and so ends at
        // 12.
        AssertNear(new Vector3(0, 0, 12), a.SegmentPoints[3].Position);
        Assert.True(newest.HasGeneratedMesh && rest.HasGeneratedMesh);
    }

    private static BezierSegment3DMeshGenerator Ribbon(SceneObject parent, string name)
    {
        var look = parent.Child(name);
        // The renderer is added while the generator's initializer runs, so it exists before the
        // generator joins the object. The single null entry fills the list until the path puts its
        // segments in.
        return look.Add(new BezierSegment3DMeshGenerator { MeshFilter = look.Add<MeshRenderer>(), BezierSegmentList = [null!] });
    }

    private static BezierSegment Segment(string name)
    {
        var segment = new SceneObject(name).Add(new BezierSegment());
        // P0 and P3 are the ends of the curve, P1 and P2 the handles between them.
        segment.SegmentPoints = [.. Enumerable.Range(0, 4).Select(i => segment.SceneObject.Child($"P{i}").Transform)];
        return segment;
    }
}
