namespace ZizGames.Vehicle.HillCoaster;

/// <summary>
/// The bike and its rider. Every physics step it turns towards the heading that the joystick asks for, at a limited rate, tilts to the
/// slope, works out a top speed from the slope, the deflection and the sharpness of the turn, and hands the velocity to its
/// <see cref="HillCoasterRigidbodyVelocityController"/>. It measures every landing's drop; a drop of <see cref="FallHeightThreshold"/>
/// or a deadly object throws the rider off as a ragdoll, and the level is lost once the ragdoll lies still. The finish wins.
/// </summary>
public sealed class HillCoasterPlayerController : Component
{
    public enum PlayerState
    {
        Initial = 0,
        Driving = 1,
        Ragdolling = 2,
        Still = 3,
    }

    public TriggerEnterEvent TriggerEnterEvent = null!;
    public CollisionEnterEvent CollisionEnterEvent = null!;

    /// <summary>The camera's target and the reference of the heading.</summary>
    public Transform RootTransform = null!;

    public Body MainRigidbody = null!;
    public Animator Animator = null!;
    public GenericRagdoll GenericRagdoll = null!;

    /// <summary>The ragdoll's central body, whose rest ends the level.</summary>
    public Body RagdollMainRigidbody = null!;

    /// <summary>Set to 0 at the finish.</summary>
    public string CycleSpeedParameterName = "CycleSpeed";

    /// <summary>
    /// The landing drop, in units, from which the rider crashes. A rider still in the air that has already fallen so far below its
    /// take-off cannot land any better, and crashes there and then.
    /// </summary>
    public float FallHeightThreshold = 50;

    /// <summary>What crashes the rider at a touch.</summary>
    public LayerMask GameOverLayerMask = LayerMask.Everything;

    /// <summary>Text key of the lost panel's reason once the thrown rider lies still.</summary>
    public string CrashReason = "";

    /// <summary>The reason after a fall too deep to land from; <see cref="CrashReason"/> when empty.</summary>
    public string FallReason = "";

    /// <summary>Units per second under which the ragdoll counts as resting.</summary>
    public float RagdollStillVelocityThreshold = 0.1f;

    /// <summary>Seconds of rest before the level is lost.</summary>
    public float RagdollStillTimeThreshold = 0.25f;

    /// <summary>
    /// Seconds after the crash by which the level is lost even if the thrown rider is still tumbling or sliding, so that a loss is
    /// told promptly and a body rolling down a long slope cannot hold the level open.
    /// </summary>
    public float RagdollMaxSeconds = 1.2f;

    public float InitialSpeed;
    public float CurrentSpeed = 10;

    /// <summary>The largest yaw rate, degrees per second.</summary>
    public float RotationSpeed = 90;

    /// <summary>Added to the joystick's angle.</summary>
    public float SetAngleOffset = -90;

    /// <summary>Top speed at full deflection on level ground.</summary>
    public float DefaultMaxSpeed = 10;

    /// <summary>Speed gained per second.</summary>
    public float Acceleration = 5;

    /// <summary>Degrees of pitch mapped onto the slope curve; a positive pitch points the nose down.</summary>
    public Vector2 SlopeAngleRangeForMaxSpeed = new(-60, 60);

    public Curve SlopeMaxSpeedCurve = Curve.EaseInOut();

    /// <summary>The slope bonus at the curve's value 1.</summary>
    public float SlopeMaxSpeedFactor = 10;

    /// <summary>Top speed lost per degree of yaw step.</summary>
    public float TurningSpeedLossPerDegree = 1;

    /// <summary>Extra gravity, in multiples of the physics gravity.</summary>
    public float GravityScale = 6;

    /// <summary>Change per second of the deflection modifier.</summary>
    public float MaxSpeedModifierChangeSpeed = 5;

    public float WheelRadius = 0.5f;
    public List<Transform> WheelTransformList = [];

    private Vector3 _lastPosition;
    private bool _isTouchingGround = true;
    private string _lossReason = "";

    /// <summary>Takes the pitch from two rays to the ground, under the front and the back.</summary>
    public bool UseRaycastRotateX;

    public Transform RaycastRotateFrontTransform = null!;
    public Transform RaycastRotateBackTransform = null!;

    /// <summary>The pitch rays start this far above their origins.</summary>
    public float RaycastRotateUpStartCastOffset = 1;

    public LayerMask RaycastRotateMask = LayerMask.Everything;

    public HillCoasterRigidbodyVelocityController MyMovingSphere = null!;

    /// <summary>Added to the speed handed to the velocity controller.</summary>
    public float AdditionalFactor = 1.43f;

    /// <summary>Where the air ray starts, from the body's position.</summary>
    public Vector3 CastPositionOffset = new(0, 0.1f, 0);

    public float AirCastDistance = 0.5f;

    /// <summary>What counts as ground for the air ray.</summary>
    public LayerMask AirLayerMask = LayerMask.Everything;

    /// <summary>The crash's forward push grows with the speed.</summary>
    public bool UseForwardSpeedFactor = true;

    /// <summary>Forward push per unit of speed.</summary>
    public Vector2 ForceLocalForwardSpeedRange = new(50, 50);

    /// <summary>Forward push without the speed factor.</summary>
    public Vector2 ForceLocalForwardRange = new(250, 250);

    public Vector2 ForceLocalRightRange = new(0, 0);
    public Vector2 ForceWorldUpRange = new(100, 100);

    /// <summary>Bike materials, one per level in turn.</summary>
    public List<Material> MaterialList = [];

    /// <summary>Takes the level's bike material.</summary>
    public Renderer CustomRenderer = null!;

    public bool DoPerformSpins;

    /// <summary>Seconds of one air spin.</summary>
    public float SpinTime;

    public Transform SpinReference = null!;

    /// <summary>At touch-down by the air ray, with the position.</summary>
    public readonly EventVector3 OnGrounded = new();

    /// <summary>At each ground contact after a flight, with the drop from the take-off.</summary>
    public readonly EventFloat OnGroundedWithFallHeight = new();

    /// <summary>At take-off by the air ray, with the position.</summary>
    public readonly EventVector3 OnAired = new();

    /// <summary>Every driving step, with that step's turn in degrees.</summary>
    public readonly EventFloat OnTurningFactorChanged = new();

    public readonly WiredEvent OnRagdollingStart = new();

    private PlayerState _currentPlayerState;

    public readonly SafeEvent<PlayerState> OnCurrentPlayerStateChanged = new();

    /// <summary>The wanted yaw, degrees.</summary>
    public float TargetAngle;

    /// <summary>The air ray's result in the last step.</summary>
    public bool IsGrounded = true;

    /// <summary>The body's height at the last take-off or landing.</summary>
    public float LastGroundedHeight = -1;

    public float CurrentRagdollStillTime;

    /// <summary>Seconds since the crash.</summary>
    public float CurrentRagdollTime;

    /// <summary>The deflection modifier, 0 to 1, eased towards its target.</summary>
    public float MaxSpeedModifier;

    /// <summary>The joystick's deflection, 0 to 1.</summary>
    public float TargetMaxSpeedModifier;

    /// <summary>Every assignment is announced, also of the same state.</summary>
    public PlayerState CurrentPlayerState
    {
        get => _currentPlayerState;
        set
        {
            _currentPlayerState = value;
            OnCurrentPlayerStateChanged.Invoke(value);
        }
    }

    public void Setup()
    {
        CurrentSpeed = InitialSpeed;
        TargetAngle = Quaternion.FromTo(Vector3.Forward, RootTransform.Forward).EulerAngles.Y;
        CurrentPlayerState = PlayerState.Driving;
        MyMovingSphere.Enabled = true;
    }

    public void SetAngle(float angle) => TargetAngle = SetAngleOffset + angle;

    public void SetCurrentAngleAsTarget() => TargetAngle = MainRigidbody.Rotation.EulerAngles.Y;

    /// <summary>Throws the rider off: the bike goes loose, the figure goes limp and is pushed on and up.</summary>
    public void ProcessGameOver() => ThrowOff(CrashReason);

    private void ThrowOff(string reason)
    {
        if (CurrentPlayerState != PlayerState.Driving)
            return;

        _lossReason = reason;
        CurrentPlayerState = PlayerState.Ragdolling;
        CurrentRagdollTime = 0;
        Animator.Enabled = false;
        MyMovingSphere.Enabled = false;
        MainRigidbody.Locks = BodyLocks.None;
        GenericRagdoll.Die();

        var bike = MainRigidbody.Rotation;
        var right = bike * Vector3.Right * ForceLocalRightRange.Random();
        var forward = bike * Vector3.Forward * (UseForwardSpeedFactor ? ForceLocalForwardSpeedRange.Random() * CurrentSpeed : ForceLocalForwardRange.Random());
        var up = new Vector3(0, ForceWorldUpRange.Random(), 0);
        RagdollMainRigidbody.AddForce(right + forward + up, ForceMode.Force);
        OnRagdollingStart.Raise();
    }

    /// <summary>The yaw step towards <see cref="TargetAngle"/>, the short way round and at most <see cref="RotationSpeed"/> a second.</summary>
    public float CalculateDeltaYAngleToApply()
    {
        var y = MainRigidbody.Rotation.EulerAngles.Y;
        if (y - TargetAngle > 180)
            TargetAngle += 360;
        if (TargetAngle - y > 180)
            TargetAngle -= 360;

        var d = TargetAngle - y;
        var most = RotationSpeed * Time.Delta;
        return MathF.Abs(d) <= most ? d : most * Maths.Sign(d);
    }

    /// <summary>At take-off: spins the rider once when the way ahead and below is clear for the length of a spin.</summary>
    public void CheckSpin()
    {
        if (!DoPerformSpins)
            return;

        var v = MainRigidbody.Velocity;
        var direction = new Vector3(v.X, MathF.Min(v.Y, -DefaultMaxSpeed), v.Z);
        if (!Physics.Raycast(MainRigidbody.Position, direction, v.Length() * SpinTime))
            StartRoutine(SpinRoutine());
    }

    public IEnumerator<Wait> SpinRoutine()
    {
        var start = Time.Elapsed;
        var isFirstFrame = true;
        while (Time.Elapsed - start < SpinTime && (isFirstFrame || !IsGrounded))
        {
            SpinReference.LocalRotation = Quaternion.Euler((Time.Elapsed - start) / SpinTime * 360, 0, 0);
            isFirstFrame = false;
            yield return Wait.Frame;
        }

        SpinReference.LocalRotation = Quaternion.Identity;
    }

    /// <summary>From the velocity controller's contacts: a landing measures its drop from the take-off height.</summary>
    public void OnGroundedChanged(bool isGrounded)
    {
        _isTouchingGround = isGrounded;
        var y = MainRigidbody.Position.Y;
        if (isGrounded)
        {
            var drop = LastGroundedHeight - y;
            OnGroundedWithFallHeight.Raise(drop);
            if (drop >= FallHeightThreshold)
                Fall();
        }

        LastGroundedHeight = y;
    }

    protected override void WhenCreated()
    {
        TriggerEnterEvent.OnVolumeEnterColliderEvent.AddListener(OnTriggerEntered);
        CollisionEnterEvent.OnContactEnterEventCollision.AddListener(OnCollided);
        _lastPosition = MainRigidbody.Position;
        LastGroundedHeight = MainRigidbody.Position.Y;
        MyMovingSphere.OnGroundedChanged.AddListener(OnGroundedChanged);
        if (MaterialList.Count > 0)
            CustomRenderer.SharedMaterial = MaterialList[LevelManager.Instance.CurrentLevelIndex % MaterialList.Count];
    }

    protected override void FixedUpdate()
    {
        var dt = Time.Delta;
        if (CurrentPlayerState == PlayerState.Ragdolling)
            WaitForRest(dt);
        else if (CurrentPlayerState == PlayerState.Driving)
            Drive(dt);

        if (Time.Scale > 0)
            MainRigidbody.AddForce(Physics.Gravity * GravityScale, ForceMode.Acceleration);
    }

    private void WaitForRest(float dt)
    {
        CurrentRagdollTime += dt;
        var isOverdue = CurrentRagdollTime >= RagdollMaxSeconds;
        if (RagdollMainRigidbody.Velocity.Length() > RagdollStillVelocityThreshold && !isOverdue)
        {
            CurrentRagdollStillTime = 0;
            return;
        }

        CurrentRagdollStillTime += dt;
        if (CurrentRagdollStillTime < RagdollStillTimeThreshold && !isOverdue)
            return;

        CurrentPlayerState = PlayerState.Still;
        GameplayManager.Instance.GameOver(_lossReason);
    }

    private void Fall() => ThrowOff(FallReason.Length > 0 ? FallReason : CrashReason);

    private void Drive(float dt)
    {
        var p = MainRigidbody.Position;
        CastForGround(p);
        if (!_isTouchingGround && LastGroundedHeight - p.Y >= FallHeightThreshold)
        {
            Fall();
            return;
        }

        var dYaw = CalculateDeltaYAngleToApply();
        var yaw = MainRigidbody.Rotation.EulerAngles.Y;
        MainRigidbody.MoveRotation(Quaternion.Euler(Pitch(), yaw + dYaw, 0));
        OnTurningFactorChanged.Raise(dYaw);

        var a = MainRigidbody.Rotation.EulerAngles.X;
        if (a > 180)
            a -= 360;
        var slopeBonus = SlopeMaxSpeedCurve.Evaluate(Maths.InverseLerp(SlopeAngleRangeForMaxSpeed.X, SlopeAngleRangeForMaxSpeed.Y, a)) * SlopeMaxSpeedFactor;
        MaxSpeedModifier = Maths.MoveTowards(MaxSpeedModifier, TargetMaxSpeedModifier, dt * MaxSpeedModifierChangeSpeed);
        var top = MathF.Max(slopeBonus + MaxSpeedModifier * DefaultMaxSpeed - MathF.Abs(dYaw * TurningSpeedLossPerDegree), 0);
        CurrentSpeed = MathF.Min(CurrentSpeed + dt * Acceleration, top);

        var v = RootTransform.Forward.WithY(0).Normalized * CurrentSpeed;
        MyMovingSphere.DesiredVelocity = v.Normalized * (v.Length() + AdditionalFactor);

        RollWheels(p);
    }

    /// <summary>Raises the touch-down and take-off events as the short ray under the bike finds and loses the ground.</summary>
    private void CastForGround(Vector3 p)
    {
        var hit = Physics.Raycast(p + CastPositionOffset, Vector3.Down, AirCastDistance, AirLayerMask);
        if (hit && !IsGrounded)
        {
            OnGrounded.Raise(p);
        }
        else if (!hit && IsGrounded)
        {
            CheckSpin();
            OnAired.Raise(p);
        }

        IsGrounded = hit;
    }

    private float Pitch()
    {
        if (!UseRaycastRotateX)
            return MainRigidbody.Rotation.EulerAngles.X;

        var front = GroundBelow(RaycastRotateFrontTransform.Position);
        var back = GroundBelow(RaycastRotateBackTransform.Position);
        return Quaternion.FromTo(Vector3.Forward, front - back).EulerAngles.X;
    }

    private Vector3 GroundBelow(Vector3 origin)
    {
        var start = origin + Vector3.Up * RaycastRotateUpStartCastOffset;
        return Physics.Raycast(start, Vector3.Down, out var hit, Physics.Unlimited, RaycastRotateMask) ? hit.Point : start;
    }

    private void RollWheels(Vector3 p)
    {
        var d = Vector3.Distance(p, _lastPosition);
        var turn = Quaternion.AngleAxis(d * 180 / (WheelRadius * MathF.PI), Vector3.Right);
        foreach (var wheel in WheelTransformList)
            wheel.LocalRotation *= turn;
        _lastPosition = p;
    }

    private void OnTriggerEntered(Collider other)
    {
        if (other.GetInParents<HillCoasterEndTrigger>() == null || CurrentPlayerState != PlayerState.Driving)
            return;

        CurrentPlayerState = PlayerState.Still;
        Animator.SetFloat(CycleSpeedParameterName, 0);
        MyMovingSphere.Enabled = false;
        MainRigidbody.Velocity = Vector3.Zero;
        GameplayManager.Instance.GameWon();
    }

    private void OnCollided(Collision collision)
    {
        if (collision.Collider.SceneObject.IsInLayerMask(GameOverLayerMask))
            ProcessGameOver();
    }
}
