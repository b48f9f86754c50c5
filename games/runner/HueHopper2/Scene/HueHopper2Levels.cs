namespace ZizGames.Runner.HueHopper2;

/// <summary>
/// Ten tracks. Each level is written as the rows that the runner meets, one line a row from the start to the end, with a cell for the
/// left, the middle and the right lane: <c>.</c> nothing, a digit a pickup of that colour (0 blue ball, 1 yellow cube, 2 pink star),
/// <c>R</c> and a digit a ramp across the track that dyes the runner, <c>J</c> a plain ramp. Rows are <see cref="RowSpacing"/> units
/// apart, and the track is as long as its rows, curving as its bends say. They become the lanes of the level text, one line a lane.
/// </summary>
public static class HueHopper2Levels
{
    public const string Pickup = "gem", Ramp = "ramp", Jump = "jump", Empty = "___";

    /// <summary>
    /// Units between rows: 0.7 s at the runner's speed, and half the length of a jump. Between two rows one behind the other that
    /// leaves 0.55 s clear of both, time enough for a flick across one lane made a moment after the first row is met.
    /// </summary>
    public const float RowSpacing = 7;

    /// <summary>The levels, each with its track built as a level object.</summary>
    public static readonly HueHopper2Tracks Tracks = new("HueHopper2", RowSpacing, Element,
    [
        // 1: blue balls to run through; a yellow cube or two beside them, never in the middle.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            . 0 1
            . . .
            . 0 .
            . . .
            . . .
            0 . .
            . . .
            0 . .
            . . .
            . . .
            . 0 .
            . . .
            . 0 .
            . . .
            . . 0
            . . .
            . . 0
            . . .
            . . .
            . 0 .
            . . .
            . 0 .
            . . .
            1 0 .
            . . .
            . 0 .
            . . .
            . 0 1
            . . .
            . 0 .
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 25), (1, -25), (1, 0)),

        // 2: a ball and a cube side by side: take the balls.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            . 0 .
            . . .
            . . .
            0 1 .
            . . .
            0 . .
            . . .
            . . .
            . 1 0
            . . .
            . . 0
            . . .
            . . .
            1 0 .
            . . .
            . 0 .
            . . .
            . . .
            0 . 1
            . . .
            0 . .
            . . .
            . . .
            . 1 0
            . . .
            . . .
            1 . 0
            . . .
            . . .
            . 0 1
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -30), (1, 30), (1, 20), (1, 0)),

        // 3: a ramp dyes the runner yellow; from there on the cubes are its own.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            0 1 .
            . . .
            . . .
            . 1 0
            . . .
            . . .
            . 0 .
            . . .
            R1
            . . .
            . . .
            . . .
            . 1 .
            . . .
            1 0 .
            . . .
            . . .
            0 . 1
            . . .
            . . 1
            . . .
            . . .
            . 0 1
            . . .
            . . .
            1 0 .
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 35), (1, 0), (1, -35), (1, 0)),

        // 4: pink stars, ramps of every colour, and a first row close behind another that calls for a quick flick.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            2 0 1
            . . .
            . . .
            . 2 0
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            . 2 .
            . . .
            1 2 0
            . . .
            . . .
            2 0 1
            . . .
            . . .
            R1
            . . .
            . . .
            . . .
            2 1 0
            1 2 0
            . . .
            . . .
            0 2 1
            . . .
            . . .
            R0
            . . .
            . . .
            . . .
            1 0 2
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -40), (1, 20), (1, 40), (1, -20), (1, 0)),

        // 5: plain ramps throw the runner over rows that it could not get past, and a quick flick.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            1 0 2
            . . .
            . . .
            J
            1 1 1
            . . .
            . . .
            . 0 .
            . . .
            2 1 0
            1 0 2
            . . .
            . . .
            J
            2 2 2
            . . .
            . . .
            0 2 1
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            1 2 0
            . . .
            . . .
            J
            0 0 0
            . . .
            . . .
            0 1 2
            . . .
            . . .
            1 2 0
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 40), (1, -40), (1, 0), (1, 35), (1, 0)),

        // 6: walls: every row now fills all three lanes.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            1 0 2
            . . .
            . . .
            0 2 1
            . . .
            . . .
            2 1 0
            1 0 2
            . . .
            . . .
            R1
            . . .
            . . .
            . . .
            1 0 2
            . . .
            . . .
            2 1 0
            . . .
            J
            0 0 0
            . . .
            . . .
            0 2 1
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            0 2 1
            . . .
            . . .
            2 0 1
            . . .
            . . .
            1 0 2
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -35), (1, -25), (1, 50), (1, 20), (1, -20), (1, 0)),

        // 7: tighter bends, and pair after pair of rows close behind each other.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            2 0 1
            1 0 2
            . . .
            . . .
            0 1 2
            1 0 2
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            1 2 0
            2 1 0
            . . .
            . . .
            2 0 1
            0 2 1
            . . .
            . . .
            R0
            . . .
            . . .
            . . .
            1 0 2
            0 1 2
            . . .
            . . .
            2 1 0
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 60), (1, -60), (1, -50), (1, 60), (1, 0)),

        // 8: a ramp that dyes and throws the runner over a wall of its old colour.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            1 0 2
            . . .
            . . .
            2 1 0
            . . .
            . . .
            R1
            0 0 0
            . . .
            . . .
            1 2 0
            . . .
            . . .
            0 1 2
            . . .
            . . .
            R2
            1 1 1
            . . .
            . . .
            0 2 1
            . . .
            2 1 0
            . . .
            . . .
            J
            0 0 0
            . . .
            . . .
            1 0 2
            . . .
            . . .
            R0
            2 2 2
            . . .
            . . .
            2 0 1
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -45), (1, 45), (1, 45), (1, -45), (1, 0)),

        // 9: a long winding run with a ramp at every turn.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            2 0 1
            . . .
            . . .
            0 1 2
            . . .
            . . .
            R1
            2 2 2
            . . .
            . . .
            1 0 2
            . . .
            2 1 0
            . . .
            . . .
            J
            0 0 0
            . . .
            . . .
            0 2 1
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            1 2 0
            . . .
            0 1 2
            . . .
            . . .
            R0
            1 1 1
            . . .
            . . .
            0 2 1
            . . .
            2 0 1
            . . .
            . . .
            R1
            . . .
            . . .
            . . .
            2 0 1
            . . .
            . . .
            1 2 0
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, 50), (1, -50), (1, -50), (1, 50), (1, 40), (1, -40), (1, 0)),

        // 10: everything, quick and long.
        new(
            """
            . . .
            . . .
            . . .
            . . .
            . 0 .
            . . .
            1 0 2
            . . .
            2 1 0
            . . .
            . . .
            R2
            0 0 0
            . . .
            . . .
            0 2 1
            . . .
            1 0 2
            . . .
            . . .
            J
            1 1 1
            . . .
            . . .
            2 1 0
            . . .
            . . .
            R0
            . . .
            . . .
            . . .
            0 1 2
            1 0 2
            . . .
            . . .
            2 0 1
            0 2 1
            . . .
            . . .
            R1
            2 2 2
            . . .
            . . .
            0 1 2
            . . .
            2 0 1
            . . .
            . . .
            J
            0 0 0
            . . .
            . . .
            1 2 0
            . . .
            . . .
            R2
            . . .
            . . .
            . . .
            0 2 1
            . . .
            2 1 0
            . . .
            . . .
            . . .
            . . .
            """, (1, 0), (1, -55), (1, 55), (1, 55), (1, -55), (1, -40), (1, 40), (1, 0)),
    ]);

    /// <summary>The level text of rows: one line a lane, the left lane first, its cells joined by ",".</summary>
    public static string Lanes(IReadOnlyList<string[]> rows) => Lanes(rows, Element);

    /// <summary>
    /// The level text of rows of three cells, each cell written as the element it names; a row of one cell spans the track and is
    /// written into the middle lane.
    /// </summary>
    public static string Lanes(IReadOnlyList<string[]> rows, Func<string, string> element)
    {
        var lanes = new List<string>[3];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = [];

        foreach (var row in rows)
        {
            for (var lane = 0; lane < lanes.Length; lane++)
                lanes[lane].Add(row.Length == 1 ? (lane == 1 ? element(row[0]) : Empty) : element(row[lane]));
        }

        return string.Join('\n', lanes.Select(static lane => string.Join(',', lane))) + "\n";
    }

    /// <summary>The rows of a level as written: one line a row, its cells apart by spaces.</summary>
    public static List<string[]> Rows(string text)
    {
        var rows = new List<string[]>();
        foreach (var line in text.Split('\n'))
        {
            var cells = line.Split(' ', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
            if (cells.Length > 0)
                rows.Add(cells);
        }

        return rows;
    }

    private static string Element(string cell) => cell switch
    {
        "." => Empty,
        "J" => Jump + "_" + HueHopper2Templates.Plain,
        ['R', var color] => Ramp + "_" + color,
        _ => Pickup + "_" + cell,
    };

    /// <summary>
    /// The control points of a chain of Bézier segments from the origin along +z, one segment a bend: each bend turns by its degrees
    /// (to the right when positive) over its share of the length, as an arc.
    /// </summary>
    public static Vector3[] Bends((float Share, float Turn)[] bends, float length)
    {
        var total = 0f;
        foreach (var bend in bends)
            total += bend.Share;

        var points = new List<Vector3> { Vector3.Zero };
        var (at, heading) = (Vector3.Zero, 0f);
        foreach (var (share, turn) in bends)
        {
            var arc = share / total * length;
            var start = (at, Direction(heading));
            const int Steps = 24;
            for (var step = 0; step < Steps; step++)
                at += Direction(heading + turn * (step + 0.5f) / Steps) * (arc / Steps);
            heading += turn;
            // Handles a third of the arc along the tangents at both ends give a cubic close to the arc for bends under a right angle.
            points.Add(start.at + start.Item2 * (arc / 3));
            points.Add(at - Direction(heading) * (arc / 3));
            points.Add(at);
        }

        return [.. points];
    }

    private static Vector3 Direction(float degrees) => new(MathF.Sin(degrees * Maths.DegToRad), 0, MathF.Cos(degrees * Maths.DegToRad));
}
