namespace ZizGames.Runner.TrailWeaver;

/// <summary>How the road's segments are laid: straight along z to begin with, then each one on from the end of another.</summary>
public static class BezierRoad
{
    /// <summary>The segment's transform and start at <paramref name="start"/>, its handles and end a third, two thirds and all of <paramref name="length"/> along world z.</summary>
    public static void LayStraight(BezierSegment segment, Vector3 start, float length)
    {
        var points = segment.SegmentPoints;
        segment.Transform.Position = start;
        for (var i = 0; i < 4; i++)
            points[i].Position = start + Vector3.Forward * (length * i / 3);
    }

    /// <summary>
    /// Lays <paramref name="next"/> on from the end of <paramref name="last"/> with the same tangent there. Steered, it bends toward
    /// a heading of <paramref name="maxSteering"/> times the amount, in degrees, from its start's heading and ends
    /// <paramref name="length"/> away; unsteered, it runs straight on with the previous end tangent.
    /// </summary>
    public static void Follow(BezierSegment next, BezierSegment last, float steeringAmount, float maxSteering, float length)
    {
        var d = last.SegmentPoints[3].Position - last.SegmentPoints[2].Position;
        var start = last.SegmentPoints[3].Position;
        next.Transform.SetPose(start, Quaternion.LookRotation(d));
        var points = next.SegmentPoints;
        points[0].Position = start;
        points[1].Position = start + d;
        if (steeringAmount != 0)
        {
            var h = (maxSteering * steeringAmount + next.Transform.EulerAngles.Y) * Maths.DegToRad;
            var u = new Vector3(MathF.Sin(h), 0, MathF.Cos(h));
            points[3].Position = start + u * length;
            points[2].Position = points[1].Position + u * (length / 3);
        }
        else
        {
            points[2].Position = start + 2 * d;
            points[3].Position = start + 3 * d;
        }
    }

    public static void Rebuild(BezierSegment3DMeshGenerator mesh)
    {
        mesh.DestroyMesh();
        mesh.GenerateMesh();
    }
}
