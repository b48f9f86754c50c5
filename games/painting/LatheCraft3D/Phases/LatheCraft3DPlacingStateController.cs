namespace ZizGames.Painting.LatheCraft3D;

/// <summary>The last phase: put the handles on; Next finishes the piece.</summary>
public sealed class LatheCraft3DPlacingStateController : GameplayBehaviourBaseStateWithView<LatheCraft3DPlacingStateView>
{
    public void Next() => NextEvaluator.EvaluateState(this);
}
