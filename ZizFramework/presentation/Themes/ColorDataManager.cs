namespace ZizFramework.Presentation;

/// <summary>A game's colour themes, in the order they take turns.</summary>
public sealed class ColorDataManager : DataAsset
{
    public ColorDataBaseSO? ColorDataSOForBonusLevel;
    public List<ColorDataBaseSO> ColorDataSOList = [];

    /// <summary>With bonus colouring, bonus levels have their own theme and do not advance the rotation.</summary>
    public ColorDataBaseSO? GetColorDataForLevelIndex(int index, bool isBonusLevel, bool useBonusLevelColoring, int colorDataPerLevelsCount)
    {
        if (ColorDataSOList.Count == 0)
            return null;
        if (useBonusLevelColoring && isBonusLevel)
            return ColorDataSOForBonusLevel;

        if (useBonusLevelColoring)
            index -= index / LevelManager.Instance.BonusLevelMod;

        return ColorDataSOList[index / colorDataPerLevelsCount % ColorDataSOList.Count];
    }
}
