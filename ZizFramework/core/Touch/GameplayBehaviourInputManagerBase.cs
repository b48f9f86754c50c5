namespace ZizFramework.Core;

/// <summary>
/// Turns the pointer into began, moved and ended calls while the level is played. Positions are screen pixels with z = 0.
/// A touch whose beginning was delivered is always ended, unless the level ends first.
/// </summary>
public class GameplayBehaviourInputManagerBase : GameplayBehaviourBaseUpdateable
{
    /// <summary>Ignores the pointer while it is over the UI.</summary>
    public bool CheckPointerOverObjects = true;

    /// <summary>Ignores the touch that started the level from the menu.</summary>
    public bool ShouldWaitForUpSetup = true;

    /// <summary>Ignores the touch that resumed the level.</summary>
    public bool ShouldWaitForUpResume;

    protected bool _canTrackInput;
    protected bool _isWaitingForUp;
    protected bool _hasTouch;
    protected Touch touch;

    /// <summary>Of the last began or moved call.</summary>
    protected Vector3 _lastPosition;

    private bool _owesEnd;

    public override void Setup()
    {
        base.Setup();
        _canTrackInput = true;
        if (GameplayManager.Instance.DidSetupStateComeFromMenu)
            StartRoutine(SetupCRT());
    }

    public override void Pause()
    {
        base.Pause();
        _canTrackInput = false;
    }

    public override void Resume()
    {
        base.Resume();
        _canTrackInput = true;
        _isWaitingForUp |= ShouldWaitForUpResume;
    }

    public override void Stop()
    {
        base.Stop();
        StopTracking();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopTracking();
    }

    public void PreventWaitingForUp() => _isWaitingForUp = false;

    public override void CustomUpdate()
    {
        if (!_canTrackInput)
            return;

        _hasTouch = CrossMobileInputUtilityZiz.TryGetPointer(out var pointer);

        // The finger was lifted while nobody was looking, as during a pause.
        if (_owesEnd && (!_hasTouch || pointer.Phase == TouchPhase.Began))
            End(_lastPosition);

        if (_hasTouch)
            Track(pointer);
        else
            _isWaitingForUp = false;

        OnTrackInput(_hasTouch);
    }

    public virtual void OnTouchBegan(Vector3 screenSpacePosition)
    {
    }

    /// <summary>Called every frame while a mouse button is held, moving or not.</summary>
    public virtual void OnTouchMoved(Vector3 screenSpacePosition)
    {
    }

    public virtual void OnTouchEnded(Vector3 screenSpacePosition)
    {
    }

    /// <summary>Called last in every frame of play.</summary>
    public virtual void OnTrackInput(bool hasInput)
    {
    }

    private void Track(Touch pointer)
    {
        touch = pointer;
        var position = new Vector3(pointer.Position, 0);
        var isIgnored = _isWaitingForUp || (CheckPointerOverObjects && UIPointer.IsOverUI);
        switch (pointer.Phase)
        {
            case TouchPhase.Began when !isIgnored:
                _owesEnd = true;
                OnTouchBegan(position);
                _lastPosition = position;
                break;
            // A finger put down before the level could see it, as during the step from a lost level to the next try, begins
            // where the level first sees it; moved without a beginning, a drag would be measured from wherever the last one was.
            case TouchPhase.Moved when !isIgnored && !_owesEnd:
                _owesEnd = true;
                OnTouchBegan(position);
                _lastPosition = position;
                break;
            case TouchPhase.Moved when !isIgnored:
                OnTouchMoved(position);
                _lastPosition = position;
                break;
            case TouchPhase.Ended or TouchPhase.Canceled:
                _isWaitingForUp = false;
                // A quick flick at a few pictures a second ends where the finger last went: the way there is part of the drag.
                if (_owesEnd && pointer.Phase == TouchPhase.Ended && !position.Equals(_lastPosition))
                    OnTouchMoved(position);
                if (_owesEnd || (pointer.Phase == TouchPhase.Ended && !isIgnored))
                    End(position);

                break;
        }
    }

    private void End(Vector3 position)
    {
        _owesEnd = false;
        OnTouchEnded(position);
    }

    private void StopTracking()
    {
        _canTrackInput = false;
        _owesEnd = false;
    }

    // Before the wait too, or the press on the start button would reach the game for a frame.
    private IEnumerator<Wait> SetupCRT()
    {
        _isWaitingForUp |= ShouldWaitForUpSetup;
        yield return Wait.Frame;
        _isWaitingForUp |= ShouldWaitForUpSetup && _hasTouch && touch.Phase < TouchPhase.Ended && !_owesEnd;
    }
}
