namespace ZizEngine;

/// <summary>What an <see cref="Engine"/> is given by its host. The defaults suit a test: no window, nothing on disk, always the same run.</summary>
public sealed record EngineOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>The wall-clock time of the first frame; it moves on with the frames.</summary>
    public DateTime StartTime { get; init; } = new(2030, 1, 1, 12, 0, 0);

    /// <summary>Whether frames will be drawn. Work that only feeds the picture may be skipped otherwise; rules must not depend on it.</summary>
    public bool IsDrawn { get; init; }

    public ILogSink? LogSink { get; init; }

    /// <summary>Where preferences live. An engine given the storage of an earlier one finds what that one stored.</summary>
    public PreferenceStorage Storage { get; init; } = PreferenceStorage.InMemory();

    /// <summary>Names the game's own store in the <see cref="Storage"/>.</summary>
    public string Game { get; init; } = "Game";

    public string LocaleId { get; init; } = Locale.DefaultId;
}
