/*
 * Looks up how much closer or further apart two neighbouring glyphs stand. The constructor walks
 * from the feature list to the lookups of a "kern" feature and keeps the tables whose layout it
 * can read, and Between searches those in order. The private helpers answer where a glyph stands
 * in a table's coverage and which class it belongs to.
 */
namespace ZizEngine.UI;

/// <summary>The pair adjustments of a font's positioning table, as far as they only change the first glyph's advance.</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2;
    private const int ExtensionLookup = 9;
    private const int AdvanceOnly = 4;

    private readonly List<FontBytes> _tables = [];

    public KerningTable(FontBytes positioning)
    {
        var features = positioning.Follow(6);
        var lookups = positioning.Follow(8);
        // Stops at the first such feature that yields a usable table.
        for (var i = 0; i < features.UShort(0) && _tables.Count == 0; i++)
        {
            if (!features.HasTag(2 + 6 * i, "kern"u8))
                continue;

            var feature = features.Follow(6 + 6 * i);
            for (var j = 0; j < feature.UShort(2); j++)
                AddLookup(lookups.Follow(2 + 2 * feature.UShort(4 + 2 * j)));
        }
    }

    /// <summary>In font units.</summary>
    public int Between(int left, int right)
    {
        foreach (var table in _tables)
        {
            var covered = CoverageIndex(table.Follow(2), left);
            if (covered < 0)
                continue;

            // Class tables hold a matrix of 2-byte values, a row for each left class. With 5 right
            // classes, left class 2 and right class 3 give entry 13, at byte 42. A zero found here
            // also ends the search, while a missing pair below moves on to the next table.
            if (table.UShort(0) == 2)
                return table.Short(16 + 2 * (ClassOf(table.Follow(8), left) * table.UShort(14) + ClassOf(table.Follow(10), right)));

            var pairs = table.Follow(10 + 2 * covered);
            var pair = pairs.At(2).LowerBound(pairs.UShort(0), 4, right);
            if (pair < pairs.UShort(0) && pairs.UShort(2 + 4 * pair) == right)
                return pairs.Short(4 + 4 * pair);
        }

        return 0;
    }

    private void AddLookup(FontBytes lookup)
    {
        for (var i = 0; i < lookup.UShort(4); i++)
        {
            var kind = lookup.UShort(0);
            var table = lookup.Follow(6 + 2 * i);
            // An extension only wraps another table: it holds the real kind and a 32-bit offset
            // counted from itself.
            if (kind == ExtensionLookup)
                (kind, table) = (table.UShort(2), table.At(table.Int(4)));

            // The fixed record sizes in Between rely on this test.
            if (kind == PairLookup && table.UShort(4) == AdvanceOnly && table.UShort(6) == 0)
                _tables.Add(table);
        }
    }

    private static int CoverageIndex(FontBytes coverage, int glyph)
    {
        // A range of glyphs 10 to 20 that starts at index 5 puts glyph 12 at index 7.
        if (coverage.UShort(0) == 2)
            return RangeOf(coverage, glyph) is { Exists: true } range ? range.UShort(4) + glyph - range.UShort(0) : -1;

        var index = coverage.At(4).LowerBound(coverage.UShort(2), 2, glyph);
        return index < coverage.UShort(2) && coverage.UShort(4 + 2 * index) == glyph ? index : -1;
    }

    private static int ClassOf(FontBytes classes, int glyph)
    {
        if (classes.UShort(0) == 2)
            return RangeOf(classes, glyph) is { Exists: true } range ? range.UShort(4) : 0;

        var index = glyph - classes.UShort(2);
        return index >= 0 && index < classes.UShort(4) ? classes.UShort(6 + 2 * index) : 0;
    }

    private static FontBytes RangeOf(FontBytes ranges, int glyph)
    {
        // Searches by the ranges' last glyphs, which is why it starts at byte 6. With ranges 10 to
        // 20 and 30 to 40, glyph 25 lands on the second, whose start rules it out.
        var index = ranges.At(6).LowerBound(ranges.UShort(2), 6, glyph);
        return index < ranges.UShort(2) && ranges.UShort(4 + 6 * index) <= glyph ? ranges.At(4 + 6 * index) : default;
    }
}
