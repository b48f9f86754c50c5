namespace ZizFramework.Publishing;

/// <summary>
/// Stands in for the advertising kit with a plain panel. It also does what the publisher's kit decides for itself: after a level
/// has been torn down it asks the manager for an interstitial, which the manager's pacing may decline.
/// </summary>
public sealed class LocalAdvertising : IAdvertisingKit
{
    private BrelvokGorvathAdsManager? _manager;
    private StandInAdvertisement? _shown;

    /// <summary>One advertisement at a time; one that a scene load took away counts as gone.</summary>
    public bool IsShowing => _shown != null;

    public void Attach(BrelvokGorvathAdsManager manager)
    {
        _manager = manager;
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
    }

    public void ShowBanner() => Log.Info($"{Publisher.LogPrefix}Local advertising - banner shown");

    public void HideBanner() => Log.Info($"{Publisher.LogPrefix}Local advertising - banner hidden");

    public void ShowInterstitial() => Show("Interstitial", _ => Report(static manager => manager.OnInterstitialCompleteCallback()));

    public void ShowRewardVideo() => Show("Rewarded video", isFinished => Report(manager => manager.OnRewardVideoCompletedCallback(isFinished)));

    public void ShowRateBox() => Log.Info($"{Publisher.LogPrefix}Local advertising - rate box");

    private void Show(string title, Action<bool> report)
    {
        if (IsShowing)
            return;

        _shown = StandInAdvertisement.Show(title, isFinished =>
        {
            _shown = null;
            report(isFinished);
        });
    }

    private void Report(Action<BrelvokGorvathAdsManager> report)
    {
        if (_manager != null)
            report(_manager);
    }

    private void OnStateChanged(State? lastState, State newState)
    {
        var manager = _manager;
        if (manager == null || newState is not GameStatePostOver || GameLogic.Instance.CurrentState != newState)
            return;

        var isWanted = lastState switch
        {
            GameStateLevelWon => manager.InterstitialUseGameWon,
            GameStateGameOver => manager.InterstitialUseGameOver,
            _ => false,
        };
        if (isWanted)
            manager.ShowInterstitial(ignoreConditions: false);
    }
}
