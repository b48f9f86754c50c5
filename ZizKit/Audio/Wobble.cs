namespace ZizKit.Audio;

/// <summary>A slow swing of pitch or loudness; the depth is a share of the unswung value.</summary>
public readonly record struct Wobble(float Hertz, float Depth)
{
    internal float At(float seconds) => Depth == 0 ? 1 : 1 + Depth * MathF.Sin(MathF.Tau * Hertz * seconds);
}
