/*
 * Sets an Image's sprite from ContentKey, on enabling, on a language change or through
 * SetupKeyAndLocalize.
 */
namespace ZizFramework.Interface;

/// <summary>Shows a key's picture.</summary>
public sealed class LocalizationSpriteUIImageAssign : LocalizedComponent
{
    public string ContentKey = "";
    public Image Image = null!;

    public void SetupKeyAndLocalize(string newKey)
    {
        ContentKey = newKey;
        // No subscription here, since WhenEnabled makes it.
        UpdateNow(subscribe: false);
    }

    protected override void OnAdded() => FillFromSelf(ref Image);

    protected override void UpdateContent() => Image.Sprite = Localization.GetCurrentLanguageSpriteForKey(ContentKey);
}
