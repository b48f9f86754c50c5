/*
 * Start records the children's world positions once, so moving a child later does not change
 * Waypoints, and takes WaypointIndex from the object's name. The gizmo line follows sibling order
 * instead of that number.
 */
namespace ZizFramework.Utilities;

/// <summary>One waypoint of a route, numbered from 1 by the digits in its name. Its children are the points to aim at.</summary>
public sealed class WaypointPositionController : Component, IDrawGizmos
{
    private const string NoNumberFormat =
        "Waypoint object {0} name must contain number! Example: \"{1} (1)\", \"{2}1\", \"name_{3}\", \"1{4}\". ";

    public int WaypointIndex;
    public List<Vector3> Waypoints = [];

    public void OnDrawGizmos()
    {
        Gizmos.Color = WaypointIndex switch { 1 => Color.Red, 2 => Color.Yellow, _ => Color.Green };
        Gizmos.DrawSphere(Transform.Position, 1);

        var route = Transform.Parent;
        if (route == null)
            return;

        Gizmos.Color = Color.Green;
        // The remainder closes the loop: with 4 siblings, index 3 gives (3 + 1) % 4 = 0, the
        // first.
        Gizmos.DrawLine(Transform.Position, route.GetChild((Transform.SiblingIndex + 1) % route.ChildCount).Position);
    }

    protected override void Start()
    {
        foreach (var child in Transform.ChildSpan)
            Waypoints.Add(child.Position);

        var name = SceneObject.Name;
        // The digits are joined before parsing, so "Area2 (1)" gives 21. If parsing fails, the
        // index is 0.
        if (!int.TryParse(string.Concat(name.Where(char.IsAsciiDigit)), out WaypointIndex))
            Log.Error(string.Format(NoNumberFormat, name, name, name, 1, name), this);
    }
}
