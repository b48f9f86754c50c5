namespace ZizKit.Standard;

/// <summary>
/// Paints the chosen skin's colour onto a material: give the player's figure or vehicle a material of its own and hand it here.
/// Templates share the material with their clones, so what is spawned later wears the skin too.
/// </summary>
public sealed class FigureColourSkinApplier : SkinInfoBaseMono
{
    public Material Paint = null!;

    public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy)
    {
        if (skinData is FigureColourSkin skin && Paint != null)
            Paint.Color = skin.Color;
    }

    public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd)
    {
        if (sd is FigureColourSkin skin && Paint != null)
            skin.Color = Paint.Color;
    }
}
