namespace ZizGames.Simulation.AisleBoss;

/// <summary>A number under a name: a customer's wait, in seconds, at one kind of station.</summary>
public sealed record StringFloatData
{
    public string String = "";

    public float Float;
}
