/*
 * Exercises a line renderer that turns a list of points into a flat ribbon mesh, and the
 * controller that feeds it points from a moving target. Adding or setting a point rebuilds the
 * mesh, so most tests change points and then read vertices, UVs or colours from the mesh filter.
 * Trimming, smoothing and colouring are checked by worked positions. The last two tests measure
 * that growing, trimming and rebuilding do not allocate.
 */
namespace ZizFramework.Tests;

public sealed class CustomLineTests : EngineTest
{
    /// <summary>
    /// The mesh renderer is put on the object before the line component, and the points go in one
    /// by one as they would in play.
    /// </summary>
    private static CustomLineRenderer Line(params Vector3[] points)
    {
        var line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer());
        foreach (var point in points)
            line.AddPosition(point);

        return line;
    }

    /// <summary>
    /// The mesh is created only once the line has had two points; before that SharedMesh is null
    /// and this returns null despite the operator.
    /// </summary>
    private static Mesh Built(CustomLineRenderer line) => line.MyMeshFilter.SharedMesh!;

    [Fact]
    public void Two_points_make_one_quad_that_faces_up()
    {
        var mesh = Built(Line(Vector3.Zero, Vector3.Forward));

        // Vertices are grouped by side, not by point: first the left edge along the line, then the
        // right. With n points, the two sides of point i are vertices i and i + n.
        Assert.Equal([new(-0.5f, 0, 0), new(-0.5f, 0, 1), new(0.5f, 0, 0), new(0.5f, 0, 1)], mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2, 2, 1, 3], mesh.Triangles.ToArray());
        Assert.Equal([new(0, 0), new(1, 0), new(0, 0.5f), new(1, 0.5f)], mesh.UVs.ToArray());
        Assert.Equal(1, mesh.AreaFacing(Vector3.Up), 0.0001f);
        Assert.Equal("CustomLineRendererMesh", mesh.Name);
    }

    [Fact]
    public void Reversed_indices_face_down_and_a_curve_closes_the_end_to_a_point()
    {
        var line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer { ShouldReverseIndices = true, UseWidthCurve = true });
        line.AddPosition(Vector3.Zero);
        line.AddPosition(new Vector3(0, 0, 2));

        Assert.True(Built(line).AreaFacing(Vector3.Up) < 0);
        // Vertices 1 and 3 are the two sides of the last point. They coincide because the default
        // width curve ends at zero.
        AssertNear(Built(line).Vertices[1], Built(line).Vertices[3]);
    }

    [Fact]
    public void By_length_the_texture_runs_on_through_a_trim()
    {
        var line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer { SetUVByLength = true });
        Mesh? seen = null;
        line.OnBeforeClearMesh.AddListener(mesh => seen = mesh);
        for (int i = 0; i < 6; i++)
            line.AddPosition(new Vector3(0, 0, 2 * i));

        // The points are 2 units apart and U rises by 1 for each, so it follows distance at half a
        // unit of U per unit of length.
        Assert.Equal([0, 1, 2, 3, 4, 5], Built(line).UVs[..6].ToArray().Select(uv => uv.X));
        line.ClearToLastCount(3);

        // The listener receives the very mesh the line goes on using, so a handler that wants to
        // keep the old shape has to copy it.
        Assert.Same(Built(line), seen);
        Assert.Equal(3, line.PositionCount);
        Assert.Equal([2, 3, 4], Built(line).UVs[..3].ToArray().Select(uv => uv.X));
        line.AddPosition(new Vector3(0, 0, 10));
        // The last kept point has U 4 at Z 8, and the new one is 2 units further on, so the
        // texture continues at 5 instead of starting again.
        Assert.Equal(5, Built(line).UVs[3].X);
    }

    /// <summary>
    /// Dividing Z by 2 gives back the index at which a point was added. Of indices 0 to 5 a trim to
    /// three keeps 2, 3 and 4 by default, leaving out the newest, and 3, 4 and 5 when KeepsNewest
    /// is set.
    /// </summary>
    [Theory]
    [InlineData(false, new float[] { 2, 3, 4 })]
    [InlineData(true, new float[] { 3, 4, 5 })]
    public void A_trim_keeps_the_newest_points_only_when_asked(bool keepsNewest, float[] kept)
    {
        var line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer { SetUVByLength = true, KeepsNewest = keepsNewest });
        for (int i = 0; i < 6; i++)
            line.AddPosition(new Vector3(0, 0, 2 * i));

        line.ClearToLastCount(3);

        var path = new Vector3[3];
        line.GetPositions(path);
        Assert.Equal(kept, path.Select(point => point.Z / 2));
        Assert.Equal(kept, Built(line).UVs[..3].ToArray().Select(uv => uv.X));
    }

    /// <summary>
    /// Listeners must not hear of a clear when the requested count is the count already there.
    /// </summary>
    [Fact]
    public void A_trim_that_keeps_everything_does_nothing()
    {
        var line = Line(Vector3.Zero, Vector3.Forward, 2 * Vector3.Forward);
        bool raised = false;
        line.OnBeforeClearMesh.AddListener(_ => raised = true);

        line.ClearToLastCount(3);

        Assert.False(raised);
        Assert.Equal(3, line.PositionCount);
    }

    [Fact]
    public void Smoothing_moves_the_point_before_the_new_one_to_its_neighbours_middle()
    {
        var line = new SceneObject("Line").With(new MeshRenderer()).Add(new CustomLineRenderer { SmoothCount = 1 });
        line.PositionCount = 4;
        line.SetPosition(0, Vector3.Zero);
        line.SetPosition(1, new Vector3(1, 0, 1));
        // Smoothing is off for this one step, or setting point 2 would pull point 1 to the middle
        // of its neighbours at (2.5, 0, 1).
        line.SmoothCount = 0;
        line.SetPosition(2, new Vector3(5, 0, 2));
        line.SmoothCount = 1;
        // Setting point 3 moves point 2 from X 5 to the middle of (1, 0, 1) and (1, 0, 3), which
        // is (1, 0, 2).
        line.SetPosition(3, new Vector3(1, 0, 3));
        var points = new Vector3[4];

        Assert.Equal(4, line.GetPositions(points));
        Assert.Equal([Vector3.Zero, new(1, 0, 1), new(1, 0, 2), new(1, 0, 3)], points);
    }

    [Fact]
    public void Fewer_than_two_points_empty_the_mesh_and_colours_need_one()
    {
        var line = Line(Vector3.Zero, Vector3.Forward);
        // The mesh is fetched before the clear, so the check below proves that this same object
        // was emptied.
        var mesh = Built(line);
        line.Clear();
        line.AddPosition(Vector3.One);

        Assert.Equal(0, mesh.VertexCount);
        Assert.True(Line(Vector3.One).MyMeshFilter.SharedMesh == null);

        var fresh = new SceneObject("Fresh").With(new MeshRenderer()).Add(new CustomLineRenderer());
        // Setting the count makes room for points without building a mesh, which is the state in
        // which recolouring logs an error instead of throwing.
        fresh.PositionCount = 2;
        fresh.RebuildMeshColors();
        Assert.Equal(["Mesh is null"], Logged(LogLevel.Error));
    }

    [Fact]
    public void Colours_follow_the_index_along_the_line()
    {
        var line = Line(Vector3.Zero, Vector3.Forward, 2 * Vector3.Forward);
        (line.StartColor, line.EndColor) = (Color.Black, Color.White);
        line.RebuildMeshColors();

        // With three points, vertices 1 and 4 are the two sides of the middle one, halfway from
        // black to white.
        Assert.Equal(Color.Gray, Built(line).Colors[1]);
        Assert.Equal(Color.Gray, Built(line).Colors[4]);
    }

    [Fact]
    public void A_trail_adds_points_as_its_target_moves_and_trims_past_its_limit()
    {
        var target = new SceneObject("Target");
        var line = new SceneObject("Trail").With(new MeshRenderer()).Add(new CustomLineRenderer());
        var trail = line.SceneObject.Add(new CustomLineRendererTrailController { TrackingTransform = target.Transform, CLR = line });
        // A target that stands still adds no points, however many frames pass.
        Frames(3);
        Assert.Equal(0, line.PositionCount);

        for (int i = 1; i <= 257; i++)
        {
            target.Transform.Position = new Vector3(0, 5, 0.125f * i);
            Frames();
        }

        // The 257th point takes the line over its limit and it is cut to 128. As the default trim
        // leaves out the newest point, moves 129 to 256 remain.
        Assert.Equal(128, line.PositionCount);
        var points = new Vector3[128];
        line.GetPositions(points);
        // The height is the trail's own 0.01 and not the target's 5, so the trail lies flat near
        // the ground.
        AssertNear(new Vector3(0, 0.01f, 0.125f * 129), points[0]);
        AssertNear(new Vector3(0, 0.01f, 0.125f * 256), points[^1]);
        Assert.Equal(0.01f, trail.GetTrackingPosition().Y);
    }

    [Fact]
    public void A_trail_grows_to_its_limit_and_is_trimmed_back_without_allocating()
    {
        var target = new SceneObject("Target");
        var line = new SceneObject("Trail").With(new MeshRenderer()).Add(new CustomLineRenderer());
        line.SceneObject.Add(new CustomLineRendererTrailController { TrackingTransform = target.Transform, CLR = line, VertexLimitBeforeClear = 40, VertexLimitToClearTo = 20 });
        Frames(3);

        // The counter lives outside the lambda so that the target keeps moving forward if the
        // measured code is run more than once.
        var step = 0;
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                target.Transform.Position = new Vector3(0, 5, 0.125f * ++step);
                Frames();
            }
        }));
        Assert.InRange(line.PositionCount, 20, 41);
    }

    [Fact]
    public void Rebuilding_a_line_of_the_same_length_allocates_nothing()
    {
        var line = Line([.. Enumerable.Range(0, 50).Select(i => new Vector3(MathF.Sin(i), 0, i))]);
        // One rebuild before the measurement lets buffers reach their size first.
        line.UpdateMesh();
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int i = 0; i < 10; i++)
                line.SetPosition(49, new Vector3(i, 0, 49));
        }));
    }
}
