/*
 * Outlines a horizontal mesh with the 2D points of a Bézier segment, found among the children when
 * none was set; a missing or incomplete segment gives an empty outline.
 */
namespace ZizFramework.Geometry;

/// <summary>A fill below a Bézier segment, seen along z.</summary>
public sealed class BezierSegmentHorizontalMeshGenerator : BaseHorizontalMeshGenerator
{
    public BezierSegment BezierSegment = null!;

    protected override void OnAdded()
    {
        base.OnAdded();
        BezierSegment = BezierSegment.Or(GetInChildren<BezierSegment>())!;
    }

    protected override List<Vector2> GeneratePointList_Internal() =>
        BezierSegment != null && BezierSegment.IsComplete ? BezierSegment.GetPoints2D() : [];
}
