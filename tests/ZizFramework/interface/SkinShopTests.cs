/*
 * Drives the skin shop from the press of a button to the stored purchase, including refusals,
 * damaged records and the layout of the grid. LoadShop stores the coins, then builds the shop and
 * a LookApplier that notes the looks put on the scene. The tests open the shop with Tap, press a
 * cell, and compare coins, sounds, ownership and Applied. Skins are addressed by index, and both
 * lists in LoadShop begin with red, blue and gold in that order, so an index means the same skin
 * in both.
 */
namespace ZizFramework.Tests.Interface;

public sealed class SkinShopTests : MetaGameTest
{
    private static readonly AudioClip ClickSound = Clip("click");
    private static readonly AudioClip BoughtSound = Clip("bought");
    private static readonly AudioClip RefusedSound = Clip("refused");

    private SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    private static int Coins => CurrencyController.Instance.CurrentCurrency;

    private static List<string> Applied => Scene.Find<LookApplier>()!.Applied;

    [Fact]
    public void A_skin_bought_through_the_shop_is_paid_for_worn_and_still_owned_after_a_restart()
    {
        LoadShop(coins: 120);
        Assert.Equal(["red"], Applied);

        Tap("Skins");
        Cell(1).PurchaseButton.Click();

        // Blue costs 50, and 120 - 50 = 70.
        Assert.Equal(70, Coins);
        Assert.Contains(Heard, sound => sound.Clip == BoughtSound);
        Assert.Equal(["red", "blue"], Applied);

        Restart();
        // No coins are passed, so the stored 70 stays. The new LookApplier starts with an empty
        // list, which is why blue stands alone below: red was not put on first.
        LoadShop();

        Assert.Equal(70, Coins);
        Assert.True(Shop.IsSkinDataAtIndexOwned(1));
        Assert.Equal(1, Shop.SelectedIndex);
        Assert.Equal(["blue"], Applied);
        Assert.True(Cell(1).SelectedRoot.IsActive);
    }

    [Fact]
    public void Too_few_coins_buy_nothing_and_the_owned_skin_is_chosen_again_with_a_click()
    {
        LoadShop(coins: 99);
        Tap("Skins");

        // Gold costs 100, one coin more than there is.
        Cell(2).PurchaseButton.Click();
        Assert.Equal(99, Coins);
        Assert.False(Shop.IsSkinDataAtIndexOwned(2));
        Assert.Contains(Heard, sound => sound.Clip == RefusedSound);
        Assert.Equal(new Color(0.5f, 0.5f, 0.5f, 1), Cell(2).PriceText.Color);

        Cell(0).PurchaseButton.Click();
        Assert.Single(Heard, sound => sound.Clip == ClickSound);
        // Red is already worn, so the click is heard but the look is not applied a second time.
        Assert.Equal(["red"], Applied);
    }

    [Fact]
    public void The_purchase_is_on_the_disk_before_the_coins_are_taken()
    {
        LoadShop(coins: 60);
        var storedWhenPaid = "";
        // The listener runs at the moment the coins change and reads what the disk holds by then.
        // If the purchase were written later, a crash in between could take the coins and lose the
        // skin.
        CurrencyController.Instance.OnCurrencyChanged.AddListener(_ =>
            storedWhenPaid = Disk().ForGame(Engine.Options.Game).GetString(SkinRuntimePurchaseManager.PPKeyPurchasedIndices));

        Tap("Skins");
        Cell(1).PurchaseButton.Click();

        // This is the index of blue. Red is owned from the start and does not appear in the stored
        // list.
        Assert.Equal("1", storedWhenPaid);
    }

    /// <summary>
    /// The stored text is split at underscores. In the second row x is no number, 9 and -2 are out
    /// of range and the empty pieces count for nothing, which leaves 1. The third row's number is
    /// too large for an int. Index 0 is owned in any case, and a selected index out of range falls
    /// back to it.
    /// </summary>
    [Theory]
    [InlineData("2", 2, new[] { 0, 2 }, 2)]
    [InlineData("1_x_9_-2__", 7, new[] { 0, 1 }, 0)]
    [InlineData("99999999999", -1, new[] { 0 }, 0)]
    public void Stored_skins_that_are_damaged_or_unknown_are_skipped(string stored, int selected, int[] owned, int selectedAfter)
    {
        Preferences.SetString(SkinRuntimePurchaseManager.PPKeyPurchasedIndices, stored);
        Preferences.SetInt(SkinRuntimePurchaseManager.PPKeySelectedIndex, selected);
        LoadShop();

        Assert.Equal(owned, Enumerable.Range(0, 3).Where(Shop.IsSkinDataAtIndexOwned));
        Assert.Equal(selectedAfter, Shop.SelectedIndex);
    }

    [Fact]
    public void Five_skins_fill_three_columns_and_the_last_holds_the_tile_to_come()
    {
        LoadShop(extraSkins: 2);

        Assert.Equal(3, Shop.SkinButtonParentTransformList.Count);
        // The names are cut at the first bracket to get back to the template's name. Five skins
        // and the closing tile make six, read column by column.
        Assert.Equal(["Cell", "Cell", "Cell", "Cell", "Cell", "Soon"],
            Shop.SkinButtonParentTransformList.SelectMany(group => group.Transform.Children).Select(cell => cell.SceneObject.Name.Split('(')[0]).ToList());
    }

    private SkinButtonUI Cell(int index) => Shop.SkinButtonUIList[index];

    /// <summary>
    /// Settles the layout after the click, so that the cells have their places before a test
    /// presses one.
    /// </summary>
    private void Tap(string button)
    {
        UIActions.Click(button);
        Layout.Settle(Shop.SkinCanvas.SceneObject);
    }

    private void LoadShop(int coins = -1, int extraSkins = 0)
    {
        // A negative amount leaves the stored coins alone, as a load after a restart needs. The
        // value is written before the game is loaded, so that the currency starts from it.
        if (coins >= 0)
            Preferences.Shared.SetInt(CurrencyController.PPKey_Currency, coins);

        LoadMetaGame(game =>
        {
            var ui = Overlay();
            var shopCanvas = ui.Child("Shop").Add(new Canvas());
            shopCanvas.UIRect.Stretch();
            var scroll = shopCanvas.SceneObject.Child("Scroll").Add(new RowLayout { Spacing = 20 });
            scroll.UIRect.Stretch();
            var looks = new SkinDataManagerSO { SkinDataList = [new Look { ID = "red" }, new Look { ID = "blue" }, new Look { ID = "gold" }] };
            var skins = new SkinPurchaseDataManagerSO
            {
                SkinDataList = [new() { ID = "red", IsPrepurchased = true }, new() { ID = "blue", Price = 50 }, new() { ID = "gold", Price = 100 }],
            };
            // The extra skins have no entry among the looks; they are here to fill the grid and
            // not to be worn.
            for (var i = 0; i < extraSkins; i++)
                skins.SkinDataList.Add(new() { ID = "extra" + i });

            var applier = game.Add<LookApplier>();
            game.Add(new SkinRuntimeManager { SkinInfo = applier, SkinDataManager = looks });
            var shop = game.Add(new SkinRuntimePurchaseManager
            {
                SkinPurchaseDataManager = skins,
                SkinCanvas = shopCanvas,
                RootScrollTransform = scroll.UIRect,
                VerticalGroupTemplate = Template.Of("Group", static group =>
                {
                    group.Add(new ColumnLayout { Spacing = 20 }).UIRect.Place(Alignment.Center, default, new(220, 700));
                    return group.Require<UIRect>();
                }),
                SkinButtonUITemplate = Template.Of("Cell", CellTemplate),
                SkinButtonUIDummyComingSoonTemplate = Template.Of("Soon", static soon => { UIRect.Of(soon).SizeDelta = new(200, 200); }),
                SFXClick = ClickSound,
                SFXPurchaseSuccess = BoughtSound,
                SFXPurchaseFail = RefusedSound,
            });
            ButtonAt(ui, "Skins", y: -800).OnClick.Wire(shop, static shop => shop.ShowUI());
        });
        Frames();
    }

    private static SkinButtonUI CellTemplate(SceneObject cell)
    {
        UIRect.Of(cell).SizeDelta = new(200, 200);
        var button = cell.Child("Button").Add(new Image { IsHitTarget = true });
        button.UIRect.Stretch();
        var view = cell.Add(new SkinButtonUI
        {
            SelectedRoot = cell.Child("Selected"),
            PurchasedRoot = cell.Child("Owned"),
            UnpurchasedRoot = cell.Child("ForSale"),
            PreviewImage = cell.Child("Preview").Add<Image>(),
            PriceText = cell.Child("Price").Add<Label>(),
            PurchaseButton = button.SceneObject.Add<Button>(),
        });
        // Passes a press of the button, which sits on a child object, on to the view of the whole
        // cell.
        view.PurchaseButton.OnClick.Wire(view, static view => view.Click());
        return view;
    }

    private sealed class Look : SkinDataBaseSO;

    /// <summary>
    /// Stands at the end of the chain from shop to scene and records the ID of each look in the
    /// order applied.
    /// </summary>
    private sealed class LookApplier : SkinInfoBaseMono
    {
        public List<string> Applied { get; } = [];

        public override void SetCurrentSkinDataToScene(SkinDataBaseSO skinData, bool isFromDestroy)
        {
            // Calls flagged as coming from a destroy are left out, so that tearing down a scene
            // does not add to the list.
            if (!isFromDestroy)
                Applied.Add(skinData.ID);
        }

        public override void CacheSkinToSkinDataSO(SkinDataBaseSO sd)
        {
        }
    }
}
