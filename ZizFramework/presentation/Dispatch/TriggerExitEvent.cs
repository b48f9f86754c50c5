/*
 * Turns a trigger exit that passes the optional layer filter into two events, one bare and one
 * carrying the collider.
 */
namespace ZizFramework.Presentation;

/// <summary>Raises its events when something leaves its trigger.</summary>
public sealed class TriggerExitEvent : Component, ITriggerExit
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;
    public readonly WiredEvent OnVolumeExitEvent = new();
    public readonly SafeEvent<Collider> OnVolumeExitColliderEvent = new();

    public void OnTriggerExit(Collider other)
    {
        // With the filter off the mask is ignored, whatever layers it holds.
        if (!MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, other))
            return;

        OnVolumeExitEvent.Raise();
        OnVolumeExitColliderEvent.Invoke(other);
    }
}
