namespace ZizGames.Simulation.AisleBoss;

/// <summary>Says which kind of task the worker has started working on, and when it stops, so that the scene can hand it the right tool.</summary>
public sealed class AisleBossWorkerTaskCategoryController : Component
{
    public AisleBossWorkerController _workerController = null!;

    /// <summary>With the task's category.</summary>
    public readonly EventString OnStartedWorkingOnTask = new();

    public readonly WiredEvent OnStoppedWorkingOnTask = new();

    public AisleBossWorkerController.StateType _lastState;

    protected override void Start()
    {
        _lastState = _workerController.CurrentState;
        _workerController.OnStateChanged.AddListener(StateChanged);
    }

    private void StateChanged(AisleBossWorkerController.StateType state)
    {
        var last = _lastState;
        _lastState = state;
        if (state == AisleBossWorkerController.StateType.WorkingOnTask)
            OnStartedWorkingOnTask.Raise(_workerController.CurrentTask!.Category);
        else if (last == AisleBossWorkerController.StateType.WorkingOnTask)
            OnStoppedWorkingOnTask.Raise();
    }
}
