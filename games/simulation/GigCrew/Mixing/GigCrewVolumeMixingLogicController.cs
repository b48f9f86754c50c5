namespace ZizGames.Simulation.GigCrew;

/// <summary>The mixing job: it takes no input of its own, only the progress of the panel's sliders.</summary>
public sealed class GigCrewVolumeMixingLogicController : GigCrewLogicController;
