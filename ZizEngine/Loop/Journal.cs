namespace ZizEngine.Loop;

/// <summary>An engine's log: the latest lines and a count of faults. A fault that recurs is written once.</summary>
public sealed class Journal(ILogSink? sink)
{
    private const int Capacity = 500;

    private readonly List<LogEntry> _entries = [];
    private readonly List<LogEntry> _faults = [];

    public IReadOnlyList<LogEntry> Entries => _entries;

    /// <summary>Each distinct fault, in the order of first occurrence.</summary>
    public IReadOnlyList<LogEntry> Faults => _faults;

    /// <summary>Repeats included.</summary>
    public int FaultCount { get; private set; }

    public void Clear()
    {
        _entries.Clear();
        _faults.Clear();
        FaultCount = 0;
    }

    internal void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Fault && !IsNewFault(entry))
            return;

        if (_entries.Count == Capacity)
            _entries.RemoveRange(0, Capacity / 2);
        _entries.Add(entry);
        sink?.Write(entry);
    }

    private bool IsNewFault(LogEntry fault)
    {
        FaultCount++;
        if (_faults.Count == Capacity || _faults.Exists(known => known.Message == fault.Message))
            return false;

        _faults.Add(fault);
        return true;
    }
}
