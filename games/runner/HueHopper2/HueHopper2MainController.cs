namespace ZizGames.Runner.HueHopper2;

/// <summary>Puts a runner on the curved track for each level, hangs the camera on it and steers it by the player's sideways drags.</summary>
public sealed class HueHopper2MainController : SideSteeredRunnerController<HueHopper2PlayerController>
{
    public HueHopper2PlayerController Template = null!;

    /// <summary>The camera rig's root; it rides on the runner during a level, keeping its offset from the world's origin.</summary>
    public Transform CameraRootTransform = null!;

    public Transform PlayerSpawnPosition = null!;
    public HueHopper2LevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;

    /// <summary>Where collected score flies to.</summary>
    public UIRect? PlayerPickupTargetTransform;

    public HueHopper2PlayerController? PlayerInstance;

    protected override GameplayBehaviourInputManagerDraggable SteeringInput => InputController;

    protected override HueHopper2PlayerController? Runner { get => PlayerInstance; set => PlayerInstance = value; }

    public override void Setup()
    {
        var runner = SpawnRunner(Template, PlayerSpawnPosition.Position);
        MountCamera(CameraRootTransform, runner.HumanoidTransform, onCarrier: false);
        runner.Setup(LevelController);
        runner.PickupScoreController.PickupTweenTargetTransform = PlayerPickupTargetTransform;
    }

    /// <summary>The camera stays where the level ended.</summary>
    public override void Stop() => ReleaseCamera(CameraRootTransform);

    public override void Unsetup(bool isQuittingGameplay)
    {
        ParkCamera(CameraRootTransform);
        DestroyRunner();
    }
}
