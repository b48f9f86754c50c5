using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>
/// Ten tracks, each written as the rows that the balloon meets, one line a row from the start to the end, with a cell for the left,
/// the middle and the right lane: <c>.</c> nothing, <c>+</c> a puff of air, <c>-</c> a leak, <c>X</c> a spiked ball. Rows are
/// <see cref="RowSpacing"/> units apart; every track ends heading along +z, into the score track.
/// </summary>
public static class PuffGlider2Levels
{
    public const string Grow = "grow", Shrink = "shrink", Spike = "spike", Empty = "___";

    public const float RowSpacing = 5;

    /// <summary>The levels, each with its track built as a level object.</summary>
    public static readonly HueHopper2Tracks Tracks = new("PuffGlider2", RowSpacing, Element,
    [
        // 1: puffs of air to blow the balloon up, and a long glide for a big one.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            . + .
            . . .
            + . .
            . . .
            + . .
            . . .
            . + .
            . . .
            . . +
            . . .
            . . +
            . . .
            . + .
            . . .
            + + +
            . . .
            . + .
            . . .
            . + .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 30), (1, -30), (1, 0)),

        // 2: leaks beside the puffs.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            - + .
            . . .
            + - .
            . . .
            . . .
            . - +
            . . .
            . . +
            . . .
            - + -
            . . .
            . . .
            + - .
            . . .
            . + .
            . . .
            - . +
            . . .
            . . .
            . . .
            """, (1, 0), (1, -30), (1, 30), (1, 0)),

        // 3: the first spiked balls, one at a time.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            . X .
            . . .
            + . .
            . . .
            + . X
            . . .
            . + .
            . . .
            X . .
            . . .
            . X +
            . . .
            . . +
            . . .
            . + .
            . . .
            . X .
            . . .
            + . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 35), (1, -35), (1, 0)),

        // 4: rows of spikes with one gap, two of them close together.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            + X X
            . . .
            . . .
            X X +
            . . .
            . - .
            . . .
            X + X
            . . .
            . . .
            + X X
            . . .
            . . .
            X . +
            . . .
            . . .
            . . .
            """, (1, 0), (1, -40), (1, 40), (1, 0)),

        // 5: bends both ways, and gaps that move one lane a row. The one row with its gap in the middle comes while the balloon is
        // still small; once it has grown, a row leaves it either two gaps or one at the edge, where the drag stops.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            + X .
            . . .
            X + .
            . . .
            . X +
            . . .
            . . .
            X - +
            . . .
            + . X
            . . .
            + X X
            . . .
            X . +
            . . .
            - X +
            . . .
            . . .
            . . .
            """, (1, 0), (1, 40), (1, -40), (1, -40), (1, 40), (1, 0)),

        // 6: leaks in the gaps, puffs behind the spikes.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X - X
            . . .
            . + .
            . . .
            + X -
            . . .
            . . .
            X X -
            . . .
            . . +
            . . .
            - X +
            . . .
            . . .
            X - X
            . . .
            + . .
            . . .
            + X X
            . . .
            . + .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 40), (1, -40), (1, 30), (1, -30), (1, 0)),

        // 7: spikes that zigzag across the track, a row every second.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            X . +
            . . .
            + X .
            . . .
            . X +
            . . .
            X + X
            . . .
            + X .
            . . .
            . + X
            . . .
            X X +
            . . .
            . + X
            . . .
            + X .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -45), (1, 45), (1, 45), (1, -45), (1, 0)),

        // 8: choose between a leak in the open and a puff past the spikes.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            - X +
            . . .
            . . X
            . . .
            + X -
            . . .
            X . .
            . . .
            - X +
            . . .
            . . X
            . . .
            X + -
            . . .
            X . .
            . . .
            + X -
            . . .
            . . .
            . . .
            """, (1, 0), (1, 50), (1, -50), (1, 0)),

        // 9: a long winding run.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            + . X
            . . .
            X + .
            . . .
            . X +
            . . .
            - X +
            . . .
            X + X
            . . .
            + X .
            . . .
            X . +
            . . .
            . + X
            . . .
            X + -
            . . .
            + X X
            . . .
            . + .
            . . .
            X - +
            . . .
            . . .
            . . .
            """, (1, 0), (1, 50), (1, -50), (1, -50), (1, 50), (1, 0)),

        // 10: everything, long and winding.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            + . X
            . . .
            X - +
            . . .
            + X -
            . . .
            X + X
            . . .
            - X +
            . . .
            + X X
            . . .
            X + X
            . . .
            + X -
            . . .
            X . +
            . . .
            . + X
            . . .
            - + X
            . . .
            X + X
            . . .
            . . .
            . . .
            """, (1, 0), (1, -55), (1, 55), (1, 55), (1, -55), (1, 0)),
    ]);

    private static string Element(string cell) => cell switch
    {
        "+" => Grow,
        "-" => Shrink,
        "X" => Spike,
        _ => Empty,
    };
}
