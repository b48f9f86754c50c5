namespace ZizGames.Runner.GaleDash;

/// <summary>The asset of one prepared track.</summary>
public sealed class LevelDataSO_GaleDash : LevelDataBaseSO
{
    public LevelDataSerializable_GaleDash LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
