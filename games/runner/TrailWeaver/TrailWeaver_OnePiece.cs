namespace ZizGames.Runner.TrailWeaver;

/// <summary>A ribbon road of one Bezier segment, which is laid on after another segment, turned by a steering amount.</summary>
public sealed class TrailWeaver_OnePiece : Component
{
    public BezierSegment3DMeshGenerator MeshGenerator = null!;
    public BezierSegment Segment = null!;
    public float SingleSegmentLength;

    /// <summary>Degrees of turn for a steering amount of 1.</summary>
    public float MaxStering;

    public void GenerateNextPath(BezierSegment lastSegment, float steeringAmount)
    {
        BezierRoad.Follow(Segment, lastSegment, steeringAmount, MaxStering, SingleSegmentLength);
        BezierRoad.Rebuild(MeshGenerator);
    }

    protected override void Start() => BezierRoad.LayStraight(Segment, Transform.Position, SingleSegmentLength);
}
