using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>Puts a balloon on the curved track for each level, hangs the camera on it and steers it by the player's sideways drags.</summary>
public sealed class PuffGlider2MainController : GameplayBehaviourBase
{
    public PuffGlider2PlayerController Template = null!;

    /// <summary>The camera rig's root; it rides on the balloon during a level.</summary>
    public Transform CameraRootTransform = null!;

    public Transform PlayerSpawnPosition = null!;
    public HueHopper2LevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public UIRect? PlayerPickupTargetTransform;
    public PuffGlider2PlayerController? PlayerInstance;

    public override void Setup()
    {
        PlayerInstance = Instantiate(Template, PlayerSpawnPosition.Position, Quaternion.Identity);
        CameraRootTransform.SetParent(PlayerInstance.CurveAlignedTransform, keepWorldPose: false);
        CameraRootTransform.LocalPosition = Vector3.Zero;
        CameraRootTransform.LocalRotation = Quaternion.Identity;
        PlayerInstance.Setup(LevelController);
    }

    /// <summary>The camera stays where the level ended.</summary>
    public override void Stop() => CameraRootTransform.SetParent(null, keepWorldPose: true);

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (CameraRootTransform.Parent != null)
            CameraRootTransform.SetParent(null, keepWorldPose: true);
        CameraRootTransform.SetPose(Vector3.Zero, Quaternion.Identity);
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        PlayerInstance = null;
    }

    public void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay || PlayerInstance == null)
            return;

        PlayerInstance.MoveDeltaXLocal(delta.X / Screen.Width);
    }

    protected override void WhenCreated() => InputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);

    protected override void WhenDestroyed()
    {
        if (InputController != null)
            InputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
    }
}
