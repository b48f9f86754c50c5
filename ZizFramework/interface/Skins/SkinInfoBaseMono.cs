namespace ZizFramework.Interface;

/// <summary>Knows which of a game's objects, templates and materials a look changes.</summary>
public abstract class SkinInfoBaseMono : Component
{
    /// <summary><paramref name="isFromDestroy"/> is true when the default look is put back as the scene ends.</summary>
    public abstract void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy);

    /// <summary>Copies the scene's present look into the asset.</summary>
    public abstract void CacheSkinToSkinDataSO(SkinDataBaseSO sd);
}
