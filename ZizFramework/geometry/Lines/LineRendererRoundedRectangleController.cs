/*
 * Builds the outline of a rounded rectangle as one run of line points. Apply writes the middle of
 * the top and the end of the top edge, then four corner arcs through AddCorner, then the top again
 * to close the loop. Straight sides need no points of their own, for the line joins one arc's end
 * to the next one's start.
 */
namespace ZizFramework.Geometry;

/// <summary>Lays a line around a rounded rectangle in the XY plane, clockwise from the middle of its top.</summary>
public sealed class LineRendererRoundedRectangleController : Component
{
    public LineRenderer LR = null!;
    public Vector2 Size = new(3, 2);
    public float EdgeRadius = 0.25f;

    /// <summary>Points in each corner.</summary>
    public int EdgePoints = 15;

    public static void AddCorner(LineRenderer line, int startIndex, Vector3 centre, float radius, int edgePoints, float startAngle, float endAngle)
    {
        foreach (var point in MeshUtilityZiz.GetPointsInCircleXY(radius, edgePoints, endAngle - startAngle, startAngle))
            line.SetPosition(startIndex++, centre + point);
    }

    public void Apply()
    {
        var top = new Vector3(0, Size.Y / 2, 0);
        // The arcs' centres lie one radius inside each side: size 3 by 2 with radius 0.25 gives x
        // = 1.25 and y = 0.75.
        var (x, y) = (Size.X / 2 - EdgeRadius, Size.Y / 2 - EdgeRadius);
        ReadOnlySpan<Vector3> centres = [new(x, y, 0), new(x, -y, 0), new(-x, -y, 0), new(-x, y, 0)];

        LR.Positions = [top, top with { X = x }];
        // Room for all arcs is made before AddCorner writes by index.
        LR.PositionCount += 4 * EdgePoints;
        for (int corner = 0; corner < centres.Length; corner++)
            AddCorner(LR, 2 + corner * EdgePoints, centres[corner], EdgeRadius, EdgePoints, 90 - 90 * corner, -90 * corner);

        LR.AddPosition(top);
    }

    protected override void OnAdded() => LR = this.OrOwn(LR);
}
