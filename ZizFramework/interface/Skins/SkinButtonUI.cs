/*
 * Draws one shop entry as selected, owned or unowned, and turns a click into a selection or a
 * purchase attempt. The cell keeps only its index; selection and ownership are read from the shop
 * at each refresh, so Setup has to run first for the cell to show the right entry.
 */
namespace ZizFramework.Interface;

/// <summary>One cell of the skin shop. The scene wires its button's click to <see cref="Click"/>.</summary>
public sealed class SkinButtonUI : Component
{
    public int MyIndex;
    public SceneObject SelectedRoot = null!;
    public SceneObject PurchasedRoot = null!;
    public SceneObject UnpurchasedRoot = null!;
    public Image PreviewImage = null!;
    public Label PriceText = null!;
    public Color PriceTextPurchaseableColor = Color.White;
    public Color PriceTextNonPurchaseableColor = new(0.5f, 0.5f, 0.5f, 1);
    public Button PurchaseButton = null!;

    private static SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    private SkinData Skin => Shop.SkinPurchaseDataManager.SkinDataList[MyIndex];

    public void Setup(int index, SkinData skinData)
    {
        MyIndex = index;
        PreviewImage.Sprite = skinData.PreviewSprite;
        PriceText.Text = skinData.Price.ToString();
        UpdateDisplay();
    }

    public void UpdateDisplay()
    {
        var isSelected = Shop.SelectedIndex == MyIndex;
        // Selection wins over ownership, so exactly one of the three roots is active: a skin that
        // is both selected and owned shows SelectedRoot alone.
        var isOwned = !isSelected && Skin.IsOwned;
        SelectedRoot.IsActive = isSelected;
        PurchasedRoot.IsActive = isOwned;
        UnpurchasedRoot.IsActive = !isSelected && !isOwned;
    }

    public void RefreshPurchaseable(int currentCoins)
    {
        // A balance equal to the price counts as enough, matching the shop's own check: 100 coins
        // buy a skin priced 100.
        if (!Skin.IsOwned)
            PriceText.Color = currentCoins < Skin.Price ? PriceTextNonPurchaseableColor : PriceTextPurchaseableColor;

        UpdateDisplay();
    }

    /// <summary>Selects an owned skin and offers any other for sale.</summary>
    public void Click()
    {
        if (Skin.IsOwned)
            Shop.ExternalSetSelectedIndex(MyIndex, shouldAddFXToSelection: true);
        else
            Shop.ExternalAttemptToPurchaseAtIndex(MyIndex);
    }
}
