namespace ZizEngine.Objects;

/// <summary>A set of <see cref="Layers"/>, a bit each. The default value holds none.</summary>
public readonly record struct LayerMask(int Bits)
{
    public static LayerMask Nothing => new(0);
    public static LayerMask Everything => new(~0);

    /// <summary>What a query sees unless it is told otherwise.</summary>
    public static LayerMask Queryable => ~Of(Layers.IgnoreRaycast);

    public static LayerMask Of(int layer) => new(1 << layer);

    public static LayerMask Of(params ReadOnlySpan<string> names)
    {
        var mask = Nothing;
        foreach (var name in names)
            mask |= Of(Layers.Named(name));
        return mask;
    }

    public bool Contains(int layer) => (Bits & 1 << layer) != 0;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);
}
