namespace ZizFramework.Publishing;

/// <summary>
/// Where events go: the publisher's kit, an analytics service and the publisher's event tracking, as one recipient.
/// Every call is fire-and-forget and may come at any time.
/// </summary>
public interface IAnalyticsKit
{
    /// <summary>A named moment with a value, such as "GameLaunched".</summary>
    void DesignEvent(string name, float value);

    /// <summary>The publisher's progression event: a level by name, with a score.</summary>
    void ProgressionEvent(ProgressionStatus status, string name, int score);

    void InitializeMetrics();

    /// <summary>The analytics service's progression event, named by one to three parts, with a score when there is one.</summary>
    void MetricsProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null);

    /// <summary>The publisher's own event tracking: a name and a free detail.</summary>
    void TrackEvent(string name, string detail);
}
