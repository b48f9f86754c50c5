namespace ZizGames.Runner.ParcelScooter;

/// <summary>Spawns the scooter for each level at the start of the track, points the camera at it, and passes it the finger's drags.</summary>
public sealed class ParcelScooterMainController : SideSteeredRunnerController<ParcelScooterPlayerController>
{
    public ParcelScooterPlayerController PlayerTemplate = null!;
    public FollowTargetTransformController FollowTargetController = null!;

    /// <summary>Lays the track, and so must be set up first.</summary>
    public GenericStraightRunnerLevelController LevelController = null!;

    public GameplayBehaviourInputManagerDraggable InputController = null!;

    /// <summary>Where and facing which way the scooter starts.</summary>
    public Transform StartTransform = null!;

    public ParcelScooterPlayerController? PlayerInstance;

    protected override GameplayBehaviourInputManagerDraggable SteeringInput => InputController;

    protected override ParcelScooterPlayerController? Runner { get => PlayerInstance; set => PlayerInstance = value; }

    public override void Setup()
    {
        var scooter = SpawnRunner(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        FollowTargetController.Target = scooter.RootTransform;
        scooter.Setup(LevelController.FinishLineTransform.Position.Z);
    }

    public override void Unsetup(bool isQuittingGameplay) => DestroyRunner();

    /// <summary>With the vector from where the finger went down, which steers in <see cref="ParcelScooterPlayerController.HorizontalMovementModeType.Velocity"/>.</summary>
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
        base.WhenCreated();
        InputController.OnDragChangedDelta.AddListener(OnDragChangedDelta);
        InputController.OnDragReleased.AddListener(OnDragReleased);
    }

    protected override void WhenDestroyed()
    {
        base.WhenDestroyed();
        if (InputController == null)
            return;

        InputController.OnDragChangedDelta.RemoveListener(OnDragChangedDelta);
        InputController.OnDragReleased.RemoveListener(OnDragReleased);
    }
}
