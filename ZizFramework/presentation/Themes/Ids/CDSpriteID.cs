namespace ZizFramework.Presentation;

/// <summary>A sprite of a generic theme.</summary>
public sealed class CDSpriteID : CDIDBase
{
    public Sprite? Sprite;
}
