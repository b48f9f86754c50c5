/*
 * Keeps routines and delayed calls in two lists and moves them on by the engine's clock. RunFrame
 * resumes routines first and then makes the calls that are due; RunStep serves only routines
 * waiting for a step. Whatever ends is merely flagged, and RunFrame removes it after each loop.
 */
namespace ZizEngine.Routines;

/// <summary>Resumes routines and makes delayed calls, each in the order they were started.</summary>
internal sealed class Scheduler
{
    /// <summary>Seconds by which a wait may end early, so that half a second is 30 frames whatever the rounding.</summary>
    public const double Slack = 1e-5;

    private readonly List<Routine> _routines = [];
    private readonly List<DelayedCall> _calls = [];

    public bool IsEndingStep { get; private set; }

    /// <summary>
    /// Listed before it first runs, so routines it starts come behind it. The caller gets control
    /// back at its first unfinished wait.
    /// </summary>
    public void Start(Routine routine)
    {
        _routines.Add(routine);
        routine.Resume(Engine.Current.Clock);
    }

    public void Delay(Component host, Action method, float seconds, float? interval) =>
        _calls.Add(new(host, method, interval) { DueTime = Engine.Current.Clock.Scaled + seconds - Slack });

    /// <summary>
    /// Only flags the calls, so it may be used from inside a delayed call. A null name matches all
    /// of the host's calls.
    /// </summary>
    public void Cancel(Component host, string? name)
    {
        foreach (var call in _calls)
            call.IsOver |= call.Matches(host, name);
    }

    public bool IsPending(Component host, string? name)
    {
        foreach (var call in _calls)
        {
            if (!call.IsOver && call.Matches(host, name))
                return true;
        }

        return false;
    }

    public void RunFrame(Clock clock)
    {
        // The count is fixed beforehand: a routine started during the loop waits for the next
        // frame.
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeAfterUpdates(clock);
        _routines.RemoveAll(static routine => !routine.IsRunning);

        for (int i = 0, count = _calls.Count; i < count; i++)
            _calls[i].RunIfDue(clock.Scaled);
        _calls.RemoveAll(static call => call.IsOver);
    }

    public void RunStep()
    {
        var clock = Engine.Current.Clock;
        // Routine.Begin reads this. A step wait begun now at step 7 needs step 8, so a routine
        // woken early in this loop is not resumed again when the loop reaches it.
        IsEndingStep = true;
        for (int i = 0, count = _routines.Count; i < count; i++)
            _routines[i].ResumeAfterStep(clock);
        IsEndingStep = false;
    }

    private sealed class DelayedCall(Component host, Action method, float? interval)
    {
        public double DueTime;
        public bool IsOver;

        public bool Matches(Component owner, string? name) => ReferenceEquals(host, owner) && (name == null || method.Method.Name == name);

        public void RunIfDue(double now)
        {
            IsOver |= host.IsDestroyed;
            if (IsOver || now < DueTime)
                return;

            IsOver = interval == null;
            // Counted from the due time, not from now, so lateness does not add up: due at 2,
            // interval 0.5, run at 2.1, next due at 2.5.
            DueTime += interval ?? 0;
            try
            {
                method();
            }
            catch (Exception exception)
            {
                Log.Fault(exception, host);
            }
        }
    }
}
