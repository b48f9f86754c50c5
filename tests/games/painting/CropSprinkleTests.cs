/*
 * Checks the crop watering game at two scales. Grid and Farmer spawn single components with chosen
 * settings, so that point counts, headings and distances can be compared with values worked out by
 * hand. Play composes the whole scene, clicks through the menu and returns the logic controller,
 * for the tests of touch input, fences, arrows, rings and painting. Several tests move a body or
 * edit the point list directly and then run frames, because the components that react to such
 * changes need a frame to catch up.
 */
using ZizGames.Painting.CropSprinkle;
using ZizKit.Standard;

namespace ZizGames.Tests.Painting;

/// <summary>The farm's grids, steps and painting: counts and radii worked out by hand, and the stick's direction in the real scene.</summary>
public sealed class CropSprinkleTests : EngineTest
{
    /// <summary>
    /// The spacing is an upper limit, so each side is cut into enough equal gaps and gets one point
    /// more than gaps. A side of 10 at spacing 3 has 4 gaps and 5 points, a side of 4 has 2 gaps
    /// and 3 points, so 15. An inset of 1 leaves 8 by 2, so 9 * 3 = 27. A width of 2 with that
    /// inset leaves nothing, so 0.
    /// </summary>
    [Theory]
    [InlineData(10, 4, 1, 0, 55)]
    [InlineData(10, 4, 3, 0, 15)]
    [InlineData(10, 4, 1, 1, 27)]
    [InlineData(2, 4, 1, 1, 0)]
    public void An_area_gets_an_even_grid_that_covers_both_edges(float width, float depth, float spacing, float inset, int points)
    {
        var grid = Grid(spacing, inset, Area(0, 0, width, depth));

        Assert.Equal(points, grid.InitialPointCount);
        // The area is centred on zero, so the far corner is half the size less the inset: (4, 1)
        // for 10 by 4 with an inset of 1.
        if (points > 0)
            Assert.Contains(new Vector2(width / 2 - inset, depth / 2 - inset), grid.PointList);
    }

    [Fact]
    public void A_spacing_below_the_limit_is_clamped_and_said()
    {
        var grid = Grid(0.01f, 0, Area(0, 0, 1, 1));

        Assert.Equal(0.1f, grid.MaxUnitsPerPoint);
        // At the limit of 0.1 a side of 1 has 10 gaps and 11 points, so 11 * 11.
        Assert.Equal(121, grid.InitialPointCount);
        Assert.Contains("units per points was below the current limit of 0.1, clamped to limit", Logged(LogLevel.Error));
    }

    [Fact]
    public void A_point_at_exactly_the_radius_goes_and_the_share_only_rises()
    {
        // A 2 by 2 area at spacing 2 has just its four corners, at plus and minus 1.
        var grid = Grid(2, 0, Area(0, 0, 2, 2));
        grid.UncoverRadius = 2;
        grid.InvokeEventOnRemovePoint = true;
        var shares = new List<float>();
        var removed = new List<Vector2>();
        grid.OnPointCountPercentageChanged.AddListener(shares.Add);
        grid.OnRemovePoint.AddListener(removed.Add);

        // Height is ignored, so this stands on (1, 1). The two neighbours lie at exactly 2 and go;
        // the opposite corner, at about 2.83, stays.
        grid.UpdateAtPosition(new(1, 5, 1));
        // Repeating the position removes nothing, so no second share may be reported.
        grid.UpdateAtPosition(new(1, 5, 1));
        // The sequences are compared in order, so a change in the order of removal fails here too.
        Assert.Equal([new(1, 1), new(1, -1), new(-1, 1)], removed);
        grid.UpdateAtPosition(new(-1, 0, -1));

        // Three of four points gone is 0.75, and the last one makes 1.
        Assert.Equal([0.75f, 1], shares);
        Assert.Empty(grid.PointList);
    }

    [Theory]
    [InlineData(CropSprinklePlayerController.MovementType.Directional8, 0.7071f, 0.7071f)]
    [InlineData(CropSprinklePlayerController.MovementType.Directional4, 1, 0)]
    public void A_heading_30_degrees_off_x_snaps_to_the_nearest_allowed_one(CropSprinklePlayerController.MovementType mode, float x, float z)
    {
        var farmer = Farmer(mode);
        // 30 degrees is 15 from the diagonal and 30 from the x axis, so eight directions choose
        // the diagonal. With four, the choice is between 30 and 60 away, so x wins.
        var direction = new Vector3(MathF.Cos(MathF.PI / 6), 0, MathF.Sin(MathF.PI / 6));

        farmer.Move(direction);

        // One Move call covers one fixed step, and the snapped heading keeps full length.
        AssertNear(new Vector3(x, 0, z) * (farmer.Speed * Time.FixedDelta), farmer.Rigidbody.Position);
        // The farmer's local right axis is the one that must point along the heading.
        AssertNear(new Vector3(x, 0, z), farmer.Rigidbody.Rotation * Vector3.Right);
    }

    [Fact]
    public void A_half_pushed_stick_walks_at_half_speed_in_free_mode()
    {
        var farmer = Farmer(CropSprinklePlayerController.MovementType.Free);

        // Free mode keeps the length of the input, so 0.5 covers half the distance of a full push.
        farmer.Move(new Vector3(0, 0, 0.5f));

        AssertNear(new Vector3(0, 0, 0.5f * farmer.Speed * Time.FixedDelta), farmer.Rigidbody.Position);
    }

    [Fact]
    public void Harvesting_a_point_takes_every_plant_within_reach()
    {
        // No areas are given, so the grid has no points and the removal is triggered by hand
        // below.
        var grid = Grid(1, 0);
        var plant = Template.Of("Plant", static p => { p.Add<CropSprinklePlant>(); });
        var plants = Spawn(new CropSprinklePlantController { ImplicitController = grid, PlantTemplate = plant, ShouldWaterPlants = false, PositionRadiusOffset = 0.5f });
        Frames();
        // The distances from the origin are 0, about 0.45, 0.6 and about 4.24; the reach must fall
        // between the second and the third, so two plants go and two stay.
        foreach (var at in (Vector2[])[new(0, 0), new(0.4f, 0.2f), new(0.6f, 0), new(3, 3)])
            plants.PlantList.Add(Entity.Instantiate(plant, new Vector3(at.X, 0, at.Y), Quaternion.Identity));
        var taken = new List<Vector3>();
        plants.OnPlantRemovedAtPosition.Wire(taken, static (list, at) => list.Add(at));

        plants.OnRemovePoint(Vector2.Zero);

        Assert.Equal(2, plants.PlantList.Count);
        Assert.Equal(2, taken.Count);
    }

    /// <summary>
    /// The shorter side keeps the proportion: 1024 * 15 / 30 = 512. For 10 by 3 the exact value is
    /// 307.2, and 308 is expected, not 307.
    /// </summary>
    [Theory]
    [InlineData(30, 15, 1024, 512)]
    [InlineData(15, 30, 512, 1024)]
    [InlineData(20, 20, 1024, 1024)]
    [InlineData(10, 3, 1024, 308)]
    public void The_mask_gives_the_longer_side_all_its_pixels(float width, float depth, int pixelsAcross, int pixelsUp) =>
        Assert.Equal((pixelsAcross, pixelsUp), CropSprinklePaintingController.MaskSize(new(width, depth), 1024));

    [Fact]
    public void The_stick_to_the_right_walks_the_farmer_to_plus_x_and_a_lower_threshold_wins_sooner()
    {
        var logic = Play();
        var farmer = logic.PlayerController!;
        var start = farmer.Rigidbody.Position;
        // A threshold of 4 percent lets a short walk win within the six seconds allowed below.
        logic.WinPercentageThreshold = 0.04f;

        Press(new(540, 500));
        MoveTo(new(700, 500), frames: 4);
        Seconds(0.5f);

        Assert.True(farmer.Rigidbody.Position.X > start.X + 0.5f, $"{start} to {farmer.Rigidbody.Position}");
        // A push straight to the right must not drift in depth.
        AssertNear(start.Z, farmer.Rigidbody.Position.Z, 0.05f);
        MoveTo(new(540, 660), frames: 4);
        PlayUntil(static () => GameplayManager.Instance.IsGameStateFinished, seconds: 6);
        // Progress must read full at the win, although the threshold asked for so little of the
        // field.
        Assert.Equal(1, ProgressController.Instance.ProgressValue);
        Release();
        Assert.Empty(TakeFaults());
    }

    [Fact]
    public void Off_the_fields_an_arrow_at_his_feet_points_to_the_nearest_dry_patch_and_goes_once_he_is_back()
    {
        var logic = Play();
        var farmer = logic.PlayerController!;
        var way = Scene.Find<WayArrow>()!;
        Frames();
        Assert.False(way.IsShown);

        // Points are flat pairs: X is the world x and Y the world z.
        var field = Scene.Find<CropSprinkleImplicitPointsController>()!.PointList;
        var left = field.Min(static point => point.X);
        // Four units left of the leftmost dry point and level with the middle of the field, so the
        // way back runs along plus x.
        farmer.Rigidbody.Position = new Vector3(left - 4, 0, field.Average(static point => point.Y));
        Frames(2);
        Assert.True(way.IsShown);
        Assert.Equal(left, way.Target.X, 0.01f);
        var pointing = way.Look.Transform.Forward;
        // A forward x above 0.95 means within about 18 degrees of plus x.
        Assert.True(pointing.X > 0.95f, $"the arrow points {pointing}");

        // Back within reach of a dry patch the arrow goes; a little way out again it stays away.
        farmer.Rigidbody.Position = new Vector3(left - 1, 0, farmer.Rigidbody.Position.Z);
        Frames(2);
        Assert.False(way.IsShown);
        farmer.Rigidbody.Position = new Vector3(left - 1.8f, 0, farmer.Rigidbody.Position.Z);
        Frames(2);
        Assert.False(way.IsShown);
    }

    [Fact]
    public void The_farmer_stands_still_once_the_finger_lifts()
    {
        var logic = Play();
        var farmer = logic.PlayerController!;
        Press(new(540, 500));
        MoveTo(new(540, 300), frames: 4);
        Seconds(0.5f);
        Release();
        // The lift takes effect in this frame, so the position read next is the resting place and
        // the half second after it measures only drift.
        Frames();
        var at = farmer.Rigidbody.Position;
        Seconds(0.5f);

        AssertNear(0, Vector3.Distance(at, farmer.Rigidbody.Position), 0.01f);
    }

    [Fact]
    public void A_fence_stops_the_farmer_walked_into_it_and_he_slides_along_it()
    {
        var logic = Play();
        var farmer = logic.PlayerController!;
        // The leftmost fence is chosen, so the farmer can be put one unit to its right and pushed
        // left into it.
        var fence = Scene.FindAll<BoxCollider>().Select(static box => box.Transform).Where(static box => box.SceneObject.Name == "Fence").MinBy(static box => box.Position.X)!;
        farmer.Rigidbody.Position = new Vector3(fence.Position.X + 1, 0, fence.Position.Z);
        Frames();

        // The stick to the left and up: into the fence and along it.
        Press(new(540, 500));
        MoveTo(new(400, 640), frames: 4);
        Seconds(1.5f);
        Release();

        var at = farmer.Rigidbody.Position;
        Assert.True(at.X > fence.Position.X + 0.3f, $"the farmer at {at} went through the fence at {fence.Position}");
        // The blocked push must leave the upward half of the movement intact, so he gains more
        // than a unit along the fence.
        Assert.True(at.Z > fence.Position.Z + 1, $"the farmer at {at} stuck at the fence instead of sliding along it");
    }

    [Fact]
    public void The_plane_covers_the_fields_with_margins_and_paints_only_inside_it()
    {
        var logic = Play();
        var painting = Scene.Find<CropSprinklePaintingController>()!;
        var painter = painting.UVPaintingController;
        var field = CropSprinkleLevels.Farms[0].Fields[0];
        var margin = painting.CoveragePlaneExtraPadding;

        // A field 10 wide centred on 0 with a margin of 1 starts at -6 and is 12 wide.
        AssertNear(new Vector2(field.X - field.Width / 2 - margin, field.Z - field.Depth / 2 - margin), painting.MinPos);
        AssertNear(new Vector2(field.Width + 2 * margin, field.Depth + 2 * margin), painting.Size);
        AssertNear(painting.BrushSizePerCoveragePlaneScale / (field.Depth + 2 * margin), painter.BrushUVSizeX);

        var point = logic.PlayerController!.UncoverPositionTransformReference;
        // Written as a marker that no real paint position would produce; if it is still there
        // after a frame, nothing was painted.
        painter.RTMaterial.SetVector("_PaintUV", new Vector4(-1));
        point.Position = new Vector3(painting.MaxPos.X + 1, 0, field.Z);
        Frames();
        Assert.Equal(new Vector4(-1), painter.RTMaterial.GetVector("_PaintUV"));

        point.Position = new Vector3(field.X, 0, field.Z);
        Frames();
        // The middle of the field is the middle of the plane, since the margins are equal, so both
        // coordinates are 0.5.
        AssertNear(new Vector2(0.5f), painter.RTMaterial.GetVector("_PaintUV").AsVector2());
    }

    [Fact]
    public void The_last_patches_are_ringed_once_few_are_left_and_the_rings_go_as_they_are_watered()
    {
        var logic = Play();
        var coverage = logic.ImplicitController;
        var marks = Scene.Find<PatchRings>()!;
        Frames();
        Assert.True(coverage.PointList.Count > marks.ShowAtMost);
        Assert.Equal(0, marks.Shown);

        var last = coverage.PointList[^1];
        // Keeps the first two points and the last: of 100 points, 97 are removed from index 2 on.
        // The list is edited directly, so the watering events play no part.
        coverage.PointList.RemoveRange(2, coverage.PointList.Count - 3);
        Frames();
        Assert.Equal(3, marks.Shown);
        AssertNear(last, new Vector2(marks.Ring(2).Position.X, marks.Ring(2).Position.Z));

        coverage.UpdateAtPosition(new Vector3(last.X, 0, last.Y));
        Frames();
        // Watering the last point may take a close neighbour with it, so the rings are compared
        // with what remains and not with a fixed 2.
        Assert.Equal(coverage.PointList.Count, marks.Shown);
        Assert.True(marks.Shown < 3);

        // Once the level is decided, no rings show.
        GameplayManager.Instance.GameWon();
        Frames();
        Assert.Equal(0, marks.Shown);
    }

    private CropSprinkleLogicController Play()
    {
        Load(new CropSprinkleGame().Compose);
        Frames();
        UIActions.Click(ButtonNames.Play);
        Frames(3);
        return Scene.Find<CropSprinkleLogicController>()!;
    }

    /// <summary>
    /// A field's position and scale are its centre and its size, so the scale carries width and
    /// depth.
    /// </summary>
    private static Transform Area(float x, float z, float width, float depth) => new SceneObject("Area").At(x, 0, z).Scaled(width, 1, depth).Transform;

    private CropSprinkleImplicitPointsController Grid(float spacing, float inset, params Transform[] areas)
    {
        var grid = Spawn(new CropSprinkleImplicitPointsController { MaxUnitsPerPoint = spacing, OffsetFromEdges = inset, FieldTransformList = [.. areas] });
        // The frame lets the spawned component start before Setup lays out the points from its
        // settings.
        Frames();
        grid.Setup();
        return grid;
    }

    private CropSprinklePlayerController Farmer(CropSprinklePlayerController.MovementType mode)
    {
        var root = new SceneObject("Farmer");
        // Kinematic and without gravity, so that Move alone accounts for a change of position.
        var body = root.Add(new Body { IsKinematic = true, UseGravity = false });
        // The very large turning factor completes the turn within one step, so the rotation can be
        // checked after a single Move.
        var farmer = root.Add(new CropSprinklePlayerController { Rigidbody = body, CurrentMovementType = mode, RotationSlerpFactor = 1000 });
        farmer.UncoverPositionTransformReference = root.Transform;
        Frames();
        return farmer;
    }
}
