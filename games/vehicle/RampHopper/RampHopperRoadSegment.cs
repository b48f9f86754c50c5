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

    public void RefreshPositions(bool forceRefresh)
    {
        if (forceRefresh || positions == null || positions.Length != CatmullRomSegmentPoints.Length)
            positions = CurveUtilityZiz.TransformsToPositions(CatmullRomSegmentPoints);
    }

    public Vector3 GetPositionOnSegment(float t)
    {
        RefreshPositions(false);
        return CurveUtilityZiz.BezierCubicFrom4Array(positions!, t);
    }

    /// <summary>A unit vector.</summary>
    public Vector3 GetForwardOnSegment(float t)
    {
        RefreshPositions(false);
        CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions!, t);
        return forward;
    }

    /// <summary>The parameter of the curve point closest to <paramref name="position"/>, by halving.</summary>
    public float GetTPositionOnSegment(Vector3 position)
    {
        RefreshPositions(false);
        var (lo, hi, result) = (0f, 1f, 0f);
        for (var i = 0; i < BinarySearchSampleCount; i++)
        {
            var mid = (lo + hi) / 2;
            var dLo = Vector3.DistanceSquared(position, GetPositionOnSegment(lo));
            var dMid = Vector3.DistanceSquared(position, GetPositionOnSegment(mid));
            var dHi = Vector3.DistanceSquared(position, GetPositionOnSegment(hi));
            if (dLo <= dMid && dLo <= dHi)
                (result, hi) = (lo, mid);
            else if (dHi <= dLo && dHi <= dMid)
                (result, lo) = (hi, mid);
            else
                (result, lo, hi) = (mid, (lo + mid) / 2, (mid + hi) / 2);
        }

        return result;
    }

    public float GetTrackDistanceOnSegment(float t, Vector3 playerPos) => Vector3.Distance(GetPositionOnSegment(t), playerPos);

    /// <summary>Positive on the right of the road, negative on the left.</summary>
    public float GetTrackDistanceOnSegmentSigned(float t, Vector3 playerPos)
    {
        var point = GetPositionOnSegment(t);
        var right = Vector3.Cross(Vector3.Up, GetForwardOnSegment(t));
        var away = point - playerPos;
        return -Vector3.Dot(right, away.Normalized) * away.Length();
    }

    /// <summary>The parameter step that covers a short <paramref name="length"/> at t.</summary>
    public float GetTForDistanceOffset(float t, float length)
    {
        RefreshPositions(false);
        return CurveUtilityZiz.BezierGetTForDistanceOffset(positions!, t, length);
    }

    public void CreateAllMeshes()
    {
        CreateMesh();
        if (!UseSideSegments)
            return;

        if (LeftSideSegment != null)
            LeftSideSegment.CreateMesh(true);
        if (RightSideSegment != null)
            RightSideSegment.CreateMesh(true);
    }

    public void CreateMesh()
    {
        var n = SampleCount;
        Mesh = new Mesh { Name = SceneObject.Name };
        MyMeshFilter.Mesh = Mesh;
        if (_vertices == null || _vertices.Length != 2 * n)
        {
            (_vertices, _indices, _uvs, _normals) = (new Vector3[2 * n], new int[6 * n - 6], new Vector2[2 * n], new Vector3[2 * n]);
            Array.Fill(_normals, Vector3.Up);
        }

        RefreshPositions(true);
        MyTotalLength = UVByLength ? PolylineLength(n) : 1;
        for (var i = 0; i < n; i++)
        {
            var t = i / (n - 1f);
            var point = CurveUtilityZiz.BezierCubicFrom4Array(out var forward, positions!, t);
            var side = Vector3.Cross(Vector3.Up, forward.Normalized).Normalized;
            var r = side * (Width / 2);
            _vertices[2 * i] = point - r;
            _vertices[2 * i + 1] = point + r;
            var normal = Vector3.Cross(forward, side).Normalized;
            (_normals![2 * i], _normals[2 * i + 1]) = (normal, normal);
            var v = UVByLength ? PreviousLength + t * MyTotalLength : t;
            _uvs![2 * i] = new(0, v);
            _uvs[2 * i + 1] = new(1, v);
            if (i == n - 1)
                continue;

            var at = 6 * i;
            (_indices![at], _indices[at + 1], _indices[at + 2]) = (2 * i, 2 * i + 2, 2 * i + 1);
            (_indices[at + 3], _indices[at + 4], _indices[at + 5]) = (2 * i + 1, 2 * i + 2, 2 * i + 3);
        }

        Mesh.Vertices = _vertices;
        Mesh.Triangles = _indices!;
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
        if (!DrawGizmos || CatmullRomSegmentPoints.Length != 4 || Array.Exists(CatmullRomSegmentPoints, static point => point == null))
            return;

        GizmoSampleRate = MathF.Max(GizmoSampleRate, 0.001f);
        var nodes = CurveUtilityZiz.TransformsToPositions(CatmullRomSegmentPoints);
        if (DrawGizmoCurveForward)
            CurveUtilityZiz.GizmosDrawBezierForward(nodes, GizmoCurveColor, GizmoSampleRate, 50);
        else
            CurveUtilityZiz.GizmosDrawBezier(nodes, GizmoCurveColor, GizmoSampleRate);

        var marker = CurveUtilityZiz.BezierCubicFrom4Array(out var forward, nodes, GizmoCurveT);
        Gizmos.Color = Color.White;
        Gizmos.DrawWireSphere(marker, 1);
        Gizmos.DrawLine(marker, marker + forward * 3);
        if (!DrawGizmoMeshPositionNormal || _vertices == null || _normals == null)
            return;

        Gizmos.Color = Color.Red;
        for (var i = 0; i < _vertices.Length; i++)
            Gizmos.DrawLine(_vertices[i], _vertices[i] + _normals[i] * DrawGizmoNormalLength);
    }

    private float PolylineLength(int n)
    {
        var length = 0f;
        var last = CurveUtilityZiz.BezierCubicFrom4Array(positions!, 0);
        for (var i = 1; i < n; i++)
        {
            var point = CurveUtilityZiz.BezierCubicFrom4Array(positions!, i / (n - 1f));
            length += Vector3.Distance(point, last);
            last = point;
        }

        return length;
    }
}
