namespace ZizGames.Runner.PuffGlider;

/// <summary>
/// The levels as three lanes of cells, left, middle and right, each cell one row of <see cref="RowLength"/> units further on. The
/// balloon floats down the middle: <c>A</c> is an apple, <c>S</c> a stack of two crates, <c>T</c> of three, <c>C</c> a single crate
/// low enough to float over when small, <c>O</c> a bubble that stops a shot, <c>_</c> open air.
/// </summary>
public static class PuffGliderLevels
{
    public const string Apple = "A";
    public const string Stack = "S";
    public const string TallStack = "T";
    public const string LowCrate = "C";
    public const string Bubble = "O";

    public const float RowLength = 3;
    public const float LaneWidth = 1.7f;

    /// <summary>The balloon's speed on each level, units per second: faster from the fourth, so that there is less time to let go.</summary>
    public static readonly float[] Speeds = [4, 4.5f, 4.5f, 5, 5.5f, 6, 6, 6.5f, 6.5f, 6.5f];

    // The balloon does 1.3 rows a second on the lesson and 2.2 at the end, so a level of 45 rows lasts about 20 to 35 seconds. Its reach for apples ahead is three
    // rows at most, and one held is as much as it may carry over a low crate, three past a stack in the next lane. Apples out to the sides come within reach once it holds two.
    private static readonly string[][] Lanes =
    [
        // 1: apples down the middle and, well after them, a stack to shoot; nothing else. The first apples come after a few seconds,
        // three in a row so that a hold begun late still takes one, and a shot flies all the way to the stack, so that there is no hurry
        // to let go once one is held.
        [
            "_",
            "_____A_A_A________S____A_A_____S___A_A____S__",
            "_",
        ],
        // 2: two stacks one after the other, and three, so that one apple is not enough.
        [
            "_",
            "__A_A_______S__S_______A_A_A_______S__S__S______A_A_____S_S____",
            "_",
        ],
        // 3: apples out to the sides, which only a balloon that has grown reaches.
        [
            "________A_______________________A_____________A__",
            "___A_A_________S__S_______A_A______S__S__S______S_S___",
            "__________A____________________________A__________A____",
        ],
        // 4: stacks in the side lanes, which a balloon holding four apples brushes.
        [
            "__________S________________S_S_______________S_S______",
            "___A_A_A______S__S_____A_A____S_S___A_A_A_A_____S_S_S_____",
            "__________S________________S_S_______________S_S______",
        ],
        // 5: low crates, which only a balloon holding one apple at most floats over: spit the rest first, some right after the last
        // apple, two of them in the last rows before a crate, so that the spit is timed between taking the second and the crate,
        // and an apple just past a crate to take and spit at once at the stack behind it.
        [
            "_",
            "__A_A__C____S_____A_AC__A_S____A_A_AAC_A_S_S____A_AAC_AS_____",
            "_",
        ],
        // 6: bubbles in front of the stacks, each taking a shot of its own.
        [
            "_",
            "__A_A_____O_S_____A_A_A____O_S_S_____A_A___O_S___A_A_A___O_O_S______",
            "_",
        ],
        // 7: stacks of three, and apples close before them.
        [
            "_",
            "__A_A___T_____A_A__S____A_A_A___T_T_____A__S__A_A___T_S____A_A_A__S_S_S_____",
            "_",
        ],
        // 8: walls right across, whose sides a balloon with four apples brushes.
        [
            "________S__________S_________________S_S__________S_S_____",
            "__A_A___S____A_A___S_____A_A_A_A_____S_S____A_A_A__S_S_____",
            "________S__________S_________________S_S__________S_S_____",
        ],
        // 9: few apples in the middle, the rest out to the sides.
        [
            "_____A__________A_____________A__________A_________A_____",
            "__A__________S______A_____S__S_______A_____S_S_____A___S_S____",
            "_______A___________A_____________A__________A_________A_____",
        ],
        // 10: everything at once.
        [
            "______A_______S___________A____________S_S__________________",
            "__A_A____C__S____A_A___O_S_____A_A_A___S_T_____A_A__C__A__O_S_S____A_A__T_S____",
            "___________A___S________________A_______S_S_________________",
        ],
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each("PuffGlider", Array.ConvertAll(Lanes, Text));

    /// <summary>A lane a line, a cell a character, as the lane builder reads them.</summary>
    private static string Text(string[] lanes)
    {
        var lines = new string[lanes.Length];
        for (var lane = 0; lane < lanes.Length; lane++)
            lines[lane] = string.Join(';', lanes[lane].ToCharArray());
        return string.Join('\n', lines);
    }
}
