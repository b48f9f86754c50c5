namespace ZizEngine.Tweening;

/// <summary>Tweens, waits and calls on one timeline. It is a tween itself, so sequences nest.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _lastStart;
    private double _shownTime = BeforeStart;

    internal TweenSequence() : base(null, 0) => Ease = Ease.Linear;

    /// <summary>Plays <paramref name="tween"/> after everything added so far.</summary>
    public TweenSequence Append(Tween tween) => Insert(Duration, tween);

    /// <summary>Plays <paramref name="tween"/> together with what was added last.</summary>
    public TweenSequence Join(Tween tween) => Insert((float)_lastStart, tween);

    /// <summary>Plays <paramref name="tween"/> from a given second. Its delay and loops must be set by now.</summary>
    public TweenSequence Insert(float at, Tween tween)
    {
        if (tween.Root != tween || tween == Root)
            throw new InvalidOperationException("A tween can be part of one sequence only, and never of itself.");

        tween.JoinUnder(Root);
        var index = _steps.Count;
        while (index > 0 && _steps[index - 1].Start > at)
            index--;

        _steps.Insert(index, (at, tween));
        _lastStart = at;
        Duration = Math.Max(Duration, (float)(at + tween.TotalDuration));
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        _lastStart = Duration;
        Duration += Math.Max(seconds, 0);
        return this;
    }

    /// <summary>Calls each time the sequence passes this point going forwards.</summary>
    public TweenSequence Call(Action action) => Append(new TweenSequence().Then(action));

    internal override void JoinUnder(Tween root)
    {
        base.JoinUnder(root);
        foreach (var step in _steps)
            step.Tween.JoinUnder(root);
    }

    internal override void ReclaimProperties()
    {
        foreach (var step in _steps)
            step.Tween.ReclaimProperties();
    }

    private protected override void Release()
    {
        foreach (var step in _steps)
            step.Tween.Kill();
    }

    private protected override void Show(double time, bool withCallbacks)
    {
        if (time > 0 && (Ease != Ease.Linear || EaseCurve != null))
            time = Math.Max(ProgressAt(time), 0) * (double)Duration;

        // Going back, later steps are undone first, so that the earliest step on a property has the last word.
        var isGoingBack = time < _shownTime;
        var stamp = Stamp;
        _shownTime = time;
        for (var i = 0; i < _steps.Count && stamp == Stamp && IsAlive; i++)
        {
            var (start, tween) = _steps[isGoingBack ? _steps.Count - 1 - i : i];
            tween.Seek(time >= Duration ? tween.TotalDuration : time - start, withCallbacks);
        }
    }
}
