namespace ZizGames.Runner.JetDrifter;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further down the corridor. <c>X</c> is a pillar to fly round, <c>L</c> a low hurdle to push up over, <c>H</c> a bar overhead to
/// stay under, <c>S</c> a spinning block, <c>_</c> open corridor. The first level is the tutorial, built by hand.
/// </summary>
public static class JetDrifterLevels
{
    public const char Pillar = 'X', Hurdle = 'L', Bar = 'H', Spinner = 'S';

    public const float RowLength = 6;
    public const float LaneWidth = 2;

    /// <summary>How far past the last row the finish lies.</summary>
    public const float FinishAfter = 12;

    // The flier does 7 units a second, so a row passes in under a second and a level of 30 rows takes about 25 s. Every row that
    // holds something leaves at least one lane open, and rows that need a push come at least three rows apart, so that a bounce
    // has settled before the next.
    private static readonly string[] Texts =
    [
        // 2: pillars in one lane at a time: steer round them.
        """
        _;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;_;X;_;_;_;_;_;_
        _;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;_;X;_;_;_
        _;_;_;X;_;_;_;_;_;X;_;_;_;_;_;X;_;_;_;_;_;_;_;_
        """,
        // 3: low hurdles right across: swipe up to clear them.
        """
        _;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_
        _;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_
        _;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_;L;_;_;_;_
        """,
        // 4: pillars and hurdles in turn.
        """
        _;_;_;X;_;_;L;_;_;_;X;_;_;L;_;_;_;X;_;_;L;_;_;_;_
        _;_;_;_;_;_;L;_;X;_;_;_;_;L;_;X;_;_;_;_;L;_;_;_;_
        _;_;_;X;_;_;L;_;_;_;X;_;_;L;_;_;_;X;_;_;L;_;_;_;_
        """,
        // 5: bars overhead: a bobbing flier passes under one by itself; after a push over a hurdle, wait for it to sink, or swipe
        // down, before it flies under the next bar. A bar hides what lies just past it, so each hurdle is a cell further on.
        """
        _;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;X;_;_
        _;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;_
        _;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;X;_;_
        """,
        // 6: spinning blocks in the lanes.
        """
        _;_;_;S;_;_;_;_;S;_;_;L;_;_;_;S;_;_;_;_;S;_;_;L;_;_;_
        _;_;_;_;_;_;S;_;_;_;_;L;_;_;_;_;_;S;_;_;_;_;_;L;_;_;_
        _;_;_;S;_;_;_;_;S;_;_;L;_;_;_;S;_;_;_;_;S;_;_;L;_;_;_
        """,
        // 7: a slalom of pillars with hurdles between.
        """
        _;_;_;X;X;_;_;_;L;_;_;_;X;X;_;_;_;L;_;_;_;X;X;_;_;_;_
        _;_;_;X;_;_;_;X;L;_;_;_;X;_;_;_;X;L;_;_;_;X;_;_;_;_;_
        _;_;_;_;_;_;X;X;L;_;_;_;_;_;_;X;X;L;_;_;_;_;_;_;_;_;_
        """,
        // 8: bars and hurdles in turn, each bar four rows after a hurdle: time enough to flick down, or to wait for the flier to sink.
        """
        _;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;S;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_
        _;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;_;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_
        _;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_;S;_;_;L;_;_;_;H;_;_;_;L;_;_;_;H;_;_
        """,
        // 9: pillars, spinners and hurdles in one run, each change of lane two rows after the last.
        """
        _;_;_;X;_;_;_;S;_;L;_;_;X;_;_;_;S;_;L;_;_;X;_;_;_;S;_;L;_;_
        _;_;_;_;_;X;_;_;_;L;_;_;_;_;X;_;_;_;L;_;_;_;_;X;_;_;_;L;_;_
        _;_;_;X;_;_;_;S;_;L;_;_;X;_;_;_;S;_;L;_;_;X;_;_;_;S;_;L;_;_
        """,
        // 10: everything at once, and a long way to go.
        """
        _;_;_;X;_;L;_;_;H;_;S;_;_;L;_;_;X;_;H;_;_;L;_;_;S;_;_;H;_;L;_;_;_;_;_;_;_
        _;_;_;_;_;L;_;X;H;_;_;_;X;L;_;_;_;_;H;_;X;L;_;_;_;_;X;H;_;L;_;X;_;_;_;_;_
        _;_;_;X;_;L;_;_;H;_;S;_;_;L;_;_;X;_;H;_;_;L;_;_;S;_;_;H;_;L;_;_;_;_;_;_;_
        """,
    ];

    /// <summary>The tutorial and the nine levels of lanes.</summary>
    public static IEnumerable<LevelDataBaseSO> All(Func<SceneObject> tutorial, Func<int, string[], SceneObject> build)
    {
        yield return new LevelDataTemplateSO { Name = "JetDrifter 1", BuildTemplate = tutorial };
        for (var level = 0; level < Texts.Length; level++)
        {
            var index = level + 1;
            var lanes = Texts[level];
            yield return new LevelDataTemplateSO
            {
                Name = $"JetDrifter {index + 1}",
                BuildTemplate = () => build(index, lanes.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)),
            };
        }
    }
}
