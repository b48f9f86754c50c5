namespace ZizEngine.UI;

/// <summary>Decorates the graphic on its object, and fades with it.</summary>
public abstract class UIEffect : Component
{
    public Color EffectColor { get; set; } = new(0, 0, 0, 0.5f);
}
