namespace ZizEngine.Loop;

/// <summary>The components that a system serves, in the order they joined. They may join and leave while it is being served.</summary>
internal sealed class Roster<T> where T : Component
{
    private readonly List<T> _members = [];
    private readonly HashSet<T> _listed = [];

    /// <summary>May still hold some that were disabled since the last <see cref="Serve"/>.</summary>
    public List<T> Members => _members;

    /// <summary>There is no leaving: a member drops out once it is no longer active and enabled.</summary>
    public void Join(T member)
    {
        if (_listed.Add(member))
            _members.Add(member);
    }

    public void Serve(Action<T> serve)
    {
        DropThoseThatLeft();
        for (int i = 0, count = _members.Count; i < count; i++)
        {
            try
            {
                if (_members[i].IsActiveAndEnabled)
                    serve(_members[i]);
            }
            catch (Exception exception)
            {
                Log.Fault(exception, _members[i]);
            }
        }
    }

    public void DropThoseThatLeft()
    {
        var kept = 0;
        for (var i = 0; i < _members.Count; i++)
        {
            if (_members[i].IsActiveAndEnabled)
                _members[kept++] = _members[i];
            else
                _listed.Remove(_members[i]);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }
}
