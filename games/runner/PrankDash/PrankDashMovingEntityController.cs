namespace ZizGames.Runner.PrankDash;

/// <summary>Runs its body along the world's forward axis at its speed, or moves it step by step where it is told.</summary>
public sealed class PrankDashMovingEntityController : Component
{
    public Transform _myTransform = null!;
    public Body _myRigidbody = null!;

    /// <summary>Turned to face the motion.</summary>
    public Transform _rotationTransform = null!;

    /// <summary>Units a second.</summary>
    public float _currentSpeed = 5;

    public readonly SafeEvent<float> OnCurrentSpeedChanged = new();

    public bool _useVelocityMode = true;

    public Body MyRigidbody => _myRigidbody;

    public float CurrentSpeed => _currentSpeed;

    public void SetVelocityMode(bool useVelocityMode) => _useVelocityMode = useVelocityMode;

    /// <summary>Tells the listeners even when the speed stays the same.</summary>
    public void SetSpeed(float s)
    {
        _currentSpeed = s;
        OnCurrentSpeedChanged.Invoke(s);
    }

    public void Rotate(Quaternion rotation) => _rotationTransform.Rotation = rotation;

    public void Move(Vector3 position, Quaternion rotation)
    {
        _myRigidbody.MovePosition(position);
        _rotationTransform.Rotation = rotation;
    }

    public void Stop()
    {
        SetSpeed(0);
        if (_myRigidbody != null)
            _myRigidbody.Velocity = Vector3.Zero;
    }

    protected override void FixedUpdate()
    {
        if (_myRigidbody != null && _useVelocityMode)
            _myRigidbody.Velocity = Vector3.Forward * _currentSpeed;
    }
}
