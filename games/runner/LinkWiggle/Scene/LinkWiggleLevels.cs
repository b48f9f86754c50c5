namespace ZizGames.Runner.LinkWiggle;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down the track. <c>L</c> is a loose link, <c>F</c> fire, <c>O</c> oil, <c>b</c>, <c>m</c> and <c>h</c> a saw blade low,
/// at middle height and high, <c>_</c> open track.
/// </summary>
public static class LinkWiggleLevels
{
    public const string Link = "L", Fire = "F", Oil = "O", LowBlade = "b", MiddleBlade = "m", HighBlade = "h";

    public const float RowLength = 4;
    public const float LaneWidth = 2;

    // The chain runs 7 units a second, so a row passes in about half a second and a level of 24 rows takes about 15 seconds. From
    // the second level on the middle lane, where a chain left alone runs, holds fire, oil or a low blade.
    private static readonly string[] Texts =
    [
        // 1: loose links down every lane, and rows of them right across: run into them and watch the chain grow.
        """
        _;_;_;_;L;L;_;L;_;_;_;_;_;_;_;L;_;L;L;_;_;_
        _;L;L;_;_;_;_;L;_;_;_;_;L;L;_;L;_;_;_;_;L;_
        _;_;_;_;_;_;_;L;_;L;L;_;_;_;_;L;_;L;L;_;_;_
        """,
        // 2: fire in a lane at a time, links beside it.
        """
        _;_;_;_;_;L;_;F;_;_;_;_;L;L;_;_;L;L;_;F;_;_
        _;L;L;_;F;_;_;_;L;L;_;_;_;_;_;F;_;_;_;_;L;_
        _;_;_;_;_;L;_;_;_;_;_;F;_;_;_;_;L;L;_;F;_;_
        """,
        // 3: saw blades at middle height, which cut a tall chain down; links after them make it up again.
        """
        _;L;_;_;_;L;L;_;m;_;_;_;_;L;_;_;L;_;_;L;_;m;_
        _;L;L;_;F;_;_;_;_;L;L;_;m;_;_;_;L;_;F;_;_;L;_
        _;L;_;_;_;L;L;_;_;_;_;_;_;L;_;m;_;_;_;L;_;m;_
        """,
        // 4: oil, which topples the chain.
        """
        _;_;_;_;_;L;_;O;_;_;_;_;_;_;L;L;_;_;L;L;_;O;_
        _;L;L;_;O;_;_;_;L;L;_;F;_;_;_;_;_;O;_;_;_;L;_
        _;_;_;_;_;L;_;_;_;_;_;L;L;_;O;_;_;_;L;L;_;F;_
        """,
        // 5: low blades that cut a chain right through, among fire and oil: only the lane between them is safe.
        """
        _;_;_;_;_;L;_;b;_;_;_;_;L;L;_;F;_;_;b;_;_;_;L;_;O;_
        _;L;L;_;b;_;_;_;L;L;_;O;_;_;_;_;L;_;L;L;_;b;_;_;L;_
        _;_;_;_;_;L;_;F;_;_;_;b;_;_;_;b;_;_;_;O;_;F;_;_;b;_
        """,
        // 6: high blades that trim only the tallest chains, and fire.
        """
        _;L;L;_;_;L;L;_;h;_;_;F;_;_;_;L;_;h;L;_;_;L;_
        _;L;L;_;F;_;_;_;h;L;_;_;L;_;F;h;_;F;_;_;F;L;_
        _;L;L;_;_;L;L;_;F;_;_;h;L;_;_;L;_;h;L;_;_;L;_
        """,
        // 7: blades of every height.
        """
        _;L;_;_;_;L;_;m;_;_;_;h;L;_;_;L;_;b;_;_;L;_;b;_
        _;L;L;_;b;_;_;_;L;L;_;b;L;_;b;_;_;m;_;m;L;_;_;_
        _;L;_;_;_;L;_;h;_;_;_;m;_;_;L;L;_;h;_;_;L;_;b;_
        """,
        // 8: oil and fire in turns, the links between them.
        """
        _;_;_;_;_;L;_;O;_;_;_;_;F;_;_;O;_;_;_;L;_;F;_
        _;L;L;_;O;_;_;L;_;L;L;_;L;L;_;_;L;_;O;_;_;L;_
        _;_;_;_;_;L;_;F;_;O;_;_;O;_;_;F;_;_;_;L;_;O;_
        """,
        // 9: a zigzag of links between blades and fire.
        """
        _;L;_;_;_;_;L;_;_;F;_;_;_;_;L;_;b;_;_;_;m;_;_
        _;_;L;_;_;b;_;L;_;b;_;L;_;F;_;_;F;_;L;_;_;L;_
        _;_;_;L;_;F;_;_;_;_;L;_;_;b;_;_;_;L;_;_;m;_;_
        """,
        // 10: everything at once, and a long way to go.
        """
        _;L;_;_;_;L;_;m;_;_;_;L;_;b;_;_;_;h;L;_;F;_;_;_;L;_;O;_;_;b;L;_;_;_
        _;L;L;_;F;_;_;_;L;_;O;L;_;_;L;L;_;m;_;_;_;L;_;b;_;_;L;L;_;F;L;_;O;_
        _;L;_;_;_;L;_;h;_;_;_;_;_;F;_;_;_;h;L;_;O;_;_;_;L;_;b;_;_;m;L;_;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each("LinkWiggle", Texts);
}
