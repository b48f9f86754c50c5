namespace ZizFramework.Interface;

/// <summary>Keeps the level of each upgrade, and sells the next one.</summary>
public sealed class UpgradeController : Component
{
    public const string PPKEY_PREFIX = "Upgrade_";

    public UpgradeDataManager Data = null!;
    public List<UpgradeRuntimeData> RuntimeDataList = [];

    /// <summary>Views should show the current state again.</summary>
    public readonly SafeEvent OnRefresh = new();

    /// <summary>Raised with the id, the new level index and the price of the level after it.</summary>
    public readonly SafeEvent<string, int, int> OnUpgradePurchased = new();

    public UpgradeRuntimeData? GetRuntimeDataByID(string id)
    {
        foreach (var state in RuntimeDataList)
        {
            if (state.ID == id)
                return state;
        }

        return null;
    }

    /// <summary>0 for an upgrade that is unknown or has no factors.</summary>
    public float GetCurrentFactorForID(string id) => Data.GetUpgradeDataByID(id) is UpgradeDataSOFloat upgrade
        ? upgrade.DataList.ElementAtOrDefault(GetRuntimeDataByID(id)?.CurrentIndex ?? 0)?.Factor ?? 0
        : 0;

    public void Purchase(string id)
    {
        var (state, upgrade) = (GetRuntimeDataByID(id), Data.GetUpgradeDataByID(id));
        if (state is null || upgrade == null || state.CurrentIndex >= upgrade.GetMaxLevelIndex())
            return;

        var price = upgrade.GetPriceForLevelIndex(state.CurrentIndex + 1);
        if (CurrencyController.Instance.CurrentCurrency < price)
            return;

        // The level reaches the disk before the debit does: an app that is killed in between must not cost the player coins.
        state.CurrentIndex++;
        state.Save();
        Preferences.Save();
        CurrencyController.Instance.CurrentCurrency -= price;
        OnUpgradePurchased.Invoke(id, state.CurrentIndex, upgrade.GetPriceForLevelIndex(state.CurrentIndex + 1));
    }

    /// <summary>The levels in memory stay as they are until the next load.</summary>
    public void ClearSave()
    {
        foreach (var upgrade in Data.UpgradeDataList)
            Preferences.SetInt(PPKEY_PREFIX + upgrade.ID, 0);

        Preferences.Save();
    }

    protected override void WhenCreated() => RuntimeDataList = Data.UpgradeDataList.ConvertAll(Restore);

    protected override void Start()
    {
        CurrencyController.Instance.OnCurrencyChanged.AddListener(_ => OnRefresh.Invoke());
        OnRefresh.Invoke();
    }

    private static UpgradeRuntimeData Restore(UpgradeDataSO upgrade)
    {
        var state = new UpgradeRuntimeData { ID = upgrade.ID };
        state.Load();
        state.CurrentIndex = Math.Max(0, Math.Min(state.CurrentIndex, upgrade.GetMaxLevelIndex()));
        return state;
    }

    /// <summary>The level that the player has of one upgrade.</summary>
    public sealed class UpgradeRuntimeData
    {
        public string ID = "";
        public int CurrentIndex;

        public void Load() => CurrentIndex = Preferences.GetInt(PPKEY_PREFIX + ID, 0);

        public void Save() => Preferences.SetInt(PPKEY_PREFIX + ID, CurrentIndex);
    }
}
