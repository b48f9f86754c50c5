namespace ZizGames.Runner.BeatLane;

/// <summary>
/// One cube of the track. A plain cube lies still, perhaps under a coin; a hurdle, near the runner, jumps on the beats of its kind
/// that its modulo and offset pick: a wall up out of the track, a hole down out of it, each easing back to rest over its move. Once
/// it shows its colours, the cue of a hurdle that skips beats lights whenever the next beat of its kind is one it moves on, so that walls or holes taking turns
/// are told apart at a glance and the player sees which of them goes next.
/// </summary>
public sealed class BeatLaneTrackObstacle : BeatLaneGenericObstacle
{
    /// <summary>A hole's move lasts this many times <see cref="BeatLaneGenericObstacle._moveDuration"/>.</summary>
    public float _holeBackTimeMultiplier;

    public BeatLaneCollectableController _coinTemplate = null!;

    /// <summary>Where on the cube its coin floats.</summary>
    public Transform _coinPosition = null!;

    /// <summary>How far ahead of the runner a moving wall must be to end the run: nearer, it was met from the side or from above.</summary>
    public float _playerCollisionDelta;

    public bool _isDangerous;
    public MeshRenderer _renderer = null!;
    public int _beatModulo;
    public float _moveAmount;
    public bool _moveable;
    public int _offset;
    public SceneObject? _spawnedCoin;

    /// <summary>The light on the hurdle's top that shows it moves on the next beat of its kind; only a hurdle that skips beats keeps one.</summary>
    public SceneObject? _cue;

    /// <summary>Whether the hurdle has shown its colours, from when its cue may light.</summary>
    public bool _shown;
    public float _duration;
    public Vector3 _startPosition;
    public Vector3 _goalPosition;

    /// <summary>A wall on its way up or back down, which ends a run that meets it from the front.</summary>
    public bool IsDangerous => _isDangerous;

    public bool IsMoveable => _moveable;

    public void Initialize(BeatLaneLevelDataSerializable.SpawnInfo info, Material[] initialMaterials, Material currencyMaterial)
    {
        _beatModulo = info.Modulo;
        _hurdleType = info.Type;
        _moveAmount = info.Type == BeatLaneGameManager.Hurdle.Holes ? -info.Amount : info.Amount;
        _moveable = info.Moveable;
        _offset = info.Offset;
        _duration = _moveDuration * (info.Type == BeatLaneGameManager.Hurdle.Holes ? _holeBackTimeMultiplier : 1);
        // A cube that never moves has no body of its own: the engine keeps it as still scenery.
        if (_moveable && _rigidbody == null)
            _rigidbody = SceneObject.Add(new Body { IsKinematic = true, UseGravity = false });

        _startPosition = _rigidbody != null ? _rigidbody.Position : _transform.Position;
        _goalPosition = _startPosition + new Vector3(0, _moveAmount, 0);
        _renderer.SharedMaterials = initialMaterials;
        // A hurdle that moves on every beat has no turn to tell, and a plain cube none at all: only the others keep a cue.
        if ((!_moveable || _beatModulo < 2) && _cue != null)
        {
            Destroy(_cue);
            _cue = null;
        }
        else if (_cue != null)
        {
            SceneObject.Add(new BeatLaneCueLight { Hurdle = this });
        }

        if (!info.HasCoin)
            return;

        var coin = Instantiate(_coinTemplate, _coinPosition.Position, Quaternion.Identity);
        _spawnedCoin = coin.SceneObject;
        coin.Initialize(info.CoinNoteIndex, currencyMaterial);
    }

    public override void BeatHappened(int index)
    {
        if (_beatModulo <= 0 || (index + _offset) % _beatModulo != 0)
            return;

        StopRoutine(c);
        c = StartRoutine(Move());
    }

    protected override void Created()
    {
        base.Created();
        _renderer = GetInChildren<MeshRenderer>()!;
    }

    protected override void Collided(Collision collision)
    {
        if (!_isDangerous || collision.Collider.SceneObject.Tag != BeatLanePlayerController.PlayerTag)
            return;

        if (_transform.Position.Z >= collision.Transform.Position.Z + _playerCollisionDelta)
        {
            var manager = BeatLaneGameManager.Instance;
            manager.GameOver(manager.WallReason);
        }
    }

    protected override void TriggerEntered(Collider other)
    {
        if (!_moveable)
            return;

        base.TriggerEntered(other);
        if (other.SceneObject.Tag == BeatLanePlayerController.FormationTag)
        {
            _renderer.SharedMaterials = BeatLaneGameManager.Instance.GetCubeMaterials((int)_hurdleType);
            _shown = true;
        }
    }

    /// <summary>Whether the next beat of this hurdle's kind is one it moves on, by the beats the track has fired so far.</summary>
    public bool MovesNext(IReadOnlyList<int> firedBeats)
    {
        var kind = (int)_hurdleType;
        return _moveable && _beatModulo > 0 && kind < firedBeats.Count && (firedBeats[kind] + 1 + _offset) % _beatModulo == 0;
    }


    protected override void TriggerExited(Collider other)
    {
        if (_moveable)
            base.TriggerExited(other);
    }

    protected override void WhenDestroyed()
    {
        if (_spawnedCoin != null)
            Destroy(_spawnedCoin);
    }

    /// <summary>A snap to the moved place, then an even glide back to rest.</summary>
    private IEnumerator<Wait> Move()
    {
        var body = _rigidbody!;
        if (_hurdleType == BeatLaneGameManager.Hurdle.Obstacles)
            _isDangerous = true;

        body.Position = _goalPosition;
        for (var t = 0f; t < _duration; t += Time.Delta)
        {
            body.MovePosition(Maths.Lerp(_goalPosition, _startPosition, t / _duration));
            yield return Wait.Frame;
        }

        body.MovePosition(_startPosition);
        _isDangerous = false;
    }
}
