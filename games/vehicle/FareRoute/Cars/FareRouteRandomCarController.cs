/*
 * Drives one traffic car from node to node along a stored path. The first Update picks a route and
 * places the car on it; later frames move it towards the current node, and reaching a node
 * advances the index. When the nodes run out, the stored callback decides what follows: while
 * roaming it picks another route, after a pull-over it only clears the flag, so the car stays put.
 * FollowPath and ReportCop both replace the path, index, target and callback together, and Update
 * relies on these agreeing.
 */
using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute.Cars;

/// <summary>A traffic car: it roams random routes for ever, slows behind what is ahead, and pulls over to park when the taxi comes up behind it.</summary>
public sealed class FareRouteRandomCarController : Component
{
    /// <summary>Looks, one of which is chosen when the car is created.</summary>
    public SceneObject[] RandomEntity = [];

    public float Acceleration = 1;
    public float AvoidAcceleration = 5;
    public float MaxAvoidSpeed;
    public float MaxSpeed;
    /// <summary>
    /// Must be above zero: the arrival test is strict, so at 0 no node would ever count as reached.
    /// </summary>
    public float SatisfactionDistance;

    /// <summary>Degrees per second.</summary>
    public float RotationSpeed;

    public float CastDistance = 10;
    public LayerMask CastMask = LayerMask.Everything;
    public float StopDistance = 5;
    /// <summary>
    /// Share of MaxSpeed kept while something is ahead but further off than StopDistance.
    /// </summary>
    public float _avoidCollisionSlowdownFactor = 0.5f;

    private const int RouteSteps = 5;
    private const float PullOverDistance = 5;

    private List<FareRoutePathNode>? _currentPath;
    private int _currentPathIndex = -1;
    private FareRoutePathNode? _currentTargetPosition;
    /// <summary>
    /// Cached in WhenCreated, which must run before Position, Facing or ReportCop is used.
    /// </summary>
    private Transform _transform = null!;
    private Action? _pathFinishedCallback;
    private float _speed;
    private bool _isAvoidingCop;
    private bool _hasStarted;

    public Vector3 Position => _transform.Position;

    public Vector3 Facing => _transform.Forward;

    /// <summary>Whether the car is pulling over; once parked it stays where it stopped.</summary>
    public bool IsAvoidingCop => _isAvoidingCop;

    /// <summary>Asks the car to pull over to the front right. The position is not used.</summary>
    public void ReportCop(Vector3 position)
    {
        if (_isAvoidingCop)
            return;

        _isAvoidingCop = true;
        // Replacing the roaming callback is what ends the roaming: no new route is requested when
        // this short path is done.
        _pathFinishedCallback = StopAvoiding;
        // The first point lies 5 units ahead and 5 to the right, about 7.1 away; the second is 5
        // further ahead, so the car ends up roughly parallel to its old course.
        var side = _transform.Position + (_transform.Forward + _transform.Right) * PullOverDistance;
        _currentPath = [new(side, FareRouteTurnType.NoTurn), new(side + _transform.Forward * PullOverDistance, FareRouteTurnType.End)];
        _currentPathIndex = 0;
        _currentTargetPosition = _currentPath[0];
    }

    public void FollowPath(List<FareRoutePathNode> pathPoints, Action? pathFinishedCallback)
    {
        if (pathPoints.Count == 0)
        {
            _pathFinishedCallback?.Invoke();
            return;
        }

        // The list is kept, not copied, so the caller must not change it while the car drives it.
        _currentPath = pathPoints;
        _currentPathIndex = 0;
        _pathFinishedCallback = pathFinishedCallback;
        _currentTargetPosition = pathPoints[0];
    }

    public void Stop() => _currentTargetPosition = null;

    protected override void WhenCreated()
    {
        _transform = Transform;
        if (RandomEntity.Length == 0)
            return;

        var chosen = Random.Range(0, RandomEntity.Length);
        for (var i = 0; i < RandomEntity.Length; i++)
            RandomEntity[i].SetActive(i == chosen);
    }

    protected override void Update()
    {
        if (!_hasStarted)
        {
            // Placing the car reads the path that picking a route has just stored, so the order
            // matters.
            _hasStarted = true;
            PickNewRoute();
            PlaceOnRoute();
        }

        // No ray is cast during a pull-over, so obstacles do not slow the car then.
        var limit = _isAvoidingCop ? MaxAvoidSpeed : LimitBehindObstacles();
        if (_currentTargetPosition is { } target)
        {
            var delta = target.Position - _transform.Position;
            if (delta.LengthSquared() < SatisfactionDistance * SatisfactionDistance)
            {
                _currentTargetPosition = null;
            }
            else
            {
                var acceleration = _isAvoidingCop ? AvoidAcceleration : Acceleration;
                // Braking is instant, while speeding up is gradual: with a limit falling from 10
                // to 5 the speed is 5 in the same frame, and at an acceleration of 1 it needs 5
                // seconds to return to 10.
                _speed = _speed > limit ? limit : Maths.MoveTowards(_speed, limit, acceleration * Time.Delta);
                _transform.Position = Maths.MoveTowards(_transform.Position, target.Position, _speed * Time.Delta);
                _transform.Rotation = Maths.RotateTowards(_transform.Rotation, Quaternion.LookRotation(delta), RotationSpeed * Time.Delta);
                return;
            }
        }

        if (_currentPath == null)
            return;

        _currentPathIndex++;
        if (_currentPathIndex >= _currentPath.Count)
        {
            // Cleared before the callback runs, because PickNewRoute stores a new path from inside
            // it and clearing afterwards would erase that.
            _currentPath = null;
            _currentPathIndex = -1;
            _pathFinishedCallback?.Invoke();
            return;
        }

        _currentTargetPosition = _currentPath[_currentPathIndex];
    }

    private void StopAvoiding() => _isAvoidingCop = false;

    private float LimitBehindObstacles()
    {
        if (!Physics.Raycast(_transform.Position + Vector3.Up * 0.5f, _transform.Forward, out var hit, CastDistance, CastMask))
            return MaxSpeed;

        // With the default distances, a hit at 5 or nearer gives 0, one between 5 and 10 gives the
        // reduced speed, and beyond 10 the ray finds nothing.
        return hit.Distance <= StopDistance ? 0 : MaxSpeed * _avoidCollisionSlowdownFactor;
    }

    /// <summary>Two random walks away, so that the car roams the whole town; finishing one route starts the next.</summary>
    private void PickNewRoute()
    {
        var map = Scene.Find<FareRouteNavMap>();
        var near = map == null ? null : map.GetClosestNode(_transform.Position);
        // Without a map or a node nearby no path is set, and Update leaves the car standing.
        if (map == null || near == null)
            return;

        var a = map.GetRandomNodePosition(near, RouteSteps);
        var end = map.GetRandomNodePosition(map.GetClosestNode(a)!, RouteSteps);
        var path = new List<FareRoutePathNode>();
        map.GetPath(_transform.Position, _transform.Forward, end, path);
        FollowPath(path, PickNewRoute);
    }

    /// <summary>Halfway between the first two points, facing along them, and heading back to the first.</summary>
    private void PlaceOnRoute()
    {
        if (_currentPath == null || _currentPath.Count < 2)
            return;

        var (first, second) = (_currentPath[0].Position, _currentPath[1].Position);
        _transform.Position = (first + second) / 2;
        _transform.Rotation = Quaternion.LookRotation(second - first);
    }
}
