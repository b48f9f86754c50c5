using System.Runtime.CompilerServices;

namespace ZizDesktop.Graphics;

/// <summary>The graphics-side copies of assets. A copy goes when its asset is destroyed or collected, or has not been drawn for a while.</summary>
/// <param name="create">Makes the copy of an asset.</param>
/// <param name="idlePictures">How many pictures a copy may go unused.</param>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> create, int idlePictures) : IDisposable
    where TAsset : Asset
    where TCopy : IDisposable
{
    private readonly ConditionalWeakTable<TAsset, Entry> _entryOf = [];
    private readonly List<Entry> _entries = [];

    public int Count => _entries.Count;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!_entryOf.TryGetValue(asset, out var entry))
            {
                entry = new Entry(new WeakReference<TAsset>(asset), create(asset));
                _entryOf.Add(asset, entry);
                _entries.Add(entry);
            }

            entry.Idle = 0;
            return entry.Copy;
        }
    }

    /// <summary>Called after each picture.</summary>
    public void Sweep()
    {
        for (var i = _entries.Count - 1; i >= 0; i--)
        {
            var entry = _entries[i];
            var isReachable = entry.Asset.TryGetTarget(out var asset);
            if (asset != null && entry.Idle++ < idlePictures)
                continue;

            if (isReachable)
                _entryOf.Remove(asset!);

            entry.Copy.Dispose();
            _entries[i] = _entries[^1];
            _entries.RemoveAt(_entries.Count - 1);
        }
    }

    /// <summary>Drops every copy. The cache can be used on.</summary>
    public void Dispose()
    {
        foreach (var entry in _entries)
            entry.Copy.Dispose();

        _entries.Clear();
        _entryOf.Clear();
    }

    private sealed record Entry(WeakReference<TAsset> Asset, TCopy Copy)
    {
        public int Idle { get; set; }
    }
}
