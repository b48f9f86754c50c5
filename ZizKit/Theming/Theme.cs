namespace ZizKit.Theming;

/// <summary>A material for each colour of a <see cref="Theming.Palette"/>. Whatever wears one is recoloured, with the sky, when the level's palette changes.</summary>
public sealed class Theme : DataAsset
{
    private readonly List<(Material Material, Func<Palette, Color> Pick)> _dyed = [];

    public Theme(Palette palette) => Palette = palette;

    public Palette Palette
    {
        get;
        set
        {
            field = value;
            Sky.SetColor("_ColorTop", value.Sky);
            Sky.SetColor("_ColorMiddle", value.Horizon);
            Sky.SetColor("_ColorBottom", value.Horizon);
            Atmosphere.Sky = Sky;
            foreach (var (material, pick) in _dyed)
                material.Color = pick(value);
        }
    }

    /// <summary>The one sky material, in the palette's sky and horizon colours.</summary>
    public Material Sky => field == null ? field = Atmosphere.GradientSky(Color.White, Color.White) : field;

    public Material Ground => Role(ref field, static palette => palette.Ground, glossiness: 0);
    public Material Scenery => Role(ref field, static palette => palette.Scenery);
    public Material Foliage => Role(ref field, static palette => palette.Foliage);
    public Material Water => Role(ref field, static palette => palette.Water);
    public Material Trim => Role(ref field, static palette => palette.Trim);
    public Material Floor => Role(ref field, static palette => palette.Floor, glossiness: 0);
    public Material Player => Role(ref field, static palette => palette.Player);
    public Material Danger => Role(ref field, static palette => palette.Danger);
    public Material Accent => Role(ref field, static palette => palette.Accent);

    /// <summary>Keeps a material of the game's own in a colour of the palette: <c>theme.Dye(felt, p => p.Trim.Darker(0.2f))</c>.</summary>
    public Material Dye(Material material, Func<Palette, Color> pick)
    {
        _dyed.Add((material, pick));
        material.Color = pick(Palette);
        return material;
    }

    private Material Role(ref Material? known, Func<Palette, Color> pick, float? glossiness = null)
    {
        if (known != null)
            return known;

        known = Dye(new Material(), pick);
        if (glossiness is { } value)
            known.Glossiness = value;
        return known;
    }
}
