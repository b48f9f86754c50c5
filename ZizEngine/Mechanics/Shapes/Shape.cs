namespace ZizEngine.Mechanics;

/// <summary>A collider's geometry at world scale, in its own frame: one convex piece, or many triangles.</summary>
internal sealed class Shape(TriangleTreePool? trees = null)
{
    private const float Thinnest = 5e-4f;
    private const int MostHullPoints = 160;

    private Convex _convex;
    private TriangleTree? _triangles;

    public bool IsEmpty { get; private set; } = true;

    public bool IsMesh { get; private set; }

    public Aabb Bounds { get; private set; }

    /// <summary>Roughly the radius of the largest sphere that fits inside.</summary>
    public float Thickness { get; private set; }

    public ref readonly Convex Convex => ref _convex;

    public TriangleTree Triangles => _triangles ??= new TriangleTree();

    public Convex this[int piece] => IsMesh ? Triangles[piece] : _convex;

    public void Clear() => (IsEmpty, IsMesh, Bounds) = (true, false, default);

    /// <summary>Empties it and hands its triangles' buffers back to the pool that it was made with.</summary>
    public void Release()
    {
        Clear();
        if (_triangles is null || trees is null)
            return;

        trees.Return(_triangles);
        _triangles = null;
    }

    /// <summary>A box without thickness is a thin plate; one without area is nothing.</summary>
    public void SetBox(Vector3 size)
    {
        var half = Vector3.Abs(size) * 0.5f;
        if (half.X * half.Y + half.Y * half.Z + half.Z * half.X > 1e-10f)
            Set(Convex.Box(Vector3.Max(half, new Vector3(Thinnest))));
        else
            Clear();
    }

    public void SetCapsule(Vector3 halfLine, float radius)
    {
        if (radius > 1e-5f)
            Set(Convex.Box(halfLine, radius));
        else
            Clear();
    }

    public void SetHull(ReadOnlySpan<Vector3> vertices, Vector3 scale)
    {
        var points = new List<Vector3>();
        var seen = new HashSet<Vector3>();
        foreach (var vertex in vertices)
        {
            if (vertex.AllFinite && seen.Add(vertex * scale))
                points.Add(vertex * scale);
        }

        if (points.Count < 3)
            Clear();
        else
            Set(Convex.Hull(points.Count > MostHullPoints ? Outermost([.. points]) : [.. points]));
    }

    public void SetMesh(ReadOnlySpan<Vector3> vertices, ReadOnlySpan<int> indices, Vector3 scale)
    {
        _triangles ??= trees?.Take(indices.Length / 3);
        Triangles.Fill(vertices, indices, scale);
        (IsEmpty, IsMesh, Bounds, Thickness) = (Triangles.Count == 0, true, Triangles.Bounds, 0);
    }

    /// <summary>Replaces the list's contents with the pieces that a beam, given in world space, may touch.</summary>
    public void Collect(in Pose pose, in Beam beam, List<int> pieces)
    {
        pieces.Clear();
        if (IsMesh)
            Triangles.Collect(beam.InSpaceOf(pose), pieces);
        else if (!IsEmpty)
            pieces.Add(0);
    }

    private void Set(in Convex convex)
    {
        _convex = convex;
        (IsEmpty, IsMesh, Bounds) = (false, false, convex.Bounds);
        var half = Bounds.Extents;
        Thickness = MathF.Min(half.X, MathF.Min(half.Y, half.Z));
        if (!half.AllFinite)
            Clear();
    }

    /// <summary>The points that lie farthest in evenly spread directions, as seen with the cloud stretched to a cube.</summary>
    private static Vector3[] Outermost(Vector3[] points)
    {
        const float goldenAngle = 2.39996323f;
        var hull = Convex.Hull(points);
        var extents = Vector3.Max(hull.Bounds.Extents, new Vector3(Thinnest));
        var kept = new HashSet<Vector3>();
        for (var i = 0; i < MostHullPoints; i++)
        {
            var y = 1 - 2f * i / (MostHullPoints - 1);
            var (sin, cos) = MathF.SinCos(i * goldenAngle);
            var ring = MathF.Sqrt(MathF.Max(0, 1 - y * y));
            kept.Add(hull.Support(new Vector3(cos * ring, y, sin * ring) / extents));
        }

        return [.. kept];
    }
}
