namespace ZizFramework.Utilities;

/// <summary>Collects the waypoints below it into a route, in hierarchy order.</summary>
public sealed class WaypointController : Component
{
    public List<WaypointPositionController> WaypointList = [];

    public void GetWaypoints() => WaypointList = [.. GetAllInChildren<WaypointPositionController>()];

    protected override void Start() => GetWaypoints();
}
