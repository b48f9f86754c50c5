namespace ZizFramework.Interface;

/// <summary>Localized content on a label, which takes the language's font.</summary>
public abstract class LocalizedLabel : LocalizedComponent
{
    /// <summary>-1 for the language's first font.</summary>
    public int FontIndex = -1;

    public bool ShouldSubscribeAndSetupInEnable = true;

    protected override void WhenEnabled()
    {
        if (ShouldSubscribeAndSetupInEnable)
            base.WhenEnabled();
    }

    protected void UpdateFont(RichLabel label) => Localization.GetCurrentLanguageFontAsset(FontIndex).ApplyTo(label);
}
