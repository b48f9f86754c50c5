namespace ZizGames.Simulation.PatrolPost;

/// <summary>A step of the day, a child of the day controller, which enters it, asks it each frame for its successor and leaves it.</summary>
public abstract class PatrolPostStateBase : Component
{
    /// <summary>Entering this state may be replaced by the chase choice when the driver flees.</summary>
    public bool CanLeadIntoChase;

    /// <summary>Raised after the state's own entry.</summary>
    public readonly WiredEvent OnEnter = new();

    /// <summary>Raised before the state's own exit.</summary>
    public readonly WiredEvent OnExit = new();

    public PatrolPostMainController _mainController = null!;

    public virtual void DoEnter()
    {
    }

    public virtual void DoExit()
    {
    }

    /// <summary>The next state, or none to stay.</summary>
    public virtual PatrolPostStateBase? DoUpdate() => null;

    public void Enter()
    {
        DoEnter();
        OnEnter.Raise();
    }

    public void Exit()
    {
        OnExit.Raise();
        DoExit();
    }

    public void Initialize(PatrolPostMainController mainController) => _mainController = mainController;

    /// <summary>The officer rig of the current day.</summary>
    protected PatrolPostPlayerRigController Rig => _mainController.PlayerRigController;
}
