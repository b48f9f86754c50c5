namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>
/// The camera rig: follows the helicopter, turns with its heading plus an orbit that free drags set, and pulls the camera in when
/// something comes between them. It never moves out again by itself; a zoom control does that.
/// </summary>
public sealed class RotorLiftCameraController : Component, IDrawGizmos
{
    /// <summary>The camera's distance as a share of its range.</summary>
    public readonly EventFloat OnDistanceChanged = new();

    /// <summary>Share per second of the follow and the turn.</summary>
    public float LerpSpeed;

    /// <summary>The rig's rotation relative to the heading, Euler degrees.</summary>
    public Vector3 RotationOffset;

    public GameplayBehaviourInputManagerDraggable DragManager = null!;

    /// <summary>Units per second by which a blocked view pulls the camera in.</summary>
    public float ZoomSpeed;

    /// <summary>The camera, a child of the rig.</summary>
    public Transform CameraTransform = null!;

    /// <summary>Units from the rig back to the camera.</summary>
    public float Distance;

    public Vector2 MinMaxDistance;

    /// <summary>Degrees of orbit per screen dragged.</summary>
    public float RotationMultiplication;

    /// <summary>Limits of the orbit's pitch (x) and yaw (y), degrees.</summary>
    public Vector2 XyMaxAngles;

    private Transform _transform = null!;
    private Transform? _target;
    private Vector3 _rotation;

    /// <summary>Orbit drags are ignored while it is set.</summary>
    public bool IsRotationStopped { get; set; }

    /// <summary>The orbit now, Euler degrees.</summary>
    public Vector3 OrbitRotation => _rotation;

    /// <summary>Setting a live target puts the rig on it at once; any setting resets the orbit.</summary>
    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            if (value != null)
                _transform.Position = value.Position;
            _rotation = RotationOffset;
        }
    }

    /// <param name="delta">The pointer's move since the last drag event, in screen pixels.</param>
    public void DragRotation(Vector3 delta)
    {
        if (IsRotationStopped)
            return;

        var orbit = new Vector2(delta.X / Screen.Width, delta.Y / Screen.Height) * RotationMultiplication;
        _rotation = new(
            Math.Clamp(_rotation.X - orbit.Y, -XyMaxAngles.X, XyMaxAngles.X),
            Math.Clamp(_rotation.Y + orbit.X, -XyMaxAngles.Y, XyMaxAngles.Y),
            0);
    }

    /// <summary>For a zoom control: 0 is the nearest, 1 the farthest.</summary>
    public void ChangeDistance(float t) => Distance = Maths.Lerp(MinMaxDistance.X, MinMaxDistance.Y, Maths.Clamp01(t));

    public void ReduceDistance()
    {
        var (least, most) = (MinMaxDistance.X, MinMaxDistance.Y);
        Distance = Math.Clamp(Distance - ZoomSpeed * Time.Delta, least, most);
        OnDistanceChanged.Raise(most > least ? (Distance - least) / (most - least) : 0);
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _rotation = RotationOffset;
    }

    protected override void Start() => DragManager.OnDragChangedDeltaFromLastMove.AddListener(DragRotation);

    protected override void WhenDestroyed()
    {
        if (DragManager != null)
            DragManager.OnDragChangedDeltaFromLastMove.RemoveListener(DragRotation);
    }

    protected override void FixedUpdate()
    {
        if (_target != null)
            Follow(_target);
        CameraTransform.LocalPosition = new(0, 0, -Distance);
    }

    private void Follow(Transform target)
    {
        var share = LerpSpeed * Time.Delta;
        _transform.Position = Maths.Lerp(_transform.Position, target.Position, share);
        var heading = Quaternion.Euler(_rotation + new Vector3(0, target.EulerAngles.Y, 0));
        _transform.Rotation = Maths.Slerp(_transform.Rotation, heading, share);
        if (IsBlocked(CameraTransform.Position, target.Position, target) || IsBlocked(target.Position, CameraTransform.Position, target))
            ReduceDistance();
    }

    private bool IsBlocked(Vector3 from, Vector3 towards, Transform target) =>
        Physics.Raycast(from, towards - from, out var hit, Distance) && hit.Transform != target;

    /// <summary>A green line from the camera to the target.</summary>
    public void OnDrawGizmos()
    {
        if (_target != null)
            Gizmos.DrawLine(CameraTransform.Position, _target.Position, Color.Green);
    }
}
