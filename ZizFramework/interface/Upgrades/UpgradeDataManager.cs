/*
 * Finds an upgrade by comparing ids in list order; the first match wins, and an unknown id gives
 * null.
 */
namespace ZizFramework.Interface;

/// <summary>A game's upgrades.</summary>
public sealed class UpgradeDataManager : DataAsset
{
    public List<UpgradeDataSO> UpgradeDataList = [];

    public UpgradeDataSO? GetUpgradeDataByID(string id)
    {
        foreach (var upgrade in UpgradeDataList)
        {
            if (upgrade.ID == id)
                return upgrade;
        }

        return null;
    }
}
