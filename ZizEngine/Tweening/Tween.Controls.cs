namespace ZizEngine.Tweening;

public abstract partial class Tween
{
    private bool _isRunning = true;
    private int _interruptions;

    /// <summary>Changes whenever a control moves or ends the tween, which tells a seek that its own callback has overtaken it.</summary>
    private protected int Stamp => Root._interruptions;

    /// <summary>A tween inside a sequence follows the sequence's controls, not its own.</summary>
    private bool IsControllable => IsAlive && Root == this;

    /// <summary>Goes on from where it stands, in its present direction.</summary>
    public void Play()
    {
        if (!IsControllable)
            return;

        _isRunning = IsBackwards || !IsComplete;
        ReclaimProperties();
    }

    public void Pause() => _isRunning = false;

    public void PlayForwards()
    {
        IsBackwards = false;
        Play();
    }

    public void PlayBackwards()
    {
        IsBackwards = true;
        Play();
    }

    /// <summary>Reverses the direction without starting or pausing.</summary>
    public void Flip() => IsBackwards = !IsBackwards;

    /// <summary>Plays again from the first start value, delay included.</summary>
    public void Restart()
    {
        if (!IsControllable)
            return;

        JumpTo(BeforeStart, withCallbacks: false);
        PlayForwards();
    }

    /// <summary>Returns to the start, ahead of the delay, and waits there.</summary>
    public void Rewind()
    {
        if (!IsControllable)
            return;

        ReclaimProperties();
        StopAtStart();
    }

    /// <summary>Jumps to the end. A tween that loops for ever has none, and plays on.</summary>
    public void Complete(bool withCallbacks = true)
    {
        if (IsControllable && !IsComplete && double.IsFinite(TotalDuration))
            JumpTo(TotalDuration, withCallbacks);
    }

    /// <summary>Ends the tween where it stands, without callbacks.</summary>
    public void Kill()
    {
        if (IsKilled)
            return;

        IsKilled = true;
        _interruptions++;
        Release();
    }

    internal void Advance(float seconds)
    {
        if (!_isRunning || seconds <= 0)
            return;

        if (!IsBackwards && IsComplete)
            Finish(withCallbacks: true);
        else if (!IsBackwards)
            Seek(Math.Max(_time, 0) + seconds, withCallbacks: true);
        else if (_time - seconds > Delay + Tolerance)
            Seek(_time - seconds, withCallbacks: true);
        else
            StopAtStart();
    }

    /// <summary>Makes this the newest tween on its properties again, from its next write.</summary>
    internal abstract void ReclaimProperties();

    private protected abstract void Release();

    private void JumpTo(double time, bool withCallbacks)
    {
        _interruptions++;
        Seek(time, withCallbacks);
    }

    private void StopAtStart()
    {
        _isRunning = false;
        JumpTo(BeforeStart, withCallbacks: false);
        Rewound?.Invoke();
    }
}
