namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// The crew: idle workers standing where a task activates claim it, and the first worker of the starting crew to tire out brings a
/// fresh crew in from the door, once a level.
/// </summary>
public sealed class AisleBossWorkerMainController : GameplayBehaviourBase
{
    public SceneObject _workerTemplate = null!;

    /// <summary>The crew whose first exhaustion is watched.</summary>
    public List<AisleBossWorkerController> _initialWorkerList = [];

    /// <summary>Where the crew stood at set-up, in the same order.</summary>
    public List<Vector3> _initialWorkerPositions = [];

    [NotCloned] private readonly List<AisleBossWorkerController> _workers = [];

    public override void Setup()
    {
        Scene.FindAll(_initialWorkerList);
        _initialWorkerPositions.Clear();
        foreach (var worker in _initialWorkerList)
        {
            _initialWorkerPositions.Add(worker.MyTransform.Position);
            worker.OnExhausted.AddListener(FirstExhausted);
        }
    }

    public override void Stop()
    {
        Scene.FindAll(_workers);
        foreach (var worker in _workers)
            worker.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.FindAll(_workers, includeInactive: true);
        foreach (var worker in _workers)
            Destroy(worker.SceneObject);
        _initialWorkerList.Clear();
    }

    protected override void WhenCreated() => AisleBossTaskMainController.Instance.OnTaskActivate.AddListener(TaskActivated);

    private void TaskActivated(AisleBossTaskController task)
    {
        Scene.FindAll(_workers);
        foreach (var worker in _workers)
        {
            if (worker.CurrentTask == null && worker.CurrentState == AisleBossWorkerController.StateType.Idle)
                worker.CheckForNearbyTasks(canSearchForNewTask: true, executeAlways: true);
        }
    }

    private void FirstExhausted()
    {
        foreach (var worker in _initialWorkerList)
            worker.OnExhausted.RemoveListener(FirstExhausted);
        var count = _initialWorkerList.Count;
        _initialWorkerList.Clear();
        var exit = AisleBossStoreContentController.Instance.ExitTransform.Position;
        for (var i = 0; i < count; i++)
        {
            var worker = Instantiate(_workerTemplate, exit, Quaternion.Identity).Get<AisleBossWorkerController>()!;
            _initialWorkerList.Add(worker);
            worker.Initialize();
            worker.GoToDestination(_initialWorkerPositions[i], Quaternion.Identity);
        }
    }
}
