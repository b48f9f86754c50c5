/*
 * Keeps the key and parameters of a label, while subclasses supply the key's storage and the way
 * to show a text.
 */
namespace ZizFramework.Interface;

/// <summary>A label that shows the text of one key, filled in with parameters.</summary>
public abstract class LocalizedKeyLabel : LocalizedLabel
{
    public string[] Params = [];
    public bool ShouldSubscribeAndSetupOnFirstExternalSetup;
    public int ParamsLength;

    /// <summary>The parameters are keys themselves.</summary>
    public bool LocalizeParameters;

    protected abstract string Key { get; set; }

    /// <summary>Without parameters, the previous ones are kept.</summary>
    public void SetupKeyAndLocalize(string newKey, string[]? parameters = null, bool localizeParameters = false)
    {
        Key = newKey;
        LocalizeParameters = localizeParameters;
        // An empty array counts as none too, so a new key can still be filled with the old
        // parameters.
        if (parameters is { Length: > 0 })
            (Params, ParamsLength) = (parameters, parameters.Length);

        UpdateNow(ShouldSubscribeAndSetupOnFirstExternalSetup);
    }

    public abstract void SetRawValueExplicit(string rawValue);

    /// <summary>
    /// The key stays, so the next update shows its text again.
    /// </summary>
    public void ClearText() => Show("");

    protected abstract void Show(string text);

    protected override void WhenEnabled()
    {
        // Counted before the base call, which may look the text up at once.
        ParamsLength = Params.Length;
        base.WhenEnabled();
    }

    protected string LookUp()
    {
        // Without parameters the text is not formatted, so a "{0}" in it is shown literally.
        if (ParamsLength == 0)
            return Localization.GetCurrentLanguageValueForKey(Key, this);

        var parameters = Params.Select(raw => LocalizeParameters ? Localization.GetCurrentLanguageValueForKey(raw, this) : raw);
        return Localization.GetCurrentLanguageValueForKey(Key, this, [.. parameters]);
    }
}
