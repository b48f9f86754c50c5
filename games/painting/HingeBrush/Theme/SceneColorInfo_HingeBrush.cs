namespace ZizGames.Painting.HingeBrush;

/// <summary>The game's place in the framework's theming, which leaves the work to <see cref="HingeBrushColorRuntimeManager"/>.</summary>
public sealed class SceneColorInfo_HingeBrush : SceneColorInfoBaseMono
{
    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
    }
}
