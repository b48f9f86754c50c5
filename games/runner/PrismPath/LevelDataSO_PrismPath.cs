/*
 * Hands out one level's data, turning its text into tracks only when the track list is empty.
 */
namespace ZizGames.Runner.PrismPath;

/// <summary>The asset of one level of three coloured tracks.</summary>
public sealed class LevelDataSO_PrismPath : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_PrismPath LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;

    public override LevelDataBaseSerializable GetSerializableLevelData()
    {
        // Once tracks exist, later calls return the same object unconverted, so changed text needs
        // the list cleared first.
        if (LevelDataSerializable.TrackDataList.Count == 0)
            LevelDataSerializable.ConvertStringsToData(Name);

        return LevelDataSerializable;
    }
}
