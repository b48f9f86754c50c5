namespace ZizFramework.Utilities;

/// <summary>
/// Carries a level's baked navigation data, so that whoever sets the level up can add it to the ground. Given settings to bake with in
/// place of data, it bakes the colliders of its own object and those below when the data is first asked for, and keeps what it baked:
/// a game of many levels then pays for each level's baking when that level is first played, not all at once as it loads.
/// </summary>
public sealed class NavMeshDataModel : Component
{
    private NavMeshData? _navMeshData;

    /// <summary>How to bake the data when it is first asked for and none was given.</summary>
    public NavMeshBakeSettings? BakesOnFirstUse;

    public NavMeshData NavMeshData
    {
        get
        {
            if (_navMeshData == null && BakesOnFirstUse != null)
                _navMeshData = NavMeshData.Bake(SceneObject, BakesOnFirstUse);
            return _navMeshData!;
        }

        set => _navMeshData = value;
    }
}
