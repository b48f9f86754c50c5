/*
 * The hue, saturation and value edits split a colour into HSV, replace one part and build it
 * again, copying alpha back because FromHsv is given no alpha. Calls on a single colour return the
 * result, while those on an array overwrite its elements.
 */
namespace ZizFramework.Utilities;

/// <summary>Edits of hue, saturation and value, each from 0 to 1. Alpha is always kept.</summary>
public static class ColorUtilityZiz
{
    /// <summary>Not wrapped, so between -1 and 1.</summary>
    public static float HueDifferenceToColor(this Color c, Color other) => other.ToHsv().Hue - c.ToHsv().Hue;

    public static Color ShiftHueBy(this Color c, float deltaHue)
    {
        var (hue, saturation, value) = c.ToHsv();
        // Repeat brings the hue back into one turn: 0.9 shifted by 0.2 gives 2.1 and wraps to 0.1,
        // and 0.1 shifted by -0.3 gives 0.8.
        return Color.FromHsv(Maths.Repeat(hue + deltaHue + 1, 1), saturation, value) with { A = c.A };
    }

    public static float Saturation(this Color c) => c.ToHsv().Saturation;

    public static Color SetHSVValue(this Color c, float value)
    {
        var (hue, saturation, _) = c.ToHsv();
        return Color.FromHsv(hue, saturation, value) with { A = c.A };
    }

    public static Color SetHSVSaturation(this Color c, float value)
    {
        var (hue, _, brightness) = c.ToHsv();
        return Color.FromHsv(hue, value, brightness) with { A = c.A };
    }

    public static void SetColorAlpha(this Color[] colors, float a)
    {
        // The ref loop variable makes the assignment land in the array itself. A null array gives
        // an empty span, so nothing happens.
        foreach (ref var color in colors.AsSpan())
            color = color with { A = a };
    }

    public static void SetColorValue(this Color[] colors, float v)
    {
        foreach (ref var color in colors.AsSpan())
            color = color.SetHSVValue(v);
    }

    /// <summary>Greys have no hue to saturate, and stay as they are.</summary>
    public static void SetColorSaturation(this Color[] colors, float s)
    {
        foreach (ref var color in colors.AsSpan())
        {
            if (color.Saturation() > 0)
                color = color.SetHSVSaturation(s);
        }
    }
}
