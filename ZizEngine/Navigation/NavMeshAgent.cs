namespace ZizEngine.Navigation;

/// <summary>
/// Walks its object over the ground along straightened paths, after the updates of each frame. It stands on the ground from the moment it is
/// enabled, and again whenever its object is moved by something else; without ground near it, it waits, harmlessly, until some is added.
/// Speeds in units per second, turning in degrees per second.
/// </summary>
public sealed class NavMeshAgent : Component, IDrawGizmos
{
    public float Speed = 3.5f;

    public float AngularSpeed = 120;

    /// <summary>Units per second squared, for speeding up, slowing down and turning.</summary>
    public float Acceleration = 8;

    /// <summary>It has arrived once the way left is this short.</summary>
    public float StoppingDistance;

    /// <summary>Slows down so as to halt at the end of its path.</summary>
    public bool AutoBraking = true;

    public float Radius = 0.5f;

    public float Height = 2;

    /// <summary>How far above the ground the object's origin stands.</summary>
    public float BaseOffset;

    public ObstacleAvoidanceQuality ObstacleAvoidanceType = ObstacleAvoidanceQuality.HighQualityObstacleAvoidance;

    /// <summary>From 0, the most important, to 99. Of two agents in each other's way, the less important one gives way more.</summary>
    public int AvoidancePriority = 50;

    public int AreaMask = NavMesh.AllAreas;

    /// <summary>When off, the agent works out where it would go but leaves its object's rotation alone.</summary>
    public bool UpdateRotation = true;

    [NotCloned] private readonly NavMeshPath _path = new();
    [NotCloned] private readonly NavMeshPath _spare = new();
    [NotCloned] private LiveNavMesh? _mesh;
    [NotCloned] private int _node = -1;
    [NotCloned] private Vector3 _position;
    [NotCloned] private Vector3 _velocity;
    [NotCloned] private Vector3 _desired;
    [NotCloned] private Vector3 _destination;
    [NotCloned] private bool _wantsDestination;
    [NotCloned] private int _corner;
    [NotCloned] private float _remaining;
    [NotCloned] private bool _hasArrived;
    [NotCloned] private bool _isStopped;
    [NotCloned] private Vector3 _seen;
    [NotCloned] private int _seenVersion = -1;
    [NotCloned] private int _pathVersion;
    [NotCloned] private bool _hasWarned;

    /// <summary>When off, the agent works out where it would go but leaves its object where it is; something else (a body, say) moves it, and the agent follows.</summary>
    public bool UpdatePosition
    {
        get;
        set
        {
            field = value;
            if (value && IsOnNavMesh)
                Show();
        }
    } = true;

    /// <summary>True while it stands on ground.</summary>
    public bool IsOnNavMesh
    {
        get
        {
            EnsurePlaced();
            return _mesh is not null;
        }
    }

    /// <summary>While stopped it slows to a halt and keeps its path.</summary>
    public bool IsStopped
    {
        get => _isStopped;
        set => _isStopped = value;
    }

    /// <summary>The end of its path, snapped to the ground; the point asked for while it has none.</summary>
    public Vector3 Destination
    {
        get => _path.Points.Count > 0 ? _path.Points[^1] : _destination;
        set => SetDestination(value);
    }

    public bool HasPath => _mesh is not null && _path.Points.Count > 0;

    /// <summary>Always false: paths are made at once.</summary>
    public bool PathPending => false;

    public NavMeshPathStatus PathStatus => _path.Status;

    /// <summary>The way left along its path; 0 without one. On arrival it keeps its last value until the next destination, however others jostle the agent.</summary>
    public float RemainingDistance => HasPath ? _remaining : 0;

    /// <summary>Its velocity now. Written, it is taken up at once and steered on from there. Zero on arrival.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set => _velocity = value.AllFinite ? value : _velocity;
    }

    /// <summary>The velocity with which it would follow its path, before it steers round others.</summary>
    public Vector3 DesiredVelocity => _desired;

    /// <summary>Where the agent stands, with its base offset: where its object goes while <see cref="UpdatePosition"/> is on.</summary>
    public Vector3 NextPosition
    {
        get => _mesh is null ? Transform.Position : _position + Vector3.Up * BaseOffset;
        set
        {
            if (_mesh is not null && value.AllFinite)
                _node = _mesh.Walk(_node, _position, value - Vector3.Up * BaseOffset, out _position);
        }
    }

    /// <summary>The corner that it heads for.</summary>
    public Vector3 SteeringTarget => HasPath ? _path.Points[Math.Min(_corner, _path.Points.Count - 1)] : _position;

    /// <summary>A copy of its path; assigning one follows it.</summary>
    public NavMeshPath Path
    {
        get
        {
            var copy = new NavMeshPath();
            copy.CopyFrom(_path);
            return copy;
        }
        set => SetPath(value);
    }

    /// <summary>Whether it moves or is pushed by others.</summary>
    internal bool TakesPart => _mesh is not null && ObstacleAvoidanceType != ObstacleAvoidanceQuality.NoObstacleAvoidance;

    internal LiveNavMesh? Mesh => _mesh;

    internal Vector3 SimulatedPosition => _position;

    internal bool IsMoving => HasPath && !_hasArrived && !_isStopped;

    /// <summary>Moving, and so near its goal that it hardly gives way any more.</summary>
    internal bool IsArriving => IsMoving && _remaining - StoppingDistance < 2 * Radius + 0.5f;

    /// <summary>How readily it is pushed aside: fully while it stands, hardly at all near its goal, so that nobody blocks an arrival.</summary>
    internal float Yield
    {
        get
        {
            if (!IsMoving)
                return 1;

            var nearGoal = Maths.Clamp01((_remaining - StoppingDistance) / (2 * Radius + 0.5f));
            var rank = 0.5f + Math.Clamp(AvoidancePriority, 0, 99) / 198f;
            return 0.5f * nearGoal * rank;
        }
    }

    /// <summary>Makes a path from where it stands and follows it. False while it stands on no ground, or for a target that is not a number.</summary>
    public bool SetDestination(Vector3 target)
    {
        if (!IsUsable(nameof(SetDestination)) || !target.AllFinite)
            return false;

        _destination = target;
        _wantsDestination = true;
        return Replan();
    }

    /// <summary>Follows a path made elsewhere. False for an empty or invalid path, or while it stands on no ground.</summary>
    public bool SetPath(NavMeshPath path)
    {
        if (path == null || path.Points.Count == 0 || path.Status == NavMeshPathStatus.PathInvalid || !IsUsable(nameof(SetPath)))
            return false;

        _path.CopyFrom(path);
        _destination = _path.Points[^1];
        _wantsDestination = true;
        Begin();
        return true;
    }

    /// <summary>Forgets its path and destination; it slows to a halt.</summary>
    public void ResetPath()
    {
        _path.ClearCorners();
        _wantsDestination = false;
        _hasArrived = false;
        _remaining = 0;
    }

    /// <summary>A path from where it stands to a target, without following it. False when there is none.</summary>
    public bool CalculatePath(Vector3 target, NavMeshPath path)
    {
        if (path == null)
            return false;

        path.ClearCorners();
        return IsUsable(nameof(CalculatePath)) && NavigationSystem.Current.Plan(_mesh!, _node, _position, target, path);
    }

    /// <summary>Stands it on the ground nearest to a point at once, forgetting its path. False, and it stays, when no ground is near.</summary>
    public bool Warp(Vector3 position)
    {
        if (!position.AllFinite || !Place(position - Vector3.Up * BaseOffset))
            return false;

        ResetPath();
        _velocity = Vector3.Zero;
        Show();
        return true;
    }

    /// <summary>Moves it by an offset over the ground, sliding along edges; it keeps its path.</summary>
    public void Move(Vector3 offset)
    {
        if (!offset.AllFinite || !IsUsable(nameof(Move)))
            return;

        _node = _mesh!.Walk(_node, _position, _position + offset, out _position);
        Show();
    }

    /// <summary>Halts it, keeping its path.</summary>
    public void Stop() => _isStopped = true;

    public void Resume() => _isStopped = false;

    /// <summary>Its path in yellow, and the disc that it keeps clear, green while on the ground and red off it.</summary>
    public void OnDrawGizmos()
    {
        var points = _path.Points;
        for (var i = 1; i < points.Count; i++)
            Gizmos.DrawLine(points[i - 1], points[i], Color.Yellow);

        const int Sides = 16;
        var centre = _mesh is null ? Transform.Position : _position;
        for (var i = 0; i < Sides; i++)
        {
            var (a, b) = (i * MathF.Tau / Sides, (i + 1) * MathF.Tau / Sides);
            Gizmos.DrawLine(centre + new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * Radius, centre + new Vector3(MathF.Cos(b), 0, MathF.Sin(b)) * Radius,
                _mesh is null ? Color.Red : Color.Green);
        }
    }

    internal void Prepare(NavigationSystem system)
    {
        if (_mesh is { IsRemoved: true })
            Lose();

        var at = Transform.Position;
        if (Vector3.DistanceSquared(at, _seen) > 1e-8f)
            Follow(at - Vector3.Up * BaseOffset);
        else if (_mesh is null && _seenVersion != system.Version)
            EnsurePlaced();

        if (_mesh is not null && _pathVersion != _mesh.Version && IsMoving)
            Replan();
    }

    internal void Steer(NavigationSystem system, float seconds)
    {
        if (_mesh is null)
        {
            _desired = Vector3.Zero;
            return;
        }

        _desired = IsMoving ? Heading(seconds) : Vector3.Zero;
        var steered = ObstacleAvoidanceType == ObstacleAvoidanceQuality.NoObstacleAvoidance || !IsMoving ? _desired : Avoid(system);
        _velocity = Maths.MoveTowards(_velocity, steered, MathF.Max(0, Acceleration) * seconds);
        if (_velocity.IsNearZero || seconds <= 0)
            return;

        var from = _position;
        _node = _mesh.Walk(_node, _position, _position + _velocity * seconds, out _position);
        var went = (_position - from).Flat / seconds;
        if (went.LengthSquared() < _velocity.Flat.LengthSquared() - 1e-6f)
            _velocity = went.WithY(_velocity.Y);
    }

    internal void Shove(Vector3 push)
    {
        if (_mesh is not null && push.AllFinite)
            _node = _mesh.Walk(_node, _position, _position + push, out _position);
    }

    internal void Finish(float seconds)
    {
        if (_mesh is null)
            return;

        if (IsMoving)
        {
            _remaining = Remaining();
            if (_remaining <= MathF.Max(StoppingDistance, 1e-3f))
                Arrive();
        }

        Show();
        if (UpdateRotation && _velocity.Flat.LengthSquared() > 1e-4f)
        {
            var facing = Quaternion.LookRotation(_velocity.Flat);
            Transform.Rotation = Maths.RotateTowards(Transform.Rotation, facing, MathF.Max(0, AngularSpeed) * seconds);
        }
    }

    protected override void WhenEnabled()
    {
        var system = NavigationSystem.Current;
        system.Agents.Join(this);
        _seenVersion = -1;
        _seen = Transform.Position;
        if (Place(_seen - Vector3.Up * BaseOffset))
            Show();
    }

    protected override void WhenDisabled()
    {
        Lose();
        _wantsDestination = false;
    }

    /// <summary>Tries to find ground once more data has come since the last try.</summary>
    private void EnsurePlaced()
    {
        if (_mesh is not null || !IsActiveAndEnabled || NavigationSystem.CurrentOrNone is not { } system || _seenVersion == system.Version)
            return;

        if (Place(Transform.Position - Vector3.Up * BaseOffset))
            Show();
    }

    private bool Place(Vector3 point)
    {
        var system = NavigationSystem.Current;
        _seenVersion = system.Version;
        var (mesh, node, nearest) = system.Locate(point, NavMesh.SnapDistance);
        if (mesh is null)
            return false;

        (_mesh, _node, _position, _hasWarned) = (mesh, node, nearest, false);
        if (_wantsDestination && !_hasArrived)
            Replan();
        return true;
    }

    /// <summary>Its object was moved by something else: small moves go over the ground, larger ones count as a teleport.</summary>
    private void Follow(Vector3 point)
    {
        if (_mesh is not null && Vector3.DistanceSquared(point, _position) < 1)
        {
            _node = _mesh.Walk(_node, _position, point, out _position);
            if (IsMoving && !SeesCorner())
                Replan();
        }
        else if (!Place(point))
        {
            Lose();
        }

        _seen = Transform.Position;
    }

    private void Lose()
    {
        if (_mesh is null)
            return;

        (_mesh, _node) = (null, -1);
        _path.ClearCorners();
        _velocity = _desired = Vector3.Zero;
        _remaining = 0;
    }

    private bool Replan()
    {
        if (!NavigationSystem.Current.Plan(_mesh!, _node, _position, _destination, _spare) || _spare.Status == NavMeshPathStatus.PathInvalid)
        {
            _path.ClearCorners();
            return false;
        }

        _path.CopyFrom(_spare);
        Begin();
        return true;
    }

    private void Begin()
    {
        _corner = Math.Min(1, _path.Points.Count - 1);
        _hasArrived = false;
        _pathVersion = _mesh!.Version;
        _remaining = Remaining();
    }

    private void Arrive()
    {
        _hasArrived = true;
        _velocity = _desired = Vector3.Zero;
    }

    /// <summary>Towards the next corner at full speed, braking for the last one.</summary>
    private Vector3 Heading(float seconds)
    {
        var points = _path.Points;
        var last = points.Count - 1;
        while (_corner < last && ((points[_corner] - _position).Flat.LengthSquared() < 0.01f || SeesBeyond()))
            _corner++;
        if (!SeesCorner() && Replan())
            last = points.Count - 1;

        var towards = (points[_corner] - _position).Flat;
        var distance = towards.Length();
        if (distance < 1e-5f)
            return Vector3.Zero;

        var speed = MathF.Max(0, Speed);
        if (_corner == last)
        {
            if (AutoBraking)
                speed = MathF.Min(speed, MathF.Sqrt(2 * MathF.Max(Acceleration, 0.01f) * distance));
            if (seconds > 0)
                speed = MathF.Min(speed, distance / seconds);
        }

        return towards / distance * speed;
    }

    /// <summary>Bends the heading away from the agents and obstacles that it would otherwise meet within a second or two.</summary>
    private Vector3 Avoid(NavigationSystem system)
    {
        var horizon = ObstacleAvoidanceType switch
        {
            ObstacleAvoidanceQuality.LowQualityObstacleAvoidance => 0.5f,
            ObstacleAvoidanceQuality.MedQualityObstacleAvoidance => 1f,
            ObstacleAvoidanceQuality.GoodQualityObstacleAvoidance => 1.5f,
            _ => 2f,
        };
        var steered = _desired;
        var speed = _desired.Length();
        if (speed < 1e-4f)
            return _desired;

        foreach (var other in system.Agents.Members)
        {
            if (ReferenceEquals(other, this) || !other.TakesPart || !other.IsMoving || !ReferenceEquals(other._mesh, _mesh))
                continue;

            var weight = other.AvoidancePriority <= AvoidancePriority ? 1f : 0.5f;
            steered += Evade(other._position - _position, _desired - other._velocity, Radius + other.Radius, horizon, speed) * weight;
        }

        foreach (var obstacle in system.Obstacles.Members)
        {
            if (obstacle.IsActiveAndEnabled && !obstacle.Carving)
                steered += Evade(obstacle.FootprintCentre - _position, _desired, Radius + obstacle.Reach, horizon, speed);
        }

        var nearGoal = Maths.Clamp01((_remaining - StoppingDistance) / (2 * Radius + 0.5f));
        return Maths.Lerp(_desired, steered.Flat.ClampedTo(speed), nearGoal);
    }

    private static Vector3 Evade(Vector3 apart, Vector3 closing, float reach, float horizon, float speed)
    {
        apart = apart.Flat;
        closing = closing.Flat;
        if (apart.LengthSquared() > (reach + speed * horizon) * (reach + speed * horizon))
            return Vector3.Zero;

        var rate = closing.LengthSquared();
        var when = rate > 1e-8f ? Math.Clamp(Vector3.Dot(apart, closing) / rate, 0, horizon) : 0;
        var miss = apart - closing * when;
        var gap = miss.Length();
        if (gap >= reach)
            return Vector3.Zero;

        // Head-on, everybody keeps to the right.
        var away = gap > 1e-4f ? -miss / gap : new Vector3(-apart.Z, 0, apart.X).Normalized;
        return away * (speed * (reach - gap) / reach * (1 - when / horizon));
    }

    private float Remaining()
    {
        var points = _path.Points;
        if (points.Count == 0)
            return 0;

        var corner = Math.Min(_corner, points.Count - 1);
        var remaining = Vector3.Distance(_position, points[corner]);
        for (var i = corner + 1; i < points.Count; i++)
            remaining += Vector3.Distance(points[i - 1], points[i]);
        return remaining;
    }

    private bool SeesCorner() => SeesPoint(_path.Points[Math.Min(_corner, _path.Points.Count - 1)]);

    private bool SeesBeyond() => SeesPoint(_path.Points[_corner + 1]);

    private bool SeesPoint(Vector3 point)
    {
        var target = _mesh!.Under(point, _mesh.Data.Settings.StepHeight + 0.1f);
        return target >= 0 && _mesh.Sees(_node, _position, point, target);
    }

    /// <summary>Puts the object where the agent stands. An agent at rest leaves it alone, for a write would cost a body on it its contacts.</summary>
    private void Show()
    {
        var shown = _position + Vector3.Up * BaseOffset;
        if (UpdatePosition && _mesh is not null && Vector3.DistanceSquared(Transform.Position, shown) > 1e-12f)
            Transform.Position = shown;
        _seen = Transform.Position;
    }

    private bool IsUsable(string operation)
    {
        if (IsOnNavMesh)
            return true;

        if (!_hasWarned)
            Log.Warning($"{operation} needs an active agent that stands on navigation ground.", this);
        _hasWarned = true;
        return false;
    }
}
