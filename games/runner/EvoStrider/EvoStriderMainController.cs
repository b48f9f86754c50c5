namespace ZizGames.Runner.EvoStrider;

/// <summary>Puts the walker on the curved track for each level, hangs the camera on it and steers it by the player's sideways drags.</summary>
public sealed class EvoStriderMainController : SideSteeredRunnerController<EvoStriderPlayerController>
{
    /// <summary>Its root holds the walker and its evolution.</summary>
    public EvoStriderPlayerController _playerTemplate = null!;

    public Transform CameraRootTransform = null!;
    public Transform _playerSpawnPosition = null!;
    public HueHopper2.HueHopper2LevelController _levelController = null!;
    public GameplayBehaviourInputManagerDraggable _inputController = null!;
    public EvoStriderPlayerController? _playerInstance;

    protected override GameplayBehaviourInputManagerDraggable SteeringInput => _inputController;

    protected override EvoStriderPlayerController? Runner { get => _playerInstance; set => _playerInstance = value; }

    public override void Setup()
    {
        var player = SpawnRunner(_playerTemplate, _playerSpawnPosition.Position);
        MountCamera(CameraRootTransform, player.CurveAlignedTransform, onCarrier: true);
        player.Setup(_levelController);
        player.Get<EvoStriderPlayerEvolutionController>()!.Setup();
    }

    public override void Stop() => ReleaseCamera(CameraRootTransform);

    public override void Unsetup(bool isQuittingGameplay)
    {
        ParkCamera(CameraRootTransform);
        DestroyRunner();
    }
}
