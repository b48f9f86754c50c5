/*
 * Decides from layer, trigger flag and body whether a query may see a proxy; the global trigger
 * setting is read once, at construction, so later changes do not reach an existing filter.
 */
namespace ZizEngine.Mechanics;

/// <summary>Which colliders a query sees.</summary>
internal readonly struct QueryFilter(LayerMask? mask, TriggerMode triggers, Body? except = null)
{
    private readonly LayerMask _mask = mask ?? LayerMask.Queryable;
    private readonly bool _hitsTriggers = triggers == TriggerMode.Hit
        || (triggers == TriggerMode.Default && PhysicsSystem.Current.QueriesHitTriggers);

    public bool Passes(Proxy proxy) =>
        _mask.Contains(proxy.Layer) && (_hitsTriggers || !proxy.IsTrigger)
        && (proxy.Body is null || (proxy.Body.DetectCollisions && !ReferenceEquals(proxy.Body, except)));
}
