/*
 * Supplies the points sampled from a curve segment as the profile; without a segment, the empty
 * list leaves the mesh cleared.
 */
namespace ZizFramework.Geometry;

/// <summary>A fill below a designer's curve.</summary>
public sealed class AnimationCurveHorizontalMeshGenerator : BaseHorizontalMeshGenerator
{
    public AnimationCurveSegment AnimationCurveSegment = null!;

    protected override List<Vector2> GeneratePointList_Internal() => AnimationCurveSegment != null ? AnimationCurveSegment.GetPoints() : [];
}
