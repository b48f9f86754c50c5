/*
 * Ends the digging phase in two steps: completion or the Next button starts the logic's hand-over,
 * whose completion event then calls Next.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavateUncoverStateController : RelicExcavateHandOverState<RelicExcavateUncoverStateView, RelicExcavateUncoverLogicController>
{
    /// <summary>Also the Next button's handler.</summary>
    public void OnUncoverCompleted() => HandOver();

    protected override void PrepareForNextState() => LogicController.PrepareForNextState();

    protected override void Subscribe()
    {
        LogicController.OnProgressCompleted.AddListener(OnUncoverCompleted);
        LogicController.OnPrepareForNextStateCompleted.AddListener(Next);
    }
}
