namespace ZizFramework.Presentation;

/// <summary>Sets a sprite's alpha from a share, for wired events that carry one.</summary>
public sealed class SetSpriteRendererAlphaEffect : Component
{
    public SpriteRenderer SpriteRenderer = null!;
    public Vector2 AlphaRange = new(0, 1);

    /// <summary><paramref name="f"/> is clamped to 0..1.</summary>
    public void SetFactor(float f) => SpriteRenderer.Color = SpriteRenderer.Color with { A = AlphaRange.Lerp(f) };

    public void SetFactorInverse(float f) => SetFactor(1 - f);

    protected override void OnAdded() => this.FillFromChildren(ref SpriteRenderer);
}
