/*
 * Checks meshes that fill the area between a profile and a floor below it, with the profile taken
 * from an animation curve or a Bezier segment. Fill spawns a curve profile, attaches the generator
 * with a collider and calls Generate, and the tests compare vertices, areas and the collider path.
 * The default box is 10 units wide and 10 high, and the floor lies at -10.
 */
namespace ZizFramework.Tests;

public sealed class FillTests : EngineTest
{
    private static AnimationCurveHorizontalMeshGenerator Fill(Curve curve, int samples = 100)
    {
        var profile = Spawn(new AnimationCurveSegment { Curve = curve, SampleCount = samples });
        var fill = new SceneObject("Fill").With(new MeshRenderer()).With(new PolygonCollider2D())
            .Add(new AnimationCurveHorizontalMeshGenerator { AnimationCurveSegment = profile, UsePolygonCollider = true });
        fill.Generate();
        return fill;
    }

    [Fact]
    public void A_flat_profile_fills_a_rectangle_down_to_the_floor()
    {
        var fill = Fill(Curve.Constant(0), samples: 2);
        var mesh = fill.MyMesh!;

        // The top row comes first, left to right, then the floor in the same direction, so vertex
        // i has its floor point at i plus the sample count.
        Assert.Equal([new(0, 0, 0), new(10, 0, 0), new(0, -10, 0), new(10, -10, 0)], mesh.Vertices.ToArray());
        Assert.Equal([0, 1, 2, 2, 1, 3], mesh.Triangles.ToArray());
        // The collider needs an outline, so its floor points run right to left, the reverse of the
        // mesh's order.
        Assert.Equal([new(0, 0), new(10, 0), new(10, -10), new(0, -10)], fill.MyPolygonCollider!.GetPath(0).ToArray());
        Assert.Equal(mesh.Vertices.ToArray().Select(vertex => vertex.AsVector2()), mesh.UVs.ToArray());
    }

    [Fact]
    public void A_hill_faces_the_camera_and_covers_the_area_under_its_curve()
    {
        var mesh = Fill(Curve.Linear(0, 0, 1, 1)).MyMesh!;

        // From 0 to 10 units high over 10 units, down to -10: a triangle of 50 on a rectangle of 100.
        Assert.Equal(150, mesh.AreaFacing(Vector3.Back), 0.01f);
        // The total area equals the area facing the camera, so no triangle is turned away or laid
        // over another.
        Assert.Equal(150, mesh.Area(), 0.01f);
    }

    [Fact]
    public void The_profile_is_clamped_to_its_box()
    {
        var profile = Spawn(new AnimationCurveSegment { Curve = Curve.Constant(1.5f) });

        // A height of 1.5 is cut to 1 and T to the range 0 to 1 before both are scaled by 10.
        AssertNear(new Vector3(10, 10, 0), profile.TtoPosition(2));
        AssertNear(new Vector3(0, 10, 0), profile.TtoPosition(-1));
    }

    [Fact]
    public void Rebuilding_with_as_many_points_keeps_its_arrays_and_without_uvs_writes_none()
    {
        var fill = Fill(Curve.Linear(0, 0, 1, 1));
        fill.UseUVs = false;
        fill.AnimationCurveSegment.Curve = Curve.Constant(0.5f);
        long allocated = Allocations.Of(fill.Generate);

        Assert.True(fill.MyMesh!.UVs.IsEmpty);
        // The 200 vertices alone take 2400 bytes and the indices about as much, so replacing both
        // arrays would exceed this bound.
        Assert.True(allocated < 4000, $"{allocated} bytes");
        // Vertex 50 of 100 lies at 50 / 99 of the width, about 5.05, hence the wider tolerance.
        AssertNear(new Vector3(5, 5, 0), fill.MyMesh.Vertices[50], 0.06f);
    }

    [Fact]
    public void A_profile_of_one_point_gives_an_empty_fill_and_says_why()
    {
        var fill = Fill(Curve.Constant(0), samples: 1);

        Assert.Equal(0, fill.MyMesh!.VertexCount);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("AnimationCurveHorizontalMeshGenerator builds an empty mesh"));
    }

    [Fact]
    public void A_bezier_profile_runs_from_its_start_to_its_end()
    {
        var segment = RibbonTests.Straight(Vector3.Zero, new Vector3(6, 3, 0));
        var fill = segment.SceneObject.With(new MeshRenderer()).Add(new BezierSegmentHorizontalMeshGenerator());
        fill.Generate();

        Assert.Same(segment, fill.BezierSegment);
        Assert.Equal(200, fill.MyMesh!.VertexCount);
        // The top row is vertices 0 to 99, so 99 is the end of the segment.
        AssertNear(new Vector3(6, 3, 0), fill.MyMesh.Vertices[99]);
    }
}
