namespace ZizFramework.Presentation;

/// <summary>The play controls that every tween controller offers to buttons and wired events. Without a tween they do nothing.</summary>
public abstract class BvkTweenControls : Component
{
    public BvkTweenStateLocation LocationState { get; private set; }

    public BvkTweenStatePlayback PlaybackState { get; private set; }

    public bool IsForward { get; private set; } = true;

    /// <summary>The tween, built first if need be.</summary>
    public abstract Tween? MyTween { get; }

    /// <summary>Plays from the very start, delay included.</summary>
    public void PlayForward()
    {
        if (MyTween is not { } tween)
            return;

        tween.Restart();
        MarkPlaying(isForward: true);
    }

    /// <summary>Jumps to the end and plays back from there.</summary>
    public void PlayBackward()
    {
        if (MyTween is not { } tween)
            return;

        tween.Complete();
        tween.PlayBackwards();
        MarkPlaying(isForward: false);
    }

    public void Pause()
    {
        if (!CanControl(PlaybackState == BvkTweenStatePlayback.Playing, "Cannot pause non-playing"))
            return;

        MyTween!.Pause();
        PlaybackState = BvkTweenStatePlayback.Paused;
    }

    public void Resume()
    {
        if (!CanControl(PlaybackState == BvkTweenStatePlayback.Paused, "Cannot resume non-paused"))
            return;

        MyTween!.Play();
        PlaybackState = BvkTweenStatePlayback.Playing;
    }

    public void ReverseDirection()
    {
        if (!CanControl(PlaybackState != BvkTweenStatePlayback.NotPlaying, "Cannot reverse non-playing"))
            return;

        MyTween!.Flip();
        IsForward = !IsForward;
    }

    /// <summary>Plays towards the other end, from wherever it stands.</summary>
    public void ReverseAnyStateAndPlay()
    {
        if (PlaybackState != BvkTweenStatePlayback.NotPlaying)
            ReverseDirection();
        else if (LocationState == BvkTweenStateLocation.Start)
            PlayForward();
        else
            PlayBackward();

        if (PlaybackState == BvkTweenStatePlayback.Paused)
            Resume();
    }

    public void SetToStart() => MyTween?.Rewind();

    public void SetToEnd() => MyTween?.Complete();

    protected virtual void OnComplete() => MarkStopped(BvkTweenStateLocation.End);

    protected void OnRewind() => MarkStopped(BvkTweenStateLocation.Start);

    /// <summary>Builds the animation's tween, waiting and reusable, with this controller as the only listener to its ends.</summary>
    protected void TakeOver(TweenAnimation? animation)
    {
        if (animation == null)
            return;

        animation.OnComplete = new WiredEvent();
        animation.OnRewind = new WiredEvent();
        ListenTo(animation);
        MakeControllable(animation);
        animation.Build();
    }

    protected void ListenTo(TweenAnimation animation)
    {
        animation.OnComplete.AddListener(OnComplete);
        animation.OnRewind.AddListener(OnRewind);
    }

    protected static void MakeControllable(TweenAnimation animation)
    {
        animation.AutoPlay = false;
        animation.AutoKill = false;
        animation.RaisesOnComplete = true;
        animation.RaisesOnRewind = true;
    }

    private bool CanControl(bool isInRightState, string refusal)
    {
        if (MyTween == null)
            return false;
        if (!isInRightState)
            Log.Error(refusal);

        return isInRightState;
    }

    private void MarkPlaying(bool isForward)
    {
        IsForward = isForward;
        LocationState = BvkTweenStateLocation.Between;
        PlaybackState = BvkTweenStatePlayback.Playing;
    }

    private void MarkStopped(BvkTweenStateLocation location)
    {
        LocationState = location;
        PlaybackState = BvkTweenStatePlayback.NotPlaying;
    }
}
