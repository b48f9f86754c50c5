namespace ZizEngine.Drawing;

/// <summary>A picture. Pixel (0, 0) and texture coordinate (0, 0) are its bottom left corner. Writes show without further ado.</summary>
public class Texture : Asset
{
    private readonly Action<Span<Pixel>>? _paint;
    private Pixel[]? _pixels;
    private PixelArea _changed;

    /// <summary>Starts out transparent black, and takes no memory until its pixels are first used.</summary>
    public Texture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
    }

    /// <summary>A picture that is painted when its pixels are first used, which without a window may be never.</summary>
    public Texture(int width, int height, Action<Span<Pixel>> paint) : this(width, height)
    {
        _paint = paint;
        _changed = new PixelArea(0, 0, width, height);
        UnpaintedTextures.Current?.Add(this);
    }

    public int Width { get; }

    public int Height { get; }

    public TextureWrap Wrap { get; set; }

    public TextureFilter Filter { get; set; }

    /// <summary>Whether its pixels have been made.</summary>
    internal bool IsPainted => _pixels != null;

    /// <summary>Row after row, from the bottom.</summary>
    public ReadOnlySpan<Pixel> Pixels => Storage;

    private Pixel[] Storage => _pixels ??= CreatePixels();

    /// <summary>Asks <paramref name="colorAt"/> for the colour at the texture coordinate (u, v) of each pixel's centre.</summary>
    public static Texture From(int width, int height, Func<float, float, Color> colorAt)
    {
        var texture = new Texture(width, height);
        var pixels = texture.Edit();
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        }

        return texture;
    }

    /// <summary>As <see cref="From"/>, but asks only when the pixels are first used, which without a window may be never.</summary>
    public static Texture Later(int width, int height, Func<float, float, Color> colorAt) => new(width, height, pixels =>
    {
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                pixels[y * width + x] = colorAt((x + 0.5f) / width, (y + 0.5f) / height);
        }
    });

    public static Texture Solid(Color color) => From(1, 1, (_, _) => color);

    /// <exception cref="InvalidDataException">The bytes are no PNG, or one of a kind that is not read.</exception>
    public static Texture FromPng(ReadOnlySpan<byte> file) => Png.Decode(file);

    public byte[] ToPng() => Png.Encode(this);

    /// <summary>Outside the texture, follows <see cref="Wrap"/>.</summary>
    public Color GetPixel(int x, int y) => Storage[Wrapped(y, Height) * Width + Wrapped(x, Width)];

    /// <summary>Ignored outside the texture.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if ((uint)x < Width && (uint)y < Height)
            Edit(x, y, 1, 1)[y * Width + x] = color;
    }

    /// <summary>The colour at a texture coordinate, blended from the four nearest pixels.</summary>
    public Color Sample(float u, float v)
    {
        float x = u * Width - 0.5f, y = v * Height - 0.5f;
        int left = (int)MathF.Floor(x), bottom = (int)MathF.Floor(y);
        var lower = Maths.Lerp(GetPixel(left, bottom), GetPixel(left + 1, bottom), x - left);
        var upper = Maths.Lerp(GetPixel(left, bottom + 1), GetPixel(left + 1, bottom + 1), x - left);
        return Maths.Lerp(lower, upper, y - bottom);
    }

    public void Fill(Color color) => Edit().Fill(color);

    /// <summary>All pixels, for writing.</summary>
    public Span<Pixel> Edit() => Edit(0, 0, Width, Height);

    /// <summary>All pixels, with the promise to write only inside the given rectangle.</summary>
    public Span<Pixel> Edit(int x, int y, int width, int height)
    {
        _changed = _changed.Union(new PixelArea(x, y, width, height).ClippedTo(Width, Height));
        return Storage;
    }

    /// <summary>For whoever draws: brings the pixels up to date and says which were written since the last call.</summary>
    public PixelArea TakeChanges()
    {
        Prepare();
        var changed = _changed;
        _changed = default;
        return changed;
    }

    /// <summary>Runs before the texture is drawn, and so never without a window: the place for work that was put off.</summary>
    protected virtual void Prepare()
    {
    }

    private Pixel[] CreatePixels()
    {
        var pixels = new Pixel[Width * Height];
        _paint?.Invoke(pixels);
        return pixels;
    }

    private int Wrapped(int index, int size)
    {
        if (Wrap == TextureWrap.Clamp)
            return Math.Clamp(index, 0, size - 1);

        var period = Wrap == TextureWrap.Mirror ? 2 * size : size;
        var phase = (index % period + period) % period;
        return phase < size ? phase : period - 1 - phase;
    }
}
