namespace ZizGames.Runner.BeatLane;

/// <summary>A coin over a cube: it bobs, and the runner that takes it hears its note of the tune and gains a coin.</summary>
public sealed class BeatLaneCollectableController : Component, ITriggerEnter
{
    /// <summary>Units above and below its start height.</summary>
    public float _yOscilationRange;

    /// <summary>Seconds of one bob up and down.</summary>
    public float _oscilationPeriod;

    public readonly EventVector3 OnCollected = new();

    public int _noteIndex;
    public float _coinHeight;
    public float _oscilationSpeed;
    public Vector3 _startPosition;
    public Transform _transform = null!;
    public MeshRenderer _filter = null!;
    public MeshRenderer _renderer = null!;

    public int NoteIndex => _noteIndex;

    /// <summary>Held within the range about the start height; meeting either end turns the bob around.</summary>
    public float CoinHeight
    {
        get => _coinHeight;
        set
        {
            var rise = value - _startPosition.Y;
            if (rise >= _yOscilationRange || rise <= -_yOscilationRange)
                _oscilationSpeed = -_oscilationSpeed;

            _coinHeight = Math.Clamp(value, _startPosition.Y - _yOscilationRange, _startPosition.Y + _yOscilationRange);
            _transform.Position = new Vector3(_startPosition.X, _coinHeight, _startPosition.Z);
        }
    }

    public void Initialize(int noteIndex, Material material)
    {
        _startPosition = _transform.Position;
        _noteIndex = noteIndex;
        _coinHeight = _startPosition.Y;
        _renderer.SharedMaterial = material;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.SceneObject.Tag != BeatLanePlayerController.CollectorTag)
            return;

        BeatLaneGameManager.Instance.PlayNote(_noteIndex);
        BeatLaneGameManager.Instance.CoinTaken();
        OnCollected.Raise(_transform.Position);
        Destroy(SceneObject);
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _renderer = _filter = GetInChildren<MeshRenderer>()!;
        _oscilationSpeed = _oscilationPeriod > 0 ? _yOscilationRange * 4 / _oscilationPeriod : 0;
        _filter.SharedMesh = BeatLaneGameManager.Instance.GetRandomCurrencyMesh();
    }

    protected override void LateUpdate() => CoinHeight += _oscilationSpeed * Time.Delta;
}
