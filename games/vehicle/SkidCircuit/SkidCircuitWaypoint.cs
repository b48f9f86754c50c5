using System.Globalization;
using System.Text;

namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// A gate across the track, on a trigger tagged "Waypoint". It offers rivals several target points across the width; its number
/// comes from the digits of its object's name.
/// </summary>
public sealed class SkidCircuitWaypoint : Component
{
    public int WaypointIndex;

    /// <summary>Collect the child transforms when created.</summary>
    public bool CacheChildTransformsOnAwake = true;

    /// <summary>Candidate target points, in world space.</summary>
    public List<Vector3> PathPoints = [];

    /// <summary>Whose positions become path points.</summary>
    public List<Transform> PathTransforms = [];

    /// <summary>The digits of the name, in order, read as one number: "Waypoint (12)" gives 12 and "Gate2 (3)" gives 23; none gives -1.</summary>
    public static int IndexParser(string name)
    {
        var digits = new StringBuilder();
        foreach (var character in name)
        {
            if (char.IsAsciiDigit(character))
                digits.Append(character);
        }

        if (int.TryParse(digits.ToString(), NumberStyles.None, CultureInfo.InvariantCulture, out var index))
            return index;

        Log.Error($"The gate \"{name}\" needs a number in its name.");
        return -1;
    }

    protected override void WhenCreated()
    {
        if (CacheChildTransformsOnAwake)
        {
            PathTransforms = [];
            CollectActive(Transform, PathTransforms);
            PathTransforms.Remove(Transform);
        }

        foreach (var point in PathTransforms)
            PathPoints.Add(point.Position);

        WaypointIndex = IndexParser(SceneObject.Name);
    }

    private static void CollectActive(Transform transform, List<Transform> found)
    {
        found.Add(transform);
        foreach (var child in transform.ChildSpan)
        {
            if (child.SceneObject.IsActive)
                CollectActive(child, found);
        }
    }
}
