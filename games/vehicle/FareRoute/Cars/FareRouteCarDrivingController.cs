using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute.Cars;

/// <summary>
/// Drives the taxi along a route by itself, without forces: it speeds up to its limit, steers towards the next point, slows behind
/// whatever its forward ray meets, and at every left or right turn comes to rest at the corner until the turn is confirmed.
/// </summary>
public sealed class FareRouteCarDrivingController : Component
{
    public int MaxGear = 3;

    /// <summary>Speed gained per second, in units per second.</summary>
    public float Acceleration = 1;

    /// <summary>The taxi runs at (gear + 1) / <see cref="MaxGear"/> of its top speed: a third in gear 0.</summary>
    public int _gear;

    public float VelocityFactor { get; private set; }

    /// <summary>A turn needs the player's swipe; its direction is <see cref="NextTurn"/>.</summary>
    public readonly SafeEvent OnPromptRequested = new();

    public FareRouteTurnType NextTurn { get; private set; } = FareRouteTurnType.Left;

    /// <summary>Top speed, in units per second.</summary>
    public float MaxSpeed;

    /// <summary>A route point counts as reached this close.</summary>
    public float SatisfactionDistance;

    /// <summary>How far before a turn the prompt comes, and the taxi begins to slow for it.</summary>
    public float TurnRequestDistance;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed;

    /// <summary>Swing of the steering wheel when not turning, in degrees, and its period in seconds.</summary>
    public float WheelAngleRangeIdle = 10;

    public float WheelRotationPeriodIdle = 2;

    /// <summary>Steering-wheel angles while turning, in degrees.</summary>
    public Vector2 WheelAngleRange;

    public Transform WheelTransform = null!;

    /// <summary>Degrees per second.</summary>
    public float WheelAngleChangeSpeed;

    public float CastDistance = 2;
    public LayerMask CastMask = LayerMask.Everything;

    /// <summary>Something this close ahead stops the taxi; something farther within the cast halves its speed.</summary>
    public float StopDistance = 1;

    public float _avoidCollisionSlowdownFactor = 0.5f;

    private const float TurningYaw = 20;

    private float _wheelIdleT;
    private List<FareRoutePathNode>? _currentPath;
    private int _currentPathIndex = -1;
    private FareRoutePathNode? _currentTargetPosition;
    private Transform _transform = null!;
    private Action? _pathFinishedCallback;
    private bool _didPromptCurrentTurn;
    private bool _isWaitingForPrompt;
    private float _speed;
    private bool _isCatchingUp;

    public int Gear
    {
        get => _gear;
        set => _gear = Maths.Clamp(value, 0, MaxGear);
    }

    public Vector3 Position => _transform.Position;

    /// <summary>Whether a traffic car ahead held the taxi back in the last frame: a wait that the player can do nothing about.</summary>
    public bool IsHeldUpByTraffic { get; private set; }

    /// <summary>
    /// The share of a second of driving that the player is answerable for in the last frame: none while traffic holds the taxi
    /// back, and after that, until it is back up to speed or waits for a turn, only the share of its speed that it has regained.
    /// </summary>
    public float ClockShare => IsHeldUpByTraffic ? 0 : _isCatchingUp ? VelocityFactor : 1;

    /// <summary>Units per second in the current gear, with nothing ahead.</summary>
    public float TopSpeed => MaxSpeed * (Gear + 1f) / MaxGear;

    /// <summary>
    /// Seconds to drive <paramref name="path"/> from rest at <paramref name="from"/> with nothing in the way, when every turn's
    /// swipe comes <paramref name="reaction"/> seconds after its prompt. Worked out by the same rules as driving, a frame at a time,
    /// so that corners close together, a prompt that comes late because the point before was near, and speed not yet regained
    /// after a turn all count as they do on the road.
    /// </summary>
    public float RouteSeconds(Vector3 from, List<FareRoutePathNode> path, float reaction)
    {
        const float step = 1 / 60f;
        const float longest = 600;
        var gear = (Gear + 1f) / MaxGear;
        if (path.Count == 0 || MaxSpeed * gear <= 0)
            return 0;

        var (position, speed, time) = (from, 0f, 0f);
        var (index, prompted, waiting, asked, reached) = (0, false, false, 0f, false);
        while (time < longest)
        {
            if (waiting && time - asked >= reaction)
            {
                waiting = false;
                if (reached)
                    (index, prompted, reached) = (index + 1, false, false);
            }

            if (index >= path.Count)
                return time;

            time += step;
            if (reached)
                continue;

            var target = path[index];
            var delta = target.Position - position;
            var squared = delta.LengthSquared();
            var limit = MaxSpeed;
            if (target.NextTurn.RequiresTurning() && squared < TurnRequestDistance * TurnRequestDistance)
            {
                if (!prompted)
                    (prompted, waiting, asked) = (true, true, time - step);
                else if (waiting)
                    limit = Maths.Lerp(0, limit, MathF.Sqrt(squared) / TurnRequestDistance);
            }

            if (squared < SatisfactionDistance * SatisfactionDistance)
            {
                if (waiting)
                    reached = true;
                else
                    (index, prompted) = (index + 1, false);
            }

            limit *= gear;
            speed = speed > limit ? limit : Maths.MoveTowards(speed, limit, Acceleration * step);
            position = Maths.MoveTowards(position, target.Position, speed * step);
        }

        return time;
    }

    public Vector3 Facing => _transform.Forward;

    /// <summary>Whether a swipe is awaited for the turn ahead.</summary>
    public bool IsWaitingForPrompt => _isWaitingForPrompt;

    /// <summary>Starts a route. An empty one calls the callback of the previous route instead, which stays stored.</summary>
    public void FollowPath(List<FareRoutePathNode> pathPoints, Action? pathFinishedCallback)
    {
        if (pathPoints.Count == 0)
        {
            _pathFinishedCallback?.Invoke();
            return;
        }

        _currentPath = pathPoints;
        _currentPathIndex = 0;
        _pathFinishedCallback = pathFinishedCallback;
        _currentTargetPosition = pathPoints[0];
    }

    /// <summary>The taxi halts where it is; the route stays.</summary>
    public void Stop() => _currentTargetPosition = null;

    /// <summary>Confirms the awaited turn whichever way it goes.</summary>
    public bool DoTurn()
    {
        if (!_isWaitingForPrompt)
            return false;

        _isWaitingForPrompt = false;
        Advance();
        return true;
    }

    /// <summary>Takes the swipe for the awaited turn; moves on at once when the taxi already stands at the corner.</summary>
    internal bool AcceptTurn(FareRouteTurnType turnType)
    {
        if (turnType != NextTurn || !_isWaitingForPrompt)
            return false;

        _isWaitingForPrompt = false;
        Advance();
        return true;
    }

    protected override void WhenCreated() => _transform = Transform;

    protected override void Update()
    {
        var limit = LimitBehindObstacles();
        if (_currentTargetPosition is not { } target)
            return;

        var delta = target.Position - _transform.Position;
        var squared = delta.LengthSquared();
        if (target.NextTurn.RequiresTurning() && squared < TurnRequestDistance * TurnRequestDistance)
        {
            if (!_didPromptCurrentTurn)
            {
                NextTurn = target.NextTurn;
                _didPromptCurrentTurn = true;
                _isWaitingForPrompt = true;
                OnPromptRequested.Invoke();
            }
            else if (_isWaitingForPrompt)
            {
                limit = Maths.Lerp(0, limit, MathF.Sqrt(squared) / TurnRequestDistance);
            }
        }

        if (squared < SatisfactionDistance * SatisfactionDistance)
        {
            _currentTargetPosition = null;
            Advance();
        }

        limit *= (Gear + 1f) / MaxGear;
        _speed = _speed > limit ? limit : Maths.MoveTowards(_speed, limit, Acceleration * Time.Delta);
        _transform.Position = Maths.MoveTowards(_transform.Position, target.Position, _speed * Time.Delta);
        VelocityFactor = limit > 0 ? _speed / limit : 0;
        if (IsHeldUpByTraffic)
            _isCatchingUp = true;
        else if (_isWaitingForPrompt || VelocityFactor >= 1)
            _isCatchingUp = false;

        var before = _transform.Rotation;
        var looking = Quaternion.LookRotation(delta);
        _transform.Rotation = Maths.RotateTowards(before, looking, RotationSpeed * Time.Delta);
        TurnWheel(before, looking);
    }

    private float LimitBehindObstacles()
    {
        var limit = MaxSpeed;
        IsHeldUpByTraffic = false;
        if (!Physics.Raycast(_transform.Position + Vector3.Up * 0.5f, _transform.Forward, out var hit, CastDistance, CastMask))
            return limit;

        limit = hit.Distance <= StopDistance ? 0 : limit * _avoidCollisionSlowdownFactor;
        if (hit.Collider.TryGetInParents(out FareRouteRandomCarController? car))
        {
            car.ReportCop(_transform.Position);
            IsHeldUpByTraffic = true;
        }

        return limit;
    }

    /// <summary>A gentle swing while going straight; a steering angle once the heading is more than 20 degrees off.</summary>
    private void TurnWheel(Quaternion before, Quaternion looking)
    {
        if (WheelTransform == null)
            return;

        _wheelIdleT += Time.Delta;
        var angle = MathF.Sin(_wheelIdleT * MathF.Tau / WheelRotationPeriodIdle) * WheelAngleRangeIdle;
        var difference = Yaw(looking) - Yaw(before);
        if (MathF.Abs(difference) > TurningYaw)
        {
            var s = difference > 0 ? 1 : difference < 0 ? 0 : 0.5f;
            var t = 1 - s;
            if (t != 0)
                angle = Maths.Lerp(WheelAngleRange.X, WheelAngleRange.Y, t);
        }

        WheelTransform.LocalRotation = Maths.RotateTowards(WheelTransform.LocalRotation, Quaternion.AngleAxis(angle, Vector3.Forward), WheelAngleChangeSpeed * Time.Delta);
    }

    private static float Yaw(Quaternion rotation)
    {
        var yaw = rotation.EulerAngles.Y;
        while (yaw > 180)
            yaw -= 360;
        return yaw;
    }

    /// <summary>Moves on to the next point once the current one is reached and no swipe is awaited.</summary>
    private void Advance()
    {
        if (_isWaitingForPrompt || _currentTargetPosition != null || _currentPath == null)
            return;

        _didPromptCurrentTurn = false;
        _currentPathIndex++;
        if (_currentPathIndex >= _currentPath.Count)
        {
            _currentPath = null;
            _currentPathIndex = -1;
            _pathFinishedCallback?.Invoke();
            return;
        }

        _currentTargetPosition = _currentPath[_currentPathIndex];
    }
}
