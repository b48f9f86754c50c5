namespace ZizGames.Runner.PrismPath;

/// <summary>
/// The levels as text, one line a track, the left first: <c>X</c> a blue cell, <c>O</c> a red one, <c>x</c> and <c>o</c> the same
/// with a speed star, <c>.</c> a gap. The prism starts on the middle track with its sides red, blue, blue, so blue is below. A cell
/// takes 0.4 seconds at every level, for the cells grow with the level's speed.
/// </summary>
public static class PrismPathLevels
{
    /// <summary>Units of one cell at the base speed of 25 units a second.</summary>
    public const float CellAtBaseSpeed = 10;

    public static readonly string[] StartingSides = [PrismPathTemplates.Red, PrismPathTemplates.Blue, PrismPathTemplates.Blue];

    private static readonly string[][] Tracks =
    [
        // 1: the middle track ends, the right one goes on: roll across and back, then onto the red track on the left.
        [
            "......................OOOOOOOOOOOOOOOOOO",
            "XXXXXXXXXXXX......XXXXXXXXXXXX..........",
            "......XXXXXXXXXXXXXXXX..................",
        ],
        // 2: a box of the other colour right after yours: leave the track before it, come back, and leave again for good.
        [
            "......OOOOOOOOOOOOOXXXOOOOOOOOOOOOOOOOOOOOO",
            "XXXXXXXXXXXOOOXXXXXXXXXXXXXOOOXXXXXXXXXXXXX",
            "...........................................",
        ],
        // 3: a track of the wrong colour for the side that would land on it: tap to swap the top colours first.
        [
            "..................OOOOOOOOOOOXXXXXXXXXXXX",
            "XXXXXXXXXXXXXXXXXXXXXXXOXXXXXXXXXXOOO....",
            ".......OOOOOOOOOOXXXX....................",
        ],
        // 4: stray boxes on the third track, some of the colour that would end the run; the red track on the left runs on past the
        // second red box in the middle, so one roll gets by it.
        [
            ".OOOO........OOOOOOO..OOOOOOOOO....OOOO.",
            "XXXXXXXXXXXXXXXXXXXOXXXXXXXXXOXXXXXXXXXX",
            "....OOOOOOOOOXXXXXXXXXXXOOOOOOOOOOOXXXXX",
        ],
        // 5: shorter boxes, closer overlaps; where the middle turns red, the blue on either side runs on for four cells or more, so
        // that a roll aside, a tap and a roll back never have to come within two.
        [
            "OOOOOO.......OOOOOOOXXXXXXXXXXXXXXOOO..",
            "XXXXXXXXOXXXXXXXXXXXXXXOOOOOOOOOOOOOOOO",
            "....OOOOOOOOOXXX...XXXXXXXXOOOOO.......",
        ],
        // 6: speed stars: the prism speeds up, and the track ahead stretches to match.
        [
            ".XXXXXxX...XXXXXXOOOOOOOXXXX...OOO...",
            "XXXXXXXOOOOOOOXXXXXXXXXXXXXXXOoOOOOOO",
            "....XXXXXXXOOO...........XXXXXXXXOOO.",
        ],
        // 7: from one edge to the other, through a short box in the middle.
        [
            "XXXXXXX......XXXXXXXXOOOO.....XXXXXXX.OOOOOO........",
            "XXXXXXXXXXXXXXXXXoOOOOOOOOXXXXXXXXXXXXXXXXXXXXXXXOOO",
            ".OOO.OOOOOOO..........XXXXXXXxOOOOOO..OOOOOOOOOOOOOO",
        ],
        // 8: overlaps of three cells.
        [
            "OOOO......XXXXXXXXxXXXXX...............XXXXXXXXXXXXXXXX",
            "XXXXXXXXXXXXXXOOOOOOOOOoOOOOOXXXXXXXXXXXXXXOOOOOOOOXXX.",
            "..OOOOOOO................XXXXXXOOOoOOO...........XXXXX.",
        ],
        // 9: a long run of everything.
        [
            "..XXXXXXXX.........XXXXXXXXXXXXXXXX.....OOOOOOOXXXXXXXXXXX",
            "XXXXXXXXXXXXXXXXXXxXXXXOOoOOOOOOOOOOOOXXXXXXXXXXXOOOOOOXXX",
            "...........OOOOOOO.....OOOO.........xXXXXXOOO.............",
        ],
        // 10: the longest and busiest.
        [
            ".OOOOOXXXXxXxXXXXXOOO......XXXXXXXXXX.OOOOOO...XXXXXO",
            "XXXXXXXXXxOOOOOOOOOOOOOOOOOOXXXXXXXXXXXXxXXXXXXXOOOOO",
            "..OOO.....OOOOOOO.XXXXXXXX............OOOOOOOO.......",
        ],
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataFromTextBaseSO.Each<LevelDataSO_PrismPath>("PrismPath",
        Array.ConvertAll(Tracks, static lanes => string.Join('\n', lanes)), static (data, _) => data.LevelDataSerializable.ColorIDPerSideList = [.. StartingSides]);
}
