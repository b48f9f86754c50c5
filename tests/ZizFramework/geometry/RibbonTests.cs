/*
 * Checks the ribbon mesh built along a chain of Bezier segments, along with its length, its
 * parameter and its end markers. Straight makes a segment and Ribbon a generator holding a chain
 * of them; PathFollowerTests uses both as well. Ribbon builds no mesh, so a test calls
 * GenerateMesh or, where measures are enough, CalculateLength before reading results. Straight
 * lines are used because their length, area and points can be worked out by hand.
 */
namespace ZizFramework.Tests;

public sealed class RibbonTests : EngineTest
{
    /// <summary>A segment from one point to another, its handles at a third and two thirds of the way.</summary>
    internal static BezierSegment Straight(Vector3 from, Vector3 to, float roll = 0)
    {
        var segment = Spawn(new BezierSegment());
        // With the handles at even thirds a cubic curve moves evenly along the line, so half the
        // parameter is half the length. The roll is given to all four points, which banks the
        // whole segment alike.
        segment.SegmentPoints = [.. Enumerable.Range(0, 4).Select(i =>
            new SceneObject($"Point {i}").At(Maths.Lerp(from, to, i / 3f)).Turned(roll: roll).Transform)];
        return segment;
    }

    internal static BezierSegment3DMeshGenerator Ribbon(params BezierSegment[] segments) =>
        new SceneObject("Ribbon").With(new MeshRenderer()).Add(new BezierSegment3DMeshGenerator { BezierSegmentList = [.. segments] });

    [Fact]
    public void A_straight_ribbon_lies_flat_faces_up_and_measures_its_length()
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, 10)));
        ribbon.Material = new Material();
        ribbon.GenerateMesh();
        var mesh = ribbon.MeshFilter.SharedMesh!;

        Assert.Equal("BezierSegment3D", mesh.Name);
        // There are 100 points along the path with a left and a right vertex each, and 99 quads of
        // 6 indices between them. The last pair therefore starts at vertex 198.
        Assert.Equal((200, 594), (mesh.VertexCount, mesh.Triangles.Length));
        AssertNear(new Vector3(-2.5f, 0, 0), mesh.Vertices[0]);
        AssertNear(new Vector3(2.5f, 0, 0), mesh.Vertices[1]);
        AssertNear(new Vector3(-2.5f, 0, 10), mesh.Vertices[198]);
        AssertNear(10, ribbon.TotalLength);
        // The three parts are the segment's length and the parameter at its start and at its end.
        AssertNear(new Vector3(10, 0, 1), ribbon.SegmentLengthTStartEndList.Single());
        AssertNear(new Vector2(10, 1), mesh.UVs[^1]);
        // The texture coordinate runs in units up to 10, and the scale of 0.1 brings that back to
        // one texture over the whole ribbon.
        AssertNear(new Vector2(0.1f, 1), ribbon.Material.MainTextureScale);
        AssertNear(50, mesh.AreaFacing(Vector3.Up), 0.01f);
        Assert.True(mesh.NormalsMatchFaces());
        Assert.True(ribbon.HasGeneratedMesh);
    }

    [Fact]
    public void Moving_the_chain_keeps_its_measures()
    {
        var here = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, 10)));
        // The same line moved far from the origin. Length and texture coordinates must depend on
        // the distances between points, not on where they are.
        var there = Ribbon(Straight(new Vector3(500, -20, 300), new Vector3(500, -20, 310)));
        here.GenerateMesh();
        there.GenerateMesh();

        Assert.Equal(here.TotalLength, there.TotalLength, 0.0001f);
        Assert.Equal(here.SegmentLengthTStartEndList, there.SegmentLengthTStartEndList);
        var (near, far) = (here.MeshFilter.SharedMesh!.UVs.ToArray(), there.MeshFilter.SharedMesh!.UVs.ToArray());
        Assert.All(near.Zip(far), pair => AssertNear(pair.First, pair.Second));
    }

    [Fact]
    public void The_parameter_runs_over_the_segments_by_their_length()
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, 10)), Straight(new Vector3(0, 0, 10), new Vector3(0, 0, 20)));
        // Positions can be asked for by parameter once the lengths are known; no mesh is needed.
        ribbon.CalculateLength();

        Assert.Equal([new(10, 0, 0.5f), new(10, 0.5f, 1)], ribbon.SegmentLengthTStartEndList);
        AssertNear(new Vector3(0, 0, 10), ribbon.GetPositionForT(0.5f));
        // The second segment covers 0.5 to 1, so 0.75 is its middle. Parameters beyond either end
        // are held to that end.
        AssertNear(new Vector3(0, 0, 15), ribbon.GetPositionForT(0.75f));
        AssertNear(new Vector3(0, 0, 20), ribbon.GetPositionForT(1.3f));
        AssertNear(Vector3.Zero, ribbon.GetPositionForT(-1));
    }

    [Fact]
    public void The_ends_are_marked_looking_along_the_path()
    {
        // The path runs towards negative z, so a marker left at its default rotation would fail
        // the check.
        var ribbon = Ribbon(Straight(new Vector3(1, 0, 0), new Vector3(1, 0, -9)));
        ribbon.StartTransform = new SceneObject("Start").Transform;
        ribbon.EndTransform = new SceneObject("End").Transform;
        ribbon.GenerateMesh();

        AssertNear(new Vector3(1, 0, 0), ribbon.StartTransform.Position);
        AssertNear(Vector3.Back, ribbon.StartTransform.Forward);
        AssertNear(Vector3.Up, ribbon.StartTransform.Up);
        AssertNear(new Vector3(1, 0, -9), ribbon.EndTransform.Position);
    }

    [Fact]
    public void Tilted_control_points_bank_the_ribbon()
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, 10), roll: 30));
        ribbon.GenerateMesh();
        var mesh = ribbon.MeshFilter.SharedMesh!;

        var across = mesh.Vertices[1] - mesh.Vertices[0];
        AssertNear(30, Vector3.Angle(across, Vector3.Right), 0.01f);
        Assert.True(mesh.NormalsMatchFaces());
    }

    [Fact]
    public void A_chain_without_segments_or_points_builds_an_empty_mesh_and_says_why()
    {
        var empty = Ribbon();
        var thin = Ribbon(Straight(Vector3.Zero, Vector3.Forward));
        // One sample along the path gives no second pair to join, so this chain ends as empty as
        // the one without segments.
        thin.PointCount = 1;
        empty.GenerateMesh();
        thin.GenerateMesh();

        Assert.Equal(0, empty.MeshFilter.SharedMesh!.VertexCount);
        Assert.Equal(0, thin.MeshFilter.SharedMesh!.VertexCount);
        Assert.Equal(0, empty.TotalLength);
        Assert.Equal(2, Logged(LogLevel.Warning).Count(line => line.StartsWith("BezierSegment3DMeshGenerator builds an empty mesh")));
    }

    [Fact]
    public void A_path_of_no_length_shares_its_parameter_evenly()
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, Vector3.Zero), Straight(Vector3.Zero, Vector3.Zero));
        ribbon.GenerateMesh();

        // Sharing by length would divide zero by zero, so the two segments get half of the range
        // each.
        Assert.Equal([new(0, 0, 0.5f), new(0, 0.5f, 1)], ribbon.SegmentLengthTStartEndList);
        // One sum covers three coordinates, because a NaN or an infinity in any of them keeps the
        // sum from being finite.
        Assert.All(ribbon.MeshFilter.SharedMesh!.Vertices.ToArray(), vertex => Assert.True(float.IsFinite(vertex.X + vertex.Y + vertex.Z)));
    }

    [Fact]
    public void Rebuilding_after_destroying_leaves_one_mesh()
    {
        var ribbon = Ribbon(Straight(Vector3.Zero, new Vector3(0, 0, 10)));
        ribbon.GenerateMesh();
        var first = ribbon.MeshFilter.SharedMesh;
        ribbon.DestroyMesh();
        ribbon.GenerateMesh();
        Frames();

        // The variable still holds a reference, so this relies on the engine's own comparison,
        // which counts a destroyed mesh as null. Assert.Null would look at the reference instead.
        Assert.True(first == null);
        Assert.True(ribbon.MeshFilter.SharedMesh != null);
    }

    [Fact]
    public void A_segment_samples_from_its_start_to_its_end()
    {
        var segment = Straight(Vector3.Zero, new Vector3(3, 6, 9));
        // With two samples there is nothing between the ends, which shows that both are included.
        // The 2D points drop z.
        segment.SampleCount = 2;

        Assert.Equal([Vector3.Zero, new Vector3(3, 6, 9)], segment.GetPoints3D());
        Assert.Equal([Vector2.Zero, new Vector2(3, 6)], segment.GetPoints2D());
    }
}
