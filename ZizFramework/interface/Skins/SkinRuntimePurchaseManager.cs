/*
 * Builds the cells once at start, restores ownership and selection from the preferences, and
 * handles choosing and buying. A skin's position in the data list is its identity throughout: in
 * the saves, in SelectedIndex and in SkinButtonUIList. Clicked cells call back into
 * ExternalSetSelectedIndex or ExternalAttemptToPurchaseAtIndex, which change the state in memory,
 * store it and redraw the cells concerned. Balance changes reach the cells only while the canvas
 * is enabled, so opening the shop forces a refresh.
 */
namespace ZizFramework.Interface;

/// <summary>The skin shop: a scrolling grid of skins to buy with coins and to choose from. What is bought and chosen is stored.</summary>
public sealed class SkinRuntimePurchaseManager : Component
{
    public const string PPKeySelectedIndex = "SkinSelectedIndex";
    public const string PPKeyPurchasedIndices = "SkinPurchasedIndices";

    public SkinPurchaseDataManagerSO SkinPurchaseDataManager = null!;
    public bool ShowOnlyOwnedSkins;

    /// <summary>Closes the grid with a "coming soon" tile.</summary>
    public bool UseComingSoonTemplate = true;

    public Canvas SkinCanvas = null!;
    public UIRect RootScrollTransform = null!;

    /// <summary>One column of cells.</summary>
    public UIRect VerticalGroupTemplate = null!;

    /// <summary>
    /// Cells per column. It is used as a divisor, so it must not be zero.
    /// </summary>
    public int VerticalItemCount = 2;
    public SkinButtonUI SkinButtonUITemplate = null!;
    public SceneObject? SkinButtonUIDummyComingSoonTemplate;
    public AudioSFXData SFXClick = new();
    public AudioSFXData SFXPurchaseSuccess = new();
    public AudioSFXData SFXPurchaseFail = new();
    /// <summary>
    /// -1 means that nothing is chosen yet. It differs from every valid index, so the first load
    /// takes the full selection path and applies the stored look.
    /// </summary>
    public int SelectedIndex = -1;
    public readonly SafeEvent<int> OnSelectedIndexChanged = new();
    public List<SkinButtonUI> SkinButtonUIList = [];
    public List<UIRect> SkinButtonParentTransformList = [];

    public static SkinRuntimePurchaseManager Instance => Scene.Single<SkinRuntimePurchaseManager>()!;

    private List<SkinData> Skins => SkinPurchaseDataManager.SkinDataList;

    private static int Coins => CurrencyController.Instance.CurrentCurrency;

    public void Setup()
    {
        HideUI();
        // The grid has to exist before the data is loaded, because loading marks skins as bought
        // and then redraws the selected cell.
        BuildGrid();
        LoadData();
        CurrencyController.Instance.OnCurrencyChanged.AddListener(OnCurrentCurrencyChanged);
        RefreshCurrencyDisplay(Coins, force: false);
    }

    public void ShowUI()
    {
        RefreshCurrencyDisplay(Coins, force: true);
        SkinCanvas.Enabled = true;
    }

    public void HideUI() => SkinCanvas.Enabled = false;

    /// <summary>Indices that are unreadable or name no skin are skipped, so a damaged save costs at most those skins.</summary>
    public void LoadData()
    {
        var stored = Preferences.GetString(PPKeyPurchasedIndices, "");
        // The flags live in the data asset, so they are cleared explicitly when no purchase is
        // stored.
        if (stored.Length == 0)
        {
            foreach (var skin in Skins)
                skin.IsPurchased = false;
        }

        foreach (var part in stored.Split('_', StringSplitOptions.RemoveEmptyEntries))
        {
            // NumberStyles.None accepts digits only, so a sign or a space fails to parse and the
            // index cannot be negative; only the upper bound needs a check. With 5 skins, "0_3_9"
            // marks 0 and 3 and logs the 9.
            if (int.TryParse(part, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var index) && index < Skins.Count)
                Skins[index].IsPurchased = true;
            else
                Log.Warning($"SkinRuntimePurchaseManager - skipped the stored skin index \"{part}\"", this);
        }

        var selected = Preferences.GetInt(PPKeySelectedIndex, 0);
        // A stored index outside the list falls back to the first skin. With an empty list nothing
        // is selected.
        if (Skins.Count > 0)
            ExternalSetSelectedIndex(selected >= 0 && selected < Skins.Count ? selected : 0, false);
    }

    public void SaveData(bool saveSelected, bool savePurchased)
    {
        if (saveSelected)
            Preferences.SetInt(PPKeySelectedIndex, SelectedIndex);

        if (savePurchased)
            Preferences.SetString(PPKeyPurchasedIndices, PurchasedList());
    }

    public void ResetSaveData()
    {
        Preferences.DeleteKey(PPKeySelectedIndex);
        Preferences.DeleteKey(PPKeyPurchasedIndices);
        Preferences.Save();
        // Without shop data there are no flags to clear, and removing the stored keys is enough.
        if (SkinPurchaseDataManager == null)
            return;

        foreach (var skin in Skins)
            skin.IsPurchased = false;
    }

    public bool IsSkinDataAtIndexOwned(int index) => Skins[index].IsOwned;

    public int GetPriceOfSkinDataAtIndex(int index) => Skins[index].Price;

    /// <summary>Whether some skin is still to be had.</summary>
    public bool HasAvailableRewards() => Skins.Exists(static skin => !skin.IsOwned);

    public void ExternalSetSelectedIndex(int index, bool shouldAddFXToSelection)
    {
        // Choosing the current skin again only clicks: nothing is stored, no look is applied and
        // no event is raised.
        if (index == SelectedIndex)
        {
            SFXClick.Play();
            return;
        }

        var previous = SelectedIndex;
        SelectedIndex = index;
        // Both cells are redrawn after SelectedIndex has changed, because each compares its own
        // index with it to decide what to show.
        RefreshButton(previous);
        RefreshButton(index);
        if (shouldAddFXToSelection)
            SFXClick.Play();

        SaveData(saveSelected: true, savePurchased: false);
        if (SkinRuntimeManager.Instance != null)
            SkinRuntimeManager.Instance.SetSkinID(Skins[index].ID);

        OnSelectedIndexChanged.Invoke(SelectedIndex);
    }

    public void ExternalAttemptToPurchaseAtIndex(int index)
    {
        var price = Skins[index].Price;
        if (Coins < price)
        {
            SFXPurchaseFail.Play();
            return;
        }

        // The skin reaches the disk before the debit does: an app killed in between must not cost the player coins.
        Skins[index].IsPurchased = true;
        SaveData(saveSelected: false, savePurchased: true);
        Preferences.Save();
        CurrencyController.Instance.CurrentCurrency -= price;
        SFXPurchaseSuccess.Play();
        // Selecting the new skin also redraws its cell as owned. The success sound has just
        // played, so the click is left out.
        ExternalSetSelectedIndex(index, shouldAddFXToSelection: false);
    }

    /// <summary>Gives the skin of that id for free, as a reward does.</summary>
    public void ExternalPurchaseOverrideID(string id)
    {
        var skin = SkinPurchaseDataManager.GetSkinDataForID(id);
        if (skin == null)
            return;

        skin.IsPurchased = true;
        SaveData(saveSelected: false, savePurchased: true);
        Preferences.Save();
        // The skin becomes owned but is not selected, so its cell has to be redrawn here.
        RefreshButton(Skins.IndexOf(skin));
    }

    public void OnCurrentCurrencyChanged(int currentCurrency) => RefreshCurrencyDisplay(currentCurrency, force: false);

    protected override void Start() => Setup();

    private void BuildGrid()
    {
        // The "coming soon" tile takes the slot after the last skin. With 5 skins and 2 per column
        // there are 6 slots, and new columns start at slots 0, 2 and 4.
        var cellCount = Skins.Count + (UseComingSoonTemplate && SkinButtonUIDummyComingSoonTemplate != null ? 1 : 0);
        UIRect group = null!;
        for (var index = 0; index < cellCount; index++)
        {
            if (index % VerticalItemCount == 0)
            {
                group = Instantiate(VerticalGroupTemplate, RootScrollTransform.Transform);
                SkinButtonParentTransformList.Add(group);
            }

            if (index < Skins.Count)
            {
                var cell = Instantiate(SkinButtonUITemplate, group.Transform);
                SkinButtonUIList.Add(cell);
                cell.Setup(index, Skins[index]);
            }
            else
            {
                // The tile is not added to SkinButtonUIList, which keeps a cell's place in that
                // list equal to its skin's index.
                Instantiate(SkinButtonUIDummyComingSoonTemplate!, group.Transform);
            }
        }
    }

    private void RefreshCurrencyDisplay(int currentCurrency, bool force)
    {
        // A hidden grid is left stale. ShowUI passes force because it refreshes before it enables
        // the canvas.
        if (!SkinCanvas.Enabled && !force)
            return;

        foreach (var cell in SkinButtonUIList)
            cell.RefreshPurchaseable(currentCurrency);

        if (ShowOnlyOwnedSkins)
            ShowOwnedOnly();
    }

    /// <summary>
    /// Hides the cells of unowned skins and packs the others into the leading columns. With 2 per
    /// column and 3 owned, the cells go to columns 0, 0 and 1, and columns from 2 on are switched
    /// off.
    /// </summary>
    private void ShowOwnedOnly()
    {
        var owned = 0;
        foreach (var cell in SkinButtonUIList)
        {
            var isOwned = Skins[cell.MyIndex].IsOwned;
            cell.SceneObject.IsActive = isOwned;
            if (!isOwned)
                continue;

            var group = SkinButtonParentTransformList[owned / VerticalItemCount];
            cell.Transform.SetParent(group.Transform, keepWorldPose: false);
            group.SceneObject.IsActive = true;
            owned++;
        }

        for (var i = owned / VerticalItemCount + 1; i < SkinButtonParentTransformList.Count; i++)
            SkinButtonParentTransformList[i].SceneObject.IsActive = false;
    }

    private void RefreshButton(int index)
    {
        // The lower bound lets a first selection pass its previous index of -1 without effect.
        if (index >= 0 && index < SkinButtonUIList.Count)
            SkinButtonUIList[index].UpdateDisplay();
    }

    /// <summary>
    /// Builds the text that LoadData splits again. Prepurchased skins are listed only if their
    /// IsPurchased flag is set too: with skin 0 merely prepurchased and 2 and 4 bought, the result
    /// is "2_4".
    /// </summary>
    private string PurchasedList()
    {
        var indices = new List<string>();
        for (var i = 0; i < Skins.Count; i++)
        {
            if (Skins[i].IsPurchased)
                indices.Add(i.ToString());
        }

        return string.Join('_', indices);
    }
}
