namespace ZizFramework.Geometry;

/// <summary>What a slice needs: the world plane and the handler that cuts the object.</summary>
public sealed record SliceData(Plane Plane, StaticSliceHandler Handler);
