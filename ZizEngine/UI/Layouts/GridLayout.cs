namespace ZizEngine.UI;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 means as many as fit.</summary>
    public int Columns { get; set; }

    protected override void Arrange(ReadOnlySpan<LayoutItem> items)
    {
        var pitch = CellSize + Spacing;
        var columns = Columns > 0 ? Columns : Math.Max(1, (int)((Room.X + Spacing.X) / pitch.X + 0.001f));
        var rows = (items.Length + columns - 1) / columns;
        var size = Vector2.Max(new Vector2(Math.Min(columns, items.Length), rows) * pitch - Spacing, Vector2.Zero);
        FitAxis(1, size.Y);
        var corner = Align(size);
        for (var i = 0; i < items.Length; i++)
            Put(items[i].Rect, corner + new Vector2(i % columns, i / columns) * pitch, CellSize);
    }
}
