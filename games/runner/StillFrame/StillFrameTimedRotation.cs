namespace ZizGames.Runner.StillFrame;

/// <summary>
/// Turns a transform about an axis by an angle that follows its own clock, not the physics: a frozen body does not stop it. The clock
/// can be shifted, by the target's position or by when something is to arrive, so that copies along the track move out of step.
/// </summary>
public abstract class StillFrameTimedRotation : Component, IUpdateableTimeOffset
{
    public Vector3 Axis = new(0, 0, 1);
    public Transform TargetTransform = null!;

    /// <summary>Degrees.</summary>
    public float InitialAngle;

    /// <summary>Seconds; at most 0 counts as 0.1.</summary>
    public float Period = 1;

    public bool UsePositionBasedTimeOffset;

    /// <summary>Multiplies the target's position, axis by axis; the length of the product is the offset.</summary>
    public Vector3 PositionBasedTimeOffset = new(0, 0, 1);

    public float TimeOffset;

    private float _accumulatedTime;

    public void SetTimeOffset(float t) => TimeOffset = t;

    /// <summary>Back from a period's end by the time that something at <paramref name="position"/> takes to reach the target, then a step.</summary>
    public void SetByPositionVelocity(Vector3 position, float velocity)
    {
        TimeOffset = -(Period - Maths.Repeat(MathF.Abs(TargetTransform.Position.Z - position.Z) / velocity, Period));
        Step();
    }

    /// <summary>Degrees from <see cref="InitialAngle"/> at <paramref name="t"/> seconds of its clock.</summary>
    protected abstract float AngleAt(float t);

    protected override void OnAdded()
    {
        if (TargetTransform == null)
            TargetTransform = Transform;
    }

    protected override void WhenEnabled()
    {
        if (UsePositionBasedTimeOffset)
            TimeOffset = (PositionBasedTimeOffset * TargetTransform.Position).Length();
    }

    protected override void Update() => Step();

    private void Step()
    {
        _accumulatedTime += Time.Delta;
        if (Period <= 0)
            Period = 0.1f;

        TargetTransform.LocalRotation = Quaternion.AngleAxis(InitialAngle + AngleAt(TimeOffset + _accumulatedTime), Axis);
    }
}
