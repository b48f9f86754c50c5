namespace ZizFramework.Presentation;

/// <summary>Turns about its own vertical axis, or the world's, after the other updates.</summary>
public sealed class ObjectRotatorY : Component
{
    /// <summary>Degrees per second.</summary>
    public float YRotationSpeed;

    public bool IsRotationLocal = true;

    private Transform _transform = null!;

    protected override void WhenCreated() => _transform = Transform;

    protected override void LateUpdate()
    {
        var step = Quaternion.Euler(0, YRotationSpeed * Time.Delta, 0);
        if (IsRotationLocal)
            _transform.LocalRotation *= step;
        else
            _transform.Rotation = step * _transform.Rotation;
    }
}
