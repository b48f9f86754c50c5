namespace ZizEngine.UI;

/// <summary>Something that a canvas draws. An object has at most one.</summary>
public abstract class Graphic : UIComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether its rectangle catches the pointer, however transparent it is. Controls switch this on for their own graphic.</summary>
    public bool IsHitTarget { get; set; }

    /// <summary>Multiplies the colour; a control shows its state through it.</summary>
    public Color Tint { get; internal set; } = Color.White;

    /// <summary>The nearest canvas at or above it.</summary>
    public Canvas? Canvas => GetInParents<Canvas>();
}
