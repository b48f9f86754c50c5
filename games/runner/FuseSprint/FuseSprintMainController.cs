namespace ZizGames.Runner.FuseSprint;

/// <summary>Runs one level: builds its track, puts the bomb at its start, points the camera at it and steers it by the drag.</summary>
public sealed class FuseSprintMainController : GameplayBehaviourBase
{
    private static readonly SceneLocal<FuseSprintMainController?> Stored = new();

    public FuseSprintPlayer _playerTemplate = null!;
    public GameplayBehaviourInputManagerDraggable _inputController = null!;
    public float _detonationDelay = 1;
    public float _winDelay = 1;

    /// <summary>Where the camera waits between levels.</summary>
    private static readonly Vector3 RestingCamera = new(0, 2.5f, -10);

    public static FuseSprintMainController? Instance => Stored.Value;

    /// <summary>Seconds that the bomb shakes at the detonation point before it goes off.</summary>
    public float DetonationDelay => _detonationDelay;

    /// <summary>Seconds from the blast in the base to the win.</summary>
    public float WinDelay => _winDelay;

    public override void Setup()
    {
        var record = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData;
        var level = Instantiate(record.Template, Vector3.Zero, Quaternion.Identity, Transform).Require<FuseSprintLevelController>();
        Instantiate(_playerTemplate, level.PlayerStartPosition, level.PlayerStartRotation, Transform);
        var camera = FuseSprintCameraController.Instance;
        if (camera != null)
        {
            camera.SetFollowTarget(FuseSprintLevelRunner.Instance!.PathTracker);
            camera.Enabled = true;
        }

        _inputController.OnDragChangedDeltaFromLastMove.AddListener(OnDrag);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (_inputController != null)
            _inputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDrag);

        var camera = FuseSprintCameraController.Instance;
        if (camera != null)
        {
            camera.ClearFollowTarget();
            camera.Enabled = false;
        }

        var cameras = Scene.Single<CameraManager>();
        if (cameras != null && cameras.CameraTransform != null)
            (cameras.CameraTransform.Position, cameras.CameraTransform.Rotation) = (RestingCamera, Quaternion.Identity);

        var player = FuseSprintPlayer.Instance;
        if (player != null)
            Destroy(player.SceneObject);
        var level = FuseSprintLevelController.Instance;
        if (level != null)
            TakeOutOfPlay(level.SceneObject);
    }

    /// <summary>A drag across the whole screen swerves the bomb by the runner's sideways gain.</summary>
    public void OnDrag(Vector3 delta)
    {
        var runner = FuseSprintLevelRunner.Instance;
        if (runner != null)
            runner.Swerve(delta.X / Screen.Width);
    }

    protected override void WhenCreated()
    {
        Stored.Value = this;
        if (_inputController == null)
            _inputController = Get<GameplayBehaviourInputManagerDraggable>()!;
        Unsetup(false);
    }
}
