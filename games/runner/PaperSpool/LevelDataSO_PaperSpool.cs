/*
 * Holds one track's data and returns the same object through both getters, so a change made
 * through either shows in both.
 */
namespace ZizGames.Runner.PaperSpool;

/// <summary>The asset of one track.</summary>
public sealed class LevelDataSO_PaperSpool : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_PaperSpool LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
