namespace ZizGames.Runner.LaunchHorde;

/// <summary>
/// The levels as lanes of text: each line is a lane, the first on the left, and each character one row of <see cref="RowLength"/>
/// units further down the track. <c>P</c> is a group of units waiting to join, <c>O</c> a sweeping bar, <c>S</c> a slingshot (in the
/// middle lane; the crowd is drawn to it from any lane), <c>W</c> a column of bricks in a wall across the track, <c>_</c> open ground.
/// </summary>
public static class LaunchHordeLevels
{
    public const char Group = 'P', Bar = 'O', Slingshot = 'S', Bricks = 'W';

    public const float RowLength = 3;
    public const float LaneWidth = 3;

    /// <summary>How far past the last row the finish lies.</summary>
    public const float FinishAfter = 6;

    // The crowd runs at 6 units a second, so a row passes in half a second and a level of 40 to 80 rows takes 20 to 40 seconds, with
    // a few more at each slingshot. A slingshot stands four rows before its wall, and the crowd comes down two or three rows past
    // the wall. A bar's sweep and the crowd trailing its leader take up some seven units of a lane, so two bars that leave different
    // lanes free stand three rows apart at the least, four where the way crosses the whole track. From the second level on, a bar
    // stands in the middle lane, where a crowd left alone runs, before any group waits there.
    private static readonly string[] Texts =
    [
        // 1: groups to gather, left, middle and right, and nothing that harms.
        """
        ______P_______P_____P_______P_______
        ____P_____P_______P_____P_____P_____
        ________P_____P_______P_______P_____
        """,
        // 2: sweeping bars in the way: steer round them.
        """
        ____P_______P___O___P_______P_____O___P_____
        ______O_______O_______O___P___O_____________
        ____P_____O_P_____P_____O___P___P_____P_____
        """,
        // 3: a slingshot: drag to aim, let go to throw the crowd on down the track.
        """
        ____P_______P_______________P_____O___P_____
        ________P_______S_____________O_____________
        ____P_____O_P_____________P_____P_____P_____
        """,
        // 4: a wall of bricks with an opening on one side: throw the crowd through it.
        """
        ____P_______P_______________P_____O___P_____
        ______O_P_______S___W_________O_____________
        ____P_______P_______W_____P_____P_____P_____
        """,
        // 5: two slingshots, each wall open on one side, and after each landing a slalom of gates whose free lane moves a lane at a
        // time, four rows apart, with a group waiting in the free lane halfway: a crowd that swerves late loses units, not the level.
        """
        _________P__O_______W_____O___O__________O_____________O___O__
        _______O________S___W_____O______P___O_______S___W_________O__
        _______O____O_________________O______O___O_______W_____O______
        """,
        // 6: bars on both sides of a narrow way to the slingshot, and a wall open in the middle.
        """
        ____P_O___O__O_______W_____P____O__O______O__O____
        ________P________S___________O_____O___O_____O____
        ____P_O___O__O_______W_______O__P______O__O_______
        """,
        // 7: a long run: the free way changes every three or four rows, and the groups lie beside the bars.
        """
        ____P___O______O_______________O_____PO__O______O_____
        ______P_O___O_____P__S___W_____O___O_____O___O________
        ____P_______O__O_________W_________O__O____P_O__O_____
        """,
        // 8: three slingshots in a row of walls, their openings on the left, the right and the middle.
        """
        ____P__O_________________O______W_____P__________W______
        ______P_____S___W_____O_____S___W______O_____S__________
        ____P___________W________O_____________O_________W______
        """,
        // 9: two slingshots, the first wall open in the middle and the second on the left, with a slalom between.
        """
        ______P____O_________W___________O_____O________________
        ____P___O________S___________O___O__O_________S___W_____
        ______P____O_________W____P__O______O__O__________W_____
        """,
        // 10: everything at once.
        """
        ____P___O________W________O__O___________W_____P____O___O___________
        ______O___P__S___W_____O_____O_______S___________O__O_____S___W_____
        ____P___O______________O__O____P_________W_______O______O_____W_____
        """,
    ];

    public static int Count => Texts.Length;

    /// <summary>A lane's cells, one a row.</summary>
    public static string Cells(string lane) => lane.Trim();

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
