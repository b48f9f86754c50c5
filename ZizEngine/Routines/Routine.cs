using System.Collections.Concurrent;

namespace ZizEngine.Routines;

/// <summary>A running iterator method; see <see cref="Component.StartRoutine"/>.</summary>
[NotCloned]
public sealed class Routine
{
    private static readonly ConcurrentDictionary<Type, string> NamesByIterator = new();

    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait;
    private int _waitingSinceFrame;
    private int _waitingSinceStep;
    private double _dueTime;
    private Routine? _waiter;

    internal Routine(Component host, IEnumerator<Wait> steps) => (_host, _steps) = (host, steps);

    public bool IsRunning { get; private set; } = true;

    /// <summary>The name of the method that it came from.</summary>
    public string Name => field ??= NamesByIterator.GetOrAdd(_steps.GetType(), static type => MethodNameIn(type.Name));

    /// <summary>From inside itself, the step that is running is still finished.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _host.Forget(this);
    }

    internal void ResumeAfterUpdates(Clock clock)
    {
        if (IsRunning && clock.Frame > _waitingSinceFrame && IsWaitOver(clock))
            Resume(clock);
    }

    internal void ResumeAfterStep(Clock clock)
    {
        if (IsRunning && _wait.Kind == WaitKind.Step && clock.StepCount > _waitingSinceStep)
            Resume(clock);
    }

    /// <summary>Runs up to the next wait that is not over already.</summary>
    internal void Resume(Clock clock)
    {
        try
        {
            while (IsRunning && _steps.MoveNext())
            {
                Begin(_steps.Current, clock);
                if (_wait.Kind < WaitKind.Until || !IsWaitOver(clock))
                    return;
            }
        }
        catch (Exception exception)
        {
            Log.Fault(exception, _host);
        }

        Stop();
        if (_waiter is { IsRunning: true } waiter && waiter._wait.Subject == this)
            waiter.Resume(clock);
    }

    // The compiler names an iterator's class "<Name>d__1", or "<<Outer>g__Name|1_0>d" for a local function.
    private static string MethodNameIn(string className) => className.TrimStart('<').Split("g__")[^1].Split('>', '|')[0];

    private void Begin(Wait wait, Clock clock)
    {
        _wait = wait;
        _waitingSinceFrame = clock.Frame;

        // A wait begun earlier in a step (in a fixed update, say) ends with that very step.
        _waitingSinceStep = clock.RunningStep > 0 && !Engine.Current.Scheduler.IsEndingStep ? clock.StepCount - 1 : clock.StepCount;
        _dueTime = (wait.Kind == WaitKind.Seconds ? clock.Scaled : clock.Unscaled) + wait.Duration - Scheduler.Slack;
        if (wait.Subject is Routine awaited)
            awaited._waiter = this;
    }

    private bool IsWaitOver(Clock clock) => _wait.Kind switch
    {
        WaitKind.Frame => true,
        WaitKind.Seconds => clock.Scaled >= _dueTime,
        WaitKind.RealSeconds => clock.Unscaled >= _dueTime,
        WaitKind.Until => Holds(whenFaulty: false),
        WaitKind.While => !Holds(whenFaulty: true),
        WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
        WaitKind.Over => true,
        _ => false,
    };

    private bool Holds(bool whenFaulty)
    {
        try
        {
            return ((Func<bool>)_wait.Subject!)();
        }
        catch (Exception exception)
        {
            Log.Fault(exception, _host);
            Stop();
            return whenFaulty;
        }
    }
}
