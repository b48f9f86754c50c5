namespace ZizGames.Runner.StringDrop;

/// <summary>The asset of one track, typed as text.</summary>
public sealed class StringDropLevelDataSO : LevelDataFromTextBaseSO
{
    public StringDropLevelDataSerializable Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => Data;
}
