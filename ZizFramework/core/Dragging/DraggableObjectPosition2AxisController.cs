namespace ZizFramework.Core;

/// <summary>A body that jumps under the finger on a plane through the place where it was enabled, within a rectangle.</summary>
public class DraggableObjectPosition2AxisController : DraggableObjectBase
{
    public enum DraggableObject2AxisType
    {
        XY,
        XZ,
        YZ,
    }

    private Vector3 _initialPosition;

    public Body Rigidbody { get; set; } = null!;

    public DraggableObject2AxisType AxisType { get; set; }

    /// <summary>Least and greatest world coordinate on the first axis that <see cref="AxisType"/> names.</summary>
    public Vector2 Axis1PositionLimits { get; set; } = new(-10, 10);

    /// <summary>The same on the second.</summary>
    public Vector2 Axis2PositionLimits { get; set; } = new(-10, 10);

    public Vector3 Position => Rigidbody.Position;

    private int FixedAxis => 2 - (int)AxisType;

    public static Vector3 RayToTargetXPos(Ray ray, float targetX) => ray.PointWhere(axis: 0, targetX);

    public static Vector3 RayToTargetYPos(Ray ray, float targetY) => ray.PointWhere(axis: 1, targetY);

    public static Vector3 RayToTargetZPos(Ray ray, float targetZ) => ray.PointWhere(axis: 2, targetZ);

    /// <summary>A ray that runs along the plane gives the body's present position.</summary>
    public Vector3 RayToAxisPlanePos(Ray ray) =>
        ray.Direction[FixedAxis] == 0 ? Position : ray.PointWhere(FixedAxis, _initialPosition[FixedAxis]);

    public Vector3 ClampPosition(Vector3 p) => Vector3.Clamp(p, LowCorner(p[FixedAxis]), HighCorner(p[FixedAxis]));

    public void SetPosition(Vector3 p) => Rigidbody.MovePosition(ClampPosition(p));

    public void OffsetPosition(Vector3 offset) => SetPosition(Position + offset);

    public override void DragStartCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    public override void DragUpdateCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    public override void DragStopCustom(Ray ray) => SetPosition(RayToAxisPlanePos(ray));

    internal Vector3 LowCorner(float depth) => OnPlane(Axis1PositionLimits.X, Axis2PositionLimits.X, depth);

    internal Vector3 HighCorner(float depth) => OnPlane(Axis1PositionLimits.Y, Axis2PositionLimits.Y, depth);

    protected override void OnAdded() => Rigidbody = Rigidbody.Or(Get<Body>())!;

    protected override void WhenEnabled() => _initialPosition = Position;

    private Vector3 OnPlane(float first, float second, float depth) => AxisType switch
    {
        DraggableObject2AxisType.XY => new Vector3(first, second, depth),
        DraggableObject2AxisType.XZ => new Vector3(first, depth, second),
        _ => new Vector3(depth, first, second),
    };
}
