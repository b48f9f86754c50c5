namespace ZizGames.Runner.KegFloat;

/// <summary>Spawns the raft of barrels for each level and steers it by the player's sideways drags.</summary>
public sealed class KegFloatMainController : GameplayBehaviourBase
{
    public KegFloatPlayerController Template = null!;
    public Transform PlayerSpawnPosition = null!;
    public FollowTargetTransformController FollowController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public PositionBasedSpawnerBehaviour CloudSpawner = null!;

    public KegFloatPlayerController? PlayerInstance;

    public override void Setup()
    {
        PlayerInstance = Instantiate(Template, PlayerSpawnPosition.Position, Quaternion.Identity);
        FollowController.Target = PlayerInstance.HumanoidRootTransform;
        CloudSpawner.TargetTransform = PlayerInstance.MainBottomTransform;
        PlayerInstance.Setup(LevelController);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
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
