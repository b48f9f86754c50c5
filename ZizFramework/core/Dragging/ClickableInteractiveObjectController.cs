namespace ZizFramework.Core;

/// <summary>Reacts to its first press, and to no other until it is made interactable again.</summary>
public class ClickableInteractiveObjectController : DraggableObjectBase
{
    public readonly WiredEvent OnInteracted = new();

    public override void DragStartCustom(Ray ray)
    {
        SetCanBeInteracted(false);
        OnInteracted.Raise();
    }
}
