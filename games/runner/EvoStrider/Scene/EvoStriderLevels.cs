using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.EvoStrider;

/// <summary>
/// Ten tracks, each written as the rows that the walker meets, one line a row from the start to the end, with a cell for the left,
/// the middle and the right lane: <c>.</c> nothing, <c>+</c> an orb that gives a step, <c>-</c> a thorn that takes one, <c>X</c> a
/// boulder, <c>P2</c> <c>P3</c> gates that give two or three steps, <c>M2</c> <c>M3</c> gates that take them. Rows are
/// <see cref="RowSpacing"/> units apart.
/// </summary>
public static class EvoStriderLevels
{
    public const string Orb = "orb", Thorn = "thorn", Rock = "rock", Empty = "___";

    public const float RowSpacing = 5;

    /// <summary>The levels, each with its track built as a level object.</summary>
    public static readonly HueHopper2Tracks Tracks = new("EvoStrider", RowSpacing, Element,
    [
        // 1: orbs only, a row of them to walk through in each lane in turn.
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
            . . +
            . . .
            . . +
            . . .
            . + .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 30), (1, -30), (1, 0)),

        // 2: thorns beside the orbs; a thorn before the first orb would be the end of the blob.
        new(
            """
            . . .
            . . .
            . . .
            . + .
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
            + . -
            . . .
            . . .
            . + -
            . . .
            - + .
            . . .
            . . .
            + - +
            . . .
            . + .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -30), (1, 30), (1, 0)),

        // 3: gates: take the one that gives.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            . + .
            . . .
            P2 . M2
            . . .
            . . .
            . + .
            . . .
            M2 . P3
            . . .
            . . .
            + . .
            . . .
            + - .
            . . .
            . . .
            P3 M3 .
            . . .
            . . .
            . - +
            . . .
            . . +
            . . .
            M2 P2 M2
            . . .
            . . .
            . . .
            """, (1, 0), (1, 35), (1, -20), (1, 0)),

        // 4: boulders: walk round them.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            . + .
            . . .
            . X .
            . . .
            + . .
            . . .
            X + .
            . . .
            . + X
            . . .
            . . .
            P2 X M2
            . . .
            . . .
            . + .
            . . .
            X + X
            . . .
            . . .
            + - X
            . . .
            + . .
            . . .
            . X .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -35), (1, 35), (1, 0)),

        // 5: all of it, closer together.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            + - .
            . . .
            X P2 M2
            . . .
            . . .
            . - +
            . . .
            . X +
            . . .
            M3 . P3
            . . .
            . . .
            - + X
            . . .
            + X .
            . . .
            . . .
            X M2 P2
            . . .
            . - +
            . . .
            . + X
            . . .
            P2 X M3
            . . .
            . . .
            . . .
            """, (1, 0), (1, 40), (1, -40), (1, 30), (1, 0)),

        // 6: thorn walls with one orb gap.
        new(
            """
            . . .
            . . .
            . . .
            + + .
            . . .
            . + .
            . . .
            - + -
            . . .
            . . .
            + - -
            . . .
            . . .
            P3 M2 X
            . . .
            . . .
            - - +
            . . .
            . . .
            X + -
            . . .
            . . .
            M3 X P2
            . . .
            . . .
            - + -
            . . .
            + - X
            . . .
            . . .
            . . .
            """, (1, 0), (1, -45), (1, 20), (1, 25), (1, 0)),

        // 7: boulder slaloms.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            X + .
            . . .
            . X +
            . . .
            + X .
            . . .
            X + .
            . . .
            . . .
            M2 P3 X
            . . .
            . . .
            . X +
            . . .
            + X .
            . . .
            . + X
            . . .
            . . .
            X P2 M3
            . . .
            . . .
            - + X
            . . .
            . . .
            . . .
            """, (1, 0), (1, 50), (1, -50), (1, 0)),

        // 8: gates that take, between thorns.
        new(
            """
            . . .
            . . .
            . . .
            + . +
            . . .
            + . +
            . . .
            P2 M3 .
            . . .
            . . .
            - + -
            . . .
            . . .
            M3 . P3
            . . .
            . . .
            X - +
            . . .
            . . .
            + X -
            . . .
            . . .
            M2 P2 X
            . . .
            . . .
            - X +
            . . .
            . . .
            P3 M3 M2
            . . .
            . . .
            . . .
            """, (1, 0), (1, -30), (1, 50), (1, -20), (1, 0)),

        // 9: a long winding run.
        new(
            """
            . . .
            . . .
            . . .
            . + .
            . . .
            + - .
            . . .
            . X +
            . . .
            . . .
            M2 P2 X
            . . .
            . . .
            + - -
            . . .
            X + X
            . . .
            . . .
            P3 X M3
            . . .
            . . .
            - . +
            . . .
            X + -
            . . .
            . . .
            M2 M3 P2
            . . .
            . . .
            + X -
            . . .
            . - +
            . . .
            . . .
            X P3 M2
            . . .
            . . .
            . . .
            """, (1, 0), (1, 45), (1, -45), (1, 45), (1, -45), (1, 0)),

        // 10: the last walk, every element at once.
        new(
            """
            . . .
            . . .
            . . .
            + + .
            . . .
            - + X
            . . .
            . . .
            P2 X M3
            . . .
            . . .
            X - +
            . . .
            + X -
            . . .
            . . .
            M3 P3 X
            . . .
            . . .
            - + -
            . . .
            X - +
            . . .
            . . .
            P2 M2 M3
            . . .
            . . .
            + X X
            . . .
            - + -
            . . .
            . . .
            M2 X P3
            . . .
            . . .
            . . .
            """, (1, 0), (1, -50), (1, 40), (1, 40), (1, -30), (1, 0)),
    ]);

    /// <summary>The piece id of a gate with that offset.</summary>
    public static string Gate(int offset) => offset > 0 ? $"gate+{offset}" : $"gate{offset}";

    /// <summary>The piece id that a cell of the rows names.</summary>
    public static string Element(string cell) => cell switch
    {
        "+" => Orb,
        "-" => Thorn,
        "X" => Rock,
        ['P', var n] => Gate(n - '0'),
        ['M', var n] => Gate('0' - n),
        _ => Empty,
    };
}
