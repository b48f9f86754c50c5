namespace ZizEngine.Drawing;

/// <summary>One run of mesh data, in a buffer that only grows, so that rewriting it every frame allocates nothing.</summary>
internal struct MeshChannel<T> where T : unmanaged
{
    private T[]? _items;
    private int _count;

    public readonly Span<T> Items => _items.AsSpan(0, _count);

    public void Set(ReadOnlySpan<T> items) => items.CopyTo(Resize(items.Length));

    /// <summary>The contents are undefined afterwards.</summary>
    public Span<T> Resize(int count)
    {
        if (count > (_items?.Length ?? 0))
            _items = new T[Math.Max(count, 2 * (_items?.Length ?? 0))];

        _count = count;
        return Items;
    }
}
