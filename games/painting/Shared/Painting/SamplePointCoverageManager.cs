namespace ZizGames.Painting;

/// <summary>
/// Measures how much of a painted model has been covered without reading the paint back. At set-up it scatters sample points over the
/// model's surface: every distinct vertex, plus a lattice inside each triangle that is large in the world. Each paint hit removes the
/// points within <see cref="BrushWorldSpaceRadius"/> of it; progress is the share removed. The painting games name their own manager
/// and derive it from this one.
/// </summary>
public class SamplePointCoverageManager : GameplayBehaviourBaseUpdateable, IDrawGizmos
{
    /// <summary>Removal radius around a hit, in the model's own units: in the world it grows with the model's scale.</summary>
    public float BrushWorldSpaceRadius = 0.1f;

    /// <summary>World area above which a triangle gets interior points.</summary>
    public float TriangleSurfaceAreaThreshold = 0.1f;

    /// <summary>World side length above which a triangle gets interior points.</summary>
    public float TriangleLongestSideThreshold = 2;

    public int MinTriangleSubivisions = 3;
    public int MaxTriangleSubdivisions = 5;
    public bool UseTriangleSubdivisionByArea = true;
    public bool UseTriangleSubdivisionByLongestSide = true;

    /// <summary>Keeps a normal per point and spares the points that face away from a hit, such as the back of a thin shell.</summary>
    public bool UseNormals;

    /// <summary>The painted model's transform and mesh, assigned before set-up by whoever starts the painting.</summary>
    public Transform? ModelInstanceTransform;

    public Mesh? TargetMesh;

    /// <summary>The points not yet covered, in the mesh's own coordinates.</summary>
    public List<Vector3> ImplicitPointsList = [];

    public int InitialImplicitPointCount;

    /// <summary>Share of the points removed since set-up, 0 to 1.</summary>
    public float RealProgress;

    public readonly SafeEvent<float> OnProgressChanged = new();

    public bool DrawGizmos = true;
    public float GizmoLength = 0.1f;
    public bool GizmoDrawNormals;

    /// <summary>Paired with <see cref="ImplicitPointsList"/> by index, while <see cref="UseNormals"/> is on.</summary>
    private readonly List<Vector3> _localNormals = [];

    private readonly HashSet<Vector3> _seen = [];
    private Vector3 _lastHitPosition;

    public IReadOnlyList<Vector3> LocalNormals => _localNormals;

    public override void Setup()
    {
        base.Setup();
        BuildPoints();
        RealProgress = 0;
        InitialImplicitPointCount = ImplicitPointsList.Count;
        OnProgressChanged.Invoke(0);
    }

    public override void CustomUpdate()
    {
    }

    /// <summary>Removes the points that the hit covers and raises the new share, even when nothing was removed.</summary>
    public void CheckImplicitPointsAtWorldPosition(Vector3 worldHitPosition, Vector3 worldSpaceNormal)
    {
        _lastHitPosition = worldHitPosition;
        var hit = ModelInstanceTransform != null ? ModelInstanceTransform.InverseTransformPoint(worldHitPosition) : worldHitPosition;
        var facing = ModelInstanceTransform != null ? ModelInstanceTransform.InverseTransformVector(worldSpaceNormal) : worldSpaceNormal;
        var radiusSquared = BrushWorldSpaceRadius * BrushWorldSpaceRadius;
        var count = ImplicitPointsList.Count;
        var removed = 0;
        for (var i = count - 1; i >= 0; i--)
        {
            if (Vector3.DistanceSquared(ImplicitPointsList[i], hit) >= radiusSquared || (UseNormals && Vector3.Dot(facing, _localNormals[i]) < 0))
                continue;

            ImplicitPointsList.RemoveAt(i);
            if (UseNormals)
                _localNormals.RemoveAt(i);
            removed++;
        }

        if (InitialImplicitPointCount == 0)
        {
            Log.Error("InitialImpliticPointCount is 0, setting to 1", this);
            InitialImplicitPointCount = 1;
        }

        RealProgress = 1 - (float)(count - removed) / InitialImplicitPointCount;
        OnProgressChanged.Invoke(RealProgress);
    }

    public void OnDrawGizmos()
    {
        if (!DrawGizmos || ModelInstanceTransform == null || !IsUpdatingInGameplay)
            return;

        Gizmos.Color = Color.Green;
        Gizmos.DrawWireSphere(_lastHitPosition, BrushWorldSpaceRadius * ModelInstanceTransform.LocalScale.X);
        for (var i = 0; i < ImplicitPointsList.Count; i++)
        {
            var point = ModelInstanceTransform.TransformPoint(ImplicitPointsList[i]);
            var along = GizmoDrawNormals && UseNormals
                ? ModelInstanceTransform.TransformDirection(_localNormals[i])
                : point - ModelInstanceTransform.Position;
            Gizmos.DrawLine(point, point + along.Normalized * GizmoLength);
        }
    }

    private void BuildPoints()
    {
        ImplicitPointsList.Clear();
        _localNormals.Clear();
        if (TargetMesh == null)
            return;

        ImplicitPointsList.AddRange(TargetMesh.Vertices);
        if (UseNormals)
            _localNormals.AddRange(TargetMesh.Normals);

        var vertexCount = TargetMesh.VertexCount;
        var triangles = TargetMesh.SubMeshCount > 0 ? TargetMesh.GetTriangles(0) : TargetMesh.Triangles;
        for (var t = 0; t + 2 < triangles.Length; t += 3)
            Subdivide(triangles[t], triangles[t + 1], triangles[t + 2], vertexCount);

        RemoveDuplicates();
    }

    private void Subdivide(int a, int b, int c, int vertexCount)
    {
        if (a >= vertexCount || b >= vertexCount || c >= vertexCount)
            return;

        var (va, vb, vc) = (ImplicitPointsList[a], ImplicitPointsList[b], ImplicitPointsList[c]);
        var (wa, wb, wc) = (ToWorld(va), ToWorld(vb), ToWorld(vc));
        var area = MeshUtilityZiz.GetTriangleArea(wa, wb, wc);
        var longest = MathF.Sqrt(MathF.Max(Vector3.DistanceSquared(wa, wb), MathF.Max(Vector3.DistanceSquared(wa, wc), Vector3.DistanceSquared(wb, wc))));
        var large = (UseTriangleSubdivisionByArea && area > TriangleSurfaceAreaThreshold)
            || (UseTriangleSubdivisionByLongestSide && longest > TriangleLongestSideThreshold);
        if (!large)
            return;

        var k = UseTriangleSubdivisionByArea ? (int)MathF.Ceiling(area / TriangleSurfaceAreaThreshold) : 0;
        if (UseTriangleSubdivisionByLongestSide)
            k = Math.Max(k, (int)MathF.Ceiling(longest / TriangleLongestSideThreshold));
        var n = Math.Clamp(k + 2, MinTriangleSubivisions, Math.Max(MinTriangleSubivisions, MaxTriangleSubdivisions));
        if (n < 2)
            return;

        var (na, nb, nc) = UseNormals ? (_localNormals[a], _localNormals[b], _localNormals[c]) : default;
        var (e1, e2) = (vb - va, vc - va);
        for (var w = 1; w < n; w++)
        {
            for (var i = 1; w + i < n; i++)
            {
                ImplicitPointsList.Add(va + e1 * ((float)w / n) + e2 * ((float)i / n));
                if (UseNormals)
                    _localNormals.Add((Maths.Lerp(na, nb, (float)w / n) + Maths.Lerp(na, nc, (float)i / n)).Normalized);
            }
        }
    }

    /// <summary>Of equal points the last survives.</summary>
    private void RemoveDuplicates()
    {
        _seen.Clear();
        for (var i = ImplicitPointsList.Count - 1; i >= 0; i--)
        {
            if (_seen.Add(ImplicitPointsList[i]))
                continue;

            ImplicitPointsList.RemoveAt(i);
            if (UseNormals)
                _localNormals.RemoveAt(i);
        }
    }

    private Vector3 ToWorld(Vector3 local) => ModelInstanceTransform != null ? ModelInstanceTransform.TransformPoint(local) : local;
}
