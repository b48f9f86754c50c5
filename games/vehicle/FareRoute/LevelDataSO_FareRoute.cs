/*
 * Holds one level's data and hands out that same instance, not a copy.
 */
namespace ZizGames.Vehicle.FareRoute;

public sealed class LevelDataSO_FareRoute : LevelDataBaseSO
{
    public LevelDataSerializable_FareRoute LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
