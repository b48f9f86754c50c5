using System.Globalization;

namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// The target curve as it is kept in the preferences: each key's time and value, joined by ";", as in "0;0.3;0.5;0.85;1;0.25". The numbers
/// are written and read in the invariant culture, so a device whose language writes a decimal comma reads back what it wrote.
/// </summary>
public static class LatheCraft3DStoredCurve
{
    private const char Separator = ';';

    public static string Write(Curve curve)
    {
        var text = new System.Text.StringBuilder();
        foreach (var key in curve.Keys)
        {
            if (text.Length > 0)
                text.Append(Separator);
            text.Append(key.Time.ToString(CultureInfo.InvariantCulture)).Append(Separator).Append(key.Value.ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    /// <summary>
    /// The curve in the text, flat at its keys, for the text keeps no tangents. None when the text is empty, holds anything but finite
    /// numbers, or an odd count of them.
    /// </summary>
    public static Curve? Read(string text)
    {
        if (string.IsNullOrWhiteSpace(text))
            return null;

        var parts = text.Split(Separator);
        if (parts.Length % 2 != 0)
            return null;

        var curve = new Curve();
        for (var k = 0; k < parts.Length; k += 2)
        {
            if (!TryNumber(parts[k], out var time) || !TryNumber(parts[k + 1], out var value))
                return null;
            curve.AddKey(new CurveKey(time, value));
        }

        return curve;
    }

    private static bool TryNumber(string text, out float number) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && float.IsFinite(number);
}
