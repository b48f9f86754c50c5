namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>The object tags that the drift race compares, as exact strings.</summary>
public static class SkidCircuitTags
{
    /// <summary>A drivable surface.</summary>
    public const string Ground = "Ground";

    /// <summary>A fall-out trigger.</summary>
    public const string Death = "Death";

    /// <summary>A gate trigger.</summary>
    public const string Waypoint = "Waypoint";

    public const string Player = "Player";
    public const string Enemy = "Enemy";
}
