/*
 * Connects the polish phase to the shared gauge and Next button; the slider takes each reported
 * value at once.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavatePolishStateView : RelicExcavatePhaseView<RelicExcavatePolishStateController>
{
    protected override IRelicExcavatePhaseLogic Logic => Controller.LogicController;

    protected override void OnNextPressed() => Controller.OnProgressCompletedCallback();

    protected override bool IsInstant(float progress) => true;
}
