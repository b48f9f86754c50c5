/*
 * Holds one level's data inline and hands the same object to both base-class getters, so either
 * route reads and changes one instance.
 */
namespace ZizGames.Runner.HueHopper2;

/// <summary>The asset of one curve-track level.</summary>
public sealed class LevelDataSO_HueHopper2 : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_HueHopper2 LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
