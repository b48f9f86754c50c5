namespace ZizGames.Runner.StillFrame;

/// <summary>
/// Highlights the next obstacle ahead of the walker, freezes it while the player presses and turns it by the drag. A press held as
/// the walker passes an obstacle carries over to the next one.
/// </summary>
public sealed class StillFrameInputController : GameplayBehaviourBaseUpdateable
{
    public GameplayBehaviourInputManagerDraggable Draggable = null!;
    public GenericStraightRunnerLevelController LevelController = null!;
    public StillFrameMainController MainController = null!;

    /// <summary>Lets an obstacle go once the walker has passed it; otherwise it stays as it was frozen.</summary>
    public bool ShouldUnfreezePassed;

    private bool _isCurrentObstacleFrozen;

    /// <summary>In the order of the track: the first one ahead of the walker is the next.</summary>
    public List<StillFrameObstacle> ObstacleList = [];

    public StillFrameObstacle? CurrentObstacle;
    public Transform? PlayerTransform;

    public override void Setup()
    {
        base.Setup();
        PlayerTransform = MainController.PlayerController != null ? MainController.PlayerController.PlayerTransform : null;
        ObstacleList.Clear();
        foreach (var instance in LevelController.InstanceList)
        {
            var obstacle = instance != null ? instance.Get<StillFrameObstacle>() : null;
            if (obstacle != null)
                ObstacleList.Add(obstacle);
        }

        _isCurrentObstacleFrozen = false;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        ObstacleList.Clear();
        CurrentObstacle = null;
    }

    public override void CustomUpdate()
    {
        var candidate = Candidate();
        if (candidate == CurrentObstacle)
            return;

        var wasFrozen = _isCurrentObstacleFrozen;
        if (CurrentObstacle != null)
        {
            CurrentObstacle.SetSelected(false);
            if (wasFrozen && ShouldUnfreezePassed)
                CurrentObstacle.SetFrozen(false);
        }

        CurrentObstacle = candidate;
        if (CurrentObstacle == null)
            return;

        if (wasFrozen)
            CurrentObstacle.SetFrozen(true);
        CurrentObstacle.SetSelected(true);
    }

    protected override void WhenCreated()
    {
        Draggable.OnDragPressed.AddListener(OnPressed);
        Draggable.OnDragChangedDeltaFromLastMove.AddListener(OnDragged);
        Draggable.OnDragReleased.AddListener(OnReleased);
    }

    protected override void WhenDestroyed()
    {
        if (Draggable == null)
            return;

        Draggable.OnDragPressed.RemoveListener(OnPressed);
        Draggable.OnDragChangedDeltaFromLastMove.RemoveListener(OnDragged);
        Draggable.OnDragReleased.RemoveListener(OnReleased);
    }

    /// <summary>The first obstacle of the list ahead of the walker.</summary>
    private StillFrameObstacle? Candidate()
    {
        if (PlayerTransform == null)
            return null;

        var z = PlayerTransform.Position.Z;
        foreach (var obstacle in ObstacleList)
        {
            if (obstacle != null && obstacle.MyTransform.Position.Z > z)
                return obstacle;
        }

        return null;
    }

    private void OnPressed(Vector3 position)
    {
        if (CurrentObstacle == null)
            return;

        _isCurrentObstacleFrozen = true;
        CurrentObstacle.SetFrozen(true);
    }

    private void OnDragged(Vector3 delta)
    {
        if (CurrentObstacle != null)
            CurrentObstacle.PhysicsControl.Apply(delta);
    }

    private void OnReleased()
    {
        if (CurrentObstacle == null)
            return;

        _isCurrentObstacleFrozen = false;
        CurrentObstacle.SetFrozen(false);
    }
}
