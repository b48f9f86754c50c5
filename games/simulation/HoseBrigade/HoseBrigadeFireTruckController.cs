namespace ZizGames.Simulation.HoseBrigade;

/// <summary>
/// The fire truck: pushed forward or back by the joystick's up and down and steered by its sideways push, harder the faster it goes;
/// its body leans into turns and dips as it brakes. Reaching a collider tagged "Enemy" ends the drive after a short coast.
/// </summary>
public sealed class HoseBrigadeFireTruckController : Component, ITriggerEnter
{
    public const string ArrivalTag = "Enemy";

    /// <summary>Seconds that the truck rolls on without control after it arrives.</summary>
    public const float CoastSeconds = 1.5f;

    public JoystickController _joystickInput = null!;

    public Body _myRigidbody = null!;

    /// <summary>The visible body, tilted by the drive.</summary>
    public Transform _fireTruckModel = null!;

    /// <summary>Where the firefighter gets out.</summary>
    public Transform _playerSpawnPos1 = null!;

    /// <summary>Force a step at full push, per second of the step.</summary>
    public float _playerSpeed;

    /// <summary>Degrees of yaw a step, per unit of speed and second of the step, at full sideways push.</summary>
    public float _playerSteering;

    public float _lastFrameVelocity;

    public float _truckSideAngle;

    public float _truckForwardAngle;

    public bool _isControllable = true;

    public bool IsControllable => _isControllable;

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag == ArrivalTag)
            StartRoutine(TruckEndOfDrive());
    }

    protected override void FixedUpdate()
    {
        var speed = _myRigidbody.Velocity.Length();
        var push = _joystickInput.DeltaOffset;
        var step = Time.Delta;
        if (_isControllable)
            Drive(speed, push, step);

        _truckSideAngle = Maths.Lerp(_truckSideAngle, push.X, step * 3);
        _truckForwardAngle = Maths.Lerp(_truckForwardAngle, _lastFrameVelocity - speed, step);
        _fireTruckModel.EulerAngles = new(_truckForwardAngle * 10, _fireTruckModel.EulerAngles.Y, -(speed * _truckSideAngle));
        _lastFrameVelocity = speed;
    }

    private void Drive(float speed, Vector2 push, float step)
    {
        float turn;
        if (push.Y > 0.01f)
            turn = -speed * push.X * step * _playerSteering;
        else if (push.Y < -0.01f)
            turn = speed * push.X * step * _playerSteering;
        else
            return;

        _myRigidbody.AddForce(Transform.Forward * push.Y * _playerSpeed * step);
        if (MathF.Abs(push.X) > 0.01f)
            Transform.EulerAngles += new Vector3(0, turn, 0);
    }

    private IEnumerator<Wait> TruckEndOfDrive()
    {
        _isControllable = false;
        yield return Wait.Seconds(CoastSeconds);
        if (HoseBrigadeCore.Instance != null && Enabled)
            HoseBrigadeCore.Instance.EndTruckDrive();
        yield return Wait.Frame;
    }
}
