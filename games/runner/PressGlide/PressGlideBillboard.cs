/*
 * Each frame the object looks at a point one camera-forward step from itself, so it lies parallel
 * to the view instead of pointing at the camera.
 */
namespace ZizGames.Runner.PressGlide;

/// <summary>Turns its object to face the way the game camera looks.</summary>
public sealed class PressGlideBillboard : Component
{
    public Transform? _transform;
    public Transform? _camTransform;

    protected override void Start()
    {
        _transform = Transform;
        var manager = CameraManager.Instance;
        // Read once here; while it is null, LateUpdate leaves the rotation alone.
        _camTransform = manager != null ? manager.CameraTransform : null;
    }

    protected override void LateUpdate()
    {
        if (_transform != null && _camTransform != null)
            _transform.LookAt(_transform.Position + _camTransform.Forward);
    }
}
