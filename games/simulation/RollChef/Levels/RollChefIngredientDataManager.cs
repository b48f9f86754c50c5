namespace ZizGames.Simulation.RollChef;

/// <summary>The ingredient catalogue that every phase looks ingredients up in.</summary>
public sealed class RollChefIngredientDataManager : Component
{
    public List<RollChefIngredientData> IngredientDataList = [];

    /// <summary>The first record with exactly that id, or none, with an error, when the catalogue lacks it.</summary>
    public RollChefIngredientData? GetDataForID(string id)
    {
        foreach (var data in IngredientDataList)
        {
            if (string.Equals(data.ID, id, StringComparison.Ordinal))
                return data;
        }

        Log.Error($"Data for id \"{id}\" not found!", this);
        return null;
    }
}
