/*
 * Drives a flying figure through a small state machine stepped in FixedUpdate: waiting,
 * approaching, running beside the runner, leaving. While approaching and leaving it is moved by
 * explicit steps through the moving controller; beside the runner that controller's velocity mode
 * carries it. PickUp breaks out of this cycle, parents the figure to the runner and hands it to a
 * shrinking routine that destroys it at the end.
 */
namespace ZizGames.Runner.PrankDash;

/// <summary>
/// A flying figure that sets off once the runner has gone by, comes down to its height beside the runner, flies along a while and
/// then climbs away ahead. Picked up, it shrinks into the runner.
/// </summary>
public sealed class PrankDashPasserbyUpController : Component, IVisibleChangeDispatchReceiver
{
    public enum StateType
    {
        WaitingForPlayer = 0,
        Approaching = 1,
        RunningWithPlayer = 2,
        Leaving = 3,
        /// <summary>
        /// FixedUpdate has no case for this state, so the steps end once it is set.
        /// </summary>
        PickedUp = 4,
    }

    public Transform _myTransform = null!;
    public PrankDashMovingEntityController _movingController = null!;
    public PrankDashHealthEntityController _healthEntityController = null!;

    /// <summary>The height it flies at beside the runner, and units a second up or down towards it.</summary>
    public float _targetY = 1;

    public float _approachingSpeedY = 2;
    public float _playerZDistanceFrontBeforeStartApproaching = 5;
    public float _approachingSpeed = 10;

    /// <summary>Seconds beside the runner.</summary>
    public float _runningWithPlayerTime = 3;

    public float _leavingSpeedY = 2;
    public float _leavingSpeedZ = 5;
    public bool _useOnBecomeInvisible;
    public float _distanceInFrontOfPlayerToDestroy = 8;

    /// <summary>Seconds to shrink into the runner, the ease of it, and where under the runner it goes.</summary>
    public float _pickupTime = 0.5f;

    public Curve _pickupCurve = Curve.EaseInOut();
    public Vector3 _pickupLocalPosition = new(0, 0.5f, 0);
    public StateType _currentState;
    public PrankDashPlayerController? _player;
    public float _myStartingZ;
    public float _currentRunningWithPlayerTime;

    public void Leave()
    {
        // Stops the moving controller from writing a forward velocity each fixed step, as the
        // Leaving case now sets both climb and advance.
        _movingController.SetVelocityMode(false);
        _currentState = StateType.Leaving;
    }

    public void PickUp()
    {
        // A second call would start a second shrinking routine on the same figure.
        if (_currentState == StateType.PickedUp)
            return;

        _movingController.Stop();
        _currentState = StateType.PickedUp;
        // The pickup can come before FixedUpdate has found the runner.
        if (_player == null)
            _player = Scene.Find<PrankDashPlayerController>();
        if (_player != null)
            _myTransform.SetParent(_player.MyTransform);
        StartRoutine(TweenCRT());
    }

    public void VisibleChanged(bool value)
    {
        if (!value && _useOnBecomeInvisible)
            Destroy(SceneObject);
    }

    protected override void Start()
    {
        _myStartingZ = _myTransform.Position.Z;
        _movingController.SetSpeed(0);
    }

    protected override void FixedUpdate()
    {
        if (_player == null)
        {
            _player = Scene.Find<PrankDashPlayerController>();
            return;
        }

        var dt = Time.FixedDelta;
        var playerZ = _player.MyTransform.Position.Z;
        var position = _movingController.MyRigidbody.Position;
        switch (_currentState)
        {
            case StateType.WaitingForPlayer:
                // With a start at z 20 and a distance of 5, it sets off when the runner reaches z
                // 25.
                if (playerZ >= _myStartingZ + _playerZDistanceFrontBeforeStartApproaching)
                {
                    _currentState = StateType.Approaching;
                    _movingController.SetSpeed(_approachingSpeed);
                }

                break;
            case StateType.Approaching:
                var dy = Maths.MoveTowards(position.Y, _targetY, _approachingSpeedY * dt) - position.Y;
                // Capped at the gap to the runner so that it does not overshoot: at speed 10 a
                // step of 0.02 s gives 0.2, but with the runner 0.05 ahead it gives 0.05.
                var dz = MathF.Min(_movingController.CurrentSpeed * dt, playerZ - position.Z);
                _movingController.Move(position + new Vector3(0, dy, dz), Quaternion.Identity);
                // The position was read before the move, so dz is added to test where the step
                // ends. Only z counts here, not the height.
                if (playerZ <= position.Z + dz)
                {
                    _movingController.Rotate(Quaternion.Identity);
                    // The runner's speed is copied once, at this moment, and velocity mode then
                    // keeps the figure level with it.
                    _movingController.SetSpeed(_player.MovingEntity.CurrentSpeed);
                    _movingController.SetVelocityMode(true);
                    _currentState = StateType.RunningWithPlayer;
                }

                break;
            case StateType.RunningWithPlayer:
                _currentRunningWithPlayerTime += dt;
                if (_currentRunningWithPlayerTime > _runningWithPlayerTime)
                    Leave();
                break;
            case StateType.Leaving:
                _movingController.Move(position + new Vector3(0, _leavingSpeedY, _leavingSpeedZ) * dt, Quaternion.Identity);
                if (!_useOnBecomeInvisible && playerZ <= position.Z - _distanceInFrontOfPlayerToDestroy)
                    Destroy(SceneObject);
                break;
        }
    }

    /// <summary>Shrinks on its way to its place under the runner, then is gone.</summary>
    private IEnumerator<Wait> TweenCRT()
    {
        // Read after PickUp has set the parent, so with a runner found both ends of the path are
        // in the runner's space.
        var start = _myTransform.LocalPosition;
        // A pickup time of 0 skips the loop, and with it the division, and the figure is destroyed
        // at once.
        for (var t = 0f; t < _pickupTime; t += Time.Delta)
        {
            var a = _pickupCurve.Evaluate(t / _pickupTime);
            _myTransform.LocalPosition = Maths.Lerp(start, _pickupLocalPosition, a);
            _myTransform.LocalScale = Vector3.One * (1 - a);
            yield return Wait.Frame;
        }

        Destroy(SceneObject);
    }
}
