/*
 * Connects the refresh and caching of ColorDataAssignSpriteBase to a UI image's Sprite, on the
 * Image OnAdded passes to Fill.
 */
namespace ZizFramework.Presentation;

/// <summary>Gives a UI image the theme's sprite.</summary>
public sealed class ColorDataAssignSpriteToUIImage : ColorDataAssignSpriteBase
{
    public Image Image = null!;

    public override Sprite? GetSprite() => Image.Sprite;

    public override void SetSprite(Sprite? s) => Image.Sprite = s;

    protected override void OnAdded() => this.Fill(ref Image);
}
