/*
 * Turns analytics calls into lines of JSON. The event methods differ only in the kit name, the
 * kind and a callback that adds their own fields; Write puts these after the shared time, kit and
 * kind, builds the whole line in memory and then appends it to the file. No file handle is kept
 * between events, and ReadLines opens the same format again for checking.
 */
using System.Globalization;

using System.Text;
using System.Text.Json;

namespace ZizFramework.Publishing;

/// <summary>
/// Stands in for the analytics kits: each event becomes one JSON object on a line of its own, appended to a file, so that a
/// developer can read what a publisher would have received. A file that cannot be written costs one warning.
/// </summary>
public sealed class LocalEventLog(string path) : IAnalyticsKit
{
    /// <summary>
    /// Set by the first failed write and kept for the life of the instance. It silences only the
    /// warning: later events still try the file, so logging resumes once the path can be written.
    /// </summary>
    private bool _didWarn;

    public string Path => path;

    public void DesignEvent(string name, float value) => Write("publisher", "design", writer =>
    {
        writer.WriteString("name", name);
        writer.WriteNumber("value", value);
    });

    public void ProgressionEvent(ProgressionStatus status, string name, int score) => Write("publisher", "progression", writer =>
    {
        writer.WriteString("status", StatusName(status));
        writer.WriteString("name", name);
        writer.WriteNumber("score", score);
    });

    public void InitializeMetrics() => Write("metrics", "initialize", static _ => { });

    public void MetricsProgressionEvent(ProgressionStatus status, IReadOnlyList<string> parts, int? score = null) => Write("metrics", "progression", writer =>
    {
        writer.WriteString("status", StatusName(status));
        writer.WriteStartArray("parts");
        foreach (var part in parts)
            writer.WriteStringValue(part);
        writer.WriteEndArray();
        // A null score leaves the field out, while a score of 0 is still written as "score":0.
        if (score is { } points)
            writer.WriteNumber("score", points);
    });

    public void TrackEvent(string name, string detail) => Write("tracking", "event", writer =>
    {
        writer.WriteString("name", name);
        writer.WriteString("detail", detail);
    });

    private static string StatusName(ProgressionStatus status) => status switch
    {
        ProgressionStatus.Start => "start",
        ProgressionStatus.Complete => "complete",
        _ => "fail",
    };

    private void Write(string kit, string kind, Action<Utf8JsonWriter> fields)
    {
        using var buffer = new MemoryStream();
        // The writer has its own scope because disposing it flushes the JSON into the buffer; the
        // line break added afterwards would otherwise land ahead of the text.
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", Time.Now.ToString("yyyy-MM-ddTHH:mm:ss.fff", CultureInfo.InvariantCulture));
            writer.WriteString("kit", kit);
            writer.WriteString("kind", kind);
            fields(writer);
            writer.WriteEndObject();
        }

        buffer.WriteByte((byte)'\n');
        try
        {
            // The full path gives a bare file name such as "events.log" a folder too, the current
            // directory. The result is null only for a root, which needs no creating.
            var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
            if (folder != null)
                Directory.CreateDirectory(folder);
            // Append creates a missing file, and the sharing mode lets another program keep the
            // log open while events arrive.
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            buffer.WriteTo(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_didWarn)
                Log.Warning($"{Publisher.LogPrefix}Events cannot be written to \"{path}\": {error.Message}");
            _didWarn = true;
        }
    }

    /// <summary>Reads a file back as one text per line, for whoever checks it.</summary>
    public static List<string> ReadLines(string path) =>
        File.Exists(path) ? [.. File.ReadAllLines(path, Encoding.UTF8).Where(static line => line.Length > 0)] : [];
}
