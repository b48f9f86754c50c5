using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ZizEngine.Mechanics;

/// <summary>Lets a body turn about one axis only.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The least and greatest <see cref="Angle"/>; none for a wheel.</summary>
    public (float Min, float Max)? Limits { get; set => Change(ref field, value); }

    /// <summary>The speed that the motor strives for, in degrees per second.</summary>
    public float MotorSpeed { get; set => Change(ref field, Finite.Accepts(float.IsFinite(value), "speed", this) ? value : field); }

    /// <summary>The most that the motor exerts; at 0 there is none.</summary>
    public float MotorTorque { get; set => Change(ref field, value); }

    /// <summary>Degrees about the axis from the rest pose, from -180 to 180.</summary>
    public float Angle
    {
        get
        {
            var turn = Turn;
            var along = Vector3.Dot(new Vector3(turn.X, turn.Y, turn.Z), Axis.Normalized);
            return float.RadiansToDegrees(2 * MathF.Atan2(along * MathF.CopySign(1, turn.W), MathF.Abs(turn.W)));
        }
    }

    private protected override void Constrain(RigidBody partner, RigidBody own, Vector3 axis)
    {
        Add<HingeAngle>(partner, own).Initialize(axis, Limits is var (least, most) ? Between(least, most) : AngularLimit.Full);
        if (!(MotorTorque > 0))
            return;

        var motor = Add<AngularMotor>(partner, own);
        motor.Initialize(axis);
        (motor.TargetVelocity, motor.MaximumTorque) = (float.DegreesToRadians(MotorSpeed), MathF.Min(MotorTorque, 1e12f));
    }
}
