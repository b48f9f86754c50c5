namespace ZizGames.Runner.DrumLegion;

/// <summary>The asset of one level.</summary>
public sealed class LevelDataSO_DrumLegion : LevelDataBaseSO
{
    public LevelDataSerializable_DrumLegion LevelDataSerializable = new();

    /// <summary>Makes the level's template the first time the level is picked, when none was given, so that only played levels are built.</summary>
    public Func<SceneObject>? BuildTemplate;

    public override void Initialize()
    {
        if (LevelDataSerializable.LevelTemplate == null && BuildTemplate is { } build)
            LevelDataSerializable.LevelTemplate = build();
    }

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
