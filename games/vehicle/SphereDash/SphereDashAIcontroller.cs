namespace ZizGames.Vehicle.SphereDash;

/// <summary>
/// A rival ball. It heads for the next waypoint, re-aiming every two seconds and at each landing, and hops: every landing on ground is
/// a new jump two times in three and a bounce otherwise. Entering a waypoint makes the one after it in the list its target.
/// </summary>
public sealed class SphereDashAIcontroller : SphereDashBall, ITriggerEnter
{
    /// <summary>Seconds of game time between re-aims.</summary>
    public const float ReaimSeconds = 2;

    public Body EnemyRB = null!;

    private int _nextWaypointNr;
    private Vector3 _nextWaypoint;
    private Routine? _findDirectionCTR;
    private List<Transform> _waypointList = [];

    /// <summary>The list index of the waypoint it heads for.</summary>
    public int NextWaypointIndex => _nextWaypointNr;

    protected override Body Ball => EnemyRB;

    protected override float StretchSpeed => 5;

    protected override void OnAdded() => FillFromSelf(ref EnemyRB);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        var core = SphereDashCore.Instance;
        _waypointList = core == null ? [] : core.GetWaypoints();
        _nextWaypointNr = -1;
        _nextWaypoint = GetNextWaypoint();
        _findDirectionCTR = StartRoutine(UpdateDirection());
    }

    protected override void WhenDestroyed() => StopRoutine(_findDirectionCTR);

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != SphereDashTags.Waypoint)
            return;

        // The target is the gate after the one entered, so that a gate entered twice, or one behind after a rebound off a hurdle, a
        // bumper or a ball, skips none ahead: a rival that skipped them would aim across the infield and hop against the wall.
        var entered = _waypointList.IndexOf(other.Transform);
        if (entered >= 0)
            _nextWaypointNr = entered;
        _nextWaypoint = GetNextWaypoint();
        SetDirection(_nextWaypoint);
    }

    public IEnumerator<Wait> UpdateDirection()
    {
        while (true)
        {
            yield return Wait.Seconds(ReaimSeconds);
            SetDirection(_nextWaypoint);
        }
    }

    protected override void OnGround(Vector3 normal)
    {
        if (Random.Range(0, 3) == 2)
            Bounce(normal, BounceAmoutGround, isGround: true, ignoreTimeout: false);
        else
            Jump();
        SetDirection(_nextWaypoint);
    }

    protected override bool IsOtherBall(string tag) => tag == SphereDashTags.Enemy || tag == SphereDashTags.Player;

    /// <summary>Without waypoints a rival heads for where it stands, which leaves its facing as it is.</summary>
    private Vector3 GetNextWaypoint()
    {
        if (_waypointList.Count == 0)
            return Transform.Position;

        if (++_nextWaypointNr >= _waypointList.Count)
            _nextWaypointNr = 0;
        return _waypointList[_nextWaypointNr].Position;
    }

    /// <summary>A target at its very position gives no direction, and the facing stays.</summary>
    private void SetDirection(Vector3 position)
    {
        var direction = (position - Transform.Position).Normalized;
        var facing = new Vector3(direction.X, Transform.Forward.Y, direction.Z);
        if (facing.LengthSquared() > 1e-8f && direction.XZ.LengthSquared() > 1e-8f)
            Transform.Forward = facing;
    }
}
