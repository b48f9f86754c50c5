namespace ZizGames.Simulation.RollChef;

/// <summary>
/// Five rolls, each with one thing more: one filling as long as the mat; a second; fillings half as long, laid two end to end; a
/// fourth kind, a third as long, with its own share; five kinds for a full roll. Each cook is stricter than the last: the first takes
/// any roll with its filling in, the fifth only one cut close to its marks with every filling in every slice.
/// </summary>
public static class RollChefLevels
{
    /// <summary>One roll: its name, its fillings with their target shares, and the least score that wins it.</summary>
    public sealed record Roll(string Title, (RollChefFilling Filling, float Share)[] Fillings, float ToWin);

    public static readonly Roll[] Rolls =
    [
        new("Cucumber Roll", [(RollChefFillings.Cucumber, 1)], 0.5f),
        new("Crab Roll", [(RollChefFillings.Crab, 1), (RollChefFillings.Cucumber, 1)], 0.65f),
        new("California Roll", [(RollChefFillings.Salmon, 1), (RollChefFillings.Cucumber, 1), (RollChefFillings.Avocado, 1)], 0.75f),
        new("Rainbow Roll", [(RollChefFillings.Tuna, 1), (RollChefFillings.Salmon, 1), (RollChefFillings.Avocado, 1), (RollChefFillings.Crab, 1)], 0.85f),
        new("Dragon Roll", [(RollChefFillings.Egg, 1), (RollChefFillings.Tuna, 1), (RollChefFillings.Salmon, 1), (RollChefFillings.Avocado, 1), (RollChefFillings.Cucumber, 1)], 0.9f),
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Rolls.Length; level++)
        {
            var roll = Rolls[level];
            var fillings = new List<RollChefFilling>();
            foreach (var (filling, _) in roll.Fillings)
                fillings.Add(filling);

            var data = new LevelDataSO_RollChef { Name = $"RollChef {level + 1}" };
            var record = data.LevelDataSerializable;
            record.Title = roll.Title;
            record.SliceTemplate = RollChefTemplates.SlicePreview(roll.Title, fillings);
            record.SlicePreviewSprite = RollChefTemplates.SlicePicture(roll.Title, fillings);
            record.IngredientIDList = [.. fillings.ConvertAll(static filling => filling.ID)];
            record.IngredientRatioList = [.. Array.ConvertAll(roll.Fillings, static each => each.Share)];
            yield return data;
        }
    }

    /// <summary>The catalogue of every filling the kitchen has.</summary>
    public static List<RollChefIngredientData> Catalogue()
    {
        var list = new List<RollChefIngredientData>();
        foreach (var filling in RollChefFillings.All)
        {
            list.Add(new RollChefIngredientData
            {
                ID = filling.ID,
                HeapTemplate = RollChefTemplates.Heap(filling),
                IsHeapLonger = filling.IsLong,
                SingleTemplate = RollChefTemplates.Strip(filling),
                EdgeTemplate = RollChefTemplates.Edge(filling),
                PreviewSprite = RollChefTemplates.Icon(filling),
                UIColor = filling.Skin,
            });
        }

        return list;
    }
}
