namespace ZizFramework.Utilities;

/// <summary>Sits on the sun and colours sky, light and ambient by its height: gradients run from noon (0) over the horizon to midnight (1).</summary>
public sealed class SkyController : Component
{
    public bool OverrideSkyColors;
    public Gradient TopColor = new();
    public Gradient MiddleColor = new();
    public Gradient BottomColor = new();
    public bool OverrideSunColor;
    public Gradient SunColor = new();
    public bool OverrideLightColor;
    public Gradient LightColor = new();
    public bool OverrideAmbientSkyColor;

    /// <summary>For flat ambient light; three-colour ambient light takes the sky's gradients.</summary>
    public Gradient AmbientSkyColor = new();

    public bool OverrideCloudsColor;
    public Gradient CloudsColor = new();

    /// <summary>Ignores the sun; <see cref="ApplyScrub"/> then shows the gradients at <see cref="Scrub"/>.</summary>
    public bool UseSrub;

    public float Scrub;

    public Light Sun => field = field.Or(Require<Light>());

    public Material SkyMaterial => field = field.Or(Atmosphere.Sky)!;

    public void ApplyScrub()
    {
        if (UseSrub)
            UpdateGradients(Scrub);
    }

    public void UpdateGradients(float pos)
    {
        if (OverrideSkyColors)
        {
            SkyMaterial.SetColor("_ColorTop", TopColor.Evaluate(pos));
            SkyMaterial.SetColor("_ColorMiddle", MiddleColor.Evaluate(pos));
            SkyMaterial.SetColor("_ColorBottom", BottomColor.Evaluate(pos));
        }

        if (OverrideSunColor)
            SkyMaterial.SetColor("_SunColor", SunColor.Evaluate(pos));

        if (OverrideLightColor)
            Sun.Color = LightColor.Evaluate(pos);

        if (OverrideAmbientSkyColor)
            UpdateAmbient(pos);

        if (OverrideCloudsColor)
            SkyMaterial.SetColor("_CloudsColor", CloudsColor.Evaluate(pos));
    }

    protected override void Update()
    {
        if (!UseSrub)
            UpdateGradients(Transform.Forward.Y * 0.5f + 0.5f);
    }

    private void UpdateAmbient(float pos)
    {
        if (Atmosphere.AmbientMode == AmbientMode.Flat)
        {
            Atmosphere.AmbientSkyColor = AmbientSkyColor.Evaluate(pos);
            return;
        }

        Atmosphere.AmbientSkyColor = TopColor.Evaluate(pos);
        Atmosphere.AmbientEquatorColor = MiddleColor.Evaluate(pos);
        Atmosphere.AmbientGroundColor = BottomColor.Evaluate(pos);
    }
}
