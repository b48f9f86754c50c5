/*
 * Connects the digging phase to the shared gauge; its slider jumps to 0 and 1 and runs to values
 * between.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavateUncoverStateView : RelicExcavatePhaseView<RelicExcavateUncoverStateController>
{
    protected override IRelicExcavatePhaseLogic Logic => Controller.LogicController;

    protected override void OnNextPressed() => Controller.OnUncoverCompleted();

    protected override bool IsInstant(float progress) => progress <= 0 || progress >= 1;
}
