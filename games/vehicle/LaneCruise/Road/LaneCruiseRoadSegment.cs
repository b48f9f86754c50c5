namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// One piece of the road: a cubic Bézier curve through its first and last control transform, the flat road mesh along it, the
/// side walls and the lane fillers. Everything that moves along the road asks a piece for points, directions and parameters.
/// </summary>
public sealed class LaneCruiseRoadSegment : Component
{
    public Transform MyTransform = null!;

    /// <summary>P0 to P3; the curve runs through P0 and P3, and P1 and P2 are its handles.</summary>
    public Transform[] CatmullRomSegmentPoints = [];

    public MeshRenderer RoadMeshRenderer = null!;
    public bool UseSideSegments = true;
    public LaneCruiseRoadSideSegment? LeftSideSegment;
    public LaneCruiseRoadSideSegment? RightSideSegment;
    public List<LaneCruiseSegmentLaneSideObjectMono> LaneList = [];
    public bool DrawGizmos = true;
    public bool DrawGizmoCurveForward;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;
    public MeshRenderer MyMeshFilter = null!;

    /// <summary>Samples along the curve; at least 2.</summary>
    public int SampleCount = 100;

    /// <summary>World units.</summary>
    public float Width = 15;

    /// <summary>Texture v in world units, and a real <see cref="MyTotalLength"/>; off, every piece counts as 1 long.</summary>
    public bool UVByLength = true;

    /// <summary>Texture v at the start of the piece: the road's length before it, so the texture runs on without a seam.</summary>
    public float PreviousLength;

    public int BinarySearchSampleCount = 10;
    public float MyTotalLength;

    /// <summary>Degrees; 0 for a straight piece.</summary>
    public float MyCurvatureAngle;

    public Mesh? Mesh;

    /// <summary>The control transforms' world positions, as of the last build, world shift or forced refresh.</summary>
    public Vector3[]? positions;

    public void RefreshPositions(bool forceRefresh) => positions = BezierPiece.Refresh(positions, CatmullRomSegmentPoints, forceRefresh);

    public Vector3 GetPositionOnSegment(float t) => CurveUtilityZiz.BezierCubicFrom4Array(CachedPositions(), t);

    /// <summary>A unit vector.</summary>
    public Vector3 GetForwardOnSegment(float t) => BezierPiece.Forward(CachedPositions(), t);

    /// <summary>The parameter of the curve point closest to <paramref name="position"/>, by halving: always one of the last three probes.</summary>
    public float GetTPositionOnSegment(Vector3 position) => BezierPiece.ClosestT(CachedPositions(), position, BinarySearchSampleCount);

    public float GetTrackDistanceOnSegment(float t, Vector3 playerPos) => Vector3.Distance(GetPositionOnSegment(t), playerPos);

    /// <summary>Positive on the right of the road, negative on the left.</summary>
    public float GetTrackDistanceOnSegmentSigned(float t, Vector3 playerPos) => BezierPiece.SignedSideDistance(CachedPositions(), t, playerPos);

    /// <summary>The parameter step that covers a short <paramref name="length"/> at t.</summary>
    public float GetTForDistanceOffset(float t, float length) => CurveUtilityZiz.BezierGetTForDistanceOffset(CachedPositions(), t, length);

    public void CreateAllMeshes()
    {
        CreateMesh();
        LaneCruiseRoadSideSegment.CreateMeshes(UseSideSegments, LeftSideSegment, RightSideSegment);
    }

    public void CreateMesh()
    {
        var n = SampleCount;
        Mesh = new Mesh { Name = SceneObject.Name };
        MyMeshFilter.Mesh = Mesh;
        var vertices = Mesh.WriteVertices(2 * n);
        var indices = Mesh.WriteTriangles(6 * n - 6);
        var uvs = Mesh.WriteUVs(2 * n);
        Mesh.WriteNormals(2 * n).Fill(Vector3.Up);

        RefreshPositions(true);
        MyTotalLength = UVByLength ? BezierPiece.PolylineLength(positions!, n) : 1;
        BezierPiece.WriteStrip(positions!, Width, UVByLength ? PreviousLength : 0, MyTotalLength, fullWidthOnSlopes: false, vertices, uvs, indices, []);
        Mesh.RecalculateBounds();
        var material = ColorDataSO_LaneCruise.CurrentRoadMaterial();
        if (material != null)
            RoadMeshRenderer.SharedMaterial = material;
    }

    public void GenerateLanes(int segmentIndex, bool isFirstOfTheLastSegments)
    {
        foreach (var lane in LaneList)
            lane.GenerateFill(segmentIndex, isFirstOfTheLastSegments);
    }

    /// <summary>Draws the curve on the debug overlay.</summary>
    public void DrawGizmo()
    {
        if (DrawGizmos)
            BezierPiece.DrawGizmo(CatmullRomSegmentPoints, GizmoCurveColor, ref GizmoSampleRate, DrawGizmoCurveForward, GizmoCurveT);
    }

    private Vector3[] CachedPositions()
    {
        RefreshPositions(false);
        return positions!;
    }
}
