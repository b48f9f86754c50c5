namespace ZizGames.Runner.TowerSway;

/// <summary>How a course looks: its scenery, its floor of 10-unit chunks, its fog and its sky.</summary>
public sealed class TowerSwayLevelThemeData : DataAsset
{
    public Color FogColor = Color.White;

    /// <summary>Set at the origin for the whole level.</summary>
    public SceneObject BackgroundTemplate = null!;

    /// <summary>One 10-unit length of floor, laid along +x from its origin.</summary>
    public SceneObject ChunkTemplate = null!;

    /// <summary>None keeps the sky that is up.</summary>
    public Material? SkyboxMaterial;
}
