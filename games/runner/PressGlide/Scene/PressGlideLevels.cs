namespace ZizGames.Runner.PressGlide;

/// <summary>
/// The boards as text: each line is a column across the board, the leftmost first, and each cell one row further along, one second
/// of the iron's run apart. <c>C</c> is a piece of clothing (<c>C0</c> to <c>C2</c> pick which), <c>O</c> a rail of pegs right across
/// the board, <c>F</c> water for the steam, <c>_</c> bare board.
/// </summary>
public static class PressGlideLevels
{
    /// <summary>Board units of 10 world units: 8 across.</summary>
    public const float Width = 0.8f;

    /// <summary>The three columns spread over three quarters of the board: 2 world units apart.</summary>
    public const float Spread = 0.75f;

    private static readonly string[] Boards =
    [
        // 1: clothes down the middle and once to each side: hold, steer, press them all.
        """
        _;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_;_;_;_
        _;_;C;_;C;_;C;_;_;_;_;C;_;C;_;C;_;_;_;_;_
        _;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;_;C;_;_;_
        """,
        // 2: clothes to either side.
        """
        _;_;C;_;_;_;C;_;_;_;_;C;_;_;_;_;C;_;_;_;_
        _;_;_;_;C;_;_;_;_;C;_;_;_;_;_;_;_;_;C;_;_
        _;_;_;_;_;_;_;_;C;_;_;_;_;C;_;C;_;_;_;_;_
        """,
        // 3: water, then the first rail: let go to rise over it.
        """
        _;_;_;C;_;_;_;_;_;_;_;_;_;_;C;_;_;_;_;_;_
        _;C;_;_;F;_;_;O;_;C;_;C;_;_;_;_;O;_;C;_;_
        _;_;_;_;_;C;_;_;_;_;_;_;C;_;_;_;_;_;_;_;_
        """,
        // 4: the water is to one side of the clothes.
        """
        _;_;F;_;_;_;_;C;_;_;_;_;_;_;C;_;_;_;_;_;_
        _;C;_;_;C;_;O;_;_;C;_;F;_;_;_;O;_;C;_;_;_
        _;_;_;_;_;_;_;_;C;_;_;_;C;_;_;_;_;_;C;_;_
        """,
        // 5: clothes right behind the rails, and one can for two rails.
        """
        _;_;_;_;C;_;_;_;C;_;_;_;_;_;_;C;_;_;C;_;_;_;_;_
        _;C;F;_;_;O;_;O;_;C;_;_;F;_;O;_;_;O;_;_;C;_;_;_
        _;_;_;C;_;_;C;_;_;_;C;_;_;C;_;_;C;_;_;C;_;_;_;_
        """,
        // 6: rails one after another.
        """
        _;C;_;_;_;_;_;C;_;_;_;_;C;_;_;_;_;_;_;C;_;_;_;_
        _;_;F;_;O;_;O;_;_;F;_;O;_;_;O;_;F;_;O;_;_;C;_;_
        _;_;_;C;_;_;_;_;C;_;_;_;_;C;_;_;_;C;_;_;C;_;_;_
        """,
        // 7: water far apart: not a drop to waste.
        """
        _;F;_;C;_;_;C;_;_;_;_;_;C;_;_;C;_;_;_;C;_;_;C;_;_;_
        _;_;_;_;O;_;_;O;_;C;_;_;_;O;_;_;O;_;_;_;O;_;_;_;_;_
        _;_;C;_;_;C;_;_;C;_;F;C;_;_;C;_;_;C;F;_;_;C;_;_;_;_
        """,
        // 8: zigzag across the board between rails.
        """
        _;C;_;_;_;_;_;C;_;_;_;_;_;_;F;_;_;C;_;_;_;_;C;_;_;_
        _;_;_;F;_;O;_;_;_;O;_;C;_;O;_;_;O;_;_;_;O;_;_;_;_;_
        _;_;C;_;_;_;C;_;F;_;_;_;C;_;_;_;_;_;C;F;_;C;_;_;_;_
        """,
        // 9: long, and rails in pairs.
        """
        _;C;_;_;_;_;_;C;_;_;_;F;_;_;_;_;C;_;_;C;_;F;_;_;_;C;_;_
        _;_;F;_;O;_;O;_;C;_;_;_;O;_;O;_;_;C;_;_;_;_;O;_;O;_;_;_
        _;_;_;C;_;_;_;_;_;C;_;_;_;_;_;C;_;_;C;_;_;_;_;_;_;_;C;_
        """,
        // 10: everything, fast.
        """
        _;C;_;F;_;_;C;_;_;_;C;_;_;F;_;_;_;C;_;_;C;_;_;F;_;_;C;_;_;_
        _;_;_;_;O;_;_;O;_;C;_;_;O;_;O;_;C;_;O;_;_;_;O;_;_;O;_;_;_;_
        _;_;C;_;_;C;_;_;F;_;_;C;_;_;_;C;_;_;_;C;_;F;_;_;C;_;_;C;_;_
        """,
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Boards.Length; level++)
        {
            var text = Boards[level].Replace("\r", "");
            var rows = text.Split('\n')[0].Length / 2;
            var data = new PressGlideLevelDataSO { Name = $"PressGlide {level + 1}" };
            data.Data!.LevelDataAreaString = text;
            // A row a second at the iron's speed.
            data.Data.LevelLength = rows * PressGlideTemplates.IronSpeed / 10;
            data.Data.LevelWidth = Width;
            data.Data.XMultiplier = Spread;
            yield return data;
        }
    }
}
