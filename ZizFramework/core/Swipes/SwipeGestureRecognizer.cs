namespace ZizFramework.Core;

/// <summary>
/// Turns the first touch into a swipe or a tap, at most one for each touch; a touch that begins on the UI is none. It ignores the
/// level cycle, and its times are real.
/// </summary>
public sealed class SwipeGestureRecognizer : Component
{
    public enum SwipeTrackingType
    {
        FourDirections,
        LeftRight,
        UpDown,
    }

    public float MinTouchDurationTime = 0.05f;

    /// <summary>A fraction of the screen's height, whichever way the swipe goes.</summary>
    public float MinTouchMagnitudeScreenPercent = 0.1f;

    public SwipeTrackingType TrackingType = SwipeTrackingType.FourDirections;
    public bool UseTap = true;
    public bool UseMaxTouchDurationForTap = true;
    public float MaxTouchDurationForTap = 0.25f;
    public bool CanUpdate = true;

    /// <summary>True from a touch's beginning until it becomes a swipe, ends or is cancelled.</summary>
    public bool IsTrackingMoves;

    public readonly SafeEvent<Vector2> OnSwipeStarted = new();
    public readonly SafeEvent<Vector2> OnSwipeMoved = new();
    public readonly SafeEvent<SwipeDirection> OnSwipeCompleted = new();

    /// <summary>With the vector from where the touch began, in pixels.</summary>
    public readonly SafeEvent<Vector2> OnSwipeCompletedVector = new();

    public readonly SafeEvent OnSwipeCancelled = new();

    /// <summary>The touch ended without having become a swipe.</summary>
    public readonly SafeEvent OnSwipeEnded = new();

    public readonly SafeEvent OnTapCompleted = new();

    private Vector2 _startPos;
    private float _touchStartTime;

    public static SwipeGestureRecognizer Instance => Scene.Single<SwipeGestureRecognizer>()!;

    private float TouchDuration => Time.UnscaledElapsed - _touchStartTime;

    /// <summary>The touch in progress produces no further events.</summary>
    public void CancelSwipe()
    {
        IsTrackingMoves = false;
        OnSwipeCancelled.Invoke();
    }

    protected override void Update()
    {
        if (!CanUpdate || Input.TouchCount == 0)
            return;

        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            // A press on a button is the button's, also when the button is what switched this on in the same frame.
            case TouchPhase.Began when UIPointer.IsOverUI:
                IsTrackingMoves = false;
                break;
            case TouchPhase.Began:
                Begin(touch.Position);
                break;
            case TouchPhase.Moved when IsTrackingMoves:
                Move(touch.Position);
                break;
            case TouchPhase.Ended when IsTrackingMoves:
                // At a few pictures a second a quick swipe's last stretch comes in the frame that lifts the finger: it is still a
                // move, and a swipe that it completes is no tap.
                if (!touch.Delta.IsNearZero)
                    Move(touch.Position);
                if (IsTrackingMoves)
                    End();
                break;
            case TouchPhase.Canceled when IsTrackingMoves:
                CancelSwipe();
                break;
        }
    }

    private void Begin(Vector2 position)
    {
        IsTrackingMoves = true;
        _startPos = position;
        _touchStartTime = Time.UnscaledElapsed;
        OnSwipeStarted.Invoke(position);
    }

    private void Move(Vector2 position)
    {
        OnSwipeMoved.Invoke(position);

        var swipe = position - _startPos;
        if (!IsTrackingMoves || TouchDuration < MinTouchDurationTime || swipe.Length() / Screen.Height < MinTouchMagnitudeScreenPercent)
            return;

        OnSwipeCompleted.Invoke(Classify(swipe));
        OnSwipeCompletedVector.Invoke(swipe);
        IsTrackingMoves = false;
    }

    private void End()
    {
        if (UseTap && (!UseMaxTouchDurationForTap || TouchDuration <= MaxTouchDurationForTap))
            OnTapCompleted.Invoke();

        OnSwipeEnded.Invoke();
        IsTrackingMoves = false;
    }

    // Comparing components rather than angles keeps the exact diagonals from falling either way by rounding.
    private SwipeDirection Classify(Vector2 v) => TrackingType switch
    {
        SwipeTrackingType.FourDirections when -v.X < v.Y && v.Y <= v.X => SwipeDirection.Right,
        SwipeTrackingType.FourDirections when v.Y >= MathF.Abs(v.X) => SwipeDirection.Up,
        SwipeTrackingType.FourDirections => v.X < v.Y ? SwipeDirection.Left : SwipeDirection.Down,
        SwipeTrackingType.LeftRight => v.X <= 0 ? SwipeDirection.Left : SwipeDirection.Right,
        _ => v.Y >= 0 ? SwipeDirection.Up : SwipeDirection.Down,
    };
}
