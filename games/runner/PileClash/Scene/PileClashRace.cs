namespace ZizGames.Runner.PileClash;

/// <summary>Sets how many rivals race on the level about to start; listed before the rivals' controller.</summary>
public sealed class PileClashRace : GameplayBehaviourBase
{
    public PileClashEnemyMainController Rivals = null!;

    public override void Setup() => Rivals.EnemyCount = Math.Min(PileClashLevels.RivalsOn(LevelManager.Instance.CurrentLevelIndex), Rivals.EnemySpawnTransformList.Count);

    public override void Unsetup(bool isQuittingGameplay)
    {
    }
}
