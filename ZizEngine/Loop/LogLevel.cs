namespace ZizEngine.Loop;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Something was refused or skipped. Several occur in normal play.</summary>
    Error,

    /// <summary>A defect: an exception, or a value that the engine cannot use. Playtests fail on these.</summary>
    Fault,
}
