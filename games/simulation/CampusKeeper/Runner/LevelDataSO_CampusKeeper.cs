/*
 * Holds one day's mission list and hands it out through the level base type.
 */
namespace ZizGames.Simulation.CampusKeeper;

public sealed class LevelDataSO_CampusKeeper : LevelDataBaseSO
{
    public LevelDataSerializable_CampusKeeper LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
