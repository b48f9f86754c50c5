using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace ZizEngine.Mechanics;

/// <summary>
/// Ties the body on its object to another, or to the world. The pose in which the two stand when the joint first comes to life,
/// or is given another partner, is its rest pose: limits are measured from there, however the two are moved in between.
/// </summary>
[Priority(short.MinValue + 2)]
public abstract class Joint : Component
{
    [NotCloned] private List<Constraint>? _constraints;
    [NotCloned] private Body? _own;
    [NotCloned] private Body? _partner;
    [NotCloned] private bool _isQueued;
    private Rest? _rest;

    /// <summary>None ties it to the world. While the partner is inactive, or once it is destroyed, the joint holds nothing.</summary>
    public Body? ConnectedBody { get; set => Redefine(ref field, value); }

    /// <summary>The pivot, in its own object's space.</summary>
    public Vector3 Anchor { get; set => Redefine(ref field, Finite.Accepts(value.AllFinite, "anchor", this) ? value : field); }

    /// <summary>The pivot in the partner's space (or the world's), if it is not to be where <see cref="Anchor"/> is in the rest pose.</summary>
    public Vector3? ConnectedAnchor { get; set => Redefine(ref field, Finite.Accepts(value?.AllFinite ?? true, "anchor", this) ? value : field); }

    /// <summary>In its own object's space.</summary>
    public Vector3 Axis { get; set => Change(ref field, value.AllFinite && !value.IsNearZero ? value : field); } = Vector3.UnitX;

    /// <summary>Whether the two bodies still bump into each other.</summary>
    public bool EnableCollision { get; set => Change(ref field, value); }

    /// <summary>How its body has turned from the rest pose, about its own axes.</summary>
    private protected Quaternion Turn =>
        _rest is { } rest ? (PartnerRotation * rest.Rotation).Inverted * Transform.SteppedFrameRotation : Quaternion.Identity;

    private Quaternion PartnerRotation => ConnectedBody?.Transform.SteppedFrameRotation ?? Quaternion.Identity;

    internal bool Links(Body body) => ReferenceEquals(body, _own) || ReferenceEquals(body, _partner);

    /// <summary>The body at its other end from that one, while it holds.</summary>
    internal Body? Other(Body body) => _constraints is not { Count: > 0 } ? null : ReferenceEquals(body, _own) ? _partner : _own;

    /// <summary>Lets go now, and takes hold again before the next step.</summary>
    internal void Rebuild()
    {
        RemoveConstraints();
        if (_isQueued || !IsActiveAndEnabled)
            return;

        _isQueued = true;
        PhysicsSystem.Current.UnbuiltJoints.Add(this);
    }

    internal void Build()
    {
        _isQueued = false;
        if (!IsActiveAndEnabled)
            return;

        Link(Get<Body>(), ConnectedBody);
        PhysicsSystem.Current.Synchronize();
        if (_own is not { IsSimulated: true } || ReferenceEquals(_own, _partner) || (_partner is not null && _partner.World != _own.World))
            return;

        // Between bodies that only scene code moves, such as a ragdoll's bones under animation, there is nothing to hold, and bones
        // that grow would otherwise make it anew each step; letting either end go rebuilds it.
        if (_own.IsKinematic && _partner is not { IsKinematic: false })
            return;

        // The solver takes the present pose for the rest pose, so the body is put there while its constraints are made.
        var rest = _rest!.Value;
        var (own, partner) = (_own.Solid, _partner?.Solid ?? _own.World!.Solver.NullBody);
        var (position, orientation) = (own.Data.Position, own.Data.Orientation);
        var partnerPose = _partner?.Pose ?? Pose.Identity;
        var pivot = partnerPose.ToWorld(rest.Anchor * (_partner?.Transform.FrameScale ?? Vector3.One));
        var rotation = partnerPose.Rotation * rest.Rotation;
        own.Data.Position = pivot + rotation * (_own.CenterOfMass - Anchor * Transform.FrameScale);
        own.Data.Orientation = rotation;

        Add<BallSocket>(partner, own).Initialize(pivot);
        Constrain(partner, own, rotation * Axis.Normalized);
        (own.Data.Position, own.Data.Orientation) = (position, orientation);
    }

    protected sealed override void WhenEnabled()
    {
        _rest ??= MeasureRest();
        Rebuild();
    }

    protected sealed override void WhenDisabled()
    {
        RemoveConstraints();
        Link(null, null);
    }

    /// <summary>Adds what restricts turning; the pivot is held already.</summary>
    private protected abstract void Constrain(RigidBody partner, RigidBody own, Vector3 axis);

    private protected T Add<T>(RigidBody partner, RigidBody own) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(partner, own);
        (_constraints ??= []).Add(constraint);
        return constraint;
    }

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Rebuild();
    }

    private protected static AngularLimit Between(float least, float most)
    {
        var (from, to) = (Math.Clamp(MathF.Min(least, most), -179, 179), Math.Clamp(MathF.Max(least, most), -179, 179));
        return float.IsNaN(from + to) ? AngularLimit.Full : AngularLimit.FromDegree(from, to);
    }

    private void Redefine<T>(ref T setting, T value)
    {
        setting = value;
        _rest = IsActiveAndEnabled ? MeasureRest() : null;
        Rebuild();
    }

    private Rest MeasureRest()
    {
        var pivot = Transform.TransformPoint(Anchor);
        var partner = ConnectedBody?.Transform;
        var rotation = (partner?.SteppedFrameRotation.Inverted ?? Quaternion.Identity) * Transform.SteppedFrameRotation;
        return new Rest(ConnectedAnchor ?? partner?.InverseTransformPoint(pivot) ?? pivot, rotation);
    }

    private void Link(Body? own, Body? partner)
    {
        _own?.Joints.Remove(this);
        _partner?.Joints.Remove(this);
        _own?.InvalidateRoles();
        (_own, _partner) = (own, partner);
        _own?.InvalidateRoles();
        _own?.Joints.Add(this);
        _partner?.Joints.Add(this);
    }

    private void RemoveConstraints()
    {
        if (_constraints is null)
            return;

        foreach (var constraint in _constraints)
        {
            if (constraint.IsValid)
                constraint.Body1.World.Remove(constraint);
        }

        _constraints.Clear();
        _own?.WakeUp();
    }

    /// <summary>The pivot, and the own body's rotation, in the partner's space.</summary>
    private readonly record struct Rest(Vector3 Anchor, Quaternion Rotation);
}
