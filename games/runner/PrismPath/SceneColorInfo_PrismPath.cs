/*
 * Carries colours between a prism theme and the live scene, in both directions.
 * SetCurrentColorDataToScene writes the theme into shared materials, spark systems and the
 * player's scrap colours, and CacheColorsToColorDataSO copies the scene's colours back into a
 * theme. Both use KeyOf to match a spark system to one of the two key colours through the ID of
 * the side with the same index, so a colour added to one method needs its counterpart in the
 * other.
 */
namespace ZizGames.Runner.PrismPath;

/// <summary>Writes a prism theme into the scene's materials and particle systems, and reads them back.</summary>
public sealed class SceneColorInfo_PrismPath : SceneColorInfoBaseMono
{
    public Material PlayerColorMaterial1 = null!;
    public Material PlayerColorMaterial2 = null!;
    public Material BoxColorMaterial1 = null!;
    public Material BoxColorMaterial2 = null!;
    public PrismPathPlayer ColorPlayer = null!;
    public Material PickupMaterial = null!;
    /// <summary>
    /// The template rather than a spawned pickup: its particle colour is what gets written and read
    /// here.
    /// </summary>
    public SceneObject PickupTemplate = null!;
    /// <summary>
    /// This and the next particle system may be null; each is then skipped in both directions.
    /// </summary>
    public ParticleSystem? SideWarpPS;
    public ParticleSystem? BackgroundTrianglesPS;
    public Material GateMaterial = null!;

    public override void SetCurrentColorDataToScene(ColorDataBaseSO? currentColorData, bool isFromDestroy)
    {
        if (currentColorData is not ColorDataSO_PrismPath theme)
            return;

        theme.KeyColor1.Player.ApplyToMaterial(PlayerColorMaterial1);
        theme.KeyColor2.Player.ApplyToMaterial(PlayerColorMaterial2);
        theme.KeyColor1.Box.ApplyToMaterial(BoxColorMaterial1);
        theme.KeyColor2.Box.ApplyToMaterial(BoxColorMaterial2);
        var sparks = ColorPlayer.PSScrapsList;
        // Stops at the shorter list, so three spark systems with two sides would colour only the
        // first two.
        for (var k = 0; k < sparks.Count && k < ColorPlayer.ColorPlayerSideList.Count; k++)
            sparks[k].StartColor = KeyOf(theme, k).PSScrapsColor;

        ColorPlayer.Color1Scraps = theme.KeyColor1.PSScrapsColor;
        ColorPlayer.Color2Scraps = theme.KeyColor2.PSScrapsColor;
        theme.Pickup.ApplyToMaterial(PickupMaterial);
        // Only the first particle system in the list takes the theme's colour, and a template
        // without the component or with an empty list is passed over.
        var pickup = PickupTemplate.Get<PrismPathPickupSpeed>();
        if (pickup != null && pickup.PSList.Count > 0)
            pickup.PSList[0].StartColor = theme.PickupPSStartColor;

        theme.Gate.ApplyToMaterial(GateMaterial);
        if (SideWarpPS != null)
            SideWarpPS.StartColor = theme.SideWarpPSStartColor;
        if (BackgroundTrianglesPS != null)
            BackgroundTrianglesPS.StartColor = theme.BackgroundTrianglesPSStartColor;
    }

    public override void CacheColorsToColorDataSO(ColorDataBaseSO cd)
    {
        if (cd is not ColorDataSO_PrismPath theme)
        {
            Log.Error("A prism scene's colours go only into a prism theme.", this);
            return;
        }

        theme.KeyColor1.Player.CacheFromMaterial(PlayerColorMaterial1);
        theme.KeyColor2.Player.CacheFromMaterial(PlayerColorMaterial2);
        theme.KeyColor1.Box.CacheFromMaterial(BoxColorMaterial1);
        theme.KeyColor2.Box.CacheFromMaterial(BoxColorMaterial2);
        var sparks = ColorPlayer.PSScrapsList;
        // Sides of one colour write to the same key, so the last one wins: with red, blue, blue,
        // the third system sets the blue value. A key that no side uses keeps its earlier value.
        for (var k = 0; k < sparks.Count && k < ColorPlayer.ColorPlayerSideList.Count; k++)
            KeyOf(theme, k).PSScrapsColor = sparks[k].StartColor;

        theme.Pickup.CacheFromMaterial(PickupMaterial);
        var pickup = PickupTemplate.Get<PrismPathPickupSpeed>();
        if (pickup != null && pickup.PSList.Count > 0)
            theme.PickupPSStartColor = pickup.PSList[0].StartColor;

        theme.Gate.CacheFromMaterial(GateMaterial);
        if (SideWarpPS != null)
            theme.SideWarpPSStartColor = SideWarpPS.StartColor;
        if (BackgroundTrianglesPS != null)
            theme.BackgroundTrianglesPSStartColor = BackgroundTrianglesPS.StartColor;
    }

    /// <summary>
    /// An ID other than Color1ID falls to the second key colour. The index must be valid in the
    /// side list, which the callers' loop bounds ensure.
    /// </summary>
    private KeyColorData KeyOf(ColorDataSO_PrismPath theme, int side) =>
        ColorPlayer.ColorPlayerSideList[side].ID == ColorPlayer.Color1ID ? theme.KeyColor1 : theme.KeyColor2;
}
