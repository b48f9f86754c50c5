/*
 * Ends the shake phase in two steps: completion or the Next button starts the logic's hand-over
 * routine, and only that routine's own completion event calls Next.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavateSubmergeShakeStateController
    : RelicExcavateHandOverState<RelicExcavateSubmergeShakeStateView, RelicExcavateSubmergeShakeLogicController>
{
    /// <summary>Also the Next button's handler.</summary>
    public void OnProgressCompletedCallback() => HandOver();

    protected override void PrepareForNextState() => LogicController.PrepareForNextState();

    protected override void Subscribe()
    {
        LogicController.OnProgressCompleted.AddListener(OnProgressCompletedCallback);
        LogicController.OnPrepareForNextStateCompleted.AddListener(Next);
    }
}
