/*
 * Hands the base view its setting-up controller, from which it reaches the job's logic.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewSettingUpStateView : GigCrewStateView
{
    public GigCrewSettingUpStateController _controller = null!;

    public override GigCrewStateController Controller => _controller;
}
