namespace ZizGames.Runner.BeatLane;

/// <summary>The colours of one level: scenery, speakers, equalizer, fog, backdrop, the two platforms, cubes and coins.</summary>
public sealed class BeatLaneColorPalleteSO : DataAsset
{
    public Material ColumnMaterial = null!;

    /// <summary>Entry k dresses a hurdle of kind k as it comes near (walls, then holes); the last entry is what every cube starts in.</summary>
    public List<BeatLaneGameManager.CubeMaterialsList> CubeMaterialList = [];

    public Material FogMaterial = null!;

    /// <summary>Entry 0 for a speaker's first child, entry 1 for its second.</summary>
    public List<Material> SpeakerMaterials = [];

    public Gradient BackdropGradient = new();
    public Material EqualizerMaterial = null!;
    public Material CurrencyMaterial = null!;
    public Material StartPlatformMaterial = null!;
    public Material MultiplierPlatformMaterial = null!;
}
