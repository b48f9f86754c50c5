/*
 * Moves on from the wash at full progress or on the Next button, through one handler that does
 * nothing once another phase is current.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavateSprayStateController : RelicExcavatePhaseState<RelicExcavateSprayStateView, RelicExcavateSprayLogicController>
{
    /// <summary>Also the Next button's handler.</summary>
    public void OnProgressCompletedCallback() => Next();

    protected override void Subscribe() => LogicController.OnProgressCompleted.AddListener(OnProgressCompletedCallback);
}
