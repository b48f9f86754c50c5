namespace ZizEngine.Mechanics;

/// <summary>
/// Trees of colliders that left the world, kept for the next mesh collider to fill, since a level's ground is often switched off or
/// destroyed only for another like it to be built; a tree's buffers then serve again instead of growing anew.
/// </summary>
internal sealed class TriangleTreePool
{
    private const int MostKept = 16;

    private readonly List<TriangleTree> _kept = [];

    /// <summary>The smallest kept tree that holds <paramref name="triangles"/> without growing, else the largest, else a new one.</summary>
    public TriangleTree Take(int triangles)
    {
        var best = -1;
        for (var i = 0; i < _kept.Count; i++)
        {
            var capacity = _kept[i].Capacity;
            var bestCapacity = best < 0 ? 0 : _kept[best].Capacity;
            var (fits, bestFits) = (capacity >= triangles, best >= 0 && bestCapacity >= triangles);
            if (best < 0 || (fits && (!bestFits || capacity < bestCapacity)) || (!fits && !bestFits && capacity > bestCapacity))
                best = i;
        }

        if (best < 0)
            return new TriangleTree();

        var tree = _kept[best];
        _kept[best] = _kept[^1];
        _kept.RemoveAt(_kept.Count - 1);
        return tree;
    }

    public void Return(TriangleTree tree)
    {
        tree.Empty();
        if (_kept.Count < MostKept)
            _kept.Add(tree);
    }
}
