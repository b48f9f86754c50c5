/*
 * Checks the shared painting code without loading a game: points sampled from a mesh that hits
 * take away, and a mask texture bound to a material. Coverage spawns a manager for a model of a
 * given scale, lets the engine run a frame and then calls Setup, so the points exist before a test
 * makes its first hit. The mesh helpers build shapes small enough to count by hand. The mask tests
 * drive SurfacePaintingManager directly and read back a pixel or the material's texture.
 */
using ZizGames.Painting;

namespace ZizGames.Tests.Painting;

/// <summary>The painting games' shared mask and coverage: what set-up builds, what a hit removes, and what stop and tear-down leave.</summary>
public sealed class PaintingManagerTests : EngineTest
{
    /// <summary>
    /// Size is judged after the model's scale: legs of 0.3 keep just their three corners at scale
    /// 1, but at scale 2 the same mesh gains three points more. Legs of 1 give the three corners
    /// and six others.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 1, 3)]
    [InlineData(0.3f, 2, 6)]
    [InlineData(1, 1, 9)]
    public void Large_triangles_in_the_world_get_a_lattice_inside(float legs, float scale, int points)
    {
        var coverage = Coverage(Triangle(legs), scale);

        Assert.Equal(points, coverage.InitialImplicitPointCount);
    }

    [Fact]
    public void Split_vertices_at_one_place_count_once()
    {
        // Two triangles with their own vertices make six, but the two corners on the shared
        // diagonal coincide, which leaves four places.
        var coverage = Coverage(Quad(z: 0, facing: -1), split: true, subdivide: false);

        Assert.Equal(4, coverage.InitialImplicitPointCount);
    }

    [Fact]
    public void A_hit_covers_points_strictly_inside_its_radius_and_progress_only_counts_what_is_gone()
    {
        var coverage = Coverage(Quad(z: 0, facing: -1), subdivide: false);
        coverage.BrushWorldSpaceRadius = 0.5f;
        var seen = new List<float>();
        coverage.OnProgressChanged.AddListener(seen.Add);

        // Halfway along the bottom edge, the corners at x = 0 and x = 1 are both exactly 0.5 away,
        // so neither is taken and progress stays 0.
        coverage.CheckImplicitPointsAtWorldPosition(new(0.5f, 0, 0), -Vector3.UnitZ);
        coverage.CheckImplicitPointsAtWorldPosition(Vector3.Zero, -Vector3.UnitZ);
        // The corner is already gone, so this repeat adds nothing: the listener is still called,
        // with 0.25 (one of four) again.
        coverage.CheckImplicitPointsAtWorldPosition(Vector3.Zero, -Vector3.UnitZ);

        Assert.Equal([0, 0.25f, 0.25f], seen);
    }

    [Fact]
    public void With_normals_the_back_of_a_thin_shell_is_spared()
    {
        var shell = new MeshDraft();
        Append(shell, Quad(z: 0, facing: -1));
        Append(shell, Quad(z: 0.01f, facing: 1));
        var coverage = Coverage(shell, subdivide: false, normals: true);
        coverage.BrushWorldSpaceRadius = 0.2f;

        // Both corners at x = 0, y = 0 lie within 0.2 of the hit, but just the one whose normal
        // agrees with the hit's direction goes: 8 - 1 = 7.
        coverage.CheckImplicitPointsAtWorldPosition(Vector3.Zero, -Vector3.UnitZ);

        Assert.Equal(7, coverage.ImplicitPointsList.Count);
        Assert.Contains(new Vector3(0, 0, 0.01f), coverage.ImplicitPointsList);
    }

    [Fact]
    public void A_first_hit_on_an_empty_mesh_counts_with_one_and_says_so()
    {
        var coverage = Coverage(new MeshDraft(), subdivide: false);

        // With no points the divisor would be 0. Setup count 1 and 0 points left give (1 - 0) / 1,
        // so the progress reads as complete.
        coverage.CheckImplicitPointsAtWorldPosition(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(1, coverage.RealProgress);
        Assert.Contains("InitialImpliticPointCount is 0, setting to 1", Logged(LogLevel.Error));
    }

    [Fact]
    public void Stop_fills_the_mask_and_tear_down_clears_it_again()
    {
        var look = new Material(Shader.Dirty);
        var painting = Spawn(new SurfacePaintingManager { RTMeshMaterial = look, RTMeshTextureName = "_PaintMaskTex", Resolution = 8 });
        Frames();
        painting.Setup();

        painting.Stop();
        Assert.Equal(painting.PaintColor, Pixel(painting));

        painting.Unsetup(isQuittingGameplay: false);
        Assert.Equal(painting.ClearColor, Pixel(painting));
        // Tear-down wipes the mask's pixels but leaves the texture bound, so the material still
        // points at the same RT.
        Assert.Same(painting.RT, look.GetTexture("_PaintMaskTex"));
    }

    [Fact]
    public void A_disabled_manager_lets_go_of_its_mask_and_a_clear_without_a_material_binds_nothing()
    {
        var look = new Material(Shader.Dirty);
        var painting = Spawn(new SurfacePaintingManager { RTMeshMaterial = look, Resolution = 8 });
        Frames();
        // Kept to prove below that ClearTexture, called after the disable, made a new mask and did
        // not bring this one back.
        var first = painting.RT;

        painting.Enabled = false;
        painting.ClearTexture();
        // The manager has lost its material by now, so this stroke must get through without one
        // and raise no fault.
        painting.PaintOnUV(new Vector2(0.5f));

        Assert.Null(look.GetTexture("_MainTex"));
        Assert.True(painting.RT != null && painting.RT != first);
        Assert.Null(painting.RTMeshMaterial);
        Assert.Empty(TakeFaults());
    }

    private static Color Pixel(SurfacePaintingManager painting)
    {
        // Drawing may still be queued, so it is flushed before the pixel is read; otherwise the
        // old colour could come back.
        painting.RT!.Flush();
        return painting.RT.GetPixel(4, 4);
    }

    private SamplePointCoverageManager Coverage(MeshDraft draft, float scale = 1, bool split = false, bool subdivide = true, bool normals = false)
    {
        var model = new SceneObject("Model").Scaled(scale);
        var coverage = Spawn(new SamplePointCoverageManager
        {
            ModelInstanceTransform = model.Transform,
            TargetMesh = split ? Split(draft) : draft.ToMesh(),
            UseTriangleSubdivisionByArea = subdivide,
            UseTriangleSubdivisionByLongestSide = subdivide,
            UseNormals = normals,
        });
        // The spawned component gets its first frame before Setup is called on it.
        Frames();
        coverage.Setup();
        return coverage;
    }

    private static MeshDraft Triangle(float legs)
    {
        var draft = new MeshDraft();
        draft.AddVertex(Vector3.Zero, -Vector3.UnitZ);
        draft.AddVertex(new(0, legs, 0), -Vector3.UnitZ);
        draft.AddVertex(new(legs, 0, 0), -Vector3.UnitZ);
        draft.AddTriangles(0, 1, 2);
        return draft;
    }

    /// <summary>A unit square in the plane at z, its normals along <paramref name="facing"/> z.</summary>
    private static MeshDraft Quad(float z, float facing)
    {
        var draft = new MeshDraft();
        // Corners are numbered 0 (0,0), 1 (1,0), 2 (0,1) and 3 (1,1). The triangles below share
        // the edge from 1 to 2, and their winding stays the same for either facing; the normals
        // alone differ.
        foreach (var corner in (Vector2[])[new(0, 0), new(1, 0), new(0, 1), new(1, 1)])
            draft.AddVertex(new(corner.X, corner.Y, z), new Vector3(0, 0, facing));
        draft.AddTriangles(0, 2, 1, 1, 2, 3);
        return draft;
    }

    private static void Append(MeshDraft into, MeshDraft part)
    {
        // Taken before any vertex is added, since the part's indices count from its own first
        // vertex. For a second quad it is 4, so 0, 2, 1 become 4, 6, 5.
        var start = into.VertexCount;
        for (var i = 0; i < part.VertexCount; i++)
            into.AddVertex(part.Vertices[i], part.Normals[i]);
        foreach (var index in part.Triangles)
            into.Triangles.Add(start + index);
    }

    /// <summary>The same triangles with a vertex of their own each, as at a seam.</summary>
    private static Mesh Split(MeshDraft draft)
    {
        var split = new MeshDraft();
        // Each index gets a copy of its vertex, and the new vertex's index goes straight into the
        // triangle list, so the order of corners is kept.
        foreach (var index in draft.Triangles)
            split.AddTriangles(split.AddVertex(draft.Vertices[index], draft.Normals[index]));
        return split.ToMesh();
    }
}
