/*
 * Turns forces, torques and explosions into changes of linear and angular motion, summed in _push.
 * Public methods screen their input through Accepts, which also wakes the body, then divide by
 * mass unless the mode ignores it. Lasts decides whether a change is summed as acceleration or as
 * velocity. Off-centre pushes also go through SpinFrom, which applies the inertia.
 */
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

// Pushes add up until the next step. It drops them if it finds the body kinematic, so a body may be pushed and then freed.
public partial class Body
{
    /// <summary>
    /// Held in world space with mass and inertia already applied, so a later change of Mass does
    /// not rescale earlier pushes.
    /// </summary>
    [NotCloned]
    private Pushes _push;

    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!Accepts(force))
            return;

        // At mass 2, a force of 10 adds 5 to the acceleration in Force mode, but 10 to the
        // velocity in VelocityChange mode.
        var change = IgnoresMass(mode) ? force : force / Mass;
        if (Lasts(mode))
            _push.Acceleration += change;
        else
            _push.Velocity += change;
    }

    public void AddRelativeForce(Vector3 force, ForceMode mode = ForceMode.Force) => AddForce(Rotation * force, mode);

    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        // A mode that ignores mass skips the inertia too: the torque is then the change of spin
        // itself.
        if (Accepts(torque))
            AddSpin(IgnoresMass(mode) ? torque : SpinFrom(torque / Mass), mode);
    }

    public void AddRelativeTorque(Vector3 torque, ForceMode mode = ForceMode.Force) => AddTorque(Rotation * torque, mode);

    public void AddForceAtPosition(Vector3 force, Vector3 position, ForceMode mode = ForceMode.Force)
    {
        // Checked here as well as in AddForce, because the spin below is added without a check of
        // its own.
        if (!Finite.Accepts(position.AllFinite, "point", this) || !Accepts(force))
            return;

        AddForce(force, mode);
        // Ignoring mass leaves out only the division; the lever arm and the inertia still shape
        // the spin.
        AddSpin(SpinFrom(Vector3.Cross(position - WorldCenterOfMass, IgnoresMass(mode) ? force : force / Mass)), mode);
    }

    /// <summary>Pushes its nearest point away from a centre, fading linearly to nothing at the radius; a radius of 0 does not fade.</summary>
    /// <param name="upwardsModifier">Aims the push as if it came from this far below the centre.</param>
    public void AddExplosionForce(float force, Vector3 center, float radius, float upwardsModifier = 0, ForceMode mode = ForceMode.Force)
    {
        if (Engine.Refuses("push a body", this) || !Finite.Accepts(center.AllFinite && float.IsFinite(force + upwardsModifier) && !float.IsNaN(radius), "force", this))
            return;

        // Fading uses the true centre, not the lowered source: 4 away with radius 10 leaves 0.6 of
        // the force.
        var strength = radius > 0 ? 1 - Vector3.Distance(ClosestPointOnBounds(center), center) / radius : 1;
        if (strength <= 0)
            return;

        var source = center - Vector3.Up * upwardsModifier;
        var point = ClosestPointOnBounds(source);
        // A source inside the box is its own nearest point and gives no direction, so the push
        // goes through the centre of mass, without spin, or straight up if that coincides too.
        if (point.Approximately(source))
            point = WorldCenterOfMass;
        var direction = point.Approximately(source) ? Vector3.Up : (point - source).Normalized;
        AddForceAtPosition(direction * (force * strength), point, mode);
    }

    /// <summary>The nearest point in the box around its solid colliders.</summary>
    public Vector3 ClosestPointOnBounds(Vector3 point)
    {
        _system?.Synchronize();
        Aabb? bounds = null;
        foreach (var proxy in Proxies)
        {
            if (!proxy.IsTrigger)
                bounds = bounds?.Merged(proxy.Bounds) ?? proxy.Bounds;
        }

        // A point inside the box comes back unchanged; without solid colliders the centre of mass
        // stands in.
        return bounds is { } box ? Vector3.Clamp(point, box.Min, box.Max) : WorldCenterOfMass;
    }

    private static bool IgnoresMass(ForceMode mode) => mode is ForceMode.Acceleration or ForceMode.VelocityChange;

    private static bool Lasts(ForceMode mode) => mode is ForceMode.Force or ForceMode.Acceleration;

    private bool Accepts(Vector3 push)
    {
        // The squared length also rejects finite vectors so large that squaring overflows. A zero
        // push stops here, before it can wake the body.
        if (Engine.Refuses("push a body", this) || !Finite.Accepts(float.IsFinite(push.LengthSquared()), "force", this) || push == Vector3.Zero)
            return false;

        WakeUp();
        return true;
    }

    private void AddSpin(Vector3 change, ForceMode mode)
    {
        if (Lasts(mode))
            _push.AngularAcceleration += change;
        else
            _push.AngularVelocity += change;
    }

    private Vector3 SpinFrom(Vector3 torquePerMass)
    {
        var rotation = Rotation;
        // The inverse inertia applies in the body's own axes, so the torque is turned into them
        // and the result back to world space. Inverted is a conjugate, which needs a rotation of
        // unit length.
        return rotation * (Vector3)JVector.Transform((JVector)(rotation.Inverted * torquePerMass), Distribution.InverseInertia);
    }

    private struct Pushes
    {
        public Vector3 Acceleration;
        public Vector3 Velocity;
        public Vector3 AngularAcceleration;
        public Vector3 AngularVelocity;
    }
}
