namespace ZizFramework.Utilities;

/// <summary>Pans a camera inside a box so that the point that was grabbed stays under the finger.</summary>
public sealed class CameraDragPanController : Component
{
    /// <summary>The plane, through the origin, on which the finger grabs.</summary>
    public enum PanModeType
    {
        XY,
        XZ,
        YZ,
    }

    public Transform CameraTransform { get; set; } = null!;

    public float DragFactor { get; set; } = 1;

    public PanModeType PanMode { get; set; } = PanModeType.XZ;

    public Vector3 CameraLimitsMin { get; set; } = new(-5);

    public Vector3 CameraLimitsMax { get; set; } = new(5);

    /// <summary>Takes screen positions.</summary>
    public void Drag(Vector3 lastPos, Vector3 currentPos)
    {
        var move = DragFactor * (OnPlane(lastPos) - OnPlane(currentPos));
        CameraTransform.Position = Vector3.Clamp(CameraTransform.Position + move, CameraLimitsMin, CameraLimitsMax);
    }

    private Vector3 OnPlane(Vector3 screenPosition) =>
        CameraManager.Instance.Camera.ScreenPointToRay(screenPosition).PointWhere(axis: 2 - (int)PanMode, 0);
}
