/*
 * Moves on from the polish when its progress reaches 1 or Next is pressed; both share one handler,
 * and Next ignores calls once the phase is over.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavatePolishStateController : RelicExcavatePhaseState<RelicExcavatePolishStateView, RelicExcavatePolishLogicController>
{
    /// <summary>Also the Next button's handler.</summary>
    public void OnProgressCompletedCallback() => Next();

    protected override void Subscribe() => LogicController.OnProgressCompleted.AddListener(OnProgressCompletedCallback);
}
