/*
 * Checks each stay contact against the optional layer mask, then raises the plain event before the
 * one that carries the collision. It remembers nothing between steps, so listeners must cope with
 * repeated calls.
 */
namespace ZizFramework.Presentation;

/// <summary>Raises its events at each physics step while something touches it.</summary>
public sealed class CollisionStayEffect : Component, ICollisionStay
{
    public bool UseLayerMaskFilter;
    public LayerMask LayerMaskFilter = LayerMask.Everything;
    public readonly WiredEvent OnContactStayEvent = new();
    public readonly SafeEvent<Collision> OnContactStayEventCollision = new();

    public void OnCollisionStay(Collision collision)
    {
        if (!MaskFilter.Passes(UseLayerMaskFilter, LayerMaskFilter, collision.Collider))
            return;

        OnContactStayEvent.Raise();
        OnContactStayEventCollision.Invoke(collision);
    }
}
