using ZizGames.Runner.HueHopper2;

namespace ZizGames.Runner.PuffGlider2;

/// <summary>
/// The balloon: it floats along the curved track by itself once the first drag sets it off, keeps the lateral offset that the drags
/// give it, grows and shrinks at pickups and pops at obstacles. Past the track's end it glides straight on, letting its air out, the
/// farther the bigger it arrived, and the score chunk it comes down on is its score.
/// </summary>
public sealed class PuffGlider2PlayerController : Component, ITriggerEnter, ISideSteeredRunner
{
    public enum InflatingStateType
    {
        Inflating = 0,
        Deflating = 1,
        Still = 2,
    }

    public Body Body = null!;
    public Transform RootTransform = null!;

    /// <summary>Turned to the track at each placement; the camera rides on it.</summary>
    public Transform CurveAlignedTransform = null!;

    /// <summary>Lateral units per screen width dragged.</summary>
    public float XDeltaFactor = 2;

    public Vector2 XLimits = new(-2.5f, 2.5f);

    /// <summary>Units per second along the track.</summary>
    public float UnitSpeed = 10;

    public bool CanUpdate;
    public HueHopper2LevelController LevelController = null!;

    /// <summary>Share of the track per second.</summary>
    public float TSpeed = 0.1f;

    public float XCurrent;
    public float TCurrent;
    public float YCurrent;

    /// <summary>Scaled by the size, the same way on every axis.</summary>
    public Transform ScaleTransform = null!;

    public InflatingStateType InitialInflatingState = InflatingStateType.Deflating;
    public float InitialSize = 1;
    public Vector2 SizeLimits = new(0.25f, 5);

    /// <summary>Seconds of a growth step.</summary>
    public float InflateTime = 0.25f;

    public float InflateAmount = 0.5f;

    /// <summary>Seconds of a shrink step.</summary>
    public float DeflateTime = 0.15f;

    public float DeflateAmount = -0.5f;
    public float TargetSize = 1;

    /// <summary>How far a size step has come over its share of its time; not clamped.</summary>
    public Curve SizeChangeCurve = Curve.EaseInOut();

    private float _sizeChangeTime;
    private float _currentSize;
    private InflatingStateType _currentInflatingState;

    public readonly SafeEvent<InflatingStateType> OnStateChanged = new();

    /// <summary>Raised with the pickup's centre.</summary>
    public readonly EventVector3 OnPickupCollected = new();

    public bool IsDeflatingAfterFinishLine;

    /// <summary>Units per second at the start of a glide from the largest size.</summary>
    public float MovementSpeedAfterFinishLine = 10;

    /// <summary>Seconds of a glide from the largest size.</summary>
    public float DeflateTimeAfterFinishLineForMaxSize = 3;

    public float CurrentDeflateTimeAfterFinishLine;
    public bool GameWonOnReachMaxSize;
    public SceneObject? OnGameWonVisualRootToDeactivate;

    /// <summary>Raised with the body's position when reaching the largest size wins.</summary>
    public readonly EventVector3 OnGameWonBurst = new();

    /// <summary>A figure hanging from the balloon, kept half a size behind it; none is needed.</summary>
    public Transform? HumanoidRootTransform;

    public SimpleAnimationController SimpleAnimationController = null!;

    /// <summary>The animator's "Speed" while floating.</summary>
    public float AnimationSpeedFactor = 2;

    public bool AllowMovementOnFirstInput = true;
    public bool CanMove;

    /// <summary>Text key of the lost panel's reason when an obstacle pops the balloon.</summary>
    public string PoppedReason = "";

    public float CurrentSize
    {
        get => _currentSize;
        set
        {
            _currentSize = value;
            ScaleTransform.LocalScale = new Vector3(value, value, value);
            if (HumanoidRootTransform != null)
                HumanoidRootTransform.LocalPosition = new Vector3(0, 0, -0.5f * value);
        }
    }

    public InflatingStateType CurrentInflatingState
    {
        get => _currentInflatingState;
        set
        {
            _currentInflatingState = value;
            OnStateChanged.Invoke(value);
        }
    }

    public void Setup(HueHopper2LevelController levelController)
    {
        LevelController = levelController;
        XCurrent = 0;
        TCurrent = 0;
        YCurrent = 0;
        Place();
        TSpeed = UnitSpeed / levelController.MeshGenerator.TotalLength;
        CanUpdate = true;
        CanMove = !AllowMovementOnFirstInput;
        SimpleAnimationController.ChangeState("Move");
        SimpleAnimationController.SetSpeed(AnimationSpeedFactor);
    }

    public void MoveDeltaXLocal(float xDelta)
    {
        CanMove = true;
        if (!IsDeflatingAfterFinishLine)
            XCurrent = Math.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);
    }

    /// <summary>For wired events.</summary>
    public void SetInflatingState(InflatingStateType state) => CurrentInflatingState = state;

    /// <summary>Heads for the size reached by all changes so far plus <paramref name="delta"/>, over <paramref name="deltaTime"/> seconds.</summary>
    public void StartSizeChange(float delta, float deltaTime)
    {
        _sizeChangeTime = deltaTime;
        StopRoutine(nameof(SizeChangeCRT));
        TargetSize = SizeSteps.Next(TargetSize, delta, SizeLimits);
        StartRoutine(SizeChangeCRT());
    }

    public IEnumerator<Wait> SizeChangeCRT()
    {
        var step = SizeSteps.Ease(CurrentSize, TargetSize, _sizeChangeTime, SizeChangeCurve, clampsCurve: false, size => CurrentSize = size);
        while (step.MoveNext())
            yield return step.Current;

        if (!GameWonOnReachMaxSize || CurrentSize < SizeLimits.Y)
            yield break;

        if (OnGameWonVisualRootToDeactivate != null)
            OnGameWonVisualRootToDeactivate.SetActive(false);
        OnGameWonBurst.Raise(Body.Position);
        Halt();
        GameplayManager.Instance.GameWon();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.TryGetInParents(out PuffGlider2Obstacle? _))
        {
            Halt();
            GameplayManager.Instance.GameOver(PoppedReason);
        }

        if (other.TryGetInParents(out PuffGlider2Pickup? pickup))
            Take(pickup);
    }

    protected override void WhenCreated()
    {
        CurrentSize = InitialSize;
        TargetSize = InitialSize;
        CurrentInflatingState = InitialInflatingState;
    }

    protected override void Update()
    {
        if (!CanUpdate)
            return;

        if (!IsDeflatingAfterFinishLine && CanMove)
            Advance();

        if (CurrentDeflateTimeAfterFinishLine > 0)
        {
            Glide();
            return;
        }

        if (IsDeflatingAfterFinishLine)
            Land();
    }

    private void Advance()
    {
        TCurrent = Maths.Clamp01(TCurrent + TSpeed * Time.Delta);
        Place();
        if (TCurrent < 1)
            return;

        IsDeflatingAfterFinishLine = true;
        CurrentDeflateTimeAfterFinishLine = DeflateTimeAfterFinishLineForMaxSize * Maths.InverseLerp(SizeLimits.X, SizeLimits.Y, CurrentSize);
    }

    /// <summary>Straight on along the body's forward, slowing and shrinking to nothing as the glide's time runs out.</summary>
    private void Glide()
    {
        var left = Maths.InverseLerp(0, DeflateTimeAfterFinishLineForMaxSize, CurrentDeflateTimeAfterFinishLine);
        Body.MovePosition(Body.Position + Body.Rotation * Vector3.Forward * (Maths.Lerp(0, MovementSpeedAfterFinishLine, left) * Time.Delta));
        CurrentSize = Maths.Lerp(SizeLimits.X, SizeLimits.Y, left);
        CurrentDeflateTimeAfterFinishLine -= Time.Delta;
    }

    private void Land()
    {
        var score = Maths.RoundToInt(Scene.Find<ManualScoreTrackController>()!.GetScoreForPosition(Body.Position));
        ScoreManager.Instance.AddToCurrentScore(score);
        ScoreManager.Instance.SetDiplayScoreToCurrentScore();
        FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(score.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Halt();
        GameplayManager.Instance.GameWon();
    }

    private void Take(PuffGlider2Pickup pickup)
    {
        if (pickup.IsGrowingPickup)
            StartSizeChange(InflateAmount, InflateTime);
        else
            StartSizeChange(DeflateAmount, DeflateTime);

        OnPickupCollected.Raise(pickup.CenterTransform.Position);
        pickup.Pickup();
    }

    private void Halt()
    {
        SimpleAnimationController.ChangeState("Idle");
        CanUpdate = false;
    }

    /// <summary>On the track at <see cref="TCurrent"/>, <see cref="YCurrent"/> above it and <see cref="XCurrent"/> to its right.</summary>
    private void Place()
    {
        var point = LevelController.GetPositionForwardNormalForT(TCurrent, out var normal, out var forward);
        Body.MovePosition(point + normal * YCurrent + Vector3.Cross(normal, forward) * XCurrent);
        var rotation = Quaternion.FromTo(Vector3.Forward, forward);
        Body.MoveRotation(rotation);
        CurveAlignedTransform.Rotation = Quaternion.LookRotation(rotation * Vector3.Forward, normal);
    }
}
