/*
 * Checks the buying of upgrades through their buttons: price, coins, stored level and the factor
 * in effect. LoadUpgrades builds a controller with two upgrades and a view whose entries follow
 * the same order, so Entry(0) is engine and Entry(1) is power. A press goes from the button to the
 * entry's Purchase, and Shown reads back what the entry displays. The stored level counts from
 * zero, while the label counts from one.
 */
namespace ZizFramework.Tests.Interface;

public sealed class UpgradeTests : MetaGameTest
{
    private static UpgradeController Upgrades => Scene.Find<UpgradeController>()!;

    private static UpgradeView Panel => Scene.Find<UpgradeView>()!;

    private static int Coins => CurrencyController.Instance.CurrentCurrency;

    private static UpgradeItemView Entry(int index) => Panel.ItemViewList[index];

    [Fact]
    public void A_level_bought_through_its_button_costs_its_price_and_survives_a_restart()
    {
        LoadUpgrades(coins: 60);
        Assert.Equal(("50", "Level 1"), Shown(0));
        // The hint is on because 60 coins cover the price of 50.
        Assert.True(Entry(0).UpgradeRoot.IsActive);

        Entry(0).PurchaseButton.Click();

        Assert.Equal(10, Coins);
        Assert.Equal(("120", "Level 2"), Shown(0));
        // The 10 coins left fall short of the next price, 120, so the button locks.
        Assert.False(Entry(0).PurchaseButton.Interactable);
        Assert.Equal(1.5f, Upgrades.GetCurrentFactorForID("engine"));

        Restart();
        LoadUpgrades();

        Assert.Equal(10, Coins);
        Assert.Equal(1.5f, Upgrades.GetCurrentFactorForID("engine"));
        Assert.Equal(("120", "Level 2"), Shown(0));
        Assert.False(Entry(0).UpgradeRoot.IsActive);
    }

    [Fact]
    public void The_level_is_on_the_disk_before_the_coins_are_taken()
    {
        LoadUpgrades(coins: 60);
        var storedWhenPaid = -1;
        // Reads the disk at the moment the coins change. If the level were stored only afterwards,
        // a crash in between could cost the coins and bring no upgrade.
        CurrencyController.Instance.OnCurrencyChanged.AddListener(_ =>
            storedWhenPaid = Disk().ForGame(Engine.Options.Game).GetInt(UpgradeController.PPKEY_PREFIX + "engine"));

        Entry(0).PurchaseButton.Click();

        Assert.Equal(1, storedWhenPaid);
    }

    /// <summary>
    /// Power has two levels, so its index runs from 0 to 1. A stored 7 becomes 1, shown as MAX with
    /// no price; -3 becomes 0, whose next price of 10 is more than the 5 coins. Hence hint and
    /// button are off in all three rows.
    /// </summary>
    [Theory]
    [InlineData(1, "", "MAX")]
    [InlineData(7, "", "MAX")]
    [InlineData(-3, "10", "Level 1")]
    public void A_stored_level_out_of_range_is_clamped_and_a_maxed_upgrade_is_no_bargain(int stored, string price, string level)
    {
        Preferences.SetInt(UpgradeController.PPKEY_PREFIX + "power", stored);
        LoadUpgrades(coins: 5);

        Assert.Equal((price, level), Shown(1));
        Assert.False(Entry(1).UpgradeRoot.IsActive);
        Assert.False(Entry(1).PurchaseButton.Interactable);

        // Calls the controller directly, past the locked button, so it has to refuse by itself.
        Upgrades.Purchase("power");
        Assert.Equal(5, Coins);
    }

    private static (string Price, string Level) Shown(int entry) => (Entry(entry).NextIndexPriceText.Text, Entry(entry).CurrentUpgradeIndexText.Text);

    private void LoadUpgrades(int coins = -1)
    {
        if (coins >= 0)
            Preferences.Shared.SetInt(CurrencyController.PPKey_Currency, coins);

        LoadMetaGame(game =>
        {
            // The first entry of a DataList is the level an upgrade starts at; the price on show
            // belongs to the entry after the current one.
            var data = new UpgradeDataManager
            {
                UpgradeDataList =
                [
                    new UpgradeDataSOFloat { ID = "engine", DataList = [new() { Price = 0, Factor = 1 }, new() { Price = 50, Factor = 1.5f }, new() { Price = 120, Factor = 2 }] },
                    new UpgradeDataSOFloat { ID = "power", DataList = [new() { Price = 0, Factor = 1 }, new() { Price = 10, Factor = 3 }] },
                ],
            };
            var controller = game.Add(new UpgradeController { Data = data });
            var ui = Overlay();
            var panel = ui.Child("Upgrades").Add(new Canvas());
            panel.UIRect.Stretch();
            game.Add(new UpgradeView { Controller = controller, Canvas = panel, ItemViewList = [Item(panel.SceneObject, "Engine", 300), Item(panel.SceneObject, "Power", -300)] });
        });
        Frames();
    }

    private static UpgradeItemView Item(SceneObject panel, string name, float y)
    {
        var button = ButtonAt(panel, name, y: y);
        var item = button.SceneObject.Add(new UpgradeItemView
        {
            PurchaseButton = button,
            IconImage = ImageIn(button.SceneObject, "Icon"),
            DisplayTitleText = LabelIn(button.SceneObject, "Title"),
            NextIndexPriceText = LabelIn(button.SceneObject, "Price"),
            CurrentUpgradeIndexText = LabelIn(button.SceneObject, "Level"),
            PriceCoinObject = button.SceneObject.Child("Coin"),
            UpgradeRoot = button.SceneObject.Child("Hint"),
        });
        // Switched off at first, so a hint found active must have been turned on later.
        item.UpgradeRoot.IsActive = false;
        button.OnClick.Wire(item, static item => item.Purchase());
        return item;
    }
}
