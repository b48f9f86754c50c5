namespace ZizFramework.Interface;

/// <summary>The look of one skin; each game adds what a look consists of.</summary>
public abstract class SkinDataBaseSO : DataAsset
{
    public string ID = "";

    public void SetValuesToScene()
    {
        if (SkinRuntimeManager.Instance != null)
            SkinRuntimeManager.Instance.SetSkinDataInstant(this);
    }

    public void CacheValuesFromScene()
    {
        if (SkinRuntimeManager.Instance != null)
            SkinRuntimeManager.Instance.CacheSkinToSkinDataSO(this);
    }
}
