namespace ZizGames.Runner.PrismPath;

/// <summary>A theme's values for one of the two game colours.</summary>
public sealed class KeyColorData
{
    /// <summary>Sparks under a side of this colour.</summary>
    public Color PSScrapsColor = Color.Black;

    public ColorDataStandardShaderAlbedoEmissive Player = new();
    public ColorDataStandardShaderAlbedoEmissive Box = new();
}
