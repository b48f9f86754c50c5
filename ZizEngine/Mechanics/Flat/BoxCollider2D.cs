namespace ZizEngine.Mechanics;

/// <summary>A rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set => Reshape(ref field, value, value.XY0.AllFinite); } = Vector2.One;

    internal override void Build(Shape shape, Vector3 scale, bool convexOnly)
    {
        // Deep enough that the shortest way out of an overlap always lies in the plane.
        var size = Size * scale.XY;
        shape.SetBox(new Vector3(size, size.Length() * 2));
    }
}
