namespace ZizGames.Runner.StillFrame;

/// <summary>Swings a transform to and fro about an axis between two angles, by its own clock: a frozen body does not stop it.</summary>
public sealed class StillFrameSineRotation : Component, IUpdateableTimeOffset
{
    public Vector3 Axis = new(0, 0, 1);
    public Transform TargetTransform = null!;

    /// <summary>Degrees.</summary>
    public float InitialAngle;

    /// <summary>Degrees either way of <see cref="InitialAngle"/>, from and to.</summary>
    public Vector2 AngleRange = new(-45, 45);

    /// <summary>Seconds of a whole swing; at most 0 counts as 0.1.</summary>
    public float Period = 1;

    public bool UsePositionBasedTimeOffset;

    /// <summary>Multiplies the target's position, axis by axis; the length of the product is the offset.</summary>
    public Vector3 PositionBasedTimeOffset = new(0, 0, 1);

    public float TimeOffset;

    private float _accumulatedTime;

    public void SetTimeOffset(float t) => TimeOffset = t;

    public void SetByPositionVelocity(Vector3 position, float velocity)
    {
        TimeOffset = TimeOffsets.ForArrival(TargetTransform, position, velocity, Period);
        Step();
    }

    protected override void OnAdded()
    {
        if (TargetTransform == null)
            TargetTransform = Transform;
    }

    protected override void WhenEnabled()
    {
        if (UsePositionBasedTimeOffset)
            TimeOffset = TimeOffsets.ByPosition(TargetTransform, PositionBasedTimeOffset);
    }

    protected override void Update() => Step();

    private void Step()
    {
        _accumulatedTime += Time.Delta;
        if (Period <= 0)
            Period = 0.1f;

        var t = TimeOffset + _accumulatedTime;
        var swing = Maths.Lerp(AngleRange.X, AngleRange.Y, 0.5f + 0.5f * MathF.Sin(MathF.Tau * t / Period));
        TargetTransform.LocalRotation = Quaternion.AngleAxis(InitialAngle + swing, Axis);
    }
}
