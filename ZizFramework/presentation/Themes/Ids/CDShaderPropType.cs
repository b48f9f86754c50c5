namespace ZizFramework.Presentation;

/// <summary>What a <see cref="CDShaderProp"/> holds.</summary>
public enum CDShaderPropType
{
    Color,
    Texture,
    Float,
    Vector4,
}
