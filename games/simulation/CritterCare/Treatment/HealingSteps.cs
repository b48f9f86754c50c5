namespace ZizGames.Simulation.CritterCare;

/// <summary>The healing steps. A value is also the index into the step templates and the three icon arrays.</summary>
public enum HealingSteps
{
    Diagnosis = 0,
    ChewToy = 1,
    Food = 2,
    Listen = 3,
    Petting = 4,
    Play = 5,
    Hypnose = 6,
    End = 7,
}
