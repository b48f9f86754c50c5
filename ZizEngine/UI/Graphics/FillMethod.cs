namespace ZizEngine.UI;

/// <summary>How an image is cut down to its fill amount.</summary>
public enum FillMethod
{
    None,
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,
    Radial,
}
