namespace ZizGames.Runner.BeatLane;

/// <summary>
/// One track and its music. The track is text: each line is a lane across the track, the leftmost first, and each cell of a line
/// one unit further along it. A cell's first character gives its kind: <c>_</c> a gap, <c>C</c> a cube, <c>N</c> and one or two
/// digits a cube whose coin plays that note, <c>W</c> a wall and <c>H</c> a hole, each followed by three digits: the modulo, the
/// offset and the amount (<c>W213</c> rises 3 units on beats 1, 3, 5 ... of the kick list).
/// </summary>
public sealed class BeatLaneLevelDataSerializable : LevelDataFromTextBaseSerializable
{
    /// <summary>Authoring only: where the music of the beat lists was written down.</summary>
    public List<string> MidiPaths = [];

    /// <summary>Played on the audio manager's music source.</summary>
    public AudioClip? Melody;

    public BeatLaneNotesSO NotesSO = new();

    /// <summary>One entry per hurdle kind, at the kind's value: the walls' beats ("Kick"), then the holes' ("Snare").</summary>
    public List<TimeStamps> HurdleTimestamps;

    public BeatLaneColorPalleteSO ColorPallete = new();

    /// <summary>Written by parsing: one record per cube, lane by lane, cell by cell.</summary>
    public List<SpawnInfo> CubeInfoList;

    /// <summary>Written by parsing: the number of lanes.</summary>
    public int TrackWidth;

    /// <summary>Written by parsing: the cells of the last lane read.</summary>
    public int TrackLength;

    private readonly List<char> _hurdleSymbols;

    public BeatLaneLevelDataSerializable()
    {
        HurdleTimestamps = [];
        CubeInfoList = [];
        _hurdleSymbols = ['W', 'H'];
    }

    /// <summary>Height of every cube of the track: the floor the runner runs on.</summary>
    public const float TrackHeight = -2;

    /// <summary>Lanes lie one unit apart about x = 0, cells one unit apart from z = 0.</summary>
    public static Vector3 WorldPositionFromStringPosition(int i, int j, int width)
    {
        var half = width % 2 == 0 ? 0.5f : 0;
        return new Vector3(i - (width / 2 - half), TrackHeight, j);
    }

    public override void ParseLevelData()
    {
        CubeInfoList.Clear();
        var lanes = LevelDataAreaString.Split('\n');
        TrackWidth = lanes.Length - (lanes[^1].Length == 0 ? 1 : 0);
        if (TrackWidth < 1)
            return;

        var separator = TabReplacementSeparatorToken.Length > 0 ? TabReplacementSeparatorToken[0] : ';';
        for (var i = 0; i < TrackWidth; i++)
        {
            var cells = lanes[i].Split(separator);
            TrackLength = cells.Length;
            for (var j = 0; j < cells.Length; j++)
            {
                if (!TryRead(cells[j], WorldPositionFromStringPosition(i, j, TrackWidth)))
                    return;
            }
        }
    }

    /// <summary>Appends the cell's cube, if any. False when a digit was not one, which ends the parse.</summary>
    private bool TryRead(string cell, Vector3 position)
    {
        if (cell.Length == 0)
            return Skip(cell, "is empty");

        switch (cell[0])
        {
            case '_':
                return true;
            case 'C':
                CubeInfoList.Add(new SpawnInfo(position, false, BeatLaneGameManager.Hurdle.Obstacles, 0, 0, 0, -1));
                return true;
            case 'N':
                if (cell.Length < 2)
                    return Skip(cell, "has no note");
                if (!TryDigit(cell, 1, out var tens) || (cell.Length > 2 && !TryDigit(cell, 2, out _)))
                    return false;

                var note = cell.Length == 2 ? tens : 10 * tens + (cell[2] - '0');
                CubeInfoList.Add(new SpawnInfo(position, false, BeatLaneGameManager.Hurdle.Obstacles, 0, 0, 0, note));
                return true;
        }

        var kind = _hurdleSymbols.IndexOf(cell[0]);
        if (kind < 0)
            return Skip(cell, "is of no kind");
        if (cell.Length < 4)
            return Skip(cell, "needs three digits");
        if (!TryDigit(cell, 1, out var modulo) || !TryDigit(cell, 2, out var offset) || !TryDigit(cell, 3, out var amount))
            return false;
        // A hurdle moves on the beats whose number plus its offset is a multiple of its modulo: with none it has no beat.
        if (modulo == 0)
            return Skip(cell, "has a modulo of 0");

        CubeInfoList.Add(new SpawnInfo(position, true, (BeatLaneGameManager.Hurdle)kind, modulo, offset, amount, -1));
        return true;
    }

    private static bool TryDigit(string cell, int at, out int digit)
    {
        digit = cell[at] - '0';
        if (cell[at] is >= '0' and <= '9')
            return true;

        Log.Error("Can't parse " + cell);
        return false;
    }

    /// <summary>A cell outside the grammar is left out, and the cells after it are still read.</summary>
    private static bool Skip(string cell, string why)
    {
        Log.Error($"The cell \"{cell}\" {why}: it is left out of the track.");
        return true;
    }

    /// <summary>One cube of the track.</summary>
    public sealed class SpawnInfo(Vector3 position, bool moveable, BeatLaneGameManager.Hurdle type, int modulo, int offset, int amount, int coinNoteIndex)
    {
        public Vector3 Position = position;

        /// <summary>Hurdles move on beats; plain and coin cubes never.</summary>
        public bool Moveable = moveable;

        public BeatLaneGameManager.Hurdle Type = type;

        /// <summary>The hurdle moves on beat n of its kind when n + <see cref="Offset"/> is a multiple of this.</summary>
        public int Modulo = modulo;

        public int Offset = offset;

        /// <summary>World units a hurdle moves.</summary>
        public int Amount = amount;

        /// <summary>The note a coin on this cube plays; -1 for no coin.</summary>
        public int CoinNoteIndex = coinNoteIndex;

        public bool HasCoin => CoinNoteIndex >= 0;
    }

    /// <summary>The beats of one hurdle kind, in game seconds from the start of the music, in order.</summary>
    public sealed class TimeStamps(List<float> timestamps)
    {
        public List<float> Timestamps = timestamps;
    }
}
