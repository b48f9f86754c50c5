/*
 * Blends, steps and springs for vectors and quaternions. Blends hold the weight at 0 or above and
 * hand back the second value itself from 1 on, so that rounding cannot miss the end. Steps measure
 * the gap first and return the target once the limit covers it. Slerp and the vector RotateTowards
 * share TurningAxis, and fall back to straight-line movement when a vector is too short to have a
 * direction.
 */
namespace ZizEngine.Mathematics;

public static partial class Maths
{
    public static Vector2 Lerp(Vector2 a, Vector2 b, float t) => t >= 1 ? b : LerpUnclamped(a, b, MathF.Max(t, 0));

    public static Vector3 Lerp(Vector3 a, Vector3 b, float t) => t >= 1 ? b : LerpUnclamped(a, b, MathF.Max(t, 0));

    public static Vector4 Lerp(Vector4 a, Vector4 b, float t) => t >= 1 ? b : a + (b - a) * MathF.Max(t, 0);

    public static Vector2 LerpUnclamped(Vector2 a, Vector2 b, float t) => a + (b - a) * t;

    public static Vector3 LerpUnclamped(Vector3 a, Vector3 b, float t) => a + (b - a) * t;

    public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) => MoveTowards(current.XY0, target.XY0, maxStep).XY;

    public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
    {
        var way = target - current;
        var distance = way.Length();
        // Zero distance is tested apart because a negative step would let it through to the
        // division. With distance 10 and step 3, it moves 3 along the unit direction.
        return distance == 0 || distance <= maxStep ? target : current + way / distance * maxStep;
    }

    /// <summary>Turns the direction evenly and blends the length.</summary>
    public static Vector3 Slerp(Vector3 a, Vector3 b, float t)
    {
        if (a.IsNearZero || b.IsNearZero || t >= 1)
            return Lerp(a, b, t);

        t = MathF.Max(t, 0);
        // From (2, 0, 0) to (0, 0, 4) at 0.5, this turns 45 degrees and gives length 3.
        var turn = Quaternion.AngleAxis(Vector3.Angle(a, b) * t, TurningAxis(a, b));
        return turn * a.Normalized * Lerp(a.Length(), b.Length(), t);
    }

    public static Vector3 RotateTowards(Vector3 current, Vector3 target, float maxDegrees, float maxLengthStep = 0)
    {
        if (current.IsNearZero || target.IsNearZero)
            return MoveTowards(current, target, maxLengthStep);

        var length = MoveTowards(current.Length(), target.Length(), maxLengthStep);
        // Within reach it takes the target's direction exactly, but the length still obeys its own
        // limit; the default limit of 0 keeps the current length.
        if (Vector3.Angle(current, target) <= maxDegrees)
            return target * (length / target.Length());

        return Quaternion.AngleAxis(maxDegrees, TurningAxis(current, target)) * current.Normalized * length;
    }

    /// <summary>A critically damped spring that covers most of the way in <paramref name="smoothTime"/> and never overshoots.</summary>
    public static Vector3 SmoothDamp(
        Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime, float maxSpeed = float.PositiveInfinity)
    {
        if (deltaTime <= 0)
            return current;

        smoothTime = MathF.Max(smoothTime, 0.0001f);
        var stiffness = 2 / smoothTime;
        var decay = MathF.Exp(-stiffness * deltaTime);
        // Limiting the offset caps the speed by pulling towards a nearer goal, current - offset.
        // From rest at 0 to 10, with smoothTime 1 and deltaTime 0.5, drift is -10, next about 2.64
        // and velocity about 7.36.
        var offset = (current - target).ClampedTo(maxSpeed * smoothTime);
        var drift = (velocity + stiffness * offset) * deltaTime;
        var next = current - offset + (offset + drift) * decay;
        velocity = (velocity - stiffness * drift) * decay;

        // A positive dot product means that next lies beyond the target, so the spring stops
        // there.
        if (Vector3.Dot(target - current, next - target) <= 0)
            return next;

        velocity = Vector3.Zero;
        return target;
    }

    /// <summary>Cheaper than <see cref="Slerp(Quaternion, Quaternion, float)"/>, and slightly faster in the middle.</summary>
    public static Quaternion Lerp(Quaternion a, Quaternion b, float t) => t >= 1 ? b : LerpUnclamped(a, b, MathF.Max(t, 0));

    public static Quaternion LerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Lerp(a.Normalized, b.Normalized, t).Normalized;

    public static Quaternion Slerp(Quaternion a, Quaternion b, float t) => t >= 1 ? b : SlerpUnclamped(a, b, MathF.Max(t, 0));

    public static Quaternion SlerpUnclamped(Quaternion a, Quaternion b, float t) => Quaternion.Slerp(a.Normalized, b.Normalized, t).Normalized;

    public static Quaternion RotateTowards(Quaternion current, Quaternion target, float maxDegrees)
    {
        var angle = Quaternion.Angle(current, target);
        // Angle gives 0 for nearly equal rotations, which must not reach the division. A 90 degree
        // gap with a limit of 30 blends by a third.
        return angle == 0 || angle <= maxDegrees ? target : SlerpUnclamped(current, target, maxDegrees / angle);
    }

    /// <summary>The unit axis about which one direction turns into the other; any perpendicular when they are in line.</summary>
    internal static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        // Both are normalized before the cross product, or short perpendicular vectors would pass
        // for ones in line.
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        return axis.IsNearZero ? from.AnyPerpendicular : axis;
    }
}
