namespace ZizFramework.Core;

/// <summary>A level that is one template to instantiate.</summary>
public sealed class LevelDataTemplateSO : LevelDataBaseSO
{
    public LevelDataTemplateSerializable LevelData = new();

    /// <summary>
    /// Makes the template the first time the level is picked, when none was given, so that a game with many large levels
    /// builds only those that are played.
    /// </summary>
    public Func<SceneObject>? BuildTemplate;

    public override void Initialize()
    {
        if (LevelData.Template == null && BuildTemplate is { } build)
            LevelData.Template = build();
    }

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelData;
}
