using System.Threading.Tasks;

namespace ZizDesktop.Graphics;

/// <summary>
/// The distance fields of the glyphs drawn so far, each made when it is first needed and packed into rows of one texture.
/// Those of the printable ASCII characters, which most text is made of, are measured on worker threads from the start and packed
/// during the warm-up, so that the first picture with text need not make them one after another.
/// </summary>
internal sealed unsafe class GlyphAtlas : IDisposable
{
    public const int Size = 2048;

    private const char FirstEarly = '!', LastEarly = '~';

    private readonly Dictionary<int, Entry> _entries = [];
    private readonly Dictionary<int, Task<GlyphField>> _early = MeasureEarly();
    private readonly uint _id = Gl.Create(Gl.GenTextures);
    private int _x;
    private int _y;
    private int _rowHeight;
    private bool _isFull;

    public GlyphAtlas()
    {
        Bind(0);
        Gl.TexImage2D(Gl.Texture2D, 0, (int)Gl.R8, Size, Size, 0, Gl.Red, Gl.UnsignedByte, null);
        GpuTexture.SetSampling(TextureFilter.Linear, TextureWrap.Clamp);
    }

    /// <summary>False for a glyph that has no picture.</summary>
    public bool TryFind(int glyph, out Entry entry)
    {
        if (!_entries.TryGetValue(glyph, out entry))
            _entries[glyph] = entry = Pack(_early.Remove(glyph, out var early) ? early.GetAwaiter().GetResult() : new GlyphField(Typeface.Default, glyph));

        return entry.Area != default;
    }

    /// <summary>Packs the early glyphs that have been measured by now. Call it only while no quad is waiting to be drawn.</summary>
    /// <returns>Whether some are still being measured.</returns>
    public bool PackMeasured()
    {
        foreach (var (glyph, field) in _early)
        {
            if (field.IsCompleted && _early.Remove(glyph))
                _entries.TryAdd(glyph, Pack(field.GetAwaiter().GetResult()));
        }

        return _early.Count > 0;
    }

    /// <summary>Starts afresh once it has run out of room. Call it only while no quad is waiting to be drawn.</summary>
    public void MakeRoom()
    {
        if (!_isFull)
            return;

        _entries.Clear();
        (_x, _y, _rowHeight, _isFull) = (0, 0, 0, false);
    }

    public void Bind(int unit)
    {
        Gl.ActiveTexture(Gl.Texture0 + (uint)unit);
        Gl.BindTexture(Gl.Texture2D, _id);
    }

    public void Dispose() => Gl.Release(Gl.DeleteTextures, _id);

    private static Dictionary<int, Task<GlyphField>> MeasureEarly()
    {
        var early = new Dictionary<int, Task<GlyphField>>();
        for (var character = FirstEarly; character <= LastEarly; character++)
        {
            var glyph = Typeface.Default.GlyphOf(character);
            if (!early.ContainsKey(glyph))
                early[glyph] = Task.Run(() => new GlyphField(Typeface.Default, glyph));
        }

        return early;
    }

    private Entry Pack(GlyphField field)
    {
        if (_x + field.Width > Size)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);

        _isFull |= _y + field.Height > Size;
        if (_isFull || field.Texels.Length == 0)
            return default;

        Bind(0);
        Gl.PixelStorei(Gl.UnpackAlignment, 1);
        fixed (byte* texels = field.Texels)
            Gl.TexSubImage2D(Gl.Texture2D, 0, _x, _y, field.Width, field.Height, Gl.Red, Gl.UnsignedByte, texels);

        // From the middle of the first texel to that of the last, so that no neighbour bleeds in.
        var texelArea = new Vector4(0.5f, 0.5f, field.Width - 0.5f, field.Height - 0.5f);
        var entry = new Entry(
            texelArea / GlyphField.TexelsPerEm + new Vector4(field.Origin, field.Origin.X, field.Origin.Y),
            (texelArea + new Vector4(_x, _y, _x, _y)) / Size);
        _x += field.Width;
        _rowHeight = Math.Max(_rowHeight, field.Height);
        return entry;
    }

    /// <summary>A glyph's quad, in ems from the pen, and its place in the atlas.</summary>
    public readonly record struct Entry(Vector4 Area, Vector4 UVArea);
}
