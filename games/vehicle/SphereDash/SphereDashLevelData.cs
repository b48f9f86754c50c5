namespace ZizGames.Vehicle.SphereDash;

/// <summary>What a track holds for the race: where the balls start, where it finishes and the waypoints in the order they are passed.</summary>
public sealed class SphereDashLevelData : Component
{
    /// <summary>A marker with a mesh renderer, hidden once the race is set up.</summary>
    public Transform PlayerStart = null!;

    /// <summary>One per rival, each with a mesh renderer.</summary>
    public List<Transform> EnemyStartPosition = [];

    public Transform LevelFinish = null!;

    /// <summary>Each carries a trigger tagged "Waypoint" and a mesh renderer.</summary>
    public List<Transform> Waypoints = [];
}
