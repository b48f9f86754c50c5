/*
 * Finds a font file's tables by tag and reads character mapping, advances, kerning and outlines
 * from them. The constructor locates the tables once; later queries read those bytes and scale
 * font units by _emsPerUnit. GlyphOf comes first, since the other queries take glyph numbers.
 * Glyph 0 bypasses the font's own data for its advance and outline.
 */
namespace ZizEngine.UI;

/// <summary>A TrueType face, read in place and never changed. All lengths are in ems, with y up from the baseline.</summary>
public sealed class Typeface
{
    /// <summary>The glyph of every character that the face lacks: it is drawn as an empty box.</summary>
    public const int Placeholder = 0;

    public const float LineHeight = 1.2f;

    private const float PlaceholderAdvance = 0.7f;

    private readonly FontBytes _file;
    private readonly FontBytes _characters;
    private readonly FontBytes _advances;
    private readonly int _advanceCount;
    private readonly float _emsPerUnit;
    private readonly KerningTable _kerning;
    private readonly GlyphOutlines _outlines;

    /// <summary>
    /// _file must be set before any Table call, and _emsPerUnit before CapHeight. A missing table
    /// throws, so a face without GPOS cannot load.
    /// </summary>
    private Typeface(byte[] file)
    {
        _file = new FontBytes(file, 0);
        _emsPerUnit = 1f / Table("head"u8).UShort(18);
        _advances = Table("hmtx"u8);
        _advanceCount = Table("hhea"u8).UShort(34);
        _characters = FindCharacterMap(Table("cmap"u8));
        _kerning = new KerningTable(Table("GPOS"u8));
        _outlines = new GlyphOutlines(Table("glyf"u8), Table("loca"u8), hasLongOffsets: Table("head"u8).Short(50) != 0);
        CapHeight = Table("OS/2"u8).Short(88) * _emsPerUnit;
    }

    public static Typeface Default { get; } = Load("Inter-Bold.ttf");

    public float CapHeight { get; }

    public int GlyphOf(int codePoint)
    {
        // 0xFFFF only closes the map's last segment, and larger code points do not fit its 16-bit
        // entries.
        if (codePoint >= 0xFFFF)
            return Placeholder;

        var rowSize = _characters.UShort(6);
        // The map holds parallel arrays of rowSize bytes. The search finds the first end code not
        // below codePoint; start, delta and range sit in the same column of later arrays.
        var segment = _characters.At(14 + 2 * _characters.At(14).LowerBound(rowSize / 2, 2, codePoint));
        var first = segment.UShort(rowSize + 2);
        if (codePoint < first)
            return Placeholder;

        var delta = segment.Short(2 * rowSize + 2);
        var range = segment.At(3 * rowSize + 2);
        // Without a range offset the glyph is code plus delta, modulo 65536: code 65 with delta
        // -29 gives 36.
        if (range.UShort(0) == 0)
            return (codePoint + delta) & 0xFFFF;

        var glyph = range.Follow(0).UShort(2 * (codePoint - first));
        return glyph == 0 ? Placeholder : (glyph + delta) & 0xFFFF;
    }

    /// <summary>
    /// Glyphs past the last 4-byte record share its advance: with 3 records, glyph 10 reads record
    /// 2.
    /// </summary>
    public float AdvanceOf(int glyph) =>
        glyph == Placeholder ? PlaceholderAdvance : _advances.UShort(4 * Math.Min(glyph, _advanceCount - 1)) * _emsPerUnit;

    public float KerningOf(int left, int right) => _kerning.Between(left, right) * _emsPerUnit;

    /// <summary>The glyph's contours as closed polygons, filled by the non-zero rule. They may overlap.</summary>
    internal List<Vector2[]> OutlineOf(int glyph)
    {
        if (glyph != Placeholder)
            return _outlines.Read(glyph, Matrix3x2.CreateScale(_emsPerUnit));

        // The contours wind opposite ways, so the non-zero rule leaves the inside hollow, with
        // walls 0.08 thick.
        return
        [
            [new(0.08f, 0), new(0.08f, CapHeight), new(0.62f, CapHeight), new(0.62f, 0)],
            [new(0.16f, 0.08f), new(0.54f, 0.08f), new(0.54f, CapHeight - 0.08f), new(0.16f, CapHeight - 0.08f)],
        ];
    }

    private static Typeface Load(string resource)
    {
        using var stream = typeof(Typeface).Assembly.GetManifestResourceStream(resource)!;
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return new Typeface(file);
    }

    private static FontBytes FindCharacterMap(FontBytes maps)
    {
        for (var i = 0; i < maps.UShort(2); i++)
        {
            var map = maps.At(maps.Int(8 + 8 * i));
            if (map.UShort(0) == 4)
                return map;
        }

        throw new InvalidDataException("The font has no segmented character map.");
    }

    private FontBytes Table(ReadOnlySpan<byte> tag)
    {
        // Directory records are 16 bytes long from byte 12, and the table's offset lies 8 bytes
        // into each, hence 20.
        for (var i = 0; i < _file.UShort(4); i++)
        {
            if (_file.HasTag(12 + 16 * i, tag))
                return _file.At(_file.Int(20 + 16 * i));
        }

        throw new InvalidDataException("The font lacks a table.");
    }
}
