namespace ZizFramework.Core;

/// <summary>Decides what a finished phase leads to: here, the next phase.</summary>
public class GameplayBehaviourBaseStateNextEvaluator : Component
{
    public virtual void EvaluateState(GameplayBehaviourBaseState state) => state.MyStateMachine.ChangeToNextState();
}
