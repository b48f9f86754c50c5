/*
 * Evaluates Catmull-Rom splines that pass through the given points, one segment for each
 * neighbouring pair. The array overloads check the segment and t, pick four control points through
 * Neighbours and hand them to the cubic formula. Sampling walks a Cursor over the segments and
 * calls the same overload for each sample, and the length estimate adds up the chords between such
 * samples.
 */
namespace ZizFramework.Geometry;

public static partial class CurveUtilityZiz
{
    public static int GetCatmullRomSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    /// <summary>
    /// Two are enough because Neighbours repeats the end points where a neighbour is missing.
    /// </summary>
    public static int MinimumPointsForCatmullRomCubic() => 2;

    /// <summary>The uniform spline from <paramref name="b"/> (t = 0) to <paramref name="c"/> (t = 1).</summary>
    public static Vector3 CatmullRomCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * (t * t) + (3 * b - a - 3 * c + d) * (t * t * t));

    public static Vector3 CatmullRomCubic(out Vector3 forward, Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var point = CatmullRomCubic(a, b, c, d, t);
        // The direction is a normalized chord, not a derivative: it runs to a point 0.01 ahead for
        // t up to 0.01, and from one 0.01 behind otherwise.
        forward = ForwardFrom(point, CatmullRomCubic(a, b, c, d, Nearby(t)), t);
        return point;
    }

    public static Vector3 CatmullRomCubic(Vector3[] positions, float t, int segment) => CatmullRomCubic(out _, positions, t, segment);

    public static Vector3 CatmullRomCubic(out Vector3 forward, Vector3[] positions, float t, int segment)
    {
        if (!HasSegment(positions, segment) || t < 0 || t > 1)
            throw new ArgumentException(FormattableString.Invariant($"Invalid input data: {(object?)positions?.Length ?? "Null"} {t} {segment}"));

        var (a, b, c, d) = Neighbours(positions, segment);
        return CatmullRomCubic(out forward, a, b, c, d, t);
    }

    /// <summary>Samples at even parameter steps from the first point to the last.</summary>
    public static Vector3[] CatmullRomPrecalculatePositions(Vector3[] positions, int sampleCount) =>
        CatmullRomPrecalculatePositions(out _, positions, sampleCount);

    public static Vector3[] CatmullRomPrecalculatePositions(out Vector3[] forwards, Vector3[] positions, int sampleCount)
    {
        var samples = NewSamples(sampleCount, out forwards);
        // One step fewer than samples puts the last sample on the end point: three points and five
        // samples step by 0.5, giving segment 0 at 0, 0.5 and 1, then segment 1 at 0.5 and 1.
        var cursor = new Cursor(GetCatmullRomSegmentCount(positions.Length), sampleCount - 1);
        for (int i = 0; i < samples.Length; i++, cursor.Advance())
            samples[i] = CatmullRomCubic(out forwards[i], positions, cursor.T, cursor.Segment);

        return samples;
    }

    public static Vector3[] CatmullRomPrecalculatePositions(out Vector3[] forwards, out Vector3[] rights, Transform[] transforms, int sampleCount)
    {
        var samples = CatmullRomPrecalculatePositions(out forwards, TransformsToPositions(transforms), sampleCount);
        // Built with the same arguments as the cursor that placed the samples, so each right
        // belongs to the position at its index.
        var cursor = new Cursor(GetCatmullRomSegmentCount(transforms.Length), sampleCount - 1);
        rights = new Vector3[samples.Length];
        for (int i = 0; i < rights.Length; i++, cursor.Advance())
            rights[i] = Maths.Slerp(transforms[cursor.Segment].Rotation, transforms[cursor.Segment + 1].Rotation, cursor.T) * Vector3.Right;

        return samples;
    }

    /// <summary>
    /// Four points at 10 per segment give 30 samples over the whole spline, joined by 29 chords.
    /// </summary>
    public static float CatmullRomLengthEstimate(Vector3[] positions, int samplesPerSegment) =>
        LinearLengthEstimate(CatmullRomPrecalculatePositions(positions, SamplesForEstimate(positions, samplesPerSegment)));

    /// <summary>A segment's ends with the points on either side of it; the list's own ends stand in for missing ones.</summary>
    internal static (T Before, T Start, T End, T After) Neighbours<T>(T[] points, int segment) =>
        (points[Math.Max(segment - 1, 0)], points[segment], points[segment + 1], points[Math.Min(segment + 2, points.Length - 1)]);
}
