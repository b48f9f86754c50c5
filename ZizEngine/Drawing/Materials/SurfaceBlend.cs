namespace ZizEngine.Drawing;

/// <summary>How a surface combines with what is behind it.</summary>
public enum SurfaceBlend
{
    Opaque,

    /// <summary>Opaque, with holes where alpha is below one half.</summary>
    Cutout,

    /// <summary>See-through by alpha, and drawn back to front.</summary>
    Transparent,

    /// <summary>Adds its light, weighted by alpha.</summary>
    Additive,
}
