namespace ZizFramework.Presentation;

/// <summary>A theme's values for one material with tiled colour and glow textures.</summary>
public sealed class ColorDataSurfaceSpecularRimTexturesTiling
{
    public Texture? AlbedoTexture;
    public Vector2 AlbedoTiling;
    public Color DiffuseColor = Color.White;
    public float Glossiness = 1;
    public float Metallic;
    public Color SpecularColor = Color.Black;
    public Color EmissiveColor = Color.Black;
    public Texture? EmissiveTexture;
    public Vector2 EmissiveTiling;

    public void ApplyToMaterial(Material material)
    {
        material.SetColor("_Color", DiffuseColor);
        material.SetFloat("_Glossiness", Glossiness);
        material.SetFloat("_Metallic", Metallic);
        material.SetColor("_SpecularColor", SpecularColor);
        material.SetColor("_EmissiveColor", EmissiveColor);
        material.SetTexture("_MainTex", AlbedoTexture);
        material.SetTextureScale("_MainTex", AlbedoTiling);
        material.SetTexture("_EmissiveTex", EmissiveTexture);
        material.SetTextureScale("_EmissiveTex", EmissiveTiling);
    }

    public void CacheFromMaterial(Material material)
    {
        DiffuseColor = material.GetColor("_Color");
        Glossiness = material.GetFloat("_Glossiness");
        Metallic = material.GetFloat("_Metallic");
        SpecularColor = material.GetColor("_SpecularColor");
        EmissiveColor = material.GetColor("_EmissiveColor");
        AlbedoTexture = material.GetTexture("_MainTex");
        AlbedoTiling = material.GetTextureScale("_MainTex");
        EmissiveTexture = material.GetTexture("_EmissiveTex");
        EmissiveTiling = material.GetTextureScale("_EmissiveTex");
    }
}
