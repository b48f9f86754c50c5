namespace ZizFramework.Core;

/// <summary>A UI element that raises a wired event when it is pressed.</summary>
public sealed class PointerDownHandler : Component, IPointerDown
{
    public readonly WiredEvent OnPointerDown = new();

    void IPointerDown.OnPointerDown(PointerEvent pointer) => OnPointerDown.Raise();
}
