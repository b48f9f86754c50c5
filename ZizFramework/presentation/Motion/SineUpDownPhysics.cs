/*
 * Records the body's position at enabling and, at each physics step, asks the body to move to that
 * position plus a sine-driven height, which also holds X and Z at the recorded values. The time
 * offset is 0, so bodies with the same Period bob in step.
 */
namespace ZizFramework.Presentation;

/// <summary>Bobs a body up and down through the physics engine.</summary>
public sealed class SineUpDownPhysics : Component
{
    public Body RB = null!;
    public Vector3 InitialPosition;
    public float MinYOffset;
    public float MaxYOffset = 5;

    /// <summary>Cycles per second.</summary>
    public float Period = 1;

    public bool ResetPositionOnDisable;

    protected override void OnAdded() => this.Fill(ref RB);

    protected override void WhenEnabled() => InitialPosition = RB.Position;

    protected override void FixedUpdate() =>
        RB.MovePosition(InitialPosition + Vector3.UnitY * Maths.Lerp(MinYOffset, MaxYOffset, MotionTime.Sine(Period, Time.Elapsed, 0)));

    protected override void WhenDisabled()
    {
        // Sets the position directly, since FixedUpdate's moves are over.
        if (ResetPositionOnDisable)
            RB.Position = InitialPosition;
    }
}
