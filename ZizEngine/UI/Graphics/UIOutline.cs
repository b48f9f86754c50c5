namespace ZizEngine.UI;

/// <summary>A line around an image's shape or around the letters of a label, where it is at most a seventh of the font size wide.</summary>
public sealed class UIOutline : UIEffect
{
    /// <summary>In the units of the rectangle.</summary>
    public float Width { get; set; } = 4;
}
