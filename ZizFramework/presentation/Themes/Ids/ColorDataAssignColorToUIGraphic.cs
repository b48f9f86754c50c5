namespace ZizFramework.Presentation;

/// <summary>Colours a UI image or text with the theme's colour.</summary>
public sealed class ColorDataAssignColorToUIGraphic : ColorDataAssignColorBase
{
    public Graphic Graphic = null!;

    public override void SetColor(Color c) => Graphic.Color = c;

    public override Color GetColor() => Graphic.Color;

    protected override void OnAdded() => this.Fill(ref Graphic);
}
