/*
 * Only settings and their defaults are held here: there are no methods or callbacks, so changing a
 * value has no effect until other code reads it.
 */
namespace ZizFramework.Utilities;

/// <summary>The settings for baking a cubemap from one position. It does nothing in play.</summary>
public sealed class BakeStaticCubemap : Component
{
    /// <summary>
    /// The numbers are explicit and match the names, so AA_4 casts to 4 and not to its place in the
    /// list.
    /// </summary>
    public enum AntialiasingType
    {
        None = 0,
        AA_2 = 2,
        AA_4 = 4,
        AA_8 = 8,
    }

    public Transform? RenderPosition;
    public Texture? Cubemap;
    public int CubemapSize = 256;
    public int CameraDepth = 24;
    public LayerMask CameraLayerMask = LayerMask.Everything;
    public Color CameraBackgroundColor = Color.Black;
    public float CameraNearPlane = 0.1f;
    public float CameraFarPlane = 2500;
    public bool CameraUseOcclusion = true;
    public bool CameraHDR;
    public TextureFilter CubemapFilterMode = TextureFilter.Smooth;
    public AntialiasingType AntiAliasing = AntialiasingType.AA_4;
    public bool CreateIndividualImages;
    public bool ShouldRotateOriginal = true;
}
