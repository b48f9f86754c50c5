namespace ZizFramework.Presentation;

/// <summary>Holds the scene's current colour theme, has the applier write it into the scene, and tells whoever recolours itself.</summary>
public sealed class ColorRuntimeManager : Component
{
    public ColorDataManager ColorDataManager = null!;
    public SceneColorInfoBaseMono SceneColorInfoBaseMono = null!;
    public ColorDataBaseSO? CurrentColorData;

    /// <summary>Raised after the applier has written a theme.</summary>
    public readonly SafeEvent OnColorDataChanged = new();

    public static ColorRuntimeManager Instance => Scene.Single<ColorRuntimeManager>()!;

    public void SetColorDataInstant(ColorDataBaseSO? colorData, bool forceOverrideNewData)
    {
        if (!forceOverrideNewData && colorData == CurrentColorData)
            return;

        CurrentColorData = colorData;
        SetCurrentColorDataToScene(isFromDestroy: false);
    }

    public void CacheColorsToColorDataSO(ColorDataBaseSO cd) => SceneColorInfoBaseMono.CacheColorsToColorDataSO(cd);

    private void SetCurrentColorDataToScene(bool isFromDestroy)
    {
        SceneColorInfoBaseMono.SetCurrentColorDataToScene(CurrentColorData, isFromDestroy);
        if (!isFromDestroy)
            OnColorDataChanged.Invoke();
    }
}
