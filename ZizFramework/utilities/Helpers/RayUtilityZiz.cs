namespace ZizFramework.Utilities;

/// <summary>Where a ray's line crosses a plane at right angles to a world axis. A ray along the plane gives its own origin.</summary>
public static class RayUtilityZiz
{
    public static Vector3 PointAtX(this Ray ray, float x) => ray.PointWhere(0, x);

    public static Vector3 PointAtY(this Ray ray, float y) => ray.PointWhere(1, y);

    public static Vector3 PointAtZ(this Ray ray, float z) => ray.PointWhere(2, z);

    /// <param name="axis">0 for x, 1 for y, 2 for z.</param>
    public static Vector3 PointWhere(this Ray ray, int axis, float value) =>
        ray.Direction[axis] == 0 ? ray.Origin : ray.Origin + ray.Direction * ((value - ray.Origin[axis]) / ray.Direction[axis]);
}
