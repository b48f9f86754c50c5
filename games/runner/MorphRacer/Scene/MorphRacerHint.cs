namespace ZizGames.Runner.MorphRacer;

/// <summary>In the first race, tells the newcomer what to tap while water lies ahead and the racer is not yet a boat.</summary>
public sealed class MorphRacerHint : Component
{
    public MorphRacerPlayerController Player = null!;
    public SceneObject Hint = null!;

    /// <summary>Units: how far ahead the water is when the hint comes up.</summary>
    public float Warning = 14;

    protected override void Update()
    {
        Hint.IsActive = IsNeeded();
    }

    private bool IsNeeded()
    {
        var entity = Player.SpawnedEntity;
        if (entity == null || !GameplayManager.Instance.IsInGameplay || LevelManager.Instance.CurrentLevelIndex != 0
            || entity.CurrentVehicleType == MorphRacerLevelDataSerializable.ObstacleType.WATER
            || LevelManager.Instance.CurrentLevelData is not MorphRacerLevelDataSerializable level)
            return false;

        // The water ahead: where each block starts, counted from the lane's start.
        var z = entity.Transform.Position.Z - Player._spawnPoint.Position.Z;
        var start = 0f;
        foreach (var block in level.LevelBlocks)
        {
            if (block.Type == MorphRacerLevelDataSerializable.ObstacleType.WATER && start > z - 1 && start - z < Warning)
                return true;
            if (block.Type != MorphRacerLevelDataSerializable.ObstacleType.SOLID_BLOCK)
                start += block.Length;
        }

        return false;
    }
}
