namespace ZizKit.Standard;

/// <summary>A look that is only a colour, for a figure, a car or anything painted with one material.</summary>
public sealed class FigureColourSkin : SkinDataBaseSO
{
    public Color Color;
}
