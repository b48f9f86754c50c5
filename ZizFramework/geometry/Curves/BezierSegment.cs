/*
 * Evaluates a cubic Bézier curve straight from the transforms in SegmentPoints, leaving the maths
 * to CurveUtilityZiz. Nothing is cached here, so each call works from the transforms as they
 * stand. The point lists and the gizmo are built on the same evaluation.
 */
namespace ZizFramework.Geometry;

/// <summary>One cubic of a path: its start, two handles and its end. Tilting them banks the path.</summary>
public sealed class BezierSegment : Component, IDrawGizmos
{
    public Transform[] SegmentPoints = [];
    public int SampleCount = 100;
    public bool DrawGizmos = true;
    public bool DrawGizmoCurveForward;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;
    public Color GizmoCurveColorForward = Color.Blue;
    public Color GizmoCurveColorUp = Color.Green;
    public float GizmoDirectionLength = 1;

    /// <summary>
    /// OnDrawGizmos checks this itself; GetPosition and the point lists do not, so there it is the
    /// caller's precondition.
    /// </summary>
    public bool IsComplete => MeshBuilding.AreAllSet(SegmentPoints, 4);

    public Vector3 GetPosition(float t) => CurveUtilityZiz.BezierCubicFrom4Array(SegmentPoints, t);

    public Vector3 GetPosition(float t, out Vector3 normal, out Vector3 forward) =>
        CurveUtilityZiz.BezierCubicFrom4Array(out forward, out normal, SegmentPoints, t);

    /// <summary>
    /// Samples are spaced by parameter, not by distance along the curve. A SampleCount of 0 gives
    /// an empty list, and a negative one makes Enumerable.Range throw.
    /// </summary>
    public List<Vector3> GetPoints3D() => [.. Enumerable.Range(0, SampleCount).Select(i => GetPosition(MeshBuilding.Fraction(i, SampleCount)))];

    public List<Vector2> GetPoints2D() => GetPoints3D().ConvertAll(static point => point.AsVector2());

    public void OnDrawGizmos()
    {
        if (!DrawGizmos || !IsComplete)
            return;

        GizmoSampleRate = MathF.Max(GizmoSampleRate, 0.001f);
        CurveUtilityZiz.GizmosDrawBezierForwardUp(
            SegmentPoints, GizmoCurveColor, GizmoCurveColorForward, GizmoCurveColorUp, GizmoSampleRate, GizmoDirectionLength);
        CurveUtilityZiz.GizmosDrawPin(GetPosition(GizmoCurveT));
    }
}
