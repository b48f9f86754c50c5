/*
 * Carries one race's settings: SkidCircuitLevels.All fills the instance in place, and the override
 * returns it uncopied.
 */
namespace ZizGames.Vehicle.SkidCircuit;

public sealed class LevelDataSO_SkidCircuit : LevelDataBaseSO
{
    public LevelDataSerializable_SkidCircuit LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
