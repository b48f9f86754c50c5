namespace ZizFramework.Utilities;

/// <summary>Finds transforms and UI rectangles by id. The first registration of an id wins, and a miss is silent.</summary>
public sealed class TransformCacheController : Component
{
    private readonly Dictionary<string, Transform> _idToTransformDict = [];
    private readonly Dictionary<string, UIRect> _idToRectTransformDict = [];

    public static TransformCacheController Instance => Scene.Single<TransformCacheController>()!;

    public void Register(string id, Transform t) => _idToTransformDict.TryAdd(id, t);

    public void Register(string id, UIRect t)
    {
        _idToRectTransformDict.TryAdd(id, t);
        Register(id, t.Transform);
    }

    /// <summary>Frees the id, whoever registered it.</summary>
    public void Unregister(string id)
    {
        _idToTransformDict.Remove(id);
        _idToRectTransformDict.Remove(id);
    }

    /// <summary>Removes only the entries under the id that are <paramref name="owner"/>'s.</summary>
    public void Unregister(string id, Transform owner)
    {
        if (_idToTransformDict.TryGetValue(id, out var transform) && transform == owner)
            _idToTransformDict.Remove(id);

        if (_idToRectTransformDict.TryGetValue(id, out var rect) && rect.Transform == owner)
            _idToRectTransformDict.Remove(id);
    }

    public Transform? GetTransformForID(string id) => _idToTransformDict.GetValueOrDefault(id);

    public UIRect? GetRectTransformForID(string id) => _idToRectTransformDict.GetValueOrDefault(id);
}
