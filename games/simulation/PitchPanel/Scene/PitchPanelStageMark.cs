namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// Marks the product's platform as what the player watches only while the camera rests on the stage: while it tilts down to the
/// testing table, the stage passes out of sight behind the top of the screen and is not what the test is about.
/// </summary>
public sealed class PitchPanelStageMark : Component
{
    public PitchPanelCameraController Camera = null!;

    public Marked Mark = null!;

    protected override void LateUpdate()
    {
        var rests = !Camera.IsInAction && Camera._cameraTransform != null && Camera._cameraTransform.LocalEulerAngles.X < 10;
        if (Mark.SceneObject.IsActive != rests)
            Mark.SceneObject.SetActive(rests);
    }
}
