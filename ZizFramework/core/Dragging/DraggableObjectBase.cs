namespace ZizFramework.Core;

/// <summary>Something that a <see cref="DraggableObjectController"/> can drag. Each ray is the camera's ray through the pointer.</summary>
public abstract class DraggableObjectBase : InteractiveObjectBase
{
    public readonly WiredEvent OnDragStart = new();
    public readonly WiredEvent OnDragStop = new();

    public void DragStart(Ray ray)
    {
        SetIsInteracting(true);
        DragStartCustom(ray);
    }

    public void DragUpdate(Ray ray) => DragUpdateCustom(ray);

    public void DragStop(Ray ray)
    {
        SetIsInteracting(false);
        DragStopCustom(ray);
    }

    /// <summary>Cuts the drag short, without <see cref="DragStopCustom"/>.</summary>
    public void DragStopInterrupt() => SetIsInteracting(false);

    public virtual void DragStartCustom(Ray ray)
    {
    }

    public virtual void DragUpdateCustom(Ray ray)
    {
    }

    public virtual void DragStopCustom(Ray ray)
    {
    }

    public override void CustomIsInteractingChanged(bool value) => (value ? OnDragStart : OnDragStop).Raise();
}
