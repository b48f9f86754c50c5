/*
 * Forwards entries that pass the optional layer filter to a receiver looked up on each enable;
 * while none is held, entries are dropped.
 */
namespace ZizFramework.Presentation;

/// <summary>Hands what enters a child's trigger to the controller above it.</summary>
public sealed class TriggerEnterDispatch : Component, ITriggerEnter
{
    public ITriggerEnterDispatchReceiver? Receiver;
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;

    public void OnTriggerEnter(Collider other)
    {
        if (Receiver != null && MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, other))
            Receiver.ProcessTriggerEnter(other);
    }

    /// <summary>
    /// A failed search disables this component, so a receiver added later is found only when it is
    /// enabled again.
    /// </summary>
    protected override void WhenEnabled() => Receiver = DispatchReceiver.Find<ITriggerEnterDispatchReceiver>(this);
}
