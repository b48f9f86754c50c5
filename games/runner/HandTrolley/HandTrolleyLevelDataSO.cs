/*
 * Hands out the Data record itself, so a caller's edits change the asset's own.
 */
namespace ZizGames.Runner.HandTrolley;

/// <summary>The asset of one track.</summary>
public sealed class HandTrolleyLevelDataSO : LevelDataBaseSO
{
    public HandTrolleyLevelDataSerializable Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;
}
