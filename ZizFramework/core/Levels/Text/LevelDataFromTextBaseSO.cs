namespace ZizFramework.Core;

/// <summary>A level typed as text, parsed afresh each time it is picked.</summary>
public abstract class LevelDataFromTextBaseSO : LevelDataBaseSO
{
    public override void Initialize() => GetSerializableLevelDataFromText().ConvertStringsToData(Name);

    public abstract LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText();

    /// <summary>
    /// A game's levels from their texts, in order, each named after the game and its number from 1. <paramref name="more"/>, when
    /// given, fills in what else a level holds, with the level's index from 0.
    /// </summary>
    public static IEnumerable<LevelDataBaseSO> Each<T>(string game, IReadOnlyList<string> texts, Action<T, int>? more = null)
        where T : LevelDataFromTextBaseSO, new()
    {
        for (var level = 0; level < texts.Count; level++)
        {
            var data = new T { Name = $"{game} {level + 1}" };
            data.GetSerializableLevelDataFromText().LevelDataAreaString = texts[level];
            more?.Invoke(data, level);
            yield return data;
        }
    }
}
