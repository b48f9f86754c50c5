namespace ZizGames.Simulation.CritterCare;

/// <summary>One row of a step's outcome table: how the step changes one kind of animal, and whether it helps it.</summary>
public sealed class HealingInteractionStats
{
    public AnimalType ForAnimal;
    public int Comfort;
    public int Energy;
    public int Optimism;
    public int Responsiveness;
    public bool IsSuccesHealing;
}
