namespace ZizEngine.Drawing;

/// <summary>An invisible shape, the solid part of a sprite, that sprite renderers can be clipped to.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// With a range, the mask clips only the sprites whose sorting order lies strictly between its back and its front: a mask
    /// from i − 1 to i + 1 clips the sprite at i alone. Without one it clips every sprite that asks to be clipped.
    /// </summary>
    public (int Back, int Front)? SortingRange { get; set; }

    internal bool Clips(Renderer renderer) =>
        SortingRange is not var (back, front) || (renderer.SortingOrder > back && renderer.SortingOrder < front);

    protected override void WhenEnabled() => Stage.Current.Masks.Add(this);

    protected override void WhenDisabled() => Stage.Current.Masks.Remove(this);
}
