namespace ZizEngine.UI;

/// <summary>One character of a laid-out text.</summary>
public struct PlacedGlyph
{
    public int Glyph;
    public int CodePoint;

    /// <summary>The start of its baseline, in ems from the point that the text is aligned on.</summary>
    public Vector2 Pen;

    /// <summary>In ems.</summary>
    public float Advance;

    /// <summary>Replaces the label's colour, whose alpha still applies.</summary>
    public Color? Color;

    public bool IsStruck;
}
