namespace ZizGames.Simulation.CritterCare;

/// <summary>Counts swipes: strokes longer than a distance that touched the tagged thing (the first needs no touch).</summary>
public sealed class CritterCare_Swipe : Component
{
    /// <summary>Swipes that raise <see cref="OnXswipeEnd"/>; 0 never does.</summary>
    public int NumberOfSwipes;

    /// <summary>Pixels of travel a swipe must pass.</summary>
    public float MinSwipeDistance;

    public string ObjectTag = "";

    public int _currentSwipes;
    public bool _isFirstSwipe = true;
    public bool _isNewSwipe = true;
    public bool _hasSwipeTouchedObject = true;
    public Vector3 _lastMousePos;
    public float _swipeDistance;
    public float _startPosX;

    /// <summary>Whether the last swipe counted ended to the right of where it began.</summary>
    public bool SwipeDirectionIsLeft;

    public readonly WiredEvent OnSwipingStart = new();
    public readonly WiredEvent OnSwipe = new();
    public readonly WiredEvent OnXswipeEnd = new();

    public int SwipesCounted => _currentSwipes;

    protected override void Update()
    {
        var pointer = Input.PointerPosition.XY0;
        if (Input.IsHeld() && CritterCare_Pointer.Cast(out var hit))
        {
            if (hit.Collider.SceneObject.Tag == ObjectTag)
                _hasSwipeTouchedObject = true;
            if (_isFirstSwipe)
            {
                _isFirstSwipe = false;
                OnSwipingStart.Raise();
            }

            if (_isNewSwipe)
                (_lastMousePos, _startPosX, _isNewSwipe) = (pointer, pointer.X, false);
            _swipeDistance += Vector3.Distance(pointer, _lastMousePos);
            _lastMousePos = pointer;
        }

        if (!Input.WasReleased())
            return;

        if (_swipeDistance > MinSwipeDistance && _hasSwipeTouchedObject)
        {
            Log.Info(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Swipe {0} distance {1} ", _currentSwipes, _swipeDistance), this);
            _currentSwipes++;
            SwipeDirectionIsLeft = _startPosX < pointer.X;
            OnSwipe.Raise();
            if (NumberOfSwipes != 0 && _currentSwipes >= NumberOfSwipes)
                OnXswipeEnd.Raise();
        }

        (_swipeDistance, _isNewSwipe, _hasSwipeTouchedObject) = (0, true, false);
    }
}
