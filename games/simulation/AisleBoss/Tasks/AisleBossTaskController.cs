namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// One station of the store: activated by the schedule or by its customers, failed when left unworked too long, completed after
/// enough work by a worker; it also holds the queue of customers waiting at it, the first being served.
/// </summary>
public sealed class AisleBossTaskController : Component
{
    /// <summary>A category id such as "DirtyFloor", "ShelfAssembly", "Cashier" or "MeatStation".</summary>
    public string _category = "";

    /// <summary>The work point: a worker walks to it and turns to its rotation.</summary>
    public Transform _transform = null!;

    /// <summary>The drop area that a worker's search finds; switched on when the task starts.</summary>
    public Collider _radiusTrigger = null!;

    /// <summary>The head of the queue, which runs backwards from it along its facing.</summary>
    public Transform _customerTransform = null!;

    /// <summary>Spacing of the queue's slots, in units.</summary>
    public float _offsetPerCustomer = 1.5f;

    /// <summary>The animation a worker plays while working here.</summary>
    public string _executionAnimation = "Work";

    public StateType _initialState = StateType.Inactive;

    /// <summary>Stamina given to the worker at each completion; negative spends.</summary>
    public float _staminaCost = -1;

    /// <summary>Keeps its worker through completions and failures, never runs the fail timer, and progresses only while customers queue.</summary>
    public bool _isPermanentTask;

    /// <summary>Activates itself at its first customer and judges each customer who leaves: served, or failed.</summary>
    public bool _selfActivateWhileHasCustomers;

    /// <summary>Seconds of work to complete.</summary>
    public float _timeToComplete = 2;

    /// <summary>Seconds an active task may stay unworked.</summary>
    public float _timeToFail = 10;

    /// <summary>Seconds the completed state stays shown.</summary>
    public float _visibleCompletedFailedTime = 2;

    public readonly EventFloat OnTimeToFailFactorChanged = new();
    public readonly EventFloat OnTimeToCompleteFactorChanged = new();
    public readonly EventBool OnHasWorkerChanged = new();
    public readonly EventBool OnIsWorkingChanged = new();
    public readonly EventBool OnHasCustomersChanged = new();
    public readonly WiredEvent OnCustomersReduced = new();
    public readonly WiredEvent OnTaskFailed = new();
    public readonly WiredEvent OnTaskCompleted = new();
    public readonly WiredEvent OnActivate = new();
    public readonly SafeEvent<AisleBossTaskController> OnTaskFailedEvent = new();
    public readonly SafeEvent<AisleBossTaskController> OnTaskCompletedEvent = new();
    public readonly SafeEvent<AisleBossTaskController> OnActivateWithTask = new();
    public readonly SafeEvent<StateType> OnCurrentStateChanged = new();

    public StateType _currentState;
    public float _currentTimeToFail;
    public float _currentTimeToComplete;
    public float _currentCompletedFailedVisibleTime;
    public bool _hasWorker;
    public bool _isWorking;
    public int _customersArrivingCount;
    public int _taskCompletedCountForCustomers;
    public List<AisleBossCustomerController> _customerList = [];

    public enum StateType
    {
        Inactive = 0,
        Active = 1,
        FailedVisible = 2,
        FailedHidden = 3,
        CompletedVisible = 4,
        CompletedHidden = 5,
    }

    public string Category => _category;

    /// <summary>The work point, which stands in for the component's own transform to those who hold the task.</summary>
    public new Transform Transform => _transform;

    public Transform CustomerTransform => _customerTransform;

    public string ExecutionAnimation => _executionAnimation;

    public float StaminaCost => _staminaCost;

    public bool IsPermanentTask => _isPermanentTask;

    public StateType CurrentState => _currentState;

    public float CurrentTimeToFailFactor => _currentTimeToFail / _timeToFail;

    public float CurrentTimeToCompleteFactor => _currentTimeToComplete / _timeToComplete;

    public bool IsActive => _currentState == StateType.Active;

    public bool HasWorker => _hasWorker;

    public bool IsWorking => _isWorking;

    public bool HasCustomers => _customerList.Count > 0;

    public int CustomerCount => _customerList.Count;

    public void SetHasWorker(bool value)
    {
        _hasWorker = value;
        OnHasWorkerChanged.Raise(value);
    }

    public void SetIsWorking(bool value)
    {
        _isWorking = value;
        OnIsWorkingChanged.Raise(value);
    }

    public void Activate()
    {
        if (_currentState == StateType.Active)
            return;

        ChangeState(StateType.Active);
        OnActivate.Raise();
        OnActivateWithTask.Invoke(this);
    }

    public void ResetProgress()
    {
        _currentTimeToComplete = 0;
        OnTimeToCompleteFactorChanged.Raise(0);
    }

    public void Abort()
    {
        if (_currentState is not (StateType.FailedVisible or StateType.CompletedVisible))
            ChangeState(StateType.Inactive);
    }

    public void OffsetCustomerArrivingCount(int count) => _customersArrivingCount += count;

    /// <summary>The customer's place in the queue, 0 for the one served; -1 when not queued.</summary>
    public int GetCustomerIndex(AisleBossCustomerController customer) => _customerList.IndexOf(customer);

    /// <summary>Slot 0 is the head itself; each further slot lies one spacing behind it.</summary>
    public Vector3 GetPositionForIndex(int index) => _customerTransform.Position - _customerTransform.Forward * (_offsetPerCustomer * index);

    /// <summary>
    /// The slot behind everyone queued and on their way. The customer asking has been counted on its way already, so the first of an
    /// empty queue is sent one slot behind the head.
    /// </summary>
    public Vector3 GetPositionForNextCustomer() => GetPositionForIndex(_customersArrivingCount + _customerList.Count);

    public void AddCustomer(AisleBossCustomerController customer)
    {
        _customersArrivingCount--;
        _customerList.Add(customer);
        if (_customerList.Count != 1)
            return;

        OnHasCustomersChanged.Raise(true);
        if (!_selfActivateWhileHasCustomers)
            return;

        Activate();
        _currentTimeToComplete = 0;
        OnTimeToCompleteFactorChanged.Raise(0);
    }

    /// <summary>A self-activating task judges the leaving customer: served when a completion is still owed to one, else failed.</summary>
    public void RemoveCustomer(AisleBossCustomerController customer)
    {
        _customerList.Remove(customer);
        if (_customerList.Count == 0)
            OnHasCustomersChanged.Raise(false);
        OnCustomersReduced.Raise();
        if (!_selfActivateWhileHasCustomers)
            return;

        if (_taskCompletedCountForCustomers > 0)
            _taskCompletedCountForCustomers--;
        else if (GameplayManager.Instance.IsInGameplay)
            Fail();

        if (_customerList.Count == 0)
            ChangeState(StateType.Inactive);
    }

    protected override void OnAdded() => _transform = _transform.Or(base.Transform);

    protected override void Start()
    {
        if (_radiusTrigger != null)
            _radiusTrigger.Enabled = true;
        ChangeState(_initialState);
        OnTimeToFailFactorChanged.Raise(0);
    }

    protected override void Update()
    {
        var delta = Time.Delta;
        switch (_currentState)
        {
            case StateType.CompletedVisible:
                _currentCompletedFailedVisibleTime = MathF.Min(_currentCompletedFailedVisibleTime + delta, _visibleCompletedFailedTime);
                if (_currentCompletedFailedVisibleTime >= _visibleCompletedFailedTime)
                    ChangeState(StateType.CompletedHidden);
                break;
            case StateType.Active when _isWorking:
                Work(delta);
                break;
            case StateType.Active:
                Wait(delta);
                break;
        }
    }

    private void Work(float delta)
    {
        if (_isPermanentTask && !HasCustomers)
            return;

        _currentTimeToComplete = MathF.Min(_currentTimeToComplete + delta, _timeToComplete);
        OnTimeToCompleteFactorChanged.Raise(_currentTimeToComplete / _timeToComplete);
        if (_currentTimeToComplete < _timeToComplete)
            return;

        ChangeState(StateType.CompletedVisible);
        OnTaskCompleted.Raise();
        OnTaskCompletedEvent.Invoke(this);
        _taskCompletedCountForCustomers++;
    }

    /// <summary>The fail time is never reset: it sums every unworked active moment of the task's life.</summary>
    private void Wait(float delta)
    {
        if (_isPermanentTask)
            return;

        _currentTimeToFail = MathF.Min(_currentTimeToFail + delta, _timeToFail);
        OnTimeToFailFactorChanged.Raise(_currentTimeToFail / _timeToFail);
        if (_currentTimeToFail >= _timeToFail)
            Fail();
    }

    private void Fail()
    {
        ChangeState(StateType.FailedVisible);
        OnTaskFailed.Raise();
        OnTaskFailedEvent.Invoke(this);
    }

    private void ChangeState(StateType state)
    {
        _currentState = state;
        OnCurrentStateChanged.Invoke(state);
    }
}
