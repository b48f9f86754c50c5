namespace ZizFramework.Geometry;

/// <summary>Crumbles an area of the XY plane into particles, one for each cell of a square grid.</summary>
public sealed class ParticleSystemSpawnInGrid : Component, IDrawGizmos
{
    public Vector2 MinXYLimits = new(-10, -10);
    public Vector2 MaxXYLimits = new(10, 10);
    public int ParticleCountPerAxis = 10;
    public int FloorCountPerAxis = 9;

    /// <summary>Fits the grid to the area that is handed in, not to the limits.</summary>
    public bool UseMinMaxOfDiscardedArea;

    public float MinCubeSize = 1;
    public int MaxCubesInAxis = 20;
    public ParticleSystem PS = null!;

    public void SpawnInFullArea() => SpawnInLimits(static _ => true);

    /// <summary>Only the cells whose centres lie in one of the triangles.</summary>
    public void OnSurfaceDiscardedListener(List<Vector2> vertices, int[] indices)
    {
        if (!UseMinMaxOfDiscardedArea)
        {
            SpawnInLimits(IsInArea);
        }
        else if (vertices.Count > 0)
        {
            var min = vertices.Aggregate(Vector2.Min);
            var size = vertices.Aggregate(Vector2.Max) - min;
            float side = MathF.Max(size.X, size.Y);
            Spawn(min, side, Math.Min(MaxCubesInAxis, (int)MathF.Ceiling(side / MinCubeSize)), IsInArea);
        }

        bool IsInArea(Vector2 centre) => MeshUtilityZiz.IsPositionInArea(centre, vertices, indices);
    }

    public void OnDrawGizmos() => Gizmos.DrawWireCube(new Vector3((MinXYLimits + MaxXYLimits) / 2, 0), new Vector3(MaxXYLimits - MinXYLimits, 0));

    protected override void OnAdded() => PS = this.OrOwn(PS);

    private void SpawnInLimits(Predicate<Vector2> isWanted) => Spawn(MinXYLimits, MaxXYLimits.X - MinXYLimits.X, ParticleCountPerAxis, isWanted);

    private void Spawn(Vector2 corner, float side, int cells, Predicate<Vector2> isWanted)
    {
        for (int x = 0; x < cells; x++)
        {
            for (int y = 0; y < cells; y++)
            {
                var centre = corner + new Vector2(x + 0.5f, y + 0.5f) * (side / cells);
                if (isWanted(centre))
                    PS.EmitOne(new Vector3(centre, 0), size: side / cells);
            }
        }
    }
}
