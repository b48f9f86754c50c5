/*
 * Turns the outline of a 2D collider into meshes for display and 3D collision, on request or when
 * the component is enabled. CreateMesh reads the path once and hands it to two independent
 * branches: BuildFill triangulates it and reuses those triangles in Prism, while BuildBand has
 * FillBand offset the outline. Both branches make new meshes and destroy the ones they replace.
 * With too few points an empty mesh still goes in, so no outdated shape stays behind.
 */
namespace ZizFramework.Geometry;

/// <summary>
/// Builds from the first path of a 2D polygon collider a flat fill (facing -z), a closed prism for a 3D collider, and a thick band around
/// the outline, mitred at its corners. A counter-clockwise path puts the band outside the polygon, a clockwise one inside.
/// </summary>
public sealed class PolygonColliderToMesh : Component
{
    public PolygonCollider2D? PolygonCollider;
    public bool UseFill = true;
    public MeshRenderer? MeshFilterFill;

    /// <summary>Only together with the fill.</summary>
    public bool UseMeshColliderFill;

    public MeshCollider? MeshColliderFill;

    /// <summary>The prism's near face.</summary>
    public float OutlineZMin = -2.5f;

    /// <summary>The prism's far face.</summary>
    public float OutlineZMax;

    public bool UseOutline;
    public MeshRenderer? MeshFilterOutline;
    public bool UseMeshColliderOutline;
    public MeshCollider? MeshColliderOutline;

    /// <summary>The most that a corner may reach out, in band widths.</summary>
    public float MaxMergeVertexDist = 3;

    /// <summary>The band's width.</summary>
    public float OutlineThickness = 0.5f;

    /// <summary>The band's depth along z, centred on z = 0.</summary>
    public float ZThickness = 1;

    public bool CreateMeshOnEnable;

    public void CreateMesh()
    {
        if (PolygonCollider == null)
            return;

        var path = PolygonCollider.GetPath(0).ToArray();
        if (UseFill && MeshFilterFill != null)
            BuildFill(path);

        if (UseOutline && MeshFilterOutline != null)
            BuildBand(path);
    }

    protected override void OnAdded()
    {
        // Only the path source and the fill's renderer are looked up; the band is skipped until
        // MeshFilterOutline is assigned.
        PolygonCollider = PolygonCollider.Or(Get<PolygonCollider2D>());
        MeshFilterFill = MeshFilterFill.Or(Get<MeshRenderer>());
    }

    protected override void WhenEnabled()
    {
        if (CreateMeshOnEnable)
            CreateMesh();
    }

    /// <summary>
    /// The holder is treated as the owner of its mesh: the old one is destroyed, so it must not be
    /// in use elsewhere.
    /// </summary>
    private static void Swap(MeshRenderer holder, Mesh mesh)
    {
        if (holder.SharedMesh != null)
            Destroy(holder.SharedMesh);

        holder.SharedMesh = mesh;
    }

    private static void Swap(MeshCollider collider, Mesh mesh)
    {
        if (collider.SharedMesh != null)
            Destroy(collider.SharedMesh);

        collider.SharedMesh = mesh;
    }

    private void BuildFill(Vector2[] path)
    {
        var fill = new Mesh { Name = "Generated From PolygonCollider" };
        int[] triangles = [];
        if (this.CanBuild(path.Length >= 3, "three points"))
        {
            triangles = new TriangulatorWiki(path).Triangulate();
            // The triangulator's indices count along the path, so the vertices must keep the
            // path's order; Prism relies on the same numbering.
            fill.Vertices = Array.ConvertAll(path, static p => new Vector3(p, 0));
            fill.Triangles = triangles;
            fill.RecalculateNormals();
        }

        Swap(MeshFilterFill!, fill);
        if (UseMeshColliderFill && MeshColliderFill != null)
            Swap(MeshColliderFill, Prism(path, triangles));
    }

    private Mesh Prism(Vector2[] path, int[] fill)
    {
        int n = path.Length;
        var prism = new Mesh();
        if (fill.Length == 0)
            return prism;

        var vertices = new Vector3[2 * n];
        for (int i = 0; i < n; i++)
            (vertices[i], vertices[n + i]) = (new Vector3(path[i], OutlineZMin), new Vector3(path[i], OutlineZMax));

        // The near face takes the fill's triangles as they are. The far face reads them backwards,
        // shifted by n, which flips the winding so that it faces the other way: with n = 3, the
        // triangle 1, 0, 2 becomes 5, 3, 4.
        var triangles = new List<int>(fill);
        for (int i = fill.Length - 1; i >= 0; i--)
            triangles.Add(fill[i] + n);

        for (int i = 0; i < n; i++)
        {
            // Wraps the last point to the first, which closes the side wall: with n = 4 and i = 3
            // the triangles are 3, 0, 7 and 7, 0, 4.
            int k = (i + 1) % n;
            triangles.AddRange(i, k, n + i, n + i, k, n + k);
        }

        prism.Vertices = vertices;
        prism.Triangles = triangles.ToArray();
        return prism;
    }

    private void BuildBand(Vector2[] path)
    {
        var band = new Mesh { Name = "Outline generated from PolygonCollider" };
        if (this.CanBuild(path.Length >= 2 && OutlineThickness != 0, "two points and a thickness"))
            FillBand(band, path);

        Swap(MeshFilterOutline!, band);
        if (UseMeshColliderOutline && MeshColliderOutline != null)
        {
            // Renderer and collider share the one band mesh. Comparing with band keeps the mesh
            // that the renderer has just received from being destroyed here.
            if (MeshColliderOutline.SharedMesh != null && MeshColliderOutline.SharedMesh != band)
                Destroy(MeshColliderOutline.SharedMesh);

            MeshColliderOutline.SharedMesh = band;
        }
    }

    private void FillBand(Mesh band, Vector2[] path)
    {
        int n = path.Length;
        var depth = new Vector3(0, 0, ZThickness / 2);
        var inner = new Vector3[n];
        var outer = new Vector3[n];
        for (int i = 0; i < n; i++)
        {
            // Adding n before the remainder keeps the index from going negative: point 0 of 4 has
            // point 3 before it.
            var (before, here, after) = (Flat(path[(i + n - 1) % n]), Flat(path[i]), Flat(path[(i + 1) % n]));
            var incoming = Vector3.Cross(here - before, Vector3.Forward).Normalized;
            var outgoing = Vector3.Cross(after - here, Vector3.Forward).Normalized;
            var corner = (incoming + outgoing).Normalized;
            float c = Vector3.Dot(corner, incoming);
            // c is the cosine of half the turn, so a reach of 1 / c keeps the band's full width
            // along both edges. At a square's corner c is about 0.707 and the reach about 1.414.
            // Sharper corners are capped, with a limit of 3 once c falls below 1/3, and the first
            // test avoids dividing by zero where the path doubles back.
            float reach = MathF.Abs(c) < float.Epsilon ? MaxMergeVertexDist : MathF.Min(MaxMergeVertexDist, 1 / c);
            (inner[i], outer[i]) = (here, here + corner * (reach * OutlineThickness));
        }

        // The first 4n vertices serve the near and far faces; the outer and inner walls have four
        // of their own per edge, so recalculated normals are not blended across the band's rims.
        // Each edge adds four quads, hence 24 indices: a square path gives 48 vertices and 96
        // indices.
        var vertices = new Vector3[12 * n];
        var triangles = new int[24 * n];
        for (int i = 0; i < n; i++)
        {
            int k = (i + 1) % n, b = 4 * n + 4 * i, w = 8 * n + 4 * i, t = 24 * i;
            (vertices[i], vertices[n + i], vertices[2 * n + i], vertices[3 * n + i]) = (inner[i] - depth, outer[i] - depth, inner[i] + depth, outer[i] + depth);
            (vertices[b], vertices[b + 1], vertices[b + 2], vertices[b + 3]) = (outer[i] - depth, outer[i] + depth, outer[k] - depth, outer[k] + depth);
            (vertices[w], vertices[w + 1], vertices[w + 2], vertices[w + 3]) = (inner[i] - depth, inner[i] + depth, inner[k] - depth, inner[k] + depth);
            // One row per quad: near face, far face, outer wall, inner wall. The rows of each pair
            // wind in opposite senses, so that their sides face away from each other.
            ReadOnlySpan<int> faces =
            [
                i, k, n + i, n + i, k, n + k,
                2 * n + i, 3 * n + i, 2 * n + k, 2 * n + k, 3 * n + i, 3 * n + k,
                b, b + 2, b + 1, b + 1, b + 2, b + 3,
                w, w + 1, w + 2, w + 2, w + 1, w + 3,
            ];
            faces.CopyTo(triangles.AsSpan(t));
        }

        band.Vertices = vertices;
        band.Triangles = triangles;
        band.RecalculateNormals();
    }

    private static Vector3 Flat(Vector2 point) => new(point, 0);
}
