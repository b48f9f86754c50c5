namespace ZizEngine.Mathematics;

/// <summary>Rotations in degrees. <c>a * b</c> turns by b first; positive yaw turns z to x, positive pitch lowers the nose.</summary>
public static class QuaternionExtensions
{
    private const float SameRotationDot = 1 - 1e-6f;

    extension(Quaternion q)
    {
        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        /// <summary>Of unit length; identity for the all-zero value that an unset field holds.</summary>
        public Quaternion Normalized => q.LengthSquared() switch
        {
            < 1e-12f => Quaternion.Identity,
            > 0.999999f and < 1.000001f => q,
            _ => Quaternion.Normalize(q),
        };

        public Quaternion Inverted => Quaternion.Conjugate(q);

        public bool AllFinite => float.IsFinite(q.LengthSquared());

        /// <summary>Pitch, yaw and roll, each in [0, 360). Looking straight up or down, the roll reads as yaw.</summary>
        public Vector3 EulerAngles
        {
            get
            {
                double x = q.X, y = q.Y, z = q.Z, w = q.W;
                var sinPitch = 2 * (w * x - y * z);
                var sinYaw = 2 * (w * y + x * z);
                var cosYaw = w * w - x * x - y * y + z * z;
                var cosPitch = Math.Sqrt(sinYaw * sinYaw + cosYaw * cosYaw);
                if (cosPitch < 1e-5)
                    return new(sinPitch > 0 ? 90 : sinPitch < 0 ? 270 : 0, Degrees(2 * Math.Atan2(y, w)), 0);

                var roll = Math.Atan2(2 * (w * z + x * y), w * w - x * x + y * y - z * z);
                return new(Degrees(Math.Atan2(sinPitch, cosPitch)), Degrees(Math.Atan2(sinYaw, cosYaw)), Degrees(roll));
            }
        }

        public bool Approximately(Quaternion other) => MathF.Abs(Quaternion.Dot(q.Normalized, other.Normalized)) > SameRotationDot;

        /// <summary>The angle is in 0..360.</summary>
        public void ToAngleAxis(out float degrees, out Vector3 axis)
        {
            var sine = new Vector3(q.X, q.Y, q.Z);
            degrees = 2 * MathF.Atan2(sine.Length(), q.W) * Maths.RadToDeg;
            axis = sine.IsNearZero ? Vector3.Right : sine.Normalized;
        }

        /// <summary>Rolls about z, then pitches about x, then yaws about y.</summary>
        public static Quaternion Euler(float pitch, float yaw, float roll) =>
            Quaternion.CreateFromYawPitchRoll(Radians(yaw), Radians(pitch), Radians(roll));

        public static Quaternion Euler(Vector3 angles) => Quaternion.Euler(angles.X, angles.Y, angles.Z);

        public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
            axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized, degrees * Maths.DegToRad);

        /// <summary>Exactly 0 for rotations that are approximately equal.</summary>
        public static float Angle(Quaternion a, Quaternion b)
        {
            if (a.Approximately(b))
                return 0;

            (a.Normalized.Inverted * b.Normalized).ToAngleAxis(out var degrees, out _);
            return MathF.Min(degrees, 360 - degrees);
        }

        /// <summary>The shortest turn between two directions; identity when either is zero.</summary>
        public static Quaternion FromTo(Vector3 from, Vector3 to) =>
            Quaternion.AngleAxis(Vector3.Angle(from, to), Maths.TurningAxis(from, to));

        public static Quaternion LookRotation(Vector3 forward) => Quaternion.LookRotation(forward, Vector3.Up);

        /// <summary>Identity for a zero direction; the shortest turn when <paramref name="up"/> is in line with it.</summary>
        public static Quaternion LookRotation(Vector3 forward, Vector3 up)
        {
            var z = forward.Normalized;
            var x = Vector3.Cross(up.Normalized, z).Normalized;
            if (x.IsNearZero)
                return Quaternion.FromTo(Vector3.Forward, z);

            var y = Vector3.Cross(z, x);
            return Quaternion.CreateFromRotationMatrix(new(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1)).Normalized;
        }
    }

    private static float Radians(float degrees) => (float)(Math.IEEERemainder(degrees, 360) * (Math.PI / 180));

    // Rounded so that noise around zero never reads as 359.99999, and an angle edited every frame does not creep.
    private static float Degrees(double radians) => (float)((Math.Round(radians * (180 / Math.PI), 4) + 720) % 360);
}
