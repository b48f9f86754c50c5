using System.Diagnostics.CodeAnalysis;

namespace ZizFramework.Presentation;

/// <summary>Components by string id. The first to register keeps an id, and only it can give the id up.</summary>
public sealed class IdRegistry<T> where T : Component
{
    private readonly Dictionary<string, T> _entries = [];

    public bool TryGet(string id, [NotNullWhen(true)] out T? entry) => _entries.TryGetValue(id, out entry) && entry != null;

    /// <summary>Tells whether <paramref name="entry"/> holds the id now.</summary>
    public bool TryAdd(string id, T entry)
    {
        if (TryGet(id, out var holder))
            return holder == entry;

        _entries[id] = entry;
        return true;
    }

    /// <summary>As <see cref="TryAdd"/>, and logs a refusal.</summary>
    public void Add(string id, T entry)
    {
        if (!TryAdd(id, entry))
            Log.Error($"{typeof(T).Name} - the ID \"{id}\" is already taken by \"{_entries[id].SceneObject.Name}\".", entry);
    }

    public void Remove(string id, T entry)
    {
        if (_entries.TryGetValue(id, out var holder) && holder == entry)
            _entries.Remove(id);
    }
}
