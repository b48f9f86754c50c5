namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// A car of the pack: it drives along the road at a top speed that slowly swings within a range, drafts behind other cars, and
/// steers by its list of behaviours. It finishes once it has covered as many pieces as the player must pass.
/// </summary>
public sealed class LaneCruiseCarAICurve : LaneCruiseCarBase, ICollisionEnter
{
    public string CarName = "";

    /// <summary>Its flag shows beside the name.</summary>
    public int CarCountryIndex;

    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;
    public SceneObject? TrailRootObject;
    public List<TrailRenderer> TrailsList = [];
    public Vector2 ScreenSpaceTouchDownPosition;
    public bool CanUpdate;

    /// <summary>Units per second between which the top speed swings.</summary>
    public Vector2 TSpeedRange = new(80, 110);

    /// <summary>Degrees of phase per second.</summary>
    public Vector2 PeriodRange = new(1, 2);

    /// <summary>Turns.</summary>
    public Vector2 OffsetRange = new(-1, 1);

    public float StartTValue;
    public float TCurrentMaxSpeed = 100;
    public float TCurrentMaxSpeedPeriod = 1;

    /// <summary>Radians.</summary>
    public float TCurrentMaxSpeedOffset;

    public float XOffsetLimitHalf = 6;
    public float XOffsetDirectInputSmoothFactor = 3;
    public float XOffsetDirectInputAmplitude = 3;
    public float XOffsetSlowdownThreshold = 6;

    /// <summary>Added while the player leads.</summary>
    public float ExtraMaxSpeedPlayerFirst;

    /// <summary>
    /// World units ahead of the player's car beyond which this car eases off to <see cref="HeldBackTSpeed"/> for a while after the
    /// player's car was slowed, so that a player who was bumped can close up into a draft again; 0 or less never eases off.
    /// </summary>
    public float HoldBackAheadUnits;

    /// <summary>
    /// Units per second: the most this car runs while it is held back, unless the player's car may run faster by drafting or a
    /// buff just then, in which case it runs no faster than the player's top speed of the moment.
    /// </summary>
    public float HeldBackTSpeed = 95;

    /// <summary>Seconds for which the car eases off after the player's car last ran well below <see cref="HeldBackTSpeed"/>.</summary>
    public float HoldBackSeconds = 3;

    /// <summary>
    /// Whether the car waits for the player's car: it eases off, as after a bump, for as long as the player's car has not yet drafted
    /// this race, and then, from <see cref="WaitAheadUnits"/> ahead, it runs a little slower than the player's car runs just then, so
    /// that it comes back into drafting reach while a newcomer finds the draft or picks up speed again after a bale. The speed that
    /// drafting gives is not followed, so only drafting gets by it.
    /// </summary>
    public bool WaitsForPlayer;

    /// <summary>World units ahead of the player's car beyond which a car that waits for it eases off: well inside drafting reach.</summary>
    public float WaitAheadUnits = 12;

    /// <summary>Units per second slower than the player's car that a car waiting for it runs, so that it comes back to it.</summary>
    public float WaitClosingSpeed = 4;

    /// <summary>Whether the car waits for the player's car now: only for one that the player has steered this race.</summary>
    private bool IsWaiting => WaitsForPlayer && LaneCruiseCarInputManager.Instance.HasSteered;

    /// <summary>Units per second below <see cref="HeldBackTSpeed"/> at which the player's car counts as slowed.</summary>
    private const float SlowedBy = 5;

    private float _heldBackUntil;

    /// <summary>World units of lateral move of this physics step, set by the behaviours.</summary>
    public float XOffsetToApply;

    public readonly SafeEvent<float> OnXOffsetDirectionChanged = new();
    public List<LaneCruiseCarAIBehaviourBase> CarAIBehaviourList = [];
    public readonly SafeEvent OnCarSetupFinished = new();

    public override bool IsPlayer() => false;

    public override string GetName() => CarName;

    public override float MaxTSpeedFinal() =>
        TCurrentMaxSpeed + ExtraMaxSpeedPlayerFirst + BackBumpMaxSpeedStat.DefaultValue + (UseAirForceSpeed ? AirForceMaxSpeedCurrentValue : 0);

    public override void SlowDownOnCollision()
    {
        CurrentTSpeedInUnits *= SpeedReductionOnCollisionFactor;
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
    }

    public override void SidePush(bool isFromLeft)
    {
        base.SidePush(isFromLeft);
        ClearTrails();
    }

    /// <summary>Moves the car with the world, trails and all; its body goes with its transform.</summary>
    public void Teleport(Vector3 offset)
    {
        ClearTrails();
        MyTransform.Position += offset;
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
        EnableTrails();
    }

    public void EnableTrails()
    {
        if (TrailRootObject != null)
            TrailRootObject.SetActive(true);
    }

    public void ClearTrails()
    {
        if (TrailRootObject != null)
            TrailRootObject.SetActive(false);
        foreach (var trail in TrailsList)
            trail.Clear();
    }

    public override void Setup()
    {
        base.Setup();
        CanUpdate = true;
        ClearTrails();
        EnableTrails();
        (XOffsetToApply, CurrentTSpeedInUnits, XOffsetBase, XPositionFinalDirectInput) = (0, 0, 0, 0);
        OnXOffsetDirectionChanged.Invoke(0);
        TCurrentMaxSpeedPeriod = Random.Range(PeriodRange.X, PeriodRange.Y);
        TCurrentMaxSpeedOffset = Random.Range(OffsetRange.X, OffsetRange.Y) * Maths.Tau;
        TCurrentMaxSpeed = SwungTopSpeed();
        StartTValue = CurrentTValue;
        _heldBackUntil = 0;
        BackBumpMaxSpeedStat.Clear();
        AirForceMaxSpeedCurrentValue = 0;
        foreach (var behaviour in CarAIBehaviourList)
            behaviour.Setup();
        if (LaneCruiseCarInputManager.Instance.StartOnMaxSpeed)
            CurrentTSpeedInUnits = MaxTSpeedFinal();
        OnCarSetupFinished.Invoke();
    }

    public override void Stop()
    {
        base.Stop();
        foreach (var behaviour in CarAIBehaviourList)
            behaviour.Stop();
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        CanUpdate = false;
        foreach (var behaviour in CarAIBehaviourList)
            behaviour.Unsetup(isQuittingGameplay);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (IsInAir)
            return;

        if (!collision.Collider.TryGetInParents(out LaneCruiseCarBase? other))
        {
            SlowDownOnCollision();
            return;
        }

        if (other.IsPlayer())
        {
            SlowDownOnCollision();
            return;
        }

        ApplyCollision(GetCollisionType(this, other), this, other);
        if (CollisionVFX != null)
            Instantiate(CollisionVFX, collision.Point, Quaternion.Identity, MyTransform);
    }

    protected override void Update()
    {
        if (!CanUpdatePosition || !CanUpdate)
            return;

        if (IsFinishSlowingDown)
        {
            CurrentTSpeedInUnits = MathF.Max(CurrentTSpeedInUnits - FinishDeceleration * Time.Delta, 0);
            return;
        }

        BackBumpMaxSpeedStat.Update(Time.Delta);
        TCurrentMaxSpeed = SwungTopSpeed();
        var (top, cruise) = (MaxTSpeedFinal(), TCurrentMaxSpeed);
        if (IsHeldBack())
        {
            var held = HeldSpeed();
            (top, cruise) = (MathF.Min(top, held), MathF.Min(cruise, held));
            if (IsWaiting)
                CurrentTSpeedInUnits = MathF.Min(CurrentTSpeedInUnits, held);
        }
        if (top > CurrentTSpeedInUnits)
            CurrentTSpeedInUnits = MathF.Min(CurrentTSpeedInUnits + TAccelerationInUnits * Time.Delta, top);
        else if (CurrentTSpeedInUnits > cruise)
            CurrentTSpeedInUnits = MathF.Max(CurrentTSpeedInUnits - TDecelerationInUnits * Time.Delta, top);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!CanUpdatePosition || !CanUpdate)
            return;

        var road = Road;
        UpdateAirForce(true);
        XOffsetToApply = 0;
        if (!IsFinishSlowingDown)
        {
            foreach (var behaviour in CarAIBehaviourList)
            {
                if (!behaviour.CustomUpdate())
                    break;
            }
        }

        XPositionCurrent += XOffsetToApply;
        EnsureRoad(road);
        var t = CurrentTValue + CurrentTSpeedInUnits / PieceAt(road).MyTotalLength * Time.Delta;
        while (t >= 1)
            (t, CurrentSegmentIndex) = (t - 1, CurrentSegmentIndex + 1);
        CurrentTValue = t;
        EnsureRoad(road);

        if (CurrentSegmentIndex >= road.MaxGeneratedSegmentCount && CurrentTValue > StartTValue && !IsFinishSlowingDown)
            Stop();

        var piece = PieceAt(road);
        var forward = piece.GetForwardOnSegment(CurrentTValue);
        MyRigidbody.MovePosition(piece.GetPositionOnSegment(CurrentTValue) + Vector3.Cross(Vector3.Up, forward).Normalized * XPositionCurrent);
        MyRigidbody.MoveRotation(Quaternion.FromTo(Vector3.Forward, forward));
        if (MyRigidbody.Velocity.LengthSquared() > 0)
            MyRigidbody.Velocity = Vector3.Zero;
        if (MyRigidbody.AngularVelocity.LengthSquared() > 0)
            MyRigidbody.AngularVelocity = Vector3.Zero;
    }

    protected override void OnAdded()
    {
        MyTransform = Transform;
        FillFromSelf(ref MyRigidbody);
    }

    private float SwungTopSpeed() =>
        Maths.Lerp(TSpeedRange.X, TSpeedRange.Y, MathF.Cos(TCurrentMaxSpeedOffset + TCurrentMaxSpeedPeriod * (MathF.PI / 180) * LevelTime.Elapsed) * 0.5f + 0.5f);

    /// <summary>
    /// Whether the car eases off: it is far enough ahead of the player's car, which was running well below the held speed, or had not
    /// yet drafted where the car waits for that, within the last <see cref="HoldBackSeconds"/>. Without it a pack that outruns the
    /// player's top speed would be out of drafting reach for good after one bump, and the rest of the race would not matter.
    /// </summary>
    private bool IsHeldBack()
    {
        if (HoldBackAheadUnits <= 0)
            return false;

        var player = LaneCruiseCarInputManager.Instance;
        if (player.CurrentTSpeedInUnits < HeldBackTSpeed - SlowedBy || (IsWaiting && !player.HasDrafted))
            _heldBackUntil = Time.SinceLoad + HoldBackSeconds;
        var ahead = (GetFinalT() - player.GetFinalT()) * Road.SegmentLength;
        return Time.SinceLoad < _heldBackUntil && !player.IsFinishSlowingDown && ahead > (IsWaiting ? WaitAheadUnits : HoldBackAheadUnits);
    }

    /// <summary>
    /// The most the car runs while held back. It never holds a car below what the player's car may run just then: a car that drafts
    /// or rides a ramp back up to speed after a bump would otherwise sweep past a pack held to the plain top speed, and an unsteered
    /// car would win by it. A car that waits for the player's runs a little slower than the player's car runs, though never faster
    /// than that car could without drafting, so that it comes back into drafting reach and only drafting gets by it.
    /// </summary>
    private float HeldSpeed()
    {
        var player = LaneCruiseCarInputManager.Instance;
        if (!IsWaiting)
            return MathF.Max(HeldBackTSpeed, player.MaxTSpeedFinal());

        return MathF.Max(MathF.Min(player.CurrentTSpeedInUnits, player.UndraftedTSpeed()) - WaitClosingSpeed, 0);
    }

    /// <summary>The car's piece; past the road's end, its last piece.</summary>
    private LaneCruiseRoadSegment PieceAt(LaneCruiseRoadManager road) => road.GeneratedSegmentsList[Math.Min(CurrentSegmentIndex, road.GeneratedSegmentsList.Count - 1)];

    /// <summary>A car that runs ahead of the road before the finish piece exists asks for one more piece.</summary>
    private void EnsureRoad(LaneCruiseRoadManager road)
    {
        if (CurrentSegmentIndex > road.MaxGeneratedSegmentCount || CurrentSegmentIndex < road.GeneratedSegmentsList.Count)
            return;

        Log.Error("Generate next segment from the car", this);
        road.GenerateNextSegmentFinal();
    }
}
