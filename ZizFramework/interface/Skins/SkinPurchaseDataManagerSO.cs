namespace ZizFramework.Interface;

/// <summary>What the shop sells. Saves refer to skins by their position, so new ones go at the end.</summary>
public sealed class SkinPurchaseDataManagerSO : DataAsset
{
    public List<SkinData> SkinDataList = [];

    public SkinData? GetSkinDataForID(string id) => SkinDataList.Find(skin => skin.ID == id);
}
