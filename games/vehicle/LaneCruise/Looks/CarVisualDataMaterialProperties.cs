namespace ZizGames.Vehicle.LaneCruise;

/// <summary>One paint of a car look.</summary>
public sealed class CarVisualDataMaterialProperties
{
    public Texture? Texture;
}
