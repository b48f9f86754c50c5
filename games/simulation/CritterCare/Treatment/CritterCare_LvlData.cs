namespace ZizGames.Simulation.CritterCare;

/// <summary>One patient: the animal's template and the level's three steps after the diagnosis.</summary>
public sealed class CritterCare_LvlData
{
    /// <summary>The template of the animal to treat.</summary>
    public SceneObject AnimalType = null!;

    /// <summary>The first three are the level's steps 1 to 3.</summary>
    public HealingSteps[] Interactions = [];
}
