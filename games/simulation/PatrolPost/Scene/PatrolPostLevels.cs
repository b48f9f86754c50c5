namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// Five days, each bringing one thing more: a single calm stop, the lesson; two stops with a wanted driver on the laptop; a driver
/// who runs and can be chased; three stops where anyone may run or be wanted; and a busier road where the first driver runs and is wanted.
/// </summary>
public static class PatrolPostLevels
{
    public static IEnumerable<LevelDataBaseSO> All(PatrolPostTemplates templates, Func<PatrolPostPlayerRigController> officer)
    {
        yield return Day(templates, officer, 1, Colors.Green.Lighter(0.15f), 4, [new(false, false)], 0, 0);
        yield return Day(templates, officer, 2, Colors.Green, 6, [new(false, false), new(false, true)], 0, 0);
        yield return Day(templates, officer, 3, Colors.Green.Darker(0.1f), 6, [new(false, false), new(true, false)], 0, 0);
        yield return Day(templates, officer, 3, Colors.Green.Lighter(0.3f), 8, [new(false, true)], 0.3f, 0.3f);
        yield return Day(templates, officer, 3, Colors.Green.Darker(0.2f), 10, [new(true, true)], 0.35f, 0.4f);
    }

    private static LevelDataSO_PatrolPost Day(PatrolPostTemplates templates, Func<PatrolPostPlayerRigController> officer, int stops, Color grass, int houses,
        StopDefinition[] presets, float runs, float wanted)
    {
        var data = new LevelDataSO_PatrolPost { Name = $"PatrolPost {stops} {houses}" };
        var record = data.LevelDataSerializable;
        record.LevelTemplate = templates.Roadside($"Roadside {houses}", grass, houses, officer);
        record.StopCount = stops;
        record.PresetStops = presets;
        record.ChanceToDisobeyCommands = runs;
        record.ChanceIsCriminal = wanted;
        record.AvailableDrivers = [.. templates.Drivers];
        return data;
    }
}
