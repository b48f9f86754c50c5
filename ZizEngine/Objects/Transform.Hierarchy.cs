/*
 * Keeps the tree of transforms and spreads changes of pose or parent down it. SetParent checks the
 * move, relinks through Link, restores the world pose if asked, then calls Changed, which marks
 * the subtree stale and tells its watchers. Link keeps three things in step: the parent's child
 * list, this child's slot in it and the watcher counts of the ancestors. Read children through
 * ChildSpan, which closes gaps first; the raw _children list may hold nulls.
 */
using System.Runtime.InteropServices;

namespace ZizEngine.Objects;

public sealed partial class Transform
{
    // A child that leaves is only blanked, and the list is closed up when next read: emptying a big holder stays linear.
    private List<Transform>? _children;
    private bool _hasGaps;
    /// <summary>
    /// The slot in the parent's raw list, blanks counted, so that Link can blank it without a
    /// search.
    /// </summary>
    private int _indexInParent;
    private ITransformWatcher[] _watchers = [];
    /// <summary>
    /// Its own watchers plus those of all descendants.
    /// </summary>
    private int _watchersInTree;

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public int ChildCount => ChildSpan.Length;

    /// <summary>A copy, so children may be moved or destroyed while it is walked. Per frame, use <see cref="ChildSpan"/>.</summary>
    public Transform[] Children => [.. ChildSpan];

    /// <summary>The children in place; valid until the hierarchy changes.</summary>
    public ReadOnlySpan<Transform> ChildSpan
    {
        get
        {
            if (_hasGaps)
                CloseGaps();
            return CollectionsMarshal.AsSpan(_children);
        }
    }

    /// <summary>Its place among its parent's children; a written value is clamped. Always 0 for a root.</summary>
    public int SiblingIndex
    {
        get => Parent is null ? 0 : Parent.ChildSpan.IndexOf(this);
        set
        {
            if (Parent is null || Engine.Refuses("reorder an object", SceneObject))
                return;

            // Reading SiblingIndex closes the gaps, so the index fits the raw list. The clamp sees
            // the count after the removal: with three children, 9 becomes 2, the last place.
            Parent._children!.RemoveAt(SiblingIndex);
            Parent._children.Insert(Maths.Clamp(value, 0, Parent._children.Count), this);
            // Here only to renumber the slots that the move shifted.
            Parent.CloseGaps();
            Changed(TransformChange.Parent);
        }
    }

    public Transform GetChild(int index) => ChildSpan[index];

    /// <summary>The child of that name, or the descendant at a path such as "Arm/Hand".</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildSpan)
        {
            // The first child of that name decides: if the rest of the path fails below it, a
            // later namesake is not tried.
            if (name.SequenceEqual(child.SceneObject.Name))
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
        }

        return null;
    }

    /// <summary>The first descendant of that name, depth first.</summary>
    public Transform? FindDescendant(string name)
    {
        foreach (var child in ChildSpan)
        {
            if ((child.SceneObject.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>True for itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsChildOf(ancestor) ?? false);

    /// <summary>Makes it the parent's last child, or a root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        // Turns a destroyed parent into a real null, which the plain null tests below rely on.
        parent = parent == null ? null : parent;
        if (IsDestroyed || ReferenceEquals(parent, Parent) || !CanMoveUnder(parent) || Engine.Refuses("move an object under another", SceneObject))
            return;

        // Read before Link, since world values depend on Parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        _eased?.Forget();
        Link(parent);
        if (keepWorldPose)
        {
            _localPosition = parent?.InverseTransformPoint(position) ?? position;
            _localRotation = parent is null ? rotation : (parent.Rotation.Inverted * rotation).Normalized;
            // Needs the new _localRotation, along whose axes the parent's scale is measured: world
            // scale 6 under a parent scale of 2 gives 3. Measuring also refreshes the cached
            // matrix with the old scale, so Changed has to follow.
            _localScale = parent is null ? scale : DivideOrZero(scale, ParentScaleAlongOwnAxes);
        }

        Changed(TransformChange.Parent | TransformChange.Position | TransformChange.Rotation | TransformChange.Scale);
        SceneObject.RefreshActivity();
    }

    public void DetachChildren()
    {
        foreach (var child in Children)
            child.SetParent(null);
    }

    public void Watch(ITransformWatcher watcher)
    {
        // A new array each time, so a TellWatchers loop under way finishes on the old one.
        _watchers = [.. _watchers, watcher];
        CountWatchers(1);
    }

    public void Unwatch(ITransformWatcher watcher)
    {
        var index = Array.IndexOf(_watchers, watcher);
        if (index < 0)
            return;

        _watchers = [.. _watchers.AsSpan(0, index), .. _watchers.AsSpan(index + 1)];
        CountWatchers(-1);
    }

    /// <summary>
    /// Changes links and counts and marks the pose stale; telling watchers and refreshing activity
    /// are left to the caller.
    /// </summary>
    internal void Link(Transform? parent)
    {
        if (Parent is not null)
        {
            Parent._children![_indexInParent] = null!;
            Parent._hasGaps = true;
            Parent.CountWatchers(-_watchersInTree);
        }

        Parent = parent;
        MarkStale();
        if (parent is null)
            return;

        parent._children ??= [];
        // Reclaims blanked slots before the list would grow. It has to precede taking the slot
        // number from Count.
        if (parent._hasGaps && parent._children.Count == parent._children.Capacity)
            parent.CloseGaps();
        _indexInParent = parent._children.Count;
        parent._children.Add(this);
        parent.CountWatchers(_watchersInTree);
    }

    internal void TellWatchers(TransformChange change) => TellWatchers(this, change);

    private bool CanMoveUnder(Transform? parent)
    {
        // IsChildOf is true for itself, so this also refuses a transform as its own parent.
        if (parent is null || (parent.SceneObject.IsTemplate == SceneObject.IsTemplate && !parent.IsChildOf(this)))
            return true;

        Log.Error($"It cannot become a child of \"{parent.SceneObject.Name}\": that is below it, or only one of them is a template.", SceneObject);
        return false;
    }

    private void CountWatchers(int change)
    {
        for (var at = this; at is not null && change != 0; at = at.Parent)
            at._watchersInTree += change;
    }

    private void CloseGaps()
    {
        _hasGaps = false;
        _children!.RemoveAll(static child => child is null);
        for (var i = 0; i < _children.Count; i++)
            _children[i]._indexInParent = i;
    }

    private void Changed(TransformChange change)
    {
        MarkStale();
        TellWatchersInTree(this, change);
    }

    // Whatever is below a stale transform is stale already.
    private void MarkStale()
    {
        // Sound because Freshen brings the parent up to date with the child. A second write before
        // any read stops here.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in ChildSpan)
            child.MarkStale();
    }

    private void TellWatchersInTree(Transform source, TransformChange change)
    {
        TellWatchers(source, change);
        // Equal counts mean no watcher sits below, so the walk ends; 1 own of 3 in the tree goes
        // on.
        if (_watchersInTree == _watchers.Length)
            return;

        foreach (var child in ChildSpan)
            child.TellWatchersInTree(source, change);
    }

    private void TellWatchers(Transform source, TransformChange change)
    {
        foreach (var watcher in _watchers)
            watcher.TransformChanged(source, change);
    }
}
