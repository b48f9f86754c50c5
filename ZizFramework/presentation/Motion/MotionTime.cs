namespace ZizFramework.Presentation;

/// <summary>The shared parts of the endless motion components.</summary>
internal static class MotionTime
{
    /// <summary>0..1, starting in the middle on its way up; <paramref name="period"/> is in cycles per second.</summary>
    public static float Sine(float period, float time, float timeOffset) => Timing.Wave(period * (time + timeOffset));

    /// <summary>A phase from a position, so that objects placed along an axis move out of step.</summary>
    public static float PositionOffset(Vector3 factors, Vector3 position) => (factors * position).Length();

    /// <summary>Rises from 0 to 1 over <paramref name="halfPeriod"/> and falls back over as much.</summary>
    public static float Triangle(float t, float halfPeriod)
    {
        var r = Maths.Repeat(t, 2 * halfPeriod);
        return r <= halfPeriod ? r / halfPeriod : 1 - (r - halfPeriod) / halfPeriod;
    }
}
