namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// One hand-built track: the points that its road runs through, clockwise from the start line at the origin heading +z; its width;
/// where rails line it; the rivals and laps of its race; and the barrels left on it, each at a share of the way round and across.
/// </summary>
public sealed record SkidCircuitTrack(string Name, Vector3[] Points, float Width, int Laps, int Rivals)
{
    /// <summary>Share of their top speed at which the rivals drive.</summary>
    public float RivalPace { get; init; } = 1;

    /// <summary>Stretches of rail as (from, to) shares of the way round, on the left (outer) or right (inner) edge.</summary>
    public (float From, float To)[] LeftRails { get; init; } = [(0, 1)];

    public (float From, float To)[] RightRails { get; init; } = [(0, 1)];

    /// <summary>(share of the way round, across from -1 at the left edge to 1 at the right).</summary>
    public (float Along, float Across)[] Barrels { get; init; } = [];
}
