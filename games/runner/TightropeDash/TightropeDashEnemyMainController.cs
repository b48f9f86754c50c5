namespace ZizGames.Runner.TightropeDash;

/// <summary>Spawns the rival racers at their start points for each level and halts them when it ends.</summary>
public sealed class TightropeDashEnemyMainController : GameplayBehaviourBase
{
    public SceneObject EnemyTemplate = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public int EnemyCount = 2;

    /// <summary>At least <see cref="EnemyCount"/> of them.</summary>
    public List<Transform> EnemySpawnTransforms = [];

    public List<TightropeDashPlayerController> EnemyInstanceList = [];

    public override void Setup()
    {
        for (var i = 0; i < EnemyCount; i++)
        {
            var spawn = EnemySpawnTransforms[i];
            var rival = Instantiate(EnemyTemplate, spawn.Position, spawn.Rotation).Get<TightropeDashPlayerController>()!;
            EnemyInstanceList.Add(rival);
            rival.Setup(LevelController, false, spawn);
        }
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var rival in EnemyInstanceList)
            rival.Stop(true, false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        foreach (var rival in EnemyInstanceList)
        {
            if (rival != null)
                TakeOutOfPlay(rival.SceneObject);
        }

        EnemyInstanceList.Clear();
    }
}
