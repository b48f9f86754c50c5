/*
 * Samples a ribbon generator's curve at even steps of its 0..1 parameter and hands the frames to
 * the base class, which sweeps the tube.
 */
namespace ZizFramework.Geometry;

/// <summary>A tube along a ribbon generator's path, which must have been built or measured first.</summary>
public sealed class BezierSegmentPipeMeshGenerator : TubeMeshGenerator
{
    public BezierSegment3DMeshGenerator BezierMeshGenerator = null!;

    protected override void OnAdded()
    {
        base.OnAdded();
        BezierMeshGenerator = this.OrOwn(BezierMeshGenerator);
    }

    protected override TubeFrame[]? SampleFrames()
    {
        // Empty rather than null: the base class then still writes its draft, with no tube in it,
        // where null would leave the old mesh standing.
        if (BezierMeshGenerator == null || BezierMeshGenerator.BezierSegmentList.Count == 0)
            return [];

        var frames = new TubeFrame[SampleCount];
        for (int ring = 0; ring < frames.Length; ring++)
        {
            var position = BezierMeshGenerator.GetPositionForwardNormalForT(MeshBuilding.Fraction(ring, SampleCount), out var normal, out var forward);
            // The side is crossed from the up vector after any override, so an overridden end ring
            // turns as a whole.
            var up = UpAt(ring, normal);
            frames[ring] = new TubeFrame(position, forward, Vector3.Cross(up, forward), up);
        }

        return frames;
    }
}
