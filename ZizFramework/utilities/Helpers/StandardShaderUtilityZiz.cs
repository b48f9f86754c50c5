/*
 * ChangeRenderMode sets the mode number, blend factors, depth writing, shader keywords and render
 * queue together, since they must agree for a mode to draw properly.
 */
namespace ZizFramework.Utilities;

/// <summary>Switches a lit material between opaque and the see-through modes.</summary>
public static class StandardShaderUtilityZiz
{
    /// <summary>
    /// The order matters, because the member's number is written to the material as _Mode, from 0
    /// for Opaque to 3 for Transparent.
    /// </summary>
    public enum BlendMode
    {
        Opaque,
        Cutout,
        Fade,
        Transparent,
    }

    private const int Zero = 0;
    private const int One = 1;
    private const int SourceAlpha = 5;
    private const int OneMinusSourceAlpha = 10;
    private const int ShadersOwnQueue = -1;

    public static void ChangeRenderMode(this Material material, BlendMode mode)
    {
        // A number cast to the enum without a matching member leaves the material untouched.
        if (!Enum.IsDefined(mode))
            return;

        var isBlended = mode is BlendMode.Fade or BlendMode.Transparent;
        material.SetFloat("_Mode", (int)mode);
        // At alpha 0.25 both blended modes keep 0.75 of the background, but only Fade also scales
        // the source by 0.25 here.
        material.SetInt("_SrcBlend", mode == BlendMode.Fade ? SourceAlpha : One);
        material.SetInt("_DstBlend", isBlended ? OneMinusSourceAlpha : Zero);
        material.SetInt("_ZWrite", isBlended ? 0 : 1);
        material.SetKeyword("_ALPHATEST_ON", mode == BlendMode.Cutout);
        material.SetKeyword("_ALPHABLEND_ON", mode == BlendMode.Fade);
        material.SetKeyword("_ALPHAPREMULTIPLY_ON", mode == BlendMode.Transparent);
        material.RenderQueue = isBlended ? Material.TransparentQueue : mode == BlendMode.Cutout ? Material.CutoutQueue : ShadersOwnQueue;
    }
}
