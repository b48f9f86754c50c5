namespace ZizEngine.Mechanics;

/// <summary>Which colliders a query sees.</summary>
internal readonly struct QueryFilter(LayerMask? mask, TriggerMode triggers, Body? except = null)
{
    private readonly LayerMask _mask = mask ?? LayerMask.Queryable;

    public bool Passes(Proxy proxy) =>
        _mask.Contains(proxy.Layer) && (triggers == TriggerMode.Hit || !proxy.IsTrigger)
        && (proxy.Body is null || (proxy.Body.DetectCollisions && !ReferenceEquals(proxy.Body, except)));
}
