namespace ZizEngine.Mathematics;

/// <summary>A colour over 0..1, with separate keys for colour and for alpha. Without keys it is opaque white.</summary>
public sealed class Gradient
{
    /// <summary>Holds each key's value up to that key instead of blending.</summary>
    public bool IsStepped;

    private (float Time, Color Color)[] _colorKeys = [];
    private (float Time, float Alpha)[] _alphaKeys = [];

    public Gradient()
    {
    }

    /// <summary>The colours, alpha included, at even distances.</summary>
    public Gradient(params ReadOnlySpan<Color> colors)
    {
        _colorKeys = new (float, Color)[colors.Length];
        _alphaKeys = new (float, float)[colors.Length];
        for (var i = 0; i < colors.Length; i++)
        {
            var time = i / MathF.Max(colors.Length - 1, 1);
            _colorKeys[i] = (time, colors[i]);
            _alphaKeys[i] = (time, colors[i].A);
        }
    }

    /// <summary>Given in any order, read back by rising time. Their alpha is not used.</summary>
    public IReadOnlyList<(float Time, Color Color)> ColorKeys
    {
        get => _colorKeys;
        set => _colorKeys = [.. value.OrderBy(key => key.Time)];
    }

    public IReadOnlyList<(float Time, float Alpha)> AlphaKeys
    {
        get => _alphaKeys;
        set => _alphaKeys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>The colour at 0. Writing it changes the first keys and leaves the other end as it is.</summary>
    public Color First
    {
        get => Evaluate(0);
        set => SetEnd(0, value);
    }

    /// <summary>The colour at 1. Writing it changes the last keys and leaves the other end as it is.</summary>
    public Color Last
    {
        get => Evaluate(1);
        set => SetEnd(^1, value);
    }

    public Color Evaluate(float time)
    {
        var (fromColor, toColor, colorWeight) = Around(_colorKeys, time, Color.White);
        var (fromAlpha, toAlpha, alphaWeight) = Around(_alphaKeys, time, 1);
        return Maths.Lerp(fromColor, toColor, colorWeight).WithAlpha(Maths.Lerp(fromAlpha, toAlpha, alphaWeight));
    }

    private void SetEnd(Index end, Color color)
    {
        var before = Evaluate(0);
        if (_colorKeys.Length < 2)
            _colorKeys = [(0, before), (1, before)];
        if (_alphaKeys.Length < 2)
            _alphaKeys = [(0, before.A), (1, before.A)];

        _colorKeys[end].Color = color;
        _alphaKeys[end].Alpha = color.A;
    }

    private (T From, T To, float Weight) Around<T>((float Time, T Value)[] keys, float time, T withoutKeys)
    {
        if (keys.Length == 0)
            return (withoutKeys, withoutKeys, 0);

        var next = 0;
        while (next < keys.Length - 1 && keys[next].Time < time)
            next++;

        var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
        return (from.Value, to.Value, IsStepped || time >= to.Time ? 1 : Maths.InverseLerp(from.Time, to.Time, time));
    }
}
