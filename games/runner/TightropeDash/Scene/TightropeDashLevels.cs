namespace ZizGames.Runner.TightropeDash;

/// <summary>
/// The courses. Each racer has a line of its own, and the three lines bend alike side by side, so that the race is even and the
/// rivals are always in sight; only where the player's line slides from one side to the other do the rivals' lines take two rows. A line is written as rows of <see cref="RowLength"/> units, each a piece and a lane: <c>P</c> a
/// platform, <c>H</c> one with a hurdle, <c>S</c> a short one with a wider gap after it, and a signed number of half-lane steps
/// from the line's middle (the letter may be left out for a platform). A step of one from row to row is a gentle bend; a step of
/// two asks for a quick slide, and the rivals, who only look at the platform they stand on, often miss it. A step of four, from one
/// side to the other, would leave no overlap between the two platforms; the deck it sets off from reaches out towards the next,
/// so that the racer slides across on that deck, with the whole deck's length to do it in, and hops straight on. <c>W</c> is a
/// row of platforms from side to side, as at the finish, a lane apart.
/// From level 5 on, a fall ends the player's race; before it, the racer is put back on its last platform.
/// </summary>
public static class TightropeDashLevels
{
    public const string Platform = "P";
    public const string Hurdle = "H";
    public const string Short = "S";

    /// <summary>The same pieces on the player's own line, which stands out in colour.</summary>
    public const string OwnPlatform = "p", OwnHurdle = "h", OwnShort = "s";

    /// <summary>
    /// Mark a piece of the player's own line that a slide from side to side sets off from, by the side the slide heads for: such a
    /// deck reaches out towards the next one, so that the racer slides across while it still runs on the deck and the two overlap
    /// across as a plain bend's do.
    /// </summary>
    public const string TakeOffLeft = "<", TakeOffRight = ">";

    public const float RowLength = 6;
    public const float LaneWidth = 0.5f;

    /// <summary>How far apart, in lanes, the racers' lines run.</summary>
    public const int LineSpacing = 6;

    /// <summary>How far a line bends from its middle, in lanes, at the most.</summary>
    public const int MostBend = 2;

    private const int Side = LineSpacing + MostBend;

    /// <summary>The widest step from row to row of a rival's line, in lanes.</summary>
    private const int RivalStep = 2;

    /// <summary>Where each racer starts across the course: the player's line in the middle, a rival's on either side.</summary>
    public static readonly float[] StartX = [0, -LineSpacing * LaneWidth, LineSpacing * LaneWidth];

    /// <summary>
    /// How far ahead of the player each rival starts, so that the race is in sight from the first hop: the player has to catch them.
    /// </summary>
    public static readonly float[] HeadStart = [0, 6, 3];

    /// <summary>
    /// A course and how fast the rivals run on it. The player's racer runs 8 units a second; a rival loses a little to its weaving,
    /// so that one that never falls finishes a second or so after a player who never falls, from level 5 on.
    /// </summary>
    /// <param name="Checkpoints">Whether a fall puts the player's racer back on its last platform; where not, a fall ends the race.</param>
    public sealed record Course(string Line, float RivalSpeed, bool Checkpoints = true);

    // Racers run 8 units a second, so a course of 25 rows lasts about 19 seconds.
    public static readonly Course[] Courses =
    [
        // 1: straight on: the lesson is that the racers hop from platform to platform by themselves.
        new("0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 0 W W", 6.35f),
        // 2: gentle bends, one lane at a time.
        new("0 0 0 0 1 2 2 1 0 0 -1 -2 -2 -1 0 0 1 2 1 0 0 0 0 W W", 7f),
        // 3: longer bends, both ways.
        new("0 0 0 1 2 2 1 0 -1 -2 -2 -1 0 1 2 1 0 -1 -2 -1 0 1 2 2 1 0 W W", 7.45f),
        // 4: the first quick slides, and the first from side to side, where a fall still only puts the racer back.
        new("0 0 0 1 2 2 1 0 -1 -2 -2 0 0 1 2 2 -2 -1 0 -1 0 2 2 1 -2 0 W W", 7.6f),
        // 5: short platforms, where a racer is in the air for longer, and slides after them; from here a fall ends the race.
        new("0 0 1 2 S2 -2 -1 0 S0 1 2 1 0 S0 -1 -2 2 S2 1 0 -1 -2 S-2 2 1 0 -1 0 0 W W", 7.8f, Checkpoints: false),
        // 6: hurdles on the platforms, and slides from side to side after them.
        new("0 0 1 H2 -2 -1 0 H0 -1 -2 H2 1 0 H-1 -2 2 1 H0 -1 -2 H2 1 0 H-2 -1 0 2 1 0 0 W W", 7.8f, Checkpoints: false),
        // 7: sweeps from side to side, each ended by a quick slide, two of them all the way back. A racer that is not steered drifts
        // off its line on every sweep, where a rival, which follows a bend of one lane, keeps to it.
        new("0 0 -1 -2 -1 0 1 2 0 -1 -2 -1 0 1 2 -2 -1 0 1 2 0 -1 -2 -1 0 1 2 -2 -1 0 1 0 0 W W", 7.7f, Checkpoints: false),
        // 8: short platforms and hurdles on the bends.
        new("0 0 1 S2 H-2 -1 0 S1 2 1 0 S-1 -2 H2 1 0 S-1 -2 2 1 S0 H-1 -2 2 1 0 -2 0 0 W W", 7.85f, Checkpoints: false),
        // 9: hurdles just before the wide slides.
        new("0 0 1 H2 -2 -1 H0 1 2 -2 H-1 0 1 2 1 S0 H-1 -2 2 0 H1 2 -2 -1 H0 2 1 -2 0 0 W W", 7.9f, Checkpoints: false),
        // 10: everything, and a long way.
        new("0 0 1 2 S2 0 -2 H-1 2 1 S0 H-1 -2 2 0 S-1 H-2 -1 0 2 -2 S-1 H0 2 1 -2 -1 S0 1 2 -2 0 0 W W", 7.95f, Checkpoints: false),
    ];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Courses.Length; level++)
            yield return LevelDataSO_GenericRunnerLanes.Of($"TightropeDash {level + 1}", Lanes(Courses[level].Line));
    }

    /// <summary>The lanes of text of a course: the line laid once for each racer, beside each other.</summary>
    public static string Lanes(string line)
    {
        var rows = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var lanes = new string[(2 * Side) + 1][];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = [.. Enumerable.Repeat("_", rows.Length)];

        // The rivals' lines take a slide from one side to the other in two steps of two lanes: a rival steers only about the
        // platform it stands on, and one that met a gap it cannot cross would fall back onto the same platform for ever. The rival
        // the slide heads for steps aside a row early and the other a row late, so that neither line comes nearer the player's
        // than it runs elsewhere: halfway across, either would lie a short hop from the player's deck, and a rival weaving about
        // its own deck would step onto the player's line and bump the racer from behind.
        var bends = rows.Select(static piece => piece == "W" ? (int?)null : Bend(piece)).ToArray();
        var rivalBends = new int[StartX.Length];
        for (var row = 0; row < rows.Length; row++)
        {
            var piece = rows[row];
            if (bends[row] is not { } bend)
            {
                for (var lane = 0; lane < lanes.Length; lane += 2)
                    lanes[lane][row] = Platform;
                continue;
            }

            var kind = char.IsLetter(piece[0]) ? piece[..1] : Platform;
            var next = row + 1 < rows.Length ? bends[row + 1] : null;
            for (var racer = 0; racer < StartX.Length; racer++)
            {
                var start = StartX[racer];
                var lane = Side + Maths.RoundToInt(start / LaneWidth);
                if (racer == 0)
                {
                    var takeOff = next is not { } onward || Math.Abs(onward - bend) <= RivalStep ? "" : onward > bend ? TakeOffRight : TakeOffLeft;
                    lanes[lane + bend][row] = kind.ToLowerInvariant() + takeOff;
                    continue;
                }

                var aim = next is { } ahead && Math.Abs(ahead - bend) > RivalStep && Math.Sign(ahead - bend) == Math.Sign(start) ? ahead : bend;
                rivalBends[racer] = row == 0 ? bend : rivalBends[racer] + Math.Clamp(aim - rivalBends[racer], -RivalStep, RivalStep);
                lanes[lane + rivalBends[racer]][row] = kind;
            }
        }

        return string.Join("\n", lanes.Select(static lane => string.Join(";", lane)));
    }

    /// <summary>A row's signed half-lane steps from the line's middle, its piece's letter left off.</summary>
    private static int Bend(string piece) =>
        int.Parse(char.IsLetter(piece[0]) ? piece[1..] : piece, System.Globalization.CultureInfo.InvariantCulture);
}
