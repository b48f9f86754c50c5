namespace ZizGames.Painting.LatheCraft3D;

/// <summary>
/// Judges the piece as carving ends, before the kiln, the paint and the handles: a piece near enough to its outline goes on to the
/// next phase, and one cut too far from it loses the level there and then.
/// </summary>
public sealed class LatheCraft3DCarveJudgeEvaluator : GameplayBehaviourBaseStateNextEvaluator
{
    public LatheCraft3DCarveController Carve = null!;

    public override void EvaluateState(GameplayBehaviourBaseState state)
    {
        Carve.CurrentTargetDistance = Carve.MeshController.GetCurrentTargetDistance();
        if (Carve.IsWinDistanceReached())
            base.EvaluateState(state);
        else
            GameplayManager.Instance.GameOver(Carve.OffTheLineReason);
    }
}
