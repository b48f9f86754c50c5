/*
 * Steers a body along the road by splitting the work between frames and physics steps. Update
 * reads the road's direction at the body's position and prepares a rotation and a speed;
 * FixedUpdate spends them by moving the body. Both do nothing until CanUpdate is set.
 */
namespace ZizGames.Vehicle.LaneCruise;

/// <summary>A simpler car that turns itself along the road where it stands and drives forward, gathering speed.</summary>
public sealed class LaneCruiseCarAI : Component
{
    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;

    /// <summary>Per second, of the remaining turn.</summary>
    public float ReturnRotationSpeed = 30;

    public bool HasReturnRotation;
    public float CurrentVelocityForward;

    /// <summary>Units per second squared.</summary>
    public float AccelerationForward = 10;

    /// <summary>Units per second.</summary>
    public float MaxVelocity = 50;

    public bool CanUpdate;

    /// <summary>Degrees per second about y, when no return rotation is due.</summary>
    public float RotationSpeedToApply;

    public Quaternion ReturnRotation = Quaternion.Identity;

    protected override void OnAdded()
    {
        MyTransform = Transform;
        FillFromSelf(ref MyRigidbody);
    }

    protected override void Update()
    {
        if (!CanUpdate)
            return;

        // Dropping y keeps the car level on slopes, so it turns only about the vertical.
        var road = LaneCruiseRoadManager.Instance.GetCurrentRoadForwardVector(MyRigidbody.Position).WithY(0).Normalized;
        ReturnRotation = Maths.Slerp(MyRigidbody.Rotation, Quaternion.FromTo(Vector3.Forward, road), Time.Delta * ReturnRotationSpeed);
        HasReturnRotation = true;
        RotationSpeedToApply = 1;
        CurrentVelocityForward = MathF.Min(CurrentVelocityForward + AccelerationForward * Time.Delta, MaxVelocity);
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        // A prepared rotation is used once. A second physics step before the next frame takes the
        // other branch and turns by RotationSpeedToApply, 1 degree per second once Update has run.
        if (HasReturnRotation)
        {
            MyRigidbody.MoveRotation(ReturnRotation);
            HasReturnRotation = false;
        }
        else
        {
            MyRigidbody.MoveRotation(MyRigidbody.Rotation * Quaternion.Euler(0, RotationSpeedToApply * Time.Delta, 0));
        }

        MyRigidbody.MovePosition(MyRigidbody.Position + MyRigidbody.Rotation * Vector3.Forward * (CurrentVelocityForward * Time.Delta));
        // Speed picked up from contacts is cleared, so that only the moves above carry the car.
        if (MyRigidbody.Velocity.LengthSquared() > 0)
            MyRigidbody.Velocity = Vector3.Zero;
        if (MyRigidbody.AngularVelocity.LengthSquared() > 0)
            MyRigidbody.AngularVelocity = Vector3.Zero;
    }
}
