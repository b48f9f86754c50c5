namespace ZizEngine.Mechanics;

/// <summary>A collider of the flat world, which lies in the x-y plane and which nothing three-dimensional meets.</summary>
public abstract class Collider2D : Collider
{
    public Vector2 Offset { get; set => Reshape(ref field, value, value.XY0.AllFinite); }

    internal sealed override bool IsFlat => true;

    internal sealed override Vector3 CenterAt(Vector3 scale) => Offset.XY0 * scale;
}
