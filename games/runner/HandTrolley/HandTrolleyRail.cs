using System.Runtime.InteropServices;

namespace ZizGames.Runner.HandTrolley;

/// <summary>
/// An overhead rail: a thin tube from the object's origin along +z, built at run time, that sags under the hanging point while it is
/// held and wobbles back straight after it is let go.
/// </summary>
public sealed class HandTrolleyRail : Component
{
    public MeshRenderer _meshRenderer = null!;

    /// <summary>Rings of the tube per world unit of length.</summary>
    public float SamplesPerUnit = 0.32f;

    public float CircleRadius = 1;

    /// <summary>Points per ring; the first and the last coincide, as a seam for the texture.</summary>
    public int CircleSampleCount = 8;

    /// <summary>The exponent that weakens the sag as the hanging point nears either end.</summary>
    public float EndBendScalingFactor = 0.25f;

    /// <summary>Seconds of the wobble after release.</summary>
    public float BendFalloffTime;

    /// <summary>Oscillations of the wobble over its whole time.</summary>
    public float BendFalloffFrequency = 3;

    /// <summary>Depth of the sag, in world units.</summary>
    public float BendAmount = 0.1f;

    /// <summary>The sag's profile from an end of the rail (0) to the hanging point (1).</summary>
    public Curve BendCurve = Curve.Linear();

    public float Length;
    public bool DoBend;

    /// <summary>World z of the hanging point.</summary>
    public float BendPositionValue;

    /// <summary>Game time of the last release; -1 once the wobble is over.</summary>
    public float RemoveBendTime;

    public List<Vector3> _vertices = [];
    public List<Vector3> _originalVertices = [];
    public Mesh? _mesh;

    private readonly List<int> _triangles = [];
    private readonly List<Vector2> _uvs = [];

    /// <summary>
    /// The straight tubes of the scene, one for each shape, which every straight rail of that shape shows: drawn together, a course
    /// of rails costs a few draws rather than one a rail. A rail shows its own mesh only while it sags.
    /// </summary>
    private static readonly SceneLocal<Dictionary<(float Length, float Samples, float Radius, int Sides), Mesh>> StraightTubes = new(static () => []);

    private Mesh? _straight;

    /// <summary>A world z sets the hanging point; none lets the rail go.</summary>
    public float? BendPosition
    {
        set
        {
            DoBend = value.HasValue;
            if (value is { } z)
                BendPositionValue = z;
            else
                RemoveBendTime = Time.Elapsed;
            RefreshMesh(BendAmount);
        }
    }

    public void Generate(float length)
    {
        Length = length;
        GenerateInitialMesh();
    }

    /// <summary>The straight tube for the current <see cref="Length"/>: a cap at the start, then the rings and the sides between them.</summary>
    public void GenerateInitialMesh()
    {
        _mesh = new Mesh { Name = "Rail" };

        var n = CircleSampleCount;
        var rings = Length * SamplesPerUnit;
        _vertices.Clear();
        _triangles.Clear();
        _uvs.Clear();
        var count = (int)MathF.Ceiling(MathF.Max(rings, 0)) * n;
        _vertices.Capacity = Math.Max(_vertices.Capacity, count);
        _originalVertices.Capacity = Math.Max(_originalVertices.Capacity, count);
        _uvs.Capacity = Math.Max(_uvs.Capacity, count);
        _triangles.Capacity = Math.Max(_triangles.Capacity, 3 * (n - 2) + 6 * count);
        for (var k = 1; k < n - 1; k++)
        {
            _triangles.Add(0);
            _triangles.Add(k);
            _triangles.Add(k + 1);
        }

        for (var j = 0; j < rings; j++)
        {
            // A tube of a single ring has no spacing to spread; it stays at the start.
            var z = rings > 1 ? j / (rings - 1) * Length : 0;
            for (var k = 0; k < n; k++)
            {
                var angle = -MathF.Tau * k / (n - 1);
                _vertices.Add(new Vector3(MathF.Cos(angle) * CircleRadius, MathF.Sin(angle) * CircleRadius, z));
                _uvs.Add(new Vector2(k / (float)(n - 1), z));
            }
        }

        for (var j = 0; j < rings - 1; j++)
        {
            for (var k = 0; k < n - 1; k++)
                AddQuad(_triangles, k + j * n, n);
        }

        _originalVertices.Clear();
        _originalVertices.AddRange(_vertices);
        Write(_mesh);
        var shape = (Length, SamplesPerUnit, CircleRadius, CircleSampleCount);
        if (!StraightTubes.Value.TryGetValue(shape, out _straight))
        {
            StraightTubes.Value[shape] = _straight = new Mesh { Name = "Rail" };
            Write(_straight);
        }

        _meshRenderer.SharedMesh = _straight;
    }

    private void Write(Mesh mesh)
    {
        mesh.Vertices = CollectionsMarshal.AsSpan(_vertices);
        mesh.Triangles = CollectionsMarshal.AsSpan(_triangles);
        mesh.UVs = CollectionsMarshal.AsSpan(_uvs);
        mesh.RecalculateBounds();
        mesh.RecalculateNormals();
    }

    /// <summary>Two triangles between a point of one ring, the next point, and the same two of the ring <paramref name="rowOffset"/> on.</summary>
    public void AddQuad(List<int> indices, int startIndex, int rowOffset)
    {
        var (s, r) = (startIndex, rowOffset);
        indices.Add(s);
        indices.Add(s + r);
        indices.Add(s + 1);
        indices.Add(s + 1);
        indices.Add(s + r);
        indices.Add(s + r + 1);
    }

    /// <summary>Sags the tube by <paramref name="bendScale"/> world units at the hanging point, less towards either end; 0 straightens it.</summary>
    public void RefreshMesh(float bendScale)
    {
        if (_mesh == null || Length <= 0)
            return;

        if (bendScale == 0)
        {
            for (var i = 0; i < _vertices.Count; i++)
                _vertices[i] = _originalVertices[i];
            if (_straight != null)
            {
                _meshRenderer.SharedMesh = _straight;
                return;
            }
        }
        else
        {
            var a = (BendPositionValue - Transform.Position.Z) / Length;
            var w = MathF.Pow(MathF.Max(0, 1 - MathF.Abs(2 * a - 1)), EndBendScalingFactor);
            for (var i = 0; i < _originalVertices.Count; i++)
            {
                var v = _originalVertices[i];
                var f = v.Z / Length;
                var u = f < a ? Maths.InverseLerp(0, a, f) : Maths.InverseLerp(1, a, f);
                _vertices[i] = v - Vector3.Up * (w * bendScale * BendCurve.Evaluate(u));
            }
        }

        _mesh.Vertices = CollectionsMarshal.AsSpan(_vertices);
        _mesh.RecalculateBounds();
        _mesh.RecalculateNormals();
        _meshRenderer.SharedMesh = _mesh;
    }

    /// <summary>The hanging point on the sagged rail at world z <paramref name="distance"/>, between the rings either side of it.</summary>
    public Vector3 GetPosition(float distance)
    {
        var n = CircleSampleCount;
        var delta = distance - Transform.Position.Z;
        var q = delta * SamplesPerUnit;
        var last = _vertices.Count - 1;
        if (last < 0)
            return Transform.Position with { Z = distance };

        var i0 = (int)Math.Clamp(MathF.Floor(q) * n, 0, last);
        var i1 = (int)Math.Clamp(MathF.Ceiling(q) * n, 0, last);
        var (p, other) = (_vertices[i0], _vertices[i1]);
        var u = Maths.InverseLerp(p.Z, other.Z, delta);
        var at = Transform.Position + Maths.Lerp(p, other, u);
        return at with { Z = distance };
    }

    protected override void Update()
    {
        if (RemoveBendTime <= 0 || DoBend)
            return;

        // Without a wobble time the rail is straight again at once.
        var s = BendFalloffTime > 0 ? (Time.Elapsed - RemoveBendTime) / BendFalloffTime : 2;
        if (s > 1)
        {
            RemoveBendTime = -1;
            RefreshMesh(0);
            return;
        }

        RefreshMesh((1 - s) * BendAmount * MathF.Cos(MathF.Tau * BendFalloffFrequency * s));
    }
}
