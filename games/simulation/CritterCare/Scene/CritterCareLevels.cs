namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Five patients, each bringing in one step more: a cat fed, given a toy and brushed, the lesson; a dog to listen to; a cat put to sleep
/// by the clock; a dog with listening, the clock and a toy; a cat whose every step asks for care.
/// </summary>
public static class CritterCareLevels
{
    public static readonly (AnimalType Animal, HealingSteps[] Steps)[] Patients =
    [
        (AnimalType.Cat, [HealingSteps.Food, HealingSteps.ChewToy, HealingSteps.Petting]),
        (AnimalType.Dog, [HealingSteps.Food, HealingSteps.Listen, HealingSteps.Petting]),
        (AnimalType.Cat, [HealingSteps.Hypnose, HealingSteps.Food, HealingSteps.ChewToy]),
        (AnimalType.Dog, [HealingSteps.Listen, HealingSteps.Hypnose, HealingSteps.ChewToy]),
        (AnimalType.Cat, [HealingSteps.Listen, HealingSteps.Petting, HealingSteps.Food]),
    ];

    /// <summary>The assets only count the levels: the clinic's own table holds the patients.</summary>
    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Patients.Length; level++)
            yield return new LevelDataTemplateSO { Name = $"CritterCare {level + 1}" };
    }
}
