/*
 * Copies colour, gloss and glow between these fields and a material's shader properties, with the
 * _EMISSION keyword standing for UseEmissive.
 */
namespace ZizFramework.Presentation;

/// <summary>A theme's values for one lit material: colour, gloss and an optional glow.</summary>
public sealed class ColorDataStandardShader
{
    public Color DiffuseColor = Color.White;
    public float Glossiness = 1;
    public bool UseEmissive;
    public Color EmissiveColor = Color.Black;

    public void ApplyToMaterial(Material material)
    {
        material.SetColor("_Color", DiffuseColor);
        material.SetFloat("_Glossiness", Glossiness);
        material.SetKeyword("_EMISSION", UseEmissive);
        // Without glow the material keeps the emission colour it had.
        if (UseEmissive)
            material.SetColor("_EmissionColor", EmissiveColor);
    }

    public void CacheFromMaterial(Material material)
    {
        DiffuseColor = material.GetColor("_Color");
        Glossiness = material.GetFloat("_Glossiness");
        // Read even when the keyword is off, so the colour is there if UseEmissive is turned on
        // later.
        EmissiveColor = material.GetColor("_EmissionColor");
        UseEmissive = material.IsKeywordEnabled("_EMISSION");
    }

    public ColorDataStandardShader Copy() => (ColorDataStandardShader)MemberwiseClone();
}
