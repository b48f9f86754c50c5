namespace ZizGames.Painting.TimberSplit;

/// <summary>
/// One piece of the tree's trunk, beside the cut. Each hit squeezes one ring of its vertices in from the side the swipe came from,
/// so that the notch deepens; after <see cref="MaxHitCount"/> hits split evenly the ring is a single line.
/// </summary>
public sealed class TimberSplitDentableCylinderChunkController : Component
{
    public VertexSelectionType VertexSelectionMode = VertexSelectionType.Center;
    public int MaxHitCount = 10;

    /// <summary>Height tolerance of the ring; negative selects nothing.</summary>
    public float YProximity = 0.25f;

    /// <summary>Vertices farther than this from the piece's vertical axis are left out of the height range; negative takes all.</summary>
    public float XzProximity = 1;

    public readonly WiredEvent OnFirstCut = new();
    public readonly WiredEvent OnMaxHitCountReached = new();

    /// <summary>Source of the rest positions.</summary>
    public Mesh OriginalMesh = null!;

    /// <summary>Shows the dented copy.</summary>
    public MeshRenderer MeshFilter = null!;

    private readonly List<int> _centerVerticesIndicesList = [];
    private readonly List<float> _centerVerticesOriginalDistanceList = [];
    private readonly List<Vector3> _centerVerticesOriginalPositionList = [];
    private Mesh? _newMesh;
    private Vector3[] _vertices = [];
    private int _currentLeftHitCount;
    private int _currentRightHitCount;
    private bool _didReachMaxHitCount;
    private Vector2 _cachedDistanceRange;

    public enum VertexSelectionType
    {
        MinY = 0,
        MaxY = 1,
        Center = 2,
    }

    public Mesh? NewMesh => _newMesh;

    public int CurrentLeftHitCount => _currentLeftHitCount;

    public int CurrentRightHitCount => _currentRightHitCount;

    /// <summary>More hits from the left than from the right; a fair coin when they are equal.</summary>
    public bool IsLeftMoreDented =>
        _currentLeftHitCount != _currentRightHitCount ? _currentLeftHitCount > _currentRightHitCount : RandomUtilityZiz.RandomBoolean;

    /// <summary>Signed distance in the ground plane from c to the line through a and b: c.x for the line through the origin along +z.</summary>
    public static float DistanceToLineXZ(Vector3 c, Vector3 a, Vector3 b) =>
        -((c.X - a.X) * (a.Z - b.Z) + (c.Z - a.Z) * (b.X - a.X)) / MathF.Sqrt((b.X - a.X) * (b.X - a.X) + (a.Z - b.Z) * (a.Z - b.Z));

    public void Initialize()
    {
        if (MeshFilter.SharedMesh != null)
        {
            _newMesh = MeshFilter.SharedMesh.Clone();
            MeshFilter.SharedMesh = _newMesh;
        }

        _vertices = OriginalMesh.Vertices.ToArray();
        SelectRing();
    }

    public void Hit(bool isFromLeft)
    {
        if (_didReachMaxHitCount)
            return;

        if (_currentLeftHitCount == 0 && _currentRightHitCount == 0)
            OnFirstCut.Raise();

        if (isFromLeft)
            _currentLeftHitCount++;
        else
            _currentRightHitCount++;

        UpdateMesh((float)_currentLeftHitCount / MaxHitCount, 1 - (float)_currentRightHitCount / MaxHitCount);

        if (_currentLeftHitCount + _currentRightHitCount >= MaxHitCount)
        {
            _didReachMaxHitCount = true;
            OnMaxHitCountReached.Raise();
        }
    }

    public void TestHitLeft() => Hit(true);

    public void TestHitRight() => Hit(false);

    public void UpdateMesh(float leftFactor, float rightFactor)
    {
        var (min, max) = (_cachedDistanceRange.X, _cachedDistanceRange.Y);
        var lo = min + (max - min) * Maths.Clamp01(leftFactor);
        var hi = min + (max - min) * Maths.Clamp01(rightFactor);

        // Once the two sides' hits fill the count, the bounds meet; rounding must not let them cross.
        if (lo > hi)
            lo = hi = (lo + hi) / 2;
        for (var i = 0; i < _centerVerticesIndicesList.Count; i++)
        {
            var d = _centerVerticesOriginalDistanceList[i];
            if (d < lo || d > hi)
                _vertices[_centerVerticesIndicesList[i]] = _centerVerticesOriginalPositionList[i] + Vector3.UnitX * (Math.Clamp(d, lo, hi) - d);
        }

        if (_newMesh == null)
            return;

        _newMesh.Vertices = _vertices;
        _newMesh.RecalculateNormals();
    }

    protected override void Start() => Initialize();

    protected override void WhenDestroyed()
    {
        if (_newMesh != null)
            Destroy(_newMesh);
    }

    private void SelectRing()
    {
        _centerVerticesIndicesList.Clear();
        _centerVerticesOriginalDistanceList.Clear();
        _centerVerticesOriginalPositionList.Clear();

        var (minY, maxY) = (float.MaxValue, float.MinValue);
        foreach (var vertex in _vertices)
        {
            if (XzProximity >= 0 && MathF.Sqrt(vertex.X * vertex.X + vertex.Z * vertex.Z) >= XzProximity)
                continue;
            (minY, maxY) = (MathF.Min(minY, vertex.Y), MathF.Max(maxY, vertex.Y));
        }

        if (YProximity < 0 || minY > maxY)
            return;

        var (smallest, largest) = (float.MaxValue, float.MinValue);
        for (var i = 0; i < _vertices.Length; i++)
        {
            if (!IsInRing(_vertices[i].Y, minY, maxY))
                continue;

            var d = DistanceToLineXZ(_vertices[i], Vector3.Zero, Vector3.UnitZ);
            _centerVerticesIndicesList.Add(i);
            _centerVerticesOriginalDistanceList.Add(d);
            _centerVerticesOriginalPositionList.Add(_vertices[i]);
            (smallest, largest) = (MathF.Min(smallest, d), MathF.Max(largest, d));
        }

        _cachedDistanceRange = _centerVerticesIndicesList.Count > 0 ? new Vector2(smallest, largest) : Vector2.Zero;
    }

    private bool IsInRing(float y, float minY, float maxY)
    {
        var (toMin, toMax) = (MathF.Abs(y - minY), MathF.Abs(y - maxY));
        switch (VertexSelectionMode)
        {
            case VertexSelectionType.MinY:
                return toMin <= toMax && toMin <= YProximity;
            case VertexSelectionType.MaxY:
                return toMax <= toMin && toMax <= YProximity;
            default:
                var toMid = MathF.Abs(y - (minY + maxY) / 2);
                return toMid < toMin && toMid < toMax && toMid <= YProximity;
        }
    }
}
