namespace ZizFramework.Utilities;

/// <summary>Keeps inactive copies of templates for reuse. Templates are told apart by name, so an instance must keep its name.</summary>
public sealed class Pool : Component
{
    public const string SPAWNED_MESSAGE_NAME = nameof(ISpawned.OnSpawned);
    public const string DESPAWNED_MESSAGE_NAME = nameof(IDespawned.OnDespawned);
    public const string DESPAWNED_SILENT_MESSAGE_NAME = nameof(IDespawnedSilent.OnDespawnedSilent);

    /// <summary>Tells instances of spawns and despawns even while scene code is still building, before they are created.</summary>
    public bool BroadcastMessagesOutOfPlayMode;

    [NotCloned]
    private readonly Dictionary<string, Pool2ObjectData> _dataDictionary = [];

    // Used as a stack, because a receiver may spawn or despawn in its turn.
    [NotCloned]
    private readonly List<Component> _receivers = [];

    [NotCloned]
    private readonly HashSet<Transform> _leaving = [];

    /// <summary>Makes a pool when the scene has none.</summary>
    public static Pool Instance => Scene.Single<Pool>() != null ? Scene.Single<Pool>()! : new SceneObject("Pool").Add<Pool>();

    public Transform MyTransform => Transform;

    /// <summary>Spawns under the pool, wherever the instance happens to stand.</summary>
    public Transform Spawn(Transform template)
    {
        var instance = DataFor(template).Spawn(template);
        instance.SetParent(MyTransform);
        return Activate(instance, template);
    }

    /// <param name="useTransform">Whether to move the instance under <paramref name="newParent"/>, or the pool if that is none.</param>
    public Transform Spawn(Transform template, Vector3 position, Quaternion rotation, Transform? newParent = null, bool useTransform = true)
    {
        var instance = DataFor(template).Spawn(template);
        if (useTransform && instance.Parent != ParentOrPool(newParent))
            instance.SetParent(ParentOrPool(newParent));

        instance.SetPose(position, rotation);
        return Activate(instance, template);
    }

    /// <summary>A second despawn of the same instance tells nobody and queues nothing.</summary>
    public void Despawn(Transform instance, bool reparentToPool = true, bool isNormalDespawn = true)
    {
        if (instance == null || !_leaving.Add(instance))
            return;

        try
        {
            var data = DataFor(instance);
            if (!data.IsWaiting(instance))
                AnnounceDespawn(instance, isNormalDespawn);

            instance.SceneObject.SetActive(false);
            data.Despawn(instance);
            if (reparentToPool)
                instance.SetParent(MyTransform);
        }
        finally
        {
            _leaving.Remove(instance);
        }
    }

    /// <summary>Makes instances ahead of need.</summary>
    public void SpawnToDespawned(Transform template, int count)
    {
        for (var i = 0; i < count; i++)
            DataFor(template).SpawnToDespawned(template, MyTransform);
    }

    /// <summary>A plain copy that the pool knows nothing of.</summary>
    public SceneObject SpawnUnpooled(SceneObject template, Transform? parent)
    {
        var copy = Instantiate(template);
        copy.Transform.SetParent(ParentOrPool(parent));
        return copy;
    }

    public SceneObject SpawnUnpooled(SceneObject template, Vector3 position, Transform? parent, bool isActive)
    {
        var wasActive = template.IsActive;
        template.SetActive(wasActive && isActive);
        var copy = SpawnUnpooled(template, parent);
        template.SetActive(wasActive);
        copy.Transform.Position = position;
        return copy;
    }

    public void DestroyInstance(Transform instance)
    {
        DataFor(instance).Forget(instance);
        Destroy(instance.SceneObject);
    }

    protected override void WhenDestroyed() => _dataDictionary.Clear();

    private Transform ParentOrPool(Transform? parent) => parent != null ? parent : MyTransform;

    private Pool2ObjectData DataFor(Transform templateOrInstance)
    {
        if (!_dataDictionary.TryGetValue(templateOrInstance.SceneObject.Name, out var data))
            _dataDictionary[templateOrInstance.SceneObject.Name] = data = new Pool2ObjectData();

        return data;
    }

    private Transform Activate(Transform instance, Transform template)
    {
        instance.SceneObject.Name = template.SceneObject.Name;
        instance.SceneObject.SetActive(true);
        Broadcast<ISpawned>(instance, SPAWNED_MESSAGE_NAME, static receiver => receiver.OnSpawned());
        return instance;
    }

    private void AnnounceDespawn(Transform instance, bool isNormalDespawn)
    {
        if (isNormalDespawn)
            Broadcast<IDespawned>(instance, DESPAWNED_MESSAGE_NAME, static receiver => receiver.OnDespawned());
        else
            Broadcast<IDespawnedSilent>(instance, DESPAWNED_SILENT_MESSAGE_NAME, static receiver => receiver.OnDespawnedSilent());
    }

    private void Broadcast<T>(Transform instance, string message, Action<T> tell)
    {
        if (Scene.IsComposing && !BroadcastMessagesOutOfPlayMode)
        {
            Log.Warning($"Skipping {message} in edit mode - not playing!", instance);
            return;
        }

        var first = _receivers.Count;
        instance.SceneObject.CollectInChildren(_receivers);
        var end = _receivers.Count;
        try
        {
            for (var i = first; i < end; i++)
            {
                if (_receivers[i] != null && _receivers[i] is T receiver)
                    tell(receiver);
            }
        }
        finally
        {
            _receivers.RemoveRange(first, _receivers.Count - first);
        }
    }
}
