/*
 * Fills the base class's abstract View and Logic with the tuning job's own screen and logic, and
 * exposes the logic under its concrete type.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewTuningStateController : GigCrewStateController
{
    public GigCrewTuningStateView _view = null!;
    public GigCrewTuningLogicController _logicController = null!;

    public GigCrewTuningLogicController LogicController => _logicController;

    public override GigCrewStateView View => _view;

    public override GigCrewLogicController Logic => _logicController;
}
