/*
 * Maps one parameter onto a chain of cubic segments. GetPositionForwardNormal picks the segment,
 * turns t into a local parameter and hands four neighbouring points to the static method, which
 * finds position, forward and normal. GetPosition and the gizmo go through the same route, reading
 * the transforms on each call.
 */
namespace ZizFramework.Geometry;

/// <summary>A smooth path through some transforms, by a parameter from 0 to 1 of which each segment takes an equal share.</summary>
public sealed class CatmullRomSegment : Component, IDrawGizmos
{
    public const int MinSampleCount = 3;
    public const int MinSegmentPointCount = 2;

    private const float ForwardOffset = 0.001f;

    public Transform[] SegmentPoints = [];
    public float PointSampleOffset = 0.001f;
    public bool DrawGizmos = true;
    public bool DrawGizmosAlways = true;
    public float GizmoT;
    public int GizmoSampleCount = 100;
    public float GizmoVectorLength = 0.1f;
    public Color GizmoPathColor = Color.White;
    public Color GizmoNormalColor = Color.Green;
    public Color GizmoForwardColor = Color.Blue;

    public static Vector3 GetPositionCatmullRomCubic(float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => CurveUtilityZiz.CatmullRomCubic(a, b, c, d, t);

    public static Vector3 GetPositionForwardNormalCatmullRomCubic(
        float t, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Quaternion bUp, Quaternion cUp, out Vector3 forward, out Vector3 normal, float offset)
    {
        var point = GetPositionCatmullRomCubic(t, a, b, c, d);
        // The forward is estimated from a second point close by on the same cubic, not from a
        // derivative. Both helpers need the same t and offset to speak of the same pair of points.
        forward = CurveUtilityZiz.ForwardFrom(point, GetPositionCatmullRomCubic(CurveUtilityZiz.Nearby(t, offset), a, b, c, d), t, offset);
        // The normal blends the rotations at the segment's two ends and ignores the forward, so
        // the two need not be square to each other.
        normal = Maths.Slerp(bUp, cUp, t) * Vector3.Up;
        return point;
    }

    public Vector3 GetPosition(float t) => GetPositionForwardNormal(t, out _, out _);

    /// <summary>Beyond either end, the outermost segment runs on.</summary>
    public Vector3 GetPositionForwardNormal(float t, out Vector3 forward, out Vector3 normal)
    {
        // Without two points there is no segment: a single point answers with its own pose for
        // every t, and an empty array with the origin and the default axes.
        if (SegmentPoints.Length < MinSegmentPointCount)
        {
            (var position, forward, normal) = SegmentPoints is [var only] ? (only.Position, only.Forward, only.Up) : (Vector3.Zero, Vector3.Forward, Vector3.Up);
            return position;
        }

        int segments = SegmentPoints.Length - 1;
        // Four points make three segments, so t = 0.5 scales to 1.5: segment 1, local 0.5. The
        // clamp keeps t = 1, which scales to 3, on segment 2.
        int segment = Math.Clamp((int)(segments * t), 0, segments - 1);
        // From t = 1 on, paths of more than two segments use t itself. Both forms give 1 at t = 1,
        // but at 1.1 on three segments the local value is 1.1, not 1.3.
        float local = t >= 1 && segments > 2 ? t : segments * t - segment;
        var (a, b, c, d) = CurveUtilityZiz.Neighbours(SegmentPoints, segment);
        return GetPositionForwardNormalCatmullRomCubic(
            local, a.Position, b.Position, c.Position, d.Position, b.Rotation, c.Rotation, out forward, out normal, ForwardOffset);
    }

    public void OnDrawGizmos()
    {
        if (!DrawGizmos || !MeshBuilding.AreAllSet(SegmentPoints, MinSegmentPointCount))
            return;

        // The floor is stored in the field before both the curve's step and the number of rays are
        // taken from it.
        GizmoSampleCount = Math.Max(GizmoSampleCount, MinSampleCount);
        CurveUtilityZiz.GizmosDrawCurve(GetPosition, GizmoPathColor, MeshBuilding.Fraction(1, GizmoSampleCount));
        for (int i = 0; i < GizmoSampleCount; i++)
        {
            var point = GetPositionForwardNormal(MeshBuilding.Fraction(i, GizmoSampleCount), out var forward, out var normal);
            Gizmos.DrawRay(point, normal * GizmoVectorLength, GizmoNormalColor);
            Gizmos.DrawRay(point, forward * GizmoVectorLength, GizmoForwardColor);
        }

        Gizmos.Color = Color.Green;
        Gizmos.DrawWireSphere(GetPosition(GizmoT), 0.1f);
    }
}
