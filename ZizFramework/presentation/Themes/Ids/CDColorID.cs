namespace ZizFramework.Presentation;

/// <summary>A colour of a generic theme.</summary>
public sealed class CDColorID : CDIDBase
{
    public Color Color;
}
