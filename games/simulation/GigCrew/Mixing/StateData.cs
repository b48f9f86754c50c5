namespace ZizGames.Simulation.GigCrew;

/// <summary>How a signal looks in one of its states.</summary>
public sealed class StateData
{
    public GigCrewVolumeMixingSignalController.StateType StateType;
    public Sprite? Sprite;
    public Color Color = Color.White;
}
