namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// The tracks, as chunks in order: <c>o</c> a plain board of <see cref="PaperSpoolTemplates.FloorLength"/>, <c>o1</c> and <c>o2</c>
/// the tiled and the matted board, <c>x0</c> a stack of books, <c>x1</c> crates, <c>b</c> a spring. Two tracks are drawn at random
/// from the level's number instead, as long as the longest typed ones.
/// </summary>
public static class PaperSpoolLevels
{
    private static readonly string?[] Tracks =
    [
        // 1: a few stacks of books, far apart: tap to jump them.
        "o,o,o,o,x0,o,o,o,o,x0,o,o,o,o,o,x0,o,o,o,o,o,x0,o,o,o,o",
        // 2: crates too, and boards of other kinds.
        "o,o,o,x1,o,o1,o,x0,o,o,o2,o,x1,o,o,o1,x0,o,o,o2,x1,o,o,o,x0,o,o,o",
        // 3: springs throw the roll up to the boxes.
        "o,o,o,b,o,o,x0,o,o,o,b,o,o,o1,x1,o,o,b,o,o2,o,x0,o,o,o,o",
        // 4: crates straight after a spring: jump onto the spring for the high bounce over them.
        "o,o,o,b,x1,o,o,o,x0,o,o,b,x0,o,o,o1,x1,o,o,b,x1,o,o,o2,o,o",
        // 5: all of it, closer together: two pairs of boxes three boards apart.
        "o,o,o,x0,o,o,o,x1,o,o,b,x0,o,o1,x1,o,o,b,o,o,x0,o,o2,x1,o,o,b,x1,o,o,o,x0,o,o,o",
        // 6: a long run of stacks and crates one after another.
        "o,o,o,x1,o,o,x0,o,o1,x1,o,o,x0,o,o,b,x1,o,o2,x0,o,o,x1,o,o,x0,o1,o,b,x0,o,o,x1,o,o,x0,o,o,o",
        // 7: drawn at random.
        null,
        // 8: springs in a row.
        "o,o,o,b,x1,o,o,b,x0,o,o1,x1,o,o,b,o,x0,o,o2,b,x1,o,o,x0,o,o,b,x0,o,o,x1,o,o1,b,x1,o,o,o",
        // 9: long, and tight between obstacles.
        "o,o,o,x0,o,o,x1,o,o,x0,o,o,b,x1,o,o1,x0,o,o,x1,o,o,b,x0,o,o2,x1,o,o,x0,o,o,x1,o,o,b,x1,o,o,x0,o,o1,x1,o,o,x0,o,o,b,x0,o,o,o",
        // 10: drawn at random, and longer.
        null,
    ];

    public static int Count => Tracks.Length;

    /// <summary>
    /// Seconds that a tapped jump lasts, a level each: the lesson's floats longest, so that a newcomer who taps a little late, or waits
    /// a moment before tapping, still clears the books; the crates' level a little less, and from the springs on a jump is as quick
    /// as they need, a spring met in the air and the next box after a landing.
    /// </summary>
    public static readonly float[] JumpTimes = [1.5f, 1.4f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f, 1.3f];

    public static IEnumerable<LevelDataBaseSO> All()
    {
        for (var level = 0; level < Tracks.Length; level++)
        {
            var data = new LevelDataSO_PaperSpool { Name = $"PaperSpool {level + 1}" };
            var record = data.LevelDataSerializable;
            record.UseRandom = Tracks[level] == null;
            // A random level still carries a text, which its asset reads and does not build.
            record.LevelDataAreaString = Tracks[level] ?? "o";
            yield return data;
        }
    }
}
