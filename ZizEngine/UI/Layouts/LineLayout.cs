/*
 * Adds up the sizes and gaps along the axis, shares any spare room by weight, then places the
 * children one after another.
 */
namespace ZizEngine.UI;

/// <summary>Lines the children up along one axis; flexible ones share what room is left.</summary>
public abstract class LineLayout(int axis) : Layout
{
    public float Spacing { get; set; }

    protected override void Arrange(ReadOnlySpan<LayoutItem> items)
    {
        var length = Spacing * Math.Max(0, items.Length - 1);
        var flexibility = 0f;
        foreach (var item in items)
        {
            length += item.Size[axis];
            flexibility += item.Flexibility[axis];
        }

        // Must come before Room is read, since it may resize the layout's own rectangle.
        FitAxis(axis, length);
        var spare = flexibility > 0 ? MathF.Max(0, Room[axis] - length) : 0;
        var along = Align(new Vector2(length + spare))[axis];
        var across = 1 - axis;
        foreach (var item in items)
        {
            var size = item.Size;
            // With 90 to spare, weights 1 and 2 add 30 and 60.
            if (spare > 0)
                size[axis] += spare * item.Flexibility[axis] / flexibility;

            // Across the line nothing is shared, so any weight takes the full room.
            if (item.Flexibility[across] > 0)
                size[across] = Room[across];

            Put(item.Rect, Align(size).WithElement(axis, along), size);
            along += size[axis] + Spacing;
        }
    }
}
