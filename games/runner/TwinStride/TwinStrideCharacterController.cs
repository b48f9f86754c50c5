namespace ZizGames.Runner.TwinStride;

/// <summary>
/// One of the two runners: runs forward by itself, moves sideways within its range as the drag says, and sways its figure back and
/// forth in z along one of its curves, taking the next curve each time it leaves the middle of its range.
/// </summary>
public sealed class TwinStrideCharacterController : Component
{
    public enum State
    {
        Idle = 0,
        Running = 1,
        Dead = 2,
        Won = 3,
        Lost = 4,
    }

    public Body _rigidbody = null!;
    public Transform _transform = null!;

    /// <summary>The figure, which sways in z while the body keeps its line.</summary>
    public Transform _zOffsetTransform = null!;

    public Transform _cameraTargetTransform = null!;

    /// <summary>Units a second.</summary>
    public float _speed = 5;

    public float _moveFactor = 1;

    /// <summary>The world x that the runner keeps between.</summary>
    public Vector2 _xRange = new(-2, 2);

    public State _currentState = State.Running;

    public readonly SafeEvent<TwinStrideCharacterController, State> OnCurrentStateChanged = new();
    public readonly SafeEvent OnDie = new();

    /// <summary>How far the figure sways.</summary>
    public float _zOffset = 0.5f;

    public Vector2 _xNormalizedThresholdToChangeCurve = new(0.25f, 0.75f);
    public List<Curve> _zCurveList = [];
    public int _zCurveCurrentIndex;
    public bool _didReachInnerThreshold;

    public readonly WiredEvent OnSetVisualActive = new();

    public Transform CameraTargetTransform => _cameraTargetTransform;

    public State CurrentState
    {
        get => _currentState;
        set
        {
            _currentState = value;
            OnCurrentStateChanged.Invoke(this, value);
        }
    }

    public float GetPositionZ => _transform.Position.Z;

    public void StartRunning() => CurrentState = State.Running;

    public void Move(float deltaX)
    {
        var position = _rigidbody.Position;
        var x = Math.Clamp(position.X + _moveFactor * deltaX, _xRange.X, _xRange.Y);
        _rigidbody.MovePosition(new Vector3(x, position.Y, position.Z));

        var t = Maths.InverseLerp(_xRange.X, _xRange.Y, x);
        if (_zCurveList.Count > 0)
        {
            var index = Math.Clamp(_zCurveCurrentIndex, 0, _zCurveList.Count - 1);
            _zOffsetTransform.LocalPosition = _zOffsetTransform.LocalPosition.WithZ(_zOffset * _zCurveList[index].Evaluate(t));
        }

        var (inner, outer) = (_xNormalizedThresholdToChangeCurve.X, _xNormalizedThresholdToChangeCurve.Y);
        if (t > inner && t < outer)
            _didReachInnerThreshold = true;
        else if (_didReachInnerThreshold && (t < inner || t > outer))
        {
            _didReachInnerThreshold = false;
            _zCurveCurrentIndex = _zCurveList.Count == 0 ? 0 : (_zCurveCurrentIndex + 1) % _zCurveList.Count;
        }
    }

    public void ResetZOffset() => _zOffsetTransform.LocalPosition = _zOffsetTransform.LocalPosition.WithZ(0);

    public void Stop(bool isWon)
    {
        if (_currentState == State.Running)
            CurrentState = isWon ? State.Won : State.Lost;
    }

    /// <summary>Wired to the hazards of the track.</summary>
    public void Die()
    {
        if (_currentState == State.Dead)
            return;

        CurrentState = State.Dead;
        OnDie.Invoke();
    }

    public void SetVisualActive(bool value)
    {
        if (value)
            OnSetVisualActive.Raise();
    }

    protected override void FixedUpdate()
    {
        if (_currentState == State.Running)
            _rigidbody.MovePosition(_rigidbody.Position + Vector3.Forward * (Time.FixedDelta * _speed));
    }
}
