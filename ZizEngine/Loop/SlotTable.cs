namespace ZizEngine.Loop;

/// <summary>An engine's values for keys that all engines share, at the cost of an array read.</summary>
internal sealed class SlotTable
{
    private static int _slotCount;

    private object?[] _values = [];

    public object? this[int slot]
    {
        get => (uint)slot < (uint)_values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot + 32);
            _values[slot] = value;
        }
    }

    public static int NewSlot() => Interlocked.Increment(ref _slotCount);

    public void Clear(Predicate<object?> which)
    {
        for (var slot = 0; slot < _values.Length; slot++)
        {
            if (which(_values[slot]))
                _values[slot] = null;
        }
    }
}
