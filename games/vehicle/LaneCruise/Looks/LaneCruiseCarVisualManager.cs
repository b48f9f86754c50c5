namespace ZizGames.Vehicle.LaneCruise;

/// <summary>The catalogue of car looks, dealt to the pack so that no look repeats before all have been used.</summary>
public sealed class LaneCruiseCarVisualManager : Component
{
    public List<LaneCruiseCarVisualDataSO> CarVisualDataList = [];

    public static LaneCruiseCarVisualManager Instance => Scene.Single<LaneCruiseCarVisualManager>()!;

    /// <summary>A look for each of <paramref name="count"/> cars: an entry of the catalogue, and which of its paints.</summary>
    public void GenerateData(int count, out int[] visualIndices, out int[] propertyIndices)
    {
        (visualIndices, propertyIndices) = (new int[count], new int[count]);
        var a = 0;
        foreach (var entry in CarVisualDataList)
            a += entry.CarPropertiesList.Count + 1;

        var all = new List<int>();
        for (var j = 0; j < CarVisualDataList.Count; j++)
        {
            var paints = CarVisualDataList[j].CarPropertiesList.Count;
            if (paints == 0)
                all.Add(j * a);
            for (var k = 0; k < paints; k++)
                all.Add(j * a + k);
        }

        var pool = new List<int>(all);
        for (var i = 0; i < count; i++)
        {
            if (pool.Count == 0)
                pool.AddRange(all);

            var at = Random.Range(0, pool.Count);
            var code = pool[at];
            pool.RemoveAt(at);
            (visualIndices[i], propertyIndices[i]) = (code / a, code % a);
        }
    }
}
