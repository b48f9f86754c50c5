namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// The levels as numbers: the clients who call, by how much time each allows (the factor on the drive time at full speed, which
/// also gives their stars), and how many traffic cars are out. A level brings one thing at a time: a choice of fares, then
/// traffic, then tighter clients and busier streets.
/// </summary>
public static class FareRouteLevels
{
    /// <summary>Factors of 3 rate five stars. A taxi that never waits at a turn needs about 1.1; a person, who swipes a moment late, about 1.3.</summary>
    private static readonly (float[] Factors, int Traffic)[] Table =
    [
        ([3.2f], 0),
        ([3.0f, 2.5f], 0),
        ([2.7f, 2.2f], 3),
        ([2.3f, 1.95f, 1.7f], 4),
        ([1.75f, 1.55f], 6),
        ([1.8f, 1.6f, 1.45f], 7),
        ([1.6f], 8),
        ([1.7f, 1.55f, 1.4f], 9),
        ([1.6f, 1.45f], 10),
        ([1.65f, 1.5f, 1.4f], 12),
    ];

    public static int[] TrafficPerLevel
    {
        get
        {
            var counts = new int[Table.Length];
            for (var level = 0; level < Table.Length; level++)
                counts[level] = Table[level].Traffic;
            return counts;
        }
    }

    /// <summary>The clients take their faces and skins from <paramref name="looks"/> in turn, so that each level meets new people.</summary>
    public static IEnumerable<LevelDataBaseSO> All(IReadOnlyList<(Sprite Icon, Material Skin)> looks)
    {
        var next = 0;
        for (var level = 0; level < Table.Length; level++)
        {
            var data = new LevelDataSO_FareRoute { Name = $"FareRoute {level + 1}" };
            var factors = Table[level].Factors;
            data.LevelDataSerializable.Clients = new LevelDataSerializable_FareRoute.ClientData[factors.Length];
            for (var i = 0; i < factors.Length; i++)
            {
                var (icon, skin) = looks[next++ % looks.Count];
                data.LevelDataSerializable.Clients[i] = new() { TimeProjectionIncrease = factors[i], Icon = icon, ClientModelMaterial = skin };
            }

            yield return data;
        }
    }
}
