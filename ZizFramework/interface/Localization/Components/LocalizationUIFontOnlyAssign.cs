namespace ZizFramework.Interface;

/// <summary>Gives a label the language's font and leaves its text alone.</summary>
public sealed class LocalizationUIFontOnlyAssign : LocalizedLabel
{
    public RichLabel Text = null!;

    public void ForceUpdate() => UpdateContent();

    protected override void OnAdded() => FillFromSelf(ref Text);

    protected override void UpdateContent() => UpdateFont(Text);
}
