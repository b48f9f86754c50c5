namespace ZizFramework.Utilities;

/// <summary>Faces the way that the target looks. With the camera, which is the default target, that makes a billboard.</summary>
public sealed class RotateToTarget : Component
{
    public Transform? SourceTransform;
    public Transform? TargetTransform;

    protected override void OnAdded() => SourceTransform = SourceTransform.Or(Transform);

    protected override void LateUpdate()
    {
        if (TargetTransform == null)
            TargetTransform = CameraManager.Instance.CameraTransform;

        if (SourceTransform != null)
            SourceTransform.Rotation = Quaternion.LookRotation(TargetTransform.Forward, Vector3.Up);
    }
}
