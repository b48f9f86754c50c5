/*
 * Checks how a flat square sheet, and separately a pair of scaled transforms, spread towards a
 * limit as a brush passes over them. The sheet tests build their mesh through Sheet, stroke it
 * with UpdateMesh or UpdateMeshWithDefaultParameters, and then read vertices, areas, progress or
 * Version from MyMesh. An unchanged Version is the sign that a stroke did nothing. The last test
 * drives RectangleSpreadingController instead and reads back the scales and the position it sets.
 */
using static ZizFramework.Geometry.RectangleSpreadingMeshController;

namespace ZizFramework.Tests;

public sealed class SpreadingTests : EngineTest
{
    /// <summary>
    /// The extent is a half size: 1 gives a sheet from -1 to 1 on X and Z, with an area of 4. The
    /// mesh exists as soon as this returns, so callers can use MyMesh without running a frame.
    /// </summary>
    private static RectangleSpreadingMeshController Sheet(int perSide = 4, float extent = 1)
    {
        var sheet = new SceneObject("Rice").With(new MeshRenderer()).Add(new RectangleSpreadingMeshController());
        sheet.GenerateMesh(Vector3.Zero, new Vector3(extent, 0, extent), perSide);
        return sheet;
    }

    /// <summary>
    /// A count of 1 per side is raised to 2, which is why the last two cases expect the same mesh.
    /// With 4 per side there are 3 edges a side and 12 around: 12 fan triangles plus 24 wall
    /// triangles make 36, or 108 indices.
    /// </summary>
    [Theory]
    [InlineData(4, 65, 108)]
    [InlineData(2, 25, 36)]
    [InlineData(1, 25, 36)]
    public void A_sheet_has_a_fanned_top_and_low_walls_that_face_out(int perSide, int vertices, int indices)
    {
        var mesh = Sheet(perSide).MyMesh!;

        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Equal(4, mesh.AreaFacing(Vector3.Up), 0.0001f);
        // The walls add the perimeter of 8 times a height of 0.1 to the top's 4.
        Assert.Equal(4 + 8 * 0.1f, mesh.Area(), 0.0001f);
        // The top's triangles come first in the index array, three indices for each of the 4 *
        // side outline edges, so this offset lands on the first wall triangle. That wall stands on
        // the edge at Z = -1, so facing out means a normal with negative Z.
        int side = Math.Max(perSide, 2) - 1, firstWall = 3 * 4 * side;
        var (a, b, c) = (mesh.Vertices[mesh.Triangles[firstWall]], mesh.Vertices[mesh.Triangles[firstWall + 1]], mesh.Vertices[mesh.Triangles[firstWall + 2]]);
        Assert.True(Vector3.Cross(b - a, c - a).Z < 0);
    }

    [Fact]
    public void Spreading_moves_the_points_under_the_brush_and_says_so_once()
    {
        var sheet = Sheet();
        int reached = 0;
        sheet.OnAllVerticesMovedToLimit.AddListener(() => reached++);
        var texture = sheet.MyMesh!.UVs.ToArray();
        Assert.Equal(0, sheet.SpreadProgress);
        // Starts outside the range asserted below, so the test fails if the sample at stroke 2 is
        // never taken.
        float halfway = -1;

        for (int stroke = 0; stroke < 400; stroke++)
        {
            // Strokes the four corners and the four edge middles, at 1 to 1.9 times their
            // distance, so that the brush follows the outline as it moves out towards 2.
            foreach (var target in (ReadOnlySpan<Vector3>)[new(1, 0, 1), new(-1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(0, 0, 1), new(1, 0, 0), new(0, 0, -1), new(-1, 0, 0)])
                sheet.UpdateMeshWithDefaultParameters(target * (1 + stroke % 10 * 0.1f));
            if (stroke == 2)
                halfway = sheet.SpreadProgress;
        }

        Assert.InRange(halfway, 0.01f, 0.99f);
        // Strokes go on long after the limit is reached, so a count of 1 shows that the event is
        // not raised again.
        Assert.Equal((1, 1f), (reached, sheet.SpreadProgress));
        // Each outline point ends on the border of the square from -2 to 2, whose area is the 16
        // checked next.
        Assert.All(sheet.OutlinePoints.ToArray(), static point => Assert.Equal(2, MathF.Max(MathF.Abs(point.X), MathF.Abs(point.Z)), 0.0001f));
        Assert.Equal(16, sheet.MyMesh!.AreaFacing(Vector3.Up), 0.001f);
        Assert.Equal(texture, sheet.MyMesh.UVs.ToArray());
    }

    [Fact]
    public void A_stroke_that_keeps_the_counts_allocates_nothing()
    {
        var (sheet, full) = (Sheet(), Curve.Constant(1));
        // This first stroke runs outside the measurement, so anything it allocates is not counted.
        // The measured strokes then alternate in sign, which keeps the sheet near its present
        // shape.
        sheet.UpdateMesh(Vector3.Right, 2, 0.001f, full);
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int i = 0; i < 10; i++)
                sheet.UpdateMesh(Vector3.Right, 2, i % 2 == 0 ? -0.001f : 0.001f, full);
        }));
    }

    /// <summary>
    /// An extent of 2 puts the outline on the limit from the start. The stroke must then neither
    /// touch the mesh nor raise the event, since nothing arrived at the limit.
    /// </summary>
    [Fact]
    public void A_sheet_that_already_fills_its_limits_does_not_move()
    {
        var sheet = Sheet(extent: 2);
        int reached = 0;
        sheet.OnAllVerticesMovedToLimit.AddListener(() => reached++);
        int version = sheet.MyMesh!.Version;

        sheet.UpdateMeshWithDefaultParameters(new Vector3(1.5f, 0, 2));

        Assert.Equal((0, version), (reached, sheet.MyMesh.Version));
    }

    [Fact]
    public void The_brush_leaves_the_point_under_its_centre_and_moves_those_half_a_radius_away()
    {
        var sheet = Sheet(perSide: 5);
        var before = sheet.MyMesh!.Vertices.ToArray();

        sheet.UpdateMeshWithDefaultParameters(new Vector3(0.5f, 0, -1));

        var after = sheet.MyMesh.Vertices.ToArray();
        // Vertex 0 is the centre of the fan and the outline starts at 1, from the corner (-1, -1)
        // along X in steps of 0.5. So 1 + 3 is the point at X = 0.5, right under the brush, while
        // 1 + 2 and 1 + 4 lie 0.5 to either side of it.
        AssertNear(before[1 + 3], after[1 + 3]);
        AssertNear(new Vector3(0, 0.1f, -1.1f), after[1 + 2]);
        AssertNear(0.1f, Vector3.Distance(before[1 + 4], after[1 + 4]));
    }

    [Fact]
    public void A_joystick_outside_its_angle_window_changes_nothing()
    {
        var sheet = Sheet();
        sheet.CurrentJoystickType = JoystickType.ClosestVertexByDistanceWithinAngle;
        // A window of zero width leaves no outline point within reach, because the points on this
        // edge sit at X = 1/3 and 1, not in line with 0.3.
        sheet.JoystickClosestVertexByDistanceWithinAngleRange = 0;
        int version = sheet.MyMesh!.Version;

        sheet.UpdateMeshWithDefaultParameters(new Vector3(0.3f, 0, 1), Vector3.Zero);
        Assert.Equal(version, sheet.MyMesh.Version);

        sheet.CurrentJoystickType = JoystickType.ClosestVertexByAngle;
        sheet.UpdateMeshWithDefaultParameters(new Vector3(1, 0, 1), Vector3.Zero);
        Assert.NotEqual(version, sheet.MyMesh.Version);
    }

    [Fact]
    public void A_sheet_of_no_size_is_empty_and_says_why()
    {
        var sheet = Sheet(extent: 0);

        Assert.Equal(0, sheet.MyMesh!.VertexCount);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("RectangleSpreadingMeshController builds an empty mesh"));
        // Stroking and clearing a sheet without vertices must both be harmless.
        sheet.UpdateMeshWithDefaultParameters(Vector3.One);
        sheet.ClearMesh();
        Frames();
        Assert.True(sheet.MyMesh == null);
    }

    [Fact]
    public void Spread_objects_grow_with_the_reach_and_the_side_shrinks_to_its_floor()
    {
        var center = new SceneObject("Center").Transform;
        var side = new SceneObject("Side").Transform;
        var spread = Spawn(new RectangleSpreadingController { CenterTransformToScalePosition = center, SideRootScaleYTransform = side });
        int reached = 0;
        spread.OnLimitsReached.AddListener(() => reached++);
        Frames();

        Assert.Equal(16, spread.FinalSurface);
        spread.UpdateSpreading(new Vector3(1, 0, 1));
        AssertNear(new Vector3(1.5f, 1, 1.5f), center.LocalScale);
        AssertNear(new Vector3(0.75f, 0, 0.75f), center.Position);
        // The side loses the share of FinalSurface that is covered: 1.5 * 1.5 = 2.25 of 16 leaves
        // about 0.86.
        AssertNear(1 - 2.25f / 16, side.LocalScale.Y);
        spread.UpdateSpreading(new Vector3(-5, 0, -5));
        spread.UpdateSpreading(new Vector3(5, 0, 5));
        spread.UpdateSpreading(new Vector3(5, 0, 5));
        AssertNear(new Vector3(4, 1, 4), center.LocalScale);
        // At 4 by 4 the whole 16 is covered, and 1 - 16 / 16 would be 0, but the scale stops at
        // 0.001. The event count of 2 shows that this event, unlike the sheet's, can be raised
        // again.
        AssertNear(0.001f, side.LocalScale.Y);
        Assert.Equal(2, reached);
    }
}
