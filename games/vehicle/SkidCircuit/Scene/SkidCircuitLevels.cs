namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// Five tracks over the harbour, each bringing one thing in: an oval walled all round; gaps in the outer rails where a car can be
/// pushed into the sea; open bends with few rails; barrels to knock about; and a long coast road, railed all round, with barrels and five rivals.
/// </summary>
public static class SkidCircuitLevels
{
    /// <summary>Where the player starts on every track, just past the start line: the camera waits behind it between races.</summary>
    public static readonly Vector3 PlayerStart = new(0, 0, 6);

    /// <summary>Units from the start line to the first gate, past the whole starting grid.</summary>
    public const float FirstGate = 34;

    /// <summary>Units between gates, about.</summary>
    public const float GateSpacing = 8;

    public static readonly SkidCircuitTrack[] Tracks =
    [
        // 1: a wide oval with rails all round; two slow rivals to pass, slow enough that a newcomer who scrapes the outer rail round
        // every bend still wins. Wider than the rest, so that a first drive that swings from one rail towards the other has room to
        // come straight.
        new("Harbour Oval", [new(0, 0, 0), new(0, 0, 45), new(10, 0, 68), new(38, 0, 76), new(66, 0, 68), new(76, 0, 45), new(76, 0, 0), new(66, 0, -23), new(38, 0, -31), new(12, 0, -28), new(0, 0, -20)],
            Width: 20, Laps: 2, Rivals: 2)
        {
            RivalPace = 0.4f,
        },

        // 2: a bean with a hairpin; the outer rail stops at two bends, so a wide car goes for a swim.
        new("Pier Bend", [new(0, 0, 0), new(0, 0, 50), new(14, 0, 78), new(44, 0, 80), new(62, 0, 62), new(86, 0, 48), new(108, 0, 62), new(128, 0, 46), new(122, 0, 10), new(92, 0, -20), new(54, 0, -30), new(18, 0, -30), new(0, 0, -20)],
            Width: 15, Laps: 2, Rivals: 3)
        {
            RivalPace = 0.85f,
            LeftRails = [(0.9f, 0.18f), (0.3f, 0.6f), (0.72f, 0.82f)],
        },

        // 3: an S through the bay with rails on the straights only: bump a rival off and grow. Its open esses ask more than the
        // barrels of the next, so its rivals run a little slower: a driver who scrapes the rails or goes for a swim more than once
        // still has to race again.
        new("Bay Esses", [new(0, 0, 0), new(0, 0, 40), new(12, 0, 62), new(36, 0, 60), new(46, 0, 36), new(66, 0, 22), new(90, 0, 32), new(106, 0, 56), new(124, 0, 60), new(136, 0, 40), new(128, 0, 10), new(108, 0, -22), new(60, 0, -30), new(20, 0, -30), new(0, 0, -20)],
            Width: 14, Laps: 2, Rivals: 3)
        {
            RivalPace = 0.94f,
            LeftRails = [(0.93f, 0.1f), (0.74f, 0.86f)],
            RightRails = [(0.95f, 0.08f), (0.78f, 0.88f)],
        },

        // 4: docks strewn with barrels that the cars knock into the water.
        new("Barrel Docks", [new(0, 0, 0), new(0, 0, 48), new(10, 0, 70), new(34, 0, 74), new(52, 0, 58), new(60, 0, 32), new(82, 0, 16), new(104, 0, 28), new(122, 0, 16), new(112, 0, -16), new(96, 0, -28), new(62, 0, -34), new(20, 0, -32), new(0, 0, -20)],
            Width: 14, Laps: 2, Rivals: 4)
        {
            RivalPace = 0.92f,
            LeftRails = [(0.94f, 0.12f)],
            RightRails = [(0.94f, 0.12f), (0.5f, 0.6f)],
            Barrels = [(0.2f, -0.5f), (0.22f, 0.3f), (0.36f, 0), (0.38f, -0.6f), (0.5f, 0.5f), (0.52f, -0.2f), (0.66f, 0.6f), (0.68f, -0.4f), (0.8f, 0), (0.83f, 0.5f)],
        },

        // 5: a long coast road over the sea, barrels and five rivals, railed all round. The back straight's inner side, just past the
        // right bend before it, and last the inside of its tightest left bend were left open, and each cost newcomers the race:
        // there a car that cut in, or was shoved in by the rivals that crowd the apex, went for a swim on nearly every try. What
        // makes it a step up from the docks is its length and its five rivals among the barrels.
        // Its rivals run at 0.9 of their pace: at their full pace the first of them came in three seconds after a clean race, and a
        // newcomer who scraped the outer rail round the long bends was fourth after a lap.
        new("Storm Point", [new(0, 0, 0), new(0, 0, 44), new(-8, 0, 70), new(8, 0, 94), new(36, 0, 96), new(50, 0, 74), new(74, 0, 66), new(98, 0, 84), new(122, 0, 72), new(128, 0, 40), new(110, 0, 20), new(114, 0, -12), new(86, 0, -36), new(44, 0, -34), new(18, 0, -32), new(0, 0, -20)],
            Width: 14, Laps: 2, Rivals: 5)
        {
            RivalPace = 0.9f,
            Barrels = [(0.18f, 0.4f), (0.31f, -0.5f), (0.45f, 0.2f), (0.58f, -0.3f), (0.7f, 0.5f), (0.85f, -0.4f)],
        },
    ];

    public static IEnumerable<LevelDataBaseSO> All(SkidCircuitTemplates templates)
    {
        foreach (var track in Tracks)
        {
            var data = new LevelDataSO_SkidCircuit { Name = track.Name };
            data.LevelDataSerializable.LevelTemplate = templates.Track(track);
            data.LevelDataSerializable.Laps = track.Laps;
            data.LevelDataSerializable.RivalPace = track.RivalPace;
            yield return data;
        }
    }
}
