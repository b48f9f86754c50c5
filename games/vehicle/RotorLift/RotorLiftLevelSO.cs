/*
 * Holds one course's template and helicopter as editable data and hands it out as level data.
 */
namespace ZizGames.Vehicle.RotorLift;

/// <summary>The asset of one course.</summary>
public sealed class RotorLiftLevelSO : LevelDataBaseSO
{
    public RotorLiftLevelDataSerializable Data = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => Data;
}
