namespace ZizGames.Runner.HueHopper2;

/// <summary>Puts a runner on the curved track for each level, hangs the camera on it and steers it by the player's sideways drags.</summary>
public sealed class HueHopper2MainController : GameplayBehaviourBase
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

    public override void Setup()
    {
        PlayerInstance = Instantiate(Template, PlayerSpawnPosition.Position, Quaternion.Identity);
        CameraRootTransform.SetPose(Vector3.Zero, Quaternion.Identity);
        CameraRootTransform.SetParent(PlayerInstance.HumanoidTransform, keepWorldPose: true);
        PlayerInstance.Setup(LevelController);
        PlayerInstance.PickupScoreController.PickupTweenTargetTransform = PlayerPickupTargetTransform;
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
