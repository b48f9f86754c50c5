namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// A trigger across the track that cross-fades the level's colours from one palette to the other as the warrior passes, then moves
/// on to its next place, so that the theme alternates down the track. Taken away with the level, it leaves the first palette on.
/// </summary>
public sealed class DrumLegion_ColorThemeChange : Component, ITriggerEnter
{
    /// <summary>Seconds between the steps of a cross-fade.</summary>
    private const float SwapStep = 0.02f;

    /// <summary>Where the trigger stands in turn along the track.</summary>
    public float[] ChangePositionsZ = [];

    public ColorTextures[] TexturePairsForMaterials = [];

    /// <summary>Materials whose "_Lerp" blends their two looks: 0 is the first palette, 1 the second.</summary>
    public Material[] MaterialsLerp = [];

    /// <summary>Entry 0 takes "_Color"; entry 1 "_Color1", "_Color2" and "_Color3".</summary>
    public Material[] MaterialsColor = [];

    /// <summary>Entries 0 and 1 are the two palettes.</summary>
    public List<Palette> PaletteList = [];

    /// <summary>Seconds a cross-fade takes.</summary>
    public float PaletteSwapTime = 1;

    /// <summary>Whether the next change goes from palette 0 to palette 1.</summary>
    public bool IsPaletteChangeNext = true;

    public int _currentPosZ;

    public void ChangeColor(int num)
    {
        foreach (var material in MaterialsLerp)
            material.SetFloat("_Lerp", num);

        var colors = PaletteList[num].ColorList;
        for (var i = 0; i < colors.Count; i++)
            Apply(i, colors[i]);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != "Player" || _currentPosZ >= ChangePositionsZ.Length)
            return;

        StartRoutine(ColorLerpSwap(IsPaletteChangeNext ? 1 : 0));
        _currentPosZ++;
        MoveTo(_currentPosZ < ChangePositionsZ.Length ? ChangePositionsZ[_currentPosZ] : ChangePositionsZ[0]);
    }

    protected override void Start()
    {
        ChangeColor(0);
        MoveTo(ChangePositionsZ[0]);
        foreach (var pair in TexturePairsForMaterials)
        {
            pair.Material.SetTexture("_MainTex", pair.TextureA);
            pair.Material.SetTexture("_OtherTex", pair.TextureB);
            pair.Material.SetColor("_Color", pair.ColorA);
            pair.Material.SetColor("_OtherColor", pair.ColorB);
        }
    }

    protected override void WhenDestroyed() => ChangeColor(0);

    private IEnumerator<Wait> ColorLerpSwap(int num)
    {
        var from = PaletteList[IsPaletteChangeNext ? num - 1 : num + 1].ColorList;
        var to = PaletteList[num].ColorList;
        var passes = Math.Max(1, (int)MathF.Round(PaletteSwapTime / SwapStep));
        var step = 1f / passes;
        var f = 0f;
        for (var pass = 0; pass < passes; pass++)
        {
            f += step;
            foreach (var material in MaterialsLerp)
                material.SetFloat("_Lerp", IsPaletteChangeNext ? f : 1 - f);
            for (var i = 0; i < Math.Min(from.Count, to.Count); i++)
                Apply(i, Maths.Lerp(from[i], to[i], f));
            yield return Wait.Seconds(SwapStep);
        }

        IsPaletteChangeNext = !IsPaletteChangeNext;
        yield return Wait.Frame;
    }

    private void MoveTo(float z) => Transform.Position = new(0, 0, z);

    /// <summary>The eight places a palette's colours go, by their index in the palette.</summary>
    private void Apply(int index, Color color)
    {
        switch (index)
        {
            case 0:
                MaterialsColor[0].SetColor("_Color", color);
                break;
            case 1 or 2 or 3:
                MaterialsColor[1].SetColor(index switch { 1 => "_Color1", 2 => "_Color2", _ => "_Color3" }, color);
                break;
            case 4:
                Atmosphere.FogColor = color;
                break;
            case 5:
                Atmosphere.AmbientSkyColor = color;
                break;
            case 6:
                Atmosphere.AmbientEquatorColor = color;
                break;
            case 7:
                Atmosphere.AmbientGroundColor = color;
                break;
        }
    }
}
