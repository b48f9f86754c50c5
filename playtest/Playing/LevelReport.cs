using System.Text.Json;
using System.Text.Json.Serialization;

namespace ZizPlaytest.Playing;

/// <summary>What became of one level of a run.</summary>
public sealed record LevelReport(
    string Game,
    int Level,
    int Seed,
    Player Player,
    string Outcome,
    double Seconds,
    int Faults,
    int Leftovers,
    double FrameMsP99,
    double BytesPerFrame,
    string Digest)
{
    public const string Won = "won", Lost = "lost", Running = "running";

    private static readonly JsonSerializerOptions _json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.SnakeCaseLower,
        Converters = { new JsonStringEnumConverter<Player>(JsonNamingPolicy.SnakeCaseLower) },
    };

    /// <summary>
    /// The 99th percentile of the processor time that the thread spent on a frame of the level, in milliseconds: what a budget is
    /// judged on, for unlike the wall clock of <see cref="FrameMsP99"/> a busy machine barely changes it.
    /// </summary>
    public double FrameCpuMsP99 { get; init; }

    /// <summary>
    /// The processor time, in milliseconds, of the frames that left the menu or the level before and set this level up: loading,
    /// judged with the load time, and left out of the frame times and of <see cref="BytesPerFrame"/>.
    /// </summary>
    public double SetUpCpuMs { get; init; }

    /// <summary>What those frames allocated.</summary>
    public long SetUpBytes { get; init; }

    /// <summary>Whether the game says that the level can be won at all.</summary>
    public bool CanWin { get; init; } = true;

    /// <summary>Whether the game says that the level can be lost at all.</summary>
    public bool CanLose { get; init; } = true;

    /// <summary>The text key of the reason the game gave for losing the level; empty when it gave none or the level was not lost.</summary>
    public string LossReason { get; init; } = "";

    /// <summary>The reason as the lost panel showed it, in the language played.</summary>
    public string Verdict { get; init; } = "";

    /// <summary>The languages of the game that have no text for <see cref="LossReason"/>.</summary>
    public IReadOnlyList<string> UntoldIn { get; init; } = [];

    /// <summary>What still showed under the won or lost panel that is neither of it nor of the counters: a card or a hint left up.</summary>
    public IReadOnlyList<string> UnderPanel { get; init; } = [];

    /// <summary>Whether a lost level told the player why, in words of every language; a level not lost needs no reason.</summary>
    [JsonIgnore]
    public bool IsToldWhy => Outcome != Lost || (LossReason.Length > 0 && Verdict.Length > 0 && Verdict != LossReason && UntoldIn.Count == 0);

    /// <summary>What went wrong, for a person to read: an outcome not wanted, the first faults, the names of the leftovers.</summary>
    public IReadOnlyList<string> Complaints { get; init; } = [];

    /// <summary>Whether the outcome is the one the player was after.</summary>
    [JsonIgnore]
    public bool IsExpected { get; init; } = true;

    [JsonIgnore]
    public bool IsClean => Faults == 0 && Leftovers == 0 && IsExpected;

    public string ToJson() => JsonSerializer.Serialize(this, _json);

    public override string ToString() =>
        $"{Game} level {Level}: {Outcome}{(Outcome == Running && !CanLose ? " (a level without a loss)" : "")} after {Seconds:F1} s, {Faults} faults, {Leftovers} leftovers, " +
        $"{FrameCpuMsP99:F2} ms of processor p99 ({FrameMsP99:F2} ms of clock), {BytesPerFrame:F0} B a frame, " +
        $"set up in {SetUpCpuMs:F1} ms ({SetUpBytes / 1024.0:F0} KB)";
}
