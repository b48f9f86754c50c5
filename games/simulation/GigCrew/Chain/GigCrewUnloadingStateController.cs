/*
 * Fills the base class's abstract View and Logic with the unloading job's own screen and logic,
 * and exposes the logic under its concrete type.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewUnloadingStateController : GigCrewStateController
{
    public GigCrewUnloadingStateView _view = null!;
    public GigCrewUnloadingLogicController _logicController = null!;

    public GigCrewUnloadingLogicController LogicController => _logicController;

    public override GigCrewStateView View => _view;

    public override GigCrewLogicController Logic => _logicController;
}
