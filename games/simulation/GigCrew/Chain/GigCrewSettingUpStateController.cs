/*
 * Fills the base class's abstract View and Logic with the setting-up job's own screen and logic,
 * and exposes the logic under its concrete type.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewSettingUpStateController : GigCrewStateController
{
    public GigCrewSettingUpStateView _view = null!;
    public GigCrewSettingUpLogicController _logicController = null!;

    public GigCrewSettingUpLogicController LogicController => _logicController;

    public override GigCrewStateView View => _view;

    public override GigCrewLogicController Logic => _logicController;
}
