using ZizGames.Runner.GloveLane;

namespace ZizGames.Runner.ParcelScooter;

/// <summary>
/// The scooter and its rider: speeds up along the track by itself while the finger steers it across, leans and turns into its
/// motion, and carries the parcel stack to the finish. A bumper slows it; a barrier throws the rider off and the parcels with him.
/// </summary>
public sealed class ParcelScooterPlayerController : Component, ISideSteeredRunner, ITriggerEnter, ICollisionEnter
{
    public enum HorizontalMovementModeType
    {
        /// <summary>The scooter is where the finger puts it.</summary>
        Instant = 0,

        /// <summary>It moves towards where the finger puts it at <see cref="TargetXLerpSpeed"/>.</summary>
        Target = 1,

        /// <summary>The finger's distance from where it went down gives a sideways speed.</summary>
        Velocity = 2,
    }

    public enum StateType
    {
        Riding = 0,
        BarrierStop = 1,
        Finished = 2,
    }

    public Body MainRigidbody = null!;

    /// <summary>What the camera follows.</summary>
    public Transform RootTransform = null!;

    public ParcelScooterPlayerStackController StackController = null!;

    /// <summary>The scooter's model, thrown off in a crash.</summary>
    public Transform ScooterRootTransform = null!;

    /// <summary>Off while riding; on once the scooter is thrown.</summary>
    public List<Collider> ScooterColliderList = [];

    public GenericRagdoll GenericRagdoll = null!;

    /// <summary>Throws its parts in a crash.</summary>
    public GloveLaneExplosionForceHittable ExplosionForceController = null!;

    public readonly EventVector3 OnCollisionWithBarrier = new();
    public readonly EventVector3 OnCollisionWithBumper = new();

    public bool UseYRotation = true;
    public Transform YRotationTransform = null!;

    /// <summary>Per second.</summary>
    public float YRotationLerpFactor = 5;

    public Quaternion _targetYRotation = Quaternion.Identity;

    /// <summary>How much of the direction of motion the model turns to: 0 none, 1 all.</summary>
    public float YRotationLerpFromForwardScaleFactor = 1;

    public bool UseZRotation = true;
    public Transform ZRotationTransform = null!;

    /// <summary>Per second.</summary>
    public float ZRotationLerpFactor = 5;

    public Quaternion _targetZRotation = Quaternion.Identity;

    /// <summary>Degrees of motion away from straight ahead that give the full lean.</summary>
    public float ZTurningAngleSource = 30;

    /// <summary>The full lean, in degrees about the track's direction.</summary>
    public float ZRotationAngleTarget = 30;

    /// <summary>Where the finger puts the scooter across, or, in <see cref="HorizontalMovementModeType.Velocity"/>, its sideways speed.</summary>
    public float TargetX;

    public float CurrentX;
    public Vector2 LimitX = new(-3, 3);

    /// <summary>Units across per screen width of drag.</summary>
    public float XDeltaPositionFactor = 2;

    /// <summary>Units a second, in <see cref="HorizontalMovementModeType.Target"/>.</summary>
    public float TargetXLerpSpeed = 5;

    public HorizontalMovementModeType CurrentHorizontalMovementModeType = HorizontalMovementModeType.Instant;

    /// <summary>Coasts to a stop and turns aside past the finish.</summary>
    public bool UseEndSlowdown = true;

    /// <summary>Units a second, each second, past the finish.</summary>
    public float EndSlowdownDecelerationSpeed = -5;

    /// <summary>Degrees of yaw once stopped.</summary>
    public float EndSlowdownTurnAngle = 75;

    public Transform EndSlowdownYRotationTransform = null!;
    public float _endSlowdownStartSpeed;

    /// <summary>Units a second.</summary>
    public float CurrentForwardSpeed;

    public float MaxForwardSpeed = 10;

    /// <summary>Units a second, each second.</summary>
    public float ForwardAcceleration = 10;

    public float StartZPosition;
    public float EndZPosition;
    public StateType CurrentState = StateType.Riding;

    /// <summary>The push forward on the scooter thrown off in a crash.</summary>
    public float ScooterCollisionForce = 10;

    /// <summary>Text keys of the lost panel's reason: the scooter hit a barrier, or reached the finish with no parcel.</summary>
    public string BarrierReason = "", EmptyReason = "";

    public void Setup(float endPosition)
    {
        EndZPosition = endPosition;
        StartZPosition = MainRigidbody.Position.Z;
    }

    /// <summary>Moves the steering target by a share of the screen's width.</summary>
    public void MoveDeltaXLocal(float delta)
    {
        if (CurrentHorizontalMovementModeType == HorizontalMovementModeType.Velocity)
            return;

        TargetX = Math.Clamp(TargetX + XDeltaPositionFactor * delta, LimitX.X, LimitX.Y);
    }

    /// <summary>In <see cref="HorizontalMovementModeType.Velocity"/>, sets the sideways speed from the finger's share of the screen's width.</summary>
    public void MoveDeltaXLocalTotal(float delta)
    {
        if (CurrentHorizontalMovementModeType == HorizontalMovementModeType.Velocity)
            TargetX = XDeltaPositionFactor * delta;
    }

    /// <summary>Moves the scooter's x by one physics step's worth of steering.</summary>
    public void ApplyHorizontalMovement()
    {
        var step = Time.FixedDelta;
        switch (CurrentHorizontalMovementModeType)
        {
            case HorizontalMovementModeType.Instant:
                CurrentX = TargetX;
                break;
            case HorizontalMovementModeType.Target:
                CurrentX = TargetXLerpSpeed * step > MathF.Abs(TargetX - CurrentX)
                    ? TargetX
                    : CurrentX + MathF.Sign(TargetX - CurrentX) * TargetXLerpSpeed * step;
                break;
            case HorizontalMovementModeType.Velocity:
                CurrentX = Math.Clamp(CurrentX + TargetX * step, LimitX.X, LimitX.Y);
                break;
        }
    }

    /// <param name="amount">Units a second, or a share of the current or top speed.</param>
    public void ApplySpeedChange(float amount, bool isPercentage, bool isPercentageOfCurrent)
    {
        if (isPercentage)
            amount *= isPercentageOfCurrent ? CurrentForwardSpeed : MaxForwardSpeed;

        CurrentForwardSpeed = Math.Clamp(CurrentForwardSpeed + amount, 0, MaxForwardSpeed);
    }

    public void ProcessObstacle(ParcelScooterObstacle obstacle)
    {
        var at = MainRigidbody.Position;
        if (obstacle.IsSlowdown)
        {
            OnCollisionWithBumper.Raise(at);
            ApplySpeedChange(obstacle.SpeedChangeAmount, obstacle.IsSpeedChangePercentage, obstacle.IsSpeedChangePercentageOfCurrent);
            return;
        }

        OnCollisionWithBarrier.Raise(at);
        GenericRagdoll.Die();
        ExplosionForceController.Hit(at + new Vector3(0, 0, -1));
        ThrowScooter();
        StackController.DropAll();
        GameplayManager.Instance.GameOver(BarrierReason);
        CurrentState = StateType.BarrierStop;
    }

    public void UpdateProgress() =>
        ProgressController.Instance.SetProgress(Maths.Clamp01((MainRigidbody.Position.Z - StartZPosition) / (EndZPosition - StartZPosition)));

    public void OnTriggerEnter(Collider other) => Meet(other);

    public void OnCollisionEnter(Collision collision) => Meet(collision.Collider);

    protected override void FixedUpdate()
    {
        if (CurrentState == StateType.Riding)
            Ride();
        else if (CurrentState == StateType.Finished && UseEndSlowdown && CurrentForwardSpeed > 0)
            Coast();
    }

    private void Ride()
    {
        var step = Time.Delta;
        var from = MainRigidbody.Position;
        var next = from + Vector3.Forward * (CurrentForwardSpeed * step);
        ApplyHorizontalMovement();
        var to = new Vector3(CurrentX, next.Y, next.Z);
        MainRigidbody.MovePosition(to);

        var motion = to - from;
        if (UseYRotation)
        {
            var along = Quaternion.LookRotation(motion.Approximately(Vector3.Zero) ? Vector3.Forward : motion, Vector3.Up);
            _targetYRotation = Maths.Slerp(Quaternion.Identity, along, YRotationLerpFromForwardScaleFactor);
            YRotationTransform.LocalRotation = Maths.Slerp(YRotationTransform.LocalRotation, _targetYRotation, step * YRotationLerpFactor);
        }

        if (UseZRotation)
        {
            var angle = Vector2.Angle(new Vector2(motion.X, motion.Z), new Vector2(0, 1));
            if (motion.X < 0)
                angle = -angle;
            var t = Maths.Clamp01(MathF.Abs(angle) / ZTurningAngleSource);
            _targetZRotation = Quaternion.Euler(0, 0, Maths.Lerp(0, Maths.Sign(angle) * ZRotationAngleTarget, t));
            ZRotationTransform.LocalRotation = Maths.Slerp(ZRotationTransform.LocalRotation, _targetZRotation, step * ZRotationLerpFactor);
        }

        CurrentForwardSpeed = MathF.Min(CurrentForwardSpeed + step * ForwardAcceleration, MaxForwardSpeed);
        UpdateProgress();

        if (next.Z < EndZPosition)
            return;

        CurrentState = StateType.Finished;
        _endSlowdownStartSpeed = CurrentForwardSpeed;
        if (StackController.CurrentStackItemCount >= 1)
            GameplayManager.Instance.GameWon();
        else
            GameplayManager.Instance.GameOver(EmptyReason);
    }

    private void Coast()
    {
        var step = Time.Delta;
        CurrentForwardSpeed = MathF.Max(0, CurrentForwardSpeed + step * EndSlowdownDecelerationSpeed);
        var next = MainRigidbody.Position + Vector3.Forward * (CurrentForwardSpeed * step);
        MainRigidbody.MovePosition(new Vector3(CurrentX, next.Y, next.Z));
        var turned = EndSlowdownTurnAngle * Maths.InverseLerp(_endSlowdownStartSpeed, 0, CurrentForwardSpeed);
        EndSlowdownYRotationTransform.LocalRotation = Quaternion.Euler(0, turned, 0);
    }

    private void Meet(Collider other)
    {
        if (CurrentState == StateType.Riding && other.TryGetInParents(out ParcelScooterObstacle? obstacle))
            ProcessObstacle(obstacle);
    }

    /// <summary>The scooter comes loose as a body of its own, with its colliders on, and is shoved on along the track for a step.</summary>
    private void ThrowScooter()
    {
        var scooter = ScooterRootTransform.SceneObject.Add(new Body { Interpolate = true, Continuous = true, UseGravity = true });
        foreach (var collider in ScooterColliderList)
            collider.Enabled = true;
        scooter.AddForce(Vector3.Forward * ScooterCollisionForce);
    }
}
