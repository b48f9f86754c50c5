using System.Globalization;

namespace ZizFramework.Publishing;

/// <summary>Turns four moments of the level cycle into the analytics service's progression events, named as the chosen publisher's dashboard expects.</summary>
public sealed class GameMetricsBridge : Component
{
    public enum LogEventsPublisherType
    {
        Gorvath = 0,
        Marlevo = 1,
        Brelvok = 2,
        Quintor = 3,
    }

    private const string GameProgression = "game";

    public bool IsSelfInitializing;

    public LogEventsPublisherType LogPublisherType = LogEventsPublisherType.Gorvath;

    private static IAnalyticsKit? Kit => Publisher.Kits.Analytics;

    private bool NamesByNumber => LogPublisherType == LogEventsPublisherType.Quintor;

    /// <summary>The app's version as the platform reports it.</summary>
    private static string Version => typeof(GameMetricsBridge).Assembly.GetName().Version?.ToString(2) ?? "1.0";

    public void Init() => Kit?.InitializeMetrics();

    public void ReportProgressionStart()
    {
        if (!NamesByNumber)
            Send(ProgressionStatus.Start, Version, GameProgression);
    }

    public void ReportProgressionStartLevel(int levelIndex) => ReportLevel(ProgressionStatus.Start, levelIndex);

    public void ReportProgressionWinLevel(int levelIndex) => ReportLevel(ProgressionStatus.Complete, levelIndex);

    /// <summary>Also completes the run of levels that began with the session, before the level's own fail.</summary>
    public void ReportProgressionLoseLevel(int levelIndex)
    {
        if (!NamesByNumber)
            Send(ProgressionStatus.Complete, Version, GameProgression, Index(levelIndex));
        ReportLevel(ProgressionStatus.Fail, levelIndex);
    }

    protected override void Start()
    {
        if (IsSelfInitializing)
            Init();
    }

    private void ReportLevel(ProgressionStatus status, int levelIndex)
    {
        if (NamesByNumber)
            Send(status, "Level-" + (levelIndex + 1).ToString("D4", CultureInfo.InvariantCulture));
        else
            Send(status, Version, Index(levelIndex));
    }

    private static string Index(int levelIndex) => levelIndex.ToString("D5", CultureInfo.InvariantCulture);

    private static void Send(ProgressionStatus status, params string[] parts) => Kit?.MetricsProgressionEvent(status, parts);
}
