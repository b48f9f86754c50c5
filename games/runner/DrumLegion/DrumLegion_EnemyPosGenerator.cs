namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// Places a level's formations where the warrior reaches them on the drum's notes, and obstacles between them in another lane, when
/// the level starts. The notes are scene data, read from the song once when the level was made; in the manual mode formations stand
/// every two beats of a tempo instead.
/// </summary>
public sealed class DrumLegion_EnemyPosGenerator : Component
{
    /// <summary>Formations on a grid of beats rather than on the notes; no obstacles then.</summary>
    public bool IsManualSpawn;

    public SceneObject[] Formations = [];

    public SceneObject[] Obstacles = [];

    /// <summary>How many entries of the note list after each placing note are passed over.</summary>
    public int SkipRythimUnits;

    /// <summary>The z of the music's time 0.</summary>
    public float StartPos;

    /// <summary>Without random obstacles, a formation whose list index is a multiple of this gets one; 0 places none.</summary>
    public int ObstacleRythm;

    public bool RandomSetObstacles;

    /// <summary>The chance of an obstacle before a formation, from 0 to 1.</summary>
    public float RandomChancesPercent;

    /// <summary>The x of lanes 0, 1 and 2.</summary>
    public int[] LinePositions = [];

    /// <summary>The beat grid of the manual mode: beats a minute, units a second, and the z to reach.</summary>
    public int MusicBPM;

    public float PlayerSpeed;

    public float LvlLength;

    /// <summary>The y of everything placed.</summary>
    public float LvlYpos;

    public float StartOffset;

    public string PathInAssets = "MidiReading/MidiFiles/bla.mid";

    /// <summary>The note number that marks a formation.</summary>
    public int SpawnEnemyNote;

    public long DurationMidi;

    public double DurationMetric;

    public int NoteInfoListCount;

    public int NoteCount;

    public int RestCount;

    /// <summary>Units along z per second of music.</summary>
    public float DistancePerSecond;

    /// <summary>Every note of the song in order, whatever its number.</summary>
    public List<MidiExampleUsage.NoteInfo> NoteInfoList = [];

    /// <summary>Notes come from the song when the level is made, not from a file while playing.</summary>
    public void ReadFileFromPath()
    {
    }

    public void SpawnFormations()
    {
        if (IsManualSpawn)
            SpawnOnBeatGrid();
        else
            SpawnOnNotes();
    }

    protected override void Start() => SpawnFormations();

    private void SpawnOnNotes()
    {
        var previous = 1;
        var stay = 0;
        var c = 0;
        while (c < NoteInfoList.Count)
        {
            if (NoteInfoList[c].NoteNumber != SpawnEnemyNote)
            {
                c++;
                continue;
            }

            var lane = NextLane(previous, ref stay);
            Place(Formations, LinePositions[lane], AtTime(NoteInfoList[c].TimeMetric));
            if (c >= 4 && IsObstacleDue(c) && Obstacles.Length > 0)
            {
                var (one, other) = ObstacleLanes(previous, lane);
                Place(Obstacles, LinePositions[Random.Range(0, 2) == 0 ? one : other], AtTime(NoteInfoList[c - 1].TimeMetric));
            }

            previous = lane;
            c += 1 + Math.Max(0, SkipRythimUnits);
        }
    }

    /// <summary>
    /// Never more than three formations in a row in an outer lane, or four in the middle, and never from one outer lane straight to the
    /// other.
    /// </summary>
    private static int NextLane(int previous, ref int stay) =>
        previous is 0 or 2 ? NextFromOuter(previous, ref stay) : NextFromMiddle(ref stay);

    private static int NextFromOuter(int outer, ref int stay)
    {
        if (Random.Range(0, 2) != 0)
        {
            stay = 0;
            return 1;
        }

        if (++stay < 3)
            return outer;

        stay = 0;
        return 1;
    }

    private static int NextFromMiddle(ref int stay)
    {
        var lane = Random.Range(0, 3);
        if (lane != 1)
        {
            stay = 0;
            return lane;
        }

        if (++stay < 4)
            return lane;

        stay = 0;
        return Random.Range(0, 3);
    }

    /// <summary>The two lanes an obstacle may stand in on the way from one formation's lane to the next's.</summary>
    private static (int, int) ObstacleLanes(int previous, int lane) => (previous, lane) switch
    {
        (2, 1) => (2, 0),
        (2, _) => (1, 0),
        (1, 2) => (1, 1),
        (_, 0) => (1, 2),
        _ => (0, 2),
    };

    private bool IsObstacleDue(int index)
    {
        if (RandomSetObstacles)
            return Random.Value <= RandomChancesPercent;

        return ObstacleRythm > 0 && index % ObstacleRythm == 0;
    }

    private float AtTime(double seconds) => (float)(DistancePerSecond * seconds) + StartPos;

    /// <summary>A formation every two beats from <see cref="StartPos"/>, the last at or just past <see cref="LvlLength"/>.</summary>
    private void SpawnOnBeatGrid()
    {
        var beatsPerSecond = MusicBPM / 60f;
        if (beatsPerSecond <= 0 || PlayerSpeed <= 0)
            return;

        var step = 2 * PlayerSpeed / beatsPerSecond;
        for (var z = StartPos; z < LvlLength;)
        {
            z += step;
            Place(Formations, LinePositions[Random.Range(0, 3)], z);
        }
    }

    private void Place(SceneObject[] templates, float x, float z)
    {
        if (templates.Length == 0)
            return;

        Instantiate(templates[Random.Range(0, templates.Length)], new Vector3(x, LvlYpos, z), Quaternion.Identity, Transform);
    }
}
