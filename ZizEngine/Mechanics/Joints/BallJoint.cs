using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ZizEngine.Mechanics;

/// <summary>A shoulder or a hip: the axis, which runs along the limb, swings within a cone and twists about itself.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>In degrees away from the rest pose; 180 is free.</summary>
    public float SwingLimit { get; set => Change(ref field, value); } = 45;

    /// <summary>In degrees either way; 180 is free.</summary>
    public float TwistLimit { get; set => Change(ref field, value); } = 30;

    private protected override void Constrain(RigidBody partner, RigidBody own, Vector3 axis)
    {
        if (SwingLimit < 180)
            Add<ConeLimit>(partner, own).Initialize(axis, Between(0, MathF.Max(1, SwingLimit)));
        if (TwistLimit < 180)
            Add<TwistAngle>(partner, own).Initialize(axis, axis, Between(-TwistLimit, TwistLimit));
    }
}
