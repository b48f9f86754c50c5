namespace ZizEngine.Loop;

/// <summary>The components that want one kind of update, in running order. Those that join while it runs wait for the next run.</summary>
internal sealed class UpdateList(UpdatePhase phase)
{
    private const int Joining = -1;

    private readonly List<Component> _joining = [];
    private Component?[] _members = [];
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
            _members[place - 1] = null;
            _hasGaps = true;
        }

        place = 0;
    }

    public void Run()
    {
        if (_hasGaps)
            CloseGaps();
        if (_joining.Count > 0)
            Admit();

        // One loop for each phase, so that each call goes straight to the hook. A fault is logged and the loop goes on after it;
        // members that leave meanwhile leave a gap.
        var (members, count, next) = (_members, _count, 0);
        while (next < count)
        {
            try
            {
                switch (phase)
                {
                    case UpdatePhase.Frame:
                        for (; next < count; next++)
                            members[next]?.RunUpdate();
                        break;
                    case UpdatePhase.Fixed:
                        for (; next < count; next++)
                            members[next]?.RunFixedUpdate();
                        break;
                    default:
                        for (; next < count; next++)
                            members[next]?.RunLateUpdate();
                        break;
                }
            }
            catch (Exception exception)
            {
                Log.Fault(exception, members[next]);
                next++;
            }
        }
    }

    /// <summary>One more than the component's index here; 0 when it is not a member.</summary>
    private ref int Place(Component component) => ref component.UpdatePlaces[(int)phase];

    private void CloseGaps()
    {
        var kept = 0;
        for (var i = 0; i < _count; i++)
        {
            if (_members[i] is { } component)
                Put(component, kept++);
        }

        Array.Clear(_members, kept, _count - kept);
        _count = kept;
        _hasGaps = false;
    }

    private void Admit()
    {
        DropThoseThatLeft();
        _joining.Sort(Component.ByRunningOrder);
        var old = _count - 1;
        _count += _joining.Count;
        if (_count > _members.Length)
            Array.Resize(ref _members, _count * 2);

        for (int target = _count - 1, next = _joining.Count - 1; next >= 0; target--)
        {
            var isOldLater = old >= 0 && _members[old]!.RunningOrder > _joining[next].RunningOrder;
            Put(isOldLater ? _members[old--]! : _joining[next--], target);
        }

        _joining.Clear();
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
        _members[index] = component;
        Place(component) = index + 1;
    }
}
