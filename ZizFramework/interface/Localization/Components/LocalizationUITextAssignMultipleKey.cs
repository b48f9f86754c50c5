/*
 * Joins several looked-up and literal pieces into one label text, in list order and with no
 * separator, again at each language change.
 */
namespace ZizFramework.Interface;

/// <summary>Shows a text that is put together from keys and raw pieces.</summary>
public sealed class LocalizationUITextAssignMultipleKey : LocalizedLabel
{
    public List<LocalizationPiece> Pieces = [];
    public RichLabel Text = null!;
    public bool ShouldSubscribeAndSetupOnFirstExternalSetup;

    /// <summary>
    /// Call this after changing Pieces, as nothing watches the list.
    /// </summary>
    public void ExternalSetup() => UpdateNow(ShouldSubscribeAndSetupOnFirstExternalSetup);

    public void ClearText() => Text.Text = "";

    protected override void OnAdded() => FillFromSelf(ref Text);

    protected override void UpdateContent()
    {
        UpdateFont(Text);
        Text.Text = string.Concat(Pieces.Select(TextOf));
    }

    /// <summary>
    /// A key without parameters takes the overload that does not format, so braces in its text
    /// stay. Parameters go in as they are, not as keys.
    /// </summary>
    private string TextOf(LocalizationPiece piece) => piece switch
    {
        { IsKey: false } => piece.KeyOrRawValue,
        { Params: [] } => Localization.GetCurrentLanguageValueForKey(piece.KeyOrRawValue, this),
        _ => Localization.GetCurrentLanguageValueForKey(piece.KeyOrRawValue, this, [.. piece.Params]),
    };

    public sealed class LocalizationPiece
    {
        public string KeyOrRawValue = "";
        public string[] Params = [];
        public bool IsKey;
    }
}
