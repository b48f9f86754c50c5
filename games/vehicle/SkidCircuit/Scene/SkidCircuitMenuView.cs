namespace ZizGames.Vehicle.SkidCircuit;

/// <summary>
/// While the menu background shows, the camera looks at it from the side; and it waits with its focus just behind the start, so
/// that the next race's first look swings it straight behind the player's car.
/// </summary>
public sealed class SkidCircuitMenuView : Component
{
    public SkidCircuitCameraMovement Camera = null!;
    public SkidCircuitCore Core = null!;

    private static readonly Vector3 Eye = new(9, 7.5f, -10);
    private static readonly Vector3 Target = new(0, 0.6f, 3);

    protected override void WhenEnabled()
    {
        var start = SkidCircuitLevels.PlayerStart;
        var eye = start + Eye;
        Camera.Transform.SetPose(eye, Quaternion.LookRotation(start + Target - eye));
        Camera.FocusPoint = Camera.PreviousFocusPoint = start - Vector3.Forward;
        Camera.OrbitAngles.Y = 0;
    }
}
