namespace ZizEngine.UI;

/// <summary>A cut of the one typeface, which labels can share and a language can choose.</summary>
public sealed class Font : Asset
{
    /// <summary>Ems added around every stroke; up to about 0.04 stays legible.</summary>
    public float Thickening { get; init; }
}
