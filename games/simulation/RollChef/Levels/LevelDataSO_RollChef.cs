/*
 * GetSerializableLevelData returns the held record itself, not a copy, so a caller's changes reach
 * this asset.
 */
namespace ZizGames.Simulation.RollChef;

/// <summary>The asset of one roll.</summary>
public sealed class LevelDataSO_RollChef : LevelDataBaseSO
{
    public LevelDataSerializable_RollChef LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
