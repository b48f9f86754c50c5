/*
 * Holds one theme's colours and turns their hues in place. Each transfer method measures the hue
 * difference from a reference colour to its sample, then shifts a group of colours by that one
 * amount, so the hue gaps within the group stay as they were. The private Shift overloads carry
 * the change down into the nested colour pairs.
 */
namespace ZizGames.Runner.PrismPath;

/// <summary>A colour theme of the prism, the boxes, the pickups, the gate and the background, with tools to turn its hues.</summary>
public sealed class ColorDataSO_PrismPath : ColorDataBaseSO
{
    public Color SampleColorForHueShift = Color.White;
    public Color SampleColor1ForHueShift = Color.White;
    public Color SampleColor2ForHueShift = Color.White;
    public Color SampleColorPickupForHueShift = Color.White;
    public KeyColorData KeyColor1 = new();
    public KeyColorData KeyColor2 = new();
    public Color PickupPSStartColor = Color.Black;
    public ColorDataStandardShaderAlbedoEmissive Pickup = new();
    public Color SideWarpPSStartColor = Color.Black;
    public Color BackgroundTrianglesPSStartColor = Color.Black;
    public ColorDataStandardShaderAlbedoEmissive Gate = new();

    /// <summary>Turns the whole theme so that the first colour takes the hue of <see cref="SampleColorForHueShift"/>.</summary>
    public void TransferColors()
    {
        // Measured once, before any shift, because the next line changes the very colour it is
        // measured from. With that colour at 30 degrees and the sample at 90, a gate at 200 goes
        // to 260.
        var delta = KeyColor1.Player.DiffuseColor.HueDifferenceToColor(SampleColorForHueShift);
        Shift(KeyColor1, delta);
        Shift(KeyColor2, delta);
        Shift(Pickup, delta);
        Shift(Gate, delta);
        PickupPSStartColor = PickupPSStartColor.ShiftHueBy(delta);
        SideWarpPSStartColor = SideWarpPSStartColor.ShiftHueBy(delta);
        BackgroundTrianglesPSStartColor = BackgroundTrianglesPSStartColor.ShiftHueBy(delta);
    }

    public void TransferColor1()
    {
        // The side warp follows the first colour; pickup and gate keep their hues.
        var delta = KeyColor1.Player.DiffuseColor.HueDifferenceToColor(SampleColor1ForHueShift);
        Shift(KeyColor1, delta);
        SideWarpPSStartColor = SideWarpPSStartColor.ShiftHueBy(delta);
    }

    public void TransferColor2()
    {
        // Gate and background triangles belong with the second colour, so they turn by its
        // difference.
        var delta = KeyColor2.Player.DiffuseColor.HueDifferenceToColor(SampleColor2ForHueShift);
        Shift(KeyColor2, delta);
        Shift(Gate, delta);
        BackgroundTrianglesPSStartColor = BackgroundTrianglesPSStartColor.ShiftHueBy(delta);
    }

    public void TransferPickupColor()
    {
        // The reference here is the particle colour, not the pickup's diffuse colour, which may
        // therefore end on another hue than the sample.
        var delta = PickupPSStartColor.HueDifferenceToColor(SampleColorPickupForHueShift);
        Shift(Pickup, delta);
        PickupPSStartColor = PickupPSStartColor.ShiftHueBy(delta);
    }

    private static void Shift(KeyColorData key, float delta)
    {
        Shift(key.Player, delta);
        Shift(key.Box, delta);
        key.PSScrapsColor = key.PSScrapsColor.ShiftHueBy(delta);
    }

    private static void Shift(ColorDataStandardShaderAlbedoEmissive pair, float delta)
    {
        pair.DiffuseColor = pair.DiffuseColor.ShiftHueBy(delta);
        pair.EmissiveColor = pair.EmissiveColor.ShiftHueBy(delta);
    }
}
