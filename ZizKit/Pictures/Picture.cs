using System.Runtime.CompilerServices;

namespace ZizKit.Pictures;

/// <summary>
/// Pictures drawn in code: <c>static Sprite Moon => Picture.Glyph(static () => Shape2D.Circle(0, 0, 0.9f) - Shape2D.Circle(0.4f, 0.3f, 0.7f));</c>
/// Each is made once for its name, which is the calling member's unless one is given, and is painted only when its pixels are needed.
/// </summary>
public static class Picture
{
    /// <summary>A square sprite, one unit wide in the world.</summary>
    public static Sprite Sprite(int size, Action<Painter> paint, [CallerMemberName] string name = "") => Sprite(size, size, paint, name);

    /// <summary>A sprite whose shorter side is one unit long in the world.</summary>
    public static Sprite Sprite(int width, int height, Action<Painter> paint, [CallerMemberName] string name = "") =>
        MadeOnce.Get(name, paint, () => NewSprite(name, width, height, paint));

    /// <summary>A white shape, to be tinted.</summary>
    public static Sprite Glyph(Func<Shape2D> shape, int size = 128, [CallerMemberName] string name = "") =>
        MadeOnce.Get(name, shape, () => NewSprite(name, size, size, painter => painter.Fill(shape(), Color.White)));

    public static Texture Texture(int size, Action<Painter> paint, [CallerMemberName] string name = "") =>
        MadeOnce.Get(name, paint, () => Painted(name, size, size, paint, TextureWrap.Clamp));

    /// <summary>A texture that repeats; <paramref name="variant"/> tells apart those that one recipe paints.</summary>
    public static Texture Tile(object variant, int size, Action<Painter> paint) =>
        MadeOnce.Get(variant, paint, () => Painted("Tile", size, size, paint, TextureWrap.Repeat));

    private static Sprite NewSprite(string name, int width, int height, Action<Painter> paint) =>
        new(Painted(name, width, height, paint, TextureWrap.Clamp)) { PixelsPerUnit = Math.Min(width, height) };

    private static Texture Painted(string name, int width, int height, Action<Painter> paint, TextureWrap wrap) => new(width, height, pixels =>
    {
        var painter = new Painter(width, height);
        paint(painter);
        painter.CopyTo(pixels);
    })
    { Name = name, Wrap = wrap };
}
