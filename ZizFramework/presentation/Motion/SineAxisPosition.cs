/*
 * Stores the position at enabling and, each frame, writes that position plus an offset along Axis,
 * so movement by others in between is overwritten. The offset comes from game time, not from time
 * since enabling, so objects with equal settings swing in step whenever they were enabled.
 */
namespace ZizFramework.Presentation;

/// <summary>Swings back and forth along an axis, from where it was enabled.</summary>
public sealed class SineAxisPosition : Component
{
    public Transform TargetTransform = null!;
    public Vector3 InitialPosition;
    public Vector3 Axis = Vector3.UnitX;
    public float MinOffset;
    public float MaxOffset = 5;

    /// <summary>Cycles per second.</summary>
    public float Period = 1;

    public bool UseLocalPosition;
    public bool ResetOnDisable;
    public bool UsePositionBasedTimeOffset;
    public Vector3 PositionBasedTimeOffset = Vector3.UnitZ;
    public float TimeOffset;

    protected override void OnAdded() => this.Fill(ref TargetTransform);

    protected override void WhenEnabled()
    {
        InitialPosition = TargetTransform.PositionIn(UseLocalPosition);
        // Replaces any TimeOffset set beforehand.
        if (UsePositionBasedTimeOffset)
            TimeOffset = MotionTime.PositionOffset(PositionBasedTimeOffset, InitialPosition);
    }

    protected override void Update()
    {
        var s = MotionTime.Sine(Period, Time.Elapsed, TimeOffset);
        // Axis isn't normalised, so its length scales the swing. With offsets 0 and 5, a wave
        // value of 0.5 puts the target 2.5 axis lengths from the start.
        TargetTransform.SetPositionIn(UseLocalPosition, InitialPosition + Axis * Maths.Lerp(MinOffset, MaxOffset, s));
    }

    protected override void WhenDisabled()
    {
        if (ResetOnDisable)
            TargetTransform.SetPositionIn(UseLocalPosition, InitialPosition);
    }
}
