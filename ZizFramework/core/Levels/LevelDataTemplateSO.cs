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

    /// <summary>
    /// A game's levels, one for each of <paramref name="levels"/> in order, each named after the game and its number from 1, its
    /// template built by <paramref name="build"/> from the level's index from 0 and what it is made of, the first time it is picked.
    /// </summary>
    public static IEnumerable<LevelDataTemplateSO> Each<T>(string game, IReadOnlyList<T> levels, Func<int, T, SceneObject> build)
    {
        for (var level = 0; level < levels.Count; level++)
        {
            var (index, made) = (level, levels[level]);
            yield return new LevelDataTemplateSO { Name = $"{game} {level + 1}", BuildTemplate = () => build(index, made) };
        }
    }
}
