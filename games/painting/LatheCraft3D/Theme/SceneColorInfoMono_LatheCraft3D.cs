namespace ZizGames.Painting.LatheCraft3D;

/// <summary>Puts a lathe theme's background gradient on the band behind the lathe.</summary>
public sealed class SceneColorInfoMono_LatheCraft3D : SceneColorInfoBaseMono
{
    public LineRenderer BackgroundLineRenderer = null!;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
        if (isFromDestroy || currentColorData is not ColorDataSO_LatheCraft3D theme)
            return;

        BackgroundLineRenderer.ColorGradient = theme.ColorData.BackgroundGradient.Clone();
    }

    /// <summary>The theme gets a record of its own, so later edits of the band leave it alone.</summary>
    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is ColorDataSO_LatheCraft3D theme)
            theme.ColorData = new ColorData_LatheCraft3D { BackgroundGradient = BackgroundLineRenderer.ColorGradient.Clone() };
    }
}
