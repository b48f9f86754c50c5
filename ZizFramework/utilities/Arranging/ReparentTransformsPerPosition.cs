namespace ZizFramework.Utilities;

/// <summary>Sorts loose objects under one new parent for each cell of a grid that holds any.</summary>
public sealed class ReparentTransformsPerPosition : Component, IDrawGizmos
{
    public List<Transform> SourceRootList = [];
    public Transform? TargetRoot;

    /// <summary>Stands in the middle of cell (0, 0, 0); its local x scale is the size of a cell.</summary>
    public Transform ReferenceTransform = null!;

    /// <summary>The cells drawn on each side.</summary>
    public int Spaces = 5;

    public Vector3 PositionOffset;

    private List<Transform> SourceChildren => [.. SourceRootList.SelectMany(root => root.Children)];

    public void Reparent()
    {
        var cells = new Dictionary<(int X, int Y, int Z), Transform>();
        foreach (var child in SourceChildren)
        {
            var size = ReferenceTransform.LocalScale.X;
            var at = (child.Position - ReferenceTransform.Position) / size + new Vector3(0.5f);
            var cell = ((int)MathF.Floor(at.X), (int)MathF.Floor(at.Y), (int)MathF.Floor(at.Z));
            if (!cells.TryGetValue(cell, out var parent))
                cells[cell] = parent = NewCell(cell, size);

            child.SetParent(parent);
        }
    }

    public void ShiftChildrenPosition()
    {
        foreach (var child in SourceChildren)
            child.Position += PositionOffset;
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Green;
        Gizmos.DrawWireCube(ReferenceTransform.Position, ReferenceTransform.LocalScale * (2 * Spaces + 1));
    }

    private Transform NewCell((int X, int Y, int Z) cell, float size)
    {
        var parent = new SceneObject($"({cell.X}, {cell.Y}, {cell.Z})", TargetRoot).Transform;
        parent.Position = new Vector3(cell.X, cell.Y, cell.Z) * size;
        return parent;
    }
}
