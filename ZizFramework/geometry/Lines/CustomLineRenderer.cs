using System.Runtime.InteropServices;

namespace ZizFramework.Geometry;

/// <summary>
/// A flat ribbon through some points, built as a mesh in local space: all the left edge's vertices, then all the right edge's.
/// Width and colour follow the index of the point, not the distance along the line.
/// </summary>
public class CustomLineRenderer : Component
{
    /// <summary>A stretch that runs less forward than this is not widened, for it would be without bound.</summary>
    private const float LeastForward = 0.01f;

    private const string MeshName = "CustomLineRendererMesh";

    public MeshRenderer MyMeshFilter = null!;

    /// <summary>Takes each point's side vector from the caller.</summary>
    public bool UseRight;

    public float StartWidth = 1;
    public float EndWidth = 1;
    public bool UseWidthCurve;
    public Curve WidthCurve = Curve.EaseInOut(0, 1, 1, 0);

    /// <summary>The texture's u follows the length of the line, and stays put as it grows.</summary>
    public bool SetUVByLength;

    public float UVLengthScale = 0.5f;
    public float UVYScale = 0.5f;
    public Color StartColor = Color.White;
    public Color EndColor = Color.White;
    public bool UseGradient;
    public Gradient Gradient = new();
    public bool ShouldReverseIndices;

    /// <summary>How many of the points before a newly set one are evened out.</summary>
    public int SmoothCount;

    /// <summary>Narrows the ribbon where it climbs, instead of keeping its width.</summary>
    public bool ForceYOffsetToZero;

    /// <summary>Keeps every cross-section along x, widened so that a slanting stretch looks as wide as a straight one.</summary>
    public bool ForceDirectionToForward;

    public MeshRenderer MeshRenderer = null!;

    /// <summary>The u of the first point, when it goes by length.</summary>
    public float AccumulatedUVLength;

    /// <summary>A trim keeps the newest points; otherwise it keeps those just before the newest and drops the newest too.</summary>
    public bool KeepsNewest;

    /// <summary>Raised before a trim, with the mesh as it still is.</summary>
    public readonly SafeEvent<Mesh?> OnBeforeClearMesh = new();

    private readonly List<Vector3> _points = [];
    private readonly List<Vector3> _right = [];

    [NotCloned]
    private readonly MeshDraft _draft = new();

    [NotCloned]
    private Mesh? _generatedMesh;

    public int PointCount => _points.Count;

    /// <summary>Writing it does not rebuild the mesh.</summary>
    public int PositionCount
    {
        get => PointCount;
        set => SetVertexCount(value);
    }

    public int SortingOrder
    {
        get => MeshRenderer.SortingOrder;
        set => MeshRenderer.SortingOrder = value;
    }

    public void SetVertexCount(int count)
    {
        Resize(_points, count);
        Resize(_right, count);
    }

    public void SetPosition(int index, Vector3 position)
    {
        _points[index] = position;
        SmoothBefore(index);
        UpdateMesh();
    }

    public void AddPosition(Vector3 position) => AddPosition(position, Vector3.Zero);

    public void AddPosition(Vector3 position, Vector3 right)
    {
        _points.Add(position);
        _right.Add(right);
        SetPosition(PointCount - 1, position);
    }

    /// <summary>
    /// Makes room for a line of that many points at once, in the points and in the mesh, so that growing to them point by point
    /// allocates nothing more; a trail that is trimmed at a length knows it from the start.
    /// </summary>
    public void Reserve(int points)
    {
        points = Math.Max(points, 0);
        var (vertices, indices) = (2 * points, 6 * Math.Max(points - 1, 0));
        _points.EnsureCapacity(points);
        _right.EnsureCapacity(points);
        _draft.Vertices.EnsureCapacity(vertices);
        _draft.UVs.EnsureCapacity(vertices);
        _draft.Colors.EnsureCapacity(vertices);
        _draft.Triangles.EnsureCapacity(indices);
        if (_generatedMesh == null)
            _generatedMesh = new Mesh { Name = MeshName };
        _generatedMesh.WriteVertices(vertices);
        _generatedMesh.WriteNormals(vertices);
        _generatedMesh.WriteUVs(vertices);
        _generatedMesh.WriteColors(vertices);
        _generatedMesh.WriteTriangles(indices);
        UpdateMesh();
    }

    public int GetPositions(Vector3[] path)
    {
        _points.CopyTo(path);
        return PointCount;
    }

    public void Clear()
    {
        if (SetUVByLength)
            AccumulatedUVLength = 0;

        SetVertexCount(0);
        UpdateMesh();
    }

    /// <summary>Keeps the newest <paramref name="count"/> points, or those before the newest (see <see cref="KeepsNewest"/>).</summary>
    public void ClearToLastCount(int count)
    {
        if (count >= PointCount)
            return;

        OnBeforeClearMesh.Invoke(_generatedMesh);
        int dropped = PointCount - Math.Max(count, 0) - (KeepsNewest ? 0 : 1);
        for (int i = 1; SetUVByLength && i <= dropped; i++)
            AccumulatedUVLength += StepInU(i);

        _points.RemoveRange(0, dropped);
        _right.RemoveRange(0, dropped);
        SetVertexCount(count);
        UpdateMesh();
    }

    /// <summary>A mesh that something else has put on the renderer is left there.</summary>
    public void UpdateMesh()
    {
        if (PointCount < 2)
        {
            ShowNothing();
            return;
        }

        _draft.Clear();
        AddEdge(side: 1, v: SetUVByLength ? UVYScale : 0);
        AddEdge(side: -1, v: SetUVByLength ? 0 : UVYScale);
        AddColors();
        AddTriangles();

        if (_generatedMesh == null)
            _generatedMesh = new Mesh { Name = MeshName };

        _draft.WriteTo(_generatedMesh);
        if (MyMeshFilter.SharedMesh == null)
            MyMeshFilter.Mesh = _generatedMesh;
    }

    public void RebuildMeshColors()
    {
        if (PointCount < 2)
            return;

        if (_generatedMesh == null)
        {
            Log.Error("Mesh is null");
            return;
        }

        AddColors();
        _generatedMesh.Colors = CollectionsMarshal.AsSpan(_draft.Colors);
    }

    protected override void OnAdded()
    {
        MyMeshFilter = this.OrOwn(MyMeshFilter);
        MeshRenderer = this.OrOwn(MeshRenderer);
    }

    protected override void WhenCreated()
    {
        OnAdded();
        MyMeshFilter.SharedMesh = _generatedMesh;
    }

    private static void Resize(List<Vector3> list, int count)
    {
        int kept = Math.Clamp(count, 0, list.Count);
        CollectionsMarshal.SetCount(list, Math.Max(count, 0));
        CollectionsMarshal.AsSpan(list)[kept..].Clear();
    }

    // Each point moves to the middle of where its neighbours were before any of them moved.
    private void SmoothBefore(int index)
    {
        var after = _points[index];
        for (int i = index - 1; i >= Math.Max(index - SmoothCount, 1); i--)
            (_points[i], after) = ((after + _points[i - 1]) / 2, _points[i]);
    }

    private void ShowNothing()
    {
        if (_generatedMesh != null)
            _generatedMesh.Clear();
        else
            MyMeshFilter.SharedMesh = null;
    }

    private float StepInU(int point) => point == 0 ? 0 : UVLengthScale * Vector3.Distance(_points[point - 1], _points[point]);

    private void AddEdge(float side, float v)
    {
        float u = AccumulatedUVLength;
        for (int i = 0; i < PointCount; i++)
        {
            float t = MeshBuilding.Fraction(i, PointCount);
            u = SetUVByLength ? u + StepInU(i) : t;
            _draft.AddVertex(_points[i] + side * LeftOffset(i, t), uv: new Vector2(u, v));
        }
    }

    private Vector3 LeftOffset(int point, float t)
    {
        var direction = (_points[Math.Min(point + 1, PointCount - 1)] - _points[Math.Max(point - 1, 0)]).Normalized;
        float half = (UseWidthCurve ? WidthCurve.Evaluate(t) : Maths.Lerp(StartWidth, EndWidth, t)) / 2;
        if (ForceDirectionToForward)
        {
            half /= MathF.Abs(direction.Z) < LeastForward ? 1 : direction.Z;
            direction = Vector3.Forward;
        }

        var left = new Vector3(-direction.Z, 0, direction.X);
        return half * (UseRight ? -_right[point] : ForceYOffsetToZero ? left : left.Normalized);
    }

    private void AddColors()
    {
        _draft.Colors.Clear();
        for (int vertex = 0; vertex < 2 * PointCount; vertex++)
        {
            float t = MeshBuilding.Fraction(vertex % PointCount, PointCount);
            _draft.Colors.Add(UseGradient ? Gradient.Evaluate(t) : Maths.Lerp(StartColor, EndColor, t));
        }
    }

    private void AddTriangles()
    {
        for (int left = 0, right = PointCount; left < PointCount - 1; left++, right++)
        {
            if (ShouldReverseIndices)
                _draft.AddTriangles(left, right, left + 1, right, right + 1, left + 1);
            else
                _draft.AddQuad(left, left + 1, right, right + 1);
        }
    }
}
