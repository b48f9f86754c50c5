namespace ZizEngine.Drawing;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics side and cannot be read back.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height)
    {
        Wrap = TextureWrap.Clamp;
        Filter = TextureFilter.Linear;
    }
}
