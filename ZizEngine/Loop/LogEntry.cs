namespace ZizEngine.Loop;

/// <summary>A line of the log. <paramref name="Context"/> names the object that it is about, if any.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, string? Context)
{
    public override string ToString() => Context == null ? $"{Level}: {Message}" : $"{Level} [{Context}]: {Message}";
}
