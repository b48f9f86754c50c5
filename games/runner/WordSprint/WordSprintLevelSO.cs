namespace ZizGames.Runner.WordSprint;

/// <summary>A level as a list of words. The game plays template levels; this record is kept for level data that lists its words.</summary>
public sealed class WordSprintLevelSO : LevelDataBaseSO
{
    public WordSprintLevelData Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;

    public sealed class WordSprintLevelData : LevelDataBaseSerializable
    {
        public List<WordSprintWordSO> Words = [];
    }
}
