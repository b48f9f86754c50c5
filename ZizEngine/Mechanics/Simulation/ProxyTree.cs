using Jitter2.Collision;

namespace ZizEngine.Mechanics;

/// <summary>The world's colliders by place.</summary>
internal sealed class ProxyTree
{
    // Pairs are kept by the world, with their state, so the tree is told to keep none.
    private readonly DynamicTree _tree = new(static (_, _) => false);
    private readonly Stack<int> _pending = new();

    public void Add(Proxy proxy) => _tree.AddProxy(proxy, active: false);

    public void Move(Proxy proxy) => _tree.Update(proxy);

    public void Remove(Proxy proxy) => _tree.RemoveProxy(proxy);

    /// <summary>Replaces the list's contents with the colliders whose loose bounds a beam touches.</summary>
    public void Collect(in Beam beam, List<Proxy> found)
    {
        found.Clear();
        var nodes = _tree.Nodes;
        if (_tree.Root != DynamicTree.NullNode)
            _pending.Push(_tree.Root);

        while (_pending.TryPop(out var index))
        {
            ref readonly var node = ref nodes[index];
            if (!beam.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
                continue;

            if (node.IsLeaf)
            {
                found.Add((Proxy)node.Proxy!);
                continue;
            }

            _pending.Push(node.Right);
            _pending.Push(node.Left);
        }
    }
}
