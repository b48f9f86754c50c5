/*
 * Writes looked-up or raw text to one of two label kinds, UseUIText telling which.
 */
namespace ZizFramework.Interface;

/// <summary>Shows a key's text on a plain or a rich label.</summary>
public sealed class LocalizationUITextAssign : LocalizedKeyLabel
{
    public string ContentKey = "";
    public bool UseUIText = true;
    public Label? UIText;
    public RichLabel? RichTextText;

    protected override string Key { get => ContentKey; set => ContentKey = value; }

    public override void SetRawValueExplicit(string rawValue)
    {
        // Only a rich label takes the language's font; a plain one keeps its own.
        if (!UseUIText && RichTextText != null)
            UpdateFont(RichTextText);

        Show(rawValue);
    }

    protected override void OnAdded()
    {
        // One label assigned beforehand is enough to keep all three fields as set.
        if (UIText != null || RichTextText != null)
            return;

        RichTextText = Get<RichLabel>();
        UIText = RichTextText == null ? Get<Label>() : null;
        UseUIText = UIText != null;
    }

    /// <summary>
    /// Goes by way of the raw setter so that font and text change together.
    /// </summary>
    protected override void UpdateContent() => SetRawValueExplicit(LookUp());

    protected override void Show(string text)
    {
        var label = UseUIText ? UIText : RichTextText;
        if (label != null)
            label.Text = text;
        else
            Log.Error(UseUIText ? "UIText is null, but UseUIText set to true!" : "RichTextText is null, but UseUIText set to false!", this);
    }
}
