namespace ZizGames.Vehicle.RampHopper;

/// <summary>How one level's jump is laid out: the gears, what waits in the air and on the ground, and the bonus balloons.</summary>
public sealed record RampHopperCourse
{
    /// <summary>Relative lengths of the gears; they share the time the ramp takes at full acceleration.</summary>
    public List<float> Gears { get; init; } = [1, 1.3f, 1.6f];

    /// <summary>Ground boosters, by the z of their middle.</summary>
    public List<float> Trampolines { get; init; } = [];

    /// <summary>Air boosters, by height and z.</summary>
    public List<Vector2> Rings { get; init; } = [];

    /// <summary>Rows of coins, each from one (height, z) to another.</summary>
    public List<(Vector2 From, Vector2 To, int Count)> Coins { get; init; } = [];

    public int Balloons { get; init; } = 3;

    /// <summary>Half the size of the box the balloons are scattered in.</summary>
    public float BalloonSpread { get; init; } = 3;

    /// <summary>From x, inclusive, to y, exclusive.</summary>
    public Vector2Int Multipliers { get; init; } = new(2, 5);

    /// <summary>Units per second upwards.</summary>
    public float BalloonRise { get; init; } = 0.8f;
}
