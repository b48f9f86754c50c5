using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>
/// A skip button that appears some time into a level and shakes to be seen. Its rewarded video, watched to the end, starts a skip
/// period that a game may ask about to ease its level. It is hidden whenever the game leaves gameplay, and never shown without an advertising kit.
/// </summary>
public sealed class GameplayRVPlacementManager : Component
{
    public const string PPKey_LastWatchedSkipTime = "LastWatchedSkipTime";

    /// <summary>Year, month, day, hour (24), minute and second, joined by underscores.</summary>
    public const string DateTimeFormat = "yyyy_MM_dd_HH_mm_ss";

    public static readonly DateTime DateTime1970 = new(1970, 1, 1, 0, 0, 0);
    public static readonly string DateTime1970s = DateTime1970.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    public Button SkipButton = null!;

    /// <summary>Seconds of game time from the start hook to showing the button.</summary>
    public float TimeBeforeShowingSkip = 20;

    public UIRect ButtonTransform = null!;

    public Canvas SkipCanvas = null!;

    public float WaitTimeBeforeShake = 2;

    public float ShakeTime = 2;

    /// <summary>Shake factor over the normalised shake time.</summary>
    public Curve ShakeCurve = new();

    /// <summary>Degrees, multiplied by the curve.</summary>
    public float ShakeAngleRotation = 30;

    public bool OverrideShowButtonEventIfNoVideo = true;

    public bool UseSkipPeriod;

    /// <summary>Seconds after a watched video during which obstacles count as disabled.</summary>
    public float SkipPeriod;

    public string LastWatchedDateTimeString = "";

    public DateTime LastWatchDateTime;

    public static GameplayRVPlacementManager? Instance => Scene.Single<GameplayRVPlacementManager>();

    public bool AreObstaclesDisabledByLastWatch => UseSkipPeriod && (Time.Now - LastWatchDateTime).TotalSeconds <= SkipPeriod;

    private static BrelvokGorvathAdsManager? Ads => BrelvokGorvathAdsManager.Instance;

    private static bool IsPlayingTutorial
    {
        get
        {
            var tutorial = TutorialManager.Instance;
            return tutorial != null && tutorial.IsPlayingTutorial;
        }
    }

    public void Setup()
    {
        if (UseSkipPeriod)
        {
            LastWatchedDateTimeString = Preferences.GetString(PPKey_LastWatchedSkipTime, DateTime1970s);
            LastWatchDateTime = Parse(LastWatchedDateTimeString);
        }

        SkipButton.OnClick.AddListener(OnSkipButtonClicked);
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
        if (Ads != null)
            Ads.OnRewardVideoCompletedEvent.AddListener(OnRewardVideoCompleted);
        Hide();
    }

    /// <summary>Wired to a level's start in the scene: begins the countdown.</summary>
    public void OnGameSetupBeforeCarving()
    {
        if (!IsPlayingTutorial)
            StartRoutine(WaitShowButtonCRT());
    }

    public void Show()
    {
        if (Publisher.Kits.Advertising == null)
            return;

        SkipCanvas.Enabled = true;
        StartRoutine(WaitAndShakeCRT());
    }

    public void Hide()
    {
        StopRoutine(nameof(WaitShowButtonCRT));
        StopRoutine(nameof(WaitAndShakeCRT));
        SkipCanvas.Enabled = false;
        ButtonTransform.Transform.LocalRotation = Quaternion.Identity;
    }

    public void TestShake() => StartRoutine(WaitAndShakeCRT());

    public void SaveLastWatchedSkipTime()
    {
        LastWatchDateTime = Time.Now;
        LastWatchedDateTimeString = LastWatchDateTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture);
        Preferences.SetString(PPKey_LastWatchedSkipTime, LastWatchedDateTimeString);
    }

    public void ResetTimeLastWatched()
    {
        LastWatchedDateTimeString = DateTime1970s;
        LastWatchDateTime = DateTime1970;
        Preferences.DeleteKey(PPKey_LastWatchedSkipTime);
    }

    /// <summary>A stored time that does not read counts as never watched.</summary>
    public static DateTime Parse(string text) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : DateTime1970;

    private IEnumerator<Wait> WaitShowButtonCRT()
    {
        yield return Wait.Seconds(TimeBeforeShowingSkip);
        if (!OverrideShowButtonEventIfNoVideo)
            yield return Wait.Until(static () => Ads != null && Ads.IsRewardVideoAvailable());

        Show();
    }

    private IEnumerator<Wait> WaitAndShakeCRT()
    {
        while (true)
        {
            yield return Wait.Seconds(WaitTimeBeforeShake);
            for (var t = 0f; t < ShakeTime; t += Time.Delta)
            {
                ButtonTransform.Transform.LocalRotation = Quaternion.Euler(0, 0, ShakeAngleRotation * ShakeCurve.Evaluate(t / ShakeTime));
                yield return Wait.Frame;
            }

            ButtonTransform.Transform.LocalRotation = Quaternion.Identity;
        }
    }

    private void OnStateChanged(State? lastState, State newState)
    {
        if (newState is not GameStateGameplay)
            Hide();
    }

    private void OnSkipButtonClicked()
    {
        Log.Error("Skip Button Clicked - Showing Reward Video", this);
        var ads = Ads;
        if (ads == null)
            return;

        ads.NextVideoIntentType = VideoIntentType.NoRings;
        ads.ShowRewardVideo();
    }

    private void OnRewardVideoCompleted(bool isWatched, VideoIntentType intent)
    {
        if (intent != VideoIntentType.NoRings)
            return;

        Log.Error($"Bvk - skip button - video watched until end = {(isWatched ? "True" : "False")}", this);
        if (!isWatched)
            return;

        SaveLastWatchedSkipTime();
        Hide();
    }
}
