namespace ZizGames.Runner.ParcelScooter;

/// <summary>Spawns the scooter for each level at the start of the track, points the camera at it, and passes it the finger's drags.</summary>
public sealed class ParcelScooterMainController : GameplayBehaviourBase
{
    public ParcelScooterPlayerController PlayerTemplate = null!;
    public FollowTargetTransformController FollowTargetController = null!;

    /// <summary>Lays the track, and so must be set up first.</summary>
    public GenericStraightRunnerLevelController LevelController = null!;

    public GameplayBehaviourInputManagerDraggable InputController = null!;

    /// <summary>Where and facing which way the scooter starts.</summary>
    public Transform StartTransform = null!;

    public ParcelScooterPlayerController? PlayerInstance;

    public override void Setup()
    {
        PlayerInstance = Instantiate(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        FollowTargetController.Target = PlayerInstance.RootTransform;
        PlayerInstance.Setup(LevelController.FinishLineTransform.Position.Z);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (PlayerInstance != null)
            Destroy(PlayerInstance.SceneObject);
        PlayerInstance = null;
    }

    public void OnDragChangedDeltaFromLastMove(Vector3 delta)
    {
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveDeltaXLocal(delta.X / Screen.Width);
    }

    public void OnDragChangedDelta(Vector3 delta)
    {
        if (GameplayManager.Instance.IsInGameplay && PlayerInstance != null)
            PlayerInstance.MoveDeltaXLocalTotal(delta.X / Screen.Width);
    }

    public void OnDragReleased()
    {
        if (!GameplayManager.Instance.IsInGameplay || PlayerInstance == null)
            return;

        if (PlayerInstance.CurrentHorizontalMovementModeType == ParcelScooterPlayerController.HorizontalMovementModeType.Velocity)
            PlayerInstance.TargetX = 0;
        PlayerInstance.MoveDeltaXLocal(0);
    }

    protected override void WhenCreated()
    {
        InputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
        InputController.OnDragChangedDelta.AddListener(OnDragChangedDelta);
        InputController.OnDragReleased.AddListener(OnDragReleased);
    }

    protected override void WhenDestroyed()
    {
        if (InputController == null)
            return;

        InputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
        InputController.OnDragChangedDelta.RemoveListener(OnDragChangedDelta);
        InputController.OnDragReleased.RemoveListener(OnDragReleased);
    }
}
