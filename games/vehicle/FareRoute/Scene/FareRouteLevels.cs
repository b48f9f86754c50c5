namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// The levels as numbers: the clients who call, by how much time each allows (the factor on the drive time at full speed, which
/// also gives their stars), and how many traffic cars are out. A level brings one thing at a time: a choice of fares, then
/// traffic, then tighter clients and busier streets.
/// </summary>
public static class FareRouteLevels
{
    /// <summary>
    /// The factors are on the drive of a person who swipes a little over half a second after each arrow (the offer allows every
    /// turn the time the taxi loses then). A quick hand needs about 0.95 of that, a slow one more; the clock stands while traffic
    /// holds the taxi back, so from level 5 on a factor of 1 asks for swipes quicker than half a second. Factors of 3 rate five stars.
    /// </summary>
    private static readonly (float[] Factors, int Traffic)[] Table =
    [
        ([3.2f], 0),
        ([3.0f, 2.5f], 0),
        ([2.7f, 2.2f], 3),
        ([2.0f, 1.7f, 1.5f], 4),
        ([1.1f, 1.0f], 6),
        ([1.25f, 1.15f, 1.05f], 7),
        ([1.1f], 8),
        ([1.2f, 1.1f, 1.0f], 9),
        ([1.1f, 1.0f], 10),
        ([1.1f, 1.05f, 1.0f], 12),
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
