/*
 * Hands the base view its unloading controller, from which it reaches the job's logic.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewUnloadingStateView : GigCrewStateView
{
    public GigCrewUnloadingStateController _controller = null!;

    public override GigCrewStateController Controller => _controller;
}
