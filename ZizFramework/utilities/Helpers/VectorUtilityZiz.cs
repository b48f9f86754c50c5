using EngineRandom = ZizEngine.Mathematics.Random;

namespace ZizFramework.Utilities;

/// <summary>Conversions, and 2-vectors read as ranges from x to y.</summary>
public static class VectorUtilityZiz
{
    public static Vector3 ToVector3XZ(this Vector2Int v) => new(v.X, 0, v.Y);

    public static Vector2 ToVector2(this Vector2Int v) => new(v.X, v.Y);

    public static int Random(this Vector2Int v, bool isEndRangeInclusive) => EngineRandom.Range(v.X, isEndRangeInclusive ? v.Y + 1 : v.Y);

    public static float Random(this Vector2 v) => EngineRandom.Range(v.X, v.Y);

    /// <summary>A point in the box between two corners, drawn x first, then y, then z.</summary>
    public static Vector3 RandomBetween(Vector3 min, Vector3 max) =>
        new(EngineRandom.Range(min.X, max.X), EngineRandom.Range(min.Y, max.Y), EngineRandom.Range(min.Z, max.Z));

    /// <summary>0 degrees is +x and 90 degrees is -z.</summary>
    public static Vector3 AngleTOXZVector(this float angle)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return new Vector3(cos, 0, -sin);
    }

    public static float Lerp(this Vector2 v, float t) => Maths.Lerp(v.X, v.Y, t);

    public static float InverseLerp(this Vector2 v, float t) => Maths.InverseLerp(v.X, v.Y, t);

    /// <summary>This vector on the chosen axes, and <paramref name="other"/> on the rest.</summary>
    public static Vector3 OnAxes(this Vector3 v, bool x, bool y, bool z, Vector3 other) =>
        new(x ? v.X : other.X, y ? v.Y : other.Y, z ? v.Z : other.Z);
}
