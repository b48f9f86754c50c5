namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// The player's car: the joystick's height pushes it along its own forward axis, its side turns it about the vertical, and the faster
/// it goes the quicker it turns. The model swings toward where the body actually moves; the gap between the two is the drift.
/// </summary>
public sealed class SkidCircuitMovementController : SkidCircuitCar
{
    /// <summary>Deflections that count as a push, up or down and to either side.</summary>
    public const float ThrottleDeadZone = 0.02f;

    public const float SteeringDeadZone = 0.01f;

    /// <summary>Taken from the race's controller when the car starts.</summary>
    public JoystickController? JoystickInput;

    /// <summary>Degrees of turn per unit of speed, of deflection and of second.</summary>
    public float PlayerSteering;

    /// <summary>Taken from the race's controller when the car starts; jumps behind the car after a respawn.</summary>
    public SkidCircuitCameraMovement? Camera;

    protected override float RespawnLift => 2;

    public override void Respawn()
    {
        base.Respawn();
        if (Camera != null)
            Camera.Prepare();
    }

    protected override bool IsBumpedBy(string tag) => tag == SkidCircuitTags.Enemy;

    protected override void Start()
    {
        var core = SkidCircuitCore.Instance;
        if (core != null)
            JoystickInput = core.Joystick;
        base.Start();
        if (core != null)
            Camera = core.Camera;
    }

    /// <summary>The drive force is scaled by the step, so <see cref="SkidCircuitCar.PlayerSpeed"/> is per second of push.</summary>
    protected override void Drive() => Move();

    private void Move()
    {
        var speed = MyRigidbody.Velocity.Length();
        var input = JoystickInput == null ? Vector2.Zero : JoystickInput.DeltaOffset;
        var step = Time.Delta;
        var forward = MyRigidbody.Rotation * Vector3.Forward;
        if (input.Y > ThrottleDeadZone)
        {
            MyRigidbody.AddForce(forward * (PlayerSpeed * step));
            Turn(-(speed * input.X * step * PlayerSteering), input.X);
        }
        else if (input.Y < -ThrottleDeadZone)
        {
            MyRigidbody.AddForce(forward * (-PlayerSpeed * step));
            Turn(speed * input.X * step * PlayerSteering, input.X);
        }

        AlignModel();
    }

    private void Turn(float degrees, float deflection)
    {
        if (deflection is > SteeringDeadZone or < -SteeringDeadZone)
            MyRigidbody.MoveRotation(Quaternion.Euler(MyRigidbody.Rotation.EulerAngles + new Vector3(0, degrees, 0)));
    }
}
