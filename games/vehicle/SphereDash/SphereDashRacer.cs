using System.Diagnostics.CodeAnalysis;

namespace ZizGames.Vehicle.SphereDash;

/// <summary>Counts the waypoints that its ball has passed in the track's order, for the standings; one entered out of turn counts nothing.</summary>
public sealed class SphereDashRacer : Component, ITriggerEnter
{
    public bool IsPlayer;

    /// <summary>Waypoints passed in order since the start, over all laps.</summary>
    public int Passed { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != SphereDashTags.Waypoint || !TryNextWaypoint(out var next) || other.Transform != next)
            return;

        Passed++;
    }

    /// <summary>The waypoint that it should pass next, if the track has any.</summary>
    public bool TryNextWaypoint([NotNullWhen(true)] out Transform? next)
    {
        var core = SphereDashCore.Instance;
        var waypoints = core == null ? [] : core.GetWaypoints();
        next = waypoints.Count == 0 ? null : waypoints[Passed % waypoints.Count];
        return next != null;
    }

    /// <summary>How far it is from the waypoint that it should pass next, along the ground.</summary>
    public float DistanceToNext() => TryNextWaypoint(out var next) ? (next.Position - Transform.Position).XZ.Length() : 0;

    /// <summary>Whether it is ahead of the other: more waypoints passed, or as many and nearer to the next.</summary>
    public bool IsAheadOf(SphereDashRacer other) =>
        Passed != other.Passed ? Passed > other.Passed : DistanceToNext() < other.DistanceToNext();
}
