namespace ZizGames.Vehicle.LaneCruise;

/// <summary>How one level's race is laid out: the road's bends, the pack, what lies on the road and how high one must finish.</summary>
public sealed record LaneCruiseCourse
{
    public int Rivals { get; init; } = 4;

    /// <summary>Units per second between which each rival's top speed swings; the player's is 100.</summary>
    public Vector2 RivalSpeed { get; init; } = new(80, 95);

    /// <summary>The worst place, counted from 0, that wins.</summary>
    public int WinningPlace { get; init; } = 1;

    /// <summary>
    /// Whether the pack waits for the player's car: until it has drafted once, and for a while after it was slowed, rivals well ahead
    /// run no faster than it, so that the gap to them stays what it was and only drafting closes it.
    /// </summary>
    public bool PackWaits { get; init; }

    public float StraightChance { get; init; } = 1;

    /// <summary>Degrees.</summary>
    public List<float> Bends { get; init; } = [20];

    /// <summary>Ramps, bales or both, on the lanes of the road; none when null.</summary>
    public LaneCruiseHazards Hazards { get; init; }

    /// <summary>World units between hazards along the road.</summary>
    public Vector2 HazardGap { get; init; } = new(60, 90);
}
