namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// The levels as numbers: the clients who call, by how much time each allows (the factor on the drive time, which also gives their
/// stars), how many traffic cars are out, and from level 5 how quickly the fares expect each swipe. A level brings one thing at a
/// time: a choice of fares, then traffic, then clients in a hurry and busier streets.
/// </summary>
public static class FareRouteLevels
{
    /// <summary>
    /// The drive time is the taxi's own on the route, with every swipe coming the level's swipe seconds after its arrow (0: the
    /// call panel's 0.6). The first four levels are lessons with time to spare; from level 5 a fare allows the drive of a person who
    /// swipes within a second of each arrow, which a newcomer who watches the road manages, and a fifth more for the way the taxi
    /// slows behind cars it catches up and for a swipe or two that comes late; each later level a tenth of a second and a twentieth
    /// of the drive less, down to half a second and no more than the drive. The clock stands while traffic
    /// holds the taxi back, so only the player's swipes decide. Factors of 3 rate five stars.
    /// </summary>
    private static readonly (float[] Factors, int Traffic, float Swipe)[] Table =
    [
        ([3.2f], 0, 0),
        ([3.0f, 2.5f], 0, 0),
        ([2.7f, 2.2f], 3, 0),
        ([2.0f, 1.7f, 1.5f], 4, 0),
        ([1.25f, 1.2f], 6, 1.0f),
        ([1.2f, 1.15f], 7, 0.9f),
        ([1.15f], 8, 0.8f),
        ([1.1f, 1.1f], 9, 0.7f),
        ([1.05f, 1.05f], 10, 0.6f),
        ([1, 1, 1], 12, 0.5f),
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
            data.LevelDataSerializable.SwipeSeconds = Table[level].Swipe;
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
