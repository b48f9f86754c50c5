/*
 * Connects the refresh and caching of ColorDataAssignSpriteBase to a sprite renderer's Sprite, on
 * the renderer OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a sprite renderer the theme's sprite.</summary>
public sealed class ColorDataAssignSpriteToSpriteRenderer : ColorDataAssignSpriteBase
{
    public SpriteRenderer SpriteRenderer = null!;

    public override Sprite? GetSprite() => SpriteRenderer.Sprite;

    public override void SetSprite(Sprite? s) => SpriteRenderer.Sprite = s;

    protected override void OnAdded() => this.Fill(ref SpriteRenderer);
}
