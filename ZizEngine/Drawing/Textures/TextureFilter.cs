namespace ZizEngine.Drawing;

/// <summary>How a texture is read between its pixels.</summary>
public enum TextureFilter
{
    /// <summary>Blended, and averaged when seen from afar.</summary>
    Smooth,

    /// <summary>Blended only; cheaper to change every frame.</summary>
    Linear,

    /// <summary>Hard-edged pixels.</summary>
    Point,
}
