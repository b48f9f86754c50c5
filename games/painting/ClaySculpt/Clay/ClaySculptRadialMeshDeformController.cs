namespace ZizGames.Painting.ClaySculpt;

/// <summary>
/// Shapes a lathe-like mesh of horizontal rings with the finger. The player edits the middle ring, the profile: a press on the piece pushes
/// the vertices under the brush outwards, a press beside it pulls them in. After each sample the profile is smoothed and its radii are copied
/// to every ring between the caps, scaled by <see cref="BrushCurveYPos"/> at the ring's height, so that the height curve gives the outline.
/// </summary>
/// <remarks>
/// The mesh must have rings of exactly equal heights, the same vertex count in every ring between the caps, and no profile vertex on the axis.
/// A vertex on the axis takes its direction from the vertex before it; one at index 0 has none before it and points along +x.
/// </remarks>
public sealed class ClaySculptRadialMeshDeformController : Component
{
    public MeshRenderer MeshFilter = null!;
    public Transform MeshTransform = null!;
    public MeshCollider? MeshCollider;
    public float MinRadius = 0.25f;
    public float MaxRadius = 3;
    public LayerMask CastMask = LayerMask.Everything;
    public float BrushRadius = 0.25f;

    /// <summary>Radius change of one sample per second of frame time, where both curves give 1.</summary>
    public float BrushStrength = 0.01f;

    public Curve BrushCurve = Curve.EaseInOut(0, 0.5f, 1, 1);
    public Curve BrushCurveYPos = Curve.EaseInOut(0, 1, 1, 0);
    public float RadiusThresholdLarger = 0.2f;
    public float RadiusSmoothSpeedLarger = 2;
    public float RadiusSmoothThreshold = 0.05f;
    public float RadiusSmoothSpeed = 1;
    public bool UseAngleSmooth = true;
    public float RadiusSmoothAngleThreshold = 135;
    public float RadiusSmoothAngleSpeed = 1;
    public int YIndexToDraw = -1;
    public float GizmoNormalLength = 0.02f;
    public float GizmoWireSphereRadius;
    public Gradient GizmoRadialGradient = new();
    public bool GizmosDrawRadialGradient;

    private Mesh? _mesh;
    private Vector3[] _vertices = [];
    private Vector3[] _verticesOriginal = [];
    private readonly Dictionary<float, List<int>> _yToIndicesDict = [];
    private readonly List<float> _yList = [];
    private Vector2 _yRange;
    private bool _canOnlyIncrease;
    private int _yIndexCount;
    private float[] _measured = [];
    private float[] _next = [];

    public IReadOnlyList<float> Heights => _yList;

    public ReadOnlySpan<Vector3> Vertices => _vertices;

    public bool CanOnlyIncrease => _canOnlyIncrease;

    public int YIndexCount => _yIndexCount;

    /// <summary>The vertex indices of the ring at that height index, in ring order.</summary>
    public IReadOnlyList<int> Ring(int heightIndex) => _yToIndicesDict[_yList[heightIndex]];

    public int ProfileIndex => _yList.Count / 2;

    public IReadOnlyList<int> ProfileRing => Ring(ProfileIndex);

    public void Setup()
    {
        if (_mesh != null)
            Destroy(_mesh);
        _mesh = MeshFilter.SharedMesh!.Clone();
        MeshFilter.SharedMesh = _mesh;
        if (MeshCollider != null)
            MeshCollider.SharedMesh = _mesh;

        _vertices = _mesh.Vertices.ToArray();
        _verticesOriginal = (Vector3[])_vertices.Clone();
        _yToIndicesDict.Clear();
        _yList.Clear();
        _yRange = new(float.MaxValue, -float.MaxValue);
        for (var i = 0; i < _verticesOriginal.Length; i++)
        {
            var v = _verticesOriginal[i];
            if (_yToIndicesDict.TryGetValue(v.Y, out var ring))
            {
                ring.Add(i);
            }
            else
            {
                _yToIndicesDict[v.Y] = [i];
                _yList.Add(v.Y);
                _yRange = new(MathF.Min(_yRange.X, v.Y), MathF.Max(_yRange.Y, v.Y));
            }

            _verticesOriginal[i] = Direction(v, i == 0 ? null : _verticesOriginal[i - 1]);
        }

        _yList.Sort();
        foreach (var ring in _yToIndicesDict.Values)
            ring.Sort((a, b) => Angle(_vertices[b]).CompareTo(Angle(_vertices[a])));
        _yIndexCount = _yList.Count;
        var n = _yList.Count == 0 ? 0 : ProfileRing.Count;
        _measured = new float[n];
        _next = new float[n];
    }

    /// <summary>The unit horizontal direction of a vertex; one on the axis takes a side from the previous vertex's direction, or +x.</summary>
    private static Vector3 Direction(Vector3 v, Vector3? previous)
    {
        var flat = new Vector3(v.X, 0, v.Z);
        if (flat.Length() > 0.00001f)
            return flat / flat.Length();
        if (previous is not { } p)
            return Vector3.UnitX;
        if (MathF.Abs(p.X) > MathF.Abs(p.Z))
            return p.X > 0 ? Vector3.UnitX : -Vector3.UnitX;
        return p.Z < 0 ? Vector3.UnitZ : -Vector3.UnitZ;
    }

    private static float Angle(Vector3 v) => MathF.Atan2(v.Z, v.X);

    private static float Flat(Vector3 v) => MathF.Sqrt(v.X * v.X + v.Z * v.Z);

    /// <summary>One brush sample at a screen position; the first sample of a press chooses growing or shrinking for the whole press.</summary>
    public void Tap(Vector3 screenPosition, bool isPress)
    {
        var ray = CameraManager.Instance.Camera.ScreenPointToRay(screenPosition);
        if (!Physics.Raycast(ray, out var hit, Physics.Unlimited, CastMask, TriggerMode.Hit))
            return;
        if (isPress)
            _canOnlyIncrease = hit.Collider.SceneObject == MeshFilter.SceneObject;
        Brush(MeshTransform.InverseTransformPoint(hit.Point), Time.Delta);
    }

    /// <summary>The brush at a point in the mesh's own space, over a frame of dt seconds, then smoothing and, when it moved something, the upload.</summary>
    public void Brush(Vector3 h, float dt)
    {
        var d = MathF.Sqrt(h.X * h.X + h.Z * h.Z);
        var upper = d + BrushRadius;
        var lower = d - BrushRadius;
        var k = BrushStrength * dt;
        var sign = _canOnlyIncrease ? 1f : -1f;
        var (yLow, yHigh) = (_yRange.X, _yRange.Y);
        var height = yHigh - yLow;
        var radiusSquared = BrushRadius * BrushRadius;
        var changed = false;
        foreach (var i in ProfileRing)
        {
            var v = _vertices[i];
            var s = (v.X - h.X) * (v.X - h.X) + (v.Z - h.Z) * (v.Z - h.Z);
            if (s > radiusSquared)
                continue;
            var delta = k * sign * BrushCurve.Evaluate(Maths.Clamp01(s / radiusSquared)) * BrushCurveYPos.Evaluate((v.Y - yLow) / height);
            if (_canOnlyIncrease ? delta < 0 : delta > 0)
                continue;
            var r = Flat(v);
            var n = r + delta;
            n = _canOnlyIncrease ? MathF.Min(n, upper) : MathF.Max(n, lower);
            n = Math.Clamp(n, MinRadius, MaxRadius);
            if (n != r && r > 0)
            {
                _vertices[i] = new(v.X * n / r, v.Y, v.Z * n / r);
                changed = true;
            }
        }

        Smooth(dt);
        if (changed)
            UpdateMesh();
    }

    /// <summary>Sets the grow or shrink mode as a press would.</summary>
    public void SetMode(bool grow) => _canOnlyIncrease = grow;

    public void Smooth() => Smooth(Time.Delta);

    /// <summary>Evens the profile ring out over a frame of dt seconds and copies its radii to the rings between the caps.</summary>
    public void Smooth(float dt)
    {
        if (_yList.Count == 0)
            return;
        var ring = ProfileRing;
        var count = ring.Count;
        var r = _measured;
        var next = _next;
        for (var i = 0; i < count; i++)
            r[i] = Flat(_vertices[ring[i]]);

        for (var i = 0; i < count; i++)
        {
            var e = (r[Previous(i, count)] + r[Next(i, count)]) / 2 - r[i];
            if (MathF.Abs(e) >= RadiusThresholdLarger)
            {
                var q = Math.Clamp(r[i] + MathF.Sign(e) * dt * RadiusSmoothSpeedLarger, MinRadius, MaxRadius);
                WriteRadius(ring[i], q);
                next[i] = q;
            }
            else
            {
                next[i] = r[i];
            }
        }

        if (UseAngleSmooth)
        {
            Span<float> angled = count <= 256 ? stackalloc float[count] : new float[count];
            for (var i = 0; i < count; i++)
            {
                var own = _vertices[ring[i]];
                var toNext = _vertices[ring[Next(i, count)]] - own;
                var toPrevious = _vertices[ring[Previous(i, count)]] - own;
                var g = (MathF.Atan2(toNext.Z, toNext.X) - MathF.Atan2(toPrevious.Z, toPrevious.X)) * 57.29578f;
                if (g > 180)
                    g = 360 - g;
                if (g < -180)
                    g += 360;
                var mean = (r[Previous(i, count)] + r[Next(i, count)]) / 2;
                angled[i] = MathF.Abs(g) < RadiusSmoothAngleThreshold ? Maths.Lerp(r[i], mean, RadiusSmoothAngleSpeed * dt) : r[i];
            }

            for (var i = 0; i < count; i++)
            {
                WriteRadius(ring[i], angled[i]);
                next[i] = angled[i];
            }
        }

        for (var i = 0; i < count; i++)
            r[i] = Flat(_vertices[ring[i]]);
        for (var i = 0; i < count; i++)
        {
            if (MathF.Abs(r[i] - MinRadius) > RadiusSmoothThreshold)
            {
                var q = Maths.Lerp(r[i], (r[Previous(i, count)] + r[Next(i, count)]) / 2, dt * RadiusSmoothSpeed);
                WriteRadius(ring[i], q);
                next[i] = q;
            }
            else
            {
                next[i] = r[i];
            }
        }

        var (yLow, height) = (_yRange.X, _yRange.Y - _yRange.X);
        for (var j = 1; j < _yList.Count - 1; j++)
        {
            if (j == ProfileIndex)
                continue;
            var other = Ring(j);
            var w = BrushCurveYPos.Evaluate((_vertices[other[0]].Y - yLow) / height);
            for (var i = 0; i < other.Count && i < count; i++)
                WriteRadius(other[i], w * next[i]);
        }
    }

    private static int Previous(int i, int n) => (i - 1 + n) % n;

    private static int Next(int i, int n) => (i + 1) % n;

    private void WriteRadius(int index, float q)
    {
        var d = _verticesOriginal[index];
        _vertices[index] = new(d.X * q, _vertices[index].Y, d.Z * q);
    }

    /// <summary>Writes the profile ring from a curve over its vertices, from the first to the last, between the range's two radii.</summary>
    public void ApplyCurve(Curve curve, Vector2 radiusRange)
    {
        var ring = ProfileRing;
        var n = ring.Count;
        for (var i = 0; i < n; i++)
        {
            var t = n > 1 ? Maths.Clamp01(i * 1f / (n - 1)) : 0;
            WriteRadius(ring[i], (radiusRange.Y - radiusRange.X) * curve.Evaluate(t) + radiusRange.X);
        }

        Smooth();
        UpdateMesh();
    }

    public void UpdateMesh()
    {
        if (_mesh == null)
            return;
        _mesh.Vertices = _vertices;
        _mesh.RecalculateNormals();
        // Handing the collider its mesh again makes it take the changed shape, as switching it off and on would, without
        // leaving and rejoining the physics world.
        if (MeshCollider != null)
            MeshCollider.SharedMesh = _mesh;
    }

    /// <summary>
    /// For the debug overlay: the minimum (red) and maximum (green) circles, the brush, and a short line out of every vertex of every ring,
    /// or of the one ring <see cref="YIndexToDraw"/>, counting rings in the order in which their heights first occur.
    /// </summary>
    public void OnDrawGizmosSelected()
    {
        Gizmos.Color = Color.Red;
        GizmoUtilityZiz.DrawCircleY(Transform.Position, MinRadius, 48);
        Gizmos.Color = Color.Green;
        GizmoUtilityZiz.DrawCircleY(Transform.Position, MaxRadius, 48);
        Gizmos.Color = Color.Black;
        Gizmos.DrawWireSphere(Transform.Position, BrushRadius);
        var rings = RingsInFirstOrder();
        _yIndexCount = rings.Count;
        for (var number = 0; number < rings.Count; number++)
        {
            if (YIndexToDraw >= 0 && number != YIndexToDraw)
                continue;
            var ring = rings[number];
            for (var i = 0; i < ring.Count; i++)
            {
                var local = _vertices[ring[i]];
                var world = MeshTransform.TransformPoint(local);
                Gizmos.Color = GizmosDrawRadialGradient ? GizmoRadialGradient.Evaluate(ring.Count > 1 ? i / (ring.Count - 1f) : 0)
                    : number % 2 == 1 ? Color.Green : Color.Red;
                var length = local.Length();
                if (length > 0)
                    Gizmos.DrawRay(world, local / length * GizmoNormalLength);
                if (GizmoWireSphereRadius > 0)
                    Gizmos.DrawWireSphere(world, GizmoWireSphereRadius);
            }
        }
    }

    private List<IReadOnlyList<int>> RingsInFirstOrder()
    {
        var rings = new List<IReadOnlyList<int>>();
        var seen = new HashSet<float>();
        foreach (var v in _vertices)
        {
            if (seen.Add(v.Y) && _yToIndicesDict.TryGetValue(v.Y, out var ring))
                rings.Add(ring);
        }

        return rings;
    }

    protected override void WhenDestroyed()
    {
        if (_mesh != null)
            Destroy(_mesh);
    }
}
