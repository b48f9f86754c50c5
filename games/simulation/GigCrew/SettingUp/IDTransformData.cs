namespace ZizGames.Simulation.GigCrew;

/// <summary>A spot of the stage, by id.</summary>
public sealed class IDTransformData
{
    public string ID = "";
    public Transform Transform = null!;
}
