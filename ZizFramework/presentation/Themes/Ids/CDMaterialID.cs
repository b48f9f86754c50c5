namespace ZizFramework.Presentation;

/// <summary>A material of a generic theme.</summary>
public sealed class CDMaterialID : CDIDBase
{
    public Material? Material;
}
