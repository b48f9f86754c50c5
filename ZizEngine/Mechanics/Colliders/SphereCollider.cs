/*
 * Builds a sphere as a capsule whose core segment has no length; Reshape marks the shape stale
 * when the centre or radius changes.
 */
namespace ZizEngine.Mechanics;

/// <summary>A sphere. Under an uneven scale it takes the largest.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value, value.AllFinite); }

    public float Radius { get; set => Reshape(ref field, value, float.IsFinite(value)); } = 0.5f;

    internal override Vector3 CenterAt(Vector3 scale) => Center * scale;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly)
    {
        // Abs keeps the radius from going negative under a mirrored scale.
        var size = Vector3.Abs(scale * Radius);
        shape.SetCapsule(Vector3.Zero, MathF.Max(size.X, MathF.Max(size.Y, size.Z)));
    }
}
