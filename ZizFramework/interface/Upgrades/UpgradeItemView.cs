using System.Globalization;

namespace ZizFramework.Interface;

/// <summary>
/// One upgrade's entry in the menu. The scene wires the button's click to <see cref="Purchase"/>. Its title and its level, "MAX" and
/// "FREE" words are text keys where the localization knows them, written again when the language changes; else they stand as given.
/// </summary>
public sealed class UpgradeItemView : Component
{
    public Button PurchaseButton = null!;
    public Image IconImage = null!;
    public RichLabel DisplayTitleText = null!;
    public RichLabel NextIndexPriceText = null!;
    public RichLabel CurrentUpgradeIndexText = null!;
    public SceneObject PriceCoinObject = null!;

    /// <summary>The hint that the upgrade can be afforded.</summary>
    public SceneObject UpgradeRoot = null!;

    public string FreePriceText = "FREE";
    public string MaxLevelText = "MAX";
    public string LevelPrefixText = "Level ";
    public string ID = "";

    /// <summary>The keys of the words, in the kit's texts; the level's takes its number as {0}.</summary>
    public const string FreeKey = "UI_upgrade_free";
    public const string MaxKey = "UI_upgrade_max";
    public const string LevelKey = "UI_upgrade_level";

    private Action<string>? _purchaseCallback;
    private string _title = "";
    private (int Index, int Price, int Currency) _shown;
    private bool _isListening;

    public void Setup(string id, string displayTitle, Sprite? icon, int currentIndex, int nextIndexPrice, Action<string>? purchaseCallback, int currentCurrency)
    {
        ID = id;
        _purchaseCallback = purchaseCallback;
        _title = displayTitle;
        DisplayTitleText.Text = Words(displayTitle, displayTitle);
        IconImage.Sprite = icon;
        UpdateData(currentIndex, nextIndexPrice, currentCurrency);
        if (_isListening || !LocalizationRuntimeManager.HasRawInstance)
            return;

        LocalizationRuntimeManager.Instance.OnLanguageChanged.AddListener(OnLanguageChanged);
        _isListening = true;
    }

    public void UpdateData(int currentIndex, int nextIndexPrice, int currentCurrency)
    {
        _shown = (currentIndex, nextIndexPrice, currentCurrency);
        var (isMaxed, isFree) = (nextIndexPrice == UpgradeDataSO.NoNextLevel, nextIndexPrice == 0);
        NextIndexPriceText.Text = isMaxed ? "" : isFree ? Words(FreeKey, FreePriceText) : nextIndexPrice.ToString(CultureInfo.InvariantCulture);
        CurrentUpgradeIndexText.Text = isMaxed ? Words(MaxKey, MaxLevelText) : Words(LevelKey, LevelPrefixText + "{0}", currentIndex + 1);
        PurchaseButton.Interactable = !isMaxed && (isFree || currentCurrency >= nextIndexPrice);
        PriceCoinObject.IsActive = !isMaxed && !isFree;
    }

    public void Purchase() => _purchaseCallback?.Invoke(ID);

    protected override void WhenDestroyed()
    {
        if (_isListening && LocalizationRuntimeManager.HasRawInstance)
            LocalizationRuntimeManager.Instance.OnLanguageChanged.RemoveListener(OnLanguageChanged);
    }

    private void OnLanguageChanged(int previous, int current)
    {
        DisplayTitleText.Text = Words(_title, _title);
        UpdateData(_shown.Index, _shown.Price, _shown.Currency);
    }

    /// <summary>The key's text in the current language, or <paramref name="fallback"/> where there is none, filled in with the number.</summary>
    private string Words(string key, string fallback, int? number = null)
    {
        var languages = LocalizationRuntimeManager.HasRawInstance ? LocalizationRuntimeManager.Instance : null;
        var index = languages == null ? -1 : languages.CurrentLanugageIndex;
        var text = languages != null && index >= 0 && index < languages.Data.Count && languages.Data[index].TryGetValue(key, out var found) ? found : fallback;
        return number is { } value ? string.Format(CultureInfo.InvariantCulture, text, value) : text;
    }
}
