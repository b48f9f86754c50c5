/*
 * Multiplies a small turn onto the right of the current rotation each frame, which makes it a turn
 * about the object's own axes. IsLocal decides which rotation is read and written, not the axes of
 * the turn.
 */
namespace ZizFramework.Presentation;

/// <summary>Turns at a constant rate about its own axes.</summary>
public sealed class ObjectRotator3D : Component
{
    public bool IsLocal = true;

    /// <summary>Euler degrees per second.</summary>
    public Vector3 RotationSpeed;

    public bool UsePositionBasedTimeOffset;
    public Vector3 PositionBasedTimeOffset = Vector3.UnitZ;
    public float TimeOffset;

    private Transform _transform = null!;

    protected override void WhenEnabled()
    {
        if (_transform == null)
            _transform = Transform;

        if (!UsePositionBasedTimeOffset)
            return;

        // The distance acts as seconds of head start: factors (0, 0, 1) at Z 2 give 2, so a speed
        // of 90 about Y turns it by 180 degrees at once.
        TimeOffset = MotionTime.PositionOffset(PositionBasedTimeOffset, _transform.Position);
        Turn(RotationSpeed * TimeOffset);
    }

    protected override void Update() => Turn(RotationSpeed * Time.Delta);

    private void Turn(Vector3 euler) => _transform.SetRotationIn(IsLocal, _transform.RotationIn(IsLocal) * Quaternion.Euler(euler));
}
