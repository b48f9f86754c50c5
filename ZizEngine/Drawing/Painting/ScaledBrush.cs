namespace ZizEngine.Drawing;

/// <summary>The last brush used, resampled to the size that it is stamped at, since a stroke repeats it hundreds of times.</summary>
internal sealed class ScaledBrush
{
    private Texture? _round;
    private Vector4[] _pixels = [];
    private (Texture? Brush, int Width, int Height) _held;

    public ReadOnlySpan<Vector4> Scaled(Texture? brush, int width, int height)
    {
        brush = brush != null ? brush : _round ??= Brushes.Round();
        if (_held == (brush, width, height))
            return _pixels;

        _held = (brush, width, height);
        if (_pixels.Length < width * height)
            _pixels = new Vector4[width * height];

        for (var i = 0; i < width * height; i++)
        {
            var color = brush.Sample((i % width + 0.5f) / width, (i / width + 0.5f) / height);
            _pixels[i] = new Vector4(color.R, color.G, color.B, color.A);
        }

        return _pixels;
    }
}
