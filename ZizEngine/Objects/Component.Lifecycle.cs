/*
 * Drives a component from attachment to burial, deciding which hooks are due and keeping the
 * world's index and update lists in step. Refresh compares what the flags call for with
 * IsActiveAndEnabled and acts on the difference; a first enabling queues the start, which
 * StartIfDue carries out. Perish disables the component, calls its destroyed hook, buries it and
 * detaches it, in that order. Hooks other than the update ones go through Call, which logs what
 * they throw so that the caller carries on.
 */
using System.Runtime.CompilerServices;

namespace ZizEngine.Objects;

public abstract partial class Component
{
    internal static readonly Comparison<Component> ByRunningOrder = static (a, b) => a.RunningOrder.CompareTo(b.RunningOrder);

    internal Places UpdatePlaces;
    internal Component? PreviousOfClass;
    internal Component? NextOfClass;

    /// <summary>Its counterpart while its tree is being cloned.</summary>
    internal Component? Twin;

    private bool _hasStarted;
    private bool _isPerishing;

    internal ComponentClass Class { get; private set; } = null!;

    /// <summary>Rises in the order of authoring.</summary>
    internal int Serial { get; private set; }

    /// <summary>
    /// Priority fills the high half and so outweighs the serial, which settles ties. Priority 1
    /// with serial 5 gives 4294967301, while priority -1 with serial 5 gives -4294967291 and sorts
    /// first.
    /// </summary>
    internal long RunningOrder => ((long)Class.Priority << 32) + Serial;

    internal bool IsCreated { get; private set; }

    internal void Attach(SceneObject owner, ComponentClass componentClass)
    {
        SceneObject = owner;
        Class = componentClass;
        // The index reads Class and relies on rising serials, so both are set before the component
        // is added.
        Serial = owner.World.NewSerial();
        if (!owner.IsTemplate)
            owner.World.Index.Add(this);
    }

    internal void CopyEnabledFrom(Component original) => _enabled = original._enabled;

    /// <summary>Runs whichever hooks are due after a change of activity. Hooks may change it again, so each test reads it afresh.</summary>
    internal void Refresh()
    {
        if (!IsCreated && SceneObject.IsRunning && !_isPerishing)
        {
            // Set before the hook, so that a Refresh from inside it does not create twice.
            IsCreated = true;
            Call(Hook.Created);
        }

        var shouldRun = _enabled && IsCreated && SceneObject.IsRunning && !_isPerishing;
        if (shouldRun == IsActiveAndEnabled)
            return;

        // Recorded and registered before the hook runs, so a hook that changes Enabled re-enters
        // Refresh with settled state.
        IsActiveAndEnabled = shouldRun;
        if (!shouldRun)
            SceneObject.World.StopUpdating(this);
        else if (_hasStarted || !Class.HasStart)
            SceneObject.World.StartUpdating(this);
        else
            SceneObject.World.QueueStart(this);
        Call(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void StartIfDue()
    {
        // A queued component may have been disabled since; it stays unstarted, and its next
        // enabling queues it again.
        if (_hasStarted || !IsActiveAndEnabled)
            return;

        _hasStarted = true;
        SceneObject.World.StartUpdating(this);
        Call(Hook.Start);
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal void RunUpdate() => Update();

    internal void RunFixedUpdate() => FixedUpdate();

    internal void RunLateUpdate() => LateUpdate();

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Fault(exception, this);
        }
    }

    internal sealed override void Perish()
    {
        if (this is Transform)
        {
            Log.Error("A transform cannot be destroyed apart from its object.", this);
            return;
        }

        if (!TryBeginPerishing())
            return;

        CallDestroyedHook();
        Bury();
        SceneObject.Detach(this);
    }

    internal bool TryBeginPerishing()
    {
        if (_isPerishing || SceneObject is null)
            return false;

        _isPerishing = true;
        // With the flag set, Refresh finds that it should not run, so an active component leaves
        // the updates and gets its disabled hook here.
        Refresh();
        return true;
    }

    internal void CallDestroyedHook()
    {
        if (!IsCreated)
            return;

        IsCreated = false;
        Call(Hook.Destroyed);
    }

    internal void Bury()
    {
        // A second removal from the index would go by links already cleared and break the chain.
        if (IsDestroyed)
            return;

        StopAllRoutines();
        IsDestroyed = true;
        if (!SceneObject.IsTemplate)
            SceneObject.World.Index.Remove(this);
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Added: OnAdded(); break;
            case Hook.Created: WhenCreated(); break;
            case Hook.Enabled: WhenEnabled(); break;
            case Hook.Start: Start(); break;
            case Hook.Disabled: WhenDisabled(); break;
            case Hook.Destroyed: WhenDestroyed(); break;
            case Hook.ApplicationPause: WhenApplicationPauses(true); break;
            case Hook.ApplicationResume: WhenApplicationPauses(false); break;
            case Hook.ApplicationQuit: WhenApplicationQuits(); break;
        }
    }

    /// <summary>Where it stands in each <see cref="UpdateList"/>.</summary>
    [InlineArray(3)]
    internal struct Places
    {
        private int _first;
    }
}
