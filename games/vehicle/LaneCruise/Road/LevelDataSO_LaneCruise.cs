/*
 * Hands callers the very object held in its public field, not a copy.
 */
namespace ZizGames.Vehicle.LaneCruise;

public sealed class LevelDataSO_LaneCruise : LevelDataBaseSO
{
    public LevelDataSerializable_LaneCruise LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
