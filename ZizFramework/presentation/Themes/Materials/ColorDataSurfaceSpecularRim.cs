namespace ZizFramework.Presentation;

/// <summary>A theme's values for one material with a rim light.</summary>
public sealed class ColorDataSurfaceSpecularRim
{
    public Color DiffuseColor = Color.White;
    public float RimFactor = 1;
    public Color RimColor = Color.Black;

    public void ApplyToMaterial(Material material)
    {
        material.SetColor("_Color", DiffuseColor);
        material.SetFloat("_rimFactor", RimFactor);
        material.SetColor("_rimColor", RimColor);
    }

    public void CacheFromMaterial(Material material)
    {
        DiffuseColor = material.GetColor("_Color");
        RimFactor = material.GetFloat("_rimFactor");
        RimColor = material.GetColor("_rimColor");
    }

    public ColorDataSurfaceSpecularRim Copy() => (ColorDataSurfaceSpecularRim)MemberwiseClone();
}
