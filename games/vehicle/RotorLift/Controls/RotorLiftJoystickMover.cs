namespace ZizGames.Vehicle.RotorLift.Controls;

/// <summary>Tilts the in-world stick's model with the stick, on its mount, and lets it spring back upright.</summary>
public sealed class RotorLiftJoystickMover : Component
{
    /// <summary>Degrees at full stick.</summary>
    public float MaxAngle;

    /// <summary>Share per second of each pull.</summary>
    public float RotationLerpSpeed;

    /// <summary>While set the stick does not spring back; a release clears it.</summary>
    public bool JoystickActive;

    private Transform _transform = null!;

    public void ControllerMoved(Vector3 direction)
    {
        var tilt = Quaternion.Euler(MaxAngle * direction.Y, 0, -MaxAngle * direction.X);
        _transform.LocalRotation = Maths.Slerp(_transform.LocalRotation, tilt, RotationLerpSpeed * Time.Delta);
    }

    public void ControllerReleased() => JoystickActive = false;

    protected override void WhenCreated() => _transform = Transform;

    protected override void LateUpdate()
    {
        if (JoystickActive || _transform.LocalRotation.Approximately(Quaternion.Identity))
            return;

        _transform.LocalRotation = Maths.Slerp(_transform.LocalRotation, Quaternion.Identity, RotationLerpSpeed * Time.Delta);
    }
}
