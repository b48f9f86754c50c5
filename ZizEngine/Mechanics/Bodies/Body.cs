namespace ZizEngine.Mechanics;

/// <summary>
/// Makes its object, with the colliders at and below it, one thing that moves: by forces and contacts, or, while kinematic, only as code
/// says. Writing the transform teleports it and keeps its velocity.
/// </summary>
[Priority(short.MinValue)]
public partial class Body : Component
{
    private const float LeastMass = 1e-6f;

    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _givenCenterOfMass;

    public float Mass
    {
        get;
        set
        {
            if (Engine.Refuses("change a body", this) || !Finite.Accepts(float.IsFinite(value), "mass", this))
                return;

            field = MathF.Max(value, LeastMass);
            InvalidateMass();
        }
    } = 1;

    public bool UseGravity
    {
        get;
        set
        {
            if (Engine.Refuses("change a body", this))
                return;

            field = value;
            WakeUp();
        }
    } = true;

    /// <summary>The share of the velocity lost per second: each step, after gravity, multiplies it by 1 - drag * step.</summary>
    public float Drag { get; set => field = Finite.Accepts(!float.IsNaN(value), "drag", this) ? value : field; }

    public float AngularDrag { get; set => field = Finite.Accepts(!float.IsNaN(value), "drag", this) ? value : field; } = 0.05f;

    /// <summary>In radians per second.</summary>
    public float MaxAngularVelocity { get; set => field = Finite.Accepts(!float.IsNaN(value), "limit", this) ? value : field; } = 7;

    /// <summary>Turning it on zeroes the velocities. One that is written afterwards moves nothing, but holds when it is turned off.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value || Engine.Refuses("change a body", this))
                return;

            field = value;
            if (value)
                (_velocity, _angularVelocity, _push) = (default, default, default);
            ChangeRole();
        }
    }

    public BodyLocks Locks
    {
        get;
        set
        {
            field = value;
            ApplySettings();
        }
    }

    public bool FreezeRotation
    {
        get => (Locks & BodyLocks.Rotation) == BodyLocks.Rotation;
        set => Locks = value ? Locks | BodyLocks.Rotation : Locks & ~BodyLocks.Rotation;
    }

    /// <summary>Whether its motion is spread evenly over the frames; see <see cref="Transform.EasesSteps"/>.</summary>
    public bool Interpolate
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Transform.EasesSteps = value;
        }
    } = true;

    /// <summary>No body passes through static or kinematic things, however fast. With this, it does not pass through dynamic ones either.</summary>
    public bool Continuous { get; set; }

    /// <summary>Without it, the body meets nothing: no contacts, triggers or queries.</summary>
    public bool DetectCollisions
    {
        get;
        set
        {
            field = value;
            InvalidateRoles();
        }
    } = true;

    /// <summary>Lets a kinematic body report collisions with kinematic and static colliders, though nothing is pushed.</summary>
    public bool ReportsKinematicContacts
    {
        get;
        set
        {
            field = value;
            InvalidateRoles();
        }
    }

    /// <summary>Where the last step left it, or where it has been asked to move. Writing it teleports.</summary>
    public Vector3 Position
    {
        get => _targetPosition ?? Transform.SteppedPosition;
        set
        {
            // Between steps the shown pose trails the true one, and a write would count only on the axes where it differs from that.
            Transform.Translate(value - Transform.SteppedPosition, Space.World);
            if (value.AllFinite && Transform.Position == Transform.SteppedPosition)
                Transform.Position = value;
        }
    }

    /// <inheritdoc cref="Position"/>
    public Quaternion Rotation
    {
        get => _targetRotation ?? Transform.SteppedRotation;
        set => Transform.Rotation = value;
    }

    /// <summary>For a kinematic body that the last step moved, the velocity of that move.</summary>
    public Vector3 Velocity
    {
        get => IsKinematic && _velocity == Vector3.Zero ? _carriedVelocity : _velocity;
        set
        {
            if (Engine.Refuses("change a body", this) || !Finite.Accepts(float.IsFinite(value.LengthSquared()), "velocity", this))
                return;

            _velocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    /// <summary>In radians per second about the world's axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _angularVelocity;
        set
        {
            if (Engine.Refuses("change a body", this) || !Finite.Accepts(float.IsFinite(value.LengthSquared()), "velocity", this))
                return;

            _angularVelocity = value;
            if (value != Vector3.Zero)
                WakeUp();
        }
    }

    /// <summary>In the body's axes, unscaled. It follows the solid colliders until it is written.</summary>
    public Vector3 CenterOfMass
    {
        get => Distribution.Center;
        set
        {
            if (!Finite.Accepts(value.AllFinite, "centre of mass", this))
                return;

            _givenCenterOfMass = value;
            InvalidateMass();
        }
    }

    public Vector3 WorldCenterOfMass => Position + Rotation * CenterOfMass;

    public bool IsSleeping => IsSimulated && !IsAwake;

    public Vector3 GetPointVelocity(Vector3 point) => Velocity + Vector3.Cross(AngularVelocity, point - WorldCenterOfMass);

    /// <summary>
    /// Moves it in the next step. A kinematic body carries and pushes what it touches; a dynamic one keeps its velocity, is held by walls
    /// and pushes dynamic bodies along as a body moving that fast would.
    /// </summary>
    public void MovePosition(Vector3 position)
    {
        if (Engine.Refuses("move a body", this) || !Finite.Accepts(position.AllFinite, "pose", this))
            return;

        if (IsSimulated)
            _targetPosition = position;
        else
            Position = position;
        WakeUp();
    }

    /// <inheritdoc cref="MovePosition"/>
    public void MoveRotation(Quaternion rotation)
    {
        if (Engine.Refuses("move a body", this) || !Finite.Accepts(rotation.AllFinite, "pose", this))
            return;

        if (IsSimulated)
            _targetRotation = rotation.Normalized;
        else
            Rotation = rotation;
        WakeUp();
    }

    public void WakeUp()
    {
        if (!IsSimulated)
            return;

        (_restingTime, _restingPose) = (0, _pose);
        Solid.SetActivationState(true);
        if (!IsAwake)
        {
            World!.NoteAwake(this);
            foreach (var proxy in Proxies)
                World.Revive(proxy);
        }

        IsAwake = true;
    }

    /// <summary>Stops it and puts it to sleep, until something touches or pushes it.</summary>
    public void Sleep()
    {
        if (!IsSimulated)
            return;

        _system!.Synchronize();
        if (Solid.Island.Bodies.Count > 1)
        {
            (_velocity, _angularVelocity, _restingTime) = (default, default, SleepDelay);
            return;
        }

        World!.Solver.ForceSleepIsland(Solid.Island);
        World.ForgetAwake(this);
        FallAsleep();
    }

    protected override void OnAdded() => Transform.EasesSteps &= Interpolate;

    protected override void WhenEnabled() => Join();

    protected override void WhenDisabled()
    {
        Leave();
        (_velocity, _angularVelocity, _push) = (default, default, default);
    }
}
