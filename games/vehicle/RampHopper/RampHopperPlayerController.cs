/*
 * Moves the car and its rider through a run, choosing the work of each frame by the main
 * controller's state. In Update the car follows the road by PathOnRamp until OnExitRamp is raised;
 * ExitRamp then frees its body, and from there gravity is added to its velocity by hand. JumpOff
 * gives the rider a body of its own, which gliding, boosters and landing need, so they do nothing
 * before it. FixedUpdate pulls the falling rider down and looks ahead for contacts, while a glide
 * makes the body kinematic and moves it along a curve. Once grounded and at rest, or when
 * ForceStop is called, InvokeStop freezes the rider and works out the score.
 */
namespace ZizGames.Vehicle.RampHopper;

/// <summary>
/// The car with its rider on the roof. The car runs down the ramp's curve, faster while the input is held, and flies off its end;
/// the rider jumps off the falling car, glides a few times on presses, bounces off boosters, lands and, once at rest, works out the
/// run's distance score. The phase is the main controller's state; this component only raises what happens.
/// </summary>
public sealed class RampHopperPlayerController : Component
{
    public Transform CarTransform = null!;

    /// <summary>Kinematic on the ramp, free from the launch.</summary>
    public Body CarRigidbody = null!;

    public RigidbodyCollisionTriggerController CarCollisionTriggerController = null!;
    public Transform PlayerTransform = null!;
    public RigidbodyCollisionTriggerController PlayerCollisionTriggerController = null!;
    public Transform HeadGearTransform = null!;
    public Transform HeadGearBoneTransform = null!;
    public CurrencyPickupTrigger CurrencyPickupTrigger = null!;

    /// <summary>Added to the rider at the jump-off.</summary>
    public Body? PlayerRigidbody;

    public readonly SafeEvent OnCarFallingReachThresholdToJumpOff = new();
    public readonly SafeEvent<float> OnPlayerSpeedOnRampChanged = new();

    /// <summary>0 at the top of the ramp, 1 at its end.</summary>
    public readonly SafeEvent<float> OnPlayerRampTChanged = new();

    public LayerMask GroundLayerMask = LayerMask.Everything;
    public LayerMask GroundBoosterLayerMask = LayerMask.Everything;
    /// <summary>
    /// By default this is the new velocity itself, so the rider leaves at 30 up and 30 forward
    /// however fast it came in. GroundBoosterForceMode counts only when
    /// UseGroundBoosterForceAsVelocity is off.
    /// </summary>
    public Vector3 GroundBoosterForce = new(0, 30, 30);
    public bool UseGroundBoosterForceAsVelocity = true;
    public ForceMode GroundBoosterForceMode = ForceMode.Impulse;

    /// <summary>Triggers.</summary>
    public LayerMask AirBoosterLayerMask = LayerMask.Everything;

    public Vector3 AirBoosterForce = new(0, 30, 30);
    public bool UseAirBoosterForceAsVelocity = true;
    public ForceMode AirBoosterForceMode = ForceMode.Impulse;
    public bool FreezePlayerRotationFromJumpOff = true;
    public bool UnfreezePlayerRotationOnGroundLand;
    public RampHopperMainController MainController = null!;
    /// <summary>
    /// While this is false the car keeps its speed: nothing brakes it, and a cut acceleration does
    /// not recover either.
    /// </summary>
    public bool IsRampInputPressed;

    /// <summary>Units travelled along the ramp.</summary>
    public float PathOnRamp;

    /// <summary>Units per second along the ramp.</summary>
    public float RampVelocity;

    /// <summary>Before the upgrade factor.</summary>
    public float MaxRampVelocity = 50;

    /// <summary>
    /// The acceleration in force now. Setup and RefreshSetup fill it,
    /// SetAccelerationReductionFactor cuts it, and DriveOnRamp lets it grow back to its upgraded
    /// maximum.
    /// </summary>
    public float RampAcceleration;

    /// <summary>Before the upgrade factor; units per second squared.</summary>
    public float MaxRampAcceleration = 5;

    /// <summary>Acceleration regained per second after a shift cut it.</summary>
    public float RampAccelerationIncreaseRate = 1;

    /// <summary>
    /// Scales top speed, top acceleration and the rate of regaining it: 1.2 turns 50, 5 and 1 into
    /// 60, 6 and 1.2. RampAcceleration takes up a change at once only through RefreshSetup.
    /// </summary>
    public float CarSpeedUpgradeFactor = 1;
    public bool UseCarXRotation = true;
    public Curve CarXRotationCurve = Curve.EaseInOut();

    /// <summary>Euler degrees.</summary>
    public Vector3 CarXRotationAngleOffset = new(-45, 0, 0);

    public float CarXRotationTime = 0.25f;

    /// <summary>Seconds after the launch before the rider may jump.</summary>
    public float CarExitRampJumpOffDelay = 0.5f;

    public float CarExitRampTime;
    public float CarFallingInitialVelocityScale = 1;
    public Vector3 CarFallingExitRampVelocity;
    public float CarFallingExitYPosition;
    public float CarFallingMaxYPosition;

    /// <summary>Added to the car's forward speed per second of flight.</summary>
    public float CarFallingZDeceleration;

    /// <summary>The car's only vertical acceleration in flight.</summary>
    public float CarFallingGravity = -75;

    /// <summary>Below this height the rider jumps by itself.</summary>
    public float CarFallingYThresholdToJumpOff = 5;

    public Vector3 FreeFallingInitialVelocityRaw = new(0, 50, 50);
    /// <summary>
    /// Multiplied axis by axis with the launch velocity; see JumpOff.
    /// </summary>
    public Vector3 FreeFallingInitialVelocityFromCarVelocityFactor = new(0, 0.1f, 0.1f);
    public Vector3 FreeFallingInitialJumpOffVelocity;

    /// <summary>Added to the engine's gravity on the rider in free fall.</summary>
    public float FreeFallingGravity = -75;

    public Vector3 FreeFallingHitGroundForce = new(0, 0, 50);
    public ForceMode FreeFallingHitGroundForceMode = ForceMode.Impulse;
    public bool IsGliding;

    /// <summary>Height profile of a glide over its fraction, in units of <see cref="GlidingHeight"/>.</summary>
    public Curve GlidingCurve = Curve.Smooth((0, 0), (0.5f, -1), (1, 0));

    /// <summary>Seconds.</summary>
    public float GlidingTime = 1.5f;

    /// <summary>
    /// The default curve falls to -1 halfway, so a glide dips 10 units below its start and comes
    /// back to the starting height after GlidingLength units forward.
    /// </summary>
    public float GlidingHeight = 10;
    public float GlidingLength = 20;
    public float CurrentGlidingTime;
    public Vector3 GlidingStartPosition;
    /// <summary>
    /// Kept because the body is kinematic during the glide; GetStopGlideVelocity hands a share of
    /// it back.
    /// </summary>
    public Vector3 VelocityBeforeGliding;
    public Vector3 GlidingEndOriginalVelocityFactor = new(0, 0.1f, 0.1f);
    public Vector3 GlidingEndNewVelocityFactor = new(0, 1, 1);
    public float GlidingEndCurveDelta = 0.001f;

    /// <summary>The lowest height at which a glide may start.</summary>
    public float GlidingStartYThreshold = 12;

    public Transform? GlidingPlank;
    public float GlidingPlankScaleUpTime = 0.2f;
    public float GlidingPlankScaleDownTime = 0.2f;
    public Curve GlidingPlankScaleCurve = Curve.EaseInOut();

    /// <summary>Share of an air booster's push kept for the end of the glide it was met in.</summary>
    public float GlidingForceFactorOnEnd;

    /// <summary>
    /// Gathers the pushes of air boosters met during one glide. StartGlide clears it, so nothing
    /// carries over from the glide before.
    /// </summary>
    public Vector3 GlidingForceVectorOnEnd;

    /// <summary>Squared speed.</summary>
    public float GroundedVelocityThresholdToStop = 0.1f;

    /// <summary>Squared angular speed.</summary>
    public float GroundedAngularVelocityThresholdToStop = 15;

    public float GroundedDrag = 10;
    public float GroundedAngularDrag = 10;
    /// <summary>
    /// Updates that TestRest lets pass after a landing before it judges rest.
    /// </summary>
    public int GroundedIgnoreFrameCount;

    /// <summary>Seconds of rest before the score is taken.</summary>
    public float GroundedMinimumTime = 1;

    /// <summary>
    /// Unbroken rest so far; one frame of movement above the thresholds sets it back to 0.
    /// </summary>
    public float GroundedCurrentTime;
    public Transform? StoppedRotationTransform;
    public Vector3 StoppedRotationEulerAngles = new(0, 180, 0);
    public Vector3 AfterShootingRotation = new(0, 180, 0);
    public bool UseScoringPosition = true;
    public int MaxGlideCount = 3;
    public int CurrentGlideCount = 3;

    /// <summary>Glides left, glides per run.</summary>
    public readonly SafeEvent<int, int> OnCurrentGlideCountChanged = new();

    /// <summary>Score per unit of distance.</summary>
    public float DistanceScoreFactor = 0.5f;

    /// <summary>The z of distance 0.</summary>
    public float InitialDistance = 220;

    /// <summary>
    /// The score before Multiplier, written only when UseScoringPosition is on.
    /// </summary>
    public int BaseRunScore;
    public int Multiplier = 1;

    /// <summary>
    /// Raised from UpdateOnCurve on each update that finds the car past the end, so it repeats
    /// until the state leaves DrivingOnRamp or the path is changed. OnExitRampInternal comes from
    /// ExitRamp itself, once the car has its launch velocity.
    /// </summary>
    public readonly WiredEvent OnExitRamp = new();
    public readonly WiredEvent OnExitRampInternal = new();
    public readonly WiredEvent OnPlayerJumpOff = new();
    public readonly EventFloat OnPlayerJumpOffCarHeightFactor = new();
    public readonly EventFloat OnPlayerCarHeightFactorChanged = new();
    public readonly WiredEvent OnPlayerGlideStart = new();
    public readonly WiredEvent OnPlayerGlideStop = new();
    public readonly WiredEvent OnPlayerLand = new();
    public readonly EventInt OnPlayerStoppedScore = new();
    public readonly EventVector3 OnPlayerStoppedPosition = new();
    public readonly EventVector3 OnGroundBoosterJump = new();
    public readonly WiredEvent OnPlayerShootingEnd = new();

    /// <summary>Looks ahead for contacts in free fall, so that a fast rider does not pass through thin ground or boosters.</summary>
    public bool UseMoveCast = true;

    public float MoveCastRadius = 0.15f;
    public LayerMask MoveCastMask = LayerMask.Everything;
    public float MoveCastDistanceFactor = 1;

    /// <summary>
    /// Room for a single hit, reused so that the look-ahead allocates nothing per physics step.
    /// </summary>
    private readonly RayHit[] _moveCastResults = new RayHit[1];
    private readonly Wait _wffu = Wait.Step;
    private bool _isQuitting;
    private bool _didHitGroundingCollider;
    /// <summary>
    /// Lets one contact through per physics step, since the look-ahead and the real collision can
    /// both report the same surface.
    /// </summary>
    private bool _didCollideThisFrame;
    private bool _didInvokeStop;
    private SceneObject? _currentHeadgearInstance;
    private Routine? _tiltRoutine;
    private Routine? _plankRoutine;

    /// <summary>How far through the glide, 0 to 1.</summary>
    public float CurrentGlidingFactor => CurrentGlidingTime / GlidingTime;

    /// <summary>Of the rider, from <see cref="InitialDistance"/>.</summary>
    public float CurrentDistance => PlayerTransform.Position.Z - InitialDistance;

    public int TotalRunScore => BaseRunScore * Multiplier;

    /// <summary>0 at the launch height, 1 at the predicted apex.</summary>
    public float CarFallingMaxHeightFactor => (CarRigidbody.Position.Y - CarFallingExitYPosition) / (CarFallingMaxYPosition - CarFallingExitYPosition);

    /// <summary>
    /// JumpOff does not test this, so its callers must. A car launched at 10.0 seconds allows the
    /// jump from 10.5 by default.
    /// </summary>
    public bool CanJumpOff => Time.Elapsed - CarExitRampTime >= CarExitRampJumpOffDelay;

    /// <summary>Whether the rider's last contact, within this physics step, was a ground booster.</summary>
    public bool DidHitGroundingCollider => _didHitGroundingCollider;

    /// <summary>Whether the rest score has been taken this run.</summary>
    public bool DidInvokeStop => _didInvokeStop;

    /// <summary>
    /// Without a main controller this reads Stopped, for which Update and FixedUpdate do nothing.
    /// </summary>
    private RampHopperMainController.GameplayStateType State => MainController == null ? RampHopperMainController.GameplayStateType.Stopped : MainController.CurrentState;

    /// <summary>
    /// Must run before the car is driven: it supplies the main controller whose road UpdateOnCurve
    /// reads. PathOnRamp and RampVelocity are used as they stand, not reset.
    /// </summary>
    public void Setup(RampHopperMainController mainController)
    {
        MainController = mainController;
        _didInvokeStop = false;
        RampAcceleration = CarSpeedUpgradeFactor * MaxRampAcceleration;
        UpdateOnCurve();
        OnPlayerSpeedOnRampChanged.Invoke(RampVelocity);
    }

    /// <summary>
    /// Applies a changed CarSpeedUpgradeFactor, and also undoes any cut still in force.
    /// </summary>
    public void RefreshSetup() => RampAcceleration = CarSpeedUpgradeFactor * MaxRampAcceleration;

    /// <summary>
    /// Cuts multiply: two of 0.5 take 5 to 2.5 and then 1.25. At the default rate, 2.5 needs two
    /// and a half seconds of held input to return to 5.
    /// </summary>
    public void SetAccelerationReductionFactor(float factor) => RampAcceleration *= factor;

    public void SetRampInput(bool isPressed) => IsRampInputPressed = isPressed;

    public void RefreshGlideCount()
    {
        CurrentGlideCount = MaxGlideCount;
        OnCurrentGlideCountChanged.Invoke(MaxGlideCount, MaxGlideCount);
    }

    /// <summary>
    /// A null template takes the headgear off, but the bone scale is still applied.
    /// </summary>
    public void SetupHeadgear(SceneObject? template, float headgearBoneScale)
    {
        if (_currentHeadgearInstance != null)
            Destroy(_currentHeadgearInstance);
        _currentHeadgearInstance = null;
        HeadGearBoneTransform.LocalScale = Vector3.One * headgearBoneScale;
        if (template == null)
            return;

        _currentHeadgearInstance = Instantiate(template, HeadGearTransform.Position, HeadGearTransform.Rotation, HeadGearTransform);
        _currentHeadgearInstance.Transform.LocalRotation = Quaternion.Identity;
        _currentHeadgearInstance.Transform.LocalScale = Vector3.One;
    }

    /// <summary>Launches the car along the ramp's end at its present speed.</summary>
    public void ExitRamp()
    {
        var road = MainController.RoadSegment;
        // The direction is the road's at fraction 1, its very end, whatever the car's last placed
        // position.
        CarFallingExitRampVelocity = road.GetForwardOnSegment(1) * (CarFallingInitialVelocityScale * RampVelocity);
        // Once the body is not kinematic, UpdateOnCurve stops placing the car on the road. The
        // velocity is set after this, because a kinematic body is not moved by its velocity.
        CarRigidbody.IsKinematic = false;
        CarRigidbody.Velocity = CarFallingExitRampVelocity;
        CarFallingExitYPosition = CarTransform.Position.Y;
        // The apex of a throw, v² / 2g above the launch: leaving with 30 upwards under 75 gives
        // 900 × 0.5 / 75 = 6 units. CarFallingMaxHeightFactor measures the car against it.
        CarFallingMaxYPosition = CarFallingExitYPosition + CarFallingExitRampVelocity.Y * CarFallingExitRampVelocity.Y * 0.5f / MathF.Abs(CarFallingGravity);
        if (FreezePlayerRotationFromJumpOff && PlayerRigidbody != null)
            PlayerRigidbody.FreezeRotation = true;
        OnExitRampInternal.Raise();
        if (UseCarXRotation)
            _tiltRoutine = StartRoutine(CarXRotationCRT());
        // Starts the delay that CanJumpOff measures.
        CarExitRampTime = Time.Elapsed;
    }

    /// <summary>Throws the rider off the car, with a push of its own and a share of the launch.</summary>
    public void JumpOff()
    {
        // Halts the tilt where it is, so the abandoned car keeps the angle it has reached.
        if (UseCarXRotation)
            StopRoutine(_tiltRoutine);

        // Centres the rider across its present parent, so this must come before SetParent below
        // changes what local means.
        PlayerTransform.LocalPosition = PlayerTransform.LocalPosition with { X = 0 };
        PlayerTransform.Rotation = Quaternion.Identity;
        // Each call adds a new body, so the jump is meant to happen once per rider. Before it
        // PlayerRigidbody is null, which the glide, contact and rest code takes as not yet jumped.
        var body = PlayerTransform.SceneObject.Add(new Body { Interpolate = true, Continuous = true });
        PlayerRigidbody = body;
        var gravity = PlayerTransform.Get<ConstantGravityForce>();
        if (gravity != null)
            gravity.MyRigidbody = body;
        if (FreezePlayerRotationFromJumpOff)
            body.FreezeRotation = true;

        // With a launch velocity of (0, 30, 40) the defaults give (0, 50, 50) + (0, 3, 4) = (0,
        // 53, 54).
        FreeFallingInitialJumpOffVelocity = FreeFallingInitialVelocityRaw + FreeFallingInitialVelocityFromCarVelocityFactor * CarFallingExitRampVelocity;
        // Off the car's hierarchy, so that the car's further flight no longer carries the rider
        // along.
        PlayerTransform.SetParent(Transform);
        PlayerTransform.SceneObject.SetActive(true);
        body.IsKinematic = false;
        body.Velocity = FreeFallingInitialJumpOffVelocity;
        OnPlayerJumpOff.Raise();
        // Measured at the jump: near 1 means close to the apex. RampHopperMomentTextController
        // picks its praise from this value.
        OnPlayerJumpOffCarHeightFactor.Raise(CarFallingMaxHeightFactor);
    }

    /// <summary>
    /// A press is ignored without cost when the rider is not in free fall, is already gliding, is
    /// too low or has no glides left.
    /// </summary>
    public void StartGlide()
    {
        if (State != RampHopperMainController.GameplayStateType.FreeFalling || IsGliding || PlayerRigidbody == null)
            return;
        // By default a glide dips 10 units, so one begun at the limit of 12 still bottoms out at
        // 2.
        if (PlayerTransform.Position.Y < GlidingStartYThreshold || CurrentGlideCount <= 0)
            return;

        IsGliding = true;
        // Read before the body turns kinematic, while it still holds the speed of the fall.
        VelocityBeforeGliding = PlayerRigidbody.Velocity;
        PlayerRigidbody.Continuous = true;
        // From here GlidingCRT alone moves the rider; FixedUpdate leaves a gliding body without
        // gravity or look-ahead.
        PlayerRigidbody.IsKinematic = true;
        GlidingForceVectorOnEnd = Vector3.Zero;
        ShowPlank(true);
        CurrentGlideCount--;
        OnCurrentGlideCountChanged.Invoke(CurrentGlideCount, MaxGlideCount);
        CurrentGlidingTime = 0;
        GlidingStartPosition = PlayerRigidbody.Position;
        OnPlayerGlideStart.Raise();
        // Started last, since the routine reads the time and start position set above.
        StartRoutine(GlidingCRT());
    }

    /// <summary>
    /// Reached from GlidingCRT when the time is up, or from a caller that ends the glide early; the
    /// leaving velocity follows from how far the glide has come.
    /// </summary>
    public void StopGlide()
    {
        if (State != RampHopperMainController.GameplayStateType.FreeFalling || !IsGliding || PlayerRigidbody == null)
            return;

        StopRoutine(nameof(GlidingCRT));
        // The glide's path is read by its fraction, so its slope at the end is too.
        var velocity = GetStopGlideVelocity(CurrentGlidingFactor);
        // The body is freed first, so that the velocity takes hold; with IsGliding false,
        // FixedUpdate adds gravity again.
        PlayerRigidbody.IsKinematic = false;
        PlayerRigidbody.Velocity = velocity;
        IsGliding = false;
        OnPlayerGlideStop.Raise();
        ShowPlank(false);
    }

    /// <summary>The velocity that a glide ends with at fraction <paramref name="t"/> of it: a share of the one it began with, along the path's slope.</summary>
    public Vector3 GetStopGlideVelocity(float t)
    {
        // The path's slope over a small step back from t. The true step is GlidingHeight times the
        // curve's change upwards and delta times GlidingLength forwards; both are divided by
        // GlidingHeight, which must not be 0. By default the forward part is 0.001 × 20 / 10 =
        // 0.002, so a curve rising 0.002 over that step points 45 degrees up.
        var direction = new Vector3(0, GlidingCurve.Evaluate(t) - GlidingCurve.Evaluate(t - GlidingEndCurveDelta), GlidingEndCurveDelta * GlidingLength / GlidingHeight).Normalized;
        // The direction has length 1, so its factor is a speed. Entering at (0, -40, 50) and
        // leaving at 45 degrees gives (0, -4, 5) + (0, 0.71, 0.71), or about (0, -3.29, 5.71),
        // before any booster share.
        return VelocityBeforeGliding * GlidingEndOriginalVelocityFactor + direction * GlidingEndNewVelocityFactor + GlidingForceVectorOnEnd;
    }

    /// <summary>The end of the bonus shot.</summary>
    public void Shoot()
    {
        if (StoppedRotationTransform != null)
            StoppedRotationTransform.LocalRotation = Quaternion.Euler(AfterShootingRotation);
        OnPlayerShootingEnd.Raise();
    }

    /// <summary>Takes the rest score now if the rider has not yet rested long enough: the run ends, so it rests where it is.</summary>
    public void ForceStop()
    {
        // Without a body the rider never left the car, so there is no resting place to score.
        if (!_didInvokeStop && PlayerRigidbody != null)
            InvokeStop();
    }

    protected override void WhenCreated()
    {
        CarCollisionTriggerController.OnContactEnterEvent.AddListener(OnCarCollision);
        PlayerCollisionTriggerController.OnContactEnterEvent.AddListener(OnPlayerCollision);
        PlayerCollisionTriggerController.OnVolumeEnterEvent.AddListener(OnPlayerTrigger);
    }

    protected override void Update()
    {
        // Read once, so a state changed by a listener during this update takes effect in the next
        // one.
        var state = State;
        if (state == RampHopperMainController.GameplayStateType.DrivingOnRamp)
            DriveOnRamp();
        // The car goes on falling after the rider has left it, through to the end of the run;
        // otherwise it would lose its gravity in mid-air.
        if (state is RampHopperMainController.GameplayStateType.CarFalling or RampHopperMainController.GameplayStateType.FreeFalling
            or RampHopperMainController.GameplayStateType.Grounded or RampHopperMainController.GameplayStateType.End)
            FlyCar(state);
        if (state == RampHopperMainController.GameplayStateType.Grounded)
            TestRest();
    }

    protected override void FixedUpdate()
    {
        if (State != RampHopperMainController.GameplayStateType.FreeFalling || IsGliding || PlayerRigidbody == null || PlayerRigidbody.IsKinematic)
            return;

        var velocity = PlayerRigidbody.Velocity;
        // Adds to the speed by hand: with a step of 0.02 seconds, -75 takes 1.5 off the vertical
        // speed each step.
        velocity.Y += FreeFallingGravity * Time.FixedDelta;
        PlayerRigidbody.Velocity = velocity;
        // A body at a standstill gives no direction to cast in.
        if (!UseMoveCast || velocity.LengthSquared() == 0)
            return;

        // The way covered in one step: at speed 100 and a step of 0.02 seconds, 2 units.
        var reach = velocity.Length() * MoveCastDistanceFactor * Time.FixedDelta;
        // Triggers are left out because air boosters arrive through OnPlayerTrigger.
        if (Physics.SphereCastAll(PlayerRigidbody.Position, MoveCastRadius, velocity, _moveCastResults, reach, MoveCastMask, TriggerMode.Ignore) > 0)
            HandleContact(_moveCastResults[0].Collider, _moveCastResults[0].Point);
    }

    protected override void WhenApplicationQuits() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        // When the application quits, the engine tears the scene down itself, so nothing is
        // destroyed here.
        if (!_isQuitting && PlayerTransform != null)
            Destroy(PlayerTransform.SceneObject);
    }

    private void DriveOnRamp()
    {
        // Moves by the speed from the end of the last update; the input below only affects the
        // next one.
        PathOnRamp += Time.Delta * RampVelocity;
        UpdateOnCurve();
        if (!IsRampInputPressed)
            return;

        RampVelocity = MathF.Min(RampVelocity + Time.Delta * RampAcceleration, MaxRampVelocity * CarSpeedUpgradeFactor);
        OnPlayerSpeedOnRampChanged.Invoke(RampVelocity);
        // Regrowth comes after the speed change, so this frame's gain still uses the reduced
        // acceleration.
        RampAcceleration = MathF.Min(RampAcceleration + Time.Delta * RampAccelerationIncreaseRate * CarSpeedUpgradeFactor, MaxRampAcceleration * CarSpeedUpgradeFactor);
    }

    private void UpdateOnCurve()
    {
        var road = MainController.RoadSegment;
        // A road of no length holds the car at its start and never triggers the exit.
        var t = road.MyTotalLength > 0 ? PathOnRamp / road.MyTotalLength : 0;
        // Only a path beyond the end counts, not one exactly on it. The overshoot is cut, so 205
        // on a road of 200 is reported as 1, not 1.025.
        if (t > 1)
        {
            OnExitRamp.Raise();
            t = 1;
        }

        OnPlayerRampTChanged.Invoke(t);
        // A listener of OnExitRamp may have called ExitRamp just now; placing the car on the road
        // again would disturb its launch.
        if (!CarRigidbody.IsKinematic)
            return;

        CarTransform.Position = road.GetPositionOnSegment(t);
        CarTransform.Rotation = Quaternion.LookRotation(road.GetForwardOnSegment(t), Vector3.Up);
    }

    private void FlyCar(RampHopperMainController.GameplayStateType state)
    {
        if (!CarRigidbody.IsKinematic)
        {
            // Uses the frame's time, not the physics step's, because this runs from Update.
            var velocity = CarRigidbody.Velocity;
            velocity.Y += CarFallingGravity * Time.Delta;
            velocity.Z += CarFallingZDeceleration * Time.Delta;
            CarRigidbody.Velocity = velocity;
        }

        if (state != RampHopperMainController.GameplayStateType.CarFalling)
            return;

        OnPlayerCarHeightFactorChanged.Raise(CarFallingMaxHeightFactor);
        // Repeats each frame the car is this low, until the state leaves CarFalling.
        if (CarRigidbody.Position.Y < CarFallingYThresholdToJumpOff)
            OnCarFallingReachThresholdToJumpOff.Invoke();
    }

    private void TestRest()
    {
        if (GroundedIgnoreFrameCount > 0)
        {
            GroundedIgnoreFrameCount--;
            return;
        }

        if (_didInvokeStop || PlayerRigidbody == null)
            return;

        // Both sides are squares: 0.1 means a speed of about 0.32 and 15 a spin of about 3.9. Both
        // must be under their limits at once.
        if (PlayerRigidbody.Velocity.LengthSquared() < GroundedVelocityThresholdToStop
            && PlayerRigidbody.AngularVelocity.LengthSquared() < GroundedAngularVelocityThresholdToStop)
        {
            GroundedCurrentTime += Time.Delta;
        }
        else
        {
            GroundedCurrentTime = 0;
            return;
        }

        if (GroundedCurrentTime >= GroundedMinimumTime)
            InvokeStop();
    }

    private void InvokeStop()
    {
        // Needs a body; TestRest and ForceStop both check for one before calling.
        PlayerRigidbody!.Continuous = true;
        // Holds the rider still, so the place that is scored is also the place where it stays.
        PlayerRigidbody.IsKinematic = true;
        if (UseScoringPosition)
        {
            // With a value of 2 here, a distance of 100, the default factor of 0.5 and a
            // LocalCount of 10, the base score is 2 × (50 + 10) = 120; a Multiplier of 3 raises
            // 360.
            var value = ScoringTextureController.Instance.GetValueForPosition(PlayerTransform.Position.Z);
            // A landing short of the distance's origin earns nothing rather than a debt.
            BaseRunScore = Math.Max(0, (int)MathF.Ceiling(value * (CurrentDistance * DistanceScoreFactor + CurrencyPickupTrigger.LocalCount)));
            OnPlayerStoppedScore.Raise(BaseRunScore * Multiplier);
        }

        // Set between the two events: listeners of the score still read DidInvokeStop as false,
        // those of the position read it as true.
        _didInvokeStop = true;
        OnPlayerStoppedPosition.Raise(PlayerTransform.Position);
        if (StoppedRotationTransform != null)
            StoppedRotationTransform.LocalRotation = Quaternion.Euler(StoppedRotationEulerAngles);
    }

    private void OnCarCollision(Collision collision)
    {
        if (!collision.Collider.SceneObject.IsInLayerMask(GroundLayerMask))
            return;

        // The car has come down with the rider still aboard, so the run ends here without a jump.
        if (State == RampHopperMainController.GameplayStateType.CarFalling)
            GameplayManager.Instance.GameWon();
        var gravity = CarTransform.Get<ConstantGravityForce>();
        if (gravity != null)
            gravity.Enabled = true;
    }

    private void OnPlayerCollision(Collision collision)
    {
        // Before the jump there is no body, and contacts of colliders that belong to another body
        // are not the rider's.
        if (PlayerRigidbody != null && collision.OwnCollider.Body == PlayerRigidbody)
            HandleContact(collision.Collider, collision.Point);
    }

    private void HandleContact(Collider collider, Vector3 point)
    {
        if (_didCollideThisFrame || PlayerRigidbody == null)
            return;

        // Held until ClearCollisionCRT runs after a physics step; whichever report comes first is
        // the one acted on.
        _didCollideThisFrame = true;
        StartRoutine(ClearCollisionCRT());
        // Ground is tested first, so an object in both masks is landed on. With both masks left at
        // Everything no booster would bounce, so they must be set apart.
        if (collider.SceneObject.IsInLayerMask(GroundLayerMask))
        {
            Land();
            return;
        }

        // A kinematic rider, as in a glide, passes over ground boosters without a bounce.
        if (!collider.SceneObject.IsInLayerMask(GroundBoosterLayerMask) || PlayerRigidbody.IsKinematic)
            return;

        _didHitGroundingCollider = true;
        // Clears the fall first, so that in force mode the bounce does not depend on the incoming
        // speed.
        PlayerRigidbody.Velocity = Vector3.Zero;
        if (UseGroundBoosterForceAsVelocity)
            PlayerRigidbody.Velocity = GroundBoosterForce;
        else
            PlayerRigidbody.AddForce(GroundBoosterForce, GroundBoosterForceMode);
        OnGroundBoosterJump.Raise(point);
    }

    private void Land()
    {
        // Contacts may go on after the landing; only one met in free fall counts.
        if (State != RampHopperMainController.GameplayStateType.FreeFalling)
            return;

        var body = PlayerRigidbody!;
        if (UnfreezePlayerRotationOnGroundLand)
            body.FreezeRotation = false;
        // Pushes the rider onward along the ground. One that touches down in mid-glide is
        // kinematic and gets no push.
        if (!FreeFallingHitGroundForce.Approximately(Vector3.Zero) && !body.IsKinematic)
            body.AddForce(FreeFallingHitGroundForce, FreeFallingHitGroundForceMode);
        var gravity = PlayerTransform.Get<ConstantGravityForce>();
        if (gravity != null)
            gravity.Enabled = true;
        body.Drag = GroundedDrag;
        body.AngularDrag = GroundedAngularDrag;
        GroundedIgnoreFrameCount = 1;
        OnPlayerLand.Raise();
        body.IsKinematic = true;
    }

    private void OnPlayerTrigger(Collider other)
    {
        if (PlayerRigidbody == null || !other.SceneObject.IsInLayerMask(AirBoosterLayerMask))
            return;
        if (State != RampHopperMainController.GameplayStateType.FreeFalling)
            return;

        // A kinematic body cannot be thrown, so a share is saved for the glide's end. With a
        // factor of 0.5, two boosters of (0, 30, 30) add (0, 30, 30); at the default of 0 they add
        // nothing.
        if (IsGliding)
        {
            GlidingForceVectorOnEnd += AirBoosterForce * GlidingForceFactorOnEnd;
            return;
        }

        PlayerRigidbody.Velocity = Vector3.Zero;
        if (UseAirBoosterForceAsVelocity)
            PlayerRigidbody.Velocity = AirBoosterForce;
        else
            PlayerRigidbody.AddForce(AirBoosterForce, AirBoosterForceMode);
    }

    private void ShowPlank(bool isShowing)
    {
        if (GlidingPlank == null)
            return;

        // Stops a scaling still under way, or growing and shrinking would both write the plank's
        // scale.
        StopRoutine(_plankRoutine);
        _plankRoutine = StartRoutine(PlankCRT(isShowing));
    }

    private IEnumerator<Wait> ClearCollisionCRT()
    {
        // Waits for a physics step rather than a frame, since contacts are reported per step.
        yield return _wffu;
        _didCollideThisFrame = false;
        _didHitGroundingCollider = false;
    }

    private IEnumerator<Wait> CarXRotationCRT()
    {
        var start = CarRigidbody.Rotation;
        // Relative to the car's attitude at the launch, not to the world.
        var end = start * Quaternion.Euler(CarXRotationAngleOffset);
        for (var elapsed = 0f; elapsed < CarXRotationTime; elapsed += Time.Delta)
        {
            CarRigidbody.MoveRotation(Maths.Slerp(start, end, CarXRotationCurve.Evaluate(elapsed / CarXRotationTime)));
            yield return Wait.Frame;
        }

        // The loop stops short of the full time, so the exact end is set here; with a time of 0
        // this is the whole turn.
        CarRigidbody.MoveRotation(end);
    }

    private IEnumerator<Wait> GlidingCRT()
    {
        while (true)
        {
            if (CurrentGlidingTime >= GlidingTime)
            {
                // Pins the time, which may have overshot, so that StopGlide takes the slope at
                // exactly 1.
                CurrentGlidingTime = GlidingTime;
                StopGlide();
                yield break;
            }

            var u = CurrentGlidingTime / GlidingTime;
            // Worked out from the start each time rather than added up, so errors do not build up.
            // Halfway, at 0.75 seconds, the defaults give (0, -10, 10).
            PlayerRigidbody!.MovePosition(GlidingStartPosition + new Vector3(0, GlidingHeight * GlidingCurve.Evaluate(u), u * GlidingLength));
            CurrentGlidingTime += Time.Delta;
            yield return Wait.Frame;
        }
    }

    private IEnumerator<Wait> PlankCRT(bool isShowing)
    {
        var plank = GlidingPlank!;
        if (isShowing)
            plank.SceneObject.SetActive(true);
        // Starts from the present size, so a plank interrupted halfway does not jump; x stands for
        // all axes, as the scale is written evenly.
        var from = plank.LocalScale.X;
        var to = isShowing ? 1f : 0f;
        var seconds = isShowing ? GlidingPlankScaleUpTime : GlidingPlankScaleDownTime;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            plank.LocalScale = Vector3.One * Maths.Lerp(from, to, GlidingPlankScaleCurve.Evaluate(elapsed / seconds));
            yield return Wait.Frame;
        }

        plank.LocalScale = Vector3.One * to;
        // Switched off only after shrinking, or the animation would not be seen.
        if (!isShowing)
            plank.SceneObject.SetActive(false);
    }
}
