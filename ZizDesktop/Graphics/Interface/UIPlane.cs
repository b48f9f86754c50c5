/*
 * Describes a flat space by an origin and two axes whose lengths carry the scale, so that layout
 * in local units becomes world positions by adding multiples of the axes. The methods return
 * changed copies and leave the plane as it was.
 */
namespace ZizDesktop.Graphics;

/// <summary>The flat space that a graphic is drawn in: where its origin and its unit axes lie in the world.</summary>
internal readonly record struct UIPlane(Vector3 Origin, Vector3 Right, Vector3 Up)
{
    public static readonly UIPlane Screen = new(Vector3.Zero, Vector3.UnitX, Vector3.UnitY);

    public Matrix4x4 FromWorld
    {
        get
        {
            // The normal has unit length whatever the axes' scale, so distances off the plane stay
            // in world units.
            var normal = Vector3.Normalize(Vector3.Cross(Right, Up));
            var toWorld = Matrix4x4.Create(new Vector4(Right, 0), new Vector4(Up, 0), new Vector4(normal, 0), new Vector4(Origin, 1));
            return Matrix4x4.Invert(toWorld, out var inverse) ? inverse : Matrix4x4.Identity;
        }
    }

    public static UIPlane Of(Transform transform)
    {
        var matrix = transform.LocalToWorld;
        // Vectors are rows here, so the matrix's first two rows are the images of the unit axes,
        // scale included.
        return new UIPlane(matrix.Translation, new Vector3(matrix.M11, matrix.M12, matrix.M13), new Vector3(matrix.M21, matrix.M22, matrix.M23));
    }

    public UIPlane Moved(Vector2 offset) => this with { Origin = Origin + Right * offset.X + Up * offset.Y };

    public UIPlane Scaled(float factor) => new(Origin, Right * factor, Up * factor);

    public UIPlane TurnedLike(Transform other) => new(Origin, other.Right * Right.Length(), other.Up * Up.Length());
}
