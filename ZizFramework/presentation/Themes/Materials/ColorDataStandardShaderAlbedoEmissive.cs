namespace ZizFramework.Presentation;

/// <summary>A theme's colour and glow for one material. Whether the material glows at all is left as it is.</summary>
public sealed class ColorDataStandardShaderAlbedoEmissive
{
    public Color DiffuseColor = Color.Black;
    public Color EmissiveColor = Color.Black;

    public void ApplyToMaterial(Material material)
    {
        material.SetColor("_Color", DiffuseColor);
        material.SetColor("_EmissionColor", EmissiveColor);
    }

    public void CacheFromMaterial(Material material)
    {
        DiffuseColor = material.GetColor("_Color");
        EmissiveColor = material.GetColor("_EmissionColor");
    }
}
