namespace ZizGames.Runner.GloveLane;

/// <summary>Draws an arm as a straight line of points from the shoulder to the fist, after everything has moved.</summary>
public sealed class GloveLanePlayerArmVisualController : Component, IDrawGizmos
{
    public GloveLanePlayerArmController _arm = null!;
    public int _pointCount;
    public LineRenderer _lineRenderer = null!;
    public Transform _controlPoint = null!;

    /// <summary>The point of the curve from <paramref name="p0"/> to <paramref name="p2"/> drawn towards <paramref name="p1"/>.</summary>
    public static Vector3 EvaluateQuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        p1 + (1 - t) * (1 - t) * (p0 - p1) + t * t * (p2 - p1);

    public void RefreshLineRendererPositions()
    {
        if (_lineRenderer.PositionCount != _pointCount)
            _lineRenderer.PositionCount = _pointCount;

        var shoulder = _arm.ShoulderTransform.Position;
        var fist = _arm.HandTransform.Position;
        for (var k = 0; k < _pointCount; k++)
        {
            var world = Maths.Lerp(shoulder, fist, _pointCount > 1 ? k / (_pointCount - 1f) : 0);
            _lineRenderer.SetPosition(k, Transform.InverseTransformPoint(world));
        }
    }

    public void OnDrawGizmos()
    {
        Gizmos.Color = Color.Red;
        Gizmos.DrawWireSphere(_arm.ShoulderTransform.Position, 0.1f);
        Gizmos.DrawWireSphere(_controlPoint.Position, 0.1f);
        Gizmos.DrawWireSphere(_arm.HandTransform.Position, 0.1f);
    }

    protected override void LateUpdate() => RefreshLineRendererPositions();
}
