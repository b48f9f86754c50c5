namespace ZizGames.Simulation.RollChef;

/// <summary>
/// A filling as the kitchen stocks it: its colours outside and in, how long one strip is along the roll, and whether its pile lies in
/// the row of long piles. A strip as long as the mat reaches every slice; shorter ones are laid end to end.
/// </summary>
public sealed record RollChefFilling(string ID, Color Skin, Color Flesh, float Length, bool IsLong, float Thickness = 0.2f);

/// <summary>The fillings of the kitchen.</summary>
public static class RollChefFillings
{
    public static readonly RollChefFilling Cucumber = new("Cucumber", Color.Hex(0x2E8B3A), Color.Hex(0xB8E986), 4, IsLong: true);
    public static readonly RollChefFilling Crab = new("Crab", Color.Hex(0xF0503C), Color.Hex(0xFFF1E6), 4, IsLong: true);
    public static readonly RollChefFilling Salmon = new("Salmon", Color.Hex(0xFF8A4C), Color.Hex(0xFFB27D), 2, IsLong: false);
    public static readonly RollChefFilling Avocado = new("Avocado", Color.Hex(0x7DBB3C), Color.Hex(0xE6F29A), 2, IsLong: false);
    public static readonly RollChefFilling Tuna = new("Tuna", Color.Hex(0xD7263D), Color.Hex(0xF25C6E), 4f / 3, IsLong: false);
    public static readonly RollChefFilling Egg = new("Egg", Color.Hex(0xFFC93C), Color.Hex(0xFFE27A), 4f / 3, IsLong: false);

    public static IReadOnlyList<RollChefFilling> All => [Cucumber, Crab, Salmon, Avocado, Tuna, Egg];
}
