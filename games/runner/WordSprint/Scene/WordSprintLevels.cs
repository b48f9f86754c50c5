namespace ZizGames.Runner.WordSprint;

/// <summary>
/// The levels as lists of walls along the track: each wall is as many boxes high as its number, and the word before it (with its
/// bonus word after a slash) builds the boxes to get over it. Boxes left over carry on to the next wall.
/// </summary>
public static class WordSprintLevels
{
    /// <summary>Metres from the start to the first wall, and between walls.</summary>
    public const float FirstWall = 16, Spacing = 15;

    /// <summary>How far before its wall a word is handed out: about three seconds of running.</summary>
    public const float Detection = 12;

    /// <summary>From the last wall to the finish line, and from there to the first step.</summary>
    public const float FinishRun = 10, StairOffset = 4;

    public const float StepLength = 1.6f;

    public sealed record WallData(int Size, string Word, string Bonus = "");

    private static readonly string[] Tracks =
    [
        // 1: short words and walls one box high: a letter or two is enough, the whole word makes a stair to climb.
        "1 cat; 1 sun; 1 dog; 1 hat",
        // 2: walls two high.
        "1 sky; 2 run; 2 map; 2 box; 1 jam",
        // 3: the first bonus words, for more boxes.
        "1 red/go; 2 fox; 2 top/up; 3 fish; 2 owl",
        // 4: longer words, taller walls.
        "2 bird; 3 lamp; 2 cake/on; 3 tree; 3 frog",
        // 5: walls that ask for most of each word.
        "2 moon; 3 star/be; 4 cloud; 3 river; 4 plant",
        "3 apple; 3 train/it; 4 green; 4 house/at; 4 smile",
        "3 water; 4 bread/no; 4 light; 5 grass/me; 4 stone; 5 music",
        "4 candle; 4 purple/we; 5 window; 4 garden/so; 5 basket",
        "4 orange; 5 rocket/us; 5 yellow; 5 island/if; 5 forest; 6 sunset",
        "5 pencil; 5 winter/do; 6 bridge; 5 dragon/up; 6 castle; 6 jungle",
    ];

    public static int Count => Tracks.Length;

    public static IReadOnlyList<WallData> Walls(int level) =>
    [
        .. Tracks[level].Split(';', StringSplitOptions.TrimEntries).Select(static entry =>
        {
            var parts = entry.Split(' ', 2);
            var words = parts[1].Split('/');
            return new WallData(int.Parse(parts[0], System.Globalization.CultureInfo.InvariantCulture), words[0], words.Length > 1 ? words[1] : "");
        }),
    ];

    /// <summary>The most boxes a stack can reach the stairs with on any level, the first box included.</summary>
    public static int MostBoxes => Enumerable.Range(0, Count).Max(level => 1 + Walls(level).Sum(wall => wall.Word.Length + wall.Bonus.Length - wall.Size));

    public static IEnumerable<LevelDataBaseSO> All(WordSprintTemplates templates) =>
        LevelDataTemplateSO.Each("WordSprint", [.. Enumerable.Range(0, Count).Select(Walls)], (index, walls) => templates.Level($"WordSprint Level {index + 1}", walls));
}
