namespace ZizGames.Runner.PrismPath;

/// <summary>
/// A level as text, one line a track, the leftmost first. Each character is one cell: <see cref="C0"/> and <see cref="C1"/> are cells
/// of the two colours, <see cref="C0Pickup"/> and <see cref="C1Pickup"/> the same with a speed pickup on them, and anything else is a
/// gap. Neighbouring cells of one colour make one box, so <c>XXxOO</c> is a box of three, a box of two and a pickup on the third cell.
/// </summary>
public sealed class LevelDataSerializable_PrismPath : LevelDataFromTextBaseSerializable
{
    public sealed class TrackData
    {
        public List<TrackBoxData> TrackBoxDataList = [];
        public List<PickupData> PickupDataList = [];
    }

    /// <summary>A run of cells of one colour.</summary>
    public sealed class TrackBoxData
    {
        public int StartIndex;
        public int ColorID;
        public int Length = 1;
    }

    public sealed class PickupData
    {
        public int StartIndex;
    }

    /// <summary>The colour id of each side of the prism as the level starts.</summary>
    public List<string> ColorIDPerSideList = [];

    public char C0 = 'X';
    public char C1 = 'O';
    public char C0Pickup = 'x';
    public char C1Pickup = 'o';
    public List<TrackData> TrackDataList = [];

    private const int Gap = -1;

    public override void ParseLevelData()
    {
        TrackDataList.Clear();
        foreach (var line in LevelDataAreaString.Split([Environment.NewLine, "\n"], StringSplitOptions.RemoveEmptyEntries))
            TrackDataList.Add(ParseTrack(line));
    }

    private TrackData ParseTrack(string line)
    {
        var track = new TrackData();
        var (runStart, runValue) = (0, Gap);
        for (var i = 0; i < line.Length; i++)
        {
            var value = CellValue(line[i]);
            if (line[i] == C0Pickup || line[i] == C1Pickup)
                track.PickupDataList.Add(new PickupData { StartIndex = i });

            if (value == runValue)
                continue;

            Close(track, runStart, runValue, i);
            (runStart, runValue) = (i, value);
        }

        Close(track, runStart, runValue, line.Length);
        return track;
    }

    private int CellValue(char c) => c == C0 || c == C0Pickup ? 0 : c == C1 || c == C1Pickup ? 1 : Gap;

    private static void Close(TrackData track, int start, int value, int end)
    {
        if (value != Gap && end > start)
            track.TrackBoxDataList.Add(new TrackBoxData { StartIndex = start, ColorID = value, Length = end - start });
    }
}
