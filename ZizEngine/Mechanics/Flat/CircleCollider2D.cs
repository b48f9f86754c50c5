/*
 * Builds the disc as a sphere, a capsule of zero length, whose radius ignores the z scale.
 */
namespace ZizEngine.Mechanics;

/// <summary>A disc.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set => Reshape(ref field, value, float.IsFinite(value)); } = 0.5f;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly) =>
        shape.SetCapsule(Vector3.Zero, MathF.Abs(Radius) * MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)));
}
