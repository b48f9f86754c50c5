namespace ZizFramework.Geometry;

/// <summary>
/// What a component built on one cubic Bézier piece asks of its curve, given the four control positions it caches (see
/// <see cref="Refresh"/>): points, forwards, the closest parameter to a point, the side a point is on, the sampled length, a flat strip
/// mesh along it and its gizmo. The component keeps the cache and decides when to renew it.
/// </summary>
public static class BezierPiece
{
    /// <summary>The cached positions, taken again from <paramref name="points"/> when forced, absent or of another length.</summary>
    public static Vector3[] Refresh(Vector3[]? positions, Transform[] points, bool force) =>
        force || positions == null || positions.Length != points.Length ? CurveUtilityZiz.TransformsToPositions(points) : positions;

    /// <summary>A unit vector, by the end-tangent rule of <see cref="CurveUtilityZiz.BezierCubicFrom4Array(out Vector3, ReadOnlySpan{Vector3}, float)"/>.</summary>
    public static Vector3 Forward(ReadOnlySpan<Vector3> positions, float t)
    {
        CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions, t);
        return forward;
    }

    /// <summary>
    /// The parameter of the curve point closest to <paramref name="position"/>, by halving <paramref name="steps"/> times: always one
    /// of the last step's three probes (ties to the lower end first), and 0 with no steps.
    /// </summary>
    public static float ClosestT(ReadOnlySpan<Vector3> positions, Vector3 position, int steps)
    {
        var (lo, hi, result) = (0f, 1f, 0f);
        for (var i = 0; i < steps; i++)
        {
            var mid = (lo + hi) / 2;
            var dLo = Vector3.DistanceSquared(position, CurveUtilityZiz.BezierCubicFrom4Array(positions, lo));
            var dMid = Vector3.DistanceSquared(position, CurveUtilityZiz.BezierCubicFrom4Array(positions, mid));
            var dHi = Vector3.DistanceSquared(position, CurveUtilityZiz.BezierCubicFrom4Array(positions, hi));
            if (dLo <= dMid && dLo <= dHi)
                (result, hi) = (lo, mid);
            else if (dHi <= dLo && dHi <= dMid)
                (result, lo) = (hi, mid);
            else
                (result, lo, hi) = (mid, (lo + mid) / 2, (mid + hi) / 2);
        }

        return result;
    }

    /// <summary>
    /// The part of <paramref name="position"/> minus the curve point at t along the level side Cross(up, forward): positive on the right
    /// of the forward, negative on the left. That side is not renewed to unit length, so on a slope it reads short by the slope's cosine.
    /// </summary>
    public static float SignedSideDistance(ReadOnlySpan<Vector3> positions, float t, Vector3 position)
    {
        var point = CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions, t);
        var right = Vector3.Cross(Vector3.Up, forward);
        var away = point - position;
        return -Vector3.Dot(right, away.Normalized) * away.Length();
    }

    /// <summary>The length of the polyline through <paramref name="samples"/> evenly spaced parameters from 0 to 1.</summary>
    public static float PolylineLength(ReadOnlySpan<Vector3> positions, int samples)
    {
        var length = 0f;
        var last = CurveUtilityZiz.BezierCubicFrom4Array(positions, 0);
        for (var i = 1; i < samples; i++)
        {
            var point = CurveUtilityZiz.BezierCubicFrom4Array(positions, i / (samples - 1f));
            length += Vector3.Distance(point, last);
            last = point;
        }

        return length;
    }

    /// <summary>
    /// A strip of <paramref name="width"/> along the curve, one pair of vertices per sample (left at 2i, right at 2i + 1, as many samples
    /// as <paramref name="vertices"/> holds pairs, at least 2), u 0 to 1 across and v = <paramref name="vStart"/> + t ·
    /// <paramref name="vLength"/> along, two triangles a step. Its sides are square to the forward and level, so the strip narrows where the
    /// curve climbs or falls, unless <paramref name="fullWidthOnSlopes"/>. <paramref name="normals"/>, unless empty, get each sample's
    /// normal: square to the forward and to the sides, so it follows the slope.
    /// </summary>
    public static void WriteStrip(
        ReadOnlySpan<Vector3> positions, float width, float vStart, float vLength, bool fullWidthOnSlopes,
        Span<Vector3> vertices, Span<Vector2> uvs, Span<int> indices, Span<Vector3> normals)
    {
        var n = vertices.Length / 2;
        for (var i = 0; i < n; i++)
        {
            var t = i / (n - 1f);
            var point = CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions, t);
            var side = fullWidthOnSlopes ? Vector3.Cross(Vector3.Up, forward.Normalized).Normalized : Vector3.Cross(Vector3.Up, forward);
            var r = side * (width / 2);
            vertices[2 * i] = point - r;
            vertices[2 * i + 1] = point + r;
            if (!normals.IsEmpty)
                normals[2 * i] = normals[2 * i + 1] = Vector3.Cross(forward, side).Normalized;

            var v = vStart + t * vLength;
            uvs[2 * i] = new(0, v);
            uvs[2 * i + 1] = new(1, v);
            if (i == n - 1)
                continue;

            var at = 6 * i;
            (indices[at], indices[at + 1], indices[at + 2]) = (2 * i, 2 * i + 2, 2 * i + 1);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (2 * i + 1, 2 * i + 2, 2 * i + 3);
        }
    }

    /// <summary>
    /// Draws the curve of four <paramref name="points"/> on the debug overlay, with its forwards if asked, and a marker with its forward
    /// at <paramref name="markerT"/>; false, drawing nothing, unless all four are set. Raises a too fine <paramref name="sampleRate"/>.
    /// </summary>
    public static bool DrawGizmo(Transform[] points, Color color, ref float sampleRate, bool withForwards, float markerT)
    {
        if (points.Length != 4 || Array.Exists(points, static point => point == null))
            return false;

        sampleRate = MathF.Max(sampleRate, 0.001f);
        var nodes = CurveUtilityZiz.TransformsToPositions(points);
        if (withForwards)
            CurveUtilityZiz.GizmosDrawBezierForward(nodes, color, sampleRate, 50);
        else
            CurveUtilityZiz.GizmosDrawBezier(nodes, color, sampleRate);

        var marker = CurveUtilityZiz.BezierCubicFrom4Array(out var forward, nodes, markerT);
        Gizmos.Color = Color.White;
        Gizmos.DrawWireSphere(marker, 1);
        Gizmos.DrawLine(marker, marker + forward * 3);
        return true;
    }
}
