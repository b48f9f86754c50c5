namespace ZizEngine.Drawing;

/// <summary>A colour as textures store it: a byte for each channel, alpha not premultiplied.</summary>
public record struct Pixel(byte R, byte G, byte B, byte A)
{
    public static implicit operator Pixel(Color color) => new(Color.ToByte(color.R), Color.ToByte(color.G), Color.ToByte(color.B), Color.ToByte(color.A));

    public static implicit operator Color(Pixel pixel) => Color.FromBytes(pixel.R, pixel.G, pixel.B, pixel.A);
}
