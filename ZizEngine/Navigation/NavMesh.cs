namespace ZizEngine.Navigation;

/// <summary>The ground that agents walk: baked data added to the current game, and the questions that can be asked of it. Added data is ready at once.</summary>
public static class NavMesh
{
    /// <summary>The area mask that takes in all ground.</summary>
    public const int AllAreas = -1;

    /// <summary>The bit of the one area that baked ground belongs to.</summary>
    public const int WalkableArea = 1;

    /// <summary>How far from the ground the start and end of a path may lie, in units.</summary>
    public const float SnapDistance = 2;

    /// <summary>True while some data is part of the ground.</summary>
    public static bool HasData => NavigationSystem.CurrentOrNone?.Meshes.Count > 0;

    /// <summary>Makes the data part of the ground until the returned instance is removed, or the game is left. The same data may be added twice.</summary>
    public static NavMeshDataInstance AddNavMeshData(NavMeshData data) =>
        data == null ? default : NavigationSystem.Current.Add(data);

    /// <summary>Takes that data's ground away. Agents on it lose their footing and their path, and find ground again when some is added.</summary>
    public static void RemoveNavMeshData(NavMeshDataInstance instance) => NavigationSystem.CurrentOrNone?.Remove(instance.Id);

    /// <summary>Takes away all ground, also what others added.</summary>
    public static void RemoveAllNavMeshData() => NavigationSystem.CurrentOrNone?.RemoveAll();

    /// <summary>The point of the ground nearest to <paramref name="sourcePosition"/> within <paramref name="maxDistance"/>, which may be infinite.</summary>
    public static bool SamplePosition(Vector3 sourcePosition, out NavMeshHit hit, float maxDistance, int areaMask = AllAreas)
    {
        hit = default;
        if ((areaMask & WalkableArea) == 0 || NavigationSystem.CurrentOrNone is not { } system)
            return false;

        var (mesh, node, nearest) = system.Locate(sourcePosition, maxDistance);
        if (mesh is null)
            return false;

        hit = new NavMeshHit(true, nearest, Vector3.Distance(nearest, sourcePosition), mesh.Data.Normal(node));
        return true;
    }

    /// <summary>
    /// Fills <paramref name="path"/> with the shortest way between two points, both first snapped to the ground within <see cref="SnapDistance"/>.
    /// False, with an invalid path, when the source is not near any ground; an unreachable target gives a partial path, which counts as found.
    /// </summary>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, int areaMask, NavMeshPath path)
    {
        if (path == null)
            return false;

        path.ClearCorners();
        if ((areaMask & WalkableArea) == 0 || NavigationSystem.CurrentOrNone is not { } system)
            return false;

        var (mesh, node, start) = system.Locate(sourcePosition, SnapDistance);
        return mesh is not null && system.Plan(mesh, node, start, targetPosition, path);
    }

    /// <inheritdoc cref="CalculatePath(Vector3, Vector3, int, NavMeshPath)"/>
    public static bool CalculatePath(Vector3 sourcePosition, Vector3 targetPosition, NavMeshPath path) =>
        CalculatePath(sourcePosition, targetPosition, AllAreas, path);
}
