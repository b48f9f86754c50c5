namespace ZizEngine.Drawing;

/// <summary>What a texture shows outside 0..1.</summary>
public enum TextureWrap
{
    Repeat,
    Clamp,
    Mirror,
}
