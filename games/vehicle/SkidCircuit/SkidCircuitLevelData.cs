namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>Describes a track, on the root of its template. Every marker and gate shows a mesh, which set-up hides.</summary>
public sealed class SkidCircuitLevelData : Component
{
    public Transform PlayerStart = null!;

    /// <summary>One start marker per rival, in spawn order.</summary>
    public List<Transform> EnemyStartPosition = [];

    public Transform LevelFinish = null!;

    /// <summary>In the order the cars pass them; the gate at position i has <see cref="SkidCircuitWaypoint.WaypointIndex"/> i.</summary>
    public List<SkidCircuitWaypoint> Waypoints = [];
}
