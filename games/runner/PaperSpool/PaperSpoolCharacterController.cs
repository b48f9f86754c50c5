namespace ZizGames.Runner.PaperSpool;

/// <summary>
/// The paper roll: it rolls forward by itself, unrolls as it goes (its radius shrinks with the distance, down to a floor), spins with
/// the distance, and jumps on a tap. Springs throw it low from the ground and high from the air; an obstacle loses the level and the
/// finish line wins it.
/// </summary>
public sealed class PaperSpoolCharacterController : Component, ITriggerEnter
{
    /// <summary>One way of leaving the ground.</summary>
    public sealed class PaperSpoolJumpData
    {
        /// <summary>Seconds from take-off to landing.</summary>
        public float JumpTime = 0.75f;

        public float JumpHeight = 2.5f;

        /// <summary>Its value at the jump's progress scales the height.</summary>
        public Curve JumpCurve = Curve.EaseInOut();
    }

    public Body RollRigidbody = null!;

    /// <summary>The moving root: its position is the roll's.</summary>
    public Transform RollTransform = null!;

    /// <summary>Units a second along the world's +z.</summary>
    public float ForwardSpeed = 2;

    /// <summary>Lifted by jumps, in its local position.</summary>
    public Transform UpTransform = null!;

    public Vector3 _lastPosition;

    public PaperSpoolJumpData JumpNormal = new(), JumpLowBounce = new(), JumpHighBounce = new();

    public float StartRadiusSize = 0.5f;

    public float RadiusSizeLossPerUnit = 0.05f;

    public float MinRadiusSize = 0.1f;

    /// <summary>Scaled by the diameter along <see cref="SizeScaleVector"/>.</summary>
    public Transform ScaleTransform = null!;

    public Vector3 SizeScaleVector = new(0, 1, 1);

    /// <summary>Its textures are tiled tighter as the roll shrinks, so that the paper's pattern keeps its size.</summary>
    public Material RollMaterial = null!;

    public bool ShouldTileAlbedo = true;
    public Vector2 RollOriginalAlbedoTiling = new(3, 3);
    public bool ShouldTileEmissive = true;
    public Vector2 RollOriginalEmissiveTiling = new(1, 1);

    /// <summary>The unrolled paper; the skin colours it.</summary>
    public Material TrailMaterial = null!;

    /// <summary>Spun about its own x.</summary>
    public Transform RotationTransform = null!;

    public float ForwardRotationSpeedScale = 0.25f;

    /// <summary>Raised and turned in a flip.</summary>
    public Transform RotationZTransform = null!;

    public bool UseJumpRotation;
    public float JumpRotationChance = 0.1f;

    /// <summary>Euler degrees of a flip at curve value 1.</summary>
    public Vector3 JumpRotationVector = new(0, 0, 360);

    public Curve JumpRotationCurve = Curve.EaseInOut(0, 0, 0, 0);

    /// <summary>Seconds of the slow-down after a win.</summary>
    public float SlowdownTime = 1;

    public Curve SlowdownCurve = Curve.EaseInOut(0, 1, 1, 0);

    public readonly SafeEvent OnRollJump = new();

    /// <summary>True for a high bounce.</summary>
    public readonly SafeEvent<bool> OnRollBounce = new();

    public readonly SafeEvent OnRollLand = new();
    public readonly SafeEvent OnBouncerBoxHit = new();

    public bool CanMove;
    public bool CanJump = true;

    /// <summary>Stop moving on landing.</summary>
    public bool ShouldStop;

    public float CurrentRadiusSize = 0.5f;

    public PaperSpoolJumpData? _currentJumpData;
    public Vector3 _lastUpPosition;

    public void Jump()
    {
        if (!CanJump)
            return;

        OnRollJump.Invoke();
        CanJump = false;
        _currentJumpData = JumpNormal;
        StartRoutine(JumpCRT());
    }

    public void JumpBounce(bool isHigh)
    {
        StopJumping();
        Log.Info("Jump bounce " + (isHigh ? "True" : "False"));
        OnRollBounce.Invoke(isHigh);
        CanJump = false;
        _currentJumpData = isHigh ? JumpHighBounce : JumpLowBounce;
        StartRoutine(JumpCRT());
    }

    /// <summary>Ends a jump where it is, without a landing.</summary>
    public void StopJumping()
    {
        StopRoutine(nameof(JumpCRT));
        UpTransform.LocalPosition = Vector3.Zero;
        if (UseJumpRotation)
            (RotationZTransform.LocalPosition, RotationZTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    /// <summary>A win slows the roll to a halt; a loss stops it at once, or when it lands.</summary>
    public void Stop(bool useSlowdown)
    {
        if (useSlowdown)
        {
            StartRoutine(SlowdownCRT());
            return;
        }

        if (CanJump)
            CanMove = false;
        else
            ShouldStop = true;
    }

    public void UpdateVisualsByNewPosition()
    {
        if (!CanMove)
            return;

        var p = RollTransform.Position;
        var dz = MathF.Abs(p.Z - _lastPosition.Z);
        if (dz > 0)
        {
            CurrentRadiusSize = MathF.Max(MinRadiusSize, CurrentRadiusSize - dz * RadiusSizeLossPerUnit);
            UpdateVisualsByRadiusSize();
            var angle = ForwardRotationSpeedScale * dz / (Maths.Tau * CurrentRadiusSize) * 360;
            RotationTransform.LocalRotation *= Quaternion.Euler(angle, 0, 0);
            var unrolled = CurrentRadiusSize / StartRadiusSize;
            if (ShouldTileAlbedo)
                RollMaterial.MainTextureScale = RollOriginalAlbedoTiling with { X = unrolled * RollOriginalAlbedoTiling.X };
            if (ShouldTileEmissive)
                RollMaterial.SetTextureScale(EmissiveTexture, RollOriginalEmissiveTiling with { X = unrolled * RollOriginalEmissiveTiling.X });
        }

        _lastPosition = p;
        _lastUpPosition = UpTransform.LocalPosition;
    }

    /// <summary>With the default vector, (1, diameter, diameter).</summary>
    public void UpdateVisualsByRadiusSize() =>
        ScaleTransform.LocalScale = Vector3.One - SizeScaleVector + SizeScaleVector * 2 * CurrentRadiusSize;

    public void OnTriggerEnter(Collider other)
    {
        var playing = GameplayManager.Instance.IsInGameplay;
        if (other.TryGetInParents(out PaperSpoolFinishController? _))
        {
            if (playing)
                GameplayManager.Instance.GameWon();
        }
        else if (other.TryGetInParents(out PaperSpoolObstacle? _))
        {
            if (playing)
                GameplayManager.Instance.GameOver(LossReason);
        }
        else if (other.TryGetInParents(out PaperSpoolBouncer? bouncer))
        {
            if (!playing || bouncer.DidTriggerBounce)
                return;

            bouncer.Bounce();
            JumpBounce(_lastUpPosition.Y > 0 || UpTransform.LocalPosition.Y > 0);
        }
        else if (other.TryGetInParents(out PaperSpoolBouncerCube? _))
        {
            OnBouncerBoxHit.Invoke();
        }
    }

    /// <summary>The text key of the lost panel's reason when the roll meets an obstacle.</summary>
    public string LossReason = "";

    private const string EmissiveTexture = "_EmissiveTex";

    protected override void Start()
    {
        _lastPosition = RollTransform.Position;
        CurrentRadiusSize = StartRadiusSize;
    }

    protected override void Update()
    {
        if (!CanMove || ForwardSpeed <= 0)
            return;

        RollRigidbody.MovePosition(RollRigidbody.Position + Vector3.UnitZ * (ForwardSpeed * Time.Delta));
        UpdateVisualsByNewPosition();
    }

    protected override void WhenDisabled()
    {
        if (RollMaterial == null)
            return;

        RollMaterial.MainTextureScale = RollOriginalAlbedoTiling;
        RollMaterial.SetTextureScale(EmissiveTexture, RollOriginalEmissiveTiling);
    }

    private IEnumerator<Wait> JumpCRT()
    {
        var jump = _currentJumpData!;
        var flip = UseJumpRotation && Random.Value <= JumpRotationChance;
        for (var t = 0f; t < jump.JumpTime; t += Time.Delta)
        {
            UpTransform.LocalPosition = Vector3.UnitY * (jump.JumpHeight * jump.JumpCurve.Evaluate(t / jump.JumpTime));
            if (flip)
            {
                var q = t / jump.JumpTime;
                RotationZTransform.LocalPosition = new Vector3(0, 2 * MathF.Min(q, 1 - q) * ScaleTransform.LocalScale.Y, 0);
                RotationZTransform.LocalRotation = Quaternion.Euler(JumpRotationVector * JumpRotationCurve.Evaluate(q));
            }

            yield return Wait.Frame;
        }

        UpTransform.LocalPosition = Vector3.Zero;
        if (flip)
            (RotationZTransform.LocalPosition, RotationZTransform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        CanJump = true;
        if (ShouldStop)
            (CanMove, ShouldStop) = (false, false);
        OnRollLand.Invoke();
    }

    private IEnumerator<Wait> SlowdownCRT()
    {
        var from = ForwardSpeed;
        for (var t = 0f; t < SlowdownTime; t += Time.Delta)
        {
            ForwardSpeed = from * SlowdownCurve.Evaluate(t / SlowdownTime);
            yield return Wait.Frame;
        }

        ForwardSpeed = 0;
    }
}
