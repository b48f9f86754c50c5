namespace ZizGames.Runner.PrankDash;

/// <summary>
/// Something thrown at the runner: it waits until the runner is far enough past it, then flies to the runner over its travel time
/// along its height curve, and keeps with the runner after that until it is struck down or gone.
/// </summary>
public sealed class PrankDashThrownObjectController : Component
{
    public enum StateType
    {
        WaitingForPlayer = 0,
        Flying = 1,
        Done = 2,
    }

    public Transform _myTransform = null!;
    public Body _myRigidbody = null!;
    public PrankDashHealthEntityController _healthEntityController = null!;

    /// <summary>How far the runner must be past its start before it is thrown; negative throws it at a runner still coming.</summary>
    public float _zDistanceBehindPlayerToThrow = 6;

    public Curve _travelYCurve = Curve.EaseInOut();

    /// <summary>The height at the throw and at the end of the flight.</summary>
    public Vector2 _yRange = new(1, 4);

    /// <summary>Seconds of flight.</summary>
    public float _travelTime = 2;

    public StateType _currentState;
    public PrankDashPlayerController? _player;
    public Vector3 _myStartingPosition;
    public float _currentFlyingTime;

    protected override void WhenCreated() => _myStartingPosition = _myTransform.Position;

    protected override void FixedUpdate()
    {
        if (_player == null)
        {
            _player = Scene.Find<PrankDashPlayerController>();
            return;
        }

        if (!_healthEntityController.IsAlive)
            return;

        var target = _player.MyTransform.Position;
        if (_currentState == StateType.WaitingForPlayer)
        {
            if (target.Z >= _myStartingPosition.Z + _zDistanceBehindPlayerToThrow)
                _currentState = StateType.Flying;
            return;
        }

        if (_currentState != StateType.Flying)
            return;

        _currentFlyingTime += Time.FixedDelta;
        var u = Maths.Clamp01(_currentFlyingTime / _travelTime);
        var p = Maths.Lerp(_myStartingPosition, target, u);
        var y = _yRange.Lerp(Maths.Clamp01(_travelYCurve.Evaluate(u)));
        _myRigidbody.MovePosition(new Vector3(p.X, y, p.Z));
    }
}
