/*
 * Setup pairs a randomly drawn spawn point with the colour set of the same turn, builds a rival
 * from the template and starts it towards the finish line. The rivals are kept in
 * EnemyInstanceList, which Stop uses to halt them and Unsetup uses to take them out of play before
 * emptying it.
 */
namespace ZizGames.Runner.PileClash;

/// <summary>Spawns the rival runners at random spawn points, each in its own colours, and ends them with the level.</summary>
public sealed class PileClashEnemyMainController : GameplayBehaviourBase
{
    private static readonly MaterialProperty ColorLerp = "_ColorLerp";

    public GenericStraightRunnerLevelController LevelController = null!;
    public PileClashVisualController VisualController = null!;
    public PileClashEnemyController EnemyTemplate = null!;

    /// <summary>At most as many as there are spawn points and colour sets.</summary>
    public int EnemyCount = 1;

    /// <summary>Each is used at most once a level.</summary>
    public List<Transform> EnemySpawnTransformList = [];

    public List<PileClashEnemyController> EnemyInstanceList = [];

    private readonly List<int> _spawnIndices = [];

    public override void Setup()
    {
        var endZ = LevelController.FinishLineTransform.Position.Z;
        _spawnIndices.Clear();
        _spawnIndices.FillWithIndices(EnemySpawnTransformList.Count);
        // The gradient materials belong to the colour sets and outlive a rival, so a tint left by
        // an earlier level is cleared here; a runner's own Setup does this just for the player.
        foreach (var colors in VisualController.ColorDataList)
            colors.StackItemGradientMaterial.SetFloat(ColorLerp, 0);

        for (var i = 0; i < EnemyCount; i++)
        {
            var spawn = EnemySpawnTransformList[_spawnIndices.RemoveAtRandomIndexAndReturn()];
            var rival = Instantiate(EnemyTemplate, spawn.Position, Quaternion.Identity, Transform);
            var colors = VisualController.ColorDataList[i];
            var runner = rival.EntityController;
            // Materials go in before Setup, because Setup builds the first cubes with them.
            runner.SetMaterial(colors.Material);
            runner.StackItemMaterial = colors.StackItemMaterial;
            runner.StackItemGradientMaterial = colors.StackItemGradientMaterial;
            rival.Setup(endZ, i + 1);
            // The trail's renderer exists only once Setup has created the trail, so its material
            // has to wait until here.
            if (runner.UseTrail && runner.TrailRenderer != null)
                runner.TrailRenderer.SharedMaterial = colors.TrailMaterial;
            rival.Enabled = true;
            EnemyInstanceList.Add(rival);
        }
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var rival in EnemyInstanceList)
        {
            if (rival != null)
                rival.Stop();
        }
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
