using ZizGames.Vehicle.RotorLift.Course;

namespace ZizGames.Vehicle.RotorLift;

/// <summary>
/// Flies the helicopter. The stick (x right, y forward) sets a target velocity relative to the heading, which a force of constant size
/// chases; the body tilts with the stick, yaws with the buttons and holds its altitude. Inside a pad's trigger, while slow, it moves only
/// up and down, and on the take-off pad the first input spins the rotor up.
/// </summary>
public sealed class RotorLiftHelicopterMover : Component
{
    /// <summary>Flattens a direction onto the horizontal plane.</summary>
    public static readonly Vector3 MaskVec = new(1, 0, 1);

    /// <summary>Horizontal flight speed, units per second.</summary>
    public float MaxRotorLiftSpeed;

    /// <summary>Vertical speed at full stick on a pad, units per second.</summary>
    public float MaxRiseRotorLiftSpeed;

    /// <summary>Yaw rate at full yaw input, degrees per second.</summary>
    public float RotationSpeed;

    /// <summary>Pitch at full forward or back stick, degrees.</summary>
    public float MaxXRotation;

    /// <summary>Roll at full side stick, degrees.</summary>
    public float MaxZRotation;

    /// <summary>Share per second by which the body turns towards its tilt while the stick is deflected.</summary>
    public float RotationLerpSpeed;

    /// <summary>Degrees per second at which the pitch and roll angles run.</summary>
    public float XzRotationSpeed;

    /// <summary>Seconds from rest to full speed.</summary>
    public float AccelerationTime;

    /// <summary>Share per second by which the body levels out while the stick is at rest.</summary>
    public float DerotationLerpSpeed;

    /// <summary>Up to this horizontal speed a pad holds the helicopter to vertical movement.</summary>
    public float MaximumHorizontalSpeedToLand;

    public Transform MainPropellerTransform = null!;
    public Transform SidePropellerTransform = null!;

    /// <summary>Rotor speed in flight, degrees per second.</summary>
    public float GoalPropelerSpeed;

    /// <summary>Seconds for the rotor to spin up or down.</summary>
    public float StartupTime;

    public bool StartsInAir;

    private Vector3 _velocityVector;
    private float _rotationFactor;
    private float _rotationSpeedRadians;
    private Body _rigidbody = null!;
    private Transform _transform = null!;
    private Vector2 _controlsVector;
    private float _currentXRotation;
    private float _currentZRotation;
    private float _currentXRotationGoal;
    private float _currentZRotationGoal;
    private float _currentPropelerSpeed;
    private Routine? _propellerRoutine;
    private RotorLiftImportantZoneTrigger? _currentZoneTrigger;

    /// <summary>The stick as (x, y, 0); setting it steers.</summary>
    public Vector3 ControlsVector
    {
        get => new(_controlsVector.X, _controlsVector.Y, 0);
        set => Steer(value);
    }

    /// <summary>Yaw input, -1 to 1.</summary>
    public float RotationFactor
    {
        get => _rotationFactor;
        set => _rotationFactor = Math.Clamp(value, -1, 1);
    }

    /// <summary>The pad trigger that the helicopter is in, set and cleared by the pads themselves.</summary>
    public RotorLiftImportantZoneTrigger? CurrentZoneTrigger
    {
        get => _currentZoneTrigger;
        set => _currentZoneTrigger = value;
    }

    /// <summary>The target velocity that the movement force chases.</summary>
    public Vector3 TargetVelocity => _velocityVector;

    /// <summary>Rotor speed now, degrees per second.</summary>
    public float PropellerSpeed => _currentPropelerSpeed;

    /// <summary>
    /// The share of the rotor's flying speed that it turns at. The movement force is the rotor's: a dropped helicopter, whose rotor
    /// runs down, loses its hold on the air and falls.
    /// </summary>
    public float Thrust => GoalPropelerSpeed > 0 ? Maths.Clamp01(_currentPropelerSpeed / GoalPropelerSpeed) : 1;

    public void StopRotorLift() => ControlsVector = Vector3.Zero;

    /// <summary>Moves the body there at the next physics step.</summary>
    public void SetStartPosition(Vector3 worldPosition) => _rigidbody.MovePosition(worldPosition);

    /// <summary>Lets gravity act and runs the rotor down.</summary>
    public void Drop()
    {
        _rigidbody.UseGravity = true;
        StartRoutine(ChangePropellerRotation(isStart: false));
    }

    protected override void WhenCreated()
    {
        _rigidbody = SceneObject.Require<Body>();
        _transform = Transform;
        _rotationSpeedRadians = RotationSpeed * Maths.DegToRad;
        _currentPropelerSpeed = StartsInAir ? GoalPropelerSpeed : 0;
    }

    protected override void Update()
    {
        var turn = _currentPropelerSpeed * Time.Delta;
        MainPropellerTransform.LocalRotation = Quaternion.Euler(MainPropellerTransform.LocalEulerAngles + new Vector3(0, turn, 0));
        SidePropellerTransform.LocalRotation = Quaternion.Euler(SidePropellerTransform.LocalEulerAngles + new Vector3(0, 0, turn));

        _currentXRotation = Tilted(_currentXRotation, _currentXRotationGoal);
        _currentZRotation = Tilted(_currentZRotation, _currentZRotationGoal);
    }

    protected override void FixedUpdate()
    {
        Push();
        _rigidbody.AngularVelocity = _rigidbody.AngularVelocity with { Y = _rotationFactor * _rotationSpeedRadians };
        Level();
    }

    private void Steer(Vector3 stick)
    {
        if (stick.Length() > 1)
            stick = stick.Normalized;
        _controlsVector = new(stick.X, stick.Y);

        var velocity = _rigidbody.Velocity;
        if (_currentZoneTrigger != null && new Vector2(velocity.X, velocity.Z).Length() <= MaximumHorizontalSpeedToLand)
        {
            SteerOnPad(_currentZoneTrigger);
            return;
        }

        var forward = _transform.Forward * MaskVec;
        var right = _transform.Right * MaskVec;
        _velocityVector = (forward * _controlsVector.Y + right * _controlsVector.X).Normalized * MaxRotorLiftSpeed;
        _currentXRotationGoal = -(_controlsVector.Y * MaxXRotation);
        _currentZRotationGoal = _controlsVector.X * MaxZRotation;
    }

    /// <summary>Up and down only; the tilt goals stay as they were.</summary>
    private void SteerOnPad(RotorLiftImportantZoneTrigger pad)
    {
        if (pad.IsLandingTrigger)
            _velocityVector = _controlsVector.Y >= 0 ? Vector3.Zero : Vector3.Up * _controlsVector.Y * MaxRiseRotorLiftSpeed;
        else if (_currentPropelerSpeed != GoalPropelerSpeed)
        {
            if (_currentPropelerSpeed == 0 && _propellerRoutine == null)
                _propellerRoutine = StartRoutine(ChangePropellerRotation(isStart: true));
        }
        else
            _velocityVector = Vector3.Up * _controlsVector.Y * MaxRiseRotorLiftSpeed;
    }

    /// <summary>
    /// Runs the angle towards the mirror of its goal at a fixed rate, held within the goal's size, so that it snaps inwards at once when
    /// the goal shrinks.
    /// </summary>
    private float Tilted(float current, float goal)
    {
        var direction = goal < current ? 1 : -1;
        var limit = MathF.Abs(goal);
        return Math.Clamp(current + direction * XzRotationSpeed * Time.Delta, -limit, limit);
    }

    /// <summary>
    /// A force of size mass x speed / acceleration time, from the current velocity towards the target. Within a step of the target it
    /// lands on it rather than past it: a full push at every tiny difference would leave the helicopter shaking about its target and,
    /// hovering, sinking by half a step's worth each step.
    /// </summary>
    private void Push()
    {
        var change = _velocityVector - _rigidbody.Velocity;
        var seconds = AccelerationTime * change.Length() / MaxRotorLiftSpeed;
        if (seconds > 0)
            _rigidbody.AddForce(change * (_rigidbody.Mass * Thrust / MathF.Max(seconds, Time.Delta)));
    }

    private void Level()
    {
        var angles = _rigidbody.Rotation.EulerAngles;
        var goal = Quaternion.Euler(_currentXRotation, angles.Y, _currentZRotation);
        var rate = _controlsVector.Approximately(Vector2.Zero) ? DerotationLerpSpeed : RotationLerpSpeed;
        _rigidbody.MoveRotation(Maths.Lerp(_rigidbody.Rotation, goal, rate * Time.Delta));
    }

    private IEnumerator<Wait> ChangePropellerRotation(bool isStart)
    {
        var from = isStart ? 0 : GoalPropelerSpeed;
        var to = GoalPropelerSpeed - from;
        for (var t = 0f; t < StartupTime; t += Time.Delta)
        {
            _currentPropelerSpeed = Maths.Lerp(from, to, t / StartupTime);
            yield return Wait.Frame;
        }

        _currentPropelerSpeed = to;
        if (isStart)
            _propellerRoutine = null;
    }
}
