namespace ZizFramework.Publishing;

/// <summary>What the host asks of publishing for one run, as the command line gives it.</summary>
public sealed record PublishingOptions
{
    /// <summary>Connects the local stand-ins: events to a file, advertisements and consent as plain panels.</summary>
    public bool UsesLocalKits { get; init; }

    /// <summary>The cohort name that a publisher would hand over; empty for none.</summary>
    public string Cohort { get; init; } = "";

    public bool IsDeveloper { get; init; }

    /// <summary>The user's data folder, where the local event file is written.</summary>
    public string DataFolder { get; init; } = "";
}
