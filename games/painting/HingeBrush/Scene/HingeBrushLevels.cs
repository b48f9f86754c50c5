namespace ZizGames.Painting.HingeBrush;

/// <summary>
/// Ten floors, drawn as they show on the screen: 'X' a tile, 'O' where the stick starts, '.' an empty place. The first is a lesson:
/// four tiles at a slow turn and without fever, each a corner that the end must be pinned on once, straight ahead or across. Then a wider block started from its corner, a block with a notch, a tower with a waist one tile wide, a ring round a hole, stairs that need
/// diagonal steps, a narrow winding path, rooms joined by a bridge and a spiral, while the stick turns faster and the colours warm up. The
/// tower and the ring, the first floors with a way one tile wide, turn slower again, for a tap a moment late there swings off the floor.
/// </summary>
public static class HingeBrushLevels
{
    /// <summary>
    /// The stick's length, in tiles, from the ring on. A floor's outer corners are painted only from a pivot within a stick's length of
    /// them, and at one tile that is a sliver of the corner tile that a tap must hit as the end swings by; a little longer, and a pivot
    /// anywhere on most of the tile reaches its corners, while a one-tile way still catches the end.
    /// </summary>
    private const float LongStick = 1.2f;

    public static readonly HingeBrushLevel[] Floors =
    [
        new("Block", ["XX", "OX"], 60, Colors(0x8FD3FF, 0xE3F4FF, 0xF4F1EA, 0xFF6F91, 0x7FA7C9, 0x2F3A68, 0xFFD23F), HasFever: false),
        new("Square", ["XXX", "OXX"], 95, Colors(0x9BE7C4, 0xE6FFF3, 0xF3F0E6, 0x1FB5A8, 0x6FB59A, 0x27405A, 0xFF9F1C)),
        new("Corner", ["XXX", "XXX", "OX."], 85, Colors(0xFFD6A5, 0xFFF3E0, 0xF6F1EC, 0xFF7A3D, 0xC99A6E, 0x3B2F5C, 0x4CC9F0)),
        new("Tower", ["XX", "XX", ".X", "XX", "OX"], 85, Colors(0xA0E8FF, 0xE0FBFF, 0xEEF6F4, 0x00A6D6, 0x5FA9C2, 0x1D3557, 0xFF4D6D)),
        new("Window", ["XXX", "X.X", "XXX", "XOX"], 80, Colors(0xCDB4FF, 0xF1E9FF, 0xF5F2F8, 0x8E5CF7, 0x9C86C9, 0x23264A, 0xFFD23F), StickLength: LongStick),
        new("Stairs", ["...XX", "..XX.", ".XX..", "XX...", "OX..."], 145, Colors(0xFFE27A, 0xFFF8D6, 0xF6F3E8, 0xE63946, 0xC9A646, 0x2B2D42, 0x06D6A0), StickLength: LongStick),
        new("Snake", ["XXXX", "...X", "XXXX", "X...", "OXXX"], 160, Colors(0xFFB3C6, 0xFFE8EF, 0xF7F0F2, 0x3A86FF, 0xCF8CA3, 0x2D1E3E, 0xFFBE0B), StickLength: LongStick),
        new("Cross", [".XX.", "XXXX", "XXXX", ".XX.", ".XX.", ".OX."], 175, Colors(0x90F1C9, 0xD8FFF0, 0xF2F5EE, 0xF15BB5, 0x62B594, 0x1B263B, 0xFEE440), StickLength: LongStick),
        new("Rooms", ["XXX", "XXX", "XXX", ".X.", ".X.", "XXX", "XOX", "XXX"], 190, Colors(0xFFA987, 0xFFE3D6, 0xF7EFEA, 0x7B2CBF, 0xC97D62, 0x22223B, 0x2EC4B6), StickLength: LongStick),
        new("Spiral", ["XXXX", "X..X", "X.XX", "X...", "OXXX"], 200, Colors(0xFF7B9C, 0xFFD1DC, 0xF8EEF0, 0x0096C7, 0xC96480, 0x1A1A2E, 0xFFD60A), StickLength: LongStick),
    ];

    public static IEnumerable<LevelDataSO_HingeBrush> All()
    {
        foreach (var floor in Floors)
            yield return new LevelDataSO_HingeBrush { Name = floor.Name, LevelDataArea = string.Join('\n', floor.Lines) };
    }

    /// <summary>
    /// The tiles' colour shows only on their sides, the floor's thickness. It is taken well darker than given, so that the side of a
    /// tile seen across a hole or a notch reads as the edge of the floor and not as a thin strip of tile, painted or still to paint.
    /// </summary>
    private const float SideShade = 0.35f;

    private static HingeBrushColors Colors(int top, int bottom, int surface, int paint, int tiles, int stick, int pickup) =>
        new(Color.Hex(top), Color.Hex(bottom), Color.Hex(surface), Color.Hex(paint), Color.Hex(tiles).Darker(SideShade), Color.Hex(stick), Color.Hex(pickup));
}
