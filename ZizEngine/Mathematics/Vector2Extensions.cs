namespace ZizEngine.Mathematics;

public static class Vector2Extensions
{
    extension(Vector2 v)
    {
        public static Vector2 Right => new(1, 0);
        public static Vector2 Left => new(-1, 0);
        public static Vector2 Up => new(0, 1);
        public static Vector2 Down => new(0, -1);

        /// <summary>The direction, or zero for a vector too short to have one.</summary>
        public Vector2 Normalized => v.Length() is > Maths.Tolerance and var length ? v / length : Vector2.Zero;

        public bool IsNearZero => v.LengthSquared() < Maths.Tolerance * Maths.Tolerance;

        /// <summary>As a point of the screen's plane.</summary>
        public Vector3 XY0 => new(v.X, v.Y, 0);

        /// <summary>As a point of the ground.</summary>
        public Vector3 X0Y => new(v.X, 0, v.Y);

        /// <summary>A quarter turn anticlockwise.</summary>
        public Vector2 Perpendicular => new(-v.Y, v.X);

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public bool Approximately(Vector2 other) => (v - other).IsNearZero;

        public Vector2 ClampedTo(float maxLength) => v.Length() > maxLength ? v.Normalized * maxLength : v;

        public static float Angle(Vector2 from, Vector2 to) => Vector3.Angle(from.XY0, to.XY0);

        /// <summary>Degrees, positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.XY0, to.XY0, Vector3.Forward);
    }
}
