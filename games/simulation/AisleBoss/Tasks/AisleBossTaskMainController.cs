namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// Indexes the level's tasks by category, hands the schedule's activations to free tasks, gives customers a task of the category they
/// want, and counts the ends: lost at the failed-task limit, won when every counted task has ended one way or the other.
/// </summary>
public sealed class AisleBossTaskMainController : GameplayBehaviourBase
{
    /// <summary>The text key of the lost panel's reason.</summary>
    public const string LostTasksReason = "AisleBoss_lost_tasks";

    public int _failedTaskCountToGameOver = 3;

    public int _currentFailedTaskCount;

    public int _currentCompletedTaskCount;

    public List<AisleBossTaskController> _allLevelTasksList = [];

    public Dictionary<string, List<AisleBossTaskController>> _allLevelTasksDict = [];

    /// <summary>The tasks that the schedule has not handed out yet, by category.</summary>
    public Dictionary<string, List<AisleBossTaskController>> _uncompletedLevelTasksDict = [];

    public AisleBossLevelTaskData _levelTaskData = null!;

    /// <summary>Scheduled tasks, plus scheduled customers, plus each counted activity in their lists; set at set-up.</summary>
    public float _totalLevelTaskCount = 1;

    /// <summary>Customer activities that each count as one task more.</summary>
    public List<string> _customerActivityTaskIDForTaskCountList = ["MeatStation"];

    /// <summary>With a completed task's work point.</summary>
    public readonly EventVector3 OnTaskCompletedPosition = new();

    /// <summary>With the share of counted tasks that have ended, after every counted end.</summary>
    public readonly EventFloat OnTaskCompletedFactorChanged = new();

    public readonly SafeEvent<AisleBossTaskController> OnTaskActivate = new();

    public static AisleBossTaskMainController Instance => Scene.Single<AisleBossTaskMainController>()!;

    public float TaskFactor => (_currentFailedTaskCount + _currentCompletedTaskCount) / _totalLevelTaskCount;

    public override void Setup()
    {
        _currentFailedTaskCount = _currentCompletedTaskCount = 0;
        Scene.FindAll(_allLevelTasksList);
        _allLevelTasksDict.Clear();
        _uncompletedLevelTasksDict.Clear();
        foreach (var task in _allLevelTasksList)
        {
            ListOf(_allLevelTasksDict, task.Category).Add(task);
            ListOf(_uncompletedLevelTasksDict, task.Category).Add(task);
            task.OnTaskFailedEvent.AddListener(TaskFailed);
            task.OnTaskCompletedEvent.AddListener(TaskCompleted);
            task.OnActivateWithTask.AddListener(TaskActivated);
        }

        _levelTaskData = Scene.Find<AisleBossLevelTaskData>()!;
        _levelTaskData.OnTaskRequested.AddListener(TaskRequested);
        var customers = Scene.Find<AisleBossLevelCustomerData>()!;
        var total = _levelTaskData.TaskDataCount + customers.GetCustomerCount;
        foreach (var id in _customerActivityTaskIDForTaskCountList)
            total += customers.GetActivityIDCount(id);
        _totalLevelTaskCount = total;
    }

    /// <summary>Unfinished tasks go inactive; those showing an end keep it.</summary>
    public override void Stop()
    {
        foreach (var task in _allLevelTasksList)
        {
            if (task != null && task.CurrentState is not (AisleBossTaskController.StateType.FailedVisible or AisleBossTaskController.StateType.CompletedVisible))
                task.Abort();
        }
    }

    /// <summary>The level object, and its tasks with it, goes with the main controller's tear-down.</summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
    }

    /// <summary>An active task of the category when there is one, else any of it; null, with an error, when the category has none.</summary>
    public AisleBossTaskController? GetRandomTaskForCategory(string category)
    {
        if (!HasTasks(_allLevelTasksDict, category, out var tasks))
            return null;

        var active = new List<AisleBossTaskController>();
        foreach (var task in tasks)
        {
            if (task.IsActive)
                active.Add(task);
        }

        return (active.Count > 0 ? active : tasks).GetAtRandomIndex();
    }

    private void TaskRequested(string category)
    {
        if (!GameplayManager.Instance.IsInGameplay || !HasTasks(_uncompletedLevelTasksDict, category, out var tasks))
            return;

        tasks.RemoveAtRandomIndexAndReturn().Activate();
    }

    private void TaskActivated(AisleBossTaskController task) => OnTaskActivate.Invoke(task);

    private void TaskFailed(AisleBossTaskController task)
    {
        var gameplay = GameplayManager.Instance;
        if (!gameplay.IsInGameplay)
            return;

        _currentFailedTaskCount++;
        OnTaskCompletedFactorChanged.Raise(TaskFactor);
        if (_currentFailedTaskCount >= _failedTaskCountToGameOver)
            gameplay.GameOver(LostTasksReason);
        else if (_currentFailedTaskCount + _currentCompletedTaskCount >= _totalLevelTaskCount)
            gameplay.GameWon();
    }

    private void TaskCompleted(AisleBossTaskController task)
    {
        var gameplay = GameplayManager.Instance;
        if (!gameplay.IsInGameplay)
            return;

        _currentCompletedTaskCount++;
        OnTaskCompletedFactorChanged.Raise(TaskFactor);
        OnTaskCompletedPosition.Raise(task.Transform.Position);
        if (_currentFailedTaskCount + _currentCompletedTaskCount >= _totalLevelTaskCount)
            gameplay.GameWon();
    }

    private static List<AisleBossTaskController> ListOf(Dictionary<string, List<AisleBossTaskController>> map, string category)
    {
        if (!map.TryGetValue(category, out var tasks))
            map[category] = tasks = [];
        return tasks;
    }

    private bool HasTasks(Dictionary<string, List<AisleBossTaskController>> map, string category, out List<AisleBossTaskController> tasks)
    {
        if (!map.TryGetValue(category, out tasks!))
        {
            Log.Error($"Error - no task with category \"{category}\"", this);
            return false;
        }

        if (tasks.Count > 0)
            return true;

        Log.Error($"Error - no more task slots for category \"{category}\"", this);
        return false;
    }
}
