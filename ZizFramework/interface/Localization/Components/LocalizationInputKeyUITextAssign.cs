namespace ZizFramework.Interface;

/// <summary>Shows either a key's text or, in the default font, a value that is not translated.</summary>
public sealed class LocalizationInputKeyUITextAssign : LocalizedKeyLabel
{
    public string NoneKey = "";
    public RichLabel Text = null!;

    protected override string Key { get => NoneKey; set => NoneKey = value; }

    public override void SetRawValueExplicit(string rawValue)
    {
        Localization.GetDefaultFontAsset().ApplyTo(Text);
        Show(rawValue);
    }

    protected override void OnAdded() => FillFromSelf(ref Text);

    protected override void UpdateContent()
    {
        UpdateFont(Text);
        Show(LookUp());
    }

    protected override void Show(string text) => Text.Text = text;
}
