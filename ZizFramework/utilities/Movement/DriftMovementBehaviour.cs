namespace ZizFramework.Utilities;

/// <summary>A car-like body, pushed along its nose and turned the faster the faster it goes. It coasts straight without throttle.</summary>
public sealed class DriftMovementBehaviour : Component
{
    private const float DeadZone = 0.01f;

    /// <summary>Written by the game: x steers, positive to the left as the joystick gives it, and y is the throttle.</summary>
    public Vector2 ExternalInputDirection;

    public Body MyRigidbody = null!;
    public Transform MyTransform = null!;
    public float Speed = 5000;
    public float Steering = 5;

    protected override void OnAdded() => FillFromSelf(ref MyTransform);

    protected override void FixedUpdate() => Move();

    private void Move()
    {
        var (steer, throttle) = (ExternalInputDirection.X, ExternalInputDirection.Y);
        if (MathF.Abs(throttle) <= DeadZone)
            return;

        var speed = MyRigidbody.Velocity.Length();
        MyRigidbody.AddForce(MyTransform.Forward * (throttle * Speed * Time.Delta));
        if (MathF.Abs(steer) > DeadZone)
            MyTransform.EulerAngles -= Vector3.Up * (MathF.Sign(throttle) * speed * steer * Time.Delta * Steering);
    }
}
