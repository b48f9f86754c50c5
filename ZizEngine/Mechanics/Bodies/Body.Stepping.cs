using Jitter2.Dynamics;

namespace ZizEngine.Mechanics;

// A body's share of a step, in the order in which its world calls for it.
public partial class Body
{
    private const float SleepDelay = 0.4f;
    private const float RestingSpeed = 0.06f;
    private const float RestingSpin = 0.1f;

    /// <summary>
    /// One that stays this near the pose in which it began to rest rests too, however fast the solver says it moves: a tall stack
    /// trembles in place by a few thousandths of a unit for ever, and would keep its whole island awake.
    /// </summary>
    private const float RestingReach = 0.01f;

    /// <summary>The cosine of half of the turn, 0.02 radians, that a body resting in place may make.</summary>
    private const float RestingTurnCosine = 0.99995f;

    /// <summary>A kinematic move that is longer than this in one step is a teleport, and flings nothing.</summary>
    private const float LongestCarry = 10;

    [NotCloned] private Vector3? _targetPosition;
    [NotCloned] private Quaternion? _targetRotation;
    [NotCloned] private Vector3 _carriedVelocity;
    [NotCloned] private Vector3 _gained;
    [NotCloned] private Vector3 _ownMove;
    [NotCloned] private float _restingTime;
    [NotCloned] private Pose _restingPose;
    [NotCloned] private float _clearShare = 1;
    [NotCloned] private bool _isWriteQueued;
    [NotCloned] private float _stepSeconds;

    /// <summary>The part of its own move that went into dynamic bodies, lent to it as velocity for this step alone.</summary>
    [NotCloned] private Vector3 _pressVelocity;

    /// <summary>Which way, into them, it pressed; the lent velocity must not leave it moving away from them.</summary>
    [NotCloned] private List<Vector3>? _pressed;

    [field: NotCloned]
    internal bool IsAwake { get; private set; }

    /// <summary>How far the present step has moved it.</summary>
    [field: NotCloned]
    internal Vector3 Travel { get; private set; }

    internal Vector3 SolverVelocity => Solid.Data.Velocity;

    internal bool IsReadyToSleep => _restingTime >= SleepDelay;

    private Pose Target => new(IsFlat ? Position.WithZ(0) : _targetPosition ?? _pose.Position,
        _targetRotation is { } turn ? Transform.FrameRotationFor(turn) : _pose.Rotation);

    private bool HasTarget => _targetPosition is not null || _targetRotation is not null;

    internal void BeginStep(float seconds, Vector3 gravity)
    {
        _stepSeconds = seconds;
        if (IsKinematic)
            AimAtTarget(seconds);
        else
            Accelerate(seconds, gravity);
        _push = default;
    }

    /// <summary>
    /// Takes back the part of a dynamic body's own move that went into something else. What cannot yield holds it there; a dynamic
    /// body is met by that part of the move as by motion, so that the solver shares it out by mass and the mover pushes it along,
    /// instead of sinking into it and being held up while the overlap is slowly pushed apart.
    /// </summary>
    internal void BackOutOfWalls()
    {
        if (_ownMove == Vector3.Zero)
            return;

        foreach (var proxy in Proxies)
        {
            foreach (var pair in proxy.Pairs)
            {
                if (pair.Kind == PairKind.Solid && !proxy.Shape.IsEmpty)
                    BackOutOf(pair.Other(proxy), proxy);
            }
        }

        if (_pressVelocity != Vector3.Zero)
            Solid.Data.Velocity = (Vector3)Solid.Data.Velocity + _pressVelocity;
    }

    /// <summary>
    /// Free flight gains a step's speed at once, so that it follows v += g h, p += v h exactly. What rests or hangs gains it bit by bit
    /// instead, so that each substep meets the load that the one before has solved.
    /// </summary>
    internal void SpreadAcceleration(int substeps)
    {
        if (IsKinematic || (Solid.Contacts.Count == 0 && Solid.Constraints.Count == 0))
            return;

        ref var data = ref Solid.Data;
        data.Velocity = (Vector3)data.Velocity - _gained;
        data.DeltaVelocity = _gained / substeps;
    }

    /// <summary>
    /// How much of the way that the solver has moved it this step is free, before <see cref="EndStep"/> stops it there. Joined bodies
    /// share the least of theirs (<see cref="ShareClearShare"/>), so that a fast limb that is stopped does not tear away from the rest.
    /// </summary>
    internal void MeasureClearShare() =>
        _clearShare = IsKinematic ? 1 : ClearShareOf((Vector3)Solid.Data.Position - _pose.ToWorld(_distribution.Center));

    /// <summary>Once every body has measured its own.</summary>
    internal void ShareClearShare()
    {
        if (_clearShare >= 1 || _joints is null)
            return;

        foreach (var joint in _joints)
        {
            if (joint.Other(this) is { IsKinematic: false, IsAwake: true } other && other._clearShare > _clearShare)
            {
                other._clearShare = _clearShare;
                other.ShareClearShare();
            }
        }
    }

    internal void EndStep(float seconds)
    {
        var before = _pose;
        var isStill = IsKinematic ? ArriveAtTarget(seconds) : ReadSolver() | StaysInPlace();
        _restingTime = isStill ? _restingTime + seconds : 0;
        Travel = _pose.Position - before.Position + (_ownMove.Length() < LongestCarry ? _ownMove : Vector3.Zero);
        (_gained, _ownMove, _targetPosition, _targetRotation, _pressVelocity) = (default, default, null, null, default);
        _pressed?.Clear();
    }

    /// <summary>Whether it is still within reach of the pose in which it began to rest; if not, it begins again from where it is.</summary>
    private bool StaysInPlace()
    {
        if (Vector3.DistanceSquared(_pose.Position, _restingPose.Position) <= RestingReach * RestingReach
            && MathF.Abs(Quaternion.Dot(_pose.Rotation, _restingPose.Rotation)) >= RestingTurnCosine)
            return true;

        _restingPose = _pose;
        return false;
    }

    internal void FallAsleep()
    {
        (IsAwake, Travel, _restingTime, _push) = (false, default, SleepDelay, default);
        if (!IsKinematic)
            (_velocity, _angularVelocity) = (default, default);
    }

    internal void WritePose()
    {
        Transform.Position = IsFlat ? _pose.Position.WithZ(Transform.Position.Z) : _pose.Position;
        Transform.SetFrameRotation(_pose.Rotation);
        _isWriteQueued = false;
    }

    private void QueuePoseWrite()
    {
        if (!_isWriteQueued)
            _system!.QueuePoseWrite(this);
        _isWriteQueued = true;
    }

    private void AimAtTarget(float seconds)
    {
        if (!HasTarget)
            return;

        var target = Target;
        if (Vector3.Distance(target.Position, _pose.Position) > LongestCarry)
            Teleport(target);

        var turn = target.Rotation * _pose.Rotation.Inverted;
        var axis = new Vector3(turn.X, turn.Y, turn.Z) * MathF.CopySign(1, turn.W);
        var sine = axis.Length();
        Solid.Velocity = (target.ToWorld(_distribution.Center) - _pose.ToWorld(_distribution.Center)) / seconds;
        Solid.AngularVelocity = sine < 1e-7f ? Vector3.Zero : axis * (2 * MathF.Atan2(sine, MathF.Abs(turn.W)) / sine / seconds);
    }

    private bool ArriveAtTarget(float seconds)
    {
        _carriedVelocity = Vector3.Zero;
        if (!HasTarget)
            return true;

        var target = Target;
        _carriedVelocity = (target.Position - _pose.Position) / seconds;
        var isStill = target.IsNear(_pose, 0);
        ref var data = ref Solid.Data;
        (data.Position, data.Orientation) = (target.ToWorld(_distribution.Center), target.Rotation);
        (data.Velocity, data.AngularVelocity) = (default, default);
        Place(target);
        QueuePoseWrite();
        return isStill;
    }

    private void Accelerate(float seconds, Vector3 gravity)
    {
        if (HasTarget)
        {
            _ownMove = Target.Position - _pose.Position;
            Teleport(Target);
        }

        var free = Solid.AllowedMotion;
        var slides = Axes(free, MotionAxes.LinearX) * MathF.Max(0, 1 - Drag * seconds);
        var turns = Axes(free, MotionAxes.AngularX) * MathF.Max(0, 1 - AngularDrag * seconds);
        _gained = (_push.Acceleration + (UseGravity ? gravity : Vector3.Zero)) * seconds * slides;

        ref var data = ref Solid.Data;
        data.Velocity = (_velocity + _push.Velocity) * slides + _gained;
        data.AngularVelocity = ((_angularVelocity + _push.AngularVelocity + _push.AngularAcceleration * seconds) * turns).ClampedTo(MaxAngularVelocity);
    }

    private static Vector3 Axes(MotionAxes free, MotionAxes x)
    {
        var bits = (int)free / (int)x;
        return new Vector3(bits & 1, bits >> 1 & 1, bits >> 2 & 1);
    }

    private void BackOutOf(Proxy other, Proxy own)
    {
        const float keptDepth = 0.002f;
        var retreat = Vector3.Zero;
        foreach (var (_, touch) in World!.Contacts.Find(own, other, 0))
        {
            var excess = MathF.Min(touch.Depth - keptDepth, Vector3.Dot(_ownMove, touch.Normal)) + Vector3.Dot(retreat, touch.Normal);
            if (excess <= 0)
                continue;

            retreat -= touch.Normal * excess;
            if (other.IsDynamic)
                (_pressed ??= []).Add(touch.Normal);
        }

        if (retreat == Vector3.Zero)
            return;

        var free = Axes(Solid.AllowedMotion, MotionAxes.LinearX);
        _ownMove += retreat;
        Teleport(_pose.Shifted(retreat * free));
        if (other.IsDynamic)
            _pressVelocity -= retreat * free / _stepSeconds;
    }

    /// <summary>
    /// What the solver left of the velocity lent for pressing into dynamic bodies is taken back, but never so far that the body
    /// moves away from what it pressed faster than its own velocity would have carried it.
    /// </summary>
    private Vector3 WithoutPress(Vector3 solved, Vector3 own)
    {
        var kept = solved - _pressVelocity;
        foreach (var into in _pressed!)
        {
            var least = MathF.Min(0, Vector3.Dot(own, into));
            var along = Vector3.Dot(kept, into);
            if (along < least)
                kept += into * (least - along);
        }

        return kept;
    }

    private bool ReadSolver()
    {
        var share = _clearShare;
        _clearShare = 1;
        ref var data = ref Solid.Data;
        (_velocity, _angularVelocity) = (_pressVelocity == Vector3.Zero ? data.Velocity : WithoutPress(data.Velocity, _velocity), data.AngularVelocity);
        var pose = new Pose(data.Position, data.Orientation);
        if (!Finite.Accepts((pose.Position + _velocity + _angularVelocity).AllFinite && pose.Rotation.AllFinite, "motion", this))
        {
            (_velocity, _angularVelocity, data.Velocity, data.AngularVelocity) = (default, default, default, default);
            Teleport(_pose);
            return true;
        }

        if (share < 1)
        {
            // Stopped short in both place and turn, as if the step had ended that much sooner.
            var start = _pose.ToWorld(_distribution.Center);
            pose = new(start + (pose.Position - start) * share, Maths.Slerp(_pose.Rotation, pose.Rotation, share));
            (data.Position, data.Orientation) = (pose.Position, pose.Rotation);
        }

        Place(pose.Shifted(-pose.Turn(_distribution.Center)));
        QueuePoseWrite();
        return _velocity.LengthSquared() < RestingSpeed * RestingSpeed && _angularVelocity.LengthSquared() < RestingSpin * RestingSpin;
    }

    /// <summary>How much of a step's way is free. A fast body is stopped just inside what it would pass, and meets it at full speed in the next step.</summary>
    private float ClearShareOf(Vector3 travel)
    {
        var length = travel.Length();
        var clear = length;
        foreach (var proxy in Proxies)
        {
            if (length > proxy.Shape.Thickness * 0.5f && !proxy.IsTrigger && !proxy.Shape.IsEmpty)
                clear = World!.Probe.ClearDistance(proxy, travel / length, clear, Continuous);
        }

        return clear < length ? clear / length : 1;
    }
}
