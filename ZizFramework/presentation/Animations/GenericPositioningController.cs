namespace ZizFramework.Presentation;

/// <summary>
/// Moves its object once per enabling from a start to an end, between UI rectangles in screen space or transforms in world space.
/// Start and end are read again every frame, so moving ones are followed.
/// </summary>
public class GenericPositioningController : Component
{
    public bool IsScreenSpace = true;
    public bool UseScaledTime = true;

    /// <summary>Seconds; above 0.</summary>
    public float Duration = 1;

    public Curve PositionLerpCurve = Curve.EaseInOut();

    /// <summary>Raised with the share of the move done; may pass 1 once before the end.</summary>
    public readonly EventFloat OnCurrentNormalizedDurationFactorChanged = new();

    public readonly WiredEvent OnStarted = new();
    public readonly SafeEvent<GenericPositioningController> OnStartedWithSelfReference = new();
    public readonly WiredEvent OnCompleted = new();
    public readonly SafeEvent<GenericPositioningController> OnCompletedWithSelfReference = new();
    public Transform MyTransform = null!;
    public UIRect MyRectTransform = null!;
    public bool UseStartTransform;
    public UIRect? StartRectTransform;
    public Transform? StartTransform;
    public Vector3 StartPosition;
    public Vector3 StartPositionOffset;
    public bool UseEndTransform;
    public UIRect? EndRectTransform;
    public Transform? EndTransform;
    public Vector3 EndPosition;
    public Vector3 EndPositionOffset;

    /// <summary>Without an end object, ends at the start plus <see cref="DeltaPositionOffset"/>.</summary>
    public bool UseOffsetFromStart;

    public Vector3 DeltaPositionOffset;

    private float _currentDuration;

    public float CurrentNormalizedDurationFactor => _currentDuration / Duration;

    /// <summary>Ends the move at once.</summary>
    public void Complete()
    {
        StopRoutine(nameof(CRT));
        Finish();
    }

    public virtual void UpdatePosition(float t)
    {
        var start = UseStartTransform ? Place(StartRectTransform, StartTransform) + StartPositionOffset : StartPosition;
        var end = UseEndTransform ? Place(EndRectTransform, EndTransform) + EndPositionOffset
            : UseOffsetFromStart ? start + DeltaPositionOffset : EndPosition;
        Moved.Position = Maths.Lerp(start, end, PositionLerpCurve.Evaluate(t));
    }

    protected override void OnAdded()
    {
        this.Fill(ref MyTransform);
        this.FillFromChildren(ref MyRectTransform);
    }

    protected override void WhenEnabled()
    {
        _currentDuration = 0;
        OnCurrentNormalizedDurationFactorChanged.Raise(0 / Duration);
        OnStarted.Raise();
        OnStartedWithSelfReference.Invoke(this);
        StartRoutine(CRT());
    }

    private Transform Moved => IsScreenSpace ? MyRectTransform.Transform : MyTransform;

    private Vector3 Place(UIRect? rect, Transform? transform)
    {
        if (IsScreenSpace)
            return rect == null ? Vector3.Zero : rect.Transform.Position;

        return transform == null ? Vector3.Zero : transform.Position;
    }

    private IEnumerator<Wait> CRT()
    {
        while (_currentDuration < Duration)
        {
            UpdatePosition(_currentDuration / Duration);
            _currentDuration += Timing.Delta(UseScaledTime);
            OnCurrentNormalizedDurationFactorChanged.Raise(_currentDuration / Duration);
            yield return Wait.Frame;
        }

        Finish();
    }

    private void Finish()
    {
        _currentDuration = Duration;
        UpdatePosition(1);
        OnCurrentNormalizedDurationFactorChanged.Raise(1);
        OnCompleted.Raise();
        OnCompletedWithSelfReference.Invoke(this);
    }
}
