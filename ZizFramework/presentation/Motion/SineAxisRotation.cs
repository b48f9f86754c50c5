/*
 * Each frame turns a sine of game time into an angle within AngleRange, shifted by InitialAngle,
 * and writes the target's local rotation anew. Nothing accumulates, so the rotation found at
 * enabling survives only if it is cached into InitialRotation.
 */
namespace ZizFramework.Presentation;

/// <summary>Swings to and fro about an axis.</summary>
public sealed class SineAxisRotation : Component
{
    public Vector3 Axis = Vector3.UnitZ;
    public Transform TargetTransform = null!;
    public float InitialAngle;

    /// <summary>Degrees.</summary>
    public Vector2 AngleRange = new(-45, 45);

    /// <summary>Cycles per second.</summary>
    public float Period = 1;

    public bool CacheInitialRotationOnEnable;

    /// <summary>Euler degrees added to the swing.</summary>
    public Vector3 InitialRotation;

    public bool ResetOnDisable;
    public bool UsePositionBasedTimeOffset;
    public Vector3 PositionBasedTimeOffset = Vector3.UnitZ;
    public float TimeOffset;

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        // The phase comes from this component's own world position, even when TargetTransform is
        // another object.
        if (UsePositionBasedTimeOffset)
            TimeOffset = MotionTime.PositionOffset(PositionBasedTimeOffset, Transform.Position);

        if (CacheInitialRotationOnEnable)
            InitialRotation = TargetTransform.LocalEulerAngles;
    }

    protected override void Update()
    {
        var angle = InitialAngle + AngleRange.Lerp(MotionTime.Sine(Period, Time.Elapsed, TimeOffset));
        // The Euler angles are added axis by axis, not combined as rotations: 30 degrees about Z
        // with InitialRotation (0, 90, 0) gives Euler (0, 90, 30).
        TargetTransform.LocalRotation = Quaternion.Euler(Quaternion.AngleAxis(angle, Axis).EulerAngles + InitialRotation);
    }

    protected override void WhenDisabled()
    {
        // Restores InitialRotation without InitialAngle or any swing.
        if (ResetOnDisable)
            TargetTransform.LocalRotation = Quaternion.Euler(InitialRotation);
    }
}
