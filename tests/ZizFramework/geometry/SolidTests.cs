/*
 * Checks the generators of round solids: a lathe cylinder whose rings can be carved, arc wedges, a
 * thin band and a cylinder slice. Each test sets up a generator, builds the mesh and compares its
 * counts, volume, area or normals with values worked out for the flat-sided shape, not the true
 * circle. For the lathe, GenerateMesh comes first, SetRingRadius then changes rings, and
 * UpdateMesh carries the change to the mesh. Several tests also check which mesh is kept and that
 * repeated work allocates nothing.
 */
namespace ZizFramework.Tests;

public sealed class SolidTests : EngineTest
{
    private static CylinderMeshGeneratorMono Lathe(bool caps = true, int radial = 45, int y = 100)
    {
        var lathe = new SceneObject("Lathe").With(new MeshRenderer()).Add(new CylinderMeshGeneratorMono { GenerateCaps = caps, RadialCount = radial, YCount = y });
        lathe.GenerateMesh();
        return lathe;
    }

    /// <summary>The area of a regular polygon of that many sides about a circle of that radius.</summary>
    private static float Polygon(int sides, float radius) => sides / 2f * radius * radius * MathF.Sin(MathF.Tau / sides);

    [Theory]
    [InlineData(true, 45, 4736, 27258)]
    [InlineData(false, 45, 4646, 27000)]
    [InlineData(true, 3, 4 * 101 + 6, 6 * 3 * 100 + 6)]
    public void A_lathe_cylinder_has_its_rings_and_caps(bool caps, int radial, int vertices, int indices)
    {
        var mesh = Lathe(caps, radial).Mesh!;

        Assert.Equal("CylinderGenerated", mesh.Name);
        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.True(mesh.NormalsMatchFaces());
    }

    [Fact]
    public void A_capped_cylinder_is_closed_and_faces_out()
    {
        var lathe = Lathe();
        var mesh = lathe.Mesh!;

        Assert.Equal(Polygon(45, 0.5f), mesh.Volume(), 0.0005f);
        // Besides the two caps this counts 45 flat sides, each as wide as a chord, 2 x 0.5 x
        // sin(pi / 45), and 1 high.
        Assert.Equal(2 * Polygon(45, 0.5f) + 45 * MathF.Sin(MathF.PI / 45), mesh.Area(), 0.0005f);
        // The first and last vertex of a ring share a place but not a texture coordinate. Merging
        // them would squeeze the whole texture backwards into the last side.
        var seam = lathe.RingVertexIndices[3];
        AssertNear(lathe.Vertices[seam[0]], lathe.Vertices[seam[45]]);
        Assert.Equal((0f, 1f), (mesh.UVs[seam[0]].X, mesh.UVs[seam[45]].X));
    }

    [Fact]
    public void Inverted_normals_point_in()
    {
        var lathe = new SceneObject("Lathe").With(new MeshRenderer()).Add(new CylinderMeshGeneratorMono { InvertAroundNormals = true, InvertCapNormals = true });
        lathe.GenerateMesh();

        var mesh = lathe.Mesh!;

        // The first wall vertex lies towards positive x, so its normal points that way unless
        // inverted. The last vertex belongs to a cap that faces down unless inverted.
        Assert.Equal(-1, mesh.Normals[0].X, 0.0001f);
        Assert.Equal(1, mesh.Normals[^1].Y, 0.0001f);
    }

    [Fact]
    public void Carving_a_ring_moves_its_cap_rim_and_uploads_without_allocating()
    {
        var lathe = Lathe();
        lathe.SetRingRadius(0, 0.25f);
        lathe.UpdateMesh();

        var mesh = lathe.Mesh!;
        foreach (int vertex in lathe.RingVertexIndices[0])
            AssertNear(0.25f, new Vector2(mesh.Vertices[vertex].X, mesh.Vertices[vertex].Z).Length());

        // The bottom ring has 46 wall vertices and 45 of the cap's rim. Both sets must move
        // together, or a gap opens between wall and cap.
        Assert.Equal(2 * 46 - 1, lathe.RingVertexIndices[0].Length);
        Assert.Equal(0, Allocations.Of(() =>
        {
            for (int ring = 0; ring <= 100; ring++)
                lathe.SetRingRadius(ring, 0.3f);
            lathe.UpdateMesh();
        }));
    }

    [Fact]
    public void Normals_that_follow_the_profile_lean_up_where_it_narrows_and_match_across_the_seam()
    {
        var lathe = Lathe();
        lathe.NormalsFollowProfile = true;
        for (var ring = 0; ring <= lathe.YCount; ring++)
            lathe.SetRingRadius(ring, 0.5f - 0.25f * ring / lathe.YCount);
        lathe.UpdateMesh();

        // The radius falls by 0.25 over a height of 1: the side leans back by atan(0.25).
        var side = lathe.Mesh!.Normals[lathe.ReferenceEdgeVertexIndices[50]];
        AssertNear(new Vector3(1, 0.25f, 0).Normalized, side);
        // The two seam vertices are separate, so their normals have to be made equal or the light
        // would show a crease there.
        var seam = lathe.RingVertexIndices[50];
        AssertNear(lathe.Mesh.Normals[seam[0]], lathe.Mesh.Normals[seam[lathe.RadialCount]]);
    }

    [Fact]
    public void Generating_the_same_cylinder_again_restores_it_in_place_without_allocating()
    {
        var lathe = Lathe();
        // The vertices are copied here, because the lathe changes its own in place later on.
        var (mesh, fresh) = (lathe.Mesh, lathe.Vertices.ToArray());
        lathe.GenerateMesh();
        lathe.SetRingRadius(40, 0.1f);
        lathe.UpdateMesh();

        // The measured call is also the one that undoes the carving of ring 40, which the
        // comparison below depends on.
        Assert.Equal(0, Allocations.Of(lathe.GenerateMesh));
        Assert.Same(mesh, lathe.Mesh);
        Assert.Equal(fresh, lathe.Mesh!.Vertices.ToArray());

        // A changed radius is a different cylinder, so the kept mesh no longer serves and a new
        // one is made.
        lathe.Radius = 0.7f;
        lathe.GenerateMesh();
        Assert.NotSame(mesh, lathe.Mesh);
        AssertNear(0.7f, lathe.Vertices[lathe.ReferenceEdgeVertexIndices[40]].X);
    }

    [Fact]
    public void A_target_is_reached_when_the_rings_take_its_radii()
    {
        var lathe = Lathe();
        // The curve is a factor on the radius, so a constant 1 asks for the cylinder as it stands.
        lathe.CalculateTargetVerticesFromCurve(Curve.Constant(1));
        Assert.Equal(0, lathe.GetCurrentTargetDistance());

        lathe.CalculateTargetVerticesFromCurve(Curve.Constant(0.5f));
        // Half of the radius of 0.5 leaves each of the 101 rings 0.25 away, and the distances are
        // added up.
        AssertNear(101 * 0.25f, lathe.GetCurrentTargetDistance());
        lathe.ApplyCurveToEntireMesh(Curve.Constant(0.5f));
        AssertNear(0, lathe.GetCurrentTargetDistance());
    }

    [Theory]
    [InlineData(-0.5f, 0, 0)]
    [InlineData(0.003f, 50, 51)]
    [InlineData(0.605f, 110, 111)]
    public void Ring_indices_count_from_the_bottom_unclamped(float x, int floor, int ceiling)
    {
        var lathe = Lathe();

        Assert.Equal((floor, ceiling), (lathe.GetFloorRingIndexFromXInMeshSpace(x), lathe.GetCeilRingIndexFromYInMeshSpace(x)));
        // A ring far outside the range must be passed over without an exception, since the index
        // methods can return such numbers.
        lathe.SetRingRadius(ceiling + 200, 0.1f);
    }

    [Fact]
    public void The_test_buttons_say_what_they_refuse()
    {
        var lathe = new SceneObject("Lathe").With(new MeshRenderer()).Add(new CylinderMeshGeneratorMono { TestRingX = 2 });
        // Updating before generating is on purpose: it brings the first message. The second comes
        // from (2 + 0.5) / 0.01 = 250.
        lathe.UpdateMesh();
        lathe.GenerateMesh();
        lathe.TestRing();

        Assert.Equal(["Mesh is null!", "Ring index for x = 2 is equal to 250 which is outside of [0,100] range"], Logged(LogLevel.Error));
    }

    [Fact]
    public void A_cylinder_of_no_size_is_empty_and_says_why()
    {
        var lathe = new SceneObject("Lathe").With(new MeshRenderer()).Add(new CylinderMeshGeneratorMono { Radius = 0 });
        lathe.GenerateMesh();
        // Carving and updating must also get through when there are no rings to work on.
        lathe.SetRingRadius(3, 1);
        lathe.UpdateMesh();

        Assert.Equal(0, lathe.Mesh!.VertexCount);
        Assert.Contains(Logged(LogLevel.Warning), line => line.StartsWith("CylinderMeshGeneratorMono builds an empty mesh"));
    }

    /// <summary>The volume of an arc's polygon: that many triangle wedges between the radii.</summary>
    private static float Wedge(float degrees, int steps, float inner, float outer, float height) =>
        steps * 0.5f * MathF.Sin(float.DegreesToRadians(degrees / steps)) * (outer * outer - inner * inner) * height;

    [Theory]
    [InlineData(true, 136, 372)]
    [InlineData(false, 128, 360)]
    public void An_arc_wedge_has_eight_arcs_and_its_ends(bool caps, int vertices, int indices)
    {
        var arc = new SceneObject("Arc").With(new MeshRenderer()).Add(new GenerateArcModel { GenerateCaps = caps });
        arc.Generate();
        var mesh = arc.MeshFilter.SharedMesh!;

        // Eight arcs of 16 points make 128 vertices, and four faces of 15 steps make 360 indices.
        // The two end faces add four vertices and two triangles each.
        Assert.Equal((vertices, indices), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.True(mesh.NormalsMatchFaces());
        if (caps)
            Assert.Equal(Wedge(60, 15, 1, 1.5f, 1), mesh.Volume(), 0.0005f);
    }

    [Fact]
    public void The_kept_wedge_reuses_its_mesh_while_only_the_span_changes()
    {
        var arc = new SceneObject("Arc").With(new MeshRenderer()).Add(new GenerateArcModel2());
        arc.Generate();
        var mesh = arc.MeshFilter.SharedMesh!;

        // This generator takes 14 steps over the same 60 degrees: 8 x 15 + 8 vertices and 4 x 14 x
        // 6 + 12 indices.
        Assert.Equal((128, 348), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Equal(Wedge(60, 14, 1, 1.5f, 1), mesh.Volume(), 0.0005f);
        Assert.True(mesh.NormalsMatchFaces());
        arc.EndAngle = 90;
        arc.Generate();
        Assert.Same(mesh, arc.MeshFilter.SharedMesh);
        // Without end faces the counts change, so the mesh can't be refilled and is replaced.
        arc.GenerateCaps = false;
        arc.Generate();
        Assert.NotSame(mesh, arc.MeshFilter.SharedMesh);
    }

    [Fact]
    public void A_reversed_range_still_runs_up_from_the_start_angle()
    {
        // The order of the angles sets only the size of the span, 60 degrees, which is 15 steps of
        // 4. The arc starts at 90 and climbs to 150, where the point is (-sqrt 3, 0, 1), instead
        // of going back to 30.
        var points = GenerateArcModel.GetArcVertices(90, 30, Vector3.Zero, 2, 4);

        Assert.Equal(16, points.Count);
        AssertNear(new Vector3(0, 0, 2), points[0]);
        AssertNear(new Vector3(-MathF.Sqrt(3), 0, 1), points[^1]);
    }

    [Fact]
    public void An_arc_without_a_span_or_a_step_is_empty_and_says_why()
    {
        var arc = new SceneObject("Arc").With(new MeshRenderer()).Add(new GenerateArcModel { EndAngle = 0 });
        // A step of zero degrees would never get along the arc, so it counts as nothing to build.
        var kept = new SceneObject("Kept").With(new MeshRenderer()).Add(new GenerateArcModel2 { AngleDegreesPerPoint = 0 });
        arc.Generate();
        kept.Generate();

        Assert.Equal(0, arc.MeshFilter.SharedMesh!.VertexCount);
        Assert.Equal(0, kept.MeshFilter.SharedMesh!.VertexCount);
        Assert.Equal(2, Logged(LogLevel.Warning).Count(line => line.Contains("builds an empty mesh")));
    }

    [Fact]
    public void A_band_faces_out_and_half_of_one_is_centred_on_x()
    {
        var ring = new SceneObject("Ring").With(new MeshRenderer()).Add(new GenerateRingModel());
        ring.Generate();
        var mesh = ring.MeshFilter.SharedMesh!;
        Assert.Equal((72, 210), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.True(mesh.NormalsMatchFaces());
        // The flat sides fall slightly short of the true circle, hence the wider tolerance.
        Assert.Equal(MathF.Tau * 0.5f * 0.1f, mesh.Area(), 0.002f);

        (ring.StartAngle, ring.EndAngle) = (-90, 90);
        ring.Generate();
        var half = ring.MeshFilter.SharedMesh!;
        Assert.True(half.AreaFacing(Vector3.Right) > 0.09f);
        // With 36 points there is none exactly in the middle; number 17 lies half a step before
        // it. Its small z is therefore left out of the comparison.
        AssertNear(new Vector3(0.5f, -0.05f, 0), half.Vertices[17] with { Z = 0 }, 0.05f);

        // A ring that follows a changing angle is rebuilt every frame, into the mesh it has.
        Assert.Same(mesh, half);
        (ring.StartAngle, ring.EndAngle) = (-60, 60);
        Assert.Equal(0, Allocations.Of(ring.Generate));
        Assert.Same(mesh, ring.MeshFilter.SharedMesh);
    }

    [Theory]
    [InlineData(330, 67)]
    [InlineData(7, 3)]
    [InlineData(3, 2)]
    public void A_slice_is_closed_and_stands_on_the_floor(float span, int rim)
    {
        var mesh = GenerateCylinderSliceMesh.GenerateMesh(5, 1, 2, span);

        // Each step takes 12 indices for the wall and both caps, and the two cut faces take 12
        // more, which comes to 12 for each rim point.
        Assert.Equal((4 * rim + 10, 12 * rim), (mesh.VertexCount, mesh.Triangles.Length));
        Assert.Equal(0, Bounds.Around(mesh.Vertices).Min.Y);
        Assert.Equal(2, Bounds.Around(mesh.Vertices).Max.Y);
        Assert.True(mesh.Volume() > 0);
        Assert.True(mesh.NormalsMatchFaces());
    }

    [Fact]
    public void A_slice_replaces_only_its_own_kind_of_mesh()
    {
        var slice = new SceneObject("Slice").With(new MeshRenderer()).Add(new GenerateCylinderSliceMesh());
        var borrowed = Mesh.Quad();
        slice.MeshFilter.SharedMesh = borrowed;
        slice.GenerateMyMesh(1, 1, 90);
        var first = slice.MeshFilter.SharedMesh;
        slice.GenerateMyMesh(1, 1, 180);
        Frames();

        // A mesh set from outside is only taken off the filter, while one the slice made itself is
        // destroyed when it is replaced. Mixing the two up would destroy meshes that others still
        // use.
        Assert.True(borrowed != null);
        Assert.True(first == null);
        AssertNear(MathF.PI / 2, slice.MeshFilter.SharedMesh!.Volume(), 0.01f);
    }
}
