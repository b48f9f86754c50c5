using ZizGames.Runner.ForgeDash;

namespace ZizGames.Runner.MorphRacer;

/// <summary>A rival racer: it picks its form as each block begins, cannot die, and its win is the player's loss.</summary>
public sealed class MorphRacerSpawnedEnemyController : MorphRacerSpawnedEntityController
{
    public readonly WiredEvent OnObstacleChanged = new();

    public override void ChangeCurrentObstacle(ObstacleInfo info, bool doesEnemyReport)
    {
        _currentObstacle = info;
        OnCurrentVehicleTypeChanged.Invoke(_currentVehicleType, info.ObstacleType);
        CalculateSpeed();
        if (doesEnemyReport)
            OnObstacleChanged.Raise();
    }

    public override void Win(int filler)
    {
    }

    public override void Die()
    {
    }
}
