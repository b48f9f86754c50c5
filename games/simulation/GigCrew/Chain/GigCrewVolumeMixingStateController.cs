/*
 * Fills the base class's abstract View and Logic with the mixing job's own screen and logic, and
 * exposes the logic under its concrete type.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewVolumeMixingStateController : GigCrewStateController
{
    public GigCrewVolumeMixingStateView _view = null!;
    public GigCrewVolumeMixingLogicController _logicController = null!;

    public GigCrewVolumeMixingLogicController LogicController => _logicController;

    public override GigCrewStateView View => _view;

    public override GigCrewLogicController Logic => _logicController;
}
