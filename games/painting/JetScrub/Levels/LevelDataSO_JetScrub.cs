namespace ZizGames.Painting.JetScrub;

/// <summary>The asset of one wash: the thing to wash.</summary>
public sealed class LevelDataSO_JetScrub : LevelDataBaseSO
{
    public LevelDataSerializable_JetScrub LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
