namespace ZizEngine.Objects;

public abstract partial class Component
{
    private List<Routine>? _routines;

    /// <summary>
    /// Runs the routine's first step now and the rest as its waits end. It outlives disabling this component, but not deactivating
    /// or destroying the object.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (Engine.Refuses("start a routine", this))
        {
            routine.Stop();
            return routine;
        }

        if (IsDestroyed || !SceneObject.IsActiveInHierarchy)
        {
            Log.Error($"The routine \"{routine.Name}\" cannot start on an object that is not active.", this);
            routine.Stop();
            return routine;
        }

        (_routines ??= []).Add(routine);
        Engine.Current.Scheduler.Start(routine);
        return routine;
    }

    public void StopRoutine(Routine? routine)
    {
        if (!Engine.Refuses("stop a routine", this))
            routine?.Stop();
    }

    /// <summary>Stops all of this component's routines that came from the method of that name.</summary>
    public void StopRoutine(string name)
    {
        if (Engine.Refuses("stop a routine", this))
            return;

        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].Name == name)
                _routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        if (Engine.Refuses("stop a routine", this))
            return;

        while (_routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls the method after that much scaled time, unless this component is destroyed first. Calls stack.</summary>
    public void CallAfter(float seconds, Action method)
    {
        if (!Engine.Refuses("delay a call", this))
            Engine.Current.Scheduler.Delay(this, method, seconds, interval: null);
    }

    public void CallRepeatedly(float firstAfter, float interval, Action method)
    {
        if (!Engine.Refuses("delay a call", this))
            Engine.Current.Scheduler.Delay(this, method, firstAfter, interval);
    }

    /// <summary>Cancels this component's delayed calls of the method of that name, or all of them.</summary>
    public void CancelCalls(string? name = null)
    {
        if (!Engine.Refuses("cancel a call", this))
            Engine.Current.Scheduler.Cancel(this, name);
    }

    public bool HasPendingCall(string? name = null) => Engine.Current.Scheduler.IsPending(this, name);

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
