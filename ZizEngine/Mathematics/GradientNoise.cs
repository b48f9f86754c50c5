namespace ZizEngine.Mathematics;

/// <summary>Smooth 2D gradient noise, the same in every run.</summary>
public static class GradientNoise
{
    /// <summary>In 0..1, and 0.5 at whole coordinates; features are about one unit wide.</summary>
    public static float At(float x, float y)
    {
        var (cellX, cellY) = (Maths.FloorToInt(x), Maths.FloorToInt(y));
        var (u, v) = (x - cellX, y - cellY);
        var bottom = Maths.Lerp(Slope(cellX, cellY, u, v), Slope(cellX + 1, cellY, u - 1, v), Fade(u));
        var top = Maths.Lerp(Slope(cellX, cellY + 1, u, v - 1), Slope(cellX + 1, cellY + 1, u - 1, v - 1), Fade(u));
        return Maths.Clamp01(0.5f + Maths.Lerp(bottom, top, Fade(v)) * 0.6f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    // No gradient lies along an axis: callers often sample a line of whole x or y, which would then be flat.
    private static float Slope(int cellX, int cellY, float dx, float dy)
    {
        var hash = (uint)cellX * 0x9E3779B1 ^ (uint)cellY * 0x85EBCA77;
        hash = (hash ^ hash >> 15) * 0x2C1B3C6D;
        hash = (hash ^ hash >> 13) * 0x297A2D39 >> 29;
        var (major, minor) = (hash & 4) == 0 ? (dx, dy) : (dy, dx);
        return ((hash & 1) == 0 ? major : -major) * 1.1f + ((hash & 2) == 0 ? minor : -minor) * 0.55f;
    }
}
