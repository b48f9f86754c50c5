namespace ZizFramework.Geometry;

/// <summary>Lays a line between two transforms and bends it by a curve.</summary>
public sealed class SetLineRendererByCurve : Component
{
    public Curve Curve = Curve.EaseInOut(0, 0, 1, 1);
    public LineRenderer LineRenderer = null!;
    public new Transform? Start;
    public Transform? End;
    public int PointCount = 50;

    /// <summary>How far short of each transform the line stops.</summary>
    public float OffsetToCenter = 0.1f;

    public Vector3 CurveOffset = new(0, 0.5f, 0);

    /// <summary>The bend where the curve's value is 1.</summary>
    public Vector3 CurveVector = new(0, 0.25f, 0);

    public void Generate()
    {
        if (Start == null || End == null)
            return;

        var inset = (End.Position - Start.Position).Normalized * OffsetToCenter;
        LineRenderer.PositionCount = PointCount;
        for (int i = 0; i < PointCount; i++)
        {
            float t = MeshBuilding.Fraction(i, PointCount);
            LineRenderer.SetPosition(i, Maths.Lerp(Start.Position + inset, End.Position - inset, t) + CurveOffset + CurveVector * Curve.Evaluate(t));
        }
    }

    protected override void OnAdded() => LineRenderer = this.OrOwn(LineRenderer);
}
