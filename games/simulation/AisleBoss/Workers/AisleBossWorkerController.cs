namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// One of the player's workers: picked up, carried and dropped by drag; dropped on an active task that nobody has claimed, it claims
/// it, walks to its work point and works there until the task ends. Its stamina drains while it is on duty and drops at each
/// completion; once it runs out the worker walks out of the store.
/// </summary>
public sealed class AisleBossWorkerController : Component
{
    public Transform _myTransform = null!;

    public AisleBossStatEntityController _staminaController = null!;

    public NavMeshEntityController _navMeshEntityController = null!;

    /// <summary>What the pick-up cast hits; off while carried.</summary>
    public Collider _collider = null!;

    public string _staminaStatID = "Stamina";

    /// <summary>The stat holding the stamina spent per second.</summary>
    public string _staminaSpendSpeedStatID = "StaminaSpendSpeed";

    /// <summary>The part lifted while carried.</summary>
    public Transform _transformToOffsetInPickup = null!;

    /// <summary>World height of the lifted part while carried.</summary>
    public float _pickUpYOffset = 2;

    public float _taskQuerySphereRadius = 0.1f;

    /// <summary>The layers of the tasks' drop triggers; none by default, so the scene must set it.</summary>
    public LayerMask _taskQueryLayerMask = LayerMask.Nothing;

    public readonly WiredEvent OnPickup = new();
    public readonly WiredEvent OnDrop = new();
    public readonly WiredEvent OnDropEarly = new();
    public readonly WiredEvent OnExhausted = new();
    public readonly WiredEvent OnLeft = new();
    public readonly SafeEvent<StateType> OnStateChanged = new();

    public AisleBossStatEntityController.Stat? _staminaStat;
    public AisleBossStatEntityController.Stat? _staminaSpendSpeedStat;
    public StateType _currentState = StateType.Idle;
    public bool _canBePickedUp = true;
    public AisleBossTaskController? _currentTask;
    public bool _didInitialize;

    [NotCloned] private readonly Collider[] _found = new Collider[16];

    public enum StateType
    {
        Initial = 0,
        Idle = 1,
        InAir = 2,
        MovingToDestination = 3,
        WorkingOnTask = 4,
        Leaving = 5,
        Left = 6,
        Stopped = 7,
    }

    public Transform MyTransform => _myTransform;

    public StateType CurrentState => _currentState;

    public bool CanBePickedUp => _canBePickedUp;

    public AisleBossTaskController? CurrentTask => _currentTask;

    /// <summary>Once for the worker's life, at its start or right after it is spawned.</summary>
    public void Initialize()
    {
        if (_didInitialize)
            return;

        _didInitialize = true;
        _navMeshEntityController.SetupOnce();
        _navMeshEntityController.OnReachDestinationRotation.AddListener(Arrived);
        _staminaStat = _staminaController.GetStatByID(_staminaStatID);
        _staminaStat?.OnAllValueLost.AddListener(Exhausted);
        _staminaSpendSpeedStat = _staminaController.GetStatByID(_staminaSpendSpeedStatID);
        ChangeState(StateType.Idle);
    }

    public void ChangeState(StateType state)
    {
        _currentState = state;
        OnStateChanged.Invoke(state);
    }

    public void PickUp()
    {
        ChangeState(StateType.InAir);
        Lift(_pickUpYOffset);
        _collider.Enabled = false;
        _navMeshEntityController.Stop();
        StopTasking();
        OnPickup.Raise();
    }

    /// <summary>Carries the worker over that point, at its own height.</summary>
    public void MovePickUp(Vector3 point) => _myTransform.Position = new(point.X, _myTransform.Position.Y, point.Z);

    public void Drop(bool canSearchForNewTask)
    {
        Lift(0);
        OnDropEarly.Raise();
        _collider.Enabled = true;
        CheckForNearbyTasks(canSearchForNewTask, executeAlways: true);
        OnDrop.Raise();
    }

    /// <summary>Claims the first active, unclaimed task whose drop area the worker stands in, and walks to it; else it stands idle.</summary>
    public void CheckForNearbyTasks(bool canSearchForNewTask, bool executeAlways)
    {
        if (!executeAlways && _currentTask != null)
            return;

        if (canSearchForNewTask)
            Claim();

        if (_currentTask == null)
        {
            ChangeState(StateType.Idle);
            return;
        }

        ChangeState(StateType.MovingToDestination);
        var work = _currentTask.Transform;
        _navMeshEntityController.SetDestination(new Vector3(work.Position.X, _myTransform.Position.Y, work.Position.Z), work.Rotation);
    }

    public void GoToDestination(Vector3 position, Quaternion rotation)
    {
        if (_currentState is StateType.Leaving or StateType.Left)
        {
            Log.Warning("Worker GoToDestination called while Leaving or Left - early return", this);
            return;
        }

        StopTasking();
        if (_currentState == StateType.InAir)
            DropSelf();

        ChangeState(StateType.MovingToDestination);
        _navMeshEntityController.SetDestination(new Vector3(position.X, _myTransform.Position.Y, position.Z), rotation);
    }

    public void Stop()
    {
        ChangeState(StateType.Stopped);
        _navMeshEntityController.Stop();
    }

    protected override void Start() => Initialize();

    protected override void Update()
    {
        if (_currentState is StateType.Initial or StateType.Leaving or StateType.Left or StateType.Stopped || _staminaStat == null || _staminaSpendSpeedStat == null)
            return;

        _staminaStat.OffsetCurrentValue(-(Time.Delta * _staminaSpendSpeedStat.CurrentValue));
    }

    private void Claim()
    {
        var count = Physics.OverlapSphere(_myTransform.Position, _taskQuerySphereRadius, _found, _taskQueryLayerMask, TriggerMode.Hit);
        for (var i = 0; i < count; i++)
        {
            var task = _found[i].GetInParents<AisleBossTaskController>();
            if (task == null || !task.IsActive || task.HasWorker)
                continue;

            _currentTask = task;
            task.SetHasWorker(true);
            task.OnTaskCompleted.AddListener(TaskCompleted);
            task.OnTaskFailed.AddListener(TaskFailed);
            return;
        }
    }

    private void StopTasking()
    {
        if (_currentTask == null)
            return;

        var task = _currentTask;
        _currentTask = null;
        task.SetIsWorking(false);
        task.SetHasWorker(false);
        task.OnTaskCompleted.RemoveListener(TaskCompleted);
        task.OnTaskFailed.RemoveListener(TaskFailed);
    }

    private void Arrived()
    {
        if (!GameplayManager.Instance.IsInGameplay)
            return;

        if (_currentTask != null)
        {
            _currentTask.SetIsWorking(true);
            ChangeState(StateType.WorkingOnTask);
        }
        else if (_currentState == StateType.Leaving)
        {
            ChangeState(StateType.Left);
            OnLeft.Raise();
        }
        else
        {
            Log.Error("Worker reached task, but no task found", this);
            ChangeState(StateType.Idle);
        }
    }

    private void TaskCompleted()
    {
        var task = _currentTask!;
        _staminaStat?.OffsetCurrentValue(task.StaminaCost);
        if (_currentTask == null || task.IsPermanentTask)
            return;

        StopTasking();
        if (_currentState != StateType.Leaving)
            ChangeState(StateType.Idle);
    }

    private void TaskFailed()
    {
        if (_currentTask == null || _currentTask.IsPermanentTask)
            return;

        StopTasking();
        ChangeState(StateType.Idle);
    }

    private void Exhausted()
    {
        StopTasking();
        if (_currentState == StateType.InAir)
            DropSelf();

        _canBePickedUp = false;
        ChangeState(StateType.Leaving);
        _navMeshEntityController.SetDestination(AisleBossStoreContentController.Instance.ExitTransform);
        OnExhausted.Raise();
    }

    private void DropSelf()
    {
        Drop(false);
        Log.Warning("Worker dropping self", this);
    }

    private void Lift(float height)
    {
        var at = _transformToOffsetInPickup.Position;
        _transformToOffsetInPickup.Position = at with { Y = height };
    }
}
