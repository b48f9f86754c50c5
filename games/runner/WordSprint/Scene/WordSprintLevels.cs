namespace ZizGames.Runner.WordSprint;

/// <summary>
/// The levels as lists of walls along the track: each wall is as many boxes high as its number, and the word before it (with its
/// bonus word after a slash) builds the boxes to get over it. Boxes left over carry on to the next wall. Each level also says how
/// many seconds of running a word is shown before its wall: the first levels leave time to find every key, the later ones ask for
/// most of each word and its bonus word in less.
/// </summary>
public static class WordSprintLevels
{
    /// <summary>Metres of running after a wall before the next word shows, and from the start to the first word.</summary>
    public const float Gap = 4;

    /// <summary>From the last wall to the finish line, and from there to the first step.</summary>
    public const float FinishRun = 10, StairOffset = 4;

    public const float StepLength = 1.6f;

    public sealed record WallData(int Size, string Word, string Bonus = "");

    /// <summary>A level: the seconds a word is shown before its wall, and the walls in order.</summary>
    public sealed record Track(float Seconds, IReadOnlyList<WallData> Walls)
    {
        /// <summary>How far before its wall a word is handed out, at the stack's speed.</summary>
        public float Detection => Seconds * WordSprintTemplates.Speed;

        /// <summary>Metres from one wall to the next: the word's run and a short gap with nothing to type.</summary>
        public float Spacing => Detection + Gap;

        public float FirstWall => Detection + Gap;

        public float WallZ(int index) => FirstWall + Spacing * index;

        public float FinishZ => WallZ(Walls.Count - 1) + FinishRun;
    }

    private static readonly (float Seconds, string Walls)[] Tracks =
    [
        // 1: short words and walls one box high: a letter or two is enough, the whole word makes a stair to climb.
        (3.5f, "1 cat; 1 sun; 1 dog; 1 hat"),
        // 2: walls two high.
        (3.5f, "1 sky; 2 run; 2 map; 2 box; 2 jam"),
        // 3: the first bonus words, for more boxes.
        (3.2f, "2 red/go; 3 fox; 3 top/up; 4 fish; 3 owl/in"),
        // 4: longer words, taller walls, a little less time.
        (3.0f, "3 bird; 4 lamp/on; 4 cake/go; 4 tree; 5 frog/up"),
        // 5: walls that ask for most of each word and its bonus word, after a first one that leaves some over.
        (2.8f, "3 moon/up; 5 star/be; 5 cloud; 6 river/go; 6 plant/it"),
        (2.7f, "4 apple; 5 train/it; 5 green; 6 house/at; 5 smile"),
        (2.6f, "4 water; 5 bread/no; 5 light; 6 grass/me; 5 stone; 5 music"),
        (2.5f, "5 candle; 6 purple/we; 6 window; 6 garden/so; 6 basket"),
        (2.4f, "5 orange; 6 rocket/us; 6 yellow; 7 island/if; 6 forest; 6 sunset"),
        (2.4f, "5 pencil; 6 winter/do; 6 bridge; 7 dragon/up; 6 castle; 6 jungle"),
    ];

    public static int Count => Tracks.Length;

    public static Track Level(int level) => new(Tracks[level].Seconds,
    [
        .. Tracks[level].Walls.Split(';', StringSplitOptions.TrimEntries).Select(static entry =>
        {
            var parts = entry.Split(' ', 2);
            var words = parts[1].Split('/');
            return new WallData(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), words[0], words.Length > 1 ? words[1] : "");
        }),
    ]);

    public static IReadOnlyList<WallData> Walls(int level) => Level(level).Walls;

    /// <summary>The most boxes a stack can reach the stairs with on any level, the first box included.</summary>
    public static int MostBoxes => Enumerable.Range(0, Count).Max(level => 1 + Walls(level).Sum(wall => wall.Word.Length + wall.Bonus.Length - wall.Size));

    public static IEnumerable<LevelDataBaseSO> All(WordSprintTemplates templates) =>
        LevelDataTemplateSO.Each("WordSprint", [.. Enumerable.Range(0, Count).Select(Level)], (index, track) => templates.Level($"WordSprint Level {index + 1}", track));
}
