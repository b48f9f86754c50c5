namespace ZizEngine.UI;

/// <summary>Lets code listen to an object's pointer events without a component of its own. A copy starts without listeners.</summary>
public sealed class PointerTrigger : Component
{
    [NotCloned] private List<(PointerEventKind Kind, Action<PointerEvent> Listener)>? _entries;

    public void Add(PointerEventKind kind, Action<PointerEvent> listener) => (_entries ??= []).Add((kind, listener));

    public void Clear() => _entries = null;

    internal bool Listens(PointerEventKind kind)
    {
        for (var i = 0; i < _entries?.Count; i++)
        {
            if (_entries[i].Kind == kind)
                return true;
        }

        return false;
    }

    internal void Raise(PointerEventKind kind, PointerEvent pointer)
    {
        for (var i = 0; i < _entries?.Count; i++)
        {
            if (_entries[i].Kind == kind)
                _entries[i].Listener(pointer);
        }
    }
}
