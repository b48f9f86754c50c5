namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// What every car of the race shares: progress along the road as a piece index and a parameter, a lateral offset, speed and its
/// limits, timed speed buffs, drafting, the finish slowdown, the rules of two cars meeting, the push off the road and the jump.
/// A racing car is moved along the road by its kind each physics step; physics takes over only after a push.
/// </summary>
public abstract class LaneCruiseCarBase : GameplayBehaviourBase, IEntityID
{
    public Body RB = null!;
    public Collider Col = null!;

    /// <summary>The car follows the road; false once it has been pushed off.</summary>
    public bool CanUpdatePosition = true;

    /// <summary>Units per second away from the pushing side.</summary>
    public float PushForce = 100;

    /// <summary>Share of the road speed that a pushed car keeps.</summary>
    public float PushForwardSpeedFactor = 1;

    /// <summary>Radians per second.</summary>
    public Vector2 AngularVelocityRange = new(30, 90);

    public ForceMode PushForceMode = ForceMode.Impulse;

    /// <summary>Degrees of upward tilt of a push.</summary>
    public Vector2 SidedForceAngleZRange = new(30, 90);

    /// <summary>Height below which a pushed car stops falling.</summary>
    public float YStopThreshold = -10;

    public float CarLength = 4.32f;
    public float CarWidth = 2.75f;

    /// <summary>Share of the car's length within which two cars count as side by side.</summary>
    public float SideCollisionPercentageLength = 0.95f;

    /// <summary>World units right of the road's centre curve.</summary>
    public float XPositionCurrent;

    public float XOffsetBase;
    public float XPositionFinalDirectInput;

    /// <summary>Units per second squared.</summary>
    public float TAccelerationInUnits = 25;

    /// <summary>Units per second squared.</summary>
    public float TDecelerationInUnits = 15;

    /// <summary>Units per second.</summary>
    public float MaxTSpeedInUnits = 100;

    public bool IsFinishSlowingDown;

    /// <summary>Units per second at the start of the finish slowdown.</summary>
    public float FinishSpeed = 100;

    /// <summary>Units per second squared.</summary>
    public float FinishDeceleration = 50;

    /// <summary>Units per second along the road.</summary>
    public float CurrentTSpeedInUnits;

    /// <summary>In [0, 1) on the current piece.</summary>
    public float CurrentTValue;

    public int CurrentSegmentIndex;

    /// <summary>0 is first place.</summary>
    public int MyCurrentOrder;

    public readonly SafeEvent<int> OnMyOrderChanged = new();

    public bool UseAirForceSpeed = true;

    /// <summary>Units per second.</summary>
    public float AirForceMaxSpeed = 25;

    /// <summary>World units behind another car within which drafting works.</summary>
    public float AirForceTBehindUnits = 2;

    public float AirForceMaxSpeedGainPerSec = 5;
    public float AirForceMaxSpeedLossPerSec = 3;
    public float AirForceCarWidthFactor = 1;
    public float AirForceMaxSpeedCurrentValue;

    /// <summary>Share of the largest bonus at which the drafting particles start.</summary>
    public float MinSpeedFactorForEmission = 0.1f;

    /// <summary>Particles per second from no bonus to the full bonus.</summary>
    public Vector2 EmissionRange = new(0, 200);

    public List<ParticleSystem> AirForcePSList = [];
    public bool UseBackBumpBuff = true;
    public float BackBumpSpeedToAdd;
    public LCStat BackBumpMaxSpeedStat = new();
    public LCBuff BackBumpMaxSpeedBuff = new();

    /// <summary>World units by which a car hit from behind is moved on.</summary>
    public float BackBumpTOffsetUnits = 2;

    public float SpeedReductionOnCollisionFactor = 0.5f;
    public SceneObject? CollisionVFX;
    public Transform? JumpTransform;
    public Transform? JumpTransformChild;

    /// <summary>Height over the jump, from 0 to 1 of its time.</summary>
    public Curve JumpCurve = new();

    public float JumpHeight = 10;

    /// <summary>Seconds.</summary>
    public float _jumpDuration;

    public Vector3 JumpTotalRotationDelta360 = new(0, 0, 2);
    public Curve JumpRotationCurve = new();
    public Vector3 JumpTotalRotationDelta360Child = new(0, 0, 2);
    public bool UseRandomRotationDirection = true;
    public bool DisableCollidersWhileJumping = true;
    public Collider? Collider;
    public List<SceneObject> JumpObjectsToDisable = [];
    public List<SceneObject> JumpObjectsToEnable = [];
    public bool IsInAir;

    protected static LaneCruiseRoadManager Road => LaneCruiseRoadManager.Instance;

    public override void Setup()
    {
        IsInAir = false;
        if (JumpTransform != null)
        {
            JumpTransform.LocalPosition = Vector3.Zero;
            JumpTransform.LocalRotation = Quaternion.Identity;
        }

        if (JumpTransformChild != null)
            JumpTransformChild.LocalRotation = Quaternion.Identity;
        IsFinishSlowingDown = false;
        Col.Enabled = true;
    }

    /// <summary>The finish slowdown: the car stops racing and coasts from <see cref="FinishSpeed"/> to a halt.</summary>
    public override void Stop()
    {
        if (IsFinishSlowingDown)
            return;

        IsFinishSlowingDown = true;
        Col.Enabled = false;
        BackBumpMaxSpeedStat.Clear();
        AirForceMaxSpeedCurrentValue = 0;
        foreach (var system in AirForcePSList)
            system.RateOverTime = 0;
        CurrentTSpeedInUnits = FinishSpeed;
    }

    /// <summary>Knocks the car off the road, away from the pushing side and upwards; physics has it from now on.</summary>
    public virtual void SidePush(bool isFromLeft)
    {
        RB.IsKinematic = false;
        RB.UseGravity = true;
        RB.Locks = BodyLocks.None;
        RB.DetectCollisions = false;
        RB.Continuous = true;
        Col.Enabled = false;
        RB.AngularVelocity = Random.InsideUnitSphere * Random.Range(AngularVelocityRange.X, AngularVelocityRange.Y);
        CanUpdatePosition = false;

        var piece = PieceAt(CurrentSegmentIndex);
        if (piece == null)
            return;

        var forward = piece.GetForwardOnSegment(CurrentTValue);
        var right = Vector3.Cross(Vector3.Up, forward).Normalized;
        var angle = Random.Range(SidedForceAngleZRange.X, SidedForceAngleZRange.Y);
        var direction = isFromLeft ? Quaternion.AngleAxis(angle, forward) * right : Quaternion.AngleAxis(-angle, forward) * -right;
        RB.Velocity = direction * PushForce + forward * (CurrentTSpeedInUnits * PushForwardSpeedFactor);
    }

    public abstract float MaxTSpeedFinal();

    public void SetNewOrder(int order)
    {
        if (order == MyCurrentOrder)
            return;

        MyCurrentOrder = order;
        OnMyOrderChanged.Invoke(order);
    }

    /// <summary>The one number by which cars are compared: pieces passed plus the parameter on the current one.</summary>
    public float GetFinalT() => CurrentTValue + CurrentSegmentIndex;

    public abstract void SlowDownOnCollision();

    public abstract bool IsPlayer();

    public abstract string GetName();

    /// <summary>The lane nearest the car's lateral offset, lane 0 leftmost; halves go to the even lane.</summary>
    public int GetCurrentLaneIndex()
    {
        var w = Road.RoadWidth / LaneCruiseCarAIManager.Instance.TrackCount;
        return (int)MathF.Round((XPositionCurrent - (w / 2 - Road.RoadWidth / 2)) / w, MidpointRounding.ToEven);
    }

    /// <summary>Gains speed while close behind another car, loses it outside; once each physics step.</summary>
    public void UpdateAirForce(bool checkPlayerToo)
    {
        if (!CanUpdatePosition || IsFinishSlowingDown || !UseAirForceSpeed)
            return;

        var step = Time.Delta;
        if (IsDrafting(checkPlayerToo))
            AirForceMaxSpeedCurrentValue += AirForceMaxSpeedGainPerSec * step;
        else if (AirForceMaxSpeedCurrentValue > 0)
            AirForceMaxSpeedCurrentValue = MathF.Max(AirForceMaxSpeedCurrentValue - AirForceMaxSpeedLossPerSec * step, 0);
        AirForceMaxSpeedCurrentValue = MathF.Min(AirForceMaxSpeedCurrentValue, AirForceMaxSpeed);

        var rate = Maths.Lerp(EmissionRange.X, EmissionRange.Y, Maths.InverseLerp(MinSpeedFactorForEmission, 1, AirForceMaxSpeedCurrentValue / AirForceMaxSpeed));
        foreach (var system in AirForcePSList)
            system.RateOverTime = rate;
    }

    public static LaneCruiseCollisionType GetCollisionType(LaneCruiseCarBase a, LaneCruiseCarBase b)
    {
        var (ea, eb) = (a.GetFinalT(), b.GetFinalT());
        var piece = PieceAt(a.CurrentSegmentIndex);
        if (piece == null)
            return LaneCruiseCollisionType.Side;

        var length = piece.MyTotalLength;
        if (MathF.Abs(eb - ea) < a.CarLength / length * a.SideCollisionPercentageLength)
            return LaneCruiseCollisionType.Side;

        return ea > eb ? LaneCruiseCollisionType.Back : LaneCruiseCollisionType.Front;
    }

    /// <summary>
    /// The piece of road with that number, or the nearest one that has been laid: a car that has run past the last piece, or one
    /// knocked off before the first, is measured on the piece at that end. None once the road has been taken away with its level.
    /// </summary>
    public static LaneCruiseRoadSegment? PieceAt(int index)
    {
        var pieces = Road.GeneratedSegmentsList;
        return pieces.Count == 0 ? null : pieces[Math.Clamp(index, 0, pieces.Count - 1)];
    }

    /// <summary>The car behind loses speed; the one hit from behind is pushed on and may gain top speed; side by side, both slow.</summary>
    public static void ApplyCollision(LaneCruiseCollisionType colType, LaneCruiseCarBase a, LaneCruiseCarBase b)
    {
        switch (colType)
        {
            case LaneCruiseCollisionType.Front:
                a.SlowDownOnCollision();
                if (b.UseBackBumpBuff)
                    b.AddBackBumpBuff();
                break;
            case LaneCruiseCollisionType.Back:
                b.SlowDownOnCollision();
                if (a.UseBackBumpBuff)
                    a.AddBackBumpBuff();
                break;
            default:
                a.SlowDownOnCollision();
                b.SlowDownOnCollision();
                break;
        }
    }

    public void AddBackBumpBuff()
    {
        BackBumpMaxSpeedStat.AddBuff(BackBumpMaxSpeedBuff.Clone());
        if (BackBumpSpeedToAdd > 0)
            CurrentTSpeedInUnits += BackBumpSpeedToAdd;
        if (BackBumpTOffsetUnits != 0)
            CurrentTValue += BackBumpTOffsetUnits / Road.SegmentLength;
    }

    public void TestAddBuff() => BackBumpMaxSpeedStat.AddBuff(BackBumpMaxSpeedBuff.Clone());

    /// <param name="duration">Seconds.</param>
    public void Jump(float duration)
    {
        _jumpDuration = duration;
        StartRoutine(JumpCRT());
    }

    public float GetFovMinSpeed() => MaxTSpeedInUnits;

    public float GetFovMaxSpeed() => MaxTSpeedInUnits + AirForceMaxSpeed;

    public float GetFovCurrentSpeed() => CurrentTSpeedInUnits;

    public void StopAirForceVFX()
    {
        foreach (var system in AirForcePSList)
        {
            system.Clear();
            system.RateOverTime = 0;
        }
    }

    /// <summary>A pushed car that has fallen far enough is frozen where it is.</summary>
    protected override void FixedUpdate()
    {
        if (!CanUpdatePosition && !RB.IsKinematic && RB.Position.Y < YStopThreshold)
            RB.IsKinematic = true;
    }

    private bool IsDrafting(bool checkPlayerToo)
    {
        var me = GetFinalT();
        var reach = AirForceTBehindUnits / Road.SegmentLength;
        var window = CarWidth * AirForceCarWidthFactor;
        foreach (var other in LaneCruiseCarAIManager.Instance.CarAIList)
        {
            if (IsCloseAhead(other, me, reach, window))
                return true;
        }

        return checkPlayerToo && IsCloseAhead(LaneCruiseCarInputManager.Instance, me, reach, window);
    }

    private bool IsCloseAhead(LaneCruiseCarBase other, float me, float reach, float window)
    {
        var ahead = other.GetFinalT() - me;
        return ahead > 0 && ahead <= reach && MathF.Abs(other.XPositionCurrent - XPositionCurrent) < window;
    }

    private IEnumerator<Wait> JumpCRT()
    {
        IsInAir = true;
        ShowJumping(true);
        var (start, startRotation) = JumpTransform != null ? (JumpTransform.LocalPosition, JumpTransform.LocalRotation) : (Vector3.Zero, Quaternion.Identity);
        var childRotation = JumpTransformChild != null ? JumpTransformChild.LocalRotation : Quaternion.Identity;
        var sign = UseRandomRotationDirection && Random.Value >= 0.5f ? -1 : 1;
        var turns = JumpTotalRotationDelta360 * 360 * sign;
        var childTurns = JumpTotalRotationDelta360Child * 360;
        for (var elapsed = 0f; elapsed < _jumpDuration; elapsed += Time.Delta)
        {
            var p = elapsed / _jumpDuration;
            if (JumpTransform != null)
            {
                JumpTransform.LocalPosition = start + Vector3.Up * (JumpHeight * JumpCurve.Evaluate(p));
                JumpTransform.LocalRotation = Quaternion.Euler(turns * JumpRotationCurve.Evaluate(p));
            }

            if (JumpTransformChild != null)
                JumpTransformChild.LocalRotation = Quaternion.Euler(childTurns * p);
            yield return Wait.Frame;
        }

        if (JumpTransform != null)
        {
            JumpTransform.LocalPosition = start;
            JumpTransform.LocalRotation = startRotation;
        }

        if (JumpTransformChild != null)
            JumpTransformChild.LocalRotation = childRotation;
        ShowJumping(false);
        IsInAir = false;
    }

    private void ShowJumping(bool isJumping)
    {
        if (DisableCollidersWhileJumping && Collider != null)
            Collider.Enabled = !isJumping;
        foreach (var hidden in JumpObjectsToDisable)
            hidden.SetActive(!isJumping);
        foreach (var shown in JumpObjectsToEnable)
            shown.SetActive(isJumping);
    }
}
