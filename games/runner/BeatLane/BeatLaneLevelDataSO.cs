namespace ZizGames.Runner.BeatLane;

/// <summary>The asset of one track. Its record is read afresh from its text each time the level is picked.</summary>
public sealed class BeatLaneLevelDataSO : LevelDataFromTextBaseSO
{
    public BeatLaneLevelDataSerializable Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => Data;
}
