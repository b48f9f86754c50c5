/*
 * Turns a trigger entry that passes the optional layer filter into two events, one bare and one
 * carrying the collider.
 */
namespace ZizFramework.Presentation;

/// <summary>Raises its events when something enters its trigger.</summary>
public sealed class TriggerEnterEvent : Component, ITriggerEnter
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;
    public readonly WiredEvent OnVolumeEnterEvent = new();
    public readonly SafeEvent<Collider> OnVolumeEnterColliderEvent = new();

    public void OnTriggerEnter(Collider other)
    {
        if (!MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, other))
            return;

        // The wired event is raised first, before subscribers in code are given the collider.
        OnVolumeEnterEvent.Raise();
        OnVolumeEnterColliderEvent.Invoke(other);
    }
}
