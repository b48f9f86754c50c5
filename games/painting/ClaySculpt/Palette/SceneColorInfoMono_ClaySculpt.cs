/*
 * Copies colour, texture and tiling between a ColorDataSO_ClaySculpt and the background material,
 * one method for each direction. Both ignore data of another type, leaving material and data as
 * they were.
 */
namespace ZizGames.Painting.ClaySculpt;

/// <summary>Writes a theme's backdrop into the background material, and reads it back.</summary>
public sealed class SceneColorInfoMono_ClaySculpt : SceneColorInfoBaseMono
{
    public Material BackgroundMaterial = null!;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
        if (currentColorData is not ColorDataSO_ClaySculpt theme)
            return;
        BackgroundMaterial.Color = theme.ColorData.Color;
        BackgroundMaterial.MainTexture = theme.ColorData.Texture;
        BackgroundMaterial.MainTextureScale = theme.ColorData.Tiling;
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is not ColorDataSO_ClaySculpt theme)
            return;
        // Replaces the whole object instead of writing into it, so anything still holding the
        // earlier ColorData keeps its old values.
        theme.ColorData = new ColorData_ClaySculpt
        {
            Color = BackgroundMaterial.Color,
            Texture = BackgroundMaterial.MainTexture,
            Tiling = BackgroundMaterial.MainTextureScale,
        };
    }
}
