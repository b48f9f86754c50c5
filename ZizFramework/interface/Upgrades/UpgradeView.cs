/*
 * Fills the menu's upgrade entries from the controller and passes their purchases back to it. A
 * successful purchase comes back as an event, which records that a first one was made and sets up
 * the entries again with new levels and prices. Entry i, runtime state i and upgrade i must
 * describe the same upgrade, so the view list must not be longer than the controller's lists.
 */
namespace ZizFramework.Interface;

/// <summary>The menu's upgrades. Those that can be afforded carry a hint until the player has bought a first one.</summary>
public sealed class UpgradeView : Component
{
    public const string PPKEY_DID_SHOW_UPGRADES = "PPKey_DidShowUpgradeText";

    public UpgradeController Controller = null!;

    /// <summary>The scene shows and hides it; prices follow the balance only while it is enabled.</summary>
    public Canvas Canvas = null!;

    public bool AlwaysShowUpgradeText;

    /// <summary>Paired by position with the controller's upgrades.</summary>
    public List<UpgradeItemView> ItemViewList = [];

    public bool DidShowUpgradeText;

    private static int Coins => CurrencyController.Instance.CurrentCurrency;

    public void OnMenuEntered(bool shouldSetupGameplayInMenu) => EnableUpgradeRoots();

    public void EnableUpgradeRoots()
    {
        if (DidShowUpgradeText && !AlwaysShowUpgradeText)
            return;

        for (var i = 0; i < ItemViewList.Count; i++)
        {
            // NoNextLevel is -1 and would pass the comparison with the balance, so a maxed upgrade
            // has to be ruled out first.
            if (NextPrice(i) != UpgradeDataSO.NoNextLevel && NextPrice(i) <= Coins)
                ItemViewList[i].UpgradeRoot.IsActive = true;
        }
    }

    public void DisableUpgradeRoots()
    {
        foreach (var item in ItemViewList)
            item.UpgradeRoot.IsActive = false;
    }

    public void UpdateForCurrency()
    {
        if (!Canvas.Enabled)
            return;

        for (var i = 0; i < ItemViewList.Count; i++)
            ItemViewList[i].UpdateData(Level(i), NextPrice(i), Coins);
    }

    public void PurchaseCallback(string id)
    {
        // The order matters: the purchase event sets DidShowUpgradeText before the last call tests
        // it. After a first purchase the hints therefore stay hidden, unless AlwaysShowUpgradeText
        // is set. If nothing was bought, the last call restores them.
        DisableUpgradeRoots();
        Controller.Purchase(id);
        EnableUpgradeRoots();
    }

    public void OnUpgradePurchased(string id, int currentIndex, int nextIndexPrice)
    {
        if (!DidShowUpgradeText)
        {
            DidShowUpgradeText = true;
            SaveDidShow(true);
        }

        SetupItems();
    }

    /// <summary>
    /// Only the stored value is reset; DidShowUpgradeText keeps its value in memory.
    /// </summary>
    public void ClearSave() => SaveDidShow(false);

    protected override void WhenCreated() => DidShowUpgradeText = Preferences.GetInt(PPKEY_DID_SHOW_UPGRADES, 0) == 1;

    protected override void Start()
    {
        var game = GameplayManager.Instance;
        game.OnMenuEntered.AddListener(OnMenuEntered);
        game.OnMenuExited.AddListener(DisableUpgradeRoots);
        Controller.OnRefresh.AddListener(UpdateForCurrency);
        Controller.OnUpgradePurchased.AddListener(OnUpgradePurchased);
        SetupItems();
        // The menu may have been entered before the listener above was added, so that case is
        // handled here.
        if (game.IsInMenu)
            EnableUpgradeRoots();
    }

    private static void SaveDidShow(bool value)
    {
        Preferences.SetInt(PPKEY_DID_SHOW_UPGRADES, value ? 1 : 0);
        Preferences.Save();
    }

    private int Level(int item) => Controller.RuntimeDataList[item].CurrentIndex;

    /// <summary>
    /// Asks for the level after the present one: an upgrade at index 2 gets the price of index 3.
    /// </summary>
    private int NextPrice(int item) => Controller.Data.UpgradeDataList[item].GetPriceForLevelIndex(Level(item) + 1);

    private void SetupItems()
    {
        for (var i = 0; i < ItemViewList.Count; i++)
        {
            var upgrade = Controller.Data.UpgradeDataList[i];
            ItemViewList[i].Setup(upgrade.ID, upgrade.DisplayTitle, upgrade.SpriteIcon, Level(i), NextPrice(i), PurchaseCallback, Coins);
        }
    }
}
