/*
 * Turns colour text into a Color without throwing on bad input. TryParse sends text that starts
 * with '#' to the digit check and looks anything else up in the name table. Nothing is trimmed, so
 * a leading space makes the text an unknown name.
 */
using System.Collections.Frozen;

namespace ZizFramework.Publishing;

/// <summary>Colours written as on a web page: '#' with 3, 4, 6 or 8 hexadecimal digits (RGB, RGBA, RRGGBB, RRGGBBAA), or one of a few plain names.</summary>
public static class HtmlColor
{
    /// <summary>
    /// Values are 0xRRGGBB and case is ignored. Note that lime is full green, 0x00FF00, while green
    /// is the darker 0x008000.
    /// </summary>
    private static readonly FrozenDictionary<string, int> _names = new Dictionary<string, int>
    {
        ["red"] = 0xFF0000,
        ["cyan"] = 0x00FFFF,
        ["aqua"] = 0x00FFFF,
        ["blue"] = 0x0000FF,
        ["darkblue"] = 0x0000A0,
        ["lightblue"] = 0xADD8E6,
        ["purple"] = 0x800080,
        ["yellow"] = 0xFFFF00,
        ["lime"] = 0x00FF00,
        ["fuchsia"] = 0xFF00FF,
        ["magenta"] = 0xFF00FF,
        ["white"] = 0xFFFFFF,
        ["silver"] = 0xC0C0C0,
        ["grey"] = 0x808080,
        ["gray"] = 0x808080,
        ["black"] = 0x000000,
        ["orange"] = 0xFFA500,
        ["brown"] = 0xA52A2A,
        ["maroon"] = 0x800000,
        ["green"] = 0x008000,
        ["olive"] = 0x808000,
        ["navy"] = 0x000080,
        ["teal"] = 0x008080,
    }.ToFrozenDictionary(StringComparer.OrdinalIgnoreCase);

    public static bool TryParse(string? text, out Color color)
    {
        // White is what a caller gets for empty text, an unknown name or a wrong digit count.
        color = Color.White;
        if (string.IsNullOrEmpty(text))
            return false;

        if (text[0] != '#')
        {
            if (!_names.TryGetValue(text, out var rgb))
                return false;

            color = Color.Hex(rgb);
            return true;
        }

        var digits = text[1..];
        // The length is tested first: #12345 has five digits and fails before any parsing.
        return digits.Length is 3 or 4 or 6 or 8 && digits.All(Uri.IsHexDigit) && Color.TryParseHex(digits, out color);
    }
}
