using System.Runtime.InteropServices;

namespace ZizEngine.Loop;

/// <summary>
/// The components that want one kind of update, in running order. Those that join while it runs wait for the next run.
/// Each entry holds the component and the address of its class's own hook, so that a long run reads nothing but this array and
/// touches a component only where its hook does: with many components spread among their objects' parts, the component's type,
/// which a virtual call reads first, would cost a second trip to memory for each.
/// </summary>
internal sealed unsafe class UpdateList(UpdatePhase phase)
{
    private const int Joining = -1;

    /// <summary>Up to this many, the members and their classes mostly stay in the cache between frames.</summary>
    private const int FewEnoughToStayCached = 4096;

    private readonly List<Component> _joining = [];
    private readonly Dictionary<nint, int> _countsByHook = [];
    private Entry[] _members = [];
    private delegate*<Component, void> _commonest;
    private int _count;
    private bool _hasGaps;

    public void Add(Component component)
    {
        Place(component) = Joining;
        _joining.Add(component);
    }

    public void Remove(Component component)
    {
        ref var place = ref Place(component);
        if (place > 0)
        {
            ref var entry = ref _members[place - 1];
            _countsByHook[(nint)entry.Hook]--;
            entry.Member = null;
            _hasGaps = true;
        }

        place = 0;
    }

    public void Run()
    {
        if (_hasGaps || _joining.Count > 0)
        {
            CloseGaps();
            Admit();
            _commonest = Commonest();
        }

        if (_count > FewEnoughToStayCached)
            RunByAddress();
        else
            RunByClass();
    }

    // Components that stay in the cache are cheapest called virtually, for the compiler specialises such a call for its likeliest
    // class; one loop for each phase, so that each call goes straight to the hook. Each way of running has a method of its own, so
    // that the compiler tunes it for the lists that it runs. A fault is logged and the loop goes on after it; members that leave
    // meanwhile leave a gap.
    private void RunByClass()
    {
        var (members, count, next) = (_members, _count, 0);
        while (next < count)
        {
            try
            {
                if (phase == UpdatePhase.Frame)
                {
                    for (; next < count; next++)
                        members[next].Member?.RunUpdate();
                }
                else if (phase == UpdatePhase.Fixed)
                {
                    for (; next < count; next++)
                        members[next].Member?.RunFixedUpdate();
                }
                else
                {
                    for (; next < count; next++)
                        members[next].Member?.RunLateUpdate();
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, members[next++].Member);
            }
        }
    }

    // The commonest hook has a call of its own, which thus always leads to the same place, so that the processor foresees where
    // calls go about as well as it does for a virtual call that the compiler has specialised for its likeliest class.
    private void RunByAddress()
    {
        var (members, count, next) = (_members, _count, 0);
        var commonest = _commonest;
        while (next < count)
        {
            try
            {
                for (; next < count; next++)
                {
                    ref var entry = ref members[next];
                    if (entry.Member is not { } member)
                        continue;

                    if ((nint)entry.Hook == (nint)commonest)
                        commonest(member);
                    else
                        entry.Hook(member);
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, members[next++].Member);
            }
        }
    }

    /// <summary>One more than the component's index here; 0 when it is not a member.</summary>
    private ref int Place(Component component) => ref component.UpdatePlaces[(int)phase];

    private void CloseGaps()
    {
        if (!_hasGaps)
            return;

        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_members[i].Member is { } component)
                Put(component, kept++);
        }

        Array.Clear(_members, kept, _count - kept);
        _count = kept;
        _hasGaps = false;
    }

    private void Admit()
    {
        DropThoseThatLeft();
        if (_joining.Count == 0)
            return;

        _joining.Sort(Component.ByRunningOrder);
        foreach (var component in _joining)
            CollectionsMarshal.GetValueRefOrAddDefault(_countsByHook, (nint)component.Class.HookOf(phase), out _)++;
        var old = _count - 1;
        _count += _joining.Count;
        if (_count > _members.Length)
            Array.Resize(ref _members, _count * 2);

        for (int target = _count - 1, next = _joining.Count - 1; next >= 0; target--)
        {
            var isOldLater = old >= 0 && _members[old].Member!.RunningOrder > _joining[next].RunningOrder;
            Put(isOldLater ? _members[old--].Member! : _joining[next--], target);
        }

        _joining.Clear();
    }

    private delegate*<Component, void> Commonest()
    {
        var (commonest, most) = ((nint)0, 0);
        foreach (var (hook, count) in _countsByHook)
        {
            if (count > most)
                (commonest, most) = (hook, count);
        }

        return (delegate*<Component, void>)commonest;
    }

    // One that left and joined again is listed twice; clearing the mark keeps only its first entry.
    private void DropThoseThatLeft()
    {
        var kept = 0;
        for (var i = 0; i < _joining.Count; i++)
        {
            if (Place(_joining[i]) != Joining)
                continue;

            Place(_joining[i]) = 0;
            _joining[kept++] = _joining[i];
        }

        _joining.RemoveRange(kept, _joining.Count - kept);
    }

    private void Put(Component component, int index)
    {
        _members[index] = new(component, component.Class.HookOf(phase));
        Place(component) = index + 1;
    }

    private struct Entry(Component member, delegate*<Component, void> hook)
    {
        public Component? Member = member;
        public readonly delegate*<Component, void> Hook = hook;
    }
}
