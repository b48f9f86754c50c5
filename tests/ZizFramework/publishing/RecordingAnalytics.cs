/*
 * Keeps a record of analytics calls in memory, so that a test can compare what was reported, and
 * in what order, with plain strings.
 */
namespace ZizFramework.Tests.Publishing;

/// <summary>An analytics kit that writes down what it is told, one line per call.</summary>
public sealed class RecordingAnalytics : IAnalyticsKit
{
    public List<string> Lines { get; } = [];

    public List<(string Name, float Value)> DesignEvents { get; } = [];

    public void DesignEvent(string name, float value)
    {
        // The line holds the name alone; a test that needs the value reads DesignEvents.
        Lines.Add(name);
        DesignEvents.Add((name, value));
    }

    public void ProgressionEvent(ProgressionStatus status, string name, int score) => Lines.Add($"{status} {name} {score}");

    public void InitializeMetrics() => Lines.Add("init");

    /// <summary>
    /// The score is left out of the line.
    /// </summary>
    public void MetricsProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null) =>
        Lines.Add($"metrics {status} {string.Join('|', parts)}");

    public void TrackEvent(string name, string detail) => Lines.Add($"track {name} {detail}");

    public List<string> Take()
    {
        // Copied first, because clearing Lines would also empty a list handed out directly.
        var lines = Lines.ToList();
        Lines.Clear();
        DesignEvents.Clear();
        return lines;
    }
}
