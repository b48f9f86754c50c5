namespace ZizGames.Simulation.CritterCare;

/// <summary>The outcome table of one item that can be chosen: a food, a toy, a tool or a listening result.</summary>
public sealed class ListOfHealingInteractionStats
{
    public List<HealingInteractionStats> ItemStats = [];
}
