/*
 * Holds four float channels and converts them to and from bytes, hex text and HSV. Arithmetic
 * passes through Vector4, so it treats alpha like the other channels and clamps nothing; values
 * are clamped only on the way to bytes. Hex output goes through ToByte, and hex input through
 * FromBytes.
 */
using System.Globalization;

namespace ZizEngine.Mathematics;

/// <summary>A colour as a designer picks it (sRGB), channels in 0..1. <c>==</c> allows for rounding.</summary>
public struct Color(float r, float g, float b, float a = 1) : IEquatable<Color>
{
    public float R = r;
    public float G = g;
    public float B = b;
    public float A = a;

    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);
    public static Color Cyan => new(0, 1, 1);
    public static Color Magenta => new(1, 0, 1);

    public readonly Vector4 AsVector => new(R, G, B, A);

    /// <summary>How bright it looks, in 0..1.</summary>
    public readonly float Luminance => 0.299f * R + 0.587f * G + 0.114f * B;

    public static Color FromVector(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from <c>0xRRGGBB</c>.</summary>
    public static Color Hex(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParseHex(string? text, out Color color)
    {
        var digits = (text ?? "").Trim().TrimStart('#');
        // The short forms double each digit: "F80" becomes "FF8800", and the next step makes it
        // "FF8800FF".
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";

        // The length is checked as well because shorter text such as "12" is also valid hex.
        var isHex = uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var rgba) && digits.Length == 8;
        // On failure the caller still gets a usable colour, white.
        color = isHex ? FromBytes((byte)(rgba >> 24), (byte)(rgba >> 16), (byte)(rgba >> 8), (byte)rgba) : White;
        return isHex;
    }

    /// <summary>Hue, saturation and value in 0..1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        // The offsets 5, 3 and 1 shift one shared curve by a third of the colour wheel for red,
        // green and blue.
        return new(Channel(5), Channel(3), Channel(1));

        float Channel(int offset)
        {
            var sector = Maths.Repeat(offset + hue * 6, 6);
            // A channel is full while its sector is 4 or more, falls to its lowest between 0 and
            // 1, stays there to 3 and rises again to 4. At hue 0 red has sector 5 and is full,
            // while green at 3 and blue at 1 get value * (1 - saturation).
            return value * (1 - saturation * Maths.Clamp01(MathF.Min(sector, 4 - sector)));
        }
    }

    /// <summary>
    /// Adding a half before the cast rounds to the nearest byte instead of down: 0.5 gives 128.
    /// Clamping first keeps the result within 0..255.
    /// </summary>
    public static byte ToByte(float channel) => (byte)(Maths.Clamp01(channel) * 255 + 0.5f);

    public readonly (float Hue, float Saturation, float Value) ToHsv()
    {
        var value = MathF.Max(R, MathF.Max(G, B));
        var chroma = value - MathF.Min(R, MathF.Min(G, B));
        // A grey has no hue, and the divisions by chroma below need it above zero.
        if (chroma <= 0)
            return (0, 0, value);

        // The exact comparisons hold because value is a copy of one of the channels. Red leads
        // around sector 0, green around 2 and blue around 4; for (1, 0, 0.5) the sector is -0.5,
        // which the wrap below turns into a hue of about 0.917.
        var sector = value == R ? (G - B) / chroma : value == G ? 2 + (B - R) / chroma : 4 + (R - G) / chroma;
        return (Maths.Repeat(sector / 6, 1), chroma / value, value);
    }

    /// <summary>RRGGBB, or RRGGBBAA.</summary>
    public readonly string ToHex(bool withAlpha = false) => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}" + (withAlpha ? $"{ToByte(A):X2}" : "");

    public readonly Color WithAlpha(float alpha) => new(R, G, B, alpha);

    /// <summary>
    /// White is opaque, so the blend would shift alpha too; the colour's own alpha is put back.
    /// </summary>
    public readonly Color Lighter(float amount) => Maths.Lerp(this, White, amount).WithAlpha(A);

    public readonly Color Darker(float amount) => Maths.Lerp(this, Black, amount).WithAlpha(A);

    public static Color operator +(Color a, Color b) => FromVector(a.AsVector + b.AsVector);

    public static Color operator -(Color a, Color b) => FromVector(a.AsVector - b.AsVector);

    public static Color operator *(Color a, Color b) => FromVector(a.AsVector * b.AsVector);

    /// <summary>
    /// Alpha is scaled too: White * 0.5f is a grey with alpha 0.5.
    /// </summary>
    public static Color operator *(Color color, float factor) => FromVector(color.AsVector * factor);

    public static Color operator *(float factor, Color color) => color * factor;

    public static Color operator /(Color color, float divisor) => FromVector(color.AsVector / divisor);

    /// <summary>
    /// Measures the distance over all four channels, so a difference in alpha alone can make
    /// colours unequal.
    /// </summary>
    public static bool operator ==(Color a, Color b) => (a - b).AsVector.LengthSquared() < Maths.Tolerance * Maths.Tolerance;

    public static bool operator !=(Color a, Color b) => !(a == b);

    /// <summary>
    /// Leaves out the tolerance of ==, to agree with GetHashCode, which hashes the same vector.
    /// Colours that are == may therefore still be different dictionary keys.
    /// </summary>
    public readonly bool Equals(Color other) => AsVector.Equals(other.AsVector);

    public override readonly bool Equals(object? other) => other is Color color && Equals(color);

    public override readonly int GetHashCode() => AsVector.GetHashCode();

    public override readonly string ToString() => "#" + ToHex(withAlpha: true);
}
