namespace ZizFramework.Utilities;

/// <summary>Goes round a closed route, moving on whenever it passes through something tagged "Waypoint".</summary>
public sealed class WaypointUserController : Component, ITriggerEnter
{
    public List<WaypointPositionController> WaypointList { get; set; } = [];

    /// <summary>The scene sets the first.</summary>
    public WaypointPositionController NextWaypoint { get; set; } = null!;

    public WaypointPositionController? LastWaypoint { get; private set; }

    /// <summary>The next waypoint's first point, or the waypoint itself if it has none.</summary>
    public Vector3 NextWaypointCordinate => NextWaypoint.Waypoints is [var first, ..] ? first : NextWaypoint.Transform.Position;

    public Vector3 NextNearesWaypointCordinate
    {
        get
        {
            var nearest = NextWaypointCordinate;
            foreach (var point in NextWaypoint.Waypoints)
            {
                if (Vector3.DistanceSquared(point, Transform.Position) < Vector3.DistanceSquared(nearest, Transform.Position))
                    nearest = point;
            }

            return nearest;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == "Waypoint")
            GetNextWaypoint();
    }

    // Numbers count from 1, so a waypoint's own number is the list position of the one after it.
    private void GetNextWaypoint()
    {
        LastWaypoint = NextWaypoint;
        NextWaypoint = WaypointList[NextWaypoint.WaypointIndex < WaypointList.Count ? NextWaypoint.WaypointIndex : 0];
    }
}
