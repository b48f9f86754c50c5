using System.Text;

namespace ZizGames.Runner.BeatLane;

/// <summary>
/// The tracks, written row by row from the start: each row is one cell of every lane, the leftmost lane first, and <c>*n</c> after a
/// row repeats it. <c>C</c> is a cube, <c>N</c> a cube with a coin (the coins play the tune's notes in turn), <c>_</c> a gap,
/// <c>W</c> a wall on every other kick, <c>A</c> one on the kicks between, and <c>V</c> one on every kick, <c>H</c> a hole on every snare, <c>U</c> one on every
/// other and <c>O</c> one on the snares between. Holes and gaps are two cells long at the least: the runner clears a single one before it has dropped far. A hole drops a
/// single unit, so that its cube comes back up slowly enough to lift a runner caught half over it rather than throw it. <see cref="Track"/> turns the rows into the lane lines of the level text.
/// </summary>
public static class BeatLaneLevels
{
    /// <summary>Units a second: two cells a beat at the house tempo.</summary>
    public const float RunSpeed = 5;

    /// <summary>Where the runner sets off: on the start platform, a few steps before the first cell.</summary>
    public const float StartZ = -3;

    /// <summary>Where the runner is as the music starts: the count lets it go half a second before its end.</summary>
    public const float ClockStartZ = StartZ + RunSpeed * 0.5f;

    /// <summary>Cells at the start that are always plain, so that the count ends on a clear way.</summary>
    public const int RunUp = 8;

    private static readonly (string Rows, Func<Score> Music)[] Tracks =
    [
        // 1: collect the coins weaving across the lanes; the first gaps lie aside, and the coins lead round the later ones.
        ("CCC*8 CNC*8 NCC*4 _NC*3 CNC*4 CCN*4 CN_*3 CNC*6 NCC*5 N_C*3 CNC*4 CCN*5 C_N*3 CNC*5 CCC*6", BeatLaneMusic.Neon),
        // 2: gaps in the middle lane too: step round them.
        ("CCC*4 CNC*3 C_C*3 NCC*3 N__*2 CNC*3 CCN*3 __N*2 CNC*3 C_C*2 NCC*3 N_C*2 C_C*3 CNC*4 CC_*3 C_N*2 CCN*3 CNC*3 CCC*5", BeatLaneMusic.Neon),
        // 3: walls that rise on the kick, and a lane of them to cross between two kicks, as one end of the way gives out.
        ("CCC*4 CNC*4 WCC CNC*4 CCW CNC*3 NW_*4 NWC*9 _WN*4 CNC*3 CWC NCC*3 CC_*2 CNC*2 _WN*4 CWN*6 NW_*4 CNC*3 CCW CNC*3 NW_*3 NWC*5 _WN*3 CNC*3 CCC*5", BeatLaneMusic.Neon),
        // 4: holes that drop on the snare, a lane of walls that rise on every kick to cross, and two lanes of holes that take turns:
        // step across on every snare.
        ("CCC*4 CNC*4 HCC*2 CNC*4 CCH*2 CNC*4 CHC*2 NCC*4 NV_*3 NVC*11 _VN*3 CNC*3 HCH*2 CNC*4 CHC*2 CCN*3 _VN*3 NVN*11 NV_*3 CNC*3 NUC*3 _UO*14 CUO*2 CNC*3 C_C*2 NCC*3 CCC*5", BeatLaneMusic.Neon),
        // 5: a fourth lane, and two lanes of walls that take turns: step across on every kick, twice or three times first, then three
        // times, to the first tune's kick.
        ("CCCC*4 CNNC*4 WCCH*2 CNNC*3 CHWC*2 NCCN*3 _AW_*11 CNNC*3 HCCW*2 NCCN*3 C__C*2 CNNC*3 _WA_*15 CNNC*3 CC__*2 NCNC*3 __CC*2 CNNC*3 CCCC*5", BeatLaneMusic.Neon),
        // 6: walls on every kick, two lanes of walls to cross at once, and three that take turns.
        ("CCCC*4 CNNC*4 VCCV CNNC*3 CVVC NCCN*3 NW__*3 NWWC*8 __WN*3 CNNC*3 _AWA*14 CNNC*3 C__C*2 NCCN*3 AWA_*14 CNNC*3 CCVV NNCC*3 CCCC*5", BeatLaneMusic.Pulse),
        // 7: five lanes.
        ("CCCCC*4 CNCNC*4 WCHCW*2 CNCNC*3 CHCWC*2 NCNCN*3 _AWA_*16 CNCNC*3 HWCWH*2 CNNNC*3 CCVCC NCCCN*3 _CCC_*2 CNCNC*3 NCW__*3 NCWCN*8 __WCN*3 CNCNC*3 CCCCC*5", BeatLaneMusic.Neon),
        // 8: holes on every other snare, lanes cut short.
        ("CCCCC*4 CNCNC*4 UUCUU*2 CNCNC*3 C_C_C*2 NCNCN*3 __AW_*14 CNCNC*3 W_C_W*2 CNCNC*3 __UO_*12 NCNCN*3 NCW__*3 NCWCN*8 __WCN*3 CNCNC*3 HUCUH*2 CCCCC*5", BeatLaneMusic.Pulse),
        // 9: four lanes packed close.
        ("CCCC*4 CNNC*3 VCCH*2 CNNC*3 _AW_*12 NCCN*3 CC__*2 NCCN*3 CHVC*2 CNNC*3 _WA_*12 CNNC*3 NW__*3 NWWN*8 __WN*3 CNNC*3 HCVC*2 NCCN*3 CCCC*5", BeatLaneMusic.Pulse),
        // 10: five lanes, everything.
        ("CCCCC*4 CNCNC*3 VCHCW*2 CNCNC*3 _AWA_*14 NCNCN*3 HWCVH*2 CNCNC*3 _C_C_*2 CNNNC*3 NCW__*3 NCWCN*8 __WCN*3 NCNCN*3 _WAW_*14 CNCNC*3 _OUO_*12 NCNCN*3 CCCCC*5", BeatLaneMusic.Pulse),
    ];

    public static IEnumerable<LevelDataBaseSO> All(BeatLanePalettes palettes) =>
        LevelDataFromTextBaseSO.Each<BeatLaneLevelDataSO>("BeatLane", [.. Tracks.Select(static each => Track(each.Rows))], (data, level) =>
        {
            var record = data.Data;
            var score = Tracks[level].Music();
            record.Melody = score.Song;
            record.HurdleTimestamps =
            [
                new BeatLaneLevelDataSerializable.TimeStamps([.. score.Hits(Drum.Kick)]),
                new BeatLaneLevelDataSerializable.TimeStamps([.. score.Hits(Drum.Snare)]),
            ];
            record.NotesSO = new BeatLaneNotesSO();
            foreach (var note in score.Notes.Take(100))
                record.NotesSO.Notes.Add(score.NoteSound(note.Semitones));
            record.ColorPallete = palettes.For(level);
        });

    /// <summary>The level text of a track written row by row.</summary>
    public static string Track(string rows)
    {
        var cells = new List<string>();
        foreach (var token in rows.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var (row, times) = token.Split('*') is [var r, var n] ? (r, int.Parse(n, System.Globalization.CultureInfo.InvariantCulture)) : (token, 1);
            for (var i = 0; i < times; i++)
                cells.Add(row);
        }

        var lanes = cells[0].Length;
        var text = new StringBuilder();
        var coin = 0;
        var lines = new List<string>[lanes];
        for (var lane = 0; lane < lanes; lane++)
            lines[lane] = [];
        foreach (var row in cells)
        {
            for (var lane = 0; lane < lanes; lane++)
            {
                lines[lane].Add(row[lane] switch
                {
                    'N' => "N" + coin++ % 100,
                    'W' => "W213",
                    'A' => "W203",
                    'V' => "W103",
                    'H' => "H101",
                    'U' => "H211",
                    'O' => "H201",
                    var other => other.ToString(),
                });
            }
        }

        for (var lane = 0; lane < lanes; lane++)
            text.Append(string.Join(';', lines[lane])).Append('\n');
        return text.ToString();
    }
}
