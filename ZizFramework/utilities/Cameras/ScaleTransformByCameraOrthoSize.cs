namespace ZizFramework.Utilities;

/// <summary>Scales an object once, so that it takes the same share of the screen whatever the orthographic size.</summary>
public sealed class ScaleTransformByCameraOrthoSize : Component
{
    public Transform TransformToScale = null!;
    public float ReferenceOrthoSizeForDefaultScale = 20;

    protected override void Start() =>
        TransformToScale.LocalScale *= CameraManager.Instance.Camera.OrthographicSize / ReferenceOrthoSizeForDefaultScale;
}
