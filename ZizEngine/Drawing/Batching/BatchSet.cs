using System.Runtime.InteropServices;

namespace ZizEngine.Drawing;

/// <summary>Turns single instances into few draw calls, in the order they must be made. Allocates nothing once it has grown.</summary>
public sealed class BatchSet
{
    private readonly Dictionary<DrawState, int> _groupOf = [];
    private readonly List<Group> _groups = [];
    private readonly List<Instance> _added = [];
    private readonly List<int> _groupOfAdded = [];
    private readonly List<Order> _order = [];
    private readonly List<Instance> _instances = [];
    private readonly List<Batch> _batches = [];

    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    public ReadOnlySpan<Instance> Instances => CollectionsMarshal.AsSpan(_instances);

    internal void Clear()
    {
        _groupOf.Clear();
        _groups.Clear();
        _added.Clear();
        _groupOfAdded.Clear();
        _order.Clear();
        _batches.Clear();
        _instances.Clear();
    }

    /// <summary>
    /// For what may be drawn in any order. Small things go first, so that they win where they lie flush on a larger one,
    /// and so that the floor they hide need not be shaded.
    /// </summary>
    internal void AddSolid(in DrawState state, in Instance instance, float size)
    {
        ref var group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groupOf, state, out var exists);
        if (!exists)
            group = OpenGroup(state, 0, size);

        Join(group, instance);
    }

    /// <summary>For what is drawn by sorting order, then back to front, then as it was added.</summary>
    internal void AddSorted(in DrawState state, in Instance instance, int sortingOrder, float depth)
    {
        var continues = _order.Count > 0 && _order[^1].SortingOrder == sortingOrder && _order[^1].Rank == -depth && _groups[^1].State == state;
        Join(continues ? _groups.Count - 1 : OpenGroup(state, sortingOrder, -depth), instance);
    }

    internal void Finish()
    {
        CollectionsMarshal.AsSpan(_order).Sort();
        var groups = CollectionsMarshal.AsSpan(_groups);
        var next = 0;
        foreach (var order in _order)
        {
            ref var group = ref groups[order.Group];
            if (_batches.Count > 0 && _batches[^1].State == group.State)
                CollectionsMarshal.AsSpan(_batches)[^1].Count += group.Count;
            else
                _batches.Add(new Batch(group.State, next, group.Count));

            group.Next = next;
            next += group.Count;
        }

        CollectionsMarshal.SetCount(_instances, next);
        var instances = CollectionsMarshal.AsSpan(_instances);
        var added = CollectionsMarshal.AsSpan(_added);
        for (var i = 0; i < added.Length; i++)
            instances[groups[_groupOfAdded[i]].Next++] = added[i];
    }

    private int OpenGroup(in DrawState state, int sortingOrder, float rank)
    {
        _order.Add(new Order(state.Style.Queue, sortingOrder, rank, _groups.Count));
        _groups.Add(new Group { State = state });
        return _groups.Count - 1;
    }

    private void Join(int group, in Instance instance)
    {
        CollectionsMarshal.AsSpan(_groups)[group].Count++;
        _added.Add(instance);
        _groupOfAdded.Add(group);
    }

    private struct Group
    {
        public DrawState State;
        public int Count;
        public int Next;
    }

    private readonly record struct Order(int Queue, int SortingOrder, float Rank, int Group) : IComparable<Order>
    {
        public int CompareTo(Order other) => (Queue, SortingOrder, Rank, Group).CompareTo((other.Queue, other.SortingOrder, other.Rank, other.Group));
    }
}
