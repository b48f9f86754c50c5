namespace ZizFramework.Utilities;

/// <summary>Adds the level's navigation data when gameplay is set up, and takes all navigation data away again at tear-down.</summary>
public sealed class NavMeshSurfaceGameplayBehaviour : GameplayBehaviourBase
{
    /// <summary>Take the data from the current level's template instead of from the model in the scene.</summary>
    public bool GetNavMeshDataFromCurrentLevelData;

    public bool ClearNavMeshOnStop;

    public override void Setup()
    {
        var model = GetNavMeshDataFromCurrentLevelData ? ModelOfLevelTemplate() : Scene.Find<NavMeshDataModel>();
        if (model == null || model.NavMeshData == null)
        {
            Log.Error(GetNavMeshDataFromCurrentLevelData
                ? "The current level has no template whose root carries navigation data."
                : "The scene has no navigation data model with data.", this);
            return;
        }

        NavMesh.AddNavMeshData(model.NavMeshData);
    }

    public override void Stop()
    {
        if (ClearNavMeshOnStop)
            NavMesh.RemoveAllNavMeshData();
    }

    /// <summary>Removes all navigation data, also what others added, whatever <see cref="ClearNavMeshOnStop"/> says.</summary>
    public override void Unsetup(bool isQuittingGameplay) => NavMesh.RemoveAllNavMeshData();

    private static NavMeshDataModel? ModelOfLevelTemplate() =>
        LevelManager.Instance.CurrentLevelData is LevelDataTemplateSerializable level && level.Template != null
            ? level.Template.Get<NavMeshDataModel>()
            : null;
}
