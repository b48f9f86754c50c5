namespace ZizFramework.Presentation;

/// <summary>A colour theme. Each game derives its own, and an applier that understands it.</summary>
public abstract class ColorDataBaseSO : DataAsset
{
    /// <summary>Fills this theme with the colours that the scene has now.</summary>
    public void CacheColorsFromScene()
    {
        if (ColorRuntimeManager.Instance != null)
            ColorRuntimeManager.Instance.CacheColorsToColorDataSO(this);
    }

    public void SetColorsToColorManagerCurrentColorData()
    {
        if (ColorRuntimeManager.Instance != null)
            ColorRuntimeManager.Instance.SetColorDataInstant(this, forceOverrideNewData: true);
    }
}
