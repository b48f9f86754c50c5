namespace ZizGames.Runner.DrumLegion;

/// <summary>
/// For authoring a level by ear: records each press of the space bar against the physics clock and the recorder's z, hands the
/// recording to its data asset when switched off, and draws it beside the beat grid of a tempo on the debug overlay.
/// </summary>
public sealed class DrumLegion_RythmProducer : Component, IDrawGizmos
{
    public List<RythmUnit> RythmUnits = [];

    /// <summary>Added to z when the recording is drawn.</summary>
    public float Z_positionOffset;

    public RythimUnitsDataSO? DataSO;

    public int MusicBPM;

    public float PlayerSpeed;

    public float LvlLength;

    public float StartPos;

    /// <summary>Physics steps since the recorder started.</summary>
    public int _timer;

    public Vector3 _cubeDimensions = new(4, 1, 1);

    public void OnDrawGizmos()
    {
        if (DataSO == null || DataSO.RythmUnits.Count == 0)
            return;

        Gizmos.Color = Color.Yellow;
        foreach (var unit in DataSO.RythmUnits)
            Gizmos.DrawWireCube(new(0, 1, unit.Z_Distance + Z_positionOffset), _cubeDimensions);

        var beatsPerSecond = MusicBPM / 60f;
        if (beatsPerSecond <= 0 || StartPos >= LvlLength)
            return;

        var beat = PlayerSpeed / beatsPerSecond;
        if (beat <= 0)
            return;

        Gizmos.Color = Color.Red;
        for (var k = 1; ; k++)
        {
            var z = StartPos + k * beat;
            Gizmos.DrawWireCube(new(0, 1, z + Z_positionOffset), _cubeDimensions);
            if (z >= LvlLength)
                break;
        }
    }

    protected override void Start() => _timer = 0;

    protected override void FixedUpdate() => _timer++;

    protected override void Update()
    {
        if (Input.WasPressed(Key.Space))
            RythmUnits.Add(new(_timer, Transform.Position.Z));
    }

    protected override void WhenDisabled()
    {
        if (DataSO != null && RythmUnits.Count > 0)
            DataSO.RythmUnits = RythmUnits;
    }
}
