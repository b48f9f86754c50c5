namespace ZizFramework.Interface;

/// <summary>Something that is improved level by level, for coins.</summary>
public abstract class UpgradeDataSO : DataAsset
{
    /// <summary>The price of a level that does not exist.</summary>
    public const int NoNextLevel = -1;

    public string ID = "";
    public string DisplayTitle = "";
    public Sprite? SpriteIcon;

    /// <summary>What it costs to reach that level.</summary>
    public abstract int GetPriceForLevelIndex(int levelIndex);

    public abstract int GetMaxLevelIndex();
}
