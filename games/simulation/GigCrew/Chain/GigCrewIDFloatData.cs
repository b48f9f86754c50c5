namespace ZizGames.Simulation.GigCrew;

/// <summary>A value for an id.</summary>
public sealed class GigCrewIDFloatData
{
    public string ID = "";
    public float Float;
}
