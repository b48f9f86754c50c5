namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The runner: runs down the track by itself and takes the lane the finger drags it to at once, leaning into the change. Gravity and
/// the cubes under it decide its height, so a gap or a hole drops it. The trigger volumes that wake and colour the track ahead run
/// with it along the centre line.
/// </summary>
public sealed class BeatLanePlayerController : GameplayBehaviourBaseUpdateable
{
    /// <summary>Hurdles, the death zone and the finish line know the runner by this tag.</summary>
    public const string PlayerTag = "Player";

    /// <summary>Coins know the runner's reach by this tag.</summary>
    public const string CollectorTag = "PlayerWaterGun";

    /// <summary>The volume whose hurdles and doors hear the beats.</summary>
    public const string WaypointTag = "Waypoint";

    /// <summary>The volume whose hurdles show their kind's colours.</summary>
    public const string FormationTag = "Formation";

    public SceneObject _playerTemplate = null!;
    public List<SceneObject> _triggerTemplates = [];
    public Vector3 _startingPosition;
    public GameplayBehaviourInputManagerDraggable _dragManager = null!;
    public FollowTargetTransformController _cameraFollow = null!;

    /// <summary>Units a second: a cell of the track is a unit.</summary>
    public float _forwardSpeed;

    /// <summary>World units of target x per screen width of drag.</summary>
    public float _sideSpeedFactor;

    /// <summary>Divides the yaw every frame, so that with no sideways gap it comes back straight.</summary>
    public float _rotationSlowDown;

    /// <summary>Sideways gaps up to this size keep the yaw as it is.</summary>
    public float _xChangeTolerance;

    /// <summary>Degrees either way.</summary>
    public float _rotationLimit;

    /// <summary>Degrees of yaw per unit of sideways gap.</summary>
    public float _rotationDeltaFactor;

    public float _currentX;
    public Vector2 _xMovementRange;
    public Body? _playerRigidbody;
    public List<Body> _triggerRigidbodies = [];
    public Transform _transform = null!;

    /// <summary>The spawned runner, while a level runs.</summary>
    public Body? Runner => _playerRigidbody;

    /// <summary>The x the runner takes.</summary>
    public float TargetX => _currentX;

    public void ChangePlayerVelocity(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        _currentX = Math.Clamp(_currentX + _sideSpeedFactor * (delta.X / Screen.Width), _xMovementRange.X, _xMovementRange.Y);
    }

    /// <summary>The runner's yaw for this frame, in degrees.</summary>
    public float CalcualateRotation()
    {
        var runner = _playerRigidbody!;
        var yaw = runner.Rotation.EulerAngles.Y;
        var gap = _currentX - runner.Position.X;
        if (gap != 0 && MathF.Abs(gap) <= _xChangeTolerance)
            return yaw;

        var turned = yaw + gap * _rotationDeltaFactor;
        if (turned > 180)
            turned -= 360;
        return Math.Clamp(turned / _rotationSlowDown, -_rotationLimit, _rotationLimit);
    }

    /// <summary>The run is over: the camera lets the runner go.</summary>
    public void Die()
    {
        _cameraFollow.Target = null;
        Log.Info("Ragdolling uwu");
    }

    public override void Setup()
    {
        base.Setup();
        _currentX = 0;
        _playerRigidbody = Instantiate(_playerTemplate, _startingPosition, Quaternion.Identity, _transform).Get<Body>()!;
        foreach (var volume in _triggerTemplates)
            _triggerRigidbodies.Add(Instantiate(volume, _startingPosition, Quaternion.Identity, _transform).Get<Body>()!);

        _cameraFollow.Target = _playerRigidbody.Transform;
        var m = BeatLaneGameManager.TrackWidth * 0.5f - 0.5f;
        _xMovementRange = new Vector2(-m, m);
        ChangePlayerVelocity(Vector3.Zero);
    }

    public override void CustomUpdate()
    {
        if (BeatLaneGameManager.Instance.IsDead || _playerRigidbody == null)
            return;

        var p = _playerRigidbody.Position;
        var z = p.Z + _forwardSpeed * Time.Delta;
        foreach (var volume in _triggerRigidbodies)
            volume.MovePosition(new Vector3(0, 0, z));

        _playerRigidbody.MoveRotation(Quaternion.Euler(0, CalcualateRotation(), 0));
        _playerRigidbody.MovePosition(new Vector3(_currentX, p.Y, z));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        if (_playerRigidbody != null)
            Destroy(_playerRigidbody.SceneObject);
        _playerRigidbody = null;
        foreach (var volume in _triggerRigidbodies)
            Destroy(volume.SceneObject);
        _triggerRigidbodies.Clear();
    }

    protected override void OnAdded() => FillFromSelf(ref _transform);

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        _dragManager.OnDragChangedDeltaFromLastMove.AddListener(ChangePlayerVelocity);
        _dragManager.OnDragReleased.AddListener(ReleaseDrag);
    }

    private void ReleaseDrag() => ChangePlayerVelocity(Vector3.Zero);
}
