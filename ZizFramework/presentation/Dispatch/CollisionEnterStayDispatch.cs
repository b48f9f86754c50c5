/*
 * Forwards enter and stay contacts that pass the layer filter to one receiver. Both arrive through
 * the same ProcessCollision call, so the receiver is not told which kind it got.
 */
namespace ZizFramework.Presentation;

/// <summary>Hands the collisions of a child's collider to the controller above it.</summary>
public sealed class CollisionEnterStayDispatch : Component, ICollisionEnter, ICollisionStay
{
    public ICollisionDispatchReceiver? Receiver;
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;
    public bool InvokeEnter = true;
    public bool InvokeStay = true;

    public void OnCollisionEnter(Collision collision)
    {
        if (InvokeEnter)
            Dispatch(collision);
    }

    public void OnCollisionStay(Collision collision)
    {
        if (InvokeStay)
            Dispatch(collision);
    }

    /// <summary>
    /// Looked up at each enabling, which replaces a receiver assigned earlier. If none is found,
    /// contacts are dropped silently.
    /// </summary>
    protected override void WhenEnabled() => Receiver = DispatchReceiver.Find<ICollisionDispatchReceiver>(this);

    private void Dispatch(Collision collision)
    {
        if (Receiver != null && MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, collision.Collider))
            Receiver.ProcessCollision(collision);
    }
}
