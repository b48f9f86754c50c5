namespace ZizGames.Runner.TwinStride;

/// <summary>
/// The tracks: eight lanes a unit wide, the clone's four on the left and the player's four on the right, mirrored about the middle.
/// A row every <see cref="RowLength"/> units; every few rows a row of blocks (<c>W</c>) or a block sliding across three lanes and back
/// (<c>M</c>) leaves at least one lane that is open on both sides at once, the same distance from the middle.
/// </summary>
public static class TwinStrideLevels
{
    public const string Wall = "W";
    public const string Mover = "M";

    /// <summary>The sliding block on the clone's side, the mirror image of <see cref="Mover"/>.</summary>
    public const string CloneMover = "N";
    public const string Open = "_";

    public const float RowLength = 3;
    public const float LaneWidth = 1;
    public const int LanesASide = 4;

    /// <summary>Rows of open track before the first block, so that the runners are under way and the finger down before it comes.</summary>
    public const int LeadRows = 4;

    /// <summary>What a row of blocks asks.</summary>
    public enum Beat
    {
        /// <summary>Blocks on the player's side only.</summary>
        Own,

        /// <summary>The same blocks on both sides.</summary>
        Mirrored,

        /// <summary>Blocks on the clone's side only: watch the other runner.</summary>
        Clone,

        /// <summary>Each side open in two lanes, only one of them open on both.</summary>
        Split,

        /// <summary>A sliding block on one side, the far lane shut.</summary>
        Slider,

        /// <summary>Sliding blocks on both sides, running opposite ways.</summary>
        Sliders,

        /// <summary>A sliding block on one side, and on the other a row of blocks open only at the two ends of its sweep.</summary>
        Crossed,
    }

    /// <summary>
    /// A level: the kinds of rows it draws from, how many, and the open rows between them; a spacing between two whole numbers
    /// leaves the one and the other by turns, on average that many. The first level gives a newcomer longer to find the finger
    /// before its first row.
    /// </summary>
    public sealed record Course(Beat[] Beats, int Count, float Spacing, int Lead = LeadRows);

    public static readonly Course[] Courses =
    [
        new([Beat.Own], 9, 4, Lead: 8),
        new([Beat.Own, Beat.Mirrored], 12, 4),
        new([Beat.Mirrored, Beat.Clone, Beat.Slider], 14, 3),
        new([Beat.Clone, Beat.Split, Beat.Slider], 16, 3),
        new([Beat.Split, Beat.Crossed, Beat.Clone], 18, 3),
        new([Beat.Split, Beat.Crossed, Beat.Sliders], 20, 3),
        new([Beat.Crossed, Beat.Sliders, Beat.Own], 22, 3),
        new([Beat.Split, Beat.Sliders, Beat.Crossed, Beat.Own], 26, 2.5f),
        new([Beat.Split, Beat.Sliders, Beat.Crossed, Beat.Mirrored], 24, 2.75f),
        new([Beat.Split, Beat.Sliders, Beat.Crossed, Beat.Clone, Beat.Own], 28, 2.6f),
    ];

    public static IEnumerable<LevelDataBaseSO> All() => LevelDataSO_GenericRunnerLanes.Each(nameof(TwinStride), [.. Courses.Select((course, i) => Text(course, i + 1))]);

    /// <summary>The level's lanes as text, the leftmost lane first. Its rows are drawn by a fixed sequence of its own, the same every run.</summary>
    public static string Text(Course course, int number)
    {
        var rows = new List<string[]>();
        for (var i = 0; i < course.Lead; i++)
            rows.Add(OpenRow());
        var draw = (uint)number * 2654435761u;
        var lastOpen = -1;
        for (var beat = 0; beat < course.Count; beat++)
        {
            var kind = course.Beats[Next(ref draw, course.Beats.Length)];
            var open = Next(ref draw, LanesASide);
            if (open == lastOpen)
                open = (open + 1 + Next(ref draw, LanesASide - 1)) % LanesASide;
            lastOpen = open;
            rows.Add(Row(kind, open, ref draw));
            var gap = (int)MathF.Round(course.Spacing * (beat + 1)) - (int)MathF.Round(course.Spacing * beat);
            for (var i = 0; i < gap; i++)
                rows.Add(OpenRow());
        }

        var lanes = new string[2 * LanesASide];
        for (var lane = 0; lane < lanes.Length; lane++)
            lanes[lane] = string.Join(';', rows.Select(row => row[lane]));
        return string.Join('\n', lanes);
    }

    /// <summary>The lane of the player's side <paramref name="j"/> lanes out from the middle, and the clone's.</summary>
    public static (int Player, int Clone) Lanes(int j) => (LanesASide + j, LanesASide - 1 - j);

    private static string[] OpenRow() => [.. Enumerable.Repeat(Open, 2 * LanesASide)];

    private static string[] Row(Beat kind, int open, ref uint draw)
    {
        var row = OpenRow();
        switch (kind)
        {
            case Beat.Own or Beat.Mirrored or Beat.Clone:
                for (var j = 0; j < LanesASide; j++)
                {
                    if (j == open)
                        continue;
                    var (player, clone) = Lanes(j);
                    if (kind != Beat.Clone)
                        row[player] = Wall;
                    if (kind != Beat.Own)
                        row[clone] = Wall;
                }

                break;
            case Beat.Split:
                // Each side has a second open lane of its own, which is shut on the other side.
                var playerAlso = (open + 1 + Next(ref draw, LanesASide - 1)) % LanesASide;
                var cloneAlso = playerAlso;
                while (cloneAlso == playerAlso || cloneAlso == open)
                    cloneAlso = (cloneAlso + 1) % LanesASide;
                for (var j = 0; j < LanesASide; j++)
                {
                    var (player, clone) = Lanes(j);
                    if (j != open && j != playerAlso)
                        row[player] = Wall;
                    if (j != open && j != cloneAlso)
                        row[clone] = Wall;
                }

                break;
            case Beat.Slider or Beat.Sliders:
                // The block slides over lanes 0-2 or 1-3 of its side; the lane beyond its sweep is shut, so that the runners pass
                // through the sweep, where the block is not.
                var centre = open <= 1 ? 1 : 2;
                var shut = centre == 1 ? 3 : 0;
                var onPlayer = kind == Beat.Sliders || Next(ref draw, 2) == 0;
                var onClone = kind == Beat.Sliders || !onPlayer;
                var (p, c) = Lanes(centre);
                var (ps, cs) = Lanes(shut);
                if (onPlayer)
                    (row[p], row[ps]) = (Mover, Wall);
                if (onClone)
                    (row[c], row[cs]) = (CloneMover, Wall);

                break;
            case Beat.Crossed:
                // The other side is open only at the two ends of the ball's sweep: the pair must take the end the ball is not at.
                var middle = open <= 1 ? 1 : 2;
                var ballOnPlayer = Next(ref draw, 2) == 0;
                var (bp, bc) = Lanes(middle);
                var (sp, sc) = Lanes(middle == 1 ? 3 : 0);
                if (ballOnPlayer)
                    (row[bp], row[sp]) = (Mover, Wall);
                else
                    (row[bc], row[sc]) = (CloneMover, Wall);
                for (var j = 0; j < LanesASide; j++)
                {
                    var (player, clone) = Lanes(j);
                    if (Math.Abs(j - middle) != 1)
                        row[ballOnPlayer ? clone : player] = Wall;
                }

                break;
        }

        return row;
    }

    private static int Next(ref uint draw, int count)
    {
        draw ^= draw << 13;
        draw ^= draw >> 17;
        draw ^= draw << 5;
        return (int)(draw % (uint)count);
    }
}
