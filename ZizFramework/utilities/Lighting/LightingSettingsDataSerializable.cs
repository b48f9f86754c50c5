/*
 * Cache copies the scene's global lighting into the fields and Apply writes them back, so the two
 * in turn restore an earlier state. Their lists must match: a setting missing from either one
 * would not be restored. The ambient mode is not stored, so the colours take effect under
 * whichever mode the scene is in.
 */
namespace ZizFramework.Utilities;

/// <summary>A sky, ambient colours and fog, to be read from the scene or put on it.</summary>
public sealed class LightingSettingsDataSerializable
{
    public Material? SkyboxMaterial;
    public Color SkyColor = Color.White;
    public Color EquatorColor = Color.White;
    public Color GroundColor = Color.White;
    public bool IsFogEnabled = true;
    public Color FogColor;
    public FogMode FogMode;
    public float FogDensity;
    public float FogStartDistance;
    public float FogEndDistance;

    public void Cache()
    {
        SkyboxMaterial = Atmosphere.Sky;
        SkyColor = Atmosphere.AmbientSkyColor;
        EquatorColor = Atmosphere.AmbientEquatorColor;
        GroundColor = Atmosphere.AmbientGroundColor;
        IsFogEnabled = Atmosphere.IsFogEnabled;
        FogColor = Atmosphere.FogColor;
        FogMode = Atmosphere.FogMode;
        FogDensity = Atmosphere.FogDensity;
        FogStartDistance = Atmosphere.FogStartDistance;
        FogEndDistance = Atmosphere.FogEndDistance;
    }

    /// <summary>
    /// Without an earlier Cache this writes the fields as they stand: by default no sky material,
    /// white ambient colours and fog switched on.
    /// </summary>
    public void Apply()
    {
        Atmosphere.Sky = SkyboxMaterial;
        Atmosphere.AmbientSkyColor = SkyColor;
        Atmosphere.AmbientEquatorColor = EquatorColor;
        Atmosphere.AmbientGroundColor = GroundColor;
        Atmosphere.IsFogEnabled = IsFogEnabled;
        Atmosphere.FogColor = FogColor;
        Atmosphere.FogMode = FogMode;
        Atmosphere.FogDensity = FogDensity;
        Atmosphere.FogStartDistance = FogStartDistance;
        Atmosphere.FogEndDistance = FogEndDistance;
    }
}
