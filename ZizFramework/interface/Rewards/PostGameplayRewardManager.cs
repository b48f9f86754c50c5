namespace ZizFramework.Interface;

/// <summary>
/// After every few won levels, while skins remain to be had, offers hidden cards of which the player turns one to win its skin.
/// It holds the post-game state until the player goes on.
/// </summary>
public sealed class PostGameplayRewardManager : Component
{
    /// <summary>The first level index whose win can bring the screen.</summary>
    public int FirstLevelIndexToWin;

    /// <summary>At least 1.</summary>
    public int EachXLevelsWon = 2;

    /// <summary>Also put the won skin on at once, for this scene only.</summary>
    public bool ApplyRewardedSkin;

    public Canvas RewardChoiceCanvas = null!;
    public Button ContinueButton = null!;
    public Button SkipButton = null!;
    public List<RewardButtonView> RewardButtonsList = [];
    public List<SceneObject> ObjectsToDeactivateWhileShownList = [];
    public int LastAwardIndex = -1;

    /// <summary>The skin behind each card, by card position.</summary>
    public List<string> AwardIDList = [];

    private static SkinRuntimePurchaseManager Shop => SkinRuntimePurchaseManager.Instance;

    public void ShowUI()
    {
        DealCards();
        foreach (var card in RewardButtonsList)
        {
            card.SetRevealed(false);
            card.SetInteractable(true);
        }

        SkipButton.SceneObject.IsActive = true;
        ContinueButton.SceneObject.IsActive = false;
        SetShown(true);
    }

    public void HideUI() => SetShown(false);

    public void OnGameStateChanged(State? oldState, State newState)
    {
        if (newState is not GameStatePostOver)
            return;

        var hasRewards = Shop.HasAvailableRewards();
        if (!hasRewards)
            Log.Error("No awards available, skipping reward screen", this);

        var level = LevelManager.Instance.CurrentLevelIndex;
        if (hasRewards && GameLogic.Instance.LastState is GameStateLevelWon && level >= FirstLevelIndexToWin
            && (level - FirstLevelIndexToWin) % Math.Max(EachXLevelsWon, 1) == 0)
            ShowUI();
        else
            GameplayManager.Instance.ProgressToNextState();
    }

    public void OnRewardButtonClicked(int index)
    {
        foreach (var card in RewardButtonsList)
            card.SetInteractable(false);

        RewardButtonsList[index].SetRevealed(true);
        LastAwardIndex = index;
        var id = AwardIDList[index];
        Shop.ExternalPurchaseOverrideID(id);
        if (ApplyRewardedSkin && SkinRuntimeManager.Instance != null)
            SkinRuntimeManager.Instance.SetSkinID(id);

        ContinueButton.SceneObject.IsActive = true;
        SkipButton.SceneObject.IsActive = false;
    }

    public void OnSkipClicked() => GoOn();

    public void OnContinueClicked() => GoOn();

    protected override void Start()
    {
        HideUI();
        for (var i = 0; i < RewardButtonsList.Count; i++)
        {
            RewardButtonsList[i].Setup(i);
            RewardButtonsList[i].OnClicked.AddListener(OnRewardButtonClicked);
        }

        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        GameplayManager.Instance.ShouldAutoGoToNextState = false;
        SkipButton.OnClick.Wire(this, static screen => screen.OnSkipClicked());
        ContinueButton.OnClick.Wire(this, static screen => screen.OnContinueClicked());
    }

    /// <summary>Each showing deals afresh, so a card always stands for the skin that it shows.</summary>
    private void DealCards()
    {
        AwardIDList.Clear();
        var unowned = Shop.SkinPurchaseDataManager.SkinDataList.FindAll(static skin => !skin.IsOwned);
        var candidates = new List<SkinData>();
        foreach (var card in RewardButtonsList)
        {
            if (candidates.Count == 0)
                candidates.AddRange(unowned);

            if (candidates.Count == 0)
                break;

            var skin = candidates.RemoveAtRandomIndexAndReturn();
            AwardIDList.Add(skin.ID);
            card.SetAwardSprite(skin.PreviewSprite);
        }
    }

    private void GoOn()
    {
        HideUI();
        GameplayManager.Instance.ProgressToNextState();
    }

    private void SetShown(bool isShown)
    {
        RewardChoiceCanvas.Enabled = isShown;
        foreach (var shown in ObjectsToDeactivateWhileShownList)
            shown.IsActive = !isShown;
    }
}
