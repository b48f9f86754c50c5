/*
 * Switches an optional scene object on and off and raises events as a state is entered and left.
 * The machine hands itself over in Initialize, which ChangeToThisState needs, and calls the old
 * state's OnStateEnd before the new one's OnStateStart.
 */
namespace ZizFramework.Core;

/// <summary>One state of a <see cref="StateMachine"/>.</summary>
public class State : Component
{
    /// <summary>Active while this state is current.</summary>
    public SceneObject? ObjectToActivate;

    public readonly WiredEvent OnStart = new();

    /// <summary>Raised even when the state has been left in the meantime.</summary>
    public readonly WiredEvent OnFrameAfterStart = new();

    public readonly WiredEvent OnEnd = new();

    private StateMachine? _myStateMachine;

    public void Initialize(StateMachine stateMachine)
    {
        _myStateMachine = stateMachine;
        CustomInitialize();
    }

    public virtual void CustomInitialize()
    {
    }

    public virtual void OnStateStart(State? lastState)
    {
        if (ObjectToActivate != null)
            ObjectToActivate.SetActive(true);

        // The object is activated first because a listener may change the state here: the nested
        // OnStateEnd then finds it active and switches it off.
        OnStart.Raise();
        StartRoutine(FrameAfterStartCRT());
    }

    public virtual void OnStateUpdate(float t)
    {
    }

    public virtual void OnStateEnd(State nextState)
    {
        if (ObjectToActivate != null)
            ObjectToActivate.SetActive(false);

        // The machine still has this state as its CurrentState here.
        OnEnd.Raise();
    }

    public virtual void ChangeToThisState()
    {
        if (_myStateMachine != null)
            _myStateMachine.ChangeState(this);
        else
            Log.Error($"{GetType().Name} is not among the states of any machine.", this);
    }

    private IEnumerator<Wait> FrameAfterStartCRT()
    {
        yield return Wait.Frame;
        OnFrameAfterStart.Raise();
    }
}
