namespace ZizEngine.Objects;

/// <summary>
/// Stands in for a mutable static field: declare it <c>static readonly</c>, and each scene has its own <see cref="Value"/>,
/// which starts as the default or as what <paramref name="create"/> gives.
/// </summary>
public sealed class SceneLocal<T>(Func<T>? create = null, bool keptAcrossLoads = false)
{
    private readonly int _slot = SlotTable.NewSlot();

    public ref T Value
    {
        get
        {
            var locals = Engine.Current.Locals;
            if (locals[_slot] is not Box box)
                locals[_slot] = box = new Box(create is null ? default! : create(), keptAcrossLoads);
            return ref box.Value;
        }
    }

    private sealed class Box(T value, bool isKept) : ISceneLocalBox
    {
        public T Value = value;

        public bool IsKeptAcrossLoads => isKept;
    }
}
