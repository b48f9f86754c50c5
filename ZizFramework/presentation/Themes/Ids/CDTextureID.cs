namespace ZizFramework.Presentation;

/// <summary>A texture of a generic theme.</summary>
public sealed class CDTextureID : CDIDBase
{
    public Texture? Texture;
}
