namespace ZizFramework.Interface;

/// <summary>An upgrade whose levels are factors. Everyone starts at level 0, so its price is never charged.</summary>
public sealed class UpgradeDataSOFloat : UpgradeDataSO
{
    public List<UpgradeDataFloat> DataList = [];

    public override int GetPriceForLevelIndex(int levelIndex) =>
        levelIndex < 0 ? 0 : DataList.ElementAtOrDefault(levelIndex)?.Price ?? NoNextLevel;

    public override int GetMaxLevelIndex() => DataList.Count - 1;
}
