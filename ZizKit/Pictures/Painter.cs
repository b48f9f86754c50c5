namespace ZizKit.Pictures;

/// <summary>
/// Paints smooth-edged shapes, each over the ones before. The origin is the picture's centre and y points up; the shorter side spans -1..1.
/// </summary>
public sealed class Painter
{
    private readonly Vector4[] _pixels;
    private readonly int _width;
    private readonly int _height;
    private readonly float _pixelSize;

    internal Painter(int width, int height)
    {
        (_width, _height) = (width, height);
        _pixels = new Vector4[width * height];
        _pixelSize = 2f / Math.Min(width, height);
    }

    public Painter Fill(Color color) => Fill(_ => color);

    /// <summary>Covers the whole picture with a colour that depends on the point.</summary>
    public Painter Fill(Func<Vector2, Color> shade) => Fill(new Shape2D(static _ => float.MinValue), shade);

    /// <param name="blur">The width over which the edge fades.</param>
    public Painter Fill(Shape2D shape, Color color, float blur = 0) => Fill(shape, _ => color, blur);

    public Painter Fill(Shape2D shape, Color top, Color bottom) => Fill(shape, p => Maths.Lerp(bottom, top, 0.5f + p.Y * 0.6f));

    public Painter Fill(Shape2D shape, Func<Vector2, Color> shade, float blur = 0)
    {
        var edge = _pixelSize + blur;
        for (var y = 0; y < _height; y++)
        {
            for (var x = 0; x < _width; x++)
            {
                var point = new Vector2(x + 0.5f - _width / 2f, y + 0.5f - _height / 2f) * _pixelSize;
                var outside = shape.DistanceTo(point) - edge / 2;
                if (outside >= 0)
                {
                    x += (int)MathF.Min(outside / _pixelSize, _width);
                    continue;
                }

                var cover = MathF.Min(-outside / edge, 1);
                Blend(ref _pixels[y * _width + x], shade(point), blur > 0 ? cover * cover * (3 - 2 * cover) : cover);
            }
        }

        return this;
    }

    /// <summary>A shape with a line around it.</summary>
    public Painter Sticker(Shape2D shape, Color color, Color line, float lineWidth = 0.07f) => Fill(shape.Grown(lineWidth), line).Fill(shape, color);

    internal void CopyTo(Span<Pixel> pixels)
    {
        var rim = RimColor();
        for (var i = 0; i < pixels.Length; i++)
        {
            var pixel = _pixels[i];
            pixels[i] = pixel.W > 0 ? new Color(pixel.X / pixel.W, pixel.Y / pixel.W, pixel.Z / pixel.W, pixel.W) : rim;
        }
    }

    private static void Blend(ref Vector4 premultiplied, Color color, float cover)
    {
        var alpha = color.A * cover;
        premultiplied = new Vector4(color.R, color.G, color.B, 1) * alpha + premultiplied * (1 - alpha);
    }

    /// <summary>Filtering mixes clear pixels into the edge, so they take the edge's colour, or it would have a dark fringe.</summary>
    private Color RimColor()
    {
        var sum = Vector4.Zero;
        foreach (var pixel in _pixels)
            sum += pixel.W < 0.99f ? pixel : Vector4.Zero;

        return sum.W > 0 ? new Color(sum.X / sum.W, sum.Y / sum.W, sum.Z / sum.W, 0) : new Color(1, 1, 1, 0);
    }
}
