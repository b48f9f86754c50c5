namespace ZizGames.Runner.GloveLane;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down. <c>C</c> is a pair of crates, <c>T</c> a tower of crates, <c>R</c> lashed barrels (all punched away), <c>B</c> a
/// coin bag (punched for coins, in no one's way), <c>W</c> a wall and <c>X</c> a row of cones (both steered round), <c>_</c> open lane.
/// </summary>
public static class GloveLaneLevels
{
    public const string Crates = "C", Tower = "T", Barrels = "R", Bag = "B", Wall = "W", Cones = "X";

    public const float RowLength = 4;
    public const float LaneWidth = 1.6f;

    /// <summary>How fast the boxer runs, in units a second, and the time scale while the finger is down.</summary>
    public readonly record struct Pace(float RunSpeed, float SlowMotion);

    /// <summary>
    /// A level each: the lessons run at 7 units a second and go at half speed under the finger, so that a row passes in 1.1 s of
    /// looking; later levels run faster and slow the world less, so that a punch and a dodge must follow each other quickly.
    /// </summary>
    public static readonly Pace[] Paces =
    [
        new(7, 0.5f), new(7, 0.5f), new(7.5f, 0.55f), new(8.5f, 0.65f), new(9, 0.7f),
        new(8.5f, 0.65f), new(8.5f, 0.65f), new(8.5f, 0.65f), new(8.5f, 0.65f), new(8.5f, 0.65f),
    ];

    // At 7 units a second a row passes in 0.6 s and a level of 40 rows takes about 25 s, longer in slow motion.
    private static readonly string[] Texts =
    [
        // 1: crates straight ahead, far apart, the first after a few seconds of open lane: tap, or hold and let go, to punch them away.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 2: crates in every lane, closer together: punch what comes in yours.
        """
        _;_;_;_;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;_;_;_;_;C;_;_;_;C;_;_;_;_
        _;_;_;_;_;_;_;C;_;_;_;_;C;_;_;_;_;_;C;_;_;C;_;_;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;C;_;_;_;_;_;_;C;_;_;C;_;_;_;_;_
        """,
        // 3: coin bags: steer into their lane and punch them for coins.
        """
        _;_;_;_;_;_;_;_;B;_;_;_;C;_;_;_;_;_;_;_;B;_;_;_;C;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;C;_;_;_;_;_;_;_;C;_;_;_;C;_;_;_;_;_;_;_;C;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;C;_;B;_;_;_;_;_;_;_;_;C;_;_;_;B;_;_;_;_;_;_;_
        """,
        // 4: walls: no punch moves them, so drag round them.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;C;_;_;B;_;_;_;W;_;_;_;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;W;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;_;_;_;W;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;C;_;_;_;_;_;B;W;_;_;_;_;_
        """,
        // 5: a punch, then a dodge: a tower is the only way through a row, and the row after it is walled where the tower stood, so
        // the finger that let go to punch must come down again and steer before the world has slowed.
        """
        _;_;_;_;_;_;_;_;W;_;_;_;_;T;_;W;_;_;W;_;_;_;_;W;_;W;_;B;_;W;_;W;_;_;W;_;_;_;_;_
        _;_;_;_;_;_;_;_;T;_;W;_;_;W;_;_;_;_;W;_;_;_;_;T;_;W;_;_;_;W;_;_;_;_;C;_;W;_;_;_
        _;_;_;_;_;_;_;_;W;_;W;_;_;W;_;_;_;_;T;_;W;_;_;W;_;_;_;_;_;T;_;W;_;_;W;_;_;_;_;_
        """,
        // 6: low cones, which a punch flies over.
        """
        _;_;_;_;_;_;_;_;X;_;B;_;C;_;_;_;X;_;_;_;_;_;T;_;_;_;X;_;_;_;_;_;C;_;_;X;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;X;_;_;_;C;_;_;_;X;_;_;_;_;X;_;_;_;C;_;X;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;X;_;_;_;_;_;T;_;_;X;_;_;_;B;C;_;_;_;_;X;_;_;_;_;_;_;_;X;_;_;_;_
        """,
        // 7: barrels, which burst apart: the lanes fill with them.
        """
        _;_;_;_;_;_;_;_;R;_;_;W;_;_;R;_;_;B;_;X;_;_;R;_;_;_;_;W;_;_;R;_;_;X;_;_;R;_;_;_;_;_
        _;_;_;_;_;_;_;R;_;_;R;_;_;_;_;_;R;_;R;_;_;W;_;_;R;_;R;_;_;_;_;R;_;_;R;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;W;_;_;_;R;_;X;_;_;_;_;_;R;_;_;X;_;_;_;_;R;B;W;_;_;_;_;R;_;_;_;_;_;_
        """,
        // 8: one open lane a row, and what blocks the others: walls, cones, towers.
        """
        _;_;_;_;_;_;_;_;W;_;_;_;X;_;_;T;_;_;_;_;_;_;_;C;_;_;_;_;_;_;W;_;_;T;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;X;_;W;_;_;_;_;_;_;W;_;_;_;_;_;_;W;_;_;_;W;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;X;_;_;_;_;_;_;W;_;_;_;_;_;_;B;W;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 9: quick weaving: crates and barrels straight after walls.
        """
        _;_;_;_;_;_;_;_;W;_;C;_;_;B;_;X;_;R;_;_;W;_;_;T;_;_;_;X;_;C;_;_;B;W;_;R;_;_;_;X;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;C;_;W;_;_;R;_;_;_;W;_;_;R;_;_;W;_;_;T;_;_;X;_;_;C;_;_;W;_;_;R;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;W;_;_;_;X;_;_;W;_;C;_;_;W;_;_;B;_;X;_;W;_;_;_;W;_;_;X;_;_;_;W;_;_;_;_;_;_;_
        """,
        // 10: everything, and a long way to go.
        """
        _;_;_;_;_;_;_;_;W;B;_;T;_;_;X;_;_;R;_;W;_;_;C;_;B;X;_;_;T;_;_;W;_;_;R;_;_;X;B;_;W;_;_;C;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;T;_;_;W;_;_;C;_;_;W;_;R;_;_;W;_;_;T;_;_;X;_;_;C;_;_;W;_;_;R;_;_;T;_;_;W;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;W;_;_;X;_;_;W;_;_;C;_;W;_;_;X;_;_;W;_;_;C;_;_;X;B;_;T;_;_;W;_;_;X;_;_;R;_;_;_;_;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each("GloveLane", Texts);
}
