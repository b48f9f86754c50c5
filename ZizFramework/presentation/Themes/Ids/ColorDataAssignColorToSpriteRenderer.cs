/*
 * Connects the refresh and caching of ColorDataAssignColorBase to a sprite renderer's colour, on
 * the renderer OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Tints a sprite with the theme's colour.</summary>
public sealed class ColorDataAssignColorToSpriteRenderer : ColorDataAssignColorBase
{
    public SpriteRenderer SpriteRenderer = null!;

    public override void SetColor(Color c) => SpriteRenderer.Color = c;

    public override Color GetColor() => SpriteRenderer.Color;

    protected override void OnAdded() => this.Fill(ref SpriteRenderer);
}
