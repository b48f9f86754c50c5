namespace ZizEngine.Drawing;

/// <summary>An invisible shape, the solid part of a sprite, that sprite renderers can be clipped to.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    protected override void WhenEnabled() => Stage.Current.Masks.Add(this);

    protected override void WhenDisabled() => Stage.Current.Masks.Remove(this);
}
