namespace ZizGames.Runner.BuzzFlight;

/// <summary>
/// The courses as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further on. <c>S</c> is a spray cloud, <c>G</c> a glass pane, <c>Z</c> a bug zapper, <c>V</c> a sleeping victim, <c>_</c> open air.
/// The first level is the tutorial, built by hand.
/// </summary>
public static class BuzzFlightLevels
{
    public const char Spray = 'S', Glass = 'G', Zapper = 'Z', Victim = 'V';

    public const float RowLength = 7;
    public const float LaneWidth = 2.4f;

    // The mosquito flies 7 units a second, a row a second, and quicker from the fourth level on. From the second level on a zapper waits in the middle lane, where a
    // mosquito left alone flies, before anything else.
    private static readonly string[] Texts =
    [
        "",
        // 2: spray clouds cost blood; a sleeper gives it back.
        """
        _;_;_;_;S;_;_;V;_;_;S;_;_;_;_;S;_;_;_;_
        _;_;_;Z;_;_;S;_;_;_;_;_;V;_;_;_;_;S;_;_
        _;_;S;_;_;V;_;_;_;S;_;_;_;_;S;_;V;_;_;_
        """,
        // 3: zappers kill at once. The first stands alone, with only spray beside the way round it, as on the level before.
        """
        _;_;_;_;S;_;_;V;_;_;Z;_;_;_;S;_;_;_;Z;_
        _;_;_;Z;_;_;Z;_;_;_;_;Z;_;_;_;Z;_;_;_;_
        _;_;S;_;_;V;_;_;Z;_;_;_;V;_;_;_;V;_;_;_
        """,
        // 4: glass panes cost more blood than spray.
        """
        _;_;_;_;G;_;_;V;_;_;G;_;_;_;S;_;_;_;G;_;_;_
        _;_;_;Z;_;_;G;_;_;_;_;_;V;_;G;_;_;S;_;_;_;_
        _;_;G;_;_;V;_;_;S;_;_;G;_;_;_;_;V;_;_;G;_;_
        """,
        // 5: everything so far, closer together, and once, past halfway, a zapper in the next lane one row beyond another, with spray
        // in the lane on its other side for a way round. The zapper that stood a row beyond the middle one before it, with no way
        // round, left a single moment to cross and be clear of both, which a hand a little late or early missed.
        """
        _;_;_;_;S;_;Z;V;_;_;_;Z;Z;_;S;_;_;Z;G;_;_;_
        _;_;_;Z;_;S;_;_;G;Z;_;_;V;_;Z;_;S;_;_;V;_;_
        _;_;G;_;_;V;_;Z;_;S;_;G;_;Z;_;V;_;_;Z;_;_;_
        """,
        // 6: a long run of spray between the sleepers.
        """
        _;_;_;S;S;_;_;V;S;S;_;_;Z;_;S;S;_;V;_;_;S;_;_;_
        _;_;_;Z;_;S;_;_;_;_;S;_;V;_;_;Z;S;_;S;_;_;_;_;_
        _;_;S;_;V;S;_;S;_;V;_;S;_;S;V;_;_;S;V;_;_;_;_;_
        """,
        // 7: zappers and glass in turn.
        """
        _;_;_;_;_;Z;_;V;_;G;Z;_;_;_;G;_;V;_;_;Z;_;_;_;_
        _;_;_;Z;V;_;G;_;Z;_;_;V;G;_;Z;_;_;G;Z;_;_;_;_;_
        _;_;G;_;Z;_;V;Z;_;_;G;_;Z;V;_;_;Z;V;_;_;_;_;_;_
        """,
        // 8: few sleepers, much spray.
        """
        _;_;_;S;_;S;Z;_;S;_;V;S;_;Z;_;S;_;S;_;Z;S;_;_;_
        _;_;_;Z;S;_;_;S;_;Z;_;_;S;_;S;Z;V;_;S;_;_;_;_;_
        _;_;S;V;_;Z;S;_;Z;S;_;Z;V;S;_;_;Z;S;_;V;_;_;_;_
        """,
        // 9: a narrow way of zappers.
        """
        _;_;_;Z;_;Z;_;V;Z;_;_;_;G;Z;_;V;Z;_;_;Z;_;S;_;_;_;_
        _;_;_;Z;V;_;Z;_;_;Z;_;V;_;_;Z;_;_;Z;V;_;Z;_;_;_;_;_
        _;_;S;_;_;V;_;Z;_;V;Z;_;Z;V;_;Z;_;V;Z;_;_;Z;_;_;_;_
        """,
        // 10: spray and zappers at once.
        """
        _;_;_;S;S;Z;_;V;S;S;Z;_;_;_;S;S;V;_;Z;_;S;_;S;_;_;_
        _;_;_;Z;S;_;S;Z;_;S;_;V;S;Z;_;_;S;Z;V;S;Z;_;_;_;_;_
        _;_;_;_;Z;V;S;_;Z;V;S;S;Z;V;S;Z;_;S;_;V;_;Z;_;_;_;_
        """,
    ];

    public static int Count => Texts.Length;

    /// <summary>A level's lanes, each split into its cells.</summary>
    public static string[][] Lanes(int level) =>
        [.. Texts[level].Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(lane => lane.Split(';', StringSplitOptions.TrimEntries))];

    public static IEnumerable<LevelDataBaseSO> All(Func<int, SceneObject> build)
    {
        for (var level = 0; level < Texts.Length; level++)
        {
            var index = level;
            yield return new LevelDataTemplateSO { Name = $"BuzzFlight {level + 1}", BuildTemplate = () => build(index) };
        }
    }
}
