namespace ZizGames.Runner.SailSurfer;

/// <summary>
/// The rider on the board: pulled forward over the water at a steady speed, drawn sideways towards where the kite flies, lifted by a
/// ramp into a jump with a flip of the board, stopped by an obstacle, and done at the finish.
/// </summary>
public sealed class SailSurferPlayerController : Component
{
    public enum MovementStateType
    {
        Normal = 0,
        Ramp = 1,
        Jump = 2,
    }

    /// <summary>Units a second.</summary>
    public float ForwardSpeed = 3;

    /// <summary>How fast, a second, the rider's share across its range closes on the kite's.</summary>
    public float XTPositionLerpSpeed = 5;

    /// <summary>The gap between the two shares below which the rider is put level with the kite.</summary>
    public float XTSnapThreshold = 0.01f;

    /// <summary>Half the rider's range across the water.</summary>
    public float OffsetRangeX = 3;

    public Body Body = null!;
    public SailSurferPlayer Player = null!;
    public Transform PlayerTransform = null!;
    public Transform KiteJumpRootOffsetTransform = null!;
    public Transform KiteRootTransform = null!;
    public Transform KiteOffsetTransform = null!;
    public Transform KiteEndpointRootTransform = null!;
    public Transform? KiteVisualRootTransform;
    public Transform PlankRootTransform = null!;

    /// <summary>How fast, a second, the board levels out in a jump.</summary>
    public float PlankRotationLerpFactor = 5;

    public bool UseSwayRotation;
    public bool UseSwayYRotation = true;
    public Transform? SwayTransform;

    /// <summary>Degrees for each unit of sideways motion.</summary>
    public float SwayRotationPerDistance = 45;

    public float SwayReturningRotationLerpFactor = 5;
    public float SwayRotationAngleLimit = 45;
    public bool UseSwayZRotation = true;
    public Transform? SwayZTransform;
    public float SwayZRotationPerDistance = 30;
    public float SwayZReturningRotationLerpFactor = 10;
    public float SwayZRotationAngleLimit = 45;

    public readonly WiredEvent OnExitWater = new();
    public readonly WiredEvent OnEnterWater = new();

    /// <summary>How far ahead of the rider the kite flies.</summary>
    public float KiteZOffset = 6;

    /// <summary>Units along z of the jump after a ramp's lip.</summary>
    public float RampJumpLength = 10;

    public float RampJumpHeight = 6.25f;
    public Curve RampJumpCurve = Curve.EaseInOut();
    public MovementStateType CurrentMovementState = MovementStateType.Normal;

    private SailSurferRamp? _ramp;

    public SimpleAnimationController? AnimationController;

    /// <summary>The rider animator's "Speed".</summary>
    public float SpeedScale = 1;

    public SailSurferKiteController KiteController = null!;
    public float FinishLineZPosition;

    private bool _canMove;

    public readonly SafeEvent OnJumpStart = new();
    public readonly SafeEvent OnPickup = new();

    public Transform JumpRotationTransform = null!;

    /// <summary>The whole turn of a jump, in Euler degrees: by default a forward flip.</summary>
    public Vector3 JumpRotationAngleOffset = new(360, 0, 0);

    public Curve JumpRotationAngleCurve = Curve.Linear();

    /// <summary>The text key that the lost panel shows after a crash.</summary>
    public string CrashReason = "";

    /// <summary>Raised as the rider strikes an obstacle, with where it stood.</summary>
    public readonly EventVector3 OnCrash = new();

    public bool CanMove
    {
        get => _canMove;
        set => _canMove = value;
    }

    public SailSurferRamp? Ramp => _ramp;

    public void TriggerEnteredListener(Collider other)
    {
        var thing = other.SceneObject;
        if (thing.TryGetInParents(out SailSurferObstacle? _))
        {
            StopAndLose();
            return;
        }

        if (thing.TryGetInParents(out SailSurferRamp? ramp))
        {
            CurrentMovementState = MovementStateType.Ramp;
            _ramp = ramp;
            OnJumpStart.Invoke();
            return;
        }

        if (thing.TryGetInParents(out CurrencyPickupController? _))
            OnPickup.Invoke();
    }

    public void StopAndWin()
    {
        _canMove = false;
        GameplayManager.Instance.GameWon();
    }

    public void StopAndLose()
    {
        _canMove = false;
        KiteEndpointRootTransform.SetParent(KiteOffsetTransform, keepWorldPose: true);
        OnCrash.Raise(Body.Position);
        GameplayManager.Instance.GameOver(CrashReason);
    }

    public void UpdateKiteJumpRotation(float t) => JumpRotationTransform.Rotation = Quaternion.Euler(JumpRotationAngleOffset * JumpRotationAngleCurve.Evaluate(t));

    public void UpdateKiteJumpOffsetPosition(float y) => KiteJumpRootOffsetTransform.LocalPosition = KiteJumpRootOffsetTransform.LocalPosition with { Y = y };

    protected override void OnAdded() => FillFromSelf(ref Body);

    protected override void WhenCreated() => Player.TriggerEnteredEvent.AddListener(TriggerEnteredListener);

    protected override void WhenDestroyed()
    {
        if (Player != null)
            Player.TriggerEnteredEvent.RemoveListener(TriggerEnteredListener);
    }

    protected override void Update()
    {
        if (GameplayManager.Instance.IsGameLost)
            KiteOffsetTransform.LocalPosition += Vector3.Forward * Time.Delta * ForwardSpeed;
    }

    protected override void FixedUpdate()
    {
        if (!_canMove)
            return;

        var dt = Time.Delta;
        if (AnimationController != null)
            AnimationController.SetSpeed(SpeedScale);

        var range = KiteController.OffsetRange.X;
        var kite = Maths.InverseLerp(-range, range, KiteOffsetTransform.LocalPosition.X);
        var start = Body.Position;
        var share = Maths.InverseLerp(-OffsetRangeX, OffsetRangeX, start.X);
        share = Maths.Lerp(share, kite, dt * XTPositionLerpSpeed);
        if (MathF.Abs(share - kite) < XTSnapThreshold)
            share = kite;

        var next = start + Vector3.Forward * ForwardSpeed * dt;
        var y = next.Y;
        if (CurrentMovementState == MovementStateType.Ramp)
            y = Climb(next.Z, y);
        if (CurrentMovementState == MovementStateType.Jump)
            y = Fly(next.Z, dt);

        var x = Maths.Lerp(-OffsetRangeX, OffsetRangeX, share);
        if (CurrentMovementState == MovementStateType.Normal)
            y = 0;
        if (UseSwayRotation)
            Sway(x - start.X, dt);

        KiteRootTransform.Position = KiteRootTransform.Position with { Z = start.Z + KiteZOffset };
        Body.MovePosition(new Vector3(x, y, next.Z));
        if (next.Z >= FinishLineZPosition)
            StopAndWin();
    }

    /// <summary>Up the ramp, in step with the way along it; past its lip, into the jump.</summary>
    private float Climb(float z, float y)
    {
        var from = _ramp!.RampStartTransform.Position.Z;
        var to = from + _ramp.RampLength;
        if (z > to)
        {
            CurrentMovementState = MovementStateType.Jump;
            return y;
        }

        if (z <= from)
            return y;

        var height = Maths.InverseLerp(from, to, z) * _ramp.RampEndTransform.Position.Y;
        KiteJumpRootOffsetTransform.LocalPosition = KiteJumpRootOffsetTransform.LocalPosition with { Y = height };
        OnExitWater.Raise();
        PlankRootTransform.LocalRotation = Quaternion.Euler(_ramp.RampStartTransform.EulerAngles.X, 0, 0);
        return height;
    }

    /// <summary>Through the air beyond the lip, with a flip, and down onto the water level at the jump's end.</summary>
    private float Fly(float z, float dt)
    {
        var lip = _ramp!.RampStartTransform.Position.Z + _ramp.RampLength;
        var end = lip + RampJumpLength;
        if (z > end)
        {
            UpdateKiteJumpRotation(1);
            CurrentMovementState = MovementStateType.Normal;
            KiteJumpRootOffsetTransform.LocalPosition = KiteJumpRootOffsetTransform.LocalPosition with { Y = 0 };
            OnEnterWater.Raise();
            PlankRootTransform.LocalRotation = Quaternion.Identity;
            return 0;
        }

        var t = Maths.InverseLerp(lip, end, z);
        UpdateKiteJumpRotation(t);
        var y = RampJumpCurve.Evaluate(t) * RampJumpHeight;
        KiteJumpRootOffsetTransform.LocalPosition = KiteJumpRootOffsetTransform.LocalPosition with { Y = y };
        PlankRootTransform.LocalRotation = Maths.Slerp(PlankRootTransform.LocalRotation, Quaternion.Identity, PlankRotationLerpFactor * dt);
        return y;
    }

    /// <summary>Turns and banks the rider into a sideways move of <paramref name="across"/>, each back towards rest.</summary>
    private void Sway(float across, float dt)
    {
        if (UseSwayYRotation && SwayTransform != null)
            SwayTransform.LocalRotation = Swayed(SwayTransform.LocalRotation, Vector3.Up, across * SwayRotationPerDistance, SwayRotationAngleLimit, SwayReturningRotationLerpFactor * dt, yaw: true);
        if (UseSwayZRotation && SwayZTransform != null)
            SwayZTransform.LocalRotation = Swayed(SwayZTransform.LocalRotation, Vector3.Forward, -across * SwayZRotationPerDistance, SwayZRotationAngleLimit, SwayZReturningRotationLerpFactor * dt, yaw: false);
    }

    private static Quaternion Swayed(Quaternion rotation, Vector3 axis, float degrees, float limit, float back, bool yaw)
    {
        if (degrees != 0)
        {
            rotation *= Quaternion.AngleAxis(degrees, axis);
            var euler = rotation.EulerAngles;
            if (yaw)
                euler.Y = Math.Clamp(Maths.DeltaAngle(0, euler.Y), -limit, limit);
            else
                euler.Z = Math.Clamp(Maths.DeltaAngle(0, euler.Z), -limit, limit);
            rotation = Quaternion.Euler(euler);
        }

        return Maths.Slerp(rotation, Quaternion.Identity, back);
    }
}
