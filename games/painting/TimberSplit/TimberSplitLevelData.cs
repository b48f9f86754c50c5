namespace ZizGames.Painting.TimberSplit;

/// <summary>Sits on a level template's root: the sky and fog that the level is shown under.</summary>
public sealed class TimberSplitLevelData : Component
{
    /// <summary>None keeps the sky that is up.</summary>
    public Material? SkyboxMaterial;

    public Color FogColor = Color.White;

    public void ApplyToRenderSettings()
    {
        if (SkyboxMaterial != null)
            Atmosphere.Sky = SkyboxMaterial;
        Atmosphere.FogColor = FogColor;
    }
}
