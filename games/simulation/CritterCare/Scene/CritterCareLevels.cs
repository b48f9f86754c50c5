namespace ZizGames.Simulation.CritterCare;

/// <summary>
/// Five patients, each bringing in one step more: a cat fed, given a toy and brushed, the lesson; a dog to listen to; a cat put to sleep
/// by the clock; a dog with listening, the clock and a toy; a cat listened to twice, its feelings scrolling by faster and closer
/// together, where a careless tap on a bright one fails the row.
/// </summary>
public static class CritterCareLevels
{
    public static readonly (AnimalType Animal, HealingSteps[] Steps)[] Patients =
    [
        (AnimalType.Cat, [HealingSteps.Food, HealingSteps.ChewToy, HealingSteps.Petting]),
        (AnimalType.Dog, [HealingSteps.Food, HealingSteps.Listen, HealingSteps.Petting]),
        (AnimalType.Cat, [HealingSteps.Hypnose, HealingSteps.Food, HealingSteps.ChewToy]),
        (AnimalType.Dog, [HealingSteps.Listen, HealingSteps.Hypnose, HealingSteps.ChewToy]),
        (AnimalType.Cat, [HealingSteps.Listen, HealingSteps.Petting, HealingSteps.Listen]),
    ];

    /// <summary>How the feelings scroll by when a patient is listened to: canvas units a second, apart, and how many of them are bad.</summary>
    public readonly record struct Row(float Speed, float Apart, int Count, int Bad);

    /// <summary>Each level's row; the first levels' are gentle.</summary>
    public static readonly Row[] Rows =
    [
        new(200, 300, 6, 3),
        new(200, 300, 6, 3),
        new(200, 300, 6, 3),
        new(300, 230, 7, 3),
        new(500, 180, 8, 4),
    ];

    /// <summary>The assets only count the levels: the clinic's own table holds the patients.</summary>
    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Patients.Length; level++)
            yield return new LevelDataTemplateSO { Name = $"CritterCare {level + 1}" };
    }
}
