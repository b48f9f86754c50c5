namespace ZizFramework.Presentation;

/// <summary>The scene's sequence effects by id. The first to register keeps an id, and only it can give the id up.</summary>
public sealed class ProxyIDEffectController : Component
{
    private readonly IdRegistry<SequenceEffectBase> _idToEffectDict = new();

    public static ProxyIDEffectController? Instance => Scene.Single<ProxyIDEffectController>();

    public void Register(SequenceEffectBase effect) => _idToEffectDict.Add(effect.ID, effect);

    public void Unregister(SequenceEffectBase effect) => _idToEffectDict.Remove(effect.ID, effect);

    /// <summary>An id not registered yet is looked for among all active sequence effects of the scene.</summary>
    public SequenceEffectBase? GetEffect(string id)
    {
        if (_idToEffectDict.TryGet(id, out var effect))
            return effect;

        foreach (var each in Scene.FindAll<SequenceEffectBase>())
            _idToEffectDict.TryAdd(each.ID, each);

        if (_idToEffectDict.TryGet(id, out effect))
            return effect;

        Log.Error($"Cannot find effect with ID = \"{id}\"", this);
        return null;
    }
}
