using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>Puts a balloon on the curved track for each level, hangs the camera on it and steers it by the player's sideways drags.</summary>
public sealed class PuffGlider2MainController : SideSteeredRunnerController<PuffGlider2PlayerController>
{
    public PuffGlider2PlayerController Template = null!;

    /// <summary>The camera rig's root; it rides on the balloon during a level.</summary>
    public Transform CameraRootTransform = null!;

    public Transform PlayerSpawnPosition = null!;
    public HueHopper2LevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public UIRect? PlayerPickupTargetTransform;
    public PuffGlider2PlayerController? PlayerInstance;

    protected override GameplayBehaviourInputManagerDraggable SteeringInput => InputController;

    protected override PuffGlider2PlayerController? Runner { get => PlayerInstance; set => PlayerInstance = value; }

    public override void Setup()
    {
        var balloon = SpawnRunner(Template, PlayerSpawnPosition.Position);
        MountCamera(CameraRootTransform, balloon.CurveAlignedTransform, onCarrier: true);
        balloon.Setup(LevelController);
    }

    /// <summary>The camera stays where the level ended.</summary>
    public override void Stop() => ReleaseCamera(CameraRootTransform);

    public override void Unsetup(bool isQuittingGameplay)
    {
        ParkCamera(CameraRootTransform);
        DestroyRunner();
    }
}
