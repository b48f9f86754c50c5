namespace ZizFramework.Interface;

/// <summary>Puts looks on the scene.</summary>
public sealed class SkinRuntimeManager : Component
{
    public SkinInfoBaseMono SkinInfo = null!;
    public SkinDataManagerSO SkinDataManager = null!;

    /// <summary>Put back as the scene ends, so that a look does not live on in shared assets.</summary>
    public SkinDataBaseSO? DefaultSkinData;

    public static SkinRuntimeManager Instance => Scene.Single<SkinRuntimeManager>()!;

    public void SetSkinID(string id)
    {
        var look = SkinDataManager.GetSkinDataForID(id);
        if (look != null)
            SetSkinDataInstant(look);
    }

    public void SetSkinDataInstant(SkinDataBaseSO skin) => SkinInfo.SetCurrentSkinDataToScene(skin, isFromDestroy: false);

    public void CacheSkinToSkinDataSO(SkinDataBaseSO skin) => SkinInfo.CacheSkinToSkinDataSO(skin);

    protected override void WhenDestroyed()
    {
        if (DefaultSkinData != null)
            SkinInfo.SetCurrentSkinDataToScene(DefaultSkinData, isFromDestroy: true);
    }
}
