namespace ZizEngine.Drawing;

/// <summary>
/// A texture to paint on. Stamps are only noted, and laid down when it is next drawn, so that without a window painting costs nothing.
/// Rules never read it back; whoever else wants its pixels calls <see cref="Flush"/> first.
/// </summary>
public sealed class PaintTarget : Texture
{
    /// <summary>Bounds the memory of a target that is painted for hours and never shown.</summary>
    private const int MostPending = 1 << 18;

    private readonly List<BrushStamp> _pending = [];
    private readonly ScaledBrush _brush = new();
    private Color? _pendingClear;

    public PaintTarget(int width, int height) : base(width, height) => UnpaintedTextures.Current?.Add(this);

    public void Clear(Color color)
    {
        _pending.Clear();
        _pendingClear = color;
    }

    /// <summary>Ignores a stamp with no size or no finite place.</summary>
    public void Stamp(in BrushStamp stamp)
    {
        if (!(stamp.Size.X > 0 && stamp.Size.Y > 0) || !float.IsFinite(Vector2.Sum(stamp.Center + stamp.Size)))
            return;

        if (_pending.Count == MostPending)
            _pending.RemoveRange(0, MostPending / 2);

        _pending.Add(stamp);
    }

    /// <inheritdoc cref="BrushStamp.From"/>
    public void Stamp(Material paint) => Stamp(BrushStamp.From(paint));

    public void Flush()
    {
        if (_pendingClear is { } color)
            Fill(color);

        foreach (var stamp in _pending)
            LayDown(stamp);

        _pendingClear = null;
        _pending.Clear();
    }

    protected override void Prepare() => Flush();

    private void LayDown(in BrushStamp stamp)
    {
        var across = new Reach(stamp.Center.X, stamp.Size.X, Width, stamp.WrapsX, stamp.SpansX);
        var up = new Reach(stamp.Center.Y, stamp.Size.Y, Height, stamp.WrapsY, stamp.SpansY);
        var brush = _brush.Scaled(stamp.Brush, across.BrushPixels, up.BrushPixels);
        var pixels = Edit(across.DirtyStart, up.DirtyStart, across.DirtyLength, up.DirtyLength);
        var tint = new Vector4(stamp.Color.R, stamp.Color.G, stamp.Color.B, stamp.Color.A);
        for (var y = up.From; y < up.To; y++)
        {
            var source = brush.Slice(up.InBrush(y) * across.BrushPixels, across.BrushPixels);
            var row = pixels.Slice(up.InTarget(y) * Width, Width);
            for (var x = across.From; x < across.To; x++)
                Cover(ref row[across.InTarget(x)], source[across.InBrush(x)] * tint);
        }
    }

    private static void Cover(ref Pixel pixel, Vector4 paint)
    {
        var strength = MathF.Min(paint.W, 1);
        if (strength < 1 / 512f)
            return;

        var showing = pixel.A / 255f * (1 - strength);
        var alpha = strength + showing;
        var mixed = (paint.AsVector3() * (255 * strength) + new Vector3(pixel.R, pixel.G, pixel.B) * showing) / alpha;
        mixed = Vector3.ClampNative(mixed + new Vector3(0.5f), Vector3.Zero, new Vector3(255));
        pixel = new Pixel((byte)mixed.X, (byte)mixed.Y, (byte)mixed.Z, (byte)(alpha * 255 + 0.5f));
    }

    /// <summary>The pixels that a stamp covers along one axis. Those of a wrapping stamp may run past the far edge.</summary>
    private readonly struct Reach
    {
        private readonly int _start;
        private readonly int _length;

        public Reach(float center, float size, int length, bool wraps, bool spans)
        {
            _length = length;
            BrushPixels = spans ? 1 : (int)Math.Clamp(MathF.Round(size * length), 1, 2 * length);
            _start = (int)MathF.Round((wraps ? center - MathF.Floor(center) : Math.Clamp(center, -2, 3)) * length - BrushPixels / 2f);
            if (wraps && _start < 0)
                _start += length;

            (From, To) = spans ? (0, length) : wraps ? (_start, _start + BrushPixels) : (Math.Max(_start, 0), Math.Min(_start + BrushPixels, length));
        }

        public int BrushPixels { get; }

        public int From { get; }

        public int To { get; }

        public int DirtyStart => To > _length ? 0 : From;

        public int DirtyLength => To > _length ? _length : To - From;

        public int InBrush(int pixel) => BrushPixels == 1 ? 0 : pixel - _start;

        public int InTarget(int pixel) => pixel < _length ? pixel : pixel % _length;
    }
}
