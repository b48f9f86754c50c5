/*
 * Turns the outline data of a glyph into closed polygons, one array of points for each contour.
 * Read finds the glyph's bytes through the offsets table and hands them to ReadSimple or, for a
 * glyph built from others, to ReadComposite, which calls Read again for its parts. The placement
 * matrix is passed down through that recursion and applied to the points before Flatten replaces
 * the curves by short lines.
 */
namespace ZizEngine.UI;

/// <summary>Reads TrueType glyphs, simple and composite, and flattens their curves.</summary>
internal sealed class GlyphOutlines(FontBytes glyphs, FontBytes offsets, bool hasLongOffsets)
{
    private const int StepsPerCurve = 6;

    /// <summary>
    /// Bits of a simple glyph's point flags. The two Same bits change their meaning with the Short
    /// bits, as ReadAxis shows.
    /// </summary>
    private const int OnCurve = 1;
    private const int ShortX = 2;
    private const int ShortY = 4;
    private const int Repeats = 8;
    private const int SameX = 16;
    private const int SameY = 32;

    /// <summary>
    /// Bits of a composite part's flags, which decide how many bytes the part takes up and whether
    /// another follows.
    /// </summary>
    private const int WordOffsets = 1;
    private const int OneScale = 8;
    private const int MoreParts = 32;
    private const int TwoScales = 64;
    private const int FullMatrix = 128;

    public List<Vector2[]> Read(int glyph, Matrix3x2 placement)
    {
        // A glyph's data ends where the next one's begins, so equal offsets mean a blank glyph
        // without even a header.
        if (OffsetOf(glyph) == OffsetOf(glyph + 1))
            return [];

        var data = glyphs.At(OffsetOf(glyph));
        // The header is 10 bytes long and starts with the contour count, which is negative for a
        // composite.
        return data.Short(0) < 0 ? ReadComposite(data.At(10), placement) : ReadSimple(data.At(10), data.Short(0), placement);
    }

    /// <summary>
    /// Short offsets are stored halved: a stored 300 means byte 600.
    /// </summary>
    private int OffsetOf(int glyph) => hasLongOffsets ? offsets.Int(4 * glyph) : 2 * offsets.UShort(2 * glyph);

    private List<Vector2[]> ReadComposite(FontBytes part, Matrix3x2 placement)
    {
        var flags = part.UShort(0);
        var hasWords = (flags & WordOffsets) != 0;
        var offset = hasWords ? new Vector2(part.Short(4), part.Short(6)) : new Vector2((sbyte)part.Byte(4), (sbyte)part.Byte(5));
        var rest = part.At(hasWords ? 8 : 6);
        // Factors are fixed-point numbers with 14 fraction bits, so 8192 reads as 0.5.
        float Factor(int index) => rest.Short(2 * index) / 16384f;
        var (matrix, size) = (flags & (OneScale | TwoScales | FullMatrix)) switch
        {
            OneScale => (Matrix3x2.CreateScale(Factor(0)), 2),
            TwoScales => (Matrix3x2.CreateScale(Factor(0), Factor(1)), 4),
            FullMatrix => (new Matrix3x2(Factor(0), Factor(1), Factor(2), Factor(3), 0, 0), 8),
            _ => (Matrix3x2.Identity, 0),
        };
        // Set after the scale is built, so the part's own factors do not shrink its offset.
        matrix.Translation = offset;

        // The part's matrix applies first and the caller's after it, which nests composites
        // correctly.
        var contours = Read(part.UShort(2), matrix * placement);
        if ((flags & MoreParts) != 0)
            contours.AddRange(ReadComposite(rest.At(size), placement));

        return contours;
    }

    private static List<Vector2[]> ReadSimple(FontBytes ends, int contourCount, Matrix3x2 placement)
    {
        // The last contour's end index is also the index of the last point: ends of 3 and 7 mean 8
        // points.
        var flags = new byte[ends.UShort(2 * contourCount - 2) + 1];
        var points = new Vector2[flags.Length];
        // Skips the end indices, the 2-byte instruction length and the instructions themselves.
        var data = ends.At(2 * contourCount + 2 + ends.UShort(2 * contourCount));
        data = ReadFlags(data, flags);
        data = ReadAxis(data, flags, points, 0, ShortX, SameX);
        ReadAxis(data, flags, points, 1, ShortY, SameY);
        foreach (ref var point in points.AsSpan())
            point = Vector2.Transform(point, placement);

        var contours = new List<Vector2[]>();
        for (int i = 0, first = 0; i < contourCount; i++)
        {
            var end = ends.UShort(2 * i) + 1;
            contours.Add(Flatten(points.AsSpan(first..end), flags.AsSpan(first..end)));
            first = end;
        }

        return contours;
    }

    private static FontBytes ReadFlags(FontBytes data, byte[] flags)
    {
        var at = 0;
        for (var i = 0; i < flags.Length;)
        {
            var flag = data.Byte(at++);
            // A repeat byte of 3 fills four points: the flag itself and three copies.
            var count = (flag & Repeats) != 0 ? data.Byte(at++) + 1 : 1;
            flags.AsSpan(i, count).Fill(flag);
            i += count;
        }

        return data.At(at);
    }

    /// <summary>
    /// Coordinates are stored as differences from the previous point, running on across contours. A
    /// short one is a byte whose sign is in the same flag; otherwise that flag means no change and
    /// no bytes. The returned place is where the next axis starts.
    /// </summary>
    private static FontBytes ReadAxis(FontBytes data, byte[] flags, Vector2[] points, int axis, int shortFlag, int sameFlag)
    {
        var value = 0;
        for (var i = 0; i < flags.Length; i++)
        {
            var isSameOrPositive = (flags[i] & sameFlag) != 0;
            if ((flags[i] & shortFlag) != 0)
            {
                value += isSameOrPositive ? data.Byte(0) : -data.Byte(0);
                data = data.At(1);
            }
            else if (!isSameOrPositive)
            {
                value += data.Short(0);
                data = data.At(2);
            }

            points[i][axis] = value;
        }

        return data;
    }

    /// <summary>Two control points in a row imply a point of the curve half-way between them.</summary>
    private static Vector2[] Flatten(ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags)
    {
        var polygon = new List<Vector2>();
        for (var i = 0; i < points.Length; i++)
        {
            if ((flags[i] & OnCurve) != 0)
            {
                polygon.Add(points[i]);
                continue;
            }

            var before = (i + points.Length - 1) % points.Length;
            var after = (i + 1) % points.Length;
            var from = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2;
            var to = (flags[after] & OnCurve) != 0 ? points[after] : (points[after] + points[i]) / 2;
            // Starts at step 1 because the curve's first point is already in the polygon, added by
            // the point or curve before it; for the first point, the last one closes the loop.
            for (var step = 1; step <= StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                polygon.Add((1 - t) * (1 - t) * from + 2 * t * (1 - t) * points[i] + t * t * to);
            }
        }

        return [.. polygon];
    }
}
