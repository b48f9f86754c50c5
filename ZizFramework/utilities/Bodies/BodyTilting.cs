/*
 * Each physics step eases two stored angles towards the steering and the latest change of speed,
 * then writes them to two separate axes. Both carry over from step to step, which is what smooths
 * the lean.
 */
namespace ZizFramework.Utilities;

/// <summary>Leans a vehicle's bodywork sideways as it steers, and fore and aft as it changes speed.</summary>
public sealed class BodyTilting : Component
{
    /// <summary>The steering, written by the game.</summary>
    public Vector2 ExternalInputDirection;

    public Body MyRigidbody = null!;
    public Transform SideAxis = null!;
    public Transform ForwardAxis = null!;
    public float SideAngleSmooth = 3;
    public float SideAngleStrength = 4;
    public float ForwardAngleSmooth = 1;
    public float ForwardAngleStrength = 100;

    private float _sideAngle;
    private float _forwardAngle;
    private float _lastFrameVelocityMagnitude;

    public void BodyTilt()
    {
        var speed = MyRigidbody.Velocity.Length();
        _sideAngle = Maths.Lerp(_sideAngle, ExternalInputDirection.X, Time.Delta * SideAngleSmooth);
        // The lean grows with speed, so steering at a standstill tilts nothing: speed 10, eased
        // steering 0.5 and strength 4 give 20 degrees.
        SideAxis.EulerAngles = SideAxis.EulerAngles.WithZ(speed * _sideAngle * SideAngleStrength);

        // Braking from 20 to 18 aims at +2 and speeding up at a negative value; steady speed aims
        // at 0.
        _forwardAngle = Maths.Lerp(_forwardAngle, _lastFrameVelocityMagnitude - speed, Time.Delta * ForwardAngleSmooth);
        ForwardAxis.EulerAngles = ForwardAxis.EulerAngles.WithX(_forwardAngle * ForwardAngleStrength);
        _lastFrameVelocityMagnitude = speed;
    }

    protected override void FixedUpdate() => BodyTilt();
}
