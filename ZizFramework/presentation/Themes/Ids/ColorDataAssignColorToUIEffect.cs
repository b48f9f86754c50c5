namespace ZizFramework.Presentation;

/// <summary>Colours a UI shadow or outline with the theme's colour.</summary>
public sealed class ColorDataAssignColorToUIEffect : ColorDataAssignColorBase
{
    public UIEffect BaseMeshEffect = null!;

    public override void SetColor(Color c) => BaseMeshEffect.EffectColor = c;

    public override Color GetColor() => BaseMeshEffect.EffectColor;

    protected override void OnAdded() => this.Fill(ref BaseMeshEffect);
}
