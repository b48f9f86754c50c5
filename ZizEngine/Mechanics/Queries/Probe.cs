/*
 * Answers world queries in two steps: the tree gathers the proxies near a Beam into _near, then
 * each one allowed is tested piece by piece, with Shape.Collect narrowing a mesh to its nearby
 * triangles. Ray and sweep tests cut their length to the nearest hit so far, and Insert keeps
 * _hits in order. The tests on single proxies refill _pieces, so none may be called while that
 * list is being enumerated, and one Probe cannot serve two threads at once.
 */
namespace ZizEngine.Mechanics;

/// <summary>Asks one world's colliders about rays, sweeps and overlaps. Its lists are reused, so answers hold until the next question.</summary>
internal sealed class Probe(ProxyTree tree, PhysicsSystem system)
{
    /// <summary>Stands in for an unlimited length.</summary>
    private const float Farthest = 1e6f;

    private readonly List<Proxy> _near = [];
    private readonly List<int> _pieces = [];
    /// <summary>
    /// Holds the first mesh's triangles in Overlap(Proxy, Proxy). The inner Overlap refills _pieces
    /// for each of them, and a list changed during its own foreach throws.
    /// </summary>
    private readonly List<int> _otherPieces = [];
    private readonly List<RayHit> _hits = [];
    private readonly List<Collider> _overlapping = [];

    /// <summary>One hit for each collider on a ray, nearest first.</summary>
    public List<RayHit> Raycast(Vector3 origin, Vector3 direction, float length, in QueryFilter filter)
    {
        _hits.Clear();
        // TryAim lets a zero direction through with length 0, which a sweep can still answer with
        // overlaps at the start. A ray has no such answer and stops here.
        if (!TryAim(origin, ref direction, ref length) || direction == Vector3.Zero)
            return _hits;

        tree.Collect(new Beam(new Aabb(origin, origin), direction, length), _near);
        foreach (var proxy in _near)
        {
            if (filter.Passes(proxy) && Raycast(proxy, origin, direction, length, out var hit))
                Insert(hit);
        }

        return _hits;
    }

    /// <summary>
    /// Expects a unit direction, since only the list overload runs TryAim. Each accepted distance
    /// becomes the new length, so pieces met at 5, 3 and 4 leave the hit at 3.
    /// </summary>
    public bool Raycast(Proxy proxy, Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        proxy.Shape.Collect(proxy.Pose, new Beam(new Aabb(origin, origin), direction, length), _pieces);
        foreach (var piece in _pieces)
        {
            if (!proxy[piece].Raycast(origin, direction, system.RaysHitBackFaces, out var distance, out var normal) || distance > length)
                continue;

            length = distance;
            hit = HitOn(proxy, piece, origin + direction * distance, normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>One hit for each collider in a shape's way, nearest first.</summary>
    public List<RayHit> Sweep(in Piece shape, Vector3 direction, float length, in QueryFilter filter, bool withOverlapped)
    {
        _hits.Clear();
        if (!TryAim(shape.Support(Vector3.One), ref direction, ref length))
            return _hits;

        tree.Collect(new Beam(shape.Bounds, direction, length), _near);
        foreach (var proxy in _near)
        {
            if (filter.Passes(proxy) && Sweep(shape, direction, length, proxy, withOverlapped, out var hit))
                Insert(hit);
        }

        return _hits;
    }

    public List<Collider> Overlap(in Piece shape, in QueryFilter filter)
    {
        _overlapping.Clear();
        if (!Finite.Accepts(shape.Support(Vector3.One).AllFinite, "query", null))
            return _overlapping;

        tree.Collect(new Beam(shape.Bounds), _near);
        foreach (var proxy in _near)
        {
            if (filter.Passes(proxy) && Overlap(shape, proxy))
                _overlapping.Add(proxy.Collider);
        }

        _overlapping.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return _overlapping;
    }

    public bool Overlap(Proxy a, Proxy b)
    {
        if (!a.Shape.IsMesh)
            return !a.Shape.IsEmpty && Overlap(a[0], b);

        a.Shape.Collect(a.Pose, new Beam(b.Bounds), _otherPieces);
        foreach (var piece in _otherPieces)
        {
            if (Overlap(a[piece], b))
                return true;
        }

        // Something inside the mesh's surface may touch none of its triangles, so the collider is
        // asked about the centre last.
        return a.Collider.Encloses(b.Center);
    }

    /// <summary>Whether two that are apart now have met on their way through this step.</summary>
    public bool PassedThrough(Proxy a, Proxy b)
    {
        const float leastTravel = 0.05f;
        // A mesh has no single piece to sweep, so the other one becomes the mover; two meshes give
        // false below. The mover goes back along its travel relative to the other: travels of (1,
        // 0, 0) and zero give a sweep of 0.995 towards -X.
        var (mover, other) = a.Shape.IsMesh ? (b, a) : (a, b);
        var back = other.Travel - mover.Travel;
        var length = back.Length();
        return length > leastTravel && !mover.Shape.IsMesh && !mover.Shape.IsEmpty && mover.Bounds.Swept(back).Overlaps(other.Bounds)
            && Sweep(mover[0], back / length, length - 0.005f, other, withOverlapped: false, out _);
    }

    /// <summary>
    /// How far a collider can go before it is a little way inside a solid. Only what its heart would strike counts,
    /// for the floor that it slides along must not hold it up.
    /// </summary>
    public float ClearDistance(Proxy mover, Vector3 direction, float length, bool amongDynamic)
    {
        const float bite = 0.005f;
        var whole = mover[0];
        var heart = new Piece(Convex.Sphere(mover.Shape.Thickness * 0.5f), new Pose(whole.Center, Quaternion.Identity));
        var clear = length;
        tree.Collect(new Beam(heart.Bounds, direction, length), _near);
        foreach (var other in _near)
        {
            if ((other.IsDynamic && !amongDynamic) || Pair.KindOf(mover, other, system) != PairKind.Solid)
                continue;

            if (!Sweep(heart, direction, length, other, withOverlapped: false, out var hit))
                continue;

            // The whole shape is swept against the piece that the heart struck. If it overlaps
            // that piece already, distance is 0 and the heart's own distance sets the limit
            // instead.
            var struck = whole.Sweep(direction, hit.Distance, other[hit.Piece], out var distance, out _) && distance > 0;
            // Moving bite / slant along the path sinks the shape by bite along the normal: 0.01 at
            // a slant of 0.5. The floor of 0.05 keeps a grazing path from adding more than 0.1.
            var slant = MathF.Max(0.05f, -Vector3.Dot(direction, hit.Normal));
            // The normal points from the other towards the mover, so a positive value means that
            // they approach. A pair that separates sets no limit.
            var closing = Vector3.Dot(other.Velocity - mover.Velocity, hit.Normal);
            if (closing > 0)
                clear = MathF.Min(clear, struck ? MathF.Min(hit.Distance, distance + bite / slant) : hit.Distance);
        }

        return clear;
    }

    /// <summary>
    /// Refuses non-finite vectors and a NaN or negative length, and cuts an infinite length to
    /// Farthest. A zero direction sets the length to 0 before the sign test, so it passes.
    /// </summary>
    private static bool TryAim(Vector3 origin, ref Vector3 direction, ref float length)
    {
        if (!Finite.Accepts(origin.AllFinite && direction.AllFinite && !float.IsNaN(length), "query", null))
            return false;

        direction = direction.Normalized;
        length = direction == Vector3.Zero ? 0 : MathF.Min(length, Farthest);
        return length >= 0;
    }

    private static RayHit HitOn(Proxy proxy, int piece, Vector3 point, Vector3 normal, float distance)
    {
        var coordinate = proxy.Shape.IsMesh && proxy.Collider is MeshCollider mesh
            ? mesh.TextureCoordinate(proxy.Shape.Triangles.VerticesOf(piece), proxy.Shape[piece].WeightsOf(proxy.Pose.ToLocal(point)))
            : Vector2.Zero;
        return new RayHit(proxy.Collider, point, normal, distance, coordinate) { Piece = piece };
    }

    private bool Sweep(in Piece shape, Vector3 direction, float length, Proxy proxy, bool withOverlapped, out RayHit hit)
    {
        hit = default;
        proxy.Shape.Collect(proxy.Pose, new Beam(shape.Bounds, direction, length), _pieces);
        foreach (var piece in _pieces)
        {
            if (!shape.Sweep(direction, length, proxy[piece], out var distance, out var touch) || (distance == 0 && !withOverlapped))
                continue;

            length = distance;
            // The touch normal points from the moving shape to the struck one, so it is flipped to
            // face the mover. When cores overlap at the start it is the direction itself, and the
            // hit gets -direction.
            hit = HitOn(proxy, piece, touch.OnB, -touch.Normal, distance);
        }

        return hit.Collider is not null;
    }

    private bool Overlap(in Piece shape, Proxy proxy)
    {
        if (!proxy.Shape.IsMesh)
            return !proxy.Shape.IsEmpty && shape.Overlaps(proxy[0]);

        proxy.Shape.Collect(proxy.Pose, new Beam(shape.Bounds), _pieces);
        foreach (var piece in _pieces)
        {
            if (shape.Overlaps(proxy[piece]))
                return true;
        }

        return proxy.Collider.Encloses(shape.Center);
    }

    private void Insert(in RayHit hit)
    {
        // Searching from the back with a strict comparison keeps equal distances in order of
        // arrival: a new 4 goes after the 4 in 2, 4, 7.
        var index = _hits.Count;
        while (index > 0 && _hits[index - 1].Distance > hit.Distance)
            index--;
        _hits.Insert(index, hit);
    }
}
