namespace ZizFramework.Geometry;

public static partial class CurveUtilityZiz
{
    private const float LookAhead = 0.001f;

    public static int GetBezierCubicSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    public static Vector3 BezierCubic(Vector3 point1, Vector3 tangent1, Vector3 tangent2, Vector3 point2, float t)
    {
        float rest = 1 - t;
        return rest * rest * rest * point1 + 3 * rest * rest * t * tangent1 + 3 * rest * t * t * tangent2 + t * t * t * point2;
    }

    public static Vector3 BezierCubic(out Vector3 forward, Vector3 p1, Vector3 t1, Vector3 t2, Vector3 p2, float t)
    {
        var point = BezierCubic(p1, t1, t2, p2, t);
        forward = ForwardFrom(point, BezierCubic(p1, t1, t2, p2, Nearby(t)), t);
        return point;
    }

    /// <summary>A smooth curve through all the points, its handles <paramref name="tangentScale"/> world units long.</summary>
    public static Vector3 BezierCubic(Vector3[] positions, float t, int segment, float tangentScale) =>
        BezierCubic(out _, positions, t, segment, tangentScale);

    public static Vector3 BezierCubic(out Vector3 forward, Vector3[] positions, float t, int segment, float tangentScale)
    {
        RequireSegment(positions, segment);
        var (leaving, arriving) = Handles(positions, segment, tangentScale);
        return BezierCubic(out forward, positions[segment], leaving, arriving, positions[segment + 1], t);
    }

    /// <summary>The two inner control points of every segment, in order.</summary>
    public static Vector3[] BezierCubicPrecalculateTangents(Vector3[] positions, float tangentScale)
    {
        if (!HasSegment(positions, 0))
            throw new ArgumentException("Invalid argument: positions must not be null, and with at least 2 elements");

        var handles = new Vector3[2 * GetBezierCubicSegmentCount(positions.Length)];
        for (int segment = 0; 2 * segment < handles.Length; segment++)
            (handles[2 * segment], handles[2 * segment + 1]) = Handles(positions, segment, tangentScale);

        return handles;
    }

    /// <summary>Samples at even parameter steps, the last one a step short of the end.</summary>
    public static Vector3[] BezierCubicPrecalculatePositions(Vector3[] positions, int sampleCount, float tangentScale) =>
        BezierCubicPrecalculatePositions(out _, positions, sampleCount, tangentScale);

    public static Vector3[] BezierCubicPrecalculatePositions(out Vector3[] forwards, Vector3[] positions, int sampleCount, float tangentScale)
    {
        var handles = BezierCubicPrecalculateTangents(positions, tangentScale);
        var samples = NewSamples(sampleCount, out forwards);
        var cursor = new Cursor(GetBezierCubicSegmentCount(positions.Length), sampleCount);
        for (int i = 0; i < samples.Length; i++, cursor.Advance())
        {
            int s = cursor.Segment;
            samples[i] = BezierCubic(out forwards[i], positions[s], handles[2 * s], handles[2 * s + 1], positions[s + 1], cursor.T);
        }

        return samples;
    }

    public static float BezierCubicLengthEstimate(Vector3[] positions, int samplesPerSegment, float tangentScale) =>
        LinearLengthEstimate(BezierCubicPrecalculatePositions(positions, SamplesForEstimate(positions, samplesPerSegment), tangentScale));

    public static Vector3 BezierCubicFrom4Array(ReadOnlySpan<Vector3> positions, float t) =>
        BezierCubic(positions[0], positions[1], positions[2], positions[3], t);

    /// <summary>At and beyond either end the forward is that end's handle, so chained segments meet without a kink.</summary>
    public static Vector3 BezierCubicFrom4Array(out Vector3 forward, ReadOnlySpan<Vector3> positions, float t)
    {
        var point = BezierCubicFrom4Array(positions, t);
        forward = (t switch
        {
            <= 0 => positions[1] - positions[0],
            < 0.999f => StepAhead(positions, t),
            _ => positions[3] - positions[2],
        }).Normalized;
        return point;
    }

    public static Vector3 BezierCubicFrom4Array(Transform[] transforms, float t) =>
        BezierCubic(transforms[0].Position, transforms[1].Position, transforms[2].Position, transforms[3].Position, t);

    /// <summary>The normal is a blend of the transforms' up axes and need not be square to the forward.</summary>
    public static Vector3 BezierCubicFrom4Array(out Vector3 forward, out Vector3 normal, Transform[] transforms, float t)
    {
        var (a, b, c, d) = (transforms[0], transforms[1], transforms[2], transforms[3]);
        normal = BezierCubic(a.Up, b.Up, c.Up, d.Up, t).Normalized;
        return BezierCubicFrom4Array(out forward, [a.Position, b.Position, c.Position, d.Position], t);
    }

    /// <summary>The parameter offset that covers a short <paramref name="length"/> at t. Not finite where the curve stands still.</summary>
    public static float BezierGetTForDistanceOffset(ReadOnlySpan<Vector3> positions, float t, float length)
    {
        float rest = 1 - t;
        var velocity = 3 * rest * rest * (positions[1] - positions[0])
            + 6 * rest * t * (positions[2] - positions[1])
            + 3 * t * t * (positions[3] - positions[2]);
        return length / velocity.Length();
    }

    /// <summary>Seven points: 0 to 3 control the part before t, 3 to 6 the part after it.</summary>
    public static Vector3[] BezierSubdivide(ReadOnlySpan<Vector3> source, float t)
    {
        var first = Maths.Lerp(source[0], source[1], t);
        var middle = Maths.Lerp(source[1], source[2], t);
        var last = Maths.Lerp(source[2], source[3], t);
        var before = Maths.Lerp(first, middle, t);
        var after = Maths.Lerp(middle, last, t);
        return [source[0], first, before, Maths.Lerp(before, after, t), after, last, source[3]];
    }

    public static Vector3 BezierQuadratic(Vector3 start, Vector3 mid, Vector3 end, float t) =>
        Maths.Lerp(Maths.Lerp(start, mid, t), Maths.Lerp(mid, end, t), t);

    // Measured from the first point: far from the origin, a step this short would drown in rounding and the road would shimmer.
    private static Vector3 StepAhead(ReadOnlySpan<Vector3> positions, float t)
    {
        var origin = positions[0];
        ReadOnlySpan<Vector3> local = [Vector3.Zero, positions[1] - origin, positions[2] - origin, positions[3] - origin];
        return BezierCubicFrom4Array(local, t + LookAhead) - BezierCubicFrom4Array(local, t);
    }

    private static (Vector3 Leaving, Vector3 Arriving) Handles(Vector3[] positions, int segment, float length)
    {
        var (before, start, end, after) = Neighbours(positions, segment);
        return (start + length * (end - before).Normalized, end + length * (start - after).Normalized);
    }
}
