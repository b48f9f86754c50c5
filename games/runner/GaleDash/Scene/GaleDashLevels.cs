namespace ZizGames.Runner.GaleDash;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each cell one row of <see cref="RowLength"/> units
/// further along the causeway. <c>W</c> is a drop of water, <c>C</c> a stack of crates, <c>_</c> open track. Winds, slings and the
/// tornado platform stretch right across and are written in the middle lane: <c>&gt;</c> and <c>&lt;</c> a side wind blowing right
/// or left, <c>v</c> a head wind, <c>F</c> a head wind in which the tornado sends things flying, <c>G</c> a wind from the left in
/// which it does, <c>S</c> calm air again, <c>Y</c> a sling, and <c>T</c> the first tornado platform, which every level ends with.
/// </summary>
public static class GaleDashLevels
{
    public const string Drop = "W", Crate = "C", WindRight = ">", WindLeft = "<", HeadWind = "v", FlyingWind = "F", FlyingSideWind = "G", Calm = "S", Sling = "Y", Platform = "T";

    public const float RowLength = 4;
    public const float LaneWidth = 2;

    /// <summary>From the last row, where the first platform lies, to the finish on the third.</summary>
    public const float FinishAfter = 2 * GaleDashTemplates.PlatformSpacing + GaleDashTemplates.FinishOnPlatform - RowLength;

    // The runner covers a row in half a second, so a level of 30 rows takes about 15 seconds before the platforms, and they about 10.
    // From the second level on a runner left alone meets a crate or a barrel in the middle lane, or a side wind carries it off.
    private static readonly string[] Texts =
    [
        // 1: the lesson: drops down the lanes and crates only at the sides, so that a runner who follows the drops never meets one; then the tornado platforms.
        """
        _;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;W;W;_;C;_;_;_;_;_
        _;_;_;_;_;_;W;W;W;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;W;W;W;_;_;_;_;_;_;_;_;_;_;_;_;W;W;_;_;_;_;_;W;W;_;_;T
        _;_;_;_;_;_;_;_;_;_;_;_;W;W;W;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;W;W;_;C;_;_;_;_;_
        """,
        // 2: a side wind that blows to the right: lean into it for the drops on the left, or it carries the runner off the causeway.
        """
        _;_;_;_;_;_;_;_;W;W;_;_;_;_;W;W;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;W;W;_;_;_;_;W;W;_;_;_;_;W;W;_;_;_;W;W;_;_;_
        _;W;W;_;>;_;_;_;_;_;_;_;_;_;_;_;_;_;_;S;_;C;_;_;_;_;T
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;W;W;_;_;_
        _;_;_;_;_;_;_;_;C;_;_;C;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 3: a head wind that slows the runner among crates, then a wind from the right.
        """
        _;_;_;_;_;_;_;C;_;_;_;_;_;W;_;_;_;_;_;_;_;_;_;_;_;_;_;W;_;_;_
        _;_;_;_;C;_;_;_;_;W;W;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_
        _;W;_;v;_;_;_;_;_;_;_;_;C;_;S;_;<;_;_;_;C;_;_;_;_;S;_;W;_;_;T
        _;_;_;_;W;W;_;W;_;_;_;_;_;_;_;_;_;W;W;_;_;_;_;W;W;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;C;_;_;_;W;_;_;_;_;_;_;W;W;_;_;_;_;_;W;_;_;_
        """,
        // 4: the sling: a head wind brings the runner to it, it holds and flings it on with a tail wind over a field of drops.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;W;_;_;W;_;_;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;W;_;_;_;_;W;W;_;W;_;_;_;_;C;_;_;_;_;_;_;_
        _;W;W;_;C;_;v;_;_;Y;_;_;_;_;W;_;_;_;S;_;_;W;W;_;_;_;_;T
        _;_;_;_;_;_;_;W;_;_;_;_;W;W;_;W;_;_;_;_;C;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;W;_;_;W;_;_;_;_;_;_;C;_;_;_
        """,
        // 5: the tornado ahead sends barrels down the lanes it crosses while its wind blows: watch where it stands and keep out of its lane.
        """
        _;_;_;_;_;W;_;_;_;W;_;_;_;_;W;_;_;_;_;W;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;W;_;_;_;_;W;_;_;_;W;_;_;_;_;W;_;_;_;C;_;_;_;_
        _;W;_;F;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;S;_;_;W;_;_;T
        _;_;_;_;_;_;_;W;_;_;_;_;W;_;_;_;W;_;_;_;_;W;_;_;_;C;_;_;_;_
        _;_;_;_;_;W;_;_;_;W;_;_;_;_;W;_;_;_;_;W;_;_;_;_;_;_;_;_;_;_
        """,
        // 6: winds from either side in turn, with crates to weave between.
        """
        _;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;W;W;_;W;W;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_
        _;W;_;>;_;_;_;_;_;_;W;W;_;S;_;<;_;_;_;_;_;_;W;W;S;_;W;_;_;T
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;W;W;_;W;W;_;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;C;_;_;_;C;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_
        """,
        // 7: the sling again, and a side wind after it.
        """
        _;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;_;_;_;_;W;W;_;_;_;_;_;_;_;_
        _;_;_;_;C;_;_;_;_;_;W;_;W;_;_;_;_;W;W;_;_;_;_;W;_;_;C;_;_;_
        _;W;_;v;_;W;_;Y;_;_;_;W;_;_;S;_;>;_;_;_;_;_;_;_;S;_;_;_;_;T
        _;_;_;_;C;_;_;_;_;_;W;_;W;_;_;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;_;C;_;_;_;_;_;C;_;_;_;_;_;_
        """,
        // 8: barrels from the tornado, and crates in the lanes between.
        """
        _;_;_;_;_;_;_;W;_;_;_;_;_;W;_;_;_;_;_;_;W;_;_;_;_;_;_;_;_
        _;_;_;_;_;C;_;_;_;_;W;_;_;_;_;W;_;C;_;_;_;_;C;_;_;_;_;_;_
        _;W;_;F;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;S;_;W;_;_;T
        _;_;_;_;_;W;_;_;_;C;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_
        _;_;_;_;_;_;_;W;_;_;_;_;_;W;_;_;_;W;_;_;W;_;_;_;_;_;_;_;_
        """,
        // 9: the tornado's wind blows from the left while it sends its barrels.
        """
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;_;W;_;_;_
        _;W;_;G;_;_;_;W;_;_;_;_;W;_;_;_;_;_;_;W;_;_;S;_;C;_;_;_;T
        _;_;_;_;_;W;_;_;_;W;_;_;_;_;W;_;W;_;_;_;_;W;_;_;_;W;_;_;_
        _;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        """,
        // 10: everything at once, and a long way to go.
        """
        _;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;W;_;_;_;_;_;W;_;_;_;W;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_
        _;_;_;_;W;W;_;_;_;_;_;W;_;_;_;_;W;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;C;_;_;_;_;C;_;_;_
        _;W;_;>;_;_;_;W;S;_;v;_;_;Y;_;_;_;W;_;S;_;F;_;_;_;_;_;_;_;_;S;_;<;_;_;_;_;S;_;W;_;_;T
        _;_;_;_;C;_;_;_;_;_;_;W;_;_;_;_;W;_;_;_;_;_;_;_;_;W;_;_;_;C;_;_;_;W;W;_;W;_;_;C;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;W;_;_;_;_;_;W;_;_;_;W;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each("GaleDash", Texts);
}
