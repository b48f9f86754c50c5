/*
 * Hands the base view its mixing controller, from which it reaches the job's logic.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewVolumeMixingStateView : GigCrewStateView
{
    public GigCrewVolumeMixingStateController _controller = null!;

    public override GigCrewStateController Controller => _controller;
}
