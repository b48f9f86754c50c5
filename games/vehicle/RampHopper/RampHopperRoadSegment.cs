using ZizGames.Vehicle.LaneCruise;

namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The ramp: one cubic Bézier curve through its first and last control transform, with its road mesh, the side walls and lane fillers
/// of the lane race. Unlike a race road it keeps its full width where it rises or falls and its normals follow the slope. The scene
/// bakes it once with <see cref="CreateAllMeshes"/>; the game only reads <see cref="MyTotalLength"/> and samples the curve.
/// </summary>
public sealed class RampHopperRoadSegment : Component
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
    public bool DrawGizmoMeshPositionNormal;
    public float DrawGizmoNormalLength = 1;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;
    public MeshRenderer MyMeshFilter = null!;

    /// <summary>Samples along the curve; at least 2.</summary>
    public int SampleCount = 100;

    /// <summary>World units.</summary>
    public float Width = 15;

    /// <summary>Texture v in world units, and a real <see cref="MyTotalLength"/>; off, the piece counts as 1 long.</summary>
    public bool UVByLength = true;

    public float PreviousLength;

    /// <summary>Lets the engine smooth the normals after the build instead of keeping the slope's own.</summary>
    public bool RecalculateNormals;

    public int BinarySearchSampleCount = 10;
    public float MyTotalLength;

    /// <summary>Degrees.</summary>
    public float MyCurvatureAngle;

    public Mesh? Mesh;

    /// <summary>The control transforms' world positions, cached on first use; moved points need <see cref="RefreshPositions"/> with true.</summary>
    public Vector3[]? positions;

    private Vector3[]? _vertices;
    private int[]? _indices;
    private Vector2[]? _uvs;
    private Vector3[]? _normals;

    public void RefreshPositions(bool forceRefresh) => positions = BezierPiece.Refresh(positions, CatmullRomSegmentPoints, forceRefresh);

    public Vector3 GetPositionOnSegment(float t) => CurveUtilityZiz.BezierCubicFrom4Array(CachedPositions(), t);

    /// <summary>A unit vector.</summary>
    public Vector3 GetForwardOnSegment(float t) => BezierPiece.Forward(CachedPositions(), t);

    /// <summary>The parameter of the curve point closest to <paramref name="position"/>, by halving.</summary>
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
        if (_vertices == null || _vertices.Length != 2 * n)
            (_vertices, _indices, _uvs, _normals) = (new Vector3[2 * n], new int[6 * n - 6], new Vector2[2 * n], new Vector3[2 * n]);

        RefreshPositions(true);
        MyTotalLength = UVByLength ? BezierPiece.PolylineLength(positions!, n) : 1;
        BezierPiece.WriteStrip(positions!, Width, UVByLength ? PreviousLength : 0, MyTotalLength, fullWidthOnSlopes: true, _vertices, _uvs, _indices, _normals);
        Mesh.Vertices = _vertices;
        Mesh.Triangles = _indices;
        Mesh.UVs = _uvs;
        Mesh.Normals = _normals;
        if (RecalculateNormals)
            Mesh.RecalculateNormals();
        Mesh.RecalculateBounds();
    }

    public void GenerateLanes(int segmentIndex, bool isFirstOfTheLastSegments)
    {
        foreach (var lane in LaneList)
            lane.GenerateFill(segmentIndex, isFirstOfTheLastSegments);
    }

    /// <summary>Draws the curve, and with <see cref="DrawGizmoMeshPositionNormal"/> the mesh normals, on the debug overlay.</summary>
    public void DrawGizmo()
    {
        var drawn = DrawGizmos && BezierPiece.DrawGizmo(CatmullRomSegmentPoints, GizmoCurveColor, ref GizmoSampleRate, DrawGizmoCurveForward, GizmoCurveT);
        if (!drawn || !DrawGizmoMeshPositionNormal || _vertices == null || _normals == null)
            return;

        Gizmos.Color = Color.Red;
        for (var i = 0; i < _vertices.Length; i++)
            Gizmos.DrawLine(_vertices[i], _vertices[i] + _normals[i] * DrawGizmoNormalLength);
    }

    private Vector3[] CachedPositions()
    {
        RefreshPositions(false);
        return positions!;
    }
}
