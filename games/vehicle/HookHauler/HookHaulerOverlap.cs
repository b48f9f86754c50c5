namespace ZizGames.Vehicle.HookHauler;

/// <summary>How much of a thing's horizontal footprint lies inside a zone, both taken as world-space boxes; heights do not count.</summary>
public static class HookHaulerOverlap
{
    /// <summary>
    /// The share, 0 to 1, of <paramref name="measured"/>'s x-z area that lies inside <paramref name="zone"/>. Each extent of the
    /// intersection is clamped at 0, so boxes that miss each other on both axes give 0 rather than a positive product.
    /// </summary>
    public static float HorizontalRatio(Bounds measured, Bounds zone)
    {
        var lo = Vector3.Max(measured.Min, zone.Min);
        var hi = Vector3.Min(measured.Max, zone.Max);
        var x = MathF.Max(hi.X - lo.X, 0);
        var z = MathF.Max(hi.Z - lo.Z, 0);
        return x * z / measured.Size.X / measured.Size.Z;
    }
}
