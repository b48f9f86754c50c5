/*
 * Holds one race's settings, which SphereDashLevels.All fills in place and the override returns
 * uncopied as the base type.
 */
namespace ZizGames.Vehicle.SphereDash;

public sealed class LevelDataSO_SphereDash : LevelDataBaseSO
{
    public LevelDataSerializable_SphereDash LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
