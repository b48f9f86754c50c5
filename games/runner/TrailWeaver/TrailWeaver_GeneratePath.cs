namespace ZizGames.Runner.TrailWeaver;

/// <summary>
/// A ribbon road of several Bezier segments: each call moves the oldest segment to the end, turned by the steering amount, so that
/// the road runs on without a kink. The newest segment is drawn by one mesh and the rest by another.
/// </summary>
public sealed class TrailWeaver_GeneratePath : Component
{
    /// <summary>Draws the newest segment.</summary>
    public BezierSegment3DMeshGenerator MeshGenerator = null!;

    /// <summary>Draws all the other segments.</summary>
    public BezierSegment3DMeshGenerator MeshGenerator2 = null!;

    /// <summary>The oldest first.</summary>
    public List<BezierSegment> SegmentList = [];

    public Transform LastSegmentTransform = null!;
    public Vector3 LastSegmentDirection;
    public BezierSegment LastSegment = null!;
    public float SingleSegmentLength;

    /// <summary>Degrees of turn for a steering amount of 1; the core's steering once started.</summary>
    public float MaxStering;

    public void GenerateNextPath(float steeringAmount)
    {
        var (last, first) = (SegmentList[^1], SegmentList[0]);
        BezierRoad.Follow(first, last, steeringAmount, MaxStering, SingleSegmentLength);
        LastSegment = first;
        LastSegmentTransform = first.SegmentPoints[1];
        LastSegmentDirection = first.SegmentPoints[3].Position - first.SegmentPoints[2].Position;
        SegmentShift();
        BezierRoad.Rebuild(MeshGenerator);
        BezierRoad.Rebuild(MeshGenerator2);
    }

    public void SegmentShift()
    {
        var first = SegmentList[0];
        if (MeshGenerator.BezierSegmentList.Count > 0)
            MeshGenerator.BezierSegmentList[0] = first;
        else
            MeshGenerator.BezierSegmentList.Add(first);

        SegmentList.Remove(first);
        MeshGenerator2.BezierSegmentList = [.. SegmentList];
        SegmentList.Add(first);
    }

    protected override void Start()
    {
        foreach (var segment in SegmentList)
            BezierRoad.LayStraight(segment, Transform.Position, SingleSegmentLength);
        var core = TrailWeaver_Core.Instance;
        if (core != null)
            MaxStering = core.MaxSteering;
    }
}
