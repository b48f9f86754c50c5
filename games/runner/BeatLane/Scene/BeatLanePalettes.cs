/*
 * Builds three sets of materials and a backdrop gradient once, in the constructor, and hands them
 * out by level number. The scene's first look and the level records draw on the same instance, so
 * the opening scenery already wears the first level's materials.
 */
namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The colour palettes of the lane, one a level in turn. Walls wear warm stripes and holes cool rings, so that a wall and a hole are
/// told apart by their pattern as well as by their colour.
/// </summary>
public sealed class BeatLanePalettes
{
    /// <summary>
    /// Position decides the level: adding or reordering entries shifts which palette later levels
    /// get.
    /// </summary>
    private readonly List<BeatLaneColorPalleteSO> _palettes = [];

    public BeatLanePalettes()
    {
        _palettes.Add(Make(floor: 0xE9E4FF, wall: 0xFF5A5F, hole: 0x2F6BFF, accent: 0xFFC93C, column: 0x6C5BFF, fog: 0x241B5C, sky: (0x3B1F8F, 0xFF7BB5)));
        _palettes.Add(Make(floor: 0xE0FFF6, wall: 0xFF7A2F, hole: 0x3346D9, accent: 0xFFE45C, column: 0x19B5A5, fog: 0x0E3B47, sky: (0x0F4C75, 0x3DDCB0)));
        _palettes.Add(Make(floor: 0xFFF0E0, wall: 0xE8384F, hole: 0x4A3AFF, accent: 0x7CFFCB, column: 0xFF8A3D, fog: 0x3D1A2E, sky: (0x5C1A4A, 0xFFB35C)));
    }

    /// <summary>
    /// Levels count from 0 and wrap round: with three palettes, level 4 gives 4 % 3 = 1, the
    /// second. Levels 0 and 3 share one object, so changing its materials changes both.
    /// </summary>
    public BeatLaneColorPalleteSO For(int level) => _palettes[level % _palettes.Count];

    private static BeatLaneColorPalleteSO Make(int floor, int wall, int hole, int accent, int column, int fog, (int Top, int Bottom) sky)
    {
        var floorColor = Color.Hex(floor);
        // The bottom colour stands at both ends with the top colour between them.
        var gradient = new Gradient(Color.Hex(sky.Bottom), Color.Hex(sky.Top), Color.Hex(sky.Bottom));
        // Cube materials go wall, hole, then plain floor; hurdles ask for theirs by the number of
        // their kind, so keep this order.
        return new BeatLaneColorPalleteSO
        {
            ColumnMaterial = Materials.Glossy(Color.Hex(column)),
            CubeMaterialList =
            [
                new() { Materials = [Materials.Patterned(Color.Hex(wall), Patterns.Hazard(Color.White, Color.Hex(wall).Darker(0.35f)), 1, 1)] },
                new() { Materials = [Materials.Patterned(Color.Hex(hole), Patterns.Dots(0.45f), 2, 2)] },
                new() { Materials = [Materials.Patterned(floorColor, Patterns.Grid(0.12f), 1, 1)] },
            ],
            FogMaterial = Materials.Matt(Color.Hex(fog)),
            SpeakerMaterials = [Materials.Glossy(Colors.Ink), Materials.Glowing(Color.Hex(accent))],
            BackdropGradient = gradient,
            EqualizerMaterial = Materials.Glowing(Color.Hex(accent)),
            CurrencyMaterial = Materials.Glossy(Color.Hex(accent)),
            StartPlatformMaterial = Materials.Patterned(floorColor, Patterns.Checker(0.2f), 2, 4),
            MultiplierPlatformMaterial = Materials.Patterned(floorColor.Darker(0.1f), Patterns.Chevrons(0.25f), 2, 8),
        };
    }
}
