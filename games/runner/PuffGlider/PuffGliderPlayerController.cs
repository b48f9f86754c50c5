namespace ZizGames.Runner.PuffGlider;

/// <summary>
/// The balloon: it floats forward by itself, bobbing. While the player holds on it sucks in the ammunition in front of it and grows
/// with each; once let go it spits what it holds back out, one bullet at a time, shrinking again. Deadly things in the way end the
/// level; the finish line's z wins it.
/// </summary>
public sealed class PuffGliderPlayerController : Component, ICollisionDispatchReceiver
{
    public enum InflatingStateType
    {
        Inflating = 0,
        Deflating = 1,
        Still = 2,
    }

    public enum FaceStateType
    {
        Inflating = 0,
        Deflating = 1,
        Still = 2,
    }

    /// <summary>The number of colliders the suck box looks at in one step.</summary>
    private const int SuckSlots = 5;

    public Body Body = null!;

    /// <summary>Scaled by the size, the same way on every axis.</summary>
    public Transform ScaleTransform = null!;

    /// <summary>Units per second along world z.</summary>
    public float MovementSpeedForward = 1;

    public InflatingStateType InitialInflatingState = InflatingStateType.Deflating;
    public float InitialSize = 1;
    public Vector2 SizeLimits = new(0.25f, 5);

    /// <summary>Seconds of a growth step.</summary>
    public float InflateTime = 0.25f;

    /// <summary>Size added for each thing sucked in.</summary>
    public float InflateAmount = 0.5f;

    /// <summary>Seconds of a shrink step.</summary>
    public float DeflateTime = 0.15f;

    /// <summary>Size added for each bullet fired.</summary>
    public float DeflateAmount = -0.5f;

    /// <summary>The size that the running step heads for.</summary>
    public float TargetSize = 1;

    /// <summary>How far a size step has come over its share of its time; read between 0 and 1.</summary>
    public Curve SizeChangeCurve = Curve.EaseInOut();

    private float _sizeChangeTime;

    /// <summary>How much farther than the balloon's size the suck box reaches ahead and behind.</summary>
    public float ForwardBoxOverlapSize = 2;

    public LayerMask SuckLayerMask = LayerMask.Everything;
    public LayerMask DangerMask = LayerMask.Everything;

    private int _currentBulletCount;

    public readonly SafeEvent<int> OnBulletCountChanged = new();

    /// <summary>Its root holds a <see cref="PuffGliderBullet"/>.</summary>
    public SceneObject BulletTemplate = null!;

    /// <summary>The mouth.</summary>
    public Transform BulletSpawnTransform = null!;

    /// <summary>Seconds between bullets.</summary>
    public float FiringDelayTime = 1;

    public float CurrentFiringTime;

    /// <summary>Raised with the mouth's position.</summary>
    public readonly EventVector3 OnBulletFired = new();

    public readonly EventVector3 OnBulletFiredMouthLocation = new();

    /// <summary>Raised with the position of what was sucked in.</summary>
    public readonly EventVector3 OnBulletPickup = new();

    public readonly SafeEvent<InflatingStateType> OnStateChanged = new();

    public bool IsMoving;

    private float _currentSize;

    public float FinishLineZPosition;

    /// <summary>Seconds of bobbing so far.</summary>
    public float MovementTimeAccumulated;

    /// <summary>Sideways bobbing: world x is the amplitude times the curve over each period.</summary>
    public Curve MovementXCurve = Curve.EaseInOut();

    public float MovementXAmplitude = 0.3f;

    /// <summary>Seconds.</summary>
    public float MovementXTimePeriod = 2;

    /// <summary>Up and down bobbing: world y is the amplitude times the curve over each period.</summary>
    public Curve MovementYCurve = Curve.EaseInOut();

    public float MovementYAmplitude = 0.5f;

    /// <summary>Seconds.</summary>
    public float MovementYTimePeriod = 0.5f;

    private InflatingStateType _currentInflatingState;
    private FaceStateType _currentFaceState;

    public readonly SafeEvent<FaceStateType> OnFaceStateChanged = new();

    /// <summary>Seconds from the last bullet to the face at rest.</summary>
    public float DelayFromLastBulletToStill = 0.2f;

    private readonly Collider[] _overlapBoxCollider = new Collider[SuckSlots];

    /// <summary>Text key of the lost panel's reason when something deadly is touched.</summary>
    public string PoppedReason = "";

    public int CurrentBulletCount
    {
        get => _currentBulletCount;
        set
        {
            _currentBulletCount = value;
            OnBulletCountChanged.Invoke(value);
        }
    }

    public float CurrentSize
    {
        get => _currentSize;
        set
        {
            _currentSize = value;
            ScaleTransform.LocalScale = new Vector3(value, value, value);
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

    public FaceStateType CurrentFaceState
    {
        get => _currentFaceState;
        set
        {
            _currentFaceState = value;
            OnFaceStateChanged.Invoke(value);
        }
    }

    public void SetInflatingState(InflatingStateType state)
    {
        CurrentInflatingState = state;
        StopRoutine(nameof(DelayFromLastBulletToStillCRT));
        CurrentFaceState = state switch
        {
            InflatingStateType.Inflating => FaceStateType.Inflating,
            InflatingStateType.Deflating when CurrentBulletCount > 0 => FaceStateType.Deflating,
            _ => FaceStateType.Still,
        };

        // The first bullet leaves at the next step.
        if (state == InflatingStateType.Deflating)
            CurrentFiringTime = FiringDelayTime;
    }

    /// <summary>Heads for the size reached by all steps so far plus <paramref name="delta"/>, over <paramref name="deltaTime"/> seconds.</summary>
    public void StartSizeChange(float delta, float deltaTime)
    {
        _sizeChangeTime = deltaTime;
        StopRoutine(nameof(SizeChangeCRT));
        TargetSize = SizeSteps.Next(TargetSize, delta, SizeLimits);
        StartRoutine(SizeChangeCRT());
    }

    /// <summary>An iterator of its own, so that it is known, and stopped, by its name.</summary>
    public IEnumerator<Wait> SizeChangeCRT()
    {
        var step = SizeSteps.Ease(CurrentSize, TargetSize, _sizeChangeTime, SizeChangeCurve, clampsCurve: true, size => CurrentSize = size);
        while (step.MoveNext())
            yield return step.Current;
    }

    public IEnumerator<Wait> DelayFromLastBulletToStillCRT()
    {
        yield return Wait.Seconds(DelayFromLastBulletToStill);
        CurrentFaceState = FaceStateType.Still;
    }

    public void Fire()
    {
        StartSizeChange(DeflateAmount, DeflateTime);
        var mouth = BulletSpawnTransform.Position;
        var bullet = Instantiate(BulletTemplate, mouth, Quaternion.Identity).Get<PuffGliderBullet>()!;
        bullet.Setup();
        CurrentBulletCount--;
        OnBulletFired.Raise(mouth);
    }

    public void UpdateFiring()
    {
        if (CurrentBulletCount <= 0)
            return;

        CurrentFiringTime += Time.Delta;
        if (CurrentFiringTime < FiringDelayTime)
            return;

        Fire();
        CurrentFiringTime -= FiringDelayTime;
        if (CurrentBulletCount == 0)
            StartRoutine(DelayFromLastBulletToStillCRT());
    }

    public void ProcessCollision(Collision collision)
    {
        if (!DangerMask.Contains(collision.Collider.SceneObject.Layer))
            return;

        if (collision.Collider.TryGetInParents(out PuffGliderObstacle? obstacle) && !obstacle.IsDeadly)
            return;

        GameplayManager.Instance.GameOver(PoppedReason);
    }

    /// <summary>Halts the balloon and sets it at rest.</summary>
    public void Stop()
    {
        IsMoving = false;
        SetInflatingState(InflatingStateType.Still);
    }

    protected override void WhenCreated()
    {
        CurrentSize = InitialSize;
        TargetSize = InitialSize;
        SetInflatingState(InitialInflatingState);
        CurrentBulletCount = 0;
    }

    protected override void FixedUpdate()
    {
        if (IsMoving)
            Float();

        if (CurrentInflatingState == InflatingStateType.Deflating)
            UpdateFiring();
        else if (CurrentInflatingState == InflatingStateType.Inflating)
            Suck();
    }

    /// <summary>Forward along z at its speed, bobbing round the track's axis in world x and y.</summary>
    private void Float()
    {
        MovementTimeAccumulated += Time.Delta;
        var x = MovementXAmplitude * MovementXCurve.Evaluate(Maths.Repeat(MovementTimeAccumulated, MovementXTimePeriod) / MovementXTimePeriod);
        var y = MovementYAmplitude * MovementYCurve.Evaluate(Maths.Repeat(MovementTimeAccumulated, MovementYTimePeriod) / MovementYTimePeriod);
        var z = Body.Position.Z + MovementSpeedForward * Time.Delta;
        Body.MovePosition(new Vector3(x, y, z));
        if (z >= FinishLineZPosition)
            GameplayManager.Instance.GameWon();
    }

    /// <summary>Takes in the ammunition within a box about the balloon that reaches a little ahead and behind it.</summary>
    private void Suck()
    {
        var s = CurrentSize;
        var count = Physics.OverlapBox(Body.Position, new Vector3(s, s, s + ForwardBoxOverlapSize), Quaternion.Identity, _overlapBoxCollider, SuckLayerMask);
        for (var i = 0; i < count; i++)
        {
            if (!_overlapBoxCollider[i].TryGetInParents(out PuffGliderObstacle? obstacle) || !obstacle.IsBullet)
                continue;

            // Gone only at the end of the frame: a second step before then must not take it again.
            obstacle.IsBullet = false;
            CurrentBulletCount++;
            OnBulletPickup.Raise(obstacle.Transform.Position);
            Destroy(obstacle.SceneObject);
            StartSizeChange(InflateAmount, InflateTime);
        }
    }
}
