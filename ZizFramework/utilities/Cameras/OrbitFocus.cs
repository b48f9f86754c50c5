namespace ZizFramework.Utilities;

/// <summary>
/// The rules of an orbiting follow camera: a focus that lags its target within a radius and drifts back to it, a heading taken from
/// the focus's own movement, and angles kept in range. Angles are degrees: x the pitch, y the heading.
/// </summary>
public static class OrbitFocus
{
    /// <summary>The focus after the target moved: never farther than <paramref name="radius"/>, and closing in by the share
    /// <paramref name="centering"/> a second. A radius of 0 or less follows exactly.</summary>
    public static Vector3 Follow(Vector3 focus, Vector3 target, float radius, float centering)
    {
        if (radius <= 0)
            return target;

        var distance = Vector3.Distance(target, focus);
        if (distance > radius)
            focus = Maths.Lerp(target, focus, radius / distance);
        if (distance > 0.01f && centering > 0)
            focus = Maths.Lerp(target, focus, MathF.Pow(1 - centering, Time.Delta));
        return focus;
    }

    /// <summary>0 is +z and angles grow clockwise seen from above, +x being 90; <paramref name="direction"/>'s y holds the z of a movement.</summary>
    public static float Heading(Vector2 direction)
    {
        var angle = MathF.Acos(Math.Clamp(direction.Y, -1, 1)) * Maths.RadToDeg;
        return direction.X < 0 ? 360 - angle : angle;
    }

    /// <summary>The heading of the focus's move along the ground, when it moved more than <paramref name="leastSquaredMove"/>.</summary>
    public static bool TryHeading(Vector3 from, Vector3 to, float leastSquaredMove, out float heading)
    {
        var movement = new Vector2(to.X - from.X, to.Z - from.Z);
        heading = 0;
        if (movement.LengthSquared() < leastSquaredMove)
            return false;

        heading = Heading(movement / movement.Length());
        return true;
    }

    /// <summary>The pitch clamped to its range and the heading brought back into [0, 360).</summary>
    public static Vector2 Constrain(Vector2 angles, float minPitch, float maxPitch)
    {
        angles.X = Math.Clamp(angles.X, minPitch, maxPitch);
        if (angles.Y < 0)
            angles.Y += 360;
        else if (angles.Y >= 360)
            angles.Y -= 360;
        return angles;
    }
}
