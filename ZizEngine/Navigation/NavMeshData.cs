namespace ZizEngine.Navigation;

/// <summary>
/// The walkable ground of a level, baked from its colliders: a grid of squares, each of which may hold ground at several heights
/// (floors above floors). Squares whose ground meets within a step are linked, also diagonally where both sides are open.
/// Bake it once when the level is made and hand it to <see cref="NavMesh.AddNavMeshData"/>; the data itself never changes.
/// </summary>
public sealed class NavMeshData : Asset
{
    internal static readonly int[] StepX = [1, 0, -1, 0, 1, -1, -1, 1];
    internal static readonly int[] StepZ = [0, 1, 0, -1, 1, 1, -1, -1];

    internal NavMeshData(NavMeshBakeSettings settings, Vector2 origin, int width, int depth)
    {
        Settings = settings;
        CellSize = settings.CellSize;
        Origin = origin;
        Width = width;
        Depth = depth;
        CellStart = new int[width * depth + 1];
    }

    public NavMeshBakeSettings Settings { get; }

    /// <summary>The number of walkable squares.</summary>
    public int NodeCount => Height.Length;

    /// <summary>The box around all walkable ground.</summary>
    public Bounds Bounds { get; internal set; }

    internal float CellSize { get; }

    /// <summary>The corner of the grid with the least x and z.</summary>
    internal Vector2 Origin { get; }

    internal int Width { get; }

    internal int Depth { get; }

    /// <summary>The nodes of cell c are CellStart[c] up to CellStart[c + 1], from the lowest.</summary>
    internal int[] CellStart { get; }

    internal int[] CellOf { get; set; } = [];

    /// <summary>The ground's height at the centre of the node's square.</summary>
    internal float[] Height { get; set; } = [];

    /// <summary>How much the ground rises per unit along x and z.</summary>
    internal Vector2[] Slope { get; set; } = [];

    /// <summary>Eight to a node, by direction (see <see cref="StepX"/>), -1 where it is not linked.</summary>
    internal int[] Links { get; set; } = [];

    /// <summary>
    /// Bakes the colliders of a level: every enabled, solid collider on an active object at or below <paramref name="root"/>, which may be a template.
    /// Returns data without nodes when there is nothing to stand on.
    /// </summary>
    public static NavMeshData Bake(SceneObject root, NavMeshBakeSettings? settings = null)
    {
        var colliders = new List<Collider>();
        if (root != null)
            root.CollectInChildren(colliders);
        return NavMeshBaker.Bake(colliders, settings ?? new(), area: null);
    }

    /// <summary>Bakes the colliders of the live scene within an area.</summary>
    public static NavMeshData Bake(Bounds area, NavMeshBakeSettings? settings = null)
    {
        settings ??= new();
        var colliders = Physics.OverlapBox(area.Center, Vector3.Abs(area.Extents), Quaternion.Identity, settings.Layers, TriggerMode.Ignore);
        return NavMeshBaker.Bake([.. colliders], settings, area);
    }

    internal Vector3 Center(int node)
    {
        var cell = CellOf[node];
        return new(Origin.X + (cell % Width + 0.5f) * CellSize, Height[node], Origin.Y + (cell / Width + 0.5f) * CellSize);
    }

    internal float SurfaceY(int node, float x, float z)
    {
        var cell = CellOf[node];
        var dx = x - (Origin.X + (cell % Width + 0.5f) * CellSize);
        var dz = z - (Origin.Y + (cell / Width + 0.5f) * CellSize);
        return Height[node] + Slope[node].X * dx + Slope[node].Y * dz;
    }

    internal Vector3 Normal(int node) => new Vector3(-Slope[node].X, 1, -Slope[node].Y).Normalized;

    /// <summary>The grid square under a point, or -1 off the grid.</summary>
    internal int CellAt(float x, float z)
    {
        var column = (int)MathF.Floor((x - Origin.X) / CellSize);
        var row = (int)MathF.Floor((z - Origin.Y) / CellSize);
        return column < 0 || row < 0 || column >= Width || row >= Depth ? -1 : row * Width + column;
    }

    /// <summary>The point of the node's square that is nearest to <paramref name="point"/>, on the ground.</summary>
    internal Vector3 ClosestPointOn(int node, Vector3 point)
    {
        var cell = CellOf[node];
        var minX = Origin.X + cell % Width * CellSize;
        var minZ = Origin.Y + cell / Width * CellSize;
        var x = Math.Clamp(point.X, minX, minX + CellSize);
        var z = Math.Clamp(point.Z, minZ, minZ + CellSize);
        return new(x, SurfaceY(node, x, z), z);
    }
}
