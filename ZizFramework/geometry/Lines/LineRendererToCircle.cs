namespace ZizFramework.Geometry;

/// <summary>Lays a line around a circle or an arc in the XY plane, both ends included.</summary>
public sealed class LineRendererToCircle : Component, IDrawGizmos
{
    public LineRenderer LR = null!;

    /// <summary>Degrees that the points span.</summary>
    public float AngleRange = 360;

    /// <summary>Degrees of the first point, from +x towards +y.</summary>
    public float AngleOffset;

    /// <summary>Points; with a full turn the last one repeats the first.</summary>
    public int Count = 90;

    public float Radius = 1;

    public void Apply() => LR.Positions = MeshUtilityZiz.GetPointsInCircleXY(Radius, Count, AngleRange, AngleOffset);

    public void OnDrawGizmos() => GizmoUtilityZiz.DrawCircleXY(Transform.Position, Radius, Count);

    protected override void OnAdded() => LR = this.OrOwn(LR);
}
