namespace ZizEngine.Loop;

/// <summary>Where log lines are kept beyond the life of an engine.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}
