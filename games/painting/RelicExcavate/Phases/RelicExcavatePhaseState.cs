namespace ZizGames.Painting.RelicExcavate;

/// <summary>
/// One of the five phases of a dig: it sets up its behaviours, shows its view while it runs, and asks its evaluator what follows once
/// its logic is done. A phase that is no longer current asks nothing, so a late completion never skips the next phase.
/// </summary>
public abstract class RelicExcavatePhaseState<TView, TLogic> : GameplayBehaviourBaseStateWithView<TView>
    where TView : ViewBase
    where TLogic : Component
{
    public TLogic LogicController = null!;

    public override void Initialize()
    {
        base.Initialize();
        Subscribe();
    }

    /// <summary>To the next phase, or the win after the last.</summary>
    public void Next()
    {
        if (MyStateMachine.CurrentState != this)
            return;

        NextEvaluator.EvaluateState(this);
    }

    /// <summary>Listens to the logic's events.</summary>
    protected abstract void Subscribe();
}
