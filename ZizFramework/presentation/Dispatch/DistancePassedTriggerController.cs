namespace ZizFramework.Presentation;

/// <summary>Raises its events each time its target has travelled <see cref="TargetDistance"/> further. The remainder carries over.</summary>
[Priority(100)]
public sealed class DistancePassedTriggerController : Component
{
    public Transform TargetTransform = null!;

    /// <summary>Must be above 0.</summary>
    public float TargetDistance = 2;

    public float CurrentDistance;

    /// <summary>Scales the movement per axis before it is measured: (1, 0, 1) counts the ground plane only.</summary>
    public Vector3 DistanceAxisScale = Vector3.One;

    /// <summary>Raised with the target's position.</summary>
    public readonly SafeEvent<Vector3> OnDistancePassed = new();

    public readonly WiredEvent OnDistancePassedEvent = new();

    private bool _canTrack = true;
    private Vector3 _lastPosition;

    /// <summary>Movement while not tracking does not count.</summary>
    public bool CanTrack
    {
        get => _canTrack;
        set
        {
            if (value == _canTrack)
                return;

            _canTrack = value;
            _lastPosition = TargetTransform.Position;
        }
    }

    protected override void Start()
    {
        if (_canTrack)
            _lastPosition = TargetTransform.Position;
    }

    protected override void LateUpdate()
    {
        if (!_canTrack)
            return;

        var position = TargetTransform.Position;
        CurrentDistance += ((position - _lastPosition) * DistanceAxisScale).Length();
        while (TargetDistance > 0 && CurrentDistance > TargetDistance)
        {
            CurrentDistance -= TargetDistance;
            OnDistancePassed.Invoke(position);
            OnDistancePassedEvent.Raise();
        }

        _lastPosition = position;
    }
}
