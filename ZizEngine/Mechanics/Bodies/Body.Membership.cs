/*
 * Ties a body to a physics world for as long as it is simulated, which is while _solid is set.
 * Join creates the solver body, places it from the transform and asks colliders and joints to
 * refresh; Leave undoes this. In between, changes to transform, colliders or mass only set a stale
 * flag and queue the body in PhysicsSystem, and FollowTransform and RefreshMass do the work later.
 * _pose is the body's origin while the solver holds its centre of mass, so the two must move
 * together.
 */
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace ZizEngine.Mechanics;

// How a body enters and leaves its world, and keeps up with its transform and colliders between steps.
public partial class Body : ITransformWatcher
{
    [NotCloned] private PhysicsSystem? _system;
    [NotCloned] private PhysicsWorld? _world;
    [NotCloned] private RigidBody? _solid;
    [NotCloned] private List<Proxy>? _proxies;
    [NotCloned] private List<Joint>? _joints;
    [NotCloned] private MassDistribution _distribution = MassDistribution.Default;
    [NotCloned] private Pose _pose;
    [NotCloned] private Audience _audience;
    [NotCloned] private bool _isPoseStale;
    [NotCloned] private bool _isMassStale;

    internal bool IsSimulated => _solid is not null;

    internal PhysicsWorld? World => _world;

    /// <summary>Its counterpart in the solver, placed at the centre of mass.</summary>
    internal RigidBody Solid => _solid!;

    internal Pose Pose => _pose;

    /// <summary>The joints at either end of which it is.</summary>
    internal List<Joint> Joints => _joints ??= [];

    internal NoticeKinds Wanted => _audience.Of(SceneObject);

    internal virtual bool IsFlat => false;

    private List<Proxy> Proxies => _proxies ??= [];

    private MassDistribution Distribution
    {
        get
        {
            _system?.Synchronize();
            return IsSimulated ? _distribution : MassDistribution.Default with { Center = _givenCenterOfMass ?? Vector3.Zero };
        }
    }

    void ITransformWatcher.TransformChanged(Transform source, TransformChange change)
    {
        // While poses are being written, a dynamic body's solved pose wins: a parent's write must
        // not drag it, so its own is queued again. A kinematic body with no write queued follows
        // the parent.
        if (_system!.IsWritingPoses && (!IsKinematic || _isWriteQueued))
        {
            QueuePoseWrite();
            return;
        }

        // A direct write cancels the pending move, but only for the part written: setting the
        // position keeps a target rotation. An ancestor's move cancels neither.
        if (ReferenceEquals(source, Transform) && (change & TransformChange.Parent) == 0)
        {
            _targetPosition = (change & TransformChange.Position) != 0 ? null : _targetPosition;
            _targetRotation = (change & TransformChange.Rotation) != 0 ? null : _targetRotation;
        }

        if (!_isPoseStale)
            _system.StaleBodies.Add(this);
        _isPoseStale = true;
    }

    internal void FollowTransform()
    {
        _isPoseStale = false;
        if (!IsSimulated)
            return;

        var pose = World!.PoseOf(Transform);
        // Teleport wakes the body, so a negligible difference is left alone.
        if (!pose.IsNear(_pose, 1e-6f))
            Teleport(pose);
    }

    internal void Take(Proxy proxy)
    {
        Proxies.Add(proxy);
        InvalidateMass();
    }

    internal void Release(Proxy proxy)
    {
        Proxies.Remove(proxy);
        InvalidateMass();
    }

    internal void InvalidateMass()
    {
        // The flag keeps the body from being queued twice.
        if (IsSimulated && !_isMassStale)
            _system!.StaleMasses.Add(this);
        _isMassStale = IsSimulated;
    }

    internal void InvalidateRoles()
    {
        foreach (var proxy in Proxies)
            proxy.Invalidate(Staleness.Role);
    }

    internal void RefreshMass()
    {
        _isMassStale = false;
        if (!IsSimulated)
            return;

        var center = _distribution.Center;
        _distribution = MassDistribution.Of(Proxies, _givenCenterOfMass);
        // Both arguments are inverses: a mass of 4 passes 0.25 and scales the inverse inertia for
        // mass 1 by 0.25.
        Solid.SetMassInertia(JSymmetricMatrix.Multiply(_distribution.InverseInertia, 1 / Mass), 1 / Mass, setAsInverse: true);
        WakeUp();
        if (center == _distribution.Center)
            return;

        // The origin stays put, so a shifted centre means a new solver position.
        Solid.Position = _pose.ToWorld(_distribution.Center);
        RebuildJoints();
    }

    internal bool IsJoinedTo(Body? other)
    {
        if (_joints is null || other is null)
            return false;

        foreach (var joint in _joints)
        {
            if (!joint.EnableCollision && joint.Links(other))
                return true;
        }

        return false;
    }

    /// <summary>
    /// Pending moves are lost, but _velocity and _angularVelocity survive, unlike when the body is
    /// disabled.
    /// </summary>
    internal void Rejoin()
    {
        if (!IsSimulated)
            return;

        Leave();
        Join();
    }

    private void Join()
    {
        _system = PhysicsSystem.Current;
        _world = _system.WorldOf(this, IsFlat);
        _solid = _world.Solver.CreateRigidBody();
        (_solid.Tag, _solid.AffectedByGravity, _solid.Damping) = (this, false, (0, 0));
        // Must precede Teleport, which reads the centre. The real distribution comes with
        // RefreshMass, queued below even if no collider is ever taken.
        _distribution = MassDistribution.Default;
        Teleport(_world.PoseOf(Transform));
        ChangeRole();
        InvalidateMass();
        Transform.Watch(this);
        ClaimColliders(Transform);
    }

    private void Leave()
    {
        Transform.Unwatch(this);
        RebuildJoints();
        // Disown must not call Release, which would change the list during this loop.
        foreach (var proxy in Proxies)
            proxy.Disown();
        Proxies.Clear();

        if (IsAwake)
            World!.ForgetAwake(this);
        if (Solid.IsValid)
            World!.Solver.Remove(Solid);
        (_solid, _world, IsAwake, _targetPosition, _targetRotation, _carriedVelocity) = (null, null, false, null, null, default);
    }

    private static void ClaimColliders(Transform transform)
    {
        foreach (var component in transform.SceneObject.Components)
        {
            (component as Collider)?.Invalidate(Staleness.Role);
            (component as Joint)?.Rebuild();
        }

        foreach (var child in transform.ChildSpan)
            ClaimColliders(child);
    }

    /// <summary>
    /// Clears only the solver's velocities; Accelerate hands _velocity back to it at the next step.
    /// </summary>
    private void ChangeRole()
    {
        if (!IsSimulated)
            return;

        (Solid.Data.Velocity, Solid.Data.AngularVelocity, _carriedVelocity) = (default, default, default);
        ApplySettings();
        InvalidateRoles();
        RebuildJoints();
    }

    private void ApplySettings()
    {
        if (!IsSimulated)
            return;

        Solid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        // The cast needs BodyLocks and MotionAxes to use the same bit for each axis. Kinematic
        // bodies ignore locks.
        Solid.AllowedMotion = IsKinematic ? MotionAxes.All : (IsFlat ? MotionAxes.PlaneXY : MotionAxes.All) & ~(MotionAxes)Locks;
        WakeUp();
    }

    private void RebuildJoints()
    {
        if (_joints is null)
            return;

        foreach (var joint in _joints)
            joint.Rebuild();
    }

    /// <summary>
    /// With the centre at (0, 1, 0), an unrotated pose at (5, 0, 0) puts the solver body at (5, 1,
    /// 0). Place comes before WakeUp, which takes _pose as the new resting pose.
    /// </summary>
    private void Teleport(in Pose pose)
    {
        Solid.Data.Position = pose.ToWorld(_distribution.Center);
        Solid.Orientation = pose.Rotation;
        Place(pose);
        WakeUp();
    }

    /// <summary>
    /// Leaves the solver body untouched, so callers must set that themselves.
    /// </summary>
    private void Place(in Pose pose)
    {
        _pose = pose;
        foreach (var proxy in Proxies)
            proxy.FollowBody(pose);
    }
}
