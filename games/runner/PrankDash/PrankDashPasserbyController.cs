namespace ZizGames.Runner.PrankDash;

/// <summary>
/// A passer-by who sets off once the runner has gone by, catches up on the side where it stood, runs beside the runner a while and
/// then runs on ahead. A hit sends it falling back for a moment; after that it leaves as soon as it has caught up again.
/// </summary>
public sealed class PrankDashPasserbyController : Component, IVisibleChangeDispatchReceiver
{
    public enum StateType
    {
        WaitingForPlayer = 0,
        Approaching = 1,
        RunningWithPlayer = 2,
        FallingBack = 3,
        Leaving = 4,
    }

    public Transform _myTransform = null!;
    public PrankDashMovingEntityController _movingController = null!;
    public PrankDashHealthEntityController _healthEntityController = null!;

    /// <summary>The sideways distance it keeps from the runner.</summary>
    public float _targetXOffsetFromPlayer = 1;

    /// <summary>Units a second sideways.</summary>
    public float _xSpeed = 2;

    /// <summary>How far the runner must be past its start before it sets off.</summary>
    public float _playerZDistanceFrontBeforeStartApproaching = 5;

    public float _approachingSpeed = 10;

    /// <summary>Units a second, each second.</summary>
    public float _approachingAcceleration = 2;

    /// <summary>Seconds beside the runner.</summary>
    public float _runningWithPlayerTime = 3;

    public float _fallingBackSpeed = 4;

    /// <summary>Seconds of falling back, when it cannot be hurt.</summary>
    public float _fallingBackDuration = 1;

    public float _leavingSpeed = 10;
    public readonly WiredEvent OnLeave = new();

    /// <summary>Destroyed when it goes out of view rather than once it is far enough ahead.</summary>
    public bool _useOnBecomeInvisible;

    public float _distanceInFrontOfPlayerToDestroy = 8;
    public StateType _currentState;
    public PrankDashPlayerController? _player;
    public float _myStartingX;
    public float _myStartingZ;
    public float _currentRunningWithPlayerTime;
    public float _currentFallingBackTime;

    public void Leave()
    {
        _movingController.SetSpeed(_leavingSpeed);
        _currentState = StateType.Leaving;
        OnLeave.Raise();
    }

    public void VisibleChanged(bool value)
    {
        if (!value && _useOnBecomeInvisible)
            Destroy(SceneObject);
    }

    protected override void WhenCreated()
    {
        _myStartingX = _myTransform.Position.X;
        _myStartingZ = _myTransform.Position.Z;
        _movingController.SetSpeed(0);
        _healthEntityController.OnCurrentHealthChanged.AddListener(OnHealthChanged);
    }

    protected override void WhenDestroyed()
    {
        if (_healthEntityController != null)
            _healthEntityController.OnCurrentHealthChanged.RemoveListener(OnHealthChanged);
    }

    protected override void FixedUpdate()
    {
        if (_player == null)
        {
            _player = Scene.Find<PrankDashPlayerController>();
            return;
        }

        if (!_healthEntityController.IsAlive)
            return;

        var dt = Time.FixedDelta;
        var playerZ = _player.MyTransform.Position.Z;
        switch (_currentState)
        {
            case StateType.WaitingForPlayer:
                if (playerZ >= _myStartingZ + _playerZDistanceFrontBeforeStartApproaching)
                {
                    _currentState = StateType.Approaching;
                    _movingController.SetSpeed(_approachingSpeed);
                }

                break;
            case StateType.Approaching:
                Approach(dt, playerZ);
                break;
            case StateType.RunningWithPlayer:
                _currentRunningWithPlayerTime += dt;
                if (_currentRunningWithPlayerTime > _runningWithPlayerTime)
                    Leave();
                break;
            case StateType.FallingBack:
                _currentFallingBackTime += dt;
                if (_currentFallingBackTime >= _fallingBackDuration)
                {
                    _currentState = StateType.Approaching;
                    _healthEntityController.SetCanChangeHealth(true);
                }

                break;
            case StateType.Leaving:
                if (!_useOnBecomeInvisible && playerZ <= _myTransform.Position.Z - _distanceInFrontOfPlayerToDestroy)
                    Destroy(SceneObject);
                break;
        }
    }

    /// <summary>Closes in on its place beside the runner, on the side where it started, never passing the runner.</summary>
    private void Approach(float dt, float playerZ)
    {
        var speed = _movingController.CurrentSpeed;
        if (speed < _approachingSpeed)
            _movingController.SetSpeed(MathF.Min(speed + dt * _approachingAcceleration, _approachingSpeed));

        var playerX = _player!.MyTransform.Position.X;
        var side = Maths.Sign(_myStartingX - playerX);
        var targetX = playerX + _targetXOffsetFromPlayer * side;
        var position = _movingController.MyRigidbody.Position;
        var dx = Maths.MoveTowards(position.X, targetX, _xSpeed * dt) - position.X;
        var dz = MathF.Min(_movingController.CurrentSpeed * dt, playerZ - position.Z);
        var step = new Vector3(dx, 0, dz);
        _movingController.Move(position + step, Quaternion.LookRotation(step));
        if (playerZ <= position.Z + dz)
        {
            _movingController.Rotate(Quaternion.Identity);
            _movingController.SetSpeed(_player.MovingEntity.CurrentSpeed);
            _movingController.SetVelocityMode(true);
            _currentState = StateType.RunningWithPlayer;
        }
    }

    /// <summary>A hit that leaves it standing sends it back; its time beside the runner is gone.</summary>
    private void OnHealthChanged(float current, float initial)
    {
        if (current <= 0 || current >= initial)
            return;
        if (_currentState is not (StateType.Approaching or StateType.RunningWithPlayer))
            return;

        _currentRunningWithPlayerTime = 0;
        _runningWithPlayerTime = 0;
        _currentState = StateType.FallingBack;
        _movingController.Rotate(Quaternion.Identity);
        _movingController.SetSpeed(_fallingBackSpeed);
        _currentFallingBackTime = 0;
        _healthEntityController.SetCanChangeHealth(false);
    }
}
