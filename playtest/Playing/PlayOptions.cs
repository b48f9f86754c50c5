namespace ZizPlaytest.Playing;

/// <summary>How a <see cref="Playthrough"/> hosts its game.</summary>
public sealed record PlayOptions
{
    public int Seed { get; init; } = 1;

    /// <summary>Thrown away with the run, unless one is given that outlives it.</summary>
    public PreferenceStorage Storage { get; init; } = PreferenceStorage.InMemory();

    /// <summary>Whether a window will take pictures of it.</summary>
    public bool IsDrawn { get; init; }

    public ILogSink? LogSink { get; init; }

    /// <summary>How long the won or lost panel is shown before the level is torn down.</summary>
    public float OutcomeSeconds { get; init; }

    /// <summary>The game's own pilot, unless another is given.</summary>
    public Pilot? Pilot { get; init; }
}
