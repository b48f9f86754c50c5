using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>
/// Reports the level cycle to the publisher's kit: a progression event for each level start, win and loss, numbered session events,
/// and a launch event on the first start on a device. Session numbers start at 2 and stop after 100, as the publisher's dashboard expects.
/// </summary>
public sealed class BrelvokTamselBridge : Component
{
    public const string PPKEY_LAUNCHED = "TamselLaunched";

    private const int LastCountedSession = 99;

    private bool _isInSession;
    private int _sessionIndex;
    private DateTime _dateTimeSinceLastSessionEnded;
    private DateTime _dateTimeSinceLastSessionStarted;

    private static IAnalyticsKit? Kit => Publisher.Kits.Analytics;

    public void OnGameStart(int levelIndex) => Progression(ProgressionStatus.Start, levelIndex);

    public void OnGameWon(int levelIndex) => Progression(ProgressionStatus.Complete, levelIndex);

    public void OnGameOver(int levelIndex) => Progression(ProgressionStatus.Fail, levelIndex);

    public void OnSessionStart()
    {
        var oldIndex = _sessionIndex;
        _isInSession = true;
        _sessionIndex = oldIndex + 1;
        if (_sessionIndex > LastCountedSession)
            return;

        var now = Time.Now;
        if (oldIndex == 0)
            _dateTimeSinceLastSessionEnded = now;

        var minutes = (float)(now - _dateTimeSinceLastSessionEnded).TotalMinutes;
        _dateTimeSinceLastSessionStarted = now;
        Design(SessionName(":Started"), minutes);
    }

    public void OnMenuEntered(bool value)
    {
        if (!_isInSession)
            return;

        _isInSession = false;
        _dateTimeSinceLastSessionEnded = Time.Now;
    }

    /// <summary>Makes the next start on this device send the launch event again.</summary>
    public void ClearPreferences() => Preferences.Shared.DeleteKey(PPKEY_LAUNCHED);

    public void EditorDebugWarning(string text)
    {
    }

    protected override void Start()
    {
        var gameplay = GameplayManager.Instance;
        gameplay.OnGameStart.AddListener(OnGameStart);
        gameplay.OnGameWon.AddListener(OnGameWon);
        gameplay.OnGameOver.AddListener(OnGameOver);
        gameplay.OnSessionStart.AddListener(OnSessionStart);
        gameplay.OnMenuEntered.AddListener(OnMenuEntered);
        CheckLaunch();
    }

    // Before any session of this run there is no start time, and the seconds since year 1 would mean nothing.
    protected override void WhenApplicationPauses(bool isPaused)
    {
        if (!isPaused || _sessionIndex == 0 || _sessionIndex > LastCountedSession)
            return;

        Design(SessionName(":Played"), (float)(Time.Now - _dateTimeSinceLastSessionStarted).TotalSeconds);
    }

    private void CheckLaunch()
    {
        if (Preferences.Shared.GetInt(PPKEY_LAUNCHED) != 0)
            return;

        Preferences.Shared.SetInt(PPKEY_LAUNCHED, 1);
        Design("GameLaunched", 0);
    }

    private string SessionName(string suffix) => "Session:" + (_sessionIndex + 1).ToString(CultureInfo.InvariantCulture) + suffix;

    private static void Progression(ProgressionStatus status, int levelIndex) =>
        Kit?.ProgressionEvent(status, "Level " + (levelIndex + 1).ToString(CultureInfo.InvariantCulture), 0);

    private static void Design(string name, float value) => Kit?.DesignEvent(name, value);
}
