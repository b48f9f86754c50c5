namespace ZizFramework.Presentation;

/// <summary>Colours kept together for reference.</summary>
public sealed class ColorPaletteDataSO : DataAsset
{
    public Color[] Colors = [Color.White];
}
