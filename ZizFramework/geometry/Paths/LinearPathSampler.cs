/*
 * Turns a list of transforms into straight segments and answers where a given distance along them
 * lies, and in which direction. CalculateLength copies the poses and measures the segments;
 * look-ups read only those copies, so call it first and again after a transform moves. Drawing
 * gizmos measures afresh too, replacing the same lists.
 */
namespace ZizFramework.Geometry;

/// <summary>A polyline through some transforms, as they stood when it was last measured.</summary>
public sealed class LinearPathSampler : Component, IDrawGizmos
{
    public List<Transform> TransformList = [];
    public bool CanDrawGizmos = true;
    public bool CanDrawGizmosAlways;
    public Color GizmoColor = Color.Yellow;
    public float GizmoRadius = 0.5f;
    public float GizmoT;
    public float GizmoVectorLength = 5;
    public float TotalLength;
    public List<float> LengthPerSegmentList = [];
    public List<Vector3> PositionsPerPointList = [];
    public List<Quaternion> RotationsPerPointList = [];

    public void CalculateLength()
    {
        PositionsPerPointList = TransformList.ConvertAll(static point => point.Position);
        RotationsPerPointList = TransformList.ConvertAll(static point => point.Rotation);
        // Pairs each point with its successor, so n points give n - 1 lengths, and a single point
        // gives none.
        LengthPerSegmentList = [.. PositionsPerPointList.Zip(PositionsPerPointList.Skip(1), Vector3.Distance)];
        TotalLength = LengthPerSegmentList.Sum();
    }

    /// <summary>Clamped to the path. A joint belongs to the segment that ends there.</summary>
    public void GetPositionForwardFromLength(float pathLength, out Vector3 position, out Vector3 forward)
    {
        if (LengthPerSegmentList.Count == 0)
        {
            (position, forward) = (PositionsPerPointList.FirstOrDefault(), Vector3.Zero);
            return;
        }

        // Decided before the loop, which reduces pathLength to the distance left within the
        // segment.
        bool isPastEnd = pathLength >= TotalLength;
        int segment = 0;
        // With lengths 3 and 4, a distance of 5 leaves 2 in the second segment, so t is 0.5;
        // exactly 3 stays in the first, at t = 1.
        while (segment < LengthPerSegmentList.Count - 1 && (isPastEnd || pathLength > LengthPerSegmentList[segment]))
            pathLength -= LengthPerSegmentList[segment++];

        float t = isPastEnd ? 1 : Maths.InverseLerp(0, LengthPerSegmentList[segment], pathLength);
        position = CurveUtilityZiz.Linear(out forward, PositionsPerPointList[segment], PositionsPerPointList[segment + 1], t);
    }

    /// <summary>
    /// Here t is a fraction of the measured length, not of the point count.
    /// </summary>
    public void GetPositionForwardFromT(float t, out Vector3 position, out Vector3 forward) =>
        GetPositionForwardFromLength(t * TotalLength, out position, out forward);

    public void OnDrawGizmos()
    {
        if (!CanDrawGizmos || !MeshBuilding.AreAllSet(TransformList, 2))
            return;

        CalculateLength();
        Gizmos.Color = GizmoColor;
        for (int i = 1; i < PositionsPerPointList.Count; i++)
            Gizmos.DrawLine(PositionsPerPointList[i - 1], PositionsPerPointList[i]);

        GetPositionForwardFromT(GizmoT, out var marker, out _);
        Gizmos.DrawWireSphere(marker, GizmoRadius);
    }
}
