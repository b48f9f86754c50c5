namespace ZizFramework.Core;

/// <summary>
/// Runs a level as a series of phases. The current phase survives a stop and is cleared by the tear-down. Only the current phase
/// updates, and it updates its children: the machine switches off their own updating, so that a scene need not.
/// </summary>
public class GameplayBehaviourBaseStateMachine : GameplayBehaviourBaseUpdateable
{
    public GameplayBehaviourBaseState? InitialState;

    /// <summary>Raised with the new phase, or with none at tear-down.</summary>
    public readonly SafeEvent<GameplayBehaviourBaseState?> OnStateChanged = new();

    public List<GameplayBehaviourBaseState> StateList = [];
    public GameplayBehaviourBaseState? CurrentState;

    public override void Setup()
    {
        base.Setup();
        CustomSetup();
    }

    public override void Pause()
    {
        base.Pause();
        if (CurrentState != null)
            CurrentState.Pause();
    }

    public override void Resume()
    {
        base.Resume();
        if (CurrentState != null)
            CurrentState.Resume();
    }

    public override void Stop()
    {
        base.Stop();
        if (CurrentState != null)
            CurrentState.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        foreach (var state in StateList)
            state.Unsetup(isQuittingGameplay);

        ChangeToState(null);
    }

    public override void CustomUpdate()
    {
        if (CurrentState != null)
            CurrentState.CustomUpdate();
    }

    /// <summary>Does nothing after the last phase. Without a listed current phase, the first one follows.</summary>
    public virtual void ChangeToNextState()
    {
        var next = CurrentState == null ? 0 : StateList.IndexOf(CurrentState) + 1;
        if (next < StateList.Count)
            ChangeToState(StateList[next]);
    }

    public virtual void CustomSetup() => ChangeToState(InitialState);

    /// <summary>A change to the current phase is reported, and then ends and restarts it.</summary>
    public void ChangeToState(GameplayBehaviourBaseState? state)
    {
        if (state != null && state == CurrentState)
            Log.Error($"GameplayBehaviourBaseStateMachine - Changing to the same state \"{state.ID}\"", this);

        if (CurrentState != null)
            CurrentState.EndState();

        CurrentState = state;
        if (state != null)
            state.StartState();

        OnStateChanged.Invoke(CurrentState);
    }

    public void ChangeToStateWithID(string id)
    {
        var state = StateList.Find(state => state.ID == id);
        if (state != null)
            ChangeToState(state);
        else
            Log.Error($"GameplayBehaviourBaseStateMachine - state with id = \"{id}\" not found", this);
    }

    protected override void OnSceneStart()
    {
        foreach (var state in StateList)
        {
            state.MyStateMachine = this;
            foreach (var child in state.GameplayBehaviourList)
                child.IsSelfUpdating = false;
            state.Initialize();
        }

        base.OnSceneStart();
    }
}
