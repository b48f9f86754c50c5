namespace ZizGames.Painting.CropSprinkle;

/// <summary>
/// Sample points laid evenly in the ground plane over rectangular field areas. A point within <see cref="UncoverRadius"/> of the watering point
/// is removed, and the share removed so far is reported; it never goes down during a level.
/// </summary>
public sealed class CropSprinkleImplicitPointsController : GameplayBehaviourBase, IDrawGizmos
{
    /// <summary>Ground distance, in units, within which a point is removed; a point at exactly this distance goes too.</summary>
    public float UncoverRadius = 0.5f;

    /// <summary>Units by which the grid keeps off each edge of an area.</summary>
    public float OffsetFromEdges;

    /// <summary>The largest spacing between neighbouring points, in units.</summary>
    public float MaxUnitsPerPoint = 1;

    /// <summary>The smallest spacing allowed; a smaller one is raised to it.</summary>
    public float MaxUnitsPerPointLimit = 0.1f;

    public bool InvokeEventOnRemovePoint;

    /// <summary>A point (x, z) was removed; raised only with <see cref="InvokeEventOnRemovePoint"/>.</summary>
    public readonly SafeEvent<Vector2> OnRemovePoint = new();

    /// <summary>The areas: centre = position, width and depth = local x and z scale.</summary>
    public List<Transform> FieldTransformList = [];

    /// <summary>The points (x, z) not yet removed.</summary>
    public List<Vector2> PointList = [];

    public int InitialPointCount = 1;

    /// <summary>The removed share, 0 to 1.</summary>
    public readonly SafeEvent<float> OnPointCountPercentageChanged = new();

    public bool AlwaysDrawGizmos = true;
    public bool GizmoDrawLine = true;
    public float GizmoLineLength = 0.5f;
    public bool GizmoDrawSphere = true;
    public float GizmoSphereRadius = 0.1f;
    public Color GizmoColor = Color.Green;
    public Color GizmoColorUncover = Color.Red;

    public override void Setup()
    {
        PointList.Clear();
        foreach (var area in FieldTransformList)
        {
            if (area != null)
                PointList.AddRange(GetXZPointsForTransform(area));
        }

        InitialPointCount = PointList.Count;
        OnPointCountPercentageChanged.Invoke(0);
    }

    /// <summary>(nx + 1) x (nz + 1) points, columns outermost, covering both edges and never farther apart than the spacing.</summary>
    public List<Vector2> GetXZPointsForTransform(Transform area)
    {
        var points = new List<Vector2>();
        var centre = new Vector2(area.Position.X, area.Position.Z);
        var extent = new Vector2(area.LocalScale.X, area.LocalScale.Z);
        var start = centre - extent / 2 + new Vector2(OffsetFromEdges);
        if (MaxUnitsPerPoint < MaxUnitsPerPointLimit)
        {
            MaxUnitsPerPoint = MaxUnitsPerPointLimit;
            Log.Error($"units per points was below the current limit of {MaxUnitsPerPointLimit}, clamped to limit");
        }

        var usable = extent - new Vector2(2 * OffsetFromEdges);
        if (!(usable.X > 0 && usable.Y > 0))
            return points;

        var columns = Maths.CeilToInt(usable.X / MaxUnitsPerPoint);
        var rows = Maths.CeilToInt(usable.Y / MaxUnitsPerPoint);
        for (var i = 0; i <= columns; i++)
        {
            for (var j = 0; j <= rows; j++)
                points.Add(start + new Vector2(usable.X / columns * i, usable.Y / rows * j));
        }

        return points;
    }

    public void UpdateAtPosition(Vector3 position)
    {
        var at = new Vector2(position.X, position.Z);
        var count = PointList.Count;
        var reach = UncoverRadius * UncoverRadius;
        for (var i = PointList.Count - 1; i >= 0; i--)
        {
            var point = PointList[i];
            if (Vector2.DistanceSquared(point, at) > reach)
                continue;

            PointList.RemoveAt(i);
            if (InvokeEventOnRemovePoint)
                OnRemovePoint.Invoke(point);
        }

        if (PointList.Count != count)
            OnPointCountPercentageChanged.Invoke(1 - (float)PointList.Count / InitialPointCount);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    /// <summary>Nothing is ever selected here, so without <see cref="AlwaysDrawGizmos"/> nothing is drawn.</summary>
    public void OnDrawGizmos()
    {
        if (!AlwaysDrawGizmos)
            return;

        Gizmos.Color = GizmoColorUncover;
        Gizmos.DrawWireSphere(Vector3.Zero, UncoverRadius);
        Gizmos.Color = GizmoColor;
        foreach (var point in PointList)
        {
            var at = new Vector3(point.X, 0, point.Y);
            if (GizmoDrawLine)
                Gizmos.DrawLine(at, at + Vector3.Up * GizmoLineLength);
            if (GizmoDrawSphere)
                Gizmos.DrawWireSphere(at, GizmoSphereRadius);
        }
    }
}
