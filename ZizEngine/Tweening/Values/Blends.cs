/*
 * Holds the mixing and adding that value tweens use for each type they animate.
 */
namespace ZizEngine.Tweening;

internal static class Blends
{
    public static readonly Blend<float> Number = new(Maths.LerpUnclamped, static (a, b) => a + b);

    /// <summary>
    /// Widening to double keeps b - a from overflowing. Halves round to the even number: 0 to 5 at
    /// 0.5 gives 2.
    /// </summary>
    public static readonly Blend<int> Whole = new(static (a, b, t) => (int)Math.Round(a + ((double)b - a) * t), static (a, b) => a + b);

    public static readonly Blend<Vector2> Vector2 = new(Maths.LerpUnclamped, static (a, b) => a + b);

    public static readonly Blend<Vector3> Vector3 = new(Maths.LerpUnclamped, static (a, b) => a + b);

    public static readonly Blend<Color> Color = new(Maths.LerpUnclamped, static (a, b) => a + b);

    public static readonly Blend<Quaternion> Rotation = new(Maths.SlerpUnclamped, static (a, b) => a * b);
}
