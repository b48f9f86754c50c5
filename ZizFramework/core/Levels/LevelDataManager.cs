/*
 * Maps a level index to an asset: indexes inside the list stand for themselves, later ones cycle
 * through a tail whose length the sampling mode sets. The asset is initialized before its record
 * is taken; an empty list yields null for both.
 */
namespace ZizFramework.Core;

/// <summary>A game's levels in play order, with the rule for what comes after the last one.</summary>
public sealed class LevelDataManager : DataAsset
{
    public enum LevelSamplingType
    {
        RepeatAll,
        RepeatLastCount,
        RepeatLastPercentage,
    }

    public LevelSamplingType LevelSamplingMode = LevelSamplingType.RepeatAll;
    public int RepeatLevelsLastCount = 1;

    /// <summary>A share of the list, above 0 and at most 1.</summary>
    public float RepeatLevelsLastPercentage = 0.25f;

    public List<LevelDataBaseSO> LevelData = [];

    /// <summary>
    /// MathF.Round takes halves to the even number, so 0.25 of 10 levels gives 2.
    /// </summary>
    private int RepeatLength => LevelSamplingMode switch
    {
        LevelSamplingType.RepeatLastCount => RepeatLevelsLastCount,
        LevelSamplingType.RepeatLastPercentage => (int)MathF.Round(RepeatLevelsLastPercentage * LevelData.Count),
        _ => LevelData.Count,
    };

    public LevelDataBaseSerializable? GetLevelDataForIndex(int index, out LevelDataBaseSO? levelDataSO)
    {
        levelDataSO = null;
        if (LevelData.Count == 0)
        {
            Log.Error("LevelDataManager.LevelData list is empty, returning null!", this);
            return null;
        }

        var position = PositionFor(index);
        levelDataSO = LevelData[position];
        levelDataSO.Initialize();
        return levelDataSO.GetSerializableLevelData();
    }

    private int PositionFor(int index)
    {
        var count = LevelData.Count;
        if (index < count)
            return index;

        // At least 1, so that the remainder below never divides by zero.
        var length = Math.Clamp(RepeatLength, 1, count);
        // With 10 levels and a length of 3, index 10 gives 7, 12 gives 9, and 13 gives 7 again.
        return count - length + (index - count) % length;
    }
}
