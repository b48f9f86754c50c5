namespace ZizGames.Runner.CrowdSphere;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down the track. <c>F</c> is a stick-man to gather, <c>X</c> a glass wall that costs one, <c>O</c> a spiked bar that
/// knocks off the stick-men that touch it, <c>M</c> a spiked bar that slides from side to side, <c>G</c> a gap to jump, <c>W</c> a
/// puddle, <c>_</c> plain track.
/// </summary>
public static class CrowdSphereLevels
{
    public const char Man = 'F', Wall = 'X', Spikes = 'O', Sliding = 'M', Gap = 'G', Puddle = 'W';

    public const float RowLength = 5;
    public const float LaneWidth = 2.2f;

    /// <summary>How far past the last row the finish lies.</summary>
    public const float FinishAfter = 8;

    // The ball rolls at 6 to 9 units a second, so a row passes in about 0.7 s and a level of 30 rows takes about 20 s, and the
    // stretch past the finish about 10 s more. From the second level on, the middle lane, where a ball left alone rolls, meets a
    // wall before it meets a stick-man, or a gap. From the sixth on, rows of glass right across before the finish each cost a
    // stick-man or two whichever way the ball goes, so that only a ball that has gathered on the way gets there.
    private static readonly string[] Texts =
    [
        // 1: rows of stick-men right across, which no ball misses, and nothing that costs one.
        """
        _;_;_;F;_;_;F;_;_;F;_;_;F;_;_;F;_;_;F;_;_;_
        _;_;_;F;_;F;F;_;F;F;_;F;F;_;F;F;_;F;F;_;_;_
        _;_;_;F;_;_;F;_;_;F;_;_;F;_;_;F;_;_;F;_;_;_
        """,
        // 2: glass walls, which cost a stick-man each: gather to either side and go round them.
        """
        _;_;_;F;F;_;_;_;F;F;F;_;_;_;F;F;_;_;_;F;F;_;_;_;_
        _;_;X;_;_;_;X;_;_;_;_;_;X;_;_;_;_;X;_;_;_;_;X;_;_
        _;_;_;_;_;F;F;_;_;_;_;F;F;F;_;_;F;F;_;_;_;F;F;_;_
        """,
        // 3: spiked bars, which knock off the stick-men that touch them.
        """
        _;_;_;F;F;F;_;O;_;F;F;_;_;X;F;F;F;_;O;_;F;F;_;_;_;_
        _;_;X;_;_;F;F;_;X;_;O;_;F;F;_;_;X;_;_;F;F;_;_;_;_;_
        _;_;_;F;F;_;O;_;_;F;F;F;_;O;_;F;F;_;X;_;F;F;F;_;_;_
        """,
        // 4: gaps right across: let go to jump them.
        """
        _;_;_;F;F;_;G;_;F;F;X;_;G;_;F;F;F;_;G;_;F;F;_;_;_;_
        _;_;X;_;_;_;G;_;_;O;_;_;G;_;_;X;_;_;G;_;_;O;_;_;_;_
        _;_;_;F;F;_;G;_;F;F;_;_;G;_;F;F;_;O;G;_;F;F;F;_;_;_
        """,
        // 5: puddles, stick-men behind bars, and gaps three rows long, jumped only by letting go close to the edge.
        """
        _;_;_;F;F;W;_;O;F;F;_;G;G;G;_;F;F;W;_;X;O;F;_;_;G;G;G;_;_;_;_;G;G;G;_;_;F;F;_;_;G;G;_;_;F;F;_;_;_
        _;_;X;_;_;W;F;F;X;_;_;G;G;G;_;O;_;W;F;_;F;_;X;_;G;G;G;_;O;_;_;G;G;G;_;X;_;F;_;_;G;G;_;_;_;F;_;_;_
        _;_;_;F;F;W;X;O;_;F;F;G;G;G;_;F;F;W;_;_;O;F;_;_;G;G;G;_;_;_;_;G;G;G;_;_;F;F;_;_;G;G;_;_;F;F;F;_;_
        """,
        // 6: bars that slide from side to side.
        """
        _;_;_;F;F;_;_;_;F;F;F;_;_;_;F;F;_;G;_;_;F;F;F;_;_;X;_;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;X;_;_;M;X;X;_;_;_;M;_;X;_;_;_;G;_;M;_;_;_;_;M;_;_;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;_;F;F;_;X;_;F;F;_;_;X;_;F;F;F;G;_;_;F;F;_;_;_;_;_;_;_;X;_;_;X;_;_;X;_;_;_;_
        """,
        // 7: a long way with the stick-men spread thin.
        """
        _;_;_;F;_;F;_;O;X;F;F;_;_;G;_;_;F;_;O;_;F;F;_;_;G;_;_;F;F;O;_;F;F;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;X;_;_;_;F;F;_;O;_;_;X;G;_;F;F;_;X;_;M;_;_;X;G;_;_;O;_;_;F;_;_;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;_;F;F;_;_;O;X;_;F;F;_;G;_;_;F;F;O;_;F;_;F;_;G;_;F;F;_;O;_;F;F;_;_;X;_;_;X;_;_;X;_;_;_;_
        """,
        // 8: gaps in turn with walls and bars beyond them.
        """
        _;_;_;F;F;_;G;_;X;F;F;_;O;_;_;G;_;X;F;F;F;_;O;_;_;G;_;_;F;F;_;_;_;X;_;_;X;_;_;_;_
        _;_;X;_;_;_;G;_;_;O;_;F;F;_;_;G;_;_;O;_;_;F;F;X;_;G;_;X;O;_;F;_;_;X;_;_;X;_;_;_;_
        _;_;_;F;F;X;G;_;_;F;F;_;O;X;_;G;_;_;F;F;_;_;O;_;_;G;_;_;F;F;F;_;_;X;_;_;X;_;_;_;_
        """,
        // 9: sliding bars among puddles, walls and gaps.
        """
        _;_;_;F;F;X;W;W;F;F;_;X;G;_;_;F;F;F;W;_;F;F;_;X;G;_;_;F;F;F;_;F;_;_;X;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;X;_;M;X;W;W;_;_;X;_;G;_;X;_;M;_;W;X;_;_;_;_;G;_;X;_;M;_;_;_;_;_;X;_;_;X;_;_;X;_;_;X;_;_;_;_
        _;_;_;F;F;_;W;W;F;F;F;_;G;_;_;F;F;_;W;_;F;F;F;_;G;_;_;F;F;_;F;F;_;_;X;_;_;X;_;_;X;_;_;X;_;_;_;_
        """,
        // 10: everything at once.
        """
        _;_;_;F;F;O;_;F;F;_;X;G;_;_;F;F;_;O;F;F;X;_;G;_;W;F;F;_;O;_;F;F;_;X;G;_;_;F;F;_;_;X;_;_;X;_;_;_;_
        _;_;X;_;_;_;X;M;_;_;_;G;_;X;O;_;_;X;_;M;_;_;G;_;W;_;O;X;_;M;_;_;X;_;G;_;_;_;_;_;_;X;_;_;X;_;_;_;_
        _;_;_;F;F;O;_;F;F;F;_;G;_;_;F;F;X;O;F;F;X;X;G;_;W;F;F;_;O;_;F;F;F;_;G;_;_;F;F;_;_;X;_;_;X;_;_;_;_
        """,
    ];

    public static int Count => Texts.Length;

    public static IEnumerable<LevelDataBaseSO> All(Func<int, string[], SceneObject> build) => LevelDataTemplateSO.Each("CrowdSphere", Texts,
        (index, lanes) => build(index, lanes.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)));
}
