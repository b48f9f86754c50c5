namespace ZizFramework.Geometry;

/// <summary>
/// What a slice made: the piece on the side that the plane's normal points to, and the other one. Each piece is a new object at the
/// sliced object's pose, holding a kinematic body and a box collider fitted to each of its meshes.
/// </summary>
public sealed record SliceResult(bool IsSuccess, SceneObject? Positive, SceneObject? Negative)
{
    public static readonly SliceResult Missed = new(false, null, null);
}
