using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

/// <summary>
/// A wheel that is a ray: it holds up, drives, brakes and steers the body above it, and nothing bumps into it.
/// Its object stands where the hub is when the car is at rest, facing forwards.
/// </summary>
public sealed class WheelCollider : Component
{
    /// <summary>How far up towards the centre of mass the tyre's forces act, which keeps a car from tipping over in bends.</summary>
    private const float Steadiness = 0.8f;

    public float Radius = 0.5f;

    /// <summary>How far the hub can drop below its place at rest.</summary>
    public float SuspensionDistance = 0.3f;

    /// <summary>How often a second the car would bob on its springs, whatever it weighs.</summary>
    public float SpringFrequency = 2;

    /// <summary>1 settles without overshoot.</summary>
    public float Damping = 0.6f;

    /// <summary>The most that the tyre can push along the ground, as a multiple of its load.</summary>
    public float Grip = 1.6f;

    public float MotorTorque;
    public float BrakeTorque;

    /// <summary>In degrees; positive turns right.</summary>
    public float SteerAngle;

    [NotCloned] private PhysicsWorld? _world;
    [NotCloned] private Body? _body;
    private float _drop;
    private float _spin;
    private float _rollingSpeed;

    public bool IsGrounded { get; private set; }

    public float RevolutionsPerMinute => _rollingSpeed / WorldRadius * 60 / MathF.Tau;

    private float WorldRadius => MathF.Max(0.01f, MathF.Abs(Radius * Transform.WorldScale.Y));

    /// <summary>Where to show the wheel: sprung, steered and rolled.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        position = Transform.Position - Transform.Up * _drop;
        rotation = Transform.Rotation * Quaternion.Euler(_spin, SteerAngle, 0);
    }

    internal void Roll(float seconds)
    {
        _body = GetInParents<Body>();
        if (_body is not { IsSimulated: true, IsKinematic: false } || _body.World != _world || !HasFiniteSettings())
            return;

        if (MotorTorque != 0 && BrakeTorque < MathF.Abs(MotorTorque))
            _body.WakeUp();
        if (!_body.IsAwake)
            return;

        var hub = _world!.PoseOf(Transform);
        var (up, radius) = (hub.Turn(Vector3.Up), WorldRadius);
        var filter = new QueryFilter(LayersMet(), TriggerMode.Ignore, except: _body);
        var hits = _world.Probe.Raycast(hub.Position + up * radius, -up, 2 * radius + SuspensionDistance, filter);
        IsGrounded = hits.Count > 0;
        _drop = IsGrounded ? hits[0].Distance - 2 * radius : SuspensionDistance;
        if (IsGrounded)
            Press(hits[0], hub, seconds);
        _spin = (_spin + float.RadiansToDegrees(_rollingSpeed / radius * seconds)) % 360;
    }

    protected override void WhenEnabled()
    {
        _world = PhysicsSystem.Current.WorldOf(this, isFlat: false);
        _world.Wheels.Add(this);
    }

    protected override void WhenDisabled() => _world!.Wheels.Remove(this);

    private static Vector3 VelocityAt(in RigidBodyData body, Vector3 arm) => (Vector3)body.Velocity + Vector3.Cross(body.AngularVelocity, arm);

    private static Vector3 SpinFrom(in RigidBodyData body, Vector3 arm, Vector3 impulse) =>
        JVector.Transform((JVector)Vector3.Cross(arm, impulse), body.InverseInertiaWorld);

    private static void Push(ref RigidBodyData body, Vector3 arm, Vector3 impulse)
    {
        body.Velocity = (Vector3)body.Velocity + impulse * (Vector3)body.InverseMassVector;
        body.AngularVelocity = (Vector3)body.AngularVelocity + SpinFrom(body, arm, impulse);
    }

    private bool HasFiniteSettings() => Finite.Accepts(
        float.IsFinite(MotorTorque + SteerAngle + Radius + SuspensionDistance + SpringFrequency + Damping + Grip) && !float.IsNaN(BrakeTorque),
        "wheel setting", this);

    private LayerMask LayersMet()
    {
        var mask = LayerMask.Nothing;
        var system = PhysicsSystem.Current;
        for (var layer = 0; layer < Layers.Count; layer++)
        {
            if (system.LayersMeet(SceneObject.Layer, layer))
                mask |= LayerMask.Of(layer);
        }

        return mask;
    }

    private int CountWheels()
    {
        var count = 0;
        foreach (var wheel in _world!.Wheels)
            count += ReferenceEquals(wheel._body ?? wheel.GetInParents<Body>(), _body) ? 1 : 0;
        return count;
    }

    /// <summary>Each wheel judges by the motion with which the step began and does its share, so that their order does not matter.</summary>
    private void Press(in RayHit ground, in Pose hub, float seconds)
    {
        ref var body = ref _body!.Solid.Data;
        var share = 1f / CountWheels();
        var arm = ground.Point - (Vector3)body.Position;
        var velocity = _body.Velocity + Vector3.Cross(_body.AngularVelocity, arm) - (ground.Body?.Velocity ?? Vector3.Zero);

        var rate = MathF.Tau * SpringFrequency;
        var lift = Physics.Gravity.Length() - rate * rate * _drop - 2 * Damping * rate * Vector3.Dot(velocity, ground.Normal);
        var load = MathF.Max(0, lift) * _body.Mass * share * seconds;
        Push(ref body, arm, ground.Normal * load);

        var forward = hub.Turn(Quaternion.Euler(0, SteerAngle, 0) * Vector3.Forward).ProjectedOnPlane(ground.Normal).Normalized;
        var side = Vector3.Cross(ground.Normal, forward);
        var tyreArm = arm - arm.ProjectedOn(hub.Turn(Vector3.Up)) * Steadiness;
        var slip = velocity + (Physics.Gravity * seconds).ProjectedOnPlane(ground.Normal);
        var brake = MathF.Max(0, BrakeTorque) / WorldRadius * seconds;
        var drive = MotorTorque / WorldRadius * seconds;
        drive += Math.Clamp(-Vector3.Dot(slip, forward) * MassAlong(body, tyreArm, forward) * share - drive, -brake, brake);
        var hold = -Vector3.Dot(slip, side) * MassAlong(body, tyreArm, side) * share;

        var most = MathF.Max(0, Grip * load);
        Push(ref body, tyreArm, forward * Math.Clamp(drive, -most, most) + side * Math.Clamp(hold, -most, most));
        _rollingSpeed = brake > most ? 0 : Vector3.Dot(velocity, forward);
    }

    private float MassAlong(in RigidBodyData body, Vector3 arm, Vector3 direction) =>
        1 / (1 / _body!.Mass + Vector3.Dot(Vector3.Cross(SpinFrom(body, arm, direction), arm), direction));
}
