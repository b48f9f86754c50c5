namespace ZizFramework.Geometry;

/// <summary>
/// Polylines, cubic Béziers and Catmull-Rom splines over lists of points. Segment s runs from point s (t = 0) to point s + 1 (t = 1).
/// Coincident points give a zero direction, never NaN.
/// </summary>
public static partial class CurveUtilityZiz
{
    /// <summary>The parameter offset over which forward directions are estimated.</summary>
    public const float DeltaSample = 0.01f;

    private const string InvalidInput = "Invalid input data.";

    public static Vector3[] TransformsToPositions(Transform[] pathNodes) => Array.ConvertAll(pathNodes, static node => node.Position);

    public static int GetLinearSegmentCount(int sourcePointCount) => sourcePointCount - 1;

    public static Vector3 Linear(Vector3 a, Vector3 b, float t) => a * (1 - t) + b * t;

    public static Vector3 Linear(out Vector3 forward, Vector3 a, Vector3 b, float t)
    {
        forward = (b - a).Normalized;
        return Linear(a, b, t);
    }

    public static Vector3 Linear(Vector3[] positions, float t, int segment) => Linear(out _, positions, t, segment);

    public static Vector3 Linear(out Vector3 forward, Vector3[] positions, float t, int segment)
    {
        RequireSegment(positions, segment);
        return Linear(out forward, positions[segment], positions[segment + 1], t);
    }

    /// <summary>Samples at even parameter steps, the last one a step short of the end.</summary>
    public static Vector3[] LinearPrecalculatePositions(out Vector3[] forwards, Vector3[] positions, int sampleCount)
    {
        var samples = NewSamples(sampleCount, out forwards);
        var cursor = new Cursor(GetLinearSegmentCount(positions.Length), sampleCount);
        for (int i = 0; i < samples.Length; i++, cursor.Advance())
            samples[i] = Linear(out forwards[i], positions[cursor.Segment], positions[cursor.Segment + 1], cursor.T);

        return samples;
    }

    public static float LinearLengthEstimate(Vector3[] positions)
    {
        float length = 0;
        for (int i = 1; i < positions.Length; i++)
            length += Vector3.Distance(positions[i - 1], positions[i]);

        return length;
    }

    /// <summary>The direction of travel at t, given the curve at <see cref="Nearby"/>(t).</summary>
    internal static Vector3 ForwardFrom(Vector3 point, Vector3 nearby, float t, float delta = DeltaSample) =>
        (t <= delta ? nearby - point : point - nearby).Normalized;

    /// <summary>A parameter just behind t, or just ahead of it at the start of a segment.</summary>
    internal static float Nearby(float t, float delta = DeltaSample) => t <= delta ? t + delta : t - delta;

    private static Vector3[] NewSamples(int count, out Vector3[] forwards)
    {
        forwards = new Vector3[Math.Max(count, 0)];
        return new Vector3[forwards.Length];
    }

    private static bool HasSegment(Vector3[]? positions, int segment) => positions != null && segment >= 0 && segment <= positions.Length - 2;

    private static void RequireSegment(Vector3[]? positions, int segment)
    {
        if (!HasSegment(positions, segment))
            throw new ArgumentException(InvalidInput);
    }

    private static int SamplesForEstimate(Vector3[]? positions, int samplesPerSegment)
    {
        RequireSegment(positions, 0);
        if (samplesPerSegment <= 0)
            throw new ArgumentException("Invalid argument: samplesPerSegment, must be greater than 0");

        return samplesPerSegment * (positions!.Length - 1);
    }

    /// <summary>Walks a chain of segments in equal parameter steps. A step that lands on a joint stays on the earlier segment.</summary>
    private struct Cursor(int segments, int steps)
    {
        private readonly float _step = (float)segments / Math.Max(steps, 1);

        public int Segment;
        public float T;

        public void Advance()
        {
            T += _step;
            while (T > 1 && Segment < segments - 1)
            {
                Segment++;
                T -= 1;
            }

            T = MathF.Min(T, 1);
        }
    }
}
