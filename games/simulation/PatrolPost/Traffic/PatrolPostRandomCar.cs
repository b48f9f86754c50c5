namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// A passing car: one of its bodies, a speed that the speed gun reads and a speed it drives at, driving a path of points and turning
/// towards the next one. At the path's end it is gone, or, sent to the roadside, it stands there with its driver.
/// </summary>
public sealed class PatrolPostRandomCar : Component
{
    /// <summary>What the speed gun shows, km/h.</summary>
    public float SpeedInKmph;

    /// <summary>Units per second.</summary>
    public float Speed;

    /// <summary>Degrees per second towards the next point.</summary>
    public float AngularSpeed = 180;

    public RandomCar[] Cars = [];
    public int _pickedCarIndex;
    public Vector2 SpeedRangeKmph;
    public Vector2 SpeedRange;
    public PatrolPostRandomDriver Driver = null!;

    /// <summary>Where the speed gun and the officer aim.</summary>
    public Transform _centerTransform = null!;

    public Transform? _stopPoint;

    /// <summary>Raised when the car reaches the end of its path.</summary>
    public readonly SafeEvent OnStopped = new();

    public Vector3[] _lane = [];
    public int _waypointIndex = 1;
    public bool _destroyAtEnd;

    private const float ReachedDistance = 0.5f;

    public record struct RandomCar(SceneObject CarObject, Transform DriverAnchor);

    public Transform PersonPositioner => Cars[_pickedCarIndex].DriverAnchor;

    public Vector3 Position => Transform.Position;

    public Vector3 CenterPosition => _centerTransform.Position;

    public void FollowLane(Vector3[] pointPath, bool destroyAtEnd)
    {
        (_lane, _destroyAtEnd, _waypointIndex) = (pointPath, destroyAtEnd, 1);
        Transform.Position = pointPath[0];
        Transform.Rotation = Quaternion.LookRotation(pointPath[1] - pointPath[0], Vector3.Up);
    }

    public void StopAtPoint(Transform carStoppingPoint) => _stopPoint = carStoppingPoint;

    protected override void WhenCreated()
    {
        var t = Random.Value;
        SpeedInKmph = MathF.Round(Maths.Lerp(SpeedRangeKmph.X, SpeedRangeKmph.Y, t), MidpointRounding.ToEven);
        Speed = MathF.Round(Maths.Lerp(SpeedRange.X, SpeedRange.Y, t), MidpointRounding.ToEven);
        _pickedCarIndex = Random.Range(0, Cars.Length);
        for (var i = 0; i < Cars.Length; i++)
            Cars[i].CarObject.IsActive = i == _pickedCarIndex;
    }

    protected override void Update()
    {
        if (_lane.Length == 0)
            return;

        var target = _lane[_waypointIndex];
        Transform.Position = Maths.MoveTowards(Transform.Position, target, Speed * Time.Delta);
        var look = target - Transform.Position;
        if (look.LengthSquared() > 0)
            Transform.Rotation = Maths.RotateTowards(Transform.Rotation, Quaternion.LookRotation(look, Vector3.Up), AngularSpeed * Time.Delta);
        if (Vector3.Distance(Transform.Position, target) >= ReachedDistance)
            return;

        if (++_waypointIndex < _lane.Length)
            return;

        OnStopped.Invoke();
        if (_destroyAtEnd)
            Destroy(SceneObject);
        else
            Enabled = false;
    }
}
