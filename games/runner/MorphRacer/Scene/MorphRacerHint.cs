using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// In the race that brings in a new ground, says which form to tap while that ground lies just ahead and the racer is not yet in
/// that form.
/// </summary>
public sealed class MorphRacerHint : Component
{
    public MorphRacerPlayerController Player = null!;

    /// <summary>By race, counting from 0: the ground it brings in and the line that tells what to tap for it.</summary>
    public List<(ObstacleType Ground, SceneObject Line)> Lessons = [];

    /// <summary>Units: how far ahead the new ground is when its line comes up.</summary>
    public float Warning = 14;

    protected override void Update()
    {
        var index = LevelManager.Instance.CurrentLevelIndex;
        for (var i = 0; i < Lessons.Count; i++)
            Lessons[i].Line.IsActive = i == index && IsNeeded(Lessons[i].Ground);
    }

    private bool IsNeeded(ObstacleType ground)
    {
        var entity = Player.SpawnedEntity;
        if (entity == null || !GameplayManager.Instance.IsInGameplay || entity.CurrentVehicleType == ground
            || LevelManager.Instance.CurrentLevelData is not MorphRacerLevelDataSerializable level)
            return false;

        // How far the racer has come along the track, up walls as well as forward, and where each stretch starts on the same count.
        var at = entity.Transform.Position - Player._spawnPoint.Position;
        var come = at.Z + at.Y;
        var start = 0f;
        foreach (var block in level.LevelBlocks)
        {
            if (block.Type == ground && start > come - 1 && start - come < Warning)
                return true;
            start += block.Length + (block.Type == ObstacleType.SOLID_BLOCK ? 1 : 0);
        }

        return false;
    }
}
