namespace ZizEngine.Mechanics;

/// <summary>
/// A world's pairs, oldest first, which is also the order of their notices. A pair of things that neither move nor are awake, and
/// that nobody hears staying in touch, rests aside and costs nothing until either side moves, wakes or changes its role, or until
/// someone starts to listen for staying.
/// </summary>
internal sealed class PairList(PhysicsWorld world, PhysicsSystem system)
{
    private const NoticeKinds Staying = NoticeKinds.CollisionStay | NoticeKinds.TriggerStay;

    private static readonly Comparison<Pair> ById = static (a, b) => a.Id.CompareTo(b.Id);

    private readonly List<Pair> _pairs = [];
    private readonly List<Pair> _resting = [];
    private readonly List<Pair> _revived = [];
    private readonly List<Pair> _merged = [];
    private readonly Stack<Pair> _spare = new();
    private readonly List<Proxy> _seeking = [];
    private readonly List<Proxy> _near = [];
    private readonly List<(Pair Pair, NoticeKinds Kind)> _notices = [];
    private ulong _lastId;
    private int _listenersSeen;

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
            End(proxy.Pairs[^1]);
    }

    /// <summary>Brings back the resting pairs of one that moves, wakes or changes.</summary>
    public void Revive(Proxy proxy)
    {
        foreach (var pair in proxy.Pairs)
            Revive(pair);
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
        TakeBackRevived();
        foreach (var pair in _pairs)
        {
            if (!pair.IsOver && pair.Kind == PairKind.Solid)
                pair.Collide(world);
        }
    }

    /// <summary>Tests what pushes nothing at the poses in which the step has left it, and lets go of pairs that have drifted apart.</summary>
    public void Review()
    {
        TakeBackRevived();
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
            if (!pair.IsOver && CanRest(pair))
            {
                pair.RestingIndex = _resting.Count;
                _resting.Add(pair);
                continue;
            }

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
                End(pair);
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
            {
                End(pair);
                continue;
            }

            pair.Become(kind);
            Revive(pair);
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

    /// <summary>Whether the pair would come out of the next steps as it went in, and nobody would hear of it.</summary>
    private static bool CanRest(Pair pair) =>
        pair.IsTested && pair.IsTouching == pair.WasTouching
        && !pair.A.IsAwake && !pair.B.IsAwake && !pair.A.HasMoved && !pair.B.HasMoved
        && (!pair.IsTouching || ((pair.A.Wanted | pair.B.Wanted) & Staying) == 0);

    private void Revive(Pair pair)
    {
        var index = pair.RestingIndex;
        if (index < 0)
            return;

        var last = _resting[^1];
        (_resting[index], last.RestingIndex, pair.RestingIndex) = (last, index, -1);
        _resting.RemoveAt(_resting.Count - 1);
        _revived.Add(pair);
    }

    private void End(Pair pair)
    {
        Revive(pair);
        pair.End();
    }

    /// <summary>Puts the revived pairs back among the others, in their order.</summary>
    private void TakeBackRevived()
    {
        if (system.ListenersForStaying != _listenersSeen)
        {
            _listenersSeen = system.ListenersForStaying;
            while (_resting.Count > 0)
                Revive(_resting[^1]);
        }

        if (_revived.Count == 0)
            return;

        _revived.Sort(ById);
        _merged.Clear();
        var (old, back) = (0, 0);
        while (old < _pairs.Count || back < _revived.Count)
        {
            var takesOld = back == _revived.Count || (old < _pairs.Count && _pairs[old].Id < _revived[back].Id);
            var pair = takesOld ? _pairs[old++] : _revived[back++];
            if (takesOld || !pair.IsOver)
                _merged.Add(pair);
        }

        _pairs.Clear();
        _pairs.AddRange(_merged);
        _revived.Clear();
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
