namespace ZizFramework.Utilities;

/// <summary>Keeps a world object behind a UI element, on an upright plane through a root that faces the camera.</summary>
public sealed class ScreenPointToWorldPlanePositionController : Component
{
    public Transform? RootTransform;
    public Transform TargetTransform = null!;
    public UIRect? SourceRectTransform;

    protected override void Update()
    {
        if (RootTransform == null || SourceRectTransform == null)
            return;

        var cameras = CameraManager.Instance;
        var ray = cameras.Camera.ScreenPointToRay(SourceRectTransform.Transform.Position);
        var normal = Vector3.Cross(Vector3.Up, cameras.CameraTransform.Right);
        var approach = Vector3.Dot(ray.Direction, normal);
        var distance = MathF.Abs(approach) < 1e-6f ? 0 : Vector3.Dot(RootTransform.Position - ray.Origin, normal) / approach;
        TargetTransform.Position = ray.Origin + ray.Direction * distance;
    }
}
