namespace ZizFramework.Geometry;

/// <summary>
/// A cylinder of stacked rings about the local y axis, centred on the origin, that its owner reshapes ring by ring: a lathe's workpiece.
/// Ring edits write <see cref="Vertices"/>; <see cref="UpdateMesh"/> uploads them, so carving allocates nothing. Normals and bounds stay those of
/// the generated cylinder unless <see cref="NormalsFollowProfile"/> is on.
/// </summary>
public sealed class CylinderMeshGeneratorMono : Component
{
    public Transform MyTransform = null!;
    public MeshRenderer MeshFilter = null!;
    public MeshCollider? MeshCollider;
    public MeshRenderer? MeshRenderer;

    [NotCloned]
    public Mesh? Mesh;

    public bool GenerateCaps = true;

    /// <summary>Segments around; a ring has one point more, at least 4.</summary>
    public int RadialCount = 45;

    /// <summary>Intervals along the axis; there is one ring more, at least 2.</summary>
    public int YCount = 100;

    public float Height = 1;
    public float Radius = 0.5f;
    public bool InvertAroundNormals;

    /// <summary>
    /// Each upload also turns the side normals to the reshaped profile, so that a cut shows its face in the light. The slope at a ring is
    /// taken from its two neighbours, the same for every vertex around it, so the seam and the cap rims stay smooth.
    /// </summary>
    public bool NormalsFollowProfile;
    public bool InvertCapNormals;
    public Rect AroundUVRect = new(0, 0.5f, 1, 0.5f);
    public Rect TopCapUVRect = new(0, 0, 0.5f, 0.5f);
    public Rect BottomCapUVRect = new(0.5f, 0, 0.5f, 0.5f);

    /// <summary>The positions as edited, which the mesh gets at the next <see cref="UpdateMesh"/>.</summary>
    [NotCloned]
    public Vector3[] Vertices = [];

    /// <summary>For each ring, its vertices, the rim of its cap included.</summary>
    [NotCloned]
    public int[][] RingVertexIndices = [];

    /// <summary>For each vertex, the unit horizontal direction from the axis to it.</summary>
    [NotCloned]
    public Vector3[] VerticesDirectionsNormalized = [];

    /// <summary>For each ring, its vertex at angle 0.</summary>
    [NotCloned]
    public int[] ReferenceEdgeVertexIndices = [];

    /// <summary>For each ring, where its reference vertex should end up.</summary>
    [NotCloned]
    public Vector3[] TargetVertices = [];

    [NotCloned]
    private Vector3[] _normals = [];

    [NotCloned]
    private Pristine? _pristine;

    public float TestRingX;
    public float TestRadius;
    public Curve TestCurve = Curve.EaseInOut(0, 1, 1, 0);

    /// <summary>
    /// Builds the cylinder afresh. One of the same shape as the last is restored in place, mesh and arrays included, so that a lathe that
    /// starts every level from a new blank allocates nothing.
    /// </summary>
    public void GenerateMesh()
    {
        int around = Math.Max(RadialCount + 1, 4), rings = Math.Max(YCount + 1, 2);
        var shape = new Shape(around, rings, Height, Radius, GenerateCaps, InvertAroundNormals, InvertCapNormals, AroundUVRect, TopCapUVRect, BottomCapUVRect);
        if (Mesh != null && _pristine is { } pristine && pristine.Shape == shape && Vertices.Length == pristine.Positions.Length)
        {
            pristine.Positions.CopyTo(Vertices, 0);
            pristine.Normals.CopyTo(_normals, 0);
            Mesh.Vertices = Vertices;
            Mesh.Normals = _normals;
            if (MeshFilter.SharedMesh != Mesh)
                MeshFilter.SharedMesh = Mesh;
            UpdateMeshCollider();
            return;
        }

        Destroy(Mesh);
        Mesh = new Mesh { Name = "CylinderGenerated" };
        _pristine = null;
        if (!this.CanBuild(Height > 0 && Radius > 0, "a height and a radius"))
        {
            (Vertices, VerticesDirectionsNormalized, RingVertexIndices, _normals) = ([], [], [], []);
            ReferenceEdgeVertexIndices = new int[rings];
            MeshFilter.SharedMesh = Mesh;
            UpdateMeshCollider();
            return;
        }

        var lathe = new Lathe(this, around, rings);
        lathe.Build();
        Vertices = lathe.Positions;
        VerticesDirectionsNormalized = lathe.Directions;
        RingVertexIndices = lathe.Rings;
        ReferenceEdgeVertexIndices = lathe.References;

        Mesh.Vertices = Vertices;
        _normals = lathe.Normals;
        Mesh.Normals = _normals;
        Mesh.UVs = lathe.UVs;
        Mesh.Triangles = lathe.Triangles;
        MeshFilter.SharedMesh = Mesh;
        UpdateMeshCollider();
        _pristine = new Pristine(shape, [.. Vertices], [.. _normals]);
    }

    /// <summary>Does nothing for a ring that does not exist. Uploads nothing.</summary>
    public void SetRingRadius(int ringIndex, float newRadius)
    {
        if (ringIndex < 0 || ringIndex > YCount || ringIndex >= RingVertexIndices.Length)
            return;

        foreach (int j in RingVertexIndices[ringIndex])
            Vertices[j] = new Vector3(VerticesDirectionsNormalized[j].X * newRadius, Vertices[j].Y, VerticesDirectionsNormalized[j].Z * newRadius);
    }

    public void UpdateMesh()
    {
        if (Mesh == null)
        {
            Log.Error("Mesh is null!", this);
            return;
        }

        Mesh.Vertices = Vertices;
        if (NormalsFollowProfile && _normals.Length == Vertices.Length)
        {
            FollowProfile();
            Mesh.Normals = _normals;
        }
    }

    public void UpdateMeshCollider()
    {
        if (MeshCollider != null && MeshCollider.Enabled)
            MeshCollider.SharedMesh = Mesh;
    }

    /// <summary>Ring i takes the curve's value at i / <see cref="YCount"/> times the generated radius.</summary>
    public void ApplyCurveToEntireMesh(Curve curve)
    {
        for (int i = 0; i <= YCount && i < RingVertexIndices.Length; i++)
            SetRingRadius(i, curve.Evaluate(RingFraction(i)) * Radius);

        UpdateMesh();
    }

    /// <summary>Scales each ring's reference vertex by the curve; call it right after <see cref="GenerateMesh"/>, while every ring is whole.</summary>
    public void CalculateTargetVerticesFromCurve(Curve curve)
    {
        TargetVertices = new Vector3[YCount + 1];
        for (int i = 0; i < TargetVertices.Length && i < ReferenceEdgeVertexIndices.Length; i++)
        {
            float s = curve.Evaluate(RingFraction(i));
            var v = Vertices.Length > 0 ? Vertices[ReferenceEdgeVertexIndices[i]] : Vector3.Zero;
            TargetVertices[i] = new Vector3(s * v.X, v.Y, s * v.Z);
        }
    }

    /// <summary>How far, summed over the rings, the reference vertices still are from their targets.</summary>
    public float GetCurrentTargetDistance()
    {
        float sum = 0;
        for (int i = 0; i < YCount + 1 && i < TargetVertices.Length && i < ReferenceEdgeVertexIndices.Length && Vertices.Length > 0; i++)
            sum += Vector3.Distance(TargetVertices[i], Vertices[ReferenceEdgeVertexIndices[i]]);

        return sum;
    }

    /// <summary>The ring at or below a coordinate along the axis, measured from the centre. Not clamped.</summary>
    public int GetFloorRingIndexFromXInMeshSpace(float x) => (int)MathF.Floor(RingsFromBottom(x));

    public int GetCeilRingIndexFromXInMeshSpace(float x) => (int)MathF.Ceiling(RingsFromBottom(x));

    public int GetFloorRingIndexFromYInMeshSpace(float y) => GetFloorRingIndexFromXInMeshSpace(y);

    public int GetCeilRingIndexFromYInMeshSpace(float y) => GetCeilRingIndexFromXInMeshSpace(y);

    /// <summary>The nearest ring to a world x, for a cylinder laid along x and neither turned nor scaled.</summary>
    public int GetRoundedRingIndexFromX(float x) => Maths.RoundToInt((x - (MyTransform.Position.X - Height / 2)) / (Height / YCount));

    public void TestRing()
    {
        int i = GetFloorRingIndexFromXInMeshSpace(TestRingX);
        if (i < 0 || i > YCount)
        {
            Log.Error(FormattableString.Invariant($"Ring index for x = {TestRingX} is equal to {i} which is outside of [0,{YCount}] range"));
            return;
        }

        SetRingRadius(i, TestRadius);
        UpdateMesh();
    }

    public void TestApplyCurve() => ApplyCurveToEntireMesh(TestCurve);

    public void TestCalculateTargetVertices() => CalculateTargetVerticesFromCurve(TestCurve);

    public void TestPrintReferenceVertices()
    {
        foreach (int index in ReferenceEdgeVertexIndices)
        {
            var v = Vertices[index];
            Log.Info(FormattableString.Invariant($"({v.X:0.00}, {v.Y:0.00}, {v.Z:0.00})"));
        }
    }

    protected override void OnAdded()
    {
        MyTransform = MyTransform.Or(Transform)!;
        MeshFilter = this.OrOwn(MeshFilter);
        MeshRenderer = MeshRenderer.Or(MeshFilter);
        MeshCollider = MeshCollider.Or(Get<MeshCollider>());
    }

    protected override void WhenDestroyed()
    {
        if (MeshFilter != null && MeshFilter.SharedMesh == Mesh)
            MeshFilter.SharedMesh = null;

        Destroy(Mesh);
    }

    /// <summary>Side normal = the direction out from the axis, tilted against the slope of the radius along the axis.</summary>
    private void FollowProfile()
    {
        int rings = RingVertexIndices.Length, around = Math.Max(RadialCount + 1, 4);
        float sideSign = InvertAroundNormals ? -1 : 1;
        for (int f = 0; f < rings; f++)
        {
            int below = ReferenceEdgeVertexIndices[Math.Max(f - 1, 0)], above = ReferenceEdgeVertexIndices[Math.Min(f + 1, rings - 1)];
            float rise = Vertices[above].Y - Vertices[below].Y;
            float slope = rise > 0 ? (Vertices[above].XZ.Length() - Vertices[below].XZ.Length()) / rise : 0;
            var ring = RingVertexIndices[f];
            for (int i = 0; i < around && i < ring.Length; i++)
            {
                var direction = VerticesDirectionsNormalized[ring[i]];
                _normals[ring[i]] = new Vector3(direction.X, -slope, direction.Z).Normalized * sideSign;
            }
        }
    }

    private float RingFraction(int ring) => YCount > 0 ? (float)ring / YCount : 0;

    private float RingsFromBottom(float x) => YCount > 0 ? (Height / 2 + x) / (Height / YCount) : 0;

    private readonly record struct Shape(int Around, int Rings, float Height, float Radius, bool Caps, bool InvertAround, bool InvertCaps, Rect AroundUV, Rect TopUV, Rect BottomUV);

    /// <summary>The cylinder as it was generated, to start again from.</summary>
    private sealed record Pristine(Shape Shape, Vector3[] Positions, Vector3[] Normals);

    /// <summary>The arrays of one cylinder: side rings from the bottom, then the top cap's rim, then the bottom's.</summary>
    private sealed class Lathe(CylinderMeshGeneratorMono source, int around, int rings)
    {
        private readonly int _capStart = around * rings;
        private readonly int _count = around * rings + (source.GenerateCaps ? 2 * around - 2 : 0);

        public Vector3[] Positions = [];
        public Vector3[] Directions = [];
        public Vector3[] Normals = [];
        public Vector2[] UVs = [];
        public int[] Triangles = [];
        public int[][] Rings = [];
        public int[] References = [];

        private int TopCap => _capStart;

        private int BottomCap => _capStart + around - 1;

        public void Build()
        {
            (Positions, Directions, Normals, UVs) = (new Vector3[_count], new Vector3[_count], new Vector3[_count], new Vector2[_count]);
            References = new int[rings];
            Rings = new int[rings][];
            for (int f = 0; f < rings; f++)
                Rings[f] = new int[source.GenerateCaps && (f == 0 || f == rings - 1) ? 2 * around - 1 : around];

            WriteSides();
            if (source.GenerateCaps)
            {
                WriteCap(TopCap, rings - 1, source.Height / 2, Vector3.Up, source.TopCapUVRect);
                WriteCap(BottomCap, 0, -source.Height / 2, Vector3.Down, source.BottomCapUVRect);
            }

            WriteTriangles();
        }

        private void WriteSides()
        {
            int intervals = rings - 1;
            float sideSign = source.InvertAroundNormals ? -1 : 1;
            for (int f = 0; f < rings; f++)
            {
                float y = source.Height * f / intervals - source.Height / 2;
                References[f] = f * around;
                for (int i = 0; i < around; i++)
                {
                    int vertex = f * around + i;
                    float u = (float)i / (around - 1);
                    var direction = Direction(u * MathF.Tau);
                    Positions[vertex] = direction * source.Radius + new Vector3(0, y, 0);
                    Directions[vertex] = direction;
                    Normals[vertex] = direction * sideSign;
                    var rect = source.AroundUVRect;
                    UVs[vertex] = new Vector2(rect.X + u * rect.Width, rect.Y + (float)f / intervals * rect.Height);
                    Rings[f][i] = vertex;
                }
            }
        }

        private void WriteCap(int first, int ring, float y, Vector3 normal, Rect rect)
        {
            float capSign = source.InvertCapNormals ? -1 : 1;
            for (int k = 0; k < around - 1; k++)
            {
                var direction = Direction(k * MathF.Tau / (around - 1));
                var position = direction * source.Radius + new Vector3(0, y, 0);
                Positions[first + k] = position;
                Directions[first + k] = direction;
                Normals[first + k] = normal * capSign;
                float diameter = 2 * source.Radius;
                UVs[first + k] = new Vector2(rect.X + rect.Width * (position.X / diameter + 0.5f), rect.Y + rect.Height * (position.Z / diameter + 0.5f));
                Rings[ring][around + k] = first + k;
            }
        }

        private void WriteTriangles()
        {
            var triangles = new List<int>(6 * (around - 1) * (rings - 1) + (source.GenerateCaps ? 6 * around - 18 : 0));
            for (int c = 0; c < around - 1; c++)
            {
                for (int f = 0; f < rings - 1; f++)
                {
                    int a = f * around + c;
                    triangles.AddRange(a, a + around + 1, a + 1, a, a + around, a + around + 1);
                }
            }

            if (source.GenerateCaps)
            {
                for (int k = 1; k <= around - 3; k++)
                    triangles.AddRange(TopCap, TopCap + k + 1, TopCap + k);
                for (int k = 1; k <= around - 3; k++)
                    triangles.AddRange(BottomCap, BottomCap + k, BottomCap + k + 1);
            }

            Triangles = [.. triangles];
        }

        private static Vector3 Direction(float radians)
        {
            var (sin, cos) = MathF.SinCos(radians);
            return new Vector3(cos, 0, sin);
        }
    }
}
