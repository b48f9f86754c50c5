namespace ZizEngine.Tweening;

/// <summary>
/// A change over time. It plays from the moment it is made and is gone once it completes, unless it is
/// <see cref="TweenSettings.Kept"/>. A handle that outlives its tween is harmless: every control then does nothing.
/// </summary>
[NotCloned]
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    /// <summary>A time ahead of the start. Even a tween of no length has not happened yet then.</summary>
    private protected const double BeforeStart = -1;

    /// <summary>Lets sixty frames of 1/60 s add up to a whole second.</summary>
    private const double Tolerance = 0.00001;

    private double _time = BeforeStart;
    private int _loop;

    private protected Tween(Entity? target, float seconds)
    {
        Target = target;
        Duration = Math.Max(seconds, 0);
        Root = this;
        Tweens = Engine.Current.System<TweenSystem>();
        Tweens.Add(this);
    }

    /// <summary>What the tween is found by and ends with.</summary>
    public Entity? Target { get; internal set; }

    /// <summary>Seconds of one loop.</summary>
    public float Duration { get; private protected set; }

    public float Delay { get; internal set; }

    public int Loops { get; internal set; } = 1;

    /// <summary>Seconds of the delay and all loops; infinite if it loops for ever.</summary>
    public double TotalDuration => Delay + (Duration == 0 ? 0 : Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops);

    /// <summary>Seconds played since the delay ran out.</summary>
    public float Elapsed => (float)Math.Max(_time - Delay, 0);

    /// <summary>False once it has been killed, has completed without being kept, or has lost its target.</summary>
    public bool IsAlive => !IsKilled && Target is not { IsDestroyed: true };

    public bool IsPlaying => IsAlive && Root._isRunning && !(IsComplete && !Root.IsBackwards);

    public bool IsComplete => _time >= TotalDuration;

    public bool IsBackwards { get; private set; }

    internal bool IsKilled { get; private set; }

    internal Ease Ease { get; set; } = Ease.OutQuad;

    internal Curve? EaseCurve { get; set; }

    internal LoopMode LoopMode { get; set; }

    internal bool UsesRealTime { get; set; }

    internal bool IsKept { get; set; }

    internal bool IsRelative { get; set; }

    internal bool EndsAreSwapped { get; set; }

    internal Action? Started { get; set; }

    internal Action? Updated { get; set; }

    internal Action? Completed { get; set; }

    internal Action? Rewound { get; set; }

    /// <summary>The outermost sequence around this tween, or the tween itself.</summary>
    internal Tween Root { get; private set; }

    private protected TweenSystem Tweens { get; }

    /// <summary>Hands the tween's clock over to a sequence.</summary>
    internal virtual void JoinUnder(Tween root) => Root = root;

    /// <summary>Shows the state at <paramref name="time"/>, counted from the start of the delay.</summary>
    internal void Seek(double time, bool withCallbacks)
    {
        var total = TotalDuration;
        var before = _time;
        _time = time > total - Tolerance ? total : time < 0 ? BeforeStart : time;
        if (_time == before || !IsAlive)
            return;

        if (_time < Delay)
        {
            _loop = 0;
            if (before >= Delay)
                Show(BeforeStart, withCallbacks: false);
            return;
        }

        var stamp = Stamp;
        if (before < Delay && withCallbacks)
            Started?.Invoke();
        if (stamp == Stamp)
            ShowLoops(_time - Delay, _time == total, withCallbacks);
        if (stamp == Stamp && withCallbacks)
            Updated?.Invoke();
        if (stamp == Stamp && _time == total)
            Finish(withCallbacks);
    }

    /// <summary>Shows the state at a time within one loop, or at <see cref="BeforeStart"/>.</summary>
    private protected abstract void Show(double time, bool withCallbacks);

    /// <summary>The eased share of the way at a time within one loop.</summary>
    private protected float ProgressAt(double time)
    {
        var share = time < 0 ? 0 : time >= Duration ? 1 : (float)(time / Duration);
        return EaseCurve == null ? Ease.Evaluate(share) : EaseCurve.Evaluate(share);
    }

    private void ShowLoops(double played, bool isAtEnd, bool withCallbacks)
    {
        var loop = Duration == 0 ? 0 : isAtEnd ? Loops - 1 : (int)(played / Duration);
        var stamp = Stamp;
        while (_loop != loop && stamp == Stamp)
            LeaveLoop(Math.Sign(loop - _loop), withCallbacks);

        var time = isAtEnd ? Duration : loop == 0 ? played : played - loop * (double)Duration;
        if (stamp == Stamp)
            Show(RunsBack(loop) ? Duration - time : time, withCallbacks);
    }

    /// <summary>Plays the loop out to its edge, so that a long frame skips nothing that a sequence holds there.</summary>
    private void LeaveLoop(int direction, bool withCallbacks)
    {
        var leavesByEnd = direction > 0 != RunsBack(_loop);
        var stamp = Stamp;
        _loop += direction;
        Show(leavesByEnd ? Duration : BeforeStart, withCallbacks);
        if (LoopMode == LoopMode.Restart && stamp == Stamp)
            Show(leavesByEnd ? BeforeStart : Duration, withCallbacks: false);
    }

    private bool RunsBack(int loop) => LoopMode == LoopMode.Yoyo && loop % 2 == 1;

    private void Finish(bool withCallbacks)
    {
        _isRunning = false;
        if (withCallbacks)
            Completed?.Invoke();
        if (Root == this && !IsKept && IsComplete && !_isRunning)
            Kill();
    }
}
