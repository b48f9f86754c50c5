/*
 * Holds ready-made level palettes as shared values and lists them in a chosen order. Each is built
 * once by Of from hex colours, and the roles Of does not take keep the defaults of Palette unless
 * a with expression replaces them. Palette is a record with init-only properties, so varying one
 * makes a copy and leaves the shared value as it was.
 */
namespace ZizKit.Theming;

public static class Palettes
{
    public static readonly Palette Day = Of(0x38A5FF, 0xC9F0FF, ground: 0x86D662, scenery: 0x7DB9F2, foliage: 0x43BE5C, water: 0x1FB4F0, trim: 0x7B5CFF);
    public static readonly Palette Sunset = Of(0xFF8468, 0xFFE2B0, ground: 0x8FD36A, scenery: 0xF79C8A, foliage: 0x3DB872, water: 0x2FB3C9, trim: 0xFF4D6D);
    public static readonly Palette Violet = Of(0x6C5BFF, 0xCDBEFF, ground: 0x8F7FF0, scenery: 0x9D8CFF, foliage: 0xFF8FD0, water: 0x5C7CFA, trim: 0x30D68E);
    public static readonly Palette Mint = Of(0x19C7B7, 0xD8FFEA, ground: 0x6BD99A, scenery: 0x63D9C4, foliage: 0x1FAE7E, water: 0x17C3C9, trim: 0xFF7A59);
    public static readonly Palette Candy = Of(0xFF79BC, 0xFFE3F1, ground: 0xFFB3D6, scenery: 0xFF9FCF, foliage: 0x7FE0C3, water: 0x63C8F7, trim: 0x8F5CFF);
    public static readonly Palette Dune = Of(0x45B4F5, 0xFFEBC4, ground: 0xF7C878, scenery: 0xE88B58, foliage: 0x4DB56A, water: 0x22C1D6, trim: 0xF2603D);
    public static readonly Palette Autumn = Of(0x59AEEA, 0xFFEBCB, ground: 0xC9CC5A, scenery: 0xE8AE78, foliage: 0xFF8A33, water: 0x35A7D1, trim: 0xE0483C);
    public static readonly Palette Frost = Of(0x6FB4FF, 0xEDF7FF, ground: 0xE4F1FF, scenery: 0xA9D2F7, foliage: 0x3FB6A8, water: 0x4FB7EE, trim: 0x3D7BFF);
    public static readonly Palette Lagoon = Of(0x1FB8FF, 0xD6FBFF, ground: 0xFFE3A1, scenery: 0x66D4E8, foliage: 0x35C75A, water: 0x0FD0D6, trim: 0xFF8F2E);
    /// <summary>
    /// The default accent, 0xFFCF2E, would lie close to this sky of 0xFFB62E; purple stands apart
    /// from it.
    /// </summary>
    public static readonly Palette Lemon = Of(0xFFB62E, 0xFFF4C7, ground: 0xA7DB57, scenery: 0xFFCB66, foliage: 0x58BD45, water: 0x2DBFD9, trim: 0x2491FF) with { Accent = Colors.Purple };
    public static readonly Palette Blossom = Of(0x74B9FF, 0xFFE9F3, ground: 0x9BE07D, scenery: 0xC7B2F7, foliage: 0xFF9CCB, water: 0x4FC3F7, trim: 0xFF5FA2);
    /// <summary>
    /// Only Player departs from the defaults here; Floor, Danger and Accent stay white, red and
    /// yellow.
    /// </summary>
    public static readonly Palette Dusk = Of(0x34308F, 0xF79AB5, ground: 0x5A62B8, scenery: 0x6B5BC7, foliage: 0x38B5A5, water: 0x4668D9, trim: 0xFFB52E) with { Player = Colors.Teal };

    /// <summary>All twelve, in an order where neighbours differ most.</summary>
    public static IReadOnlyList<Palette> All => [Day, Sunset, Violet, Mint, Dune, Candy, Frost, Autumn, Lagoon, Dusk, Blossom, Lemon];

    /// <summary>
    /// All seven parameters are plain ints passed on by position, so two swapped colours would
    /// still compile. Their order must follow Palette's constructor, which is why callers name
    /// those after the horizon.
    /// </summary>
    private static Palette Of(int sky, int horizon, int ground, int scenery, int foliage, int water, int trim) =>
        new(Color.Hex(sky), Color.Hex(horizon), Color.Hex(ground), Color.Hex(scenery), Color.Hex(foliage), Color.Hex(water), Color.Hex(trim));
}
