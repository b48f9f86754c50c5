using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ZizEngine.Mechanics;

/// <summary>Holds two bodies as they stand to each other.</summary>
public sealed class FixedJoint : Joint
{
    private protected override void Constrain(RigidBody partner, RigidBody own, Vector3 axis) => Add<FixedAngle>(partner, own).Initialize();
}
