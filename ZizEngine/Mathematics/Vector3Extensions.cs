namespace ZizEngine.Mathematics;

/// <summary>The world is left-handed: x right, y up, z forward.</summary>
public static class Vector3Extensions
{
    extension(Vector3 v)
    {
        public static Vector3 Right => new(1, 0, 0);
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => new(0, 1, 0);
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => new(0, 0, 1);
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector3 Normalized => v.Length() is > Maths.Tolerance and var length ? v / length : Vector3.Zero;

        public bool IsNearZero => v.LengthSquared() < Maths.Tolerance * Maths.Tolerance;
        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The same vector at height 0.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        /// <summary>A unit vector at right angles; up for a level vector.</summary>
        public Vector3 AnyPerpendicular =>
            (MathF.Abs(v.Normalized.Y) < 0.99f ? Vector3.Up : Vector3.Right).ProjectedOnPlane(v).Normalized;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public bool Approximately(Vector3 other) => (v - other).IsNearZero;

        public Vector3 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        public Vector3 ProjectedOn(Vector3 direction) =>
            direction.IsNearZero ? Vector3.Zero : direction * (Vector3.Dot(v, direction) / direction.LengthSquared());

        public Vector3 ProjectedOnPlane(Vector3 normal) => v - v.ProjectedOn(normal);

        /// <summary>Degrees in 0..180; 0 when either has no direction.</summary>
        public static float Angle(Vector3 from, Vector3 to) =>
            from.IsNearZero || to.IsNearZero ? 0 : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Maths.RadToDeg;

        /// <summary>The full angle, positive when the turn is clockwise as seen from the axis' tip.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Maths.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));
    }
}
