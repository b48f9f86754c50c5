namespace ZizGames.Runner.TightropeDash;

/// <summary>Spawns the player's racer for each level and steers it by the drag.</summary>
public sealed class TightropeDashMainController : GameplayBehaviourBase
{
    public SceneObject PlayerTemplate = null!;
    public FollowTargetTransformController FollowTargetController = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public GameplayBehaviourInputManagerDraggable InputController = null!;
    public Transform StartTransform = null!;

    /// <summary>Steers by the drag's offset from where it began rather than by its movement since the last event.</summary>
    public bool UseTotalDeltaInput = true;

    public TightropeDashPlayerController? PlayerInstance;

    public override void Setup()
    {
        var spawned = Instantiate(PlayerTemplate, StartTransform.Position, StartTransform.Rotation);
        PlayerInstance = spawned.Get<TightropeDashPlayerController>()!;
        FollowTargetController.Target = PlayerInstance.RootTransform;
        PlayerInstance.Setup(LevelController, true, StartTransform);
    }

    public override void Stop()
    {
        base.Stop();
        if (PlayerInstance != null)
            PlayerInstance.Stop(GameplayManager.Instance.IsGameWon, true);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        if (PlayerInstance != null)
            TakeOutOfPlay(PlayerInstance.SceneObject);
        PlayerInstance = null;
    }

    public void OnDragChangedDelta(Vector3 delta) => Steer(delta);

    public void OnDragChangedDeltaFromLastMove(Vector3 delta) => Steer(delta);

    private void Steer(Vector3 delta)
    {
        if (!GameplayManager.Instance.IsInGameplay || PlayerInstance == null)
            return;

        PlayerInstance.MoveDeltaXLocal(delta.X / Screen.Width);
    }

    protected override void WhenCreated()
    {
        if (UseTotalDeltaInput)
            InputController.OnDragChangedDelta.AddListener(OnDragChangedDelta);
        else
            InputController.OnDragChangedDeltaFromLastMove.AddListener(OnDragChangedDeltaFromLastMove);
    }

    protected override void WhenDestroyed()
    {
        if (InputController == null)
            return;

        InputController.OnDragChangedDelta.RemoveListener(OnDragChangedDelta);
        InputController.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragChangedDeltaFromLastMove);
    }
}
