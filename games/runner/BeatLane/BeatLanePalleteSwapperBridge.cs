/*
 * Scenery renderers are collected once, when the scene starts, and each palette is then applied by
 * assigning its materials to them. Start looks up the columns and speakers by tag and fills the
 * two lists that SetPallete walks, so a palette set before Start reaches neither. The other
 * renderers are fields that must already be assigned, while cube and coin materials go through the
 * game manager.
 */
namespace ZizGames.Runner.BeatLane;

/// <summary>Dresses the scene in a level's palette: scenery columns, speakers, the equalizer, fog, backdrop, platforms, cubes and coins.</summary>
public sealed class BeatLanePalleteSwapperBridge : Component
{
    public string _columnsTag = "";

    /// <summary>A speaker's first two children carry its two renderers.</summary>
    public string _speakersTag = "";

    public BeatLaneEqualizerController _equalizer = null!;
    public MeshRenderer _fog = null!;
    public LineRenderer _cameraBackdrop = null!;
    public MeshRenderer _startingPlatform = null!;
    public MeshRenderer _multiplierPlatform = null!;

    public List<MeshRenderer> _columns = [];
    public List<(MeshRenderer First, MeshRenderer Second)> _speakers = [];

    public void SetPallete(BeatLaneColorPalleteSO pallete)
    {
        foreach (var column in _columns)
            column.SharedMaterial = pallete.ColumnMaterial;
        foreach (var (first, second) in _speakers)
        {
            // With any speaker listed, the palette needs at least two speaker materials: entry 0
            // goes to the first child's renderer, entry 1 to the second's.
            first.SharedMaterial = pallete.SpeakerMaterials[0];
            second.SharedMaterial = pallete.SpeakerMaterials[1];
        }

        _equalizer.SetColumnMaterials(pallete.EqualizerMaterial);
        _fog.SharedMaterial = pallete.FogMaterial;
        _cameraBackdrop.ColorGradient = pallete.BackdropGradient;
        var manager = BeatLaneGameManager.Instance;
        manager.SetCubeMaterials(pallete.CubeMaterialList);
        manager.SetCurrencyMaterial(pallete.CurrencyMaterial);
        _startingPlatform.SharedMaterial = pallete.StartPlatformMaterial;
        _multiplierPlatform.SharedMaterial = pallete.MultiplierPlatformMaterial;
    }

    protected override void Start()
    {
        // Each tagged column must have a renderer for GetInChildren to find, since SetPallete uses
        // the result without a null check.
        foreach (var column in Scene.FindAllTagged(_columnsTag))
            _columns.Add(column.GetInChildren<MeshRenderer>()!);
        foreach (var speaker in Scene.FindAllTagged(_speakersTag))
            _speakers.Add((speaker.Transform.GetChild(0).Get<MeshRenderer>()!, speaker.Transform.GetChild(1).Get<MeshRenderer>()!));
    }
}
