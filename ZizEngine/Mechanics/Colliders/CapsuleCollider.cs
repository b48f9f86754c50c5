/*
 * Turns radius, height and axis into a scaled capsule; Reshape marks the shape stale when a
 * setting changes.
 */
namespace ZizEngine.Mechanics;

/// <summary>A cylinder with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Center { get; set => Reshape(ref field, value, value.AllFinite); }

    public float Radius { get; set => Reshape(ref field, value, float.IsFinite(value)); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value, float.IsFinite(value)); } = 2;

    public CapsuleAxis Axis { get; set => Reshape(ref field, value); } = CapsuleAxis.Y;

    internal override Vector3 CenterAt(Vector3 scale) => Center * scale;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly)
    {
        var (size, axis) = (Vector3.Abs(scale), (int)Axis);
        // For Y these are Z and X; taking the larger scale keeps the section round.
        var radius = MathF.Abs(Radius) * MathF.Max(size[(axis + 1) % 3], size[(axis + 2) % 3]);
        // Half the core segment: unscaled, height 2 and radius 0.5 leave 0.5, while a height under
        // the diameter leaves 0, a sphere.
        shape.SetCapsule(Vector3.Zero.WithElement(axis, MathF.Max(0, MathF.Abs(Height) * size[axis] / 2 - radius)), radius);
    }
}
