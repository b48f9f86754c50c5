namespace ZizFramework.Presentation;

/// <summary>A shader property of a generic theme, by id.</summary>
public sealed class CDShaderPropID : CDIDBase
{
    public CDShaderProp ShaderProp = new();
}
