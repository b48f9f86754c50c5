/*
 * Turns a list of transforms into frames along a Catmull-Rom curve, for the base class to sweep a
 * tube along. The gizmos draw those same frames, so the scene view shows the path and ring axes
 * that generating would use.
 */
namespace ZizFramework.Geometry;

/// <summary>A tube through some transforms. Turn each to look along the path, for the rings take their side from its right axis.</summary>
public sealed class CatmullRomSegmentMeshGenerator : TubeMeshGenerator, IDrawGizmos
{
    public const int MinSegmentPointCount = 3;

    public Transform[] SegmentPoints = [];
    public bool DrawGizmos = true;
    public bool DrawGizmoCurveForward;
    public Color GizmoCurvePositionColor = Color.Green;
    public Color GizmoCurveRightColor = Color.Red;
    public Color GizmoCurveForwardColor = Color.Blue;
    public Color GizmoCurveUpColor = Color.Green;
    public float GizmoRightScale = 1;
    public float GizmoForwardScale = 1;
    public float GizmoUpScale = 1;

    public void OnDrawGizmos()
    {
        // The same test as in SampleFrames, made first so that an unfinished path is skipped
        // quietly instead of logging an error at every draw. It also means that the frames below
        // cannot be null.
        if (!DrawGizmos || !MeshBuilding.AreAllSet(SegmentPoints, MinSegmentPointCount))
            return;

        var previous = SegmentPoints[0].Position;
        foreach (var (position, forward, side, up) in SampleFrames()!)
        {
            Gizmos.DrawLine(previous, position, GizmoCurvePositionColor);
            Gizmos.DrawRay(position, forward * GizmoForwardScale, GizmoCurveForwardColor);
            Gizmos.DrawRay(position, side * GizmoRightScale, GizmoCurveRightColor);
            Gizmos.DrawRay(position, up * GizmoUpScale, GizmoCurveUpColor);
            previous = position;
        }
    }

    protected override TubeFrame[]? SampleFrames()
    {
        if (!MeshBuilding.AreAllSet(SegmentPoints, MinSegmentPointCount))
        {
            // Null makes Generate stop before it starts a draft, so the last good mesh stays.
            Log.Error($"Generating mesh requires at least {MinSegmentPointCount} segment points");
            return null;
        }

        var positions = CurveUtilityZiz.CatmullRomPrecalculatePositions(out var forwards, out var rights, SegmentPoints, SampleCount);
        var frames = new TubeFrame[positions.Length];
        // Up is forward crossed with right: (0, 0, 1) and (1, 0, 0) give (0, 1, 0). An override
        // replaces only the up, while the side stays with the transforms.
        for (int ring = 0; ring < frames.Length; ring++)
            frames[ring] = new TubeFrame(positions[ring], forwards[ring], rights[ring], UpAt(ring, Vector3.Cross(forwards[ring], rights[ring])));

        return frames;
    }
}
