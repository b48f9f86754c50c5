/*
 * Tests boxes against a moving box by growing them by its extents and following only its centre,
 * as a segment from 0 to length. It may accept a box that the real shape misses, so callers still
 * need an exact test.
 */
namespace ZizEngine.Mechanics;

/// <summary>A box carried along a line: the space that a ray, a cast or (at zero length) an overlap may touch.</summary>
internal readonly struct Beam(Aabb start, Vector3 direction, float length)
{
    private readonly Vector3 _origin = start.Center;
    private readonly Vector3 _extents = start.Extents + new Vector3(1e-3f);
    private readonly Vector3 _reciprocal = new(Reciprocal(direction.X), Reciprocal(direction.Y), Reciprocal(direction.Z));

    public Beam(Aabb box) : this(box, Vector3.Zero, 0)
    {
    }

    public Beam InSpaceOf(in Pose pose) => new(start.Transformed(pose.Inverse), pose.Unturn(direction), length);

    public bool Touches(Vector3 min, Vector3 max)
    {
        var low = (min - _extents - _origin) * _reciprocal;
        var high = (max + _extents - _origin) * _reciprocal;
        var near = Vector3.MinNative(low, high);
        var far = Vector3.MaxNative(low, high);
        var enter = float.MaxNative(float.MaxNative(near.X, near.Y), float.MaxNative(near.Z, 0));
        var leave = float.MinNative(float.MinNative(far.X, far.Y), float.MinNative(far.Z, length));
        return enter <= leave;
    }

    /// <summary>
    /// A huge finite value replaces infinity, since 0 times infinity is NaN. On such an axis a slab
    /// from -1 to 1 spans ±1e20 around origin 0 and passes, but lies wholly below 0 for origin 3
    /// and fails.
    /// </summary>
    private static float Reciprocal(float value) => MathF.Abs(value) < 1e-20f ? 1e20f : 1 / value;
}
