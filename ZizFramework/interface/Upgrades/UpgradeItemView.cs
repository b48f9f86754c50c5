namespace ZizFramework.Interface;

/// <summary>One upgrade's entry in the menu. The scene wires the button's click to <see cref="Purchase"/>.</summary>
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

    private Action<string>? _purchaseCallback;

    public void Setup(string id, string displayTitle, Sprite? icon, int currentIndex, int nextIndexPrice, Action<string>? purchaseCallback, int currentCurrency)
    {
        ID = id;
        _purchaseCallback = purchaseCallback;
        DisplayTitleText.Text = displayTitle;
        IconImage.Sprite = icon;
        UpdateData(currentIndex, nextIndexPrice, currentCurrency);
    }

    public void UpdateData(int currentIndex, int nextIndexPrice, int currentCurrency)
    {
        var (isMaxed, isFree) = (nextIndexPrice == UpgradeDataSO.NoNextLevel, nextIndexPrice == 0);
        NextIndexPriceText.Text = isMaxed ? "" : isFree ? FreePriceText : nextIndexPrice.ToString();
        CurrentUpgradeIndexText.Text = isMaxed ? MaxLevelText : LevelPrefixText + (currentIndex + 1);
        PurchaseButton.Interactable = !isMaxed && (isFree || currentCurrency >= nextIndexPrice);
        PriceCoinObject.IsActive = !isMaxed && !isFree;
    }

    public void Purchase() => _purchaseCallback?.Invoke(ID);
}
