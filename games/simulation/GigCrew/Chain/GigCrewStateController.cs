namespace ZizGames.Simulation.GigCrew;

/// <summary>One job as a phase of the gig: its screen shows while it is on, and its Next moves the gig on a frame after the press.</summary>
public abstract class GigCrewStateController : GameplayBehaviourBaseState
{
    public abstract GigCrewStateView View { get; }

    public abstract GigCrewLogicController Logic { get; }

    public override void Initialize()
    {
        base.Initialize();
        Hide();
        View.Initialize();
        Logic.OnPrepareForNextStateCompleted.AddListener(Next);
    }

    public override void Show()
    {
        base.Show();
        View.Show();
    }

    public override void Hide()
    {
        base.Hide();
        View.Hide();
    }

    public void PrepareForNextState()
    {
        View.Hide();
        Logic.PrepareForNextState();
    }

    public void Next() => NextEvaluator.EvaluateState(this);
}
