namespace ZizGames.Painting.RelicExcavate;

/// <summary>The asset of one dig: an artifact and the looks of its material.</summary>
public sealed class LevelDataSO_RelicExcavate : LevelDataBaseSO
{
    public LevelDataSerializable_RelicExcavate LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
