namespace ZizKit.Theming;

/// <summary>Colours that go together, for things that keep theirs from level to level.</summary>
public static class Colors
{
    public static Color Red => Color.Hex(0xFF4566);
    public static Color Orange => Color.Hex(0xFF8F2E);
    public static Color Yellow => Color.Hex(0xFFCF2E);
    public static Color Lime => Color.Hex(0x9BDB3C);
    public static Color Green => Color.Hex(0x2ECF82);
    public static Color Teal => Color.Hex(0x1FD1CB);
    public static Color Blue => Color.Hex(0x2491FF);
    public static Color Purple => Color.Hex(0x9A5CFF);
    public static Color Pink => Color.Hex(0xFF7AC6);
    public static Color Cream => Color.Hex(0xFFF3DC);
    public static Color Sand => Color.Hex(0xF7D794);
    public static Color Wood => Color.Hex(0xDB9450);
    public static Color Bark => Color.Hex(0x96573A);
    public static Color Steel => Color.Hex(0xB4C0D9);
    public static Color Asphalt => Color.Hex(0x5C6386);
    public static Color Ink => Color.Hex(0x262B52);
    public static Color Glass => Color.Hex(0xBDE9FF);

    /// <summary>Eight that are easy to tell apart; the index wraps.</summary>
    public static Color Distinct(int index) => (index & 7) switch
    {
        0 => Red,
        1 => Blue,
        2 => Yellow,
        3 => Green,
        4 => Purple,
        5 => Orange,
        6 => Pink,
        _ => Teal,
    };

    /// <summary>For the parts of a model that a material tints; 1 is the material's own colour.</summary>
    public static Color Shade(float brightness) => new(brightness, brightness, brightness);
}
