namespace ZizFramework.Publishing;

/// <summary>Shows a note list as lines over time, on the debug overlay. The list is scene data: no MIDI file is read while playing.</summary>
public sealed class MidiExampleUsage : Component, IDrawGizmos
{
    /// <summary>One note or rest of the list.</summary>
    public sealed class NoteInfo
    {
        /// <summary>Negative for a rest.</summary>
        public int NoteNumber;

        /// <summary>Ticks.</summary>
        public long Time;

        public long Length;

        /// <summary>Seconds.</summary>
        public double TimeMetric;

        public double LengthMetric;
    }

    public string PathInAssets = "MidiReading/MidiFiles/bla.mid";

    public long DurationMidi;

    public double DurationMetric;

    public int NoteInfoListCount;

    public int NoteCount;

    public int RestCount;

    public List<NoteInfo> NoteInfoList = [];

    public bool GizmosDrawAlways = true;

    public bool GizmosDraw = true;

    public float GizmoDistancePerSecond = 10;

    public float GizmoHeightPerNote = 1;

    public Color GizmoColorRest = Color.Red;

    public Color GizmoColorNote = Color.Green;

    public float GizmoLengthScale = 1;

    public float GizmoLengthOffset;

    public int GizmoMaxDrawIndex = int.MaxValue;

    public void ReadFileFromPath()
    {
    }

    public void OnDrawGizmos()
    {
        if (!GizmosDrawAlways || !GizmosDraw)
            return;

        var count = Math.Min(GizmoMaxDrawIndex, NoteInfoList.Count);
        for (var i = 0; i < count; i++)
        {
            var note = NoteInfoList[i];
            var start = GizmoDistancePerSecond * (float)note.TimeMetric;
            var y = GizmoHeightPerNote * note.NoteNumber;
            var end = GizmoLengthOffset + start + GizmoLengthScale * (float)note.LengthMetric;
            Gizmos.DrawLine(new Vector3(start, y, 0), new Vector3(end, y, 0), note.NoteNumber < 0 ? GizmoColorRest : GizmoColorNote);
        }
    }
}
