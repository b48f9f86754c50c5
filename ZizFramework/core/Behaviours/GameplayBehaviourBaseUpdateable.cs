namespace ZizFramework.Core;

/// <summary>A gameplay behaviour whose <see cref="CustomUpdate"/> runs each frame between set-up and stop, except while paused.</summary>
public abstract class GameplayBehaviourBaseUpdateable : GameplayBehaviourBase
{
    /// <summary>Whether a pause suspends the update.</summary>
    public bool ChangeInPause = true;

    /// <summary>Keeps the component disabled whenever the level is not being played.</summary>
    public bool DisableInPause;

    /// <summary>Off when a composite or a phase machine calls <see cref="CustomUpdate"/> instead.</summary>
    public bool IsSelfUpdating = true;

    public bool WaitFrameBeforeUpdating;

    private bool _isUpdatingInGameplay;

    public bool IsUpdatingInGameplay => _isUpdatingInGameplay;

    public override void Setup()
    {
        SetEnabledForPlay(true);
        if (WaitFrameBeforeUpdating)
            StartRoutine(UpdateCRT());
        else
            _isUpdatingInGameplay = true;
    }

    public override void Pause()
    {
        if (ChangeInPause)
            StopUpdating();

        SetEnabledForPlay(false);
    }

    public override void Resume()
    {
        if (ChangeInPause)
            _isUpdatingInGameplay = true;

        SetEnabledForPlay(true);
    }

    public override void Stop()
    {
        StopUpdating();
        SetEnabledForPlay(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        StopUpdating();
        SetEnabledForPlay(false);
    }

    public abstract void CustomUpdate();

    /// <summary>The start hook of a gameplay behaviour.</summary>
    protected virtual void OnSceneStart() => SetEnabledForPlay(false);

    /// <summary>The update hook of a gameplay behaviour: runs every frame while enabled, in and out of gameplay.</summary>
    protected virtual void FrameUpdate()
    {
        if (_isUpdatingInGameplay && IsSelfUpdating)
            CustomUpdate();
    }

    protected sealed override void Start() => OnSceneStart();

    protected sealed override void Update() => FrameUpdate();

    private void SetEnabledForPlay(bool isPlaying)
    {
        if (DisableInPause)
            Enabled = isPlaying;
    }

    private void StopUpdating()
    {
        StopRoutine(nameof(UpdateCRT));
        _isUpdatingInGameplay = false;
    }

    private IEnumerator<Wait> UpdateCRT()
    {
        yield return Wait.Frame;
        _isUpdatingInGameplay = true;
    }
}
