namespace ZizFramework.Publishing;

/// <summary>Settings for exporting a gradient as a texture file by hand.</summary>
public sealed class TextureExporterMono : Component
{
    public Gradient Gradient = new();

    public int Width = 512;

    public int Height = 1;

    public bool UseMip;

    public TextureWrap WrapMode = TextureWrap.Clamp;
}
