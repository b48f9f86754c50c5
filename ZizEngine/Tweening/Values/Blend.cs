namespace ZizEngine.Tweening;

/// <summary>The arithmetic that a tween needs of a type. <paramref name="Mix"/> must not clamp, for some eases overshoot.</summary>
internal sealed record Blend<T>(Func<T, T, float, T> Mix, Func<T, T, T> Add);
