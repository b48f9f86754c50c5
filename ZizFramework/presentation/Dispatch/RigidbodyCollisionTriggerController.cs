namespace ZizFramework.Presentation;

/// <summary>Reports the collisions of a body and what enters its triggers, for code to subscribe to.</summary>
public sealed class RigidbodyCollisionTriggerController : Component, ICollisionEnter, ITriggerEnter
{
    public readonly SafeEvent<Collision> OnContactEnterEvent = new();
    public readonly SafeEvent<Collider> OnVolumeEnterEvent = new();
    public bool UseLayerMask;
    public LayerMask Mask = LayerMask.Everything;

    public void OnCollisionEnter(Collision collision)
    {
        if (MaskFilter.Passes(UseLayerMask, Mask, collision.Collider))
            OnContactEnterEvent.Invoke(collision);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (MaskFilter.Passes(UseLayerMask, Mask, other))
            OnVolumeEnterEvent.Invoke(other);
    }
}
