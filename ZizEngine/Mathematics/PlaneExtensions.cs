namespace ZizEngine.Mathematics;

public static class PlaneExtensions
{
    extension(Plane plane)
    {
        public static Plane Through(Vector3 point, Vector3 normal) => new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Faces the way the triangle of the three points does.</summary>
        public static Plane Through(Vector3 a, Vector3 b, Vector3 c) => Plane.Through(a, Vector3.Cross(b - a, c - a));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float SignedDistanceTo(Vector3 point) => Vector3.Dot(plane.Normal, point) + plane.D;

        public Vector3 ClosestPoint(Vector3 point) => point - plane.Normal * plane.SignedDistanceTo(point);

        /// <summary>False for a ray that is parallel (distance 0) or points away (distance negative).</summary>
        public bool Raycast(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, plane.Normal);
            distance = MathF.Abs(approach) < 1e-7f ? 0 : -plane.SignedDistanceTo(ray.Origin) / approach;
            return distance > 0;
        }
    }
}
