namespace ZizFramework.Interface;

/// <summary>Gives a canvas in the world the main camera, which a template cannot refer to.</summary>
public sealed class WorldSpaceAssignCamera : Component
{
    public Canvas Canvas = null!;

    protected override void OnAdded() => FillFromSelf(ref Canvas);

    protected override void WhenEnabled()
    {
        if (Canvas.Camera == null)
            Canvas.Camera = CameraManager.Instance.Camera;
    }
}
