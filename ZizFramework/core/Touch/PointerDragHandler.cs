namespace ZizFramework.Core;

/// <summary>A UI element that raises a wired event on every frame in which it is dragged, from the moment the drag begins.</summary>
public sealed class PointerDragHandler : Component, IDrag
{
    public readonly WiredEvent OnDrag = new();

    void IDrag.OnDrag(PointerEvent pointer) => OnDrag.Raise();
}
