/*
 * Hands the base view its tuning controller, from which it reaches the job's logic.
 */
namespace ZizGames.Simulation.GigCrew;

public sealed class GigCrewTuningStateView : GigCrewStateView
{
    public GigCrewTuningStateController _controller = null!;

    public override GigCrewStateController Controller => _controller;
}
