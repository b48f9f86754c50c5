/*
 * Finds a skin's look by its id; the first match wins, and a miss is logged and returned as null.
 */
namespace ZizFramework.Interface;

/// <summary>The looks of a game's skins.</summary>
public sealed class SkinDataManagerSO : DataAsset
{
    public List<SkinDataBaseSO> SkinDataList = [];

    public SkinDataBaseSO? GetSkinDataForID(string id)
    {
        var look = SkinDataList.Find(skin => skin.ID == id);
        if (look == null)
            Log.Error($"SkinDataManagerSO - no skin found for ID = \"{id}\"", this);

        return look;
    }
}
