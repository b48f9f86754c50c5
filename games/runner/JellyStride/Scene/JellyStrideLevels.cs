namespace ZizGames.Runner.JellyStride;

/// <summary>
/// The levels as lanes of text, and the boss's bodies: each line is a lane, the first on the left, and each cell one row of
/// <see cref="RowLength"/> units further down the track. <c>F</c> is a body to gather, <c>O</c> a block of spikes, <c>M</c> spikes
/// that slide from side to side, <c>G</c> a gap to jump, <c>W</c> a puddle, <c>_</c> plain track.
/// </summary>
public static class JellyStrideLevels
{
    public const char Body = 'F', Spikes = 'O', Sliding = 'M', Gap = 'G', Puddle = 'W';

    public const float RowLength = 5;
    public const float LaneWidth = 2.5f;

    /// <summary>How far past the last row the finish lies, and the boss beyond it.</summary>
    public const float FinishAfter = 10, BossAfterFinish = 12;

    // The ball rolls at about 7 units a second, so a row passes in about 0.7 s and a level of 30 rows takes about 25 s.
    // From the second level on the middle lane, where a ball left alone rolls, gathers too few bodies or meets spikes.
    private static readonly (int Boss, string Lanes)[] Texts =
    [
        // 1: rows of bodies right across, which no ball misses, and a boss smaller than what they give.
        (3, """
            _;_;_;F;_;_;_;F;_;_;_;F;_;_;F;_;_;_;F;_;_;_;_
            _;_;_;F;_;F;_;F;_;F;_;F;_;_;F;_;F;_;F;_;_;_;_
            _;_;_;F;_;_;_;F;_;_;_;F;_;_;F;_;_;_;F;_;_;_;_
            """),
        // 2: bodies to either side: steer into them.
        (6, """
            _;_;_;F;F;_;_;_;_;F;F;F;_;_;_;_;F;_;_;F;F;_;_;_;_
            _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
            _;_;_;_;_;_;F;F;_;_;_;_;_;F;F;F;_;_;_;_;_;F;F;_;_
            """),
        // 3: spikes, which tear half the bodies off: go round them, or jump them.
        (7, """
            _;_;_;F;F;_;_;O;_;_;F;F;_;_;_;_;O;_;F;F;F;_;_;_;_;_
            _;_;_;O;_;_;F;F;F;_;O;_;_;F;F;_;_;_;O;_;_;_;F;_;_;_
            _;_;_;F;F;_;_;O;_;_;F;F;_;_;_;F;O;_;_;F;F;_;_;_;_;_
            """),
        // 4: gaps right across: let go to jump them.
        (12, """
            _;_;_;F;F;_;G;_;F;F;_;_;G;_;F;F;F;_;G;_;F;_;_;_;_;_
            _;_;_;_;_;_;G;_;_;_;_;_;G;_;_;_;_;_;G;_;F;F;_;_;_;_
            _;_;_;F;F;_;G;_;F;F;_;_;G;_;F;F;_;_;G;_;_;_;_;_;_;_
            """),
        // 5: puddles, and bodies behind spikes and past gaps. Each row of spikes beside the middle is followed by an open row before
        // the bodies beyond it, for a ball grown wide brushes spikes still beside it as it changes lanes; the boss leaves room for
        // three bodies missed.
        (14, """
            _;_;_;F;F;W;_;O;_;F;F;G;_;F;F;W;_;_;O;_;F;F;G;_;F;F;_;_;_;_
            _;_;_;O;_;W;F;F;_;_;_;G;_;O;_;W;F;F;F;_;_;_;G;_;O;_;_;_;_;_
            _;_;_;F;F;W;_;O;_;F;F;G;_;F;F;W;_;_;O;_;F;F;G;_;F;F;F;_;_;_
            """),
        // 6: spikes that slide from side to side.
        (10, """
            _;_;_;F;F;_;_;_;F;F;F;_;_;_;F;F;_;G;_;_;F;F;F;_;_;_;_;_;_
            _;_;_;_;_;M;_;_;_;_;_;M;_;_;_;_;_;G;_;M;_;_;_;_;M;_;_;_;_
            _;_;_;F;F;_;_;_;F;F;_;_;_;_;F;F;F;G;_;_;F;F;_;_;_;_;_;_;_
            """),
        // 7: a long way with the bodies spread thin.
        (10, """
            _;_;_;F;_;F;_;O;_;F;F;_;_;G;_;_;F;_;O;_;F;F;_;_;G;_;_;F;F;O;_;F;F;_;_
            _;_;_;O;_;_;F;F;_;O;_;_;_;G;_;F;F;_;_;_;M;_;_;_;G;_;_;O;_;_;F;_;_;_;_
            _;_;_;F;F;_;_;O;_;_;F;F;_;G;_;_;F;F;O;_;F;_;F;_;G;_;F;F;_;O;_;F;F;_;_
            """),
        // 8: gaps in turn with spikes beyond them, and spikes right before them that one jump clears with the gap. A jump flies
        // about four rows, so spikes three rows before a gap left a ball too big to pass between them only a jump into the gap.
        (12, """
            _;_;_;F;F;_;G;_;_;F;F;_;_;_;O;G;_;_;F;F;F;_;_;_;O;G;_;_;F;F;_;_;_
            _;_;_;O;_;_;G;_;_;O;_;_;_;F;F;G;_;_;O;_;_;_;_;F;F;G;_;_;O;_;F;_;_
            _;_;_;F;F;_;G;_;_;F;F;_;_;_;O;G;_;_;F;F;_;_;_;_;O;G;_;_;F;F;F;_;_
            """),
        // 9: sliding spikes among puddles and gaps.
        (14, """
            _;_;_;F;F;_;W;W;F;F;_;_;G;_;_;F;F;F;W;_;F;F;_;_;G;_;_;F;F;F;_;F;_;_
            _;_;_;_;M;_;W;W;_;_;_;_;G;_;_;_;M;_;W;_;_;_;_;_;G;_;_;_;M;_;_;_;_;_
            _;_;_;F;F;_;W;W;F;F;F;_;G;_;_;F;F;_;W;_;F;F;F;_;G;_;_;F;F;_;F;F;_;_
            """),
        // 10: everything, and the biggest boss. Sliding spikes, which are jumped wherever they are, lie right before a gap or four
        // rows and more before one: a jump flies about four rows, so from sliding spikes three rows before a gap it came down in it.
        (11, """
            _;_;_;F;F;O;_;F;F;_;_;G;_;_;F;F;_;O;F;F;_;_;G;_;W;F;F;_;O;_;F;F;_;_;G;_;_;F;F;_;_
            _;_;_;O;_;_;_;M;_;_;_;G;_;_;O;_;_;_;_;_;_;M;G;_;W;_;O;_;_;M;_;_;_;_;G;_;_;_;_;_;_
            _;_;_;F;F;O;_;F;F;F;_;G;_;_;F;F;_;O;F;F;_;_;G;_;W;F;F;_;O;_;F;F;F;_;G;_;_;F;F;_;_
            """),
    ];

    public static int Count => Texts.Length;

    public static IEnumerable<LevelDataBaseSO> All(Func<int, string[], int, SceneObject> build) => LevelDataTemplateSO.Each("JellyStride", Texts,
        (index, text) => build(index, text.Lanes.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries), text.Boss));

    /// <summary>The cells of a lane, from the start.</summary>
    public static char[] Cells(string lane)
    {
        var cells = lane.Split(';');
        var found = new char[cells.Length];
        for (var i = 0; i < cells.Length; i++)
            found[i] = cells[i].Length > 0 ? cells[i][0] : '_';
        return found;
    }
}
