namespace ZizGames.Runner.FuseSprint;

/// <summary>
/// The levels as three lanes of text along the track, the left lane first: each cell is a row of <see cref="RowLength"/> units.
/// <c>P</c> is a spark that grows the bomb, <c>X</c> a crate barricade, <c>S</c> a row of spikes, <c>_</c> open road. Each bend
/// turns the track by its degrees, to the right when positive, at the start of its row.
/// </summary>
public static class FuseSprintLevels
{
    public const float RowLength = 3;
    public const float LaneWidth = 1.2f;

    /// <summary>The straight run before the first row, and the room that the enemy base takes after the last.</summary>
    public const float StartRun = 9;
    public const float BaseRun = 16;

    /// <summary>One course: its lanes, its bends, what the bomb starts as, and how tough the base's buildings are.</summary>
    public sealed record Course(string Lanes, (int Row, float Turn)[] Bends, FuseSprintBombType Start, int[] Buildings);

    // The bomb walks 7 units a second, so a row passes in about 0.43 s and a course of 40 rows lasts about 20 seconds.
    public static readonly Course[] Courses =
    [
        // 1: a straight road strewn with sparks and nothing in the way: drag to gather them and watch the bomb grow.
        new("""
            _;_;_;_;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;_;_;_;_;_
            P;P;P;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;P;P;P;_;_;_;_;_;_;_;P;P
            _;_;_;_;_;_;_;_;P;P;_;_;_;_;_;P;P;P;_;_;_;_;_;_;_;P;P;P;_;_
            """, [], FuseSprintBombType.Grenade, [10, 20, 30, 40]),
        // 2: the first barricades, alone in the middle lane; the sparks change sides only once one has gone by, two clear rows after it,
        // so that crossing behind a barricade is never a race.
        new("""
            _;_;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_
            P;P;_;_;_;_;_;_;X;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;X;_
            _;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_
            """, [], FuseSprintBombType.Grenade, [10, 20, 30, 40]),
        // 3: the road bends, left and right, with the barricades still in the middle and clear of the bends.
        new("""
            _;_;P;P;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P
            P;P;_;_;_;X;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;X;_;_
            _;_;_;_;_;_;_;P;P;P;P;P;_;_;_;_;_;_;_;_;_;_;_;_;_;_;P;P;P;P;_;_;_;_;_;_
            """, [(8, 30), (20, -35), (30, 25)], FuseSprintBombType.Grenade, [10, 20, 30, 40, 40]),
        // 4: spikes, and barricades to either side in turn, so the bomb weaves.
        new("""
            _;_;_;P;P;_;_;X;_;_;_;_;_;S;_;_;_;P;P;_;_;X;_;_;_;_;_;S;_;_;_;_;P;P;_;_;X;_
            P;P;_;_;_;_;_;_;_;P;P;_;_;_;_;_;_;_;_;_;_;_;_;P;P;_;_;_;_;_;X;_;_;_;_;_;_;_
            _;_;_;X;_;_;_;P;P;_;_;S;_;_;_;P;P;X;_;_;_;P;P;_;_;X;_;_;_;_;P;P;_;_;_;_;P;P
            """, [(12, -25), (26, 30)], FuseSprintBombType.Grenade, [10, 20, 30, 40, 40]),
        // 5: walls across two lanes with one gap each, five rows apart, the sparks in the gaps' lanes two rows before them, to lead
        // the way; four times the gap jumps from one side to the other, and the bends come between walls.
        new("""
            _;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_
            P;P;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;_;_
            _;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;P;P;_;_;_;_;_;_;X;_;_;_;_;X;_;P;P;_;_;_;_;_
            """, [(18, 30), (33, -30)], FuseSprintBombType.Grenade, [10, 20, 30, 30]),
        // 6: a bomb that starts as dynamite, and a tougher base to match.
        new("""
            _;_;_;X;_;_;P;P;_;_;S;_;_;_;_;_;X;_;_;P;P;_;_;S;_;_;_;_;X;_;_;_;P;P;_;_;S;_;_;_
            P;P;_;X;_;_;_;_;_;_;_;_;P;P;_;_;_;_;_;_;_;_;_;_;P;P;X;_;_;_;_;_;_;_;_;_;_;_;P;P
            _;_;_;_;_;_;_;_;X;_;S;_;_;_;_;P;X;_;_;_;_;_;X;S;_;_;_;_;_;P;P;_;_;X;_;_;S;_;_;_
            """, [(10, 35), (22, -40), (32, 30)], FuseSprintBombType.Dynamite, [20, 30, 40, 50]),
        // 7: bends one after another, with barricades just past them.
        new("""
            _;_;_;_;_;P;P;_;X;_;_;_;_;_;_;P;_;X;_;_;_;_;P;P;_;_;X;_;_;_;_;_;P;P;_;_;X;_;_;_;_;_
            P;P;_;X;_;_;_;_;_;_;P;P;X;_;_;_;_;_;_;_;X;_;_;_;_;_;_;_;P;X;_;_;_;_;_;_;_;_;X;_;P;P
            _;_;_;_;_;_;_;_;X;_;_;_;_;_;_;X;P;_;_;_;_;_;_;_;X;_;_;_;_;_;_;X;_;_;_;_;_;_;_;_;_;_
            """, [(6, 30), (12, -30), (18, 35), (24, -35), (30, 30), (36, -30)], FuseSprintBombType.Grenade, [10, 20, 30, 30]),
        // 8: sparks right behind the barricades: dart in once a barricade has gone by.
        new("""
            _;_;_;X;P;P;_;_;_;_;_;_;X;P;_;_;_;_;_;_;_;_;X;P;P;_;_;_;_;_;_;S;_;_;_;_;X;P;_;_;_;_
            P;P;_;_;_;_;_;_;S;_;_;_;_;_;_;_;X;_;_;_;S;_;_;_;_;_;X;_;_;_;_;_;_;_;S;_;_;_;_;_;P;P
            _;_;_;_;_;_;_;X;P;P;_;_;_;_;_;_;_;_;X;P;P;_;_;_;_;_;_;_;X;P;P;_;_;_;_;_;_;_;_;_;_;_
            """, [(16, -30), (34, 30)], FuseSprintBombType.Dynamite, [20, 30, 40, 40]),
        // 9: a long way with sharp bends and walls of two.
        new("""
            _;_;_;X;_;_;P;P;_;_;_;_;X;_;_;_;_;P;X;_;_;_;_;_;X;_;_;P;P;_;_;_;_;X;_;_;_;_;X;_;_;_;P;P;_;_;_;_
            P;P;_;X;_;_;_;_;X;_;_;_;_;_;_;P;_;_;X;_;_;_;P;_;X;_;_;_;_;_;X;_;_;_;_;P;_;_;_;_;_;X;_;_;_;_;P;P
            _;_;_;_;_;_;_;_;X;P;P;_;X;_;_;_;_;_;_;_;_;P;_;_;_;_;_;_;_;_;X;_;P;P;_;_;_;_;X;_;_;X;_;_;_;_;_;_
            """, [(10, 40), (20, -40), (30, 40), (40, -35)], FuseSprintBombType.Grenade, [10, 20, 30, 40]),
        // 10: everything at once.
        new("""
            _;_;_;X;_;P;P;_;S;_;_;_;X;P;_;_;_;_;X;_;_;P;P;_;S;_;_;_;X;P;_;_;_;_;X;_;_;P;_;S;_;_;_;_;_;P;P;_
            P;P;_;X;_;_;_;_;_;_;P;_;_;_;_;S;_;_;X;_;_;_;_;_;_;_;P;_;_;_;_;S;_;_;X;_;_;_;_;_;_;_;X;_;_;_;_;_
            _;_;_;_;_;_;_;X;S;P;P;_;X;_;_;_;_;P;_;_;_;_;_;X;S;P;_;_;X;_;_;_;_;P;_;_;_;_;X;_;P;P;X;_;_;_;_;_
            """, [(9, -35), (17, 35), (25, -30), (33, 40), (41, -35)], FuseSprintBombType.Dynamite, [20, 30, 40, 50, 50]),
    ];

    public static IEnumerable<LevelDataBaseSO> All(FuseSprintTemplates templates) =>
        LevelDataTemplateSO.Each("FuseSprint", Courses, (i, course) => templates.Level($"FuseSprint Level {i + 1}", course));

    /// <summary>The rows of each lane, left to right.</summary>
    public static string[][] Rows(Course course) =>
        [.. course.Lanes.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(static lane => lane.Split(';'))];
}
