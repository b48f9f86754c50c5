namespace ZizGames.Ragdoll.HoopBrawl;

/// <summary>
/// Drives a computer character: it runs the first state of <see cref="StatesByPriority"/> that can run, and lets a navigation agent walk
/// the path a little ahead while the character's own movement chases the agent.
/// </summary>
public sealed class HoopBrawlCharacterAi : Component
{
    public HoopBrawlCharacter MyCharacter = null!;

    /// <summary>First is highest.</summary>
    public List<HoopBrawlAiStateBase> StatesByPriority = [];

    /// <summary>On a child object of the character; set up, it stands at the scene root.</summary>
    public NavMeshAgent? Agent;

    /// <summary>How far the agent may lead the character, in units.</summary>
    public float MaxAgentDistance = 1;

    /// <summary>The arrival radius, and the agent's stopping distance.</summary>
    public float PathCompletionDistance = 0.5f;

    /// <summary>The leader that this character escorts.</summary>
    public HoopBrawlCharacter? FollowerOf;

    private HoopBrawlAiStateBase? _currentState;
    private Vector3 _pathTarget;
    private bool _hasTarget;
    private Action? _movementDoneCallback;

    public HoopBrawlAiStateBase? CurrentState => _currentState;

    private bool IsAgentReady => Agent != null && Agent.IsActiveAndEnabled && Agent.IsOnNavMesh;

    public void PickState(bool doOverrideSameState)
    {
        HoopBrawlAiStateBase? candidate = null;
        foreach (var state in StatesByPriority)
        {
            if (state.IsInitialized && state.CanRun())
            {
                candidate = state;
                break;
            }
        }

        if (!doOverrideSameState && candidate == _currentState)
            return;

        if (_currentState != null)
            _currentState.OnExit();
        _currentState = candidate;
        if (candidate != null)
            candidate.OnEnter();
    }

    /// <summary>Sends the agent to the navigable point nearest to <paramref name="position"/>; <paramref name="onDone"/> runs on arrival.</summary>
    public void MoveTo(Vector3 position, Action? onDone = null)
    {
        if (!IsAgentReady)
            return;

        var agent = Agent!;
        _hasTarget = false;
        _movementDoneCallback = null;
        agent.IsStopped = false;
        if (NavMesh.SamplePosition(new Vector3(position.X, 0, position.Z), out var hit, 10, NavMesh.AllAreas) && agent.SetDestination(hit.Position))
        {
            _pathTarget = hit.Position;
            _hasTarget = true;
            _movementDoneCallback = onDone;
            return;
        }

        agent.IsStopped = true;
        onDone?.Invoke();
    }

    /// <summary>Gives up the current move, telling whoever waits for it; the agent itself is not stopped.</summary>
    public void Stop()
    {
        var callback = _movementDoneCallback;
        _movementDoneCallback = null;
        callback?.Invoke();
        _hasTarget = false;
        MyCharacter.Movement.TargetDirection = Vector3.Zero;
    }

    public void SetupAgent()
    {
        if (Agent == null)
            return;

        var agentObject = Agent.SceneObject;
        agentObject.Transform.SetParent(null);
        var at = agentObject.Transform.Position;
        agentObject.Transform.Position = new Vector3(at.X, 0, at.Z);
        Agent.Speed = MyCharacter.Movement.MaxSpeed * MyCharacter.Movement.MaxSpeedModifier;
        Agent.StoppingDistance = PathCompletionDistance;
        agentObject.SetActive(true);
    }

    /// <summary>Waits a frame, for the arena's ground to be there, then readies the agent and the states.</summary>
    public IEnumerator<Wait> Initialization()
    {
        yield return Wait.Frame;
        SetupAgent();
        foreach (var state in StatesByPriority)
            state.Initialize(this);
    }

    protected override void Start() => StartRoutine(Initialization());

    protected override void Update()
    {
        if (_currentState != null && _currentState.OnUpdate())
            PickState(true);
        UpdateAgentFollow();
    }

    protected override void WhenDestroyed()
    {
        if (Agent != null)
            Destroy(Agent.SceneObject);
    }

    private void UpdateAgentFollow()
    {
        if (Agent == null || !Agent.IsOnNavMesh)
            return;

        var movement = MyCharacter.Movement;
        var p = movement.Position;
        var a = Agent.Transform.Position;
        var delta = new Vector3(a.X - p.X, 0, a.Z - p.Z);
        var m = delta.Length();
        if (m > MaxAgentDistance)
        {
            Agent.Speed = 0;
            Agent.Move(new Vector3(p.X, 0, p.Z) + delta * (MaxAgentDistance / m) - new Vector3(a.X, 0, a.Z));
        }
        else
        {
            Agent.Speed = movement.MaxSpeed * movement.MaxSpeedModifier * 1.5f;
        }

        if (_hasTarget && Vector3.Distance(_pathTarget, new Vector3(p.X, 0, p.Z)) < PathCompletionDistance)
        {
            Agent.IsStopped = true;
            _hasTarget = false;
            var callback = _movementDoneCallback;
            _movementDoneCallback = null;
            callback?.Invoke();
            movement.TargetDirection = Vector3.Zero;
            return;
        }

        movement.TargetDirection = delta * 10;
    }
}
