namespace ZizGames.Runner.FuseSprint;

/// <summary>
/// Carries the bomb along the track: a point runs down the middle of the current segment and turns at each bend, and the bomb
/// follows a second point beside it, as far across as the drag has swerved it.
/// </summary>
public sealed class FuseSprintLevelRunner : Component
{
    private static readonly SceneLocal<FuseSprintLevelRunner?> Stored = new();

    /// <summary>Units per second along the path.</summary>
    public float _zSpeed = 6;

    /// <summary>Units across for a drag across the whole screen.</summary>
    public float _xSpeed = 2;

    /// <summary>The furthest the bomb goes from the path's middle, either way.</summary>
    public float _xMaxOffset = 1.5f;

    public bool _isStopped = true;
    public Body _rigidbody = null!;
    public Transform _myTransform = null!;
    public Transform _zTracker = null!;
    public Transform _xTracker = null!;
    public FuseSprintLevelSegment? _currentSegment;

    public readonly WiredEvent OnResumed = new();
    public readonly WiredEvent OnStopped = new();
    public readonly WiredEvent OnMiddleSegmentChanged = new();
    public readonly WiredEvent OnEndSegmentReached = new();

    /// <summary>How far past a segment's end the path point runs, so that it reaches the next segment's turn trigger.</summary>
    private const float Overshoot = 2;

    public static FuseSprintLevelRunner? Instance => Stored.Value;

    public Body Body => _rigidbody;

    public Transform PathTracker => _zTracker;

    public Transform PathTrackerX => _xTracker;

    public bool IsStopped => _isStopped;

    public FuseSprintLevelSegment? CurrentSegment => _currentSegment;

    /// <summary>Takes the path into a segment, keeping the bomb where it stands and as far across.</summary>
    public void Turn(FuseSprintLevelSegment segment)
    {
        if (segment == _currentSegment)
            return;

        _currentSegment = segment;
        var (at, across) = (_xTracker.Position, _xTracker.LocalPosition.X);
        _zTracker.Rotation = segment.OriginPoint.Rotation;
        _zTracker.Position = at - _zTracker.Right * across;
        if (segment.IsEndSegment)
            OnEndSegmentReached.Raise();
        else
            OnMiddleSegmentChanged.Raise();
    }

    public void Swerve(float xDelta)
    {
        if (_isStopped)
            return;

        var x = Maths.Clamp(_xTracker.LocalPosition.X + _xSpeed * xDelta, -_xMaxOffset, _xMaxOffset);
        _xTracker.LocalPosition = new(x, 0, 0);
    }

    public void Stop()
    {
        if (_isStopped)
            return;

        _isStopped = true;
        OnStopped.Raise();
    }

    public void Resume()
    {
        if (!_isStopped)
            return;

        _isStopped = false;
        OnResumed.Raise();
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        _myTransform = Transform;
        _rigidbody = Get<Body>()!;

        var path = new SceneObject(SceneObject.Name + " TrackerZ");
        path.Transform.SetParent(Transform.Parent, keepWorldPose: true);
        path.Transform.Position = Vector3.Zero;
        _zTracker = path.Transform;

        var beside = path.Child("TrackerX");
        beside.Add<FuseSprintLevelTrackerX>().Initialize(this);
        beside.Add(new SphereCollider { Radius = 0.01f, IsTrigger = true });
        beside.Add(new Body { UseGravity = false, IsKinematic = true, Locks = BodyLocks.All });
        _xTracker = beside.Transform;

        var level = FuseSprintLevelController.Instance;
        if (level != null && level.Segments.Count > 1)
            Turn(level.NextAfterStartSegment);
        Resume();
    }

    protected override void FixedUpdate()
    {
        if (_isStopped || _currentSegment == null)
            return;

        _myTransform.Rotation = Quaternion.LookRotation(_zTracker.Forward);
        var end = _currentSegment.EndPoint;
        _zTracker.Position = Maths.MoveTowards(_zTracker.Position, end.Position + end.Forward * Overshoot, _zSpeed * Time.FixedDelta);
        _rigidbody.MovePosition(_xTracker.Position);
    }

    protected override void WhenDestroyed()
    {
        if (_zTracker != null)
            Destroy(_zTracker.SceneObject);
    }
}
