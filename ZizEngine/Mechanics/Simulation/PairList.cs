namespace ZizEngine.Mechanics;

/// <summary>A world's pairs, oldest first, which is also the order of their notices.</summary>
internal sealed class PairList(PhysicsWorld world, PhysicsSystem system)
{
    private readonly List<Pair> _pairs = [];
    private readonly Stack<Pair> _spare = new();
    private readonly List<Proxy> _seeking = [];
    private readonly List<Proxy> _near = [];
    private readonly List<(Pair Pair, NoticeKinds Kind)> _notices = [];
    private ulong _lastId;

    public void Seek(Proxy proxy)
    {
        if (!proxy.SeeksPairs)
            _seeking.Add(proxy);
        proxy.SeeksPairs = true;
    }

    public void Forget(Proxy proxy)
    {
        proxy.SeeksPairs = false;
        while (proxy.Pairs.Count > 0)
            proxy.Pairs[^1].End();
    }

    /// <summary>Brings up to date the pairs of every proxy that has left its loose bounds or changed its role.</summary>
    public void Match()
    {
        foreach (var proxy in _seeking)
        {
            if (proxy.SeeksPairs && proxy.World == world)
                Match(proxy);
        }

        _seeking.Clear();
    }

    public void Collide()
    {
        foreach (var pair in _pairs)
        {
            if (!pair.IsOver && pair.Kind == PairKind.Solid)
                pair.Collide(world);
        }
    }

    /// <summary>Tests what pushes nothing at the poses in which the step has left it, and lets go of pairs that have drifted apart.</summary>
    public void Review()
    {
        var kept = 0;
        for (var i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (pair.IsOver)
            {
                _spare.Push(pair);
                continue;
            }

            Review(pair);
            if (kept++ != i)
                _pairs[kept - 1] = pair;
        }

        _pairs.RemoveRange(kept, _pairs.Count - kept);
    }

    public void DeliverNotices()
    {
        foreach (var (pair, kind) in _notices)
        {
            if (!pair.IsOver)
                Notices.Deliver(pair, kind);
        }

        _notices.Clear();
    }

    private void Review(Pair pair)
    {
        if (pair.Kind == PairKind.Trigger)
            pair.Sense(world);
        else if (pair.Kind == PairKind.Reported)
            pair.Collide(world);

        if (!pair.IsTouching && !pair.WasTouching)
        {
            if (!pair.A.LooseBounds.Overlaps(pair.B.LooseBounds))
                pair.End();
            return;
        }

        var kind = Notices.KindFor(pair);
        pair.WasTouching = pair.IsTouching;
        if (((pair.A.Wanted | pair.B.Wanted) & kind) != 0)
            _notices.Add((pair, kind));
    }

    private void Match(Proxy proxy)
    {
        proxy.SeeksPairs = false;
        for (var i = proxy.Pairs.Count - 1; i >= 0; i--)
        {
            var pair = proxy.Pairs[i];
            var kind = Pair.KindOf(pair.A, pair.B, system);
            if (kind == PairKind.Strangers)
                pair.End();
            else
                pair.Become(kind);
        }

        world.Tree.Collect(new Beam(proxy.LooseBounds), _near);
        foreach (var other in _near)
        {
            if (!other.LooseBounds.Overlaps(proxy.LooseBounds) || ArePaired(proxy, other))
                continue;

            var kind = Pair.KindOf(proxy, other, system);
            if (kind == PairKind.Strangers)
                continue;

            var pair = _spare.TryPop(out var spare) ? spare : new Pair();
            pair.Begin(++_lastId, proxy, other, kind);
            _pairs.Add(pair);
        }
    }

    private static bool ArePaired(Proxy a, Proxy b)
    {
        var (few, many) = a.Pairs.Count <= b.Pairs.Count ? (a, b) : (b, a);
        foreach (var pair in few.Pairs)
        {
            if (pair.Other(few) == many)
                return true;
        }

        return false;
    }
}
