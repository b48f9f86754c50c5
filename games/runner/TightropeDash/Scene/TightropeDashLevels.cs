namespace ZizGames.Runner.TightropeDash;

/// <summary>
/// The courses as lanes of text: each line is a lane, the first on the left, and each cell one platform of <see cref="RowLength"/>
/// units. <c>P</c> is a platform, <c>H</c> a platform with a hurdle, <c>S</c> a short one with a gap after it, <c>_</c> open air over the water. Racers hop from platform to
/// platform by themselves; the player keeps to the ones that go on.
/// </summary>
public static class TightropeDashLevels
{
    public const string Platform = "P";
    public const string Hurdle = "H";
    public const string Short = "S";

    public const float RowLength = 3;
    public const float LaneWidth = 1;

    // Racers run 8 units a second, so a course of 50 rows lasts about 19 seconds.
    private static readonly string[] Texts =
    [
        // 1: one straight line of platforms down the middle, and the wide start and finish: the lesson is that the racers hop by themselves.
        """
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 2: the line steps to one side and back.
        """
        P;P;P;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;P;P;P;P;P;P;P;_;_;_;_;_;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 3: steps to both sides.
        """
        P;P;P;_;_;_;_;_;P;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;P;P;P;P;_;_;_;_;P;P;P;P;P;P;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 4: short platforms with gaps to hop across.
        """
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;P;S;P;P;P;P;S;P;P;P;S;P;P;_;_;_;_;_;P;P;S;P;P;P;P;P;P;P;P;S;P;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 5: steps with gaps between them.
        """
        P;P;P;_;_;P;P;P;P;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;P;_;_;_;_;_;_;P;P;S;P;P;P;_;_;_;_;P;P;P;_;_;_;_;_;P;P;P;S;P;P;P;P;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 6: hurdles on the platforms.
        """
        P;P;P;_;_;_;_;_;_;_;_;_;P;H;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;H;P;P;S;P;P;P;P;_;_;_;P;P;H;P;P;S;P;P;P;H;P;P;P;P;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;H;P;S;P;P;P;P;P;_;_;_;P;P;P
        """,
        // 7: five lanes, and the line wanders across them.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        P;P;P;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;_;_;_;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;H;P;S;P;P;S;P;P;P;_;_;_;_;_;_;_;_;_;P;P;P;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;H;P;S;P;P;P;S;P;P;P;P;_;_;_;_;P;P;P
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 8: the third course's steps the other way about, on short platforms.
        """
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;S;P;P;P;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;P;S;P;P;P;_;_;_;_;P;P;S;P;P;P;_;_;_;_;_;_;_;_;P;P;P;S;P;P;P;P;S;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;P;P;S;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        """,
        // 9: gaps and hurdles just before them.
        """
        P;P;P;_;_;_;_;_;_;_;_;_;P;P;P;H;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;P;P;H;S;P;P;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;H;P;S;P;P;H;S;P;P;_;_;_;_;_;_;P;P;H;S;P;P;S;P;H;P;S;P;P;_;_;_;_;P;P;H;P;S;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;P;P;P;P
        """,
        // 10: everything at once across five lanes.
        """
        _;_;_;_;_;_;_;_;_;_;P;P;P;P;H;S;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_
        P;P;P;_;_;_;_;_;P;P;P;_;_;_;_;_;_;P;P;_;_;_;_;_;_;_;_;_;_;P;P;P;_;_;P;P;_;_;_;_;_;_;_;_;P;P;P
        P;P;P;P;H;P;S;P;P;_;_;_;_;_;_;_;_;_;P;P;S;P;H;_;_;_;_;P;P;P;_;_;_;_;_;P;P;S;P;P;P;P;P;P;P;P;P
        P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;S;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Texts.Length; level++)
        {
            var data = new LevelDataSO_GenericRunnerLanes { Name = $"TightropeDash {level + 1}" };
            data.LevelDataSerializable.LevelDataAreaString = Texts[level];
            yield return data;
        }
    }
}
