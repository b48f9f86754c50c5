namespace ZizGames.Runner.GobbleBeast;

/// <summary>
/// The streets as lanes of text, and the boss that waits at each end: each line is a lane, the first on the left, and each cell one
/// row of <see cref="RowLength"/> units further down the street. <c>H</c> is a passer-by to eat, <c>T</c> a tank, that fires at the
/// monster but can be eaten too, <c>B</c> a building, that the monster smashes through and shrinks at, <c>_</c> empty street.
/// </summary>
public static class GobbleBeastLevels
{
    public const char Person = 'H', Tank = 'T', Building = 'B';

    public const float RowLength = 7, LaneWidth = 3;

    /// <summary>How far the first row lies from the start, and the boss past the last row.</summary>
    public const float FirstRow = 14, BossAfter = 16;

    // The monster walks about 6 units a second, so a row passes in a little over a second and a street of 20 rows takes about 25 s.
    // The boss strikes at random, so a duel won only just is a coin toss: each boss is beaten, even at its quickest blows, by a monster
    // that ate what a steady hand finds in that street (the fewest of the people in the lanes it takes, past its buildings) and taps
    // four or five times a second; one that taps three times a second needs a few more. A monster that ate little loses however fast
    // it taps.
    private static readonly (int BossHP, string Lanes)[] Texts =
    [
        // 1: people right across the street, and a small boss: eat, then tap.
        (20, """
            _;H;H;_;H;H;_;H;H;_;H;_;_
            _;H;H;_;H;H;_;H;H;_;H;_;_
            _;H;H;_;H;H;_;H;H;_;H;_;_
            """),
        // 2: people to either side: steer into them.
        (48, """
            H;H;H;_;_;_;H;H;H;_;_;_;H;H;_;_
            _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
            _;_;_;H;H;H;_;_;_;H;H;H;_;_;H;H
            """),
        // 3: buildings, which make the monster smaller: go round them.
        (34, """
            H;H;_;B;_;H;H;H;_;B;_;H;H;_;_;_
            B;_;H;H;H;_;B;_;H;H;_;B;_;H;H;_
            H;H;_;B;_;H;H;_;_;B;_;H;H;H;_;_
            """),
        // 4: tanks, whose shells shrink the monster, and which it can eat.
        (50, """
            H;H;_;_;T;_;H;H;H;_;_;H;H;T;_;_;_
            _;_;T;_;_;_;_;_;T;_;_;_;_;_;_;_;_
            H;H;_;_;H;H;T;_;_;H;H;H;_;_;H;_;_
            """),
        // 5: all three, closer together, with one steady way down the middle past a single building; a boss that asks for most of
        // what the street holds and brisk taps.
        (64, """
            H;H;B;H;H;T;_;H;H;B;_;H;H;T;H;_;_
            _;H;H;H;_;B;H;H;_;_;T;_;_;H;H;_;_
            H;T;_;B;H;H;_;B;H;H;H;B;_;H;H;_;_
            """),
        // 6: a row of buildings with one way through at a time.
        (40, """
            H;H;B;_;H;H;H;B;_;T;H;H;B;_;H;H;_;_
            B;_;H;H;B;_;_;_;H;H;_;B;H;H;_;B;_;_
            H;H;B;T;_;H;H;B;_;H;H;B;_;_;H;H;_;_
            """),
        // 7: tanks on both sides of the middle.
        (50, """
            T;H;H;_;T;H;H;B;_;T;H;H;_;H;T;H;_;_
            _;B;_;H;H;_;B;_;H;H;_;B;T;_;_;B;_;_
            T;H;H;_;H;T;H;B;_;H;H;T;_;H;H;H;_;_
            """),
        // 8: a long street with the people spread thin.
        (54, """
            H;_;B;H;H;_;T;_;H;B;_;H;H;_;B;H;H;T;_;H;_;_
            B;H;_;_;B;H;_;B;_;H;T;_;B;H;_;_;B;_;H;_;_;_
            H;_;B;T;_;H;H;_;B;H;_;H;_;B;H;T;_;H;H;H;_;_
            """),
        // 9: walls in turn, each side.
        (64, """
            H;H;B;H;H;B;H;H;B;T;H;H;B;H;H;B;H;H;_;_
            B;T;H;B;T;H;B;_;H;B;_;H;T;B;H;_;B;T;_;_
            H;H;B;H;H;B;H;H;B;H;H;B;H;H;B;H;H;H;_;_
            """),
        // 10: everything, and the biggest boss.
        (105, """
            H;H;T;B;H;H;B;T;H;H;B;H;H;T;B;H;H;B;H;H;H;_;_
            B;T;H;H;B;T;H;H;T;B;H;T;B;H;H;T;B;H;T;B;_;_;_
            H;H;B;T;H;H;B;H;H;T;H;H;B;T;H;H;B;T;H;H;H;_;_
            """),
    ];

    public static int Count => Texts.Length;

    public static IEnumerable<LevelDataBaseSO> All(Func<int, string[], int, SceneObject> build) => LevelDataTemplateSO.Each("GobbleBeast", Texts,
        (index, text) => build(index, text.Lanes.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries), text.BossHP));

    /// <summary>The cells of a lane, from the start; an empty cell is empty street.</summary>
    public static char[] Cells(string lane) => [.. lane.Split(';', StringSplitOptions.TrimEntries).Select(static cell => cell.Length > 0 ? cell[0] : '_')];
}
