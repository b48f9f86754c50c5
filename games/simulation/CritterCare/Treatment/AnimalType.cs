namespace ZizGames.Simulation.CritterCare;

/// <summary>The patients; the name is what the end form shows.</summary>
public enum AnimalType
{
    Cat = 0,
    Dog = 1,
}
