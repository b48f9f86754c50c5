namespace ZizKit.Props;

/// <summary>
/// A rail that turns what runs into it along itself, as a guard rail steers a car back to the road: a body whose heading points into
/// the rail is turned about the vertical, at up to <see cref="TurnSpeed"/> degrees a second, until it runs along the rail, on the side
/// that it meets it from. A car that turns only while it rolls, and met the rail nose first, would otherwise stand pressed against it
/// however its driver steered. Put it on each collider of the rail.
/// </summary>
public sealed class GuideRail : Component, ICollisionEnter, ICollisionStay
{
    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 240;

    /// <summary>Degrees past running along the rail, away from it, that the body is left pointing.</summary>
    public float Clearance = 4;

    public void OnCollisionEnter(Collision collision) => Guide(collision);

    public void OnCollisionStay(Collision collision) => Guide(collision);

    /// <summary>The yaw, in degrees, that a body heading <paramref name="forward"/> into a rail whose normal is <paramref name="into"/> is turned by.</summary>
    public static float TurnAlong(Vector3 forward, Vector3 into, float clearance)
    {
        var f = forward.WithY(0);
        var n = into.WithY(0);
        if (f.LengthSquared() < 1e-6f || n.LengthSquared() < 1e-6f)
            return 0;

        (f, n) = (f.Normalized, n.Normalized);
        var against = Vector3.Dot(f, n);
        if (against <= 0)
            return 0;

        // Along the rail on the side the heading already leans to; square on, to the right.
        var lean = f.X * n.Z - f.Z * n.X;
        var side = lean >= 0 ? 1 : -1;
        return side * (MathF.Asin(Math.Clamp(against, 0, 1)) * Maths.RadToDeg + clearance);
    }

    private void Guide(Collision collision)
    {
        var body = collision.Body;
        if (body == null || body.IsKinematic)
            return;

        // The normal points into this rail; the turn is taken a step at a time.
        var turn = TurnAlong(body.Rotation * Vector3.Forward, collision.Normal, Clearance);
        if (turn == 0)
            return;

        var step = Math.Clamp(turn, -TurnSpeed * Time.Delta, TurnSpeed * Time.Delta);
        body.Rotation = Quaternion.Euler(0, step, 0) * body.Rotation;
    }
}
