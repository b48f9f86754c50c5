namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// Lays out the upright chain of segments every frame: it leans by the bend over its first few segments and runs straight above them,
/// and the bend swings back to upright on a damped spring once a push has been held for a while.
/// </summary>
public sealed class LinkWiggleNoodleBendController : Component
{
    /// <summary>The most segments a chain holds.</summary>
    public const int MaxSegments = 64;

    public float[] _segmentHeights = new float[MaxSegments];
    public float _startHeight;
    public bool _doClampBend = true;

    /// <summary>Degrees of the whole chain's lean at most.</summary>
    public float _maxTotalBendAngle = 90;

    /// <summary>Degrees a segment at a bend of -1 and at +1.</summary>
    public Vector2 _bendRange;

    public float _angleOffsetPerSegment;

    /// <summary>Weights of the Euler axes the bend turns about.</summary>
    public Vector3 _rotationAxis;

    public float HeightGainPerPart;
    public int _partCountInfluencingAngle = 4;

    /// <summary>Bottom first.</summary>
    public List<Transform> _parts = [];

    public Transform _startCap = null!;
    public Transform _endCap = null!;

    /// <summary>Seconds of hold per unit of bend change.</summary>
    public float _falloffDelay;

    public float _elasticK;

    /// <summary>Exponent per second of the spring's velocity factor; negative damps.</summary>
    public float _drag;

    public float _velocity;
    public float _bend;
    public float _bendTimout;

    public float Bend
    {
        get => _bend;
        set
        {
            _bendTimout += MathF.Abs(_bend - value) * _falloffDelay;
            _bend = value;
            UpdateBend();
        }
    }

    public int SegmentCount => _parts.Count;

    public Transform Top => _endCap;

    public Transform Base => _startCap;

    /// <summary>Appends a segment on top; a full chain takes no more.</summary>
    public bool AddSegment(Transform segment)
    {
        if (_parts.Count >= MaxSegments)
            return false;

        _parts.Add(segment);
        UpdateBend();
        Layout();
        return true;
    }

    public Transform PopSegmentAt(int segmentIndex)
    {
        var segment = _parts[segmentIndex];
        _parts.RemoveAt(segmentIndex);
        return segment;
    }

    /// <summary>The segment whose height is nearest, the lower on a tie; -1 with none.</summary>
    public int GetClosestSegmentIndex(float height)
    {
        var best = -1;
        var distance = float.MaxValue;
        for (var i = 0; i < _parts.Count; i++)
        {
            var off = MathF.Abs(_segmentHeights[i] - height);
            if (off < distance)
                (best, distance) = (i, off);
        }

        return best;
    }

    public void ApplyMaterialToAllSegments(Material material)
    {
        foreach (var part in _parts)
            Paint(part, material);
        Paint(_startCap, material);
        Paint(_endCap, material);
    }

    public void ForeachSegment(Action<Transform> action)
    {
        foreach (var part in _parts)
            action(part);
    }

    public void UpdateBend()
    {
        var u = (_bend + 1) * 0.5f;
        var b = _doClampBend ? Maths.Lerp(_bendRange.X, _bendRange.Y, u) : Maths.LerpUnclamped(_bendRange.X, _bendRange.Y, u);
        var cap = _parts.Count == 0 ? float.PositiveInfinity : _maxTotalBendAngle / _parts.Count;
        _angleOffsetPerSegment = Maths.Sign(b) * MathF.Min(cap, MathF.Abs(b));
    }

    /// <summary>A chain is laid out as it appears, and a segment as it is added, so that no physics step finds them all at the foot.</summary>
    protected override void WhenCreated()
    {
        UpdateBend();
        Layout();
    }

    protected override void Update()
    {
        _bendTimout -= Time.Delta;
        if (_bendTimout <= 0)
        {
            var dt = Time.Delta;
            _velocity -= _elasticK * _bend * dt;
            _velocity *= MathF.Exp(_drag * dt);
            _bend += _velocity * dt;
            UpdateBend();
        }

        Layout();
    }

    private void Layout()
    {
        var theta = _angleOffsetPerSegment;
        var d = Lean(theta);
        var p = Vector3.Up * _startHeight;
        Place(_startCap, p, d);
        for (var k = 0; k < _parts.Count; k++)
        {
            p += d * HeightGainPerPart;
            d = Lean(theta * (Math.Min(k + 1, _partCountInfluencingAngle) + 0.5f));
            Place(_parts[k], p, d);
            _segmentHeights[k] = p.Y;
        }

        p += d * HeightGainPerPart;
        d = Lean(theta * (Math.Min(_parts.Count + 1, _partCountInfluencingAngle) + 0.5f));
        Place(_endCap, p, d);
    }

    private Vector3 Lean(float degrees) => Quaternion.Euler(_rotationAxis * degrees) * Vector3.Up;

    private static void Place(Transform part, Vector3 position, Vector3 up)
    {
        if (part == null)
            return;

        part.LocalPosition = position;
        part.LocalRotation = Quaternion.FromTo(Vector3.Up, up);
    }

    private static void Paint(Transform part, Material material)
    {
        if (part == null)
            return;

        var look = part.SceneObject.GetInChildren<MeshRenderer>();
        if (look != null)
            look.SharedMaterial = material;
    }
}
