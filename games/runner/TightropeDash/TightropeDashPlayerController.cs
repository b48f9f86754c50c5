namespace ZizGames.Runner.TightropeDash;

/// <summary>
/// A racer on the tightrope course, the player's or a rival's: it runs forward by itself, hops obstacles and gaps, keeps to the
/// platform's surface, is steered sideways, is put back on its last platform after a fall and bumps the racers it touches.
/// </summary>
public sealed class TightropeDashPlayerController : Component, ITriggerEnter, ICollisionEnter, ICollisionExit
{
    public Body MainRigidbody = null!;

    /// <summary>What the camera follows.</summary>
    public Transform RootTransform = null!;

    public SimpleAnimationController AnimationController = null!;
    public GenericRagdoll Ragdoll = null!;

    /// <summary>The model, turned towards the motion.</summary>
    public Transform HumanoidRootTransform = null!;

    public Renderer MainRenderer = null!;
    public Transform HeadgearReferenceTransform = null!;
    public float AnimationSpeed = 2;

    /// <summary>Sideways units per unit of steering input.</summary>
    public float XDeltaFactor = 5;

    public float ForwardSpeed = 5;

    /// <summary>Set by the rival's steering.</summary>
    public float AdditionalForwardSpeed;

    public LayerMask GroundLayerMask = LayerMask.Everything;
    public float GroundCastDistance = 5;

    /// <summary>The deadly floor and hazards.</summary>
    public LayerMask GameOverLayerMask = LayerMask.Everything;

    /// <summary>Height the runner is put at when it stops at the finish.</summary>
    public float FinalY = 0.25f;

    private Vector3 _rightVectorToMove;
    private Quaternion _targetRotation = Quaternion.Identity;

    /// <summary>Weight of the sideways move in the facing direction.</summary>
    public float RightVectorRotationFactor = 1;

    /// <summary>Turning smoothness per second.</summary>
    public float RotationLerpFactor = 5;

    public bool UseJump = true;
    public float JumpForce = 50;

    /// <summary>Whether the body still rises from its last jump, which no ground under it starts again.</summary>
    private bool _isHopRising;
    public float JumpCastUpOffset = 0.25f;
    public float JumpCastRadius = 0.1f;
    public float JumpCastHeight = 1;
    public float JumpCastForwardDistance = 0.5f;
    public bool IsPlayer;

    /// <summary>Whether a rival that finishes makes the player lose.</summary>
    public bool NonPlayerCallsGameOver;

    public float FinalZ;
    public bool CanUpdate;

    /// <summary>Extra gravity, in multiples of the physics gravity.</summary>
    public float GravityScale = 6;

    /// <summary>Enables the velocity controller at set-up; obstacle jumps then need ground under the feet.</summary>
    public bool UseVelocityMovementComponent;

    /// <summary>Moves by a desired velocity instead of kinematic moves.</summary>
    public bool UseMovementWithMovementComponent;

    public HillCoasterRigidbodyVelocityController MyMovingSphere = null!;

    /// <summary>Rides on moving platforms.</summary>
    public bool ParentToFloorRigidbody;

    /// <summary>Keeps the body on the platform's surface.</summary>
    public bool CheckExitCollider = true;

    public float CheckExitDistance = 0.1f;
    public float CheckExitColliderCastOffset = 0.5f;
    public float CheckExitColliderCastDistance = 1;

    /// <summary>Puts a fallen runner back on its last platform instead of ending its race.</summary>
    public bool UseCheckpoints = true;

    public Transform LastCheckpointPlatform = null!;
    public float CheckpointUpOffset = 2;
    public float CheckpointRespawnDelay = 0.5f;

    public readonly EventVector3 OnFallDown = new();
    public readonly EventVector3 OnRespawn = new();
    public readonly EventVector3 OnJump = new();
    public readonly EventVector3 OnNewPlatform = new();
    public readonly EventVector3 OnCollisionWithPlayer = new();
    public readonly SafeEvent OnSetup = new();

    /// <summary>Runners that touch bump apart and slow down.</summary>
    public bool UseSlowdown = true;

    public float SlowdownTime = 1;
    public float SlowdownSpeedFactor = 0.75f;
    private bool _isInSlowdown;

    /// <summary>The random wait before running.</summary>
    public Vector2 StartPreventMoveTimeRange = new(0.25f, 0.25f);

    /// <summary>Bump speed away from the other runner.</summary>
    public float SlowdownForce = 5;

    public float SlowdownUpForce = 5;
    private Vector3 _additionalVelocity;
    public float AdditionalVelocityDuration = 0.5f;

    /// <summary>Hops across platform ends and gaps.</summary>
    public bool UseAutoJumps = true;

    public float AutoJumpForwardDistance = 3;
    public float AutoJumpDownDistance = 1;

    /// <summary>Weighs the forward part of the desired direction by the platform's tilt.</summary>
    public bool UseForwardSpeedAngledFactor = true;

    public float CurrentForwardSpeedAngledFactor = 1;

    /// <summary>Degrees.</summary>
    public Vector2 ForwardSpeedAngleRange = new(0, 50);

    public Vector2 ForwardSpeedAngledFactor = new(1, 0.5f);

    /// <summary>Whether a bump is still slowing this runner.</summary>
    public bool IsInSlowdown => _isInSlowdown;

    /// <summary>The steering still waiting for the next physics step.</summary>
    public Vector3 RightVectorToMove => _rightVectorToMove;

    public void Setup(GenericStraightRunnerLevelController levelController, bool isPlayer, Transform t)
    {
        IsPlayer = isPlayer;
        FinalZ = levelController.FinishLineTransform.Position.Z;
        LastCheckpointPlatform = t;
        if (StartPreventMoveTimeRange.X + StartPreventMoveTimeRange.Y > 0)
        {
            CanUpdate = false;
            StartRoutine(StartCRT());
        }
        else
            CanUpdate = true;

        if (UseVelocityMovementComponent)
            MyMovingSphere.Enabled = true;

        AnimationController.SetSpeed(AnimationSpeed);
        AnimationController.Move();
        CurrentForwardSpeedAngledFactor = 1;
        OnSetup.Invoke();
    }

    public void Stop(bool didIWin, bool forceFinalY)
    {
        if (!CanUpdate)
            return;

        CanUpdate = false;
        MyMovingSphere.Enabled = false;
        MainRigidbody.Velocity = Vector3.Zero;
        MainRigidbody.AngularVelocity = Vector3.Zero;
        AnimationController.ChangeState(IsPlayer ? "Wave" : "Idle");
        StopRoutine(nameof(SlowdownCRT));
        StopRoutine(nameof(RespawnCRT));
        if (!didIWin)
            Ragdoll.Die();
        else if (IsPlayer)
            MainRigidbody.IsKinematic = true;

        if (forceFinalY)
        {
            var position = MainRigidbody.Position;
            MainRigidbody.Position = new Vector3(position.X, FinalY, position.Z);
        }
    }

    /// <summary>
    /// Steers along the right axis of the platform below: a screen fraction from the player, a distance from a rival. Moves add up
    /// until a step spends them: frames outnumber steps, so a move kept only until the next frame's was lost in a frame without a
    /// step, and a drag carried the racer less far the more unevenly the frames came.
    /// </summary>
    public void MoveDeltaXLocal(float xDelta)
    {
        var axis = Physics.Raycast(MainRigidbody.Position, Vector3.Down, out var hit, GroundCastDistance, GroundLayerMask)
            ? hit.Collider.Transform.Right
            : Vector3.Right;
        _rightVectorToMove += axis * (XDeltaFactor * xDelta);
    }

    public void Move()
    {
        var dt = Time.Delta;
        var forward = Vector3.Forward * ((ForwardSpeed + AdditionalForwardSpeed) * dt);
        Vector3 facing;
        if (UseMovementWithMovementComponent)
        {
            var step = dt <= 0 ? 1f / 60 : dt;
            var wanted = Vector3.Forward * (ForwardSpeed * CurrentForwardSpeedAngledFactor + AdditionalForwardSpeed) + _rightVectorToMove / step;
            var velocity = wanted.Normalized * ForwardSpeed;
            MyMovingSphere.DesiredVelocity = velocity + _additionalVelocity;
            facing = MyMovingSphere.DesiredVelocity.Normalized;

            // The racer runs no faster than its running speed, so a quick drag asks more of a step than the step goes across: what
            // it does not go is kept for the steps after, and the racer goes the whole way the finger went, as fast as it can.
            var pending = _rightVectorToMove.Length();
            if (pending > 0)
            {
                var across = Maths.Clamp(Vector3.Dot(velocity, _rightVectorToMove / pending) * step, 0, pending);
                _rightVectorToMove *= (pending - across) / pending;
            }
        }
        else
        {
            MainRigidbody.MovePosition(MainRigidbody.Position + forward + _rightVectorToMove);
            facing = forward + _rightVectorToMove * RightVectorRotationFactor;
            _rightVectorToMove = Vector3.Zero;
        }

        facing.Y = 0;
        if (facing.Approximately(Vector3.Zero))
            facing = Vector3.Forward;

        _targetRotation = Quaternion.LookRotation(facing, Vector3.Up);
        HumanoidRootTransform.LocalRotation = Maths.Slerp(HumanoidRootTransform.LocalRotation, _targetRotation, RotationLerpFactor * dt);
    }

    public void Jump()
    {
        _isHopRising = true;
        OnJump.Raise(MainRigidbody.Position);
        MainRigidbody.AddForce(Vector3.Up * JumpForce, ForceMode.Impulse);
    }

    /// <summary>Weighs forward speed by the tilt about z of the moving platform below; without one the weight stays.</summary>
    public void CalculateAngledFactor()
    {
        if (!Physics.Raycast(MainRigidbody.Position + Vector3.Up, Vector3.Down, out var hit, Physics.Unlimited, GroundLayerMask))
            return;

        var platform = hit.Collider.GetInParents<Body>();
        if (platform == null)
            return;

        var angle = platform.Rotation.EulerAngles.Z;
        if (angle < -180)
            angle += 360;
        if (angle > 180)
            angle -= 360;

        var t = Maths.Clamp01((MathF.Abs(angle) - ForwardSpeedAngleRange.X) / (ForwardSpeedAngleRange.Y - ForwardSpeedAngleRange.X));
        CurrentForwardSpeedAngledFactor = Maths.Lerp(ForwardSpeedAngledFactor.X, ForwardSpeedAngledFactor.Y, t);
    }

    public void OnGroundedChanged(bool isGrounded)
    {
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!CanUpdate || !UseSlowdown)
            return;

        var runner = other.GetInParents<TightropeDashPlayerController>();
        if (runner == null || runner == this)
            return;

        var position = MainRigidbody.Position;
        var theirs = other.Transform.Position;
        OnCollisionWithPlayer.Raise((position + theirs) * 0.5f);
        if (_isInSlowdown)
            return;

        _isInSlowdown = true;
        StartRoutine(SlowdownCRT());
        _additionalVelocity = Vector3.Up * SlowdownUpForce + (position - theirs).Normalized * SlowdownForce;
        StartRoutine(VCRT());
    }

    public void OnCollisionEnter(Collision collision)
    {
        var collider = collision.Collider;
        if (ParentToFloorRigidbody && GroundLayerMask.Contains(collider.SceneObject.Layer) && collider.GetInParents<Body>() != null)
            MainRigidbody.Transform.SetParent(collider.GetInParents<Body>()!.Transform, keepWorldPose: true);

        var platform = UseCheckpoints ? collider.GetInParents<TightropeDashPlatform>() : null;
        if (platform != null && (LastCheckpointPlatform == null || platform.Transform.Position.Z >= LastCheckpointPlatform.Position.Z))
        {
            LastCheckpointPlatform = platform.Transform;
            OnNewPlatform.Raise(collision.GetContact(0).Point);
        }

        if (!CanUpdate || !GameOverLayerMask.Contains(collider.SceneObject.Layer))
            return;

        if (!UseCheckpoints)
        {
            Stop(false, false);
            if (IsPlayer)
                GameplayManager.Instance.GameOver(FellReason);
            return;
        }

        OnFallDown.Raise(MainRigidbody.Position);
        CanUpdate = false;
        if (IsPlayer)
        {
            if (UseMovementWithMovementComponent)
                MyMovingSphere.DesiredVelocity = Vector3.Zero;
            AnimationController.Idle();
        }

        StartRoutine(RespawnCRT());
    }

    public void OnCollisionExit(Collision collision)
    {
        var collider = collision.Collider;
        if (ParentToFloorRigidbody && GroundLayerMask.Contains(collider.SceneObject.Layer) && collider.GetInParents<Body>() != null)
            MainRigidbody.Transform.SetParent(null, keepWorldPose: true);
    }

    /// <summary>Text keys of the lost panel's reason: a fall with no checkpoints, or a rival first across the line.</summary>
    public string FellReason = "", BeatenReason = "";

    public IEnumerator<Wait> StartCRT()
    {
        yield return Wait.Seconds(Random.Range(StartPreventMoveTimeRange.X, StartPreventMoveTimeRange.Y));
        CanUpdate = true;
    }

    public IEnumerator<Wait> RespawnCRT()
    {
        yield return Wait.Seconds(CheckpointRespawnDelay);
        MainRigidbody.Position = LastCheckpointPlatform.Position + Vector3.Up * CheckpointUpOffset;
        MainRigidbody.Velocity = Vector3.Zero;
        _rightVectorToMove = Vector3.Zero;
        CanUpdate = true;
        AnimationController.Move();
        OnRespawn.Raise(MainRigidbody.Position);
    }

    public IEnumerator<Wait> SlowdownCRT()
    {
        var speed = ForwardSpeed;
        ForwardSpeed *= SlowdownSpeedFactor;
        yield return Wait.Seconds(SlowdownTime);
        ForwardSpeed = speed;
        _isInSlowdown = false;
    }

    public IEnumerator<Wait> VCRT()
    {
        var v = _additionalVelocity;
        var t = AdditionalVelocityDuration;
        while (t >= 0)
        {
            _additionalVelocity = v * (t / AdditionalVelocityDuration);
            t -= Time.Delta;
            yield return Wait.Frame;
        }
    }

    protected override void Start()
    {
        if (MyMovingSphere != null)
            MyMovingSphere.OnGroundedChanged.AddListener(OnGroundedChanged);
    }

    protected override void FixedUpdate()
    {
        if (!CanUpdate)
            return;

        var dt = Time.Delta;
        var position = MainRigidbody.Position;
        if (CheckExitCollider
            && Physics.Raycast(position + Vector3.Up * CheckExitColliderCastOffset, Vector3.Down, out var surface, CheckExitColliderCastDistance, GroundLayerMask))
        {
            MainRigidbody.MovePosition(new Vector3(position.X, surface.Point.Y, position.Z) + Vector3.Up * CheckExitDistance);
        }

        // A hop is one impulse: the contacts of the step it began in still count as ground on the step after.
        if (_isHopRising && MainRigidbody.Velocity.Y <= 0)
            _isHopRising = false;

        var jumped = _isHopRising;
        if (!jumped && UseJump && Physics.BoxCast(position + Vector3.Up * JumpCastUpOffset, new Vector3(JumpCastRadius, JumpCastHeight, JumpCastRadius),
                Quaternion.Identity, Vector3.Forward, out _, JumpCastForwardDistance, GroundLayerMask)
            && !(UseVelocityMovementComponent && !MyMovingSphere.OnGround))
        {
            Jump();
            jumped = true;
        }

        if (!jumped && UseAutoJumps && MyMovingSphere.OnGround)
        {
            var a = Physics.Raycast(position, Vector3.Down, out var below, AutoJumpDownDistance, GroundLayerMask) ? below.Collider : null;
            var b = Physics.Raycast(position + Vector3.Forward * AutoJumpForwardDistance, Vector3.Down, out var ahead, AutoJumpDownDistance, GroundLayerMask)
                ? ahead.Collider
                : null;
            if ((a != null && b == null) || a != b)
                Jump();
        }

        if (UseForwardSpeedAngledFactor)
            CalculateAngledFactor();

        Move();

        var body = MainRigidbody.Position;
        if (body.Z >= FinalZ && body.Y > 0)
        {
            Stop(true, true);
            if (IsPlayer)
                GameplayManager.Instance.GameWon();
            else if (NonPlayerCallsGameOver)
                GameplayManager.Instance.GameOver(BeatenReason);
        }

        if (Time.Scale > 0)
            MainRigidbody.AddForce(Physics.Gravity * GravityScale, ForceMode.Acceleration);
    }
}
