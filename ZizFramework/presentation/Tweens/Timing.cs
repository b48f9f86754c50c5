namespace ZizFramework.Presentation;

/// <summary>The clocks that the routine-driven tweens share.</summary>
internal static class Timing
{
    /// <summary>The shortest period of a pulse, in seconds.</summary>
    private const float ShortestPeriod = 0.01f;

    public static float Delta(bool isScaled) => isScaled ? Time.Delta : Time.UnscaledDelta;

    /// <summary>Rises from 0 to 1 in <paramref name="halfCycle"/> seconds and falls back in as many.</summary>
    public static float ThereAndBack(float time, float halfCycle) => halfCycle > 0 ? Maths.PingPong(time / halfCycle, 1) : 0;

    /// <summary>A sine between 0 and 1 that starts in the middle, on its way up.</summary>
    public static float Wave(float cycles) => MathF.Sin(Maths.Tau * cycles) * 0.5f + 0.5f;

    /// <summary>An alpha that swings from the range's second value to its first and back. A period that is too short is raised.</summary>
    public static float AlphaPulse(Vector2 range, float time, ref float period)
    {
        period = Math.Max(period, ShortestPeriod);
        return Maths.Clamp01(range.Lerp(Wave(time / period + 0.25f)));
    }
}
