namespace ZizFramework.Presentation;

/// <summary>A material colour and glow of a generic theme.</summary>
public sealed class CDSSAEID : CDIDBase
{
    public ColorDataStandardShaderAlbedoEmissive CDSSData = new();
}
