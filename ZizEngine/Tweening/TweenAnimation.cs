namespace ZizEngine.Tweening;

/// <summary>A tween that a scene sets up as data, for code and wired events to play.</summary>
public sealed class TweenAnimation : Component
{
    /// <summary>Its own transform if none is set.</summary>
    public Transform? Target;

    public TweenKind Kind = TweenKind.Scale;
    public Vector3 EndValue;
    public float Duration = 1;
    public float Delay;

    /// <summary>None leaves the kind its own ease.</summary>
    public Ease? Ease;

    public int Loops = 1;
    public LoopMode LoopMode;
    public bool IsRelative;
    public bool IsInverted;
    public bool UsesRealTime;

    /// <summary>Plays from the component's start.</summary>
    public bool AutoPlay = true;

    /// <summary>The tween is gone once it completes, and cannot be played again.</summary>
    public bool AutoKill = true;

    public bool RaisesOnComplete = true;
    public bool RaisesOnRewind = true;
    public WiredEvent OnComplete = new();
    public WiredEvent OnRewind = new();

    private Tween? _tween;

    /// <summary>Built on first use, from the settings of that moment.</summary>
    public Tween Tween => _tween ?? Build();

    /// <summary>Replaces the tween with a new one from the present settings.</summary>
    public Tween Build()
    {
        _tween?.Kill();
        _tween = Create(Target != null ? Target : Transform)
            .Delayed(Delay).Looped(Loops, LoopMode).Relative(IsRelative).Inverted(IsInverted).InRealTime(UsesRealTime).Kept(!AutoKill)
            .Then(Completed).WhenRewound(Rewound);
        if (Ease is { } ease)
            _tween.Eased(ease);

        return AutoPlay ? _tween : _tween.Paused();
    }

    public void Play() => Tween.Play();

    public void Pause() => Tween.Pause();

    /// <summary>Plays from the start; a tween that is gone is built again.</summary>
    public void Restart() => (_tween is { IsAlive: true } ? _tween : Build()).Restart();

    public void PlayBackwards() => Tween.PlayBackwards();

    public void Rewind() => Tween.Rewind();

    public void Complete() => Tween.Complete();

    protected override void Start()
    {
        if (AutoPlay && _tween == null)
            Build();
    }

    protected override void WhenDestroyed() => _tween?.Kill();

    private Tween Create(Transform target) => Kind switch
    {
        TweenKind.Position => target.TweenPosition(EndValue, Duration),
        TweenKind.LocalPosition => target.TweenLocalPosition(EndValue, Duration),
        TweenKind.AnchoredPosition => UIRect.Of(target.SceneObject).TweenAnchoredPosition(EndValue.XY, Duration),
        TweenKind.Rotation => target.TweenRotation(EndValue, Duration),
        TweenKind.LocalRotation => target.TweenLocalRotation(EndValue, Duration),
        TweenKind.Spin => target.TweenSpin(EndValue, Duration),
        TweenKind.Scale => target.TweenScale(EndValue, Duration),
        TweenKind.PunchPosition => target.PunchPosition(EndValue, Duration),
        TweenKind.PunchRotation => target.PunchRotation(EndValue, Duration),
        TweenKind.PunchScale => target.PunchScale(EndValue, Duration),
        _ when target.TryGet(out CanvasGroup? group) => group.TweenAlpha(EndValue.X, Duration),
        _ => target.Require<Graphic>().TweenAlpha(EndValue.X, Duration),
    };

    private void Completed()
    {
        if (RaisesOnComplete)
            OnComplete.Raise();
    }

    private void Rewound()
    {
        if (RaisesOnRewind)
            OnRewind.Raise();
    }
}
