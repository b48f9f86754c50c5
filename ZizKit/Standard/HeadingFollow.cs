namespace ZizKit.Standard;

/// <summary>
/// Turns its object about the vertical after the heading of another across the ground, easing into each change so that the view
/// neither whips nor jitters: a chase view that keeps the way ahead up the screen, so that a push that looks right goes right.
/// </summary>
public sealed class HeadingFollow : Component
{
    /// <summary>Whose forward, laid flat, is the heading followed.</summary>
    public Transform? Target;

    /// <summary>Seconds in which the view takes up about two thirds of a change of heading.</summary>
    public float Lag = 0.5f;

    /// <summary>The most degrees a second that it turns.</summary>
    public float MaxDegreesPerSecond = 120;

    /// <summary>Degrees about the vertical, as the object is turned now.</summary>
    public float Heading { get; private set; }

    /// <summary>Takes up the target's heading at once, as at the start of a level.</summary>
    public void Face()
    {
        if (Wanted() is { } heading)
            Turn(heading);
    }

    protected override void LateUpdate()
    {
        var dt = Time.Delta;
        if (dt <= 0 || Wanted() is not { } heading)
            return;

        var change = Maths.DeltaAngle(Heading, heading) * (1 - MathF.Exp(-dt / MathF.Max(Lag, 1e-3f)));
        var most = MaxDegreesPerSecond * dt;
        Turn(Heading + Math.Clamp(change, -most, most));
    }

    private float? Wanted()
    {
        if (Target == null || Target.IsDestroyed)
            return null;

        var way = Target.Forward.WithY(0);
        return way.LengthSquared() < 1e-8f ? null : MathF.Atan2(way.X, way.Z) * (180 / MathF.PI);
    }

    private void Turn(float heading)
    {
        Heading = Maths.Repeat(heading, 360);
        Transform.Rotation = Quaternion.Euler(0, Heading, 0);
    }
}
