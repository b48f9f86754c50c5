namespace ZizFramework.Presentation;

/// <summary>A shader property of a generic theme.</summary>
public sealed class CDShaderProp : CDIDBase
{
    public CDShaderPropType Type;
    public Color Color;
    public Vector4 Vector;
    public Texture? Texture;
}
