/*
 * Gives the pass a render texture to receive a copy of the source, but only while the switch is
 * on.
 */
namespace ZizFramework.Utilities;

/// <summary>Shows the picture as through a visor.</summary>
public sealed class PostProcessVisor : PostProcessBase, IScreenEffect
{
    public bool CopyOriginalToRenderTexture { get; set; }

    public RenderTexture? CopyOriginalRenderTexture { get; set; }

    /// <summary>
    /// Null while switched off, even if a texture is assigned.
    /// </summary>
    RenderTexture? IScreenEffect.CopyOfSource => CopyOriginalToRenderTexture ? CopyOriginalRenderTexture : null;

    protected override string ShaderName => "Hidden/PostProcessVisor";
}
