namespace ZizGames.Runner.GutBumpDerby;

/// <summary>
/// The races, one more thing to learn at a time: the first is a lesson against one slow rival over a single island, then longer
/// courses, a second rival to bump, a wall that needs more eating, golden stars, a third rival, rings of titbits in the middle where
/// everyone meets, and rows of walls.
/// </summary>
public static class GutBumpDerbyLevels
{
    /// <summary>
    /// One race: rivals (1 to 3), islands before the goal, walls on each bridge and the titbits each asks for, how the titbits lie
    /// (a grid of <paramref name="Columns"/> by <paramref name="Rows"/>, or rings on every second island), and the chance that a
    /// titbit grows as a golden star; <paramref name="RivalPace"/> scales the rivals' speed.
    /// </summary>
    public sealed record Race(int Rivals, int Platforms, int Walls, int Bites, int Columns = 6, int Rows = 4, bool Ring = false, float Special = 0, float RivalPace = 1, string? Hint = null);

    public static readonly Race[] Races =
    [
        // 1: the lesson: one slow rival, one island, one wall of three.
        new(1, 1, 1, 3, RivalPace: 0.55f, Hint: "GutBumpDerby_hint_eat"),
        // 2: two islands.
        new(1, 2, 1, 3, RivalPace: 0.65f, Hint: "GutBumpDerby_hint_wall"),
        // 3: a second rival, and bumping.
        new(2, 2, 1, 3, Columns: 7, RivalPace: 0.65f, Hint: "GutBumpDerby_hint_bump"),
        // 4: a thicker wall, fewer titbits to make it of, and quicker rivals.
        new(2, 2, 1, 5, Columns: 6, Rows: 4, RivalPace: 0.85f),
        // 5: golden stars that anyone may eat, two walls of five on each bridge over islands with fewer titbits, and rivals near
        // full pace: a racer who wanders after the titbits far from its bridge, or lets a fatter rival bump it, falls behind. At
        // full pace a rival that met no one on its way now and then finished before a racer who had been bumped once.
        new(2, 2, 2, 5, Columns: 6, Rows: 4, Special: 0.05f, RivalPace: 0.92f, Hint: "GutBumpDerby_hint_star"),
        // 6: a third rival.
        new(3, 2, 1, 4, Columns: 8, Rows: 5, RivalPace: 0.72f),
        // 7: rings in the middle of every second island, where everyone meets.
        new(3, 2, 1, 4, Columns: 8, Rows: 5, Ring: true, RivalPace: 0.65f),
        // 8: three islands.
        new(2, 3, 1, 4, Columns: 7, Rows: 5, Special: 0.06f, RivalPace: 0.75f),
        // 9: rows of walls.
        new(3, 2, 2, 3, Columns: 8, Rows: 5, Ring: true, Special: 0.06f, RivalPace: 0.65f),
        // 10: the long race, its three rivals at the pace of the sixth level's: the fastest of three at the pace of two ran away
        // with it now and then.
        new(3, 3, 2, 3, Columns: 8, Rows: 5, Special: 0.05f, RivalPace: 0.72f),
    ];

    public static IEnumerable<LevelDataTemplateSO> All(GutBumpDerbyTemplates templates, Theme theme) =>
        LevelDataTemplateSO.Each("GutBumpDerby", Races, (i, race) => GutBumpDerbyCourse.Build($"GutBumpDerby {i + 1}", race, templates, theme));
}
