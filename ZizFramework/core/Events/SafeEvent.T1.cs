namespace ZizFramework.Core;

/// <summary>A safe event with one argument; the only kind that also warns when a stranger is removed.</summary>
public sealed class SafeEvent<T> : SafeEventBase<Action<T>>
{
    protected override bool WarnsOfAbsentees => true;

    public bool IsEmpty() => GetListenerCount() == 0;

    public void Invoke(T argument)
    {
        foreach (var listener in Chain)
            listener(argument);
    }
}
