namespace ZizFramework.Presentation;

/// <summary>The applier: it knows which of the scene's materials and renderers each value of a game's theme belongs to.</summary>
public abstract class SceneColorInfoBaseMono : Component
{
    /// <summary>
    /// Writes the theme into the scene; none, or another game's, changes nothing. With <paramref name="isFromDestroy"/> it may
    /// touch shared assets only, for scene objects may be gone.
    /// </summary>
    public abstract void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy);

    /// <summary>Reads the scene's present colours into the theme.</summary>
    public abstract void CacheColorsToColorDataSO(ColorDataBaseSO cd);
}
