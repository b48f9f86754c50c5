namespace ZizFramework.Publishing;

/// <summary>
/// Places advertising in the level cycle: the rewarded-video offers on the game-over screen, what a finished video does to the
/// level, and the pacing of interstitials. Showing is the advertising kit's job; without one nothing is shown and no offer appears.
/// </summary>
public sealed class BrelvokGorvathAdsManager : Component
{
    /// <summary>Interstitials after lost levels.</summary>
    public bool InterstitialUseGameOver = true;

    /// <summary>Interstitials after won levels.</summary>
    public bool InterstitialUseGameWon = true;

    /// <summary>Pacing: an interstitial is due at every this many counted games ...</summary>
    public int EveryXGames = 3;

    public int CurrentGames;

    /// <summary>... or once this many seconds of real time have passed since the last due one.</summary>
    public float EveryXSeconds = 30;

    /// <summary>Real time of the last due interstitial, in seconds since the game was entered.</summary>
    public float LastTimeShown;

    public readonly SafeEvent OnInterstitialCompleteEvent = new();

    /// <summary>Whether the video was watched to the end, and what for.</summary>
    public readonly SafeEvent<bool, VideoIntentType> OnRewardVideoCompletedEvent = new();

    public readonly SafeEvent<VideoIntentType> OnShowingRewardVideo = new();

    public bool IsRewardVideoAvailableFlag;

    /// <summary>The offers on the game-over screen.</summary>
    public List<Button> RewardVideoButtonsList = [];

    public VideoIntentType NextVideoIntentType = VideoIntentType.NoRings;

    public bool OverrideVideoWatchedUntilEnd;

    public bool OverrideVideoWatchedUntilEndValue;

    /// <summary>A post-game interstitial is pending: the step from game over to post-game then waits in post-game.</summary>
    public bool ShouldShowInterstitial;

    private bool _wasGameOverFirstTime;
    private bool _isHoldingCycle;
    private bool _heldAutoStep;

    public static BrelvokGorvathAdsManager? Instance => Scene.Single<BrelvokGorvathAdsManager>();

    private static IAdvertisingKit? Kit => Publisher.Kits.Advertising;

    private static StateMachine Machine => GameLogic.Instance;

    private static bool IsPlayingTutorial
    {
        get
        {
            var tutorial = TutorialManager.Instance;
            return tutorial != null && tutorial.IsPlayingTutorial;
        }
    }

    public void ShowBanner() => Kit?.ShowBanner();

    public void HideBanner() => Kit?.HideBanner();

    /// <summary>Unless <paramref name="ignoreConditions"/>, only when the pacing says one is due. The level cycle waits in post-game until it has finished.</summary>
    public void ShowInterstitial(bool ignoreConditions)
    {
        if (Kit is not { } kit || (!ignoreConditions && !CheckInterstitial()))
            return;

        HoldCycle();
        kit.ShowInterstitial();
    }

    public void ShowRewardVideo() => Kit?.ShowRewardVideo();

    public void TestShowInterstitial() => ShowInterstitial(ignoreConditions: true);

    public void TestShowRateBox() => Kit?.ShowRateBox();

    /// <summary>True while an advertising kit is connected.</summary>
    public bool IsRewardVideoAvailable() => Kit != null;

    public void SetNextVideoIntent(VideoIntentType intent) => NextVideoIntentType = intent;

    public void ShowRewardVideoWithOldGameOverIntent() => ShowRewardVideoFor(VideoIntentType.OldGameOverSkip);

    public void ShowRewardVideoWithGameOverForceNextIntent() => ShowRewardVideoFor(VideoIntentType.GameOverForceNext);

    public void ShowRewardVideoGameWonDoubleCoinsIntent() => ShowRewardVideoFor(VideoIntentType.GameWonDoubleCoins);

    /// <summary>The choice on the game-over screen to decline the video.</summary>
    public void SetShowInterstitialAndGoToPostOver()
    {
        ShouldShowInterstitial = true;
        Machine.ChangeState<GameStatePostOver>();
    }

    public void OnBannerDisplayedCallback(float height) => Log.Warning($"{Publisher.LogPrefix}OnBannerDisplayed");

    /// <summary>Goes on to the next set-up, but only from post-game: in any other state a level is still standing, or none was played.</summary>
    public void OnInterstitialCompleteCallback()
    {
        Log.Warning($"{Publisher.LogPrefix}On Interstitial Complete");
        ReleaseCycle();
        OnInterstitialCompleteEvent.Invoke();
        if (Machine.CurrentState is GameStatePostOver)
            Machine.ChangeState<GameStateSetup>();
    }

    public void OnRewardVideoCompletedCallback(bool isWatchedUntilEnd)
    {
        Log.Warning($"{Publisher.LogPrefix}OnRewardVideoCompletedCallback {(isWatchedUntilEnd ? "True" : "False")}");
        OnRewardVideoCompletedEvent.Invoke(isWatchedUntilEnd, NextVideoIntentType);
    }

    protected override void Start()
    {
        LastTimeShown = 0;
        CurrentGames = 0;
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
        OnRewardVideoCompletedEvent.AddListener(OnRewardCompletedCallbackInternal);
        Kit?.Attach(this);
    }

    protected override void Update()
    {
        IsRewardVideoAvailableFlag = IsRewardVideoAvailable();
        foreach (var button in RewardVideoButtonsList)
        {
            if (button != null && button.SceneObject.IsActiveInHierarchy)
                button.Interactable = IsRewardVideoAvailableFlag;
        }
    }

    /// <summary>One call per counted game; true when an interstitial is due.</summary>
    private bool CheckInterstitial()
    {
        var now = Time.UnscaledElapsed;
        if (!_wasGameOverFirstTime)
        {
            LastTimeShown = now;
            _wasGameOverFirstTime = true;
        }

        CurrentGames++;
        if (now - LastTimeShown < EveryXSeconds && CurrentGames < EveryXGames)
            return false;

        CurrentGames = 0;
        LastTimeShown = now;
        return true;
    }

    private void ShowRewardVideoFor(VideoIntentType intent)
    {
        NextVideoIntentType = intent;
        ShowRewardVideo();
    }

    private void OnStateChanged(State? lastState, State newState)
    {
        if (newState is GameStateGameOver)
            ShowOffers(Kit != null && !IsPlayingTutorial);

        if (lastState is GameStateLevelWon && newState is GameStatePostOver && IsPlayingTutorial)
            Machine.ChangeState<GameStateSetup>();

        if (lastState is GameStateGameOver && newState is GameStatePostOver && (IsPlayingTutorial || !ShouldShowInterstitial))
            Machine.ChangeState<GameStateSetup>();
    }

    private void ShowOffers(bool isShown)
    {
        foreach (var button in RewardVideoButtonsList)
        {
            if (button != null)
                button.SceneObject.SetActive(isShown);
        }
    }

    private void OnRewardCompletedCallbackInternal(bool isWatched, VideoIntentType intent)
    {
        var isGameOver = Machine.CurrentState is GameStateGameOver;
        switch (intent)
        {
            case VideoIntentType.GameOverForceNext:
                if (isGameOver && isWatched)
                    GameplayManager.Instance.DoNextLevelKeepScore();
                break;
            case VideoIntentType.OldGameOverSkip when isGameOver:
                if (isWatched)
                {
                    GameplayManager.Instance.DoResetLevelKeepScore();
                }
                else
                {
                    ShouldShowInterstitial = false;
                    Machine.ChangeState<GameStatePostOver>();
                }

                break;
            default:
                Log.Error($"{Publisher.LogPrefix}OnRewardVideo Callback - Game not in state GameStateGameOver", this);
                break;
        }
    }

    // The gameplay manager would otherwise go on to the next set-up one frame into post-game, beneath the advertisement.
    private void HoldCycle()
    {
        if (_isHoldingCycle)
            return;

        _isHoldingCycle = true;
        _heldAutoStep = GameplayManager.Instance.ShouldAutoGoToNextState;
        GameplayManager.Instance.ShouldAutoGoToNextState = false;
    }

    private void ReleaseCycle()
    {
        if (!_isHoldingCycle)
            return;

        _isHoldingCycle = false;
        GameplayManager.Instance.ShouldAutoGoToNextState = _heldAutoStep;
    }
}
