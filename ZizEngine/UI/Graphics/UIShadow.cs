namespace ZizEngine.UI;

/// <summary>A copy of the graphic, outline included, behind it.</summary>
public sealed class UIShadow : UIEffect
{
    /// <summary>In the units of the rectangle.</summary>
    public Vector2 Offset { get; set; } = new(0, -6);
}
