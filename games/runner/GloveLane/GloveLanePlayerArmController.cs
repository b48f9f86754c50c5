namespace ZizGames.Runner.GloveLane;

/// <summary>One arm of the boxer: the fist shoots out to a point, strikes the target waiting there, and comes back to rest.</summary>
public sealed class GloveLanePlayerArmController : Component
{
    /// <summary>A blow that landed, with the fist's place.</summary>
    public sealed class PositionEvent : WiredEvent<Vector3>;

    public readonly PositionEvent OnHit = new();

    /// <summary>Units per second going out.</summary>
    public float _armSpeed = 10;

    /// <summary>Units per second coming back.</summary>
    public float _armReturnSpeed = 20;

    public Transform ShoulderTransform = null!;
    public Transform HandTransform = null!;

    public Vector3? _targetPosition;
    public Vector3 _cachedStartHandPosition;
    public Quaternion _cachedStartRotation;
    public Transform _transform = null!;
    public GloveLaneHittable? _targetTransform;
    public Vector3 _previousFrameHandPosition;

    /// <summary>The fist's rest offset from the arm, in world axes: the arm carries no rotation or scale of its own.</summary>
    public Vector3 HandStartPosition => _cachedStartHandPosition;

    public void PunchTarget(Vector3 targetWorldPosition, GloveLaneHittable? targetTransform)
    {
        _targetTransform = targetTransform;
        _targetPosition = targetWorldPosition;
        Face(HandTransform.Position, targetWorldPosition);
        _previousFrameHandPosition = HandTransform.Position;
        Enabled = true;
    }

    public void Retract()
    {
        HandTransform.LocalPosition = _cachedStartHandPosition;
        HandTransform.Rotation = _cachedStartRotation;
        _targetPosition = null;
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _cachedStartHandPosition = HandTransform.Position - _transform.Position;
        _cachedStartRotation = HandTransform.Rotation;
    }

    protected override void Update()
    {
        if (_targetPosition is { } point)
        {
            var p = Maths.MoveTowards(_previousFrameHandPosition, point, _armSpeed * Time.Delta);
            _previousFrameHandPosition = p;
            Face(p, point);
            if ((p - point).LengthSquared() < 0.1f)
            {
                if (_targetTransform != null)
                {
                    OnHit.Raise(p);
                    _targetTransform.Hit(p);
                }

                _targetTransform = null;
                HandTransform.Position = point;
                _targetPosition = null;
            }
            else
            {
                HandTransform.Position = p;
            }

            return;
        }

        var home = _transform.TransformPoint(_cachedStartHandPosition);
        var back = Maths.MoveTowards(HandTransform.Position, home, _armReturnSpeed * Time.Delta);
        if ((back - home).LengthSquared() < 0.1f)
        {
            HandTransform.LocalPosition = _cachedStartHandPosition;
            HandTransform.Rotation = _cachedStartRotation;
            Enabled = false;
        }
        else
        {
            HandTransform.Position = back;
        }
    }

    private void Face(Vector3 from, Vector3 point)
    {
        if (!(point - from).IsNearZero)
            HandTransform.Rotation = Quaternion.LookRotation(point - from);
    }
}
