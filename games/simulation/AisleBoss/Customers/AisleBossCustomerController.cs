namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// One customer: visits its stations in order, lingering at a plain one and queueing at a till or a counter, where the one at the
/// head starts the service and waits a limited time for a worker to complete it. After every wait its satisfaction may change at
/// random; once it is lost the customer is unsatisfied and heads for the door.
/// </summary>
public sealed class AisleBossCustomerController : Component
{
    public AisleBossStatEntityController _statEntity = null!;

    public NavMeshEntityController _navMeshEntityController = null!;

    /// <summary>Seconds of waiting at each kind of station.</summary>
    public List<StringFloatData> _waitTimePerActivityDestinationList =
    [
        new() { String = "DirtyFloor", Float = 3 },
        new() { String = "ShelfAssembly", Float = 3 },
        new() { String = "Cashier", Float = 4.5f },
        new() { String = "MeatStation", Float = 4.5f },
    ];

    public float _waitTimePerActivityDefault = 3;

    public string _satisfactionStatID = "Satisfaction";

    /// <summary>The categories at which customers queue for service.</summary>
    public List<string> _queueingTaskCategoryIDList = ["Cashier", "MeatStation"];

    /// <summary>The stations to visit, from the schedule entry.</summary>
    public List<string> _activityList = [];

    public float _temporaryRandomChanceToChangeSatisfactionRateWhileWaiting = 0.25f;

    /// <summary>Satisfaction levels drawn from after a wait, as shares of the initial satisfaction.</summary>
    public List<float> _randomSatisfactionRatePercentageList = [1, 0.5f, 0.25f, 0.05f];

    public readonly SafeEvent<StateType> OnStateChanged = new();
    public readonly WiredEvent OnUnsatified = new();
    public readonly WiredEvent OnLeft = new();

    public StateType _currentState = StateType.Idle;
    public int _currentActivityIndex;
    public bool _didInitialize;

    /// <summary>The station walked to or queued at.</summary>
    public AisleBossTaskController? _currentTask;

    public bool _isWaitingToBeTheFirstCustomer = true;
    public bool _isTaskCompleted;

    [NotCloned] private AisleBossStatEntityController.Stat? _satisfaction;
    [NotCloned] private readonly List<float> _choices = [];

    public enum StateType
    {
        Entering = 0,
        Idle = 1,
        MovingToDestination = 2,
        Waiting = 3,
        Leaving = 4,
        Left = 5,
        Stopped = 6,
    }

    public StateType CurrentState => _currentState;

    /// <summary>The station it is on its way to or queued at, if any.</summary>
    public AisleBossTaskController? CurrentTask => _currentTask;

    public void SetActivityList(List<string> activities) => _activityList = [.. activities];

    /// <summary>Once for the customer's life, at its start or right after it is spawned.</summary>
    public void Initialize()
    {
        if (_didInitialize)
            return;

        _didInitialize = true;
        _navMeshEntityController.SetupOnce();
        _navMeshEntityController.OnReachDestinationRotation.AddListener(Arrived);
        _satisfaction = _statEntity.GetStatByID(_satisfactionStatID);
        _satisfaction?.OnAllValueLost.AddListener(Unsatisfied);
        ChangeState(StateType.Idle);
        AssignNextActivity();
    }

    public void Stop()
    {
        if (_currentState == StateType.Left)
            return;

        ClearCurrentTask();
        ChangeState(StateType.Stopped);
        _navMeshEntityController.Stop();
        StopRoutine(nameof(WaitCRT));
    }

    protected override void Start() => Initialize();

    private void ChangeState(StateType state)
    {
        _currentState = state;
        if (state == StateType.Left)
            OnLeft.Raise();
        OnStateChanged.Invoke(state);
    }

    private float WaitTime(string id)
    {
        foreach (var entry in _waitTimePerActivityDestinationList)
        {
            if (entry.String == id)
                return entry.Float;
        }

        return _waitTimePerActivityDefault;
    }

    private bool IsQueueing(AisleBossTaskController task) => _queueingTaskCategoryIDList.Contains(task.Category);

    private void AssignNextActivity()
    {
        if (_currentActivityIndex >= _activityList.Count)
        {
            ClearCurrentTask();
            if (_currentState == StateType.Stopped)
                return;

            ChangeState(StateType.Leaving);
            _navMeshEntityController.SetDestination(AisleBossStoreContentController.Instance.ExitTransform.Position);
            return;
        }

        var id = _activityList[_currentActivityIndex++];
        ClearCurrentTask();
        if (_currentState == StateType.Stopped)
            return;

        var task = AisleBossTaskMainController.Instance.GetRandomTaskForCategory(id);
        if (task == null)
            return;

        _currentTask = task;
        task.OffsetCustomerArrivingCount(1);
        ChangeState(StateType.MovingToDestination);
        _navMeshEntityController.SetDestination(task.GetPositionForNextCustomer(), task.CustomerTransform.Rotation);
    }

    /// <summary>A queued customer leaves the queue, and is judged there; one still on its way is taken off the count of those coming.</summary>
    private void ClearCurrentTask()
    {
        if (_currentTask == null)
            return;

        var task = _currentTask;
        if (IsQueueing(task))
            task.OnCustomersReduced.RemoveListener(MoveUp);
        task.OnTaskCompleted.RemoveListener(TaskCompleted);
        if (task.GetCustomerIndex(this) >= 0)
        {
            _currentTask = null;
            task.RemoveCustomer(this);
        }
        else
        {
            task.OffsetCustomerArrivingCount(-1);
        }
    }

    private void Arrived()
    {
        if (_currentState == StateType.Leaving)
        {
            ChangeState(StateType.Left);
            return;
        }

        if (_currentState != StateType.MovingToDestination || !GameplayManager.Instance.IsInGameplay)
            return;

        if (_currentTask == null)
        {
            Log.Error("OnDestinationReached - not leaving, but task is null", this);
            return;
        }

        var task = _currentTask;
        ChangeState(StateType.Waiting);
        var index = task.GetCustomerIndex(this);
        if (index < 0)
        {
            task.AddCustomer(this);
            _isWaitingToBeTheFirstCustomer = task.GetCustomerIndex(this) > 0;
            if (!_isWaitingToBeTheFirstCustomer)
                StartRoutine(WaitCRT());
        }
        else
        {
            _isWaitingToBeTheFirstCustomer = index > 0;
            if (index == 0)
                StartRoutine(WaitCRT());
        }

        if (!_isWaitingToBeTheFirstCustomer)
            return;

        if (!IsQueueing(task))
            StartRoutine(WaitCRT());
        else
            ListenForMovingUp(task);
    }

    /// <summary>Once only, however often the customer moves up: each copy of the listener would walk it again.</summary>
    private void ListenForMovingUp(AisleBossTaskController task)
    {
        task.OnCustomersReduced.RemoveListener(MoveUp);
        task.OnCustomersReduced.AddListener(MoveUp);
    }

    private void MoveUp()
    {
        var task = _currentTask!;
        var index = task.GetCustomerIndex(this);
        ChangeState(StateType.MovingToDestination);
        _navMeshEntityController.SetDestination(task.GetPositionForIndex(index), task.CustomerTransform.Rotation);
    }

    private IEnumerator<Wait> WaitCRT()
    {
        var task = _currentTask!;
        var id = task.Category;
        if (!IsQueueing(task))
        {
            yield return Wait.Seconds(WaitTime(id));
            ChangeSatisfactionAtRandom();
            AssignNextActivity();
            yield break;
        }

        ListenForMovingUp(task);
        while (_isWaitingToBeTheFirstCustomer)
            yield return Wait.Frame;

        task.ResetProgress();
        task.Activate();
        _isTaskCompleted = false;
        task.OnTaskCompleted.AddListener(TaskCompleted);
        var left = WaitTime(id);
        while (left > 0 && !_isTaskCompleted)
        {
            left -= Time.Delta;
            yield return Wait.Frame;
        }

        if (task != null)
            task.OnTaskCompleted.RemoveListener(TaskCompleted);
        ChangeSatisfactionAtRandom();
        AssignNextActivity();
    }

    private void TaskCompleted() => _isTaskCompleted = true;

    /// <summary>With its chance, moves the satisfaction to another level of the list than the one it is at.</summary>
    private void ChangeSatisfactionAtRandom()
    {
        if (Random.Value > _temporaryRandomChanceToChangeSatisfactionRateWhileWaiting || _satisfaction == null)
            return;

        _choices.Clear();
        _choices.AddRange(_randomSatisfactionRatePercentageList);
        var share = _satisfaction.CurrentValue / _satisfaction.InitialValue;
        _choices.Remove(share);
        if (_choices.Count == 0)
            return;

        _satisfaction.SetCurrentValue(_satisfaction.InitialValue * _choices.GetAtRandomIndex());
    }

    private void Unsatisfied()
    {
        ClearCurrentTask();
        if (_currentState == StateType.Stopped)
            return;

        ChangeState(StateType.Leaving);
        _navMeshEntityController.SetDestination(AisleBossStoreContentController.Instance.ExitTransform.Position);
        OnUnsatified.Raise();
    }
}
