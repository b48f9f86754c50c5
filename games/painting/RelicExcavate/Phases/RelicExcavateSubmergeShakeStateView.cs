/*
 * Connects the shake phase to the shared gauge; its slider runs to values such as 0.4 but jumps to
 * 0 and 1.
 */
namespace ZizGames.Painting.RelicExcavate;

public sealed class RelicExcavateSubmergeShakeStateView : RelicExcavatePhaseView<RelicExcavateSubmergeShakeStateController>
{
    protected override IRelicExcavatePhaseLogic Logic => Controller.LogicController;

    protected override void OnNextPressed() => Controller.OnProgressCompletedCallback();

    protected override bool IsInstant(float progress) => progress <= 0 || progress >= 1;
}
