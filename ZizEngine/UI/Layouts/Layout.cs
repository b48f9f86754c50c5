using System.Runtime.InteropServices;

namespace ZizEngine.UI;

/// <summary>
/// Places its active children, late in each frame in which they, their sizes or its own size have changed.
/// In between they may be moved freely. Call <see cref="Settle()"/> to read the result at once, or after changing a setting.
/// </summary>
public abstract class Layout : UIComponent
{
    private readonly List<LayoutItem> _settled = [];
    private Vector2 _settledSize;

    /// <summary>Kept free at the sides (x), and above and below (y).</summary>
    public Vector2 Padding { get; set; }

    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Whether its own rectangle grows and shrinks with the children, as a scroll view's content does.</summary>
    public bool FitsContent { get; set; }

    protected Vector2 Room => UIRect.Size - 2 * Padding;

    /// <summary>Settles every layout at and below an object.</summary>
    public static void Settle(SceneObject root)
    {
        if (root.Get<Layout>() is { Enabled: true } layout)
            layout.Settle();
        else
            SettleChildren(root.Transform);
    }

    /// <summary>Children go first, for the sizes that they ask for, and again afterwards, within the sizes that they got.</summary>
    public void Settle()
    {
        SettleChildren(Transform);
        ReadChildren();
        Arrange(CollectionsMarshal.AsSpan(_settled));
        SettleChildren(Transform);
        ReadChildren();
        _settledSize = UIRect.Size;
    }

    protected abstract void Arrange(ReadOnlySpan<LayoutItem> items);

    protected override void WhenEnabled() => _settled.Clear();

    protected override void LateUpdate()
    {
        if (HasChanged())
            Settle();
    }

    protected void FitAxis(int axis, float content)
    {
        if (FitsContent)
            UIRect.Size = UIRect.Size.WithElement(axis, content + 2 * Padding[axis]);
    }

    /// <summary>Where a block of the given size begins, to the right of and below the top left of the room.</summary>
    protected Vector2 Align(Vector2 size) => (Room - size) * new Vector2(Alignment.Share.X, 1 - Alignment.Share.Y);

    /// <summary>Puts a child's top left corner at an offset to the right of and below the top left of the room.</summary>
    protected void Put(UIRect child, Vector2 offset, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.SizeDelta = size;
        offset += Padding;
        child.AnchoredPosition = new Vector2(offset.X, -offset.Y - size.Y) + size * child.Pivot;
    }

    private static void SettleChildren(Transform parent)
    {
        for (var i = 0; i < parent.ChildCount; i++)
            Settle(parent.GetChild(i).SceneObject);
    }

    private void ReadChildren()
    {
        _settled.Clear();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (LayoutItem.TryRead(Transform.GetChild(i), out var item))
                _settled.Add(item);
        }
    }

    private bool HasChanged()
    {
        var count = 0;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (LayoutItem.TryRead(Transform.GetChild(i), out var item) && (count >= _settled.Count || item != _settled[count++]))
                return true;
        }

        return count != _settled.Count || !UIRect.Size.Equals(_settledSize);
    }
}
