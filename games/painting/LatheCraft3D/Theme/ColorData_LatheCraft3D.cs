namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The colours of one lathe theme.</summary>
public sealed class ColorData_LatheCraft3D
{
    /// <summary>Along the band drawn behind the lathe.</summary>
    public Gradient BackgroundGradient = new();
}
