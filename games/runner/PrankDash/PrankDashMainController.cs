namespace ZizGames.Runner.PrankDash;

/// <summary>
/// Runs one level: spawns the street and the runner, points the camera at the runner, stands the finish line at the goal, and turns the
/// player's drags into swings of the bat.
/// </summary>
public sealed class PrankDashMainController : GameplayBehaviourBase
{
    public PrankDashPlayerController _playerTemplate = null!;
    public FollowTargetTransformController _followController = null!;
    public GameplayBehaviourInputManagerDraggable _inputController = null!;
    public Transform _finishLineTransform = null!;
    public PrankDashPlayerController? _playerInstance;
    public SceneObject? _levelInstance;

    public PrankDashPlayerController? PlayerInstance => _playerInstance;

    /// <summary>The level's first child stands on the goal line.</summary>
    public override void Setup()
    {
        var record = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData;
        _levelInstance = Instantiate(record.Template, Vector3.Zero, Quaternion.Identity);
        var goalZ = _levelInstance.Transform.GetChild(0).Position.Z;
        var player = Instantiate(_playerTemplate.SceneObject, Vector3.Zero, Quaternion.Identity);
        _playerInstance = player.GetInChildren<PrankDashPlayerController>();
        if (_playerInstance == null)
            return;

        _followController.Target = _playerInstance.MyTransform;
        _finishLineTransform.Position = new Vector3(0, 0, goalZ);
        _playerInstance.Setup(goalZ);
    }

    /// <summary>The runner is left as the level ended; its reactions are wired to its own stop.</summary>
    public override void Stop()
    {
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        TakeOutOfPlay(_levelInstance);
        if (_playerInstance != null)
            Destroy(_playerInstance.SceneObject.Transform.Root.SceneObject);
        (_levelInstance, _playerInstance) = (null, null);
    }

    protected override void WhenCreated()
    {
        if (_inputController != null)
            _inputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
    }

    protected override void WhenDestroyed()
    {
        if (_inputController != null)
            _inputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
    }

    /// <summary>Both parts of the move are measured in screen heights, so that a swing is as long on any screen.</summary>
    private void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay || _playerInstance == null)
            return;

        _playerInstance.RotateBat(new Vector3(delta.X / Screen.Height, delta.Y / Screen.Height, 0));
    }
}
