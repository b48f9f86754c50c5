namespace ZizFramework.Core;

/// <summary>Forbids losing up to <see cref="LevelManager.MaxLevelIndexToPreventGameOver"/>.</summary>
public sealed class GameOverPreventConditionLevelIndex : GameOverPreventConditionBase
{
    public override bool IsGameOverPrevented() => !LevelManager.Instance.CanLoseByLevelIndex;
}
