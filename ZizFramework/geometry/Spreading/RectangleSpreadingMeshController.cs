namespace ZizFramework.Geometry;

/// <summary>A thin sheet whose outline a brush pushes outwards, point by point, until it fills a larger rectangle. All in local space.</summary>
public sealed partial class RectangleSpreadingMeshController : KeptMeshGenerator, IDrawGizmos
{
    public float Height = 0.1f;

    /// <summary>Half the size, in x and z, that the sheet can be spread to.</summary>
    public Vector3 LocalExtentLimits = new(2, 0, 2);

    public Vector3 DebugLocalCenter;
    public Vector3 DebugLocalExtents = new(2, 0, 2);
    public int DebugVerticesPerSide = 4;
    public float DebugBrushRadius = 1;

    /// <summary>The farthest that one update moves a point.</summary>
    public float DebugBrushStrength = 0.1f;

    public Curve DebugBrushAnimationCurveFalloff = new(new CurveKey(0, 0, 0, 0), new CurveKey(0.5f, 1, 0, 0), new CurveKey(1, 0, 0, 0));

    /// <summary>A point the brush brings this close to its limit is taken home, so that what looks spread out is spread out.</summary>
    public float HomeTolerance;

    /// <summary>Raised once, by the update that brings the last point home.</summary>
    public readonly SafeEvent OnAllVerticesMovedToLimit = new();

    private Vector3 _localCenter;
    private Vector3 _localExtents;
    private int _verticesPerSide;

    /// <summary>The outline, side after side, so that each corner is in it twice.</summary>
    private Vector3[] _implicitVertices = [];

    private Vector3[] _implicitVerticesLimits = [];

    /// <summary>How far the outline's points had to go when the sheet was made, all together.</summary>
    private float _startingGap;

    /// <summary>Those of the outline when it was first drawn, so that the texture stretches with the sheet.</summary>
    private Vector2[] _uvs = [];

    public void GenerateMeshWithDefaultParameters() => GenerateMesh(DebugLocalCenter, DebugLocalExtents, DebugVerticesPerSide);

    public void GenerateMesh(Vector3 localCenter, Vector3 localExtents, int verticesPerSide)
    {
        (_localCenter, _localExtents, _verticesPerSide) = (localCenter, localExtents, Math.Max(verticesPerSide, 2));
        bool hasSize = this.CanBuild(localExtents.X != 0 && localExtents.Z != 0, "extents in x and z");
        _implicitVertices = hasSize ? Outline(localExtents) : [];
        _implicitVerticesLimits = hasSize ? Outline(LocalExtentLimits) : [];
        _startingGap = Gap();
        RegenerateMesh();
    }

    /// <summary>The sheet's outline as it stands, in local space: side after side, each corner twice.</summary>
    public ReadOnlySpan<Vector3> OutlinePoints => _implicitVertices;

    /// <summary>How much of the way out the outline has come, from 0 as it was made to 1 once every point is at its limit.</summary>
    public float SpreadProgress => _startingGap > 0 ? Maths.Clamp01(1 - Gap() / _startingGap) : 1;

    /// <summary>The point of the outline farthest from its limit, in local space; null once all are home.</summary>
    public Vector3? LaggingPoint
    {
        get
        {
            Vector3? lagging = null;
            float most = 0;
            for (int i = 0; i < _implicitVertices.Length; i++)
            {
                float left = Vector3.Distance(_implicitVertices[i], _implicitVerticesLimits[i]);
                if (left > most)
                    (most, lagging) = (left, _implicitVertices[i]);
            }

            return lagging;
        }
    }

    public void RegenerateMesh()
    {
        var draft = BeginDraft();
        if (_implicitVertices.Length > 0)
            AddSheet(draft);

        draft.WriteTo(EnsureMesh());
    }

    public void UpdateMeshWithDefaultParameters(Vector3 localSpreadPosition) =>
        UpdateMesh(localSpreadPosition, DebugBrushRadius, DebugBrushStrength, DebugBrushAnimationCurveFalloff);

    /// <summary>The falloff is read at a point's distance over the square of the radius.</summary>
    public void UpdateMesh(Vector3 localSpreadPosition, float brushRadius, float brushStrength, Curve brushFalloffCurve)
    {
        bool moved = false, allHome = true;
        for (int i = 0; i < _implicitVertices.Length; i++)
        {
            ref var point = ref _implicitVertices[i];
            var limit = _implicitVerticesLimits[i];
            float distance = Vector3.Distance(point, localSpreadPosition);
            float left = Vector3.Distance(point, limit);
            if (brushRadius > 0 && distance <= brushRadius && left > 0)
            {
                float step = brushFalloffCurve.Evaluate(distance / (brushRadius * brushRadius)) * brushStrength;
                point = step >= left - HomeTolerance ? limit : point + (limit - point) * (step / left);
                moved = true;
            }

            allHome &= Vector3.Distance(point, limit) == 0;
        }

        if (!moved)
            return;

        if (allHome)
            OnAllVerticesMovedToLimit.Invoke();

        RegenerateMesh();
    }

    public void ClearMesh()
    {
        Destroy(MyMesh);
        MyMesh = null;
        _uvs = [];
    }

    public void OnDrawGizmos()
    {
        Gizmos.Matrix = Transform.LocalToWorld;
        DrawOutline(_implicitVertices, Color.Red);
        DrawOutline(_implicitVerticesLimits, Color.Blue);
    }

    private static void DrawOutline(Vector3[] points, Color color)
    {
        for (int i = 0; i < points.Length; i++)
        {
            Gizmos.Color = Color.White;
            Gizmos.DrawLine(points[i], points[(i + 1) % points.Length]);
            Gizmos.Color = color;
            Gizmos.DrawWireSphere(points[i], 0.05f);
        }
    }

    private float Gap()
    {
        float gap = 0;
        for (int i = 0; i < _implicitVertices.Length; i++)
            gap += Vector3.Distance(_implicitVertices[i], _implicitVerticesLimits[i]);
        return gap;
    }

    private Vector3[] Outline(Vector3 extents)
    {
        ReadOnlySpan<Vector3> corners = [new(-1, 0, -1), new(1, 0, -1), new(1, 0, 1), new(-1, 0, 1)];
        var points = new Vector3[4 * _verticesPerSide];
        for (int i = 0; i < points.Length; i++)
        {
            var (side, step) = Math.DivRem(i, _verticesPerSide);
            points[i] = _localCenter + extents * Maths.Lerp(corners[side], corners[(side + 1) % 4], MeshBuilding.Fraction(step, _verticesPerSide));
        }

        return points;
    }

    private void AddSheet(MeshDraft draft)
    {
        var lift = Vector3.Up * Height;
        draft.AddVertex(_localCenter + lift);
        foreach (var point in _implicitVertices)
            draft.AddVertex(point + lift);

        int foot = AddWallEdge(draft, Vector3.Zero);
        int top = AddWallEdge(draft, lift);
        for (int rim = 1; rim < foot; rim++)
        {
            if (rim % _verticesPerSide != 0)
                draft.AddTriangles(0, rim + 1, rim);
        }

        for (int wall = 0; wall < top - foot; wall += 2)
            draft.AddQuad(foot + wall, top + wall, foot + wall + 1, top + wall + 1);

        if (_uvs.Length != draft.VertexCount)
            MapTexture(draft.VertexCount);

        draft.UVs.AddRange(_uvs);
    }

    private int AddWallEdge(MeshDraft draft, Vector3 lift)
    {
        int first = draft.VertexCount;
        for (int i = 1; i < _implicitVertices.Length; i++)
        {
            if (i % _verticesPerSide != 0)
                draft.Vertices.AddRange(_implicitVertices[i - 1] + lift, _implicitVertices[i] + lift);
        }

        return first;
    }

    private void MapTexture(int vertexCount)
    {
        var (min, max) = (_localCenter - _localExtents, _localCenter + _localExtents);
        _uvs = new Vector2[vertexCount];
        _uvs[0] = new Vector2(0.5f);
        for (int i = 0; i < _implicitVertices.Length; i++)
            _uvs[i + 1] = new Vector2(Maths.InverseLerp(min.X, max.X, _implicitVertices[i].X), Maths.InverseLerp(min.Z, max.Z, _implicitVertices[i].Z));
    }
}
