namespace ZizFramework.Core;

/// <summary>
/// An event through which code listens to code. A listener is registered at most once, and listeners are called in the order
/// they were added. One that throws ends the raise, and the exception reaches the raiser.
/// </summary>
[NotCloned]
public abstract class SafeEventBase<TListener>
    where TListener : Delegate
{
    public const string WarningMessage_ListenerExists = "Prevented adding duplicate listener.";
    public const string WarningMessage_ListenerDoesNotExist = "Prevented removing non-existant listener.";

    private readonly HashSet<TListener> _listeners = [];

    // Replaced as a whole and never edited, so a raise in progress keeps the listeners that it began with.
    private TListener[] _onEvent = [];

    protected ReadOnlySpan<TListener> Chain => _onEvent;

    protected virtual bool WarnsOfDuplicates => true;

    protected virtual bool WarnsOfAbsentees => false;

    public void AddListener(TListener listener)
    {
        if (_listeners.Add(listener))
            _onEvent = [.. _onEvent, listener];
        else if (WarnsOfDuplicates)
            Log.Warning(WarningMessage_ListenerExists);
    }

    public void RemoveListener(TListener listener)
    {
        if (!_listeners.Remove(listener) && WarnsOfAbsentees)
            Log.Warning(WarningMessage_ListenerDoesNotExist);

        var index = Array.IndexOf(_onEvent, listener);
        if (index >= 0)
            _onEvent = [.. Chain[..index], .. Chain[(index + 1)..]];
    }

    public int GetListenerCount() => _listeners.Count;

    /// <summary>Stops calling the present listeners. They still count as registered until they are removed.</summary>
    public void ClearDelegate() => _onEvent = [];
}
