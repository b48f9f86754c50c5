namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down the track. <c>P</c> is a group of units waiting to join, <c>O</c> a sweeping bar, <c>S</c> a slingshot (in the
/// middle lane; the crowd is drawn to it from any lane), <c>W</c> a column of bricks in a wall across the track, <c>_</c> open ground.
/// </summary>
public static class LaunchHordeLevels
{
    public const char Group = 'P', Bar = 'O', Slingshot = 'S', Bricks = 'W';

    public const float RowLength = 6;
    public const float LaneWidth = 3;

    /// <summary>How far past the last row the finish lies.</summary>
    public const float FinishAfter = 6;

    // The crowd runs at 6 units a second, so a row passes in a second and a level of 20 to 40 rows takes 20 to 40 seconds, with a
    // few more at each slingshot. A slingshot stands two rows before its wall, and the crowd comes down three or four rows on. From
    // the second level on, a bar stands in the middle lane, where a crowd left alone runs, before any group waits there.
    private static readonly string[] Texts =
    [
        // 1: groups to gather, left, middle and right, and nothing that harms.
        """
        _;_;_;P;_;_;_;P;_;_;P;_;_;_;P;_;_;_
        _;_;P;_;_;P;_;_;_;P;_;_;P;_;_;P;_;_
        _;_;_;_;P;_;_;P;_;_;_;P;_;_;_;P;_;_
        """,
        // 2: sweeping bars in the way: steer round them.
        """
        _;_;P;_;_;_;P;_;O;_;P;_;_;_;P;_;_;O;_;P;_;_
        _;_;_;O;_;_;_;O;_;_;_;O;_;P;_;O;_;_;_;_;_;_
        _;_;P;_;_;O;P;_;_;P;_;_;O;_;P;_;P;_;_;P;_;_
        """,
        // 3: a slingshot: drag to aim, let go to throw the crowd on down the track.
        """
        _;_;P;_;_;_;P;_;_;_;_;_;_;_;P;_;_;O;_;P;_;_
        _;_;_;_;P;_;_;_;S;_;_;_;_;_;_;O;_;_;_;_;_;_
        _;_;P;_;_;O;P;_;_;_;_;_;_;P;_;_;P;_;_;P;_;_
        """,
        // 4: a wall of bricks with an opening on one side: throw the crowd through it.
        """
        _;_;P;_;_;_;P;_;_;_;_;_;_;_;P;_;_;O;_;P;_;_
        _;_;_;O;P;_;_;_;S;_;W;_;_;_;_;O;_;_;_;_;_;_
        _;_;P;_;_;_;P;_;_;_;W;_;_;P;_;_;P;_;_;P;_;_
        """,
        // 5: two slingshots, the second wall open on the other side.
        """
        _;_;P;_;_;_;_;_;W;_;_;P;_;O;_;_;_;_;_;P;_;_;_;_
        _;_;_;O;P;_;S;_;W;_;_;_;P;_;_;S;_;W;_;_;_;O;_;_
        _;_;P;_;_;_;_;_;_;_;_;O;_;P;_;_;_;W;_;_;P;_;_;_
        """,
        // 6: bars on both sides of a narrow way to the slingshot.
        """
        _;_;P;_;O;_;P;_;_;_;W;_;P;_;O;_;P;_;_;O;_;_
        _;_;_;_;P;O;_;_;S;_;_;_;_;O;_;_;_;_;P;_;_;_
        _;_;P;O;_;_;P;_;_;_;W;_;P;_;_;O;P;_;O;_;_;_
        """,
        // 7: a long run, groups spread thin among the bars.
        """
        _;_;P;_;_;O;_;P;_;_;_;W;_;_;P;_;O;_;_;P;_;_;O;_;P;_;_;_
        _;_;_;O;P;_;_;_;_;S;_;W;_;_;_;O;_;P;_;_;O;_;_;_;_;_;_;_
        _;_;P;_;_;_;O;P;_;_;_;_;_;P;_;_;_;O;_;P;_;_;_;P;_;_;_;_
        """,
        // 8: three slingshots in a row of walls.
        """
        _;_;P;_;_;_;_;_;_;_;W;_;P;_;_;_;_;_;P;_;_;_;_;_;W;_;_;_
        _;_;_;O;P;_;_;_;S;_;W;_;_;_;S;_;_;_;_;_;_;_;S;_;W;_;_;_
        _;_;P;_;_;_;_;_;_;_;_;_;P;_;_;_;W;_;P;_;_;_;_;_;_;_;_;_
        """,
        // 9: two slingshots, their walls open on the far sides.
        """
        _;_;P;_;_;_;_;_;_;_;_;O;_;P;_;_;_;W;_;_;P;_;_;_
        _;_;_;O;P;_;S;_;W;_;_;_;P;_;_;S;_;W;_;_;_;O;_;_
        _;_;P;_;_;_;_;_;W;_;_;P;_;O;_;_;_;_;_;P;_;_;_;_
        """,
        // 10: everything at once.
        """
        _;_;P;_;O;_;P;_;_;_;_;_;P;O;_;_;_;_;_;O;P;_;_;O;_;P;_;_
        _;_;_;O;P;_;_;S;_;W;_;O;_;_;P;_;S;_;W;_;_;O;_;_;_;_;_;_
        _;_;P;_;_;O;_;_;_;W;_;_;P;_;O;_;_;_;_;_;_;P;O;_;P;_;_;_
        """,
    ];

    public static int Count => Texts.Length;

    /// <summary>A lane's cells, one a row.</summary>
    public static string[] Cells(string lane) => lane.Split(';', StringSplitOptions.TrimEntries);

    public static IEnumerable<LevelDataBaseSO> All(Func<int, string[], SceneObject> build)
    {
        for (var level = 0; level < Texts.Length; level++)
        {
            var index = level;
            var lanes = Texts[level];
            yield return new LevelDataTemplateSO
            {
                Name = $"LaunchHorde {level + 1}",
                BuildTemplate = () => build(index, lanes.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)),
            };
        }
    }
}
