/*
 * Funnels the level-named methods into one private Write, which builds a LogEntry for the current
 * engine's journal.
 */
namespace ZizEngine.Loop;

/// <summary>Writes to the current engine's <see cref="Journal"/>; without an engine, nowhere.</summary>
public static class Log
{
    public static void Info(string message, Entity? context = null) => Write(LogLevel.Info, message, context);

    public static void Warning(string message, Entity? context = null) => Write(LogLevel.Warning, message, context);

    /// <inheritdoc cref="LogLevel.Error"/>
    public static void Error(string message, Entity? context = null) => Write(LogLevel.Error, message, context);

    /// <inheritdoc cref="LogLevel.Fault"/>
    public static void Fault(string message, Entity? context = null) => Write(LogLevel.Fault, message, context);

    /// <summary>
    /// Keeps the whole exception text as the message, and the journal tells faults apart by
    /// message, so one exception type with two stack traces counts as two distinct faults.
    /// </summary>
    public static void Fault(Exception exception, Entity? context = null) => Fault(exception.ToString(), context);

    /// <summary>
    /// The context is stored as text, so an entry does not keep the object alive.
    /// </summary>
    private static void Write(LogLevel level, string message, Entity? context) =>
        Engine.CurrentOrNone?.Journal.Write(new(level, message, context?.ToString()));
}
