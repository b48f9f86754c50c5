namespace ZizFramework.Core;

/// <summary>
/// Holds states, one of them current. A listener may change the state again: the nested change runs to its end, events included,
/// before the outer one goes on.
/// </summary>
public class StateMachine : Component
{
    public bool UpdateMachineInMonoUpdate = true;
    public bool ResetToInitialStateInInitialize = true;
    public State? InitialState;
    public List<State> States = [];

    /// <summary>Raised with the previous state and the new one.</summary>
    public readonly SafeEvent<State?, State> OnStateChanged = new();

    /// <summary>Follows <see cref="OnStateChanged"/> with the pair as it then stands, so a nested change is reported twice.</summary>
    public readonly SafeEvent<State?, State> OnPostStateChanged = new();

    public State? LastState { get; private set; }

    public State? CurrentState { get; private set; }

    public void Initialize()
    {
        foreach (var state in States)
            state.Initialize(this);

        if (ResetToInitialStateInInitialize)
            ResetToInitialState();
    }

    public void ResetToInitialState() => ChangeState(InitialState);

    /// <summary>A change to no state is ignored.</summary>
    public void ChangeState(State? newState)
    {
        if (newState == null)
            return;

        if (newState == CurrentState)
        {
            Log.Warning($"Discarded attempt to change to the same state: {newState.GetType().Name}");
            return;
        }

        if (CurrentState != null)
            CurrentState.OnStateEnd(newState);

        LastState = CurrentState;
        CurrentState = newState;
        newState.OnStateStart(LastState);
        OnStateChanged.Invoke(LastState, CurrentState);
        OnPostStateChanged.Invoke(LastState, CurrentState);
    }

    public void ChangeState<T>()
        where T : State
    {
        var state = GetState<T>();
        if (state != null)
            ChangeState(state);
        else
            Log.Error($"No State of type {typeof(T).Name}");
    }

    /// <summary>The first listed state whose class is exactly <typeparamref name="T"/>.</summary>
    public T? GetState<T>()
        where T : State => (T?)States.Find(static state => state.GetType() == typeof(T));

    public void MachineUpdate(float t)
    {
        if (CurrentState != null)
            CurrentState.OnStateUpdate(t);
    }

    protected override void Update()
    {
        if (UpdateMachineInMonoUpdate)
            MachineUpdate(Time.Delta);
    }
}
