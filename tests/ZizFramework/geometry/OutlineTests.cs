/*
 * Checks the outline-to-mesh builder and the mesh helpers around it by counting vertices and
 * indices and by measuring area, volume and facing. The outline tests go through FromOutline,
 * which sets a collider's path, runs CreateMesh and hands back the builder, whose fill, prism and
 * band meshes are then read. The remaining tests call the triangulator, the area and point
 * helpers, the floor generator and the sphere deformer directly. Expected numbers follow from a
 * unit square or another shape small enough to work out by hand.
 */
namespace ZizFramework.Tests;

public sealed class OutlineTests : EngineTest
{
    /// <summary>
    /// Runs counter-clockwise with x to the right and y up. The winding matters: this order puts
    /// the band outside the square, and the reversed one puts it inside.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private static PolygonColliderToMesh FromOutline(Vector2[] path)
    {
        var outline = new SceneObject("Outline").With(new PolygonCollider2D());
        // The path has to be in the collider before CreateMesh runs, because the builder takes its
        // outline from there.
        outline.Get<PolygonCollider2D>()!.SetPath(0, path);
        var builder = outline.With(new MeshRenderer()).Add(new PolygonColliderToMesh
        {
            UseMeshColliderFill = true,
            MeshColliderFill = new SceneObject("Prism").Add<MeshCollider>(),
            UseOutline = true,
            MeshFilterOutline = new SceneObject("Band").Add<MeshRenderer>(),
        });
        builder.CreateMesh();
        return builder;
    }

    [Fact]
    public void A_square_outline_gives_a_fill_a_closed_prism_and_a_mitred_band()
    {
        var builder = FromOutline(Square);
        var (fill, prism, band) = (builder.MeshFilterFill!.SharedMesh!, builder.MeshColliderFill!.SharedMesh!, builder.MeshFilterOutline!.SharedMesh!);

        Assert.Equal(("Generated From PolygonCollider", 4, 6), (fill.Name, fill.VertexCount, fill.Triangles.Length));
        Assert.Equal(1, fill.AreaFacing(Vector3.Back), 0.0001f);
        // The prism shares its 8 corners between faces. Its 36 indices are 12 triangles: two for
        // either end and two for each of the four sides.
        Assert.Equal((8, 36), (prism.VertexCount, prism.Triangles.Length));
        Assert.Equal(2.5f, prism.Volume(), 0.0001f);
        Assert.Equal(("Outline generated from PolygonCollider", 48, 96), (band.Name, band.VertexCount, band.Triangles.Length));
        // The band is half a unit wide, so a mitred corner moves 0.5 along both axes: (0, 0) goes
        // to (-0.5, -0.5). The moved corners follow the four path points in the vertex list, hence
        // the offset of 4.
        Vector2[] corners = [new(-0.5f, -0.5f), new(1.5f, -0.5f), new(1.5f, 1.5f), new(-0.5f, 1.5f)];
        for (int i = 0; i < 4; i++)
            AssertNear(corners[i], band.Vertices[4 + i].AsVector2());
        // The outer square measures 2 x 2 and the hole 1 x 1, which leaves 3 for a band one unit
        // deep.
        Assert.Equal(4 - 1, band.Volume(), 0.0001f);
        Assert.True(band.NormalsMatchFaces());
    }

    [Fact]
    public void A_clockwise_outline_puts_the_band_inside()
    {
        var band = FromOutline([.. Square.Reverse()]).MeshFilterOutline!.SharedMesh!;

        // Going inwards by 0.5, the first corner (0, 1) lands on the centre of the square.
        AssertNear(new Vector2(0.5f), band.Vertices[4].AsVector2());
        Assert.Equal(1, FromOutline([.. Square.Reverse()]).MeshFilterFill!.SharedMesh!.AreaFacing(Vector3.Back), 0.0001f);
    }

    [Fact]
    public void A_sharp_corner_reaches_out_no_further_than_the_mitre_limit()
    {
        var band = FromOutline([new(0, 0), new(10, 0.2f), new(0, 0.4f)]).MeshFilterOutline!.SharedMesh!;

        // The tip is path point 1, so with three points its moved copy is vertex 3 + 1. An
        // unlimited mitre on so narrow a tip would reach about 25 units; the limit holds it to
        // three band widths.
        AssertNear(3 * 0.5f, Vector3.Distance(band.Vertices[4], band.Vertices[1]));
    }

    [Fact]
    public void Too_short_an_outline_gives_empty_meshes_and_says_why()
    {
        var builder = FromOutline([new(0, 0), new(1, 0)]);

        Assert.Equal(0, builder.MeshFilterFill!.SharedMesh!.VertexCount);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("PolygonColliderToMesh builds an empty mesh"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Ear_clipping_a_square_covers_it_with_two_triangles_facing_back(bool reversed)
    {
        List<Vector2> square = reversed ? [.. Square.Reverse()] : [.. Square];

        var triangles = new TriangulatorWiki(square).Triangulate();

        Assert.Equal(6, triangles.Length);
        Assert.Equal(1, MeshUtilityZiz.CalculateArea2D(square), 0.0001f);
        Assert.Equal(1, MeshUtilityZiz.GenerateMeshFromTriangles(square, triangles, 0).AreaFacing(Vector3.Back), 0.0001f);
        // Points on one line enclose nothing, so no ear is found and the result is empty.
        Assert.Empty(new TriangulatorWiki([new(0, 0), new(1, 1), new(2, 2)]).Triangulate());
    }

    [Fact]
    public void Areas_of_triangles_polygons_and_meshes()
    {
        Assert.Equal(0.5f, MeshUtilityZiz.GetTriangleArea(Vector3.Zero, Vector3.Right, Vector3.Up));
        Assert.Equal(0, MeshUtilityZiz.GetTriangleArea(Vector3.Zero, Vector3.Right, 2 * Vector3.Right));
        // The shared depth of 7 must not add to the area.
        Assert.Equal(1, MeshUtilityZiz.GetSurfaceSizeOfPolygonOnZ([.. Square.Select(point => new Vector3(point, 7))]), 0.0001f);
        Assert.Equal(1, MeshUtilityZiz.GetMeshArea(Mesh.Quad()), 0.0001f);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0.5f, 0, true)]
    [InlineData(0.25f, 0.25f, true)]
    [InlineData(0.6f, 0.6f, false)]
    public void A_point_on_an_edge_or_corner_is_inside_either_winding(float x, float y, bool inside)
    {
        Vector2 a = new(0, 0), b = new(1, 0), c = new(0, 1), point = new(x, y);

        Assert.Equal(inside, MeshUtilityZiz.IsPointInTriangle2D(point, a, b, c));
        Assert.Equal(inside, MeshUtilityZiz.IsPointInTriangle2D(point, a, c, b));
        // The fourth index starts a triangle that is never completed and must be ignored. Two
        // indices make no triangle, so nothing is inside.
        Assert.Equal(inside, MeshUtilityZiz.IsPositionInArea(point, [a, b, c], [0, 1, 2, 0]));
        Assert.False(MeshUtilityZiz.IsPositionInArea(point, [a, b, c], [0, 1]));
    }

    [Fact]
    public void Circle_points_include_both_ends_of_the_range()
    {
        // Five points over 360 degrees leave four steps of 90, so the last point falls on the
        // first and the second is a quarter turn on.
        var points = MeshUtilityZiz.GetPointsInCircleXY(1, 5, 360, 0);

        Assert.Equal(5, points.Length);
        AssertNear(points[0], points[^1]);
        AssertNear(Vector3.Up, points[1]);
        Assert.Empty(MeshUtilityZiz.GetPointsInCircleXY(1, 0, 360, 0));
    }

    [Fact]
    public void A_floor_with_a_hole_faces_up_and_has_its_texture_in_units()
    {
        var floor = new SceneObject("Floor").With(new MeshRenderer()).Add(new GenerateFloorWithHoleMesh());
        floor.Generate();
        var mesh = floor.Mesh!;

        Assert.Equal(24, mesh.Triangles.Length);
        Assert.Equal(2000f * 2000 - 25, mesh.AreaFacing(Vector3.Up), 1);
        // Texture coordinates equal the position in units, so a floor 2000 wide runs from -1000 to
        // 1000 instead of 0 to 1.
        Assert.Equal(-1000, mesh.UVs.ToArray().Min(uv => uv.X));
        Assert.Equal(1000, mesh.UVs.ToArray().Max(uv => uv.Y));
    }

    [Fact]
    public void Pushing_out_of_a_sphere_accumulates_until_reset()
    {
        var holder = new SceneObject("Blob").Add(new MeshRenderer { SharedMesh = Mesh.Quad() });
        var deform = holder.SceneObject.Add(new DeformMeshInsideSphereController());
        Frames();

        // This sphere is out of reach: the renderer changes over to the deforming mesh, but no
        // vertex moves.
        deform.Deform(new Vector3(5, 5, 5), 1);
        Assert.Same(holder.SharedMesh, deform.DeformingMesh);
        Assert.Equal(Mesh.Quad().Vertices.ToArray(), holder.SharedMesh!.Vertices.ToArray());

        deform.Deform(new Vector3(-0.5f, -0.5f, 0.2f), 0.5f);
        // The vertex ends 0.1 beyond the sphere's radius of 0.5, not on its surface.
        AssertNear(0.6f, Vector3.Distance(holder.SharedMesh!.Vertices[0], new Vector3(-0.5f, -0.5f, 0.2f)));
        deform.ResetDeform();
        Assert.Same(deform.OriginalMesh, holder.SharedMesh);
    }
}
