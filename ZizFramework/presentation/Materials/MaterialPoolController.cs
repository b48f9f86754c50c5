/*
 * Keeps one queue of idle copies per original material, keyed by the original itself. A request
 * takes the copy at the front of that queue or clones the original when the queue is empty, and a
 * return joins the back. Lent copies are in no list here, so destroying the component destroys the
 * idle ones alone.
 */
namespace ZizFramework.Presentation;

/// <summary>Lends copies of materials and takes them back for reuse, oldest first.</summary>
public sealed class MaterialPoolController : Component
{
    public List<Material> MaterialList = [];

    private readonly Dictionary<Material, MaterialPoolData> _materialToPooledMaterialDict = [];

    /// <summary>The caller owns the copy until it returns it.</summary>
    public Material GetFreeMaterial(Material original)
    {
        var data = DataFor(original);
        if (data.FreeMaterialList.Count == 0)
            return data.OriginalMaterial.Clone();

        // Taking from the front while returns go to the back gives the oldest-first order. The
        // copy keeps whatever its last user set on it.
        var free = data.FreeMaterialList[0];
        data.FreeMaterialList.RemoveAt(0);
        return free;
    }

    /// <summary>
    /// Pass the same original the copy was requested with, because it selects the queue.
    /// </summary>
    public void ReturnUsedMaterial(Material original, Material used) => DataFor(original).FreeMaterialList.Add(used);

    /// <summary>
    /// Makes empty queues for the listed materials; no copies are cloned yet.
    /// </summary>
    protected override void WhenEnabled()
    {
        foreach (var material in MaterialList)
            DataFor(material);
    }

    protected override void WhenDestroyed()
    {
        foreach (var data in _materialToPooledMaterialDict.Values)
        {
            foreach (var free in data.FreeMaterialList)
                Destroy(free);

            data.FreeMaterialList.Clear();
        }

        _materialToPooledMaterialDict.Clear();
    }

    private MaterialPoolData DataFor(Material original)
    {
        if (!_materialToPooledMaterialDict.TryGetValue(original, out var data))
            _materialToPooledMaterialDict[original] = data = new MaterialPoolData { OriginalMaterial = original };

        return data;
    }

    public sealed class MaterialPoolData
    {
        public Material OriginalMaterial = null!;
        public List<Material> FreeMaterialList = [];
    }
}
