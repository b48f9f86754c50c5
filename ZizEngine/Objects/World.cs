/*
 * Carries objects from birth through updates to destruction. Objects made while composing stay
 * unborn until the outermost EndComposing, which then refreshes their components in running order.
 * Run empties the start queue before it runs an update list, so due starts come first. Doom only
 * queues an entity; DestroyDoomed does the destroying, and DestroyAll clears whole trees at once.
 * Hooks called on the way may come back into this class, so the loops work on borrowed lists,
 * swapped queues or indexes.
 */
namespace ZizEngine.Objects;

/// <summary>The objects of one engine, from their birth through their updates to their destruction.</summary>
internal sealed class World
{
    /// <summary>Destroyed hooks may spawn objects whose destroyed hooks spawn more; leaving a game has to end all the same.</summary>
    private const int MostClearingRounds = 16;

    /// <summary>
    /// Lists in here are empty, as Return clears them first. A nested borrower gets a different
    /// list from its caller's.
    /// </summary>
    private readonly Stack<List<Component>> _spareLists = [];
    private readonly List<SceneObject> _unborn = [];
    private readonly List<Entity> _doomed = [];
    /// <summary>
    /// The serial breaks ties, because PriorityQueue keeps no order among equal priorities:
    /// entities due at the same time leave in the order they were doomed.
    /// </summary>
    private readonly PriorityQueue<Entity, (double Time, int Serial)> _doomedLater = new();
    private List<Component> _pendingStarts = [];
    private int _composingDepth;
    private int _lastSerial;

    public ComponentIndex Index { get; } = new();
    public StepEasing Easing { get; } = new();
    public UpdateList FixedUpdates { get; } = new(UpdatePhase.Fixed);
    public UpdateList Updates { get; } = new(UpdatePhase.Frame);
    public UpdateList LateUpdates { get; } = new(UpdatePhase.Late);

    public int ObjectCount => Index.CountOf(Transform.TransformClass);

    public bool IsComposing => _composingDepth > 0;

    public int NewSerial() => ++_lastSerial;

    /// <summary>
    /// Does nothing outside composing, or for a template.
    /// </summary>
    public void Admit(SceneObject newcomer)
    {
        if (_composingDepth == 0 || newcomer.IsTemplate)
            return;

        newcomer.IsUnborn = true;
        _unborn.Add(newcomer);
    }

    /// <summary>Holds back the hooks of all objects made until the matching <see cref="EndComposing"/>.</summary>
    public void BeginComposing() => _composingDepth++;

    /// <summary>
    /// Only the outermost call goes on: at depth 2 the first call leaves 1 and returns, the second
    /// reaches 0 and brings everything to life.
    /// </summary>
    public void EndComposing()
    {
        if (--_composingDepth > 0)
            return;

        var born = BorrowList();
        foreach (var sceneObject in _unborn)
        {
            // Every flag is cleared before the first refresh, so no hook meets a sibling that is
            // still unborn.
            sceneObject.IsUnborn = false;
            born.AddRange(sceneObject.Components[1..]);
        }

        // Emptied before the refresh, since a hook may compose again and its own EndComposing must
        // find only its own newcomers.
        _unborn.Clear();
        RefreshAndReturn(born);
    }

    public void Compose(Action compose)
    {
        // Marks where this composition begins. With 3 objects already unborn and 2 added before a
        // failure, only indexes 3 and 4 are destroyed.
        var firstNew = _unborn.Count;
        BeginComposing();
        try
        {
            compose();
        }
        catch
        {
            // Half a tree must not come to life.
            for (var i = firstNew; i < _unborn.Count; i++)
                Entity.DestroyNow(_unborn[i]);
            throw;
        }
        finally
        {
            // Runs after success and failure alike, so the depth stays balanced; on failure the
            // destruction above comes first.
            EndComposing();
        }
    }

    public List<Component> BorrowList() => _spareLists.TryPop(out var list) ? list : [];

    public void Return(List<Component> list)
    {
        list.Clear();
        _spareLists.Push(list);
    }

    /// <summary>
    /// Takes over the list: the caller must not touch it afterwards, as it goes back to the spares.
    /// </summary>
    public void RefreshAndReturn(List<Component> components)
    {
        components.Sort(Component.ByRunningOrder);
        foreach (var component in components)
            component.Refresh();
        Return(components);
    }

    public void QueueStart(Component component) => _pendingStarts.Add(component);

    public void RunPendingStarts()
    {
        while (_pendingStarts.Count > 0)
        {
            // The queue is swapped out before it is run, so a component queued by a start lands in
            // the new list and gets its turn in the next round of the loop.
            var starting = _pendingStarts;
            _pendingStarts = BorrowList();
            starting.Sort(Component.ByRunningOrder);
            foreach (var component in starting)
                component.StartIfDue();
            Return(starting);
        }
    }

    public void StartUpdating(Component component)
    {
        if (component.Class.HasFixedUpdate)
            FixedUpdates.Add(component);
        if (component.Class.HasUpdate)
            Updates.Add(component);
        if (component.Class.HasLateUpdate)
            LateUpdates.Add(component);
    }

    public void StopUpdating(Component component)
    {
        FixedUpdates.Remove(component);
        Updates.Remove(component);
        LateUpdates.Remove(component);
    }

    public void Run(UpdateList updates)
    {
        RunPendingStarts();
        updates.Run();
    }

    public void Notify(Hook hook)
    {
        var everyone = BorrowList();
        Index.Collect(everyone, includeInactive: false);
        everyone.Sort(Component.ByRunningOrder);
        foreach (var component in everyone)
        {
            // Asked just before each call, because an earlier hook may have changed a component
            // that is already in the list.
            if (component.IsCreated)
                component.Call(hook);
        }

        Return(everyone);
    }

    public void Doom(Entity entity, float delay)
    {
        // At scaled time 10 a delay of 0.5 falls due at 10.49999. Zero or less joins the list for
        // the next DestroyDoomed.
        if (delay > 0)
            _doomedLater.Enqueue(entity, (Engine.Current.Clock.Scaled + delay - Scheduler.Slack, NewSerial()));
        else
            _doomed.Add(entity);
    }

    public void DestroyDoomed()
    {
        while (_doomedLater.TryPeek(out _, out var due) && due.Time <= Engine.Current.Clock.Scaled)
            _doomed.Add(_doomedLater.Dequeue());

        // The count is read afresh each time, so entities doomed without delay during this loop
        // are destroyed in it too.
        for (var i = 0; i < _doomed.Count; i++)
            Entity.DestroyNow(_doomed[i]);
        _doomed.Clear();
    }

    public void DestroyAll(bool sparingKept)
    {
        for (var round = 0; round < MostClearingRounds; round++)
        {
            var roots = Scene.FindAll<Transform>(includeInactive: true);
            // Only a root's own kept flag counts; a child goes or stays with its root.
            roots.RemoveAll(root => root.Parent is not null || (sparingKept && root.SceneObject.IsKeptAcrossLoads));
            if (roots.Count == 0)
                return;

            // Everything is disabled before anything is gone, so a listener can still reach what it has to unsubscribe from.
            var components = roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)).ToList();
            components.ForEach(component => component.TryBeginPerishing());
            components.ForEach(component => component.CallDestroyedHook());
            roots.ForEach(root => Entity.DestroyNow(root.SceneObject));
        }
    }
}
