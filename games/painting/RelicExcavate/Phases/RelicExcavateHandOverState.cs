namespace ZizGames.Painting.RelicExcavate;

/// <summary>A phase that ends in a hand-over routine of its logic: the view goes, the routine plays, and its end moves on.</summary>
public abstract class RelicExcavateHandOverState<TView, TLogic> : RelicExcavatePhaseState<TView, TLogic>
    where TView : ViewBase
    where TLogic : Component
{
    private bool _isHandingOver;

    public override void StartState()
    {
        _isHandingOver = false;
        base.StartState();
    }

    /// <summary>Whether the hand-over has begun; completion and the Next button start it once.</summary>
    public bool IsHandingOver => _isHandingOver;

    protected void HandOver()
    {
        if (_isHandingOver || MyStateMachine.CurrentState != this)
            return;

        _isHandingOver = true;
        View.Hide();
        PrepareForNextState();
    }

    protected abstract void PrepareForNextState();
}
