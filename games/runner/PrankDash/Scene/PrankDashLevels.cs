namespace ZizGames.Runner.PrankDash;

/// <summary>
/// The levels as lines of cells down the street, one cell every <see cref="CellLength"/> units: <c>p</c> a police officer who chases
/// the runner and <c>P</c> a tougher one who takes two hits, <c>b</c> a balloon with a heart, <c>c</c> a catcher with a net, <c>|</c>
/// a barrier with its lever, each followed by <c>L</c> or <c>R</c> for the side it stands on; <c>t</c> a tomato thrown from a window
/// ahead, <c>*</c> a star of one-hit power, <c>h</c> a heart on the road, <c>.</c> open street.
/// </summary>
public static class PrankDashLevels
{
    public const char Officer = 'p', ToughOfficer = 'P', Balloon = 'b', Catcher = 'c', Barrier = '|', Tomato = 't', Star = '*', Heart = 'h';

    public const float CellLength = 7;

    // The runner does 6 units a second on the first streets, a cell in a little over a second, and up to 7.2 later; 20 to 48
    // cells make 25 to 45 seconds. An officer sets off
    // once the runner is 3 past it and comes alongside about a second later; a barrier's hint shows 12 units before its lever.
    private static readonly string[] Texts =
    [
        // 1: officers from one side and the other: hold the bat out to their side.
        ". . pR . . . pL . . . . pR . . h . . pL . . . . .",
        // 2: barriers: strike the lever on the side the arrow shows.
        ". pL . . |R . . . pR . . |L . . pL . . . |R . . pR . .",
        // 3: tomatoes from the windows ahead: lift the bat to meet them, then swing it down to the lever. From here on things come
        // closer together: a tomato lands about 12 units on from its cell, so a lever two cells on leaves half a second.
        ". t . . |L . pR . . t . . |R . pL . t . . |L . pR . . t . . |R . .",
        // 4: tough officers who come back once, and a star that fells anything at a stroke.
        ". PL . t . . |R . * . PR . . t . |L . pR . . |L . t . . |R . PL . . t . |L . . .",
        // 5: catchers: shake the bat free, then strike the lever, which lies far enough on for a first shake to take its time.
        ". pR . . cL . . . . . |R . t . |L . pL . . . |R . . cR . . . . |L . PL . . t . . |L . pR . . |R . t . . |L . .",
        // 6: balloons with hearts: strike them to take their heart.
        ". bL . . pR . . t . . cR . . . |L . . bR . . PL . . . . t . . |L . . pR . .",
        // 7: levers close together, officers between.
        ". pL . . |R . . pR . . |L . . t . . PL . . . . |L . . * . PR . . . |R . . .",
        // 8: tomatoes and catchers in turn.
        ". t . . cL . . . |R . . t . . bL . . cR . . . |L . . t . . pR . . t . .",
        // 9: a long street of everything.
        ". PR . . . t . . |R . . bR . . cL . . . |R . . PL . . . t . . * . PR . . . |R . . t . .",
        // 10: the last run, busiest of all.
        ". pL . . t . . |R . . PR . . . . cL . . . |L . . t . . bR . . PL . . . |L . . t . . cR . . . |R . .",
    ];

    /// <summary>The runner's units a second on each level: from the third on, faster, so that what comes is met sooner.</summary>
    private static readonly float[] Paces = [6, 6, 6.6f, 6.8f, 7, 7, 7, 7, 7, 7.2f];

    public static int Count => Texts.Length;

    public static float Pace(int index) => Paces[index % Paces.Length];

    /// <summary>A level's cells, in order down the street.</summary>
    public static string[] Cells(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);

    public static IEnumerable<LevelDataBaseSO> All(Func<int, string[], SceneObject> build) =>
        LevelDataTemplateSO.Each("PrankDash", Texts, (index, text) => build(index, Cells(text)));
}
