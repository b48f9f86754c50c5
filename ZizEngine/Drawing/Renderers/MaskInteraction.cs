namespace ZizEngine.Drawing;

/// <summary>Which part of a sprite shows.</summary>
public enum MaskInteraction
{
    None,
    VisibleInside,
    VisibleOutside,
}
