namespace ZizFramework.Utilities;

/// <summary>The pool's instances of one template: those handed out, and those waiting, oldest first.</summary>
public sealed class Pool2ObjectData
{
    private readonly HashSet<Transform> _spawned = [];
    private readonly Queue<Transform> _despawned = [];
    private readonly HashSet<Transform> _waiting = [];

    public IReadOnlySet<Transform> Spawned => _spawned;

    public IReadOnlyCollection<Transform> Despawned => _despawned;

    /// <summary>The instance that has waited longest, or a new one; either is still inactive.</summary>
    public Transform Spawn(Transform template)
    {
        var instance = Take(template);

        // Instances destroyed with their parents never come back; dropping them before the set would grow keeps it from growing for ever.
        if (_spawned.Count == _spawned.Capacity)
            _spawned.RemoveWhere(static each => each == null);
        _spawned.Add(instance);
        return instance;
    }

    /// <summary>An instance that is waiting already is not queued again.</summary>
    public void Despawn(Transform instance)
    {
        _spawned.Remove(instance);
        if (_waiting.Add(instance))
            _despawned.Enqueue(instance);

        instance.SceneObject.SetActive(false);
    }

    public void SpawnToDespawned(Transform template, Transform parent) => Despawn(CopyInactive(template, parent));

    /// <summary>Throws when nothing is waiting. The instance may have been destroyed while it waited.</summary>
    public Transform DequeueDespawned()
    {
        var instance = _despawned.Dequeue();
        _waiting.Remove(instance);
        return instance;
    }

    internal bool IsWaiting(Transform instance) => _waiting.Contains(instance);

    internal void Forget(Transform instance) => _spawned.Remove(instance);

    private Transform Take(Transform template)
    {
        while (_despawned.Count > 0)
        {
            var instance = DequeueDespawned();
            if (instance != null)
                return instance;

            Log.Error($"Error: Null instance dequeued for template {template.SceneObject.Name}", template);
        }

        return CopyInactive(template, parent: null);
    }

    private static Transform CopyInactive(Transform template, Transform? parent)
    {
        template.SceneObject.SetActive(false);
        var copy = Entity.Instantiate(template, parent);
        template.SceneObject.SetActive(true);
        return copy;
    }
}
