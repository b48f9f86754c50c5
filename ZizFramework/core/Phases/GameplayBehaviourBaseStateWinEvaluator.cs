namespace ZizFramework.Core;

/// <summary>Wins the level when its phase is finished.</summary>
public sealed class GameplayBehaviourBaseStateWinEvaluator : GameplayBehaviourBaseStateNextEvaluator
{
    public override void EvaluateState(GameplayBehaviourBaseState state) => GameplayManager.Instance.GameWon();
}
