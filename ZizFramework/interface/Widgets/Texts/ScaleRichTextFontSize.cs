namespace ZizFramework.Interface;

/// <summary>Scales a label's font from the size that it had when this was enabled.</summary>
public sealed class ScaleRichTextFontSize : Component
{
    public RichLabel Text = null!;
    public float FontSizeFactor = 1;
    public float InitialFontSize = 50;

    public void Scale(float s) => Text.FontSize = InitialFontSize * s * FontSizeFactor;

    protected override void WhenEnabled() => InitialFontSize = Text.FontSize;
}
