namespace ZizGames.Ragdoll.RecoilFlight;

/// <summary>
/// The canyons as one lane of text: each cell is <see cref="RowLength"/> units further along. <c>A</c> is a spike rising from the floor,
/// <c>V</c> one hanging from the ceiling, <c>B</c> a boost ring, <c>_</c> open air. Boxes of rounds line every canyon on their own.
/// </summary>
public static class RecoilFlightLevels
{
    public const string FloorSpike = "A";
    public const string CeilingSpike = "V";
    public const string Boost = "B";

    public const float RowLength = 4;

    // The gunner makes about 5 units a second, so a row takes under a second and a canyon of 30 rows some 25 seconds.
    private static readonly string[] Lanes =
    [
        // 1: a short empty canyon, flown at a calm pace; just keep in the air and pick up rounds.
        "_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_",
        // 2: spikes from the floor, far apart.
        "_;_;_;_;_;_;A;_;_;_;_;_;_;A;_;_;_;_;_;_;A;_;_;_;_;_;_;A;_;_;_;_",
        // 3: spikes from the ceiling among them.
        "_;_;_;_;_;V;_;_;_;_;_;A;_;_;_;_;V;_;_;_;_;A;_;_;_;_;V;_;_;_;_;A;_;_;_",
        // 4: boost rings, each with open air beyond, between spikes.
        "_;_;_;_;_;A;_;_;_;V;_;_;B;_;_;_;A;_;_;_;V;_;_;B;_;_;_;A;_;_;_;V;_;_;_;_",
        // 5: floor and ceiling take turns, three rows apart at first, then two.
        "_;_;_;_;_;A;_;_;V;_;_;A;_;_;V;_;_;_;A;_;V;_;_;_;B;_;_;_;V;_;_;A;_;V;_;_;A;_;_;_;_",
        // 6: pairs of spikes, rising and hanging.
        "_;_;_;_;_;A;A;_;_;V;V;_;_;A;A;_;_;_;B;_;_;_;V;V;_;_;A;A;_;_;V;V;_;_;_;_",
        // 7: a long run with few boxes of rounds to spare.
        "_;_;_;_;_;V;_;A;_;_;V;_;A;_;_;V;_;A;_;_;V;_;A;_;_;V;_;A;_;_;V;_;A;_;_;V;_;A;_;_;_;_",
        // 8: a slalom, a spike on every other row.
        "_;_;_;_;_;A;_;V;_;A;_;V;_;A;_;_;_;B;_;_;_;V;_;A;_;V;_;A;_;V;_;_;_;B;_;_;_;A;_;V;_;A;_;_;_;_",
        // 9: clusters of ceiling spikes that keep the gunner low, between floor spikes.
        "_;_;_;_;_;V;V;V;_;A;_;_;V;V;V;_;A;_;_;_;B;_;_;_;V;V;_;A;_;V;V;V;_;A;_;_;_;_",
        // 10: all of it, and a long way to go.
        "_;_;_;_;_;A;_;V;_;A;A;_;V;V;_;_;_;B;_;_;_;V;_;A;_;V;V;V;_;A;_;_;_;B;_;_;_;A;A;_;V;_;A;_;V;V;_;_;_;_",
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each("RecoilFlight", Lanes);
}
