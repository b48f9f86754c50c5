namespace ZizFramework.Geometry;

/// <summary>A sliceable that tells its slices apart by an id, so that one cut that touches it twice slices it once.</summary>
public interface ISliceableWithId
{
    /// <summary>Slices by the world plane; the completion hears the result once the pieces exist, or that the slice missed.</summary>
    void Slice(Plane plane, int sliceId, Action<SliceResult>? completion);
}
