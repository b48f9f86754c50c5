namespace ZizGames.Runner.TrailWeaver;

/// <summary>While the menu shows, the camera looks at the runner on her first boards from behind and above.</summary>
public sealed class TrailWeaverMenuView : Component
{
    public SkidCircuitCameraMovement Camera = null!;

    private static readonly Vector3 Eye = new(2.5f, 5.5f, -8);
    private static readonly Vector3 Target = new(0, 1.2f, 3);

    protected override void WhenEnabled()
    {
        Camera.Transform.SetPose(Eye, Quaternion.LookRotation(Target - Eye));
        Camera.FocusPoint = Camera.PreviousFocusPoint = Vector3.Zero;
        Camera.OrbitAngles.Y = 0;
    }
}
