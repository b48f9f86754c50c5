namespace ZizFramework.Presentation;

/// <summary>Raises events when something collides with it, optionally only things of some layers or custom ids.</summary>
public sealed class CollisionEnterEvent : Component, ICollisionEnter
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;

    /// <summary>Lets through only objects whose <see cref="CustomID"/>, on them or above, is listed.</summary>
    public bool UseCustomIDFilter;

    public List<string> CustomIDList = [];

    /// <summary>Once in the component's life.</summary>
    public readonly WiredEvent OnFirstContactEnterEvent = new();

    public readonly WiredEvent OnContactEnterEvent = new();
    public readonly SafeEvent<Collision> OnContactEnterEventCollision = new();

    /// <summary>With the first contact point.</summary>
    public readonly EventVector3 OnFirstContactEnterPositionEvent = new();

    public readonly EventVector3 OnContactEnterPositionEvent = new();

    private bool _didInvokeFirstCollisionEnter;

    public void OnCollisionEnter(Collision collision)
    {
        if (!MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, collision.Collider) || !PassesCustomID(collision.Collider))
            return;

        var point = collision.Point;
        if (!_didInvokeFirstCollisionEnter)
        {
            _didInvokeFirstCollisionEnter = true;
            OnFirstContactEnterEvent.Raise();
            OnFirstContactEnterPositionEvent.Raise(point);
        }

        OnContactEnterEvent.Raise();
        OnContactEnterPositionEvent.Raise(point);
        OnContactEnterEventCollision.Invoke(collision);
    }

    private bool PassesCustomID(Collider other) =>
        !UseCustomIDFilter || (other.TryGetInParents(out CustomID? id) && CustomIDList.Contains(id.ID));
}
