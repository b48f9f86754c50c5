namespace ZizGames.Runner.HueHopper;

/// <summary>A colour that the beam and the runner can wear.</summary>
public sealed class HueHopperColor : DataAsset
{
    public Material ColorMaterial = null!;
}
