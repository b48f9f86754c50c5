namespace ZizFramework.Core;

/// <summary>A value on which several parties have a say: that of the highest priority is in force, or else the default.</summary>
public class AbstractPriorityProperty<T>
{
    public delegate void ValueChanged(T value);

    private readonly SortedList<int, T> _sorted = [];

    [NotCloned]
    private readonly HashSet<ValueChanged> _subscribers = [];

    private T _defaultValue = default!;

    private event ValueChanged? OnPriorityValueChangedEvent;

    public bool Subscribe(ValueChanged s)
    {
        if (!_subscribers.Add(s))
            return false;

        OnPriorityValueChangedEvent += s;
        return true;
    }

    public bool Unsubscribe(ValueChanged s)
    {
        OnPriorityValueChangedEvent -= s;
        return _subscribers.Remove(s);
    }

    public void InvokeValueChanged(T value) => OnPriorityValueChangedEvent?.Invoke(value);

    /// <summary>Tells nobody.</summary>
    public void SetDefault(T newDefault) => _defaultValue = newDefault;

    /// <summary>Refuses a priority that is taken. Subscribers are told only of a new highest.</summary>
    public bool AddValue(int priority, T value)
    {
        if (!_sorted.TryAdd(priority, value))
            return false;

        if (priority == _sorted.Keys[^1])
            InvokeValueChanged(value);

        return true;
    }

    /// <summary>Subscribers are told of the value now in force, changed or not.</summary>
    public bool RemoveValue(int priority)
    {
        if (!_sorted.Remove(priority))
            return false;

        InvokeValueChanged(GetCurrentValue());
        return true;
    }

    /// <summary>Tells nobody.</summary>
    public void ClearValues() => _sorted.Clear();

    public T GetCurrentValue() => _sorted.Count > 0 ? _sorted.Values[^1] : _defaultValue;

    public int GetPriorityCount() => _sorted.Count;

    public List<int> GetPriorities() => [.. _sorted.Keys];

    public List<T> GetValues() => [.. _sorted.Values];

    public SortedList<int, T> GetCopy() => new(_sorted);
}
