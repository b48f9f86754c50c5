namespace ZizGames.Vehicle.LaneCruise;

/// <summary>
/// The player's car. Each frame a sideways swipe sets where it steers and it speeds up towards its top speed; each physics step
/// it drives along the road, stops against AI cars in its way and settles those collisions, reports every piece passed, and
/// moves the world back to the origin once it has driven too far from it.
/// </summary>
public sealed class LaneCruiseCarInputManager : LaneCruiseCarBase, ICollisionEnter
{
    private const int CastBufferSize = 4;

    public Transform MyTransform = null!;
    public Body MyRigidbody = null!;

    /// <summary>Hidden while the car selection screen shows.</summary>
    public SceneObject VisualsRootEntity = null!;

    public SceneObject? TrailRootObject;
    public List<TrailRenderer> TrailsList = [];

    /// <summary>World units from the origin, across the ground, at which the world is moved back.</summary>
    public float MaximumDistanceFromWorldCenter = 100;

    public bool CanUpdate;
    public Vector2 ScreenSpaceTouchDownPosition;

    /// <summary>World units either side of the road's centre.</summary>
    public float XOffsetLimitHalf = 6;

    public Curve XOffsetDirectInputCurve = new();

    /// <summary>Per second; 0 or less steers at once.</summary>
    public float XOffsetDirectInputSmoothFactor = 3;

    /// <summary>World units of steering for a swipe of half the screen's width.</summary>
    public float XOffsetDirectInputAmplitude = 3;

    public float XOffsetSlowdownThreshold = 6;
    public float XPositionNew;

    /// <summary>Side-by-side contacts push the AI car off the road.</summary>
    public bool UsePushCollisions = true;

    public LayerMask OtherCarsCastLayerMask = LayerMask.Nothing;

    /// <summary>Seconds without new collisions after one.</summary>
    public float CollisionTimeout = 0.1f;

    public float CurrentCollisionTimeout;
    public float CastFactor = 1;
    public float CastOffsetLength;
    public readonly SafeEvent<LaneCruiseCollisionType> OnPlayerCollision = new();
    public bool UseDictCollisionCheck = true;

    /// <summary>Seconds after a first contact with a car during which further contacts with it are ignored.</summary>
    public float MinTimeBetweenSameCarCollisions = 1;

    public bool StartOnMaxSpeed;

    /// <summary>
    /// Whether the car has drafted this race, its drafting speed having once reached half of <see cref="LaneCruiseCarBase.AirForceMaxSpeed"/>:
    /// until then a pack that waits for it keeps within drafting reach.
    /// </summary>
    public bool HasDrafted { get; private set; }

    /// <summary>
    /// Whether the player has steered this race, the finger having moved the car off its line: a pack that waits for the car waits for
    /// one that is driven, not for one left to run on by itself, which would then draft past it by chance.
    /// </summary>
    public bool HasSteered { get; private set; }

    /// <summary>With the steering, from -1 at the left limit to 1 at the right.</summary>
    public readonly SafeEvent<float> OnXOffsetDirectionChanged = new();

    public RayHit[] hits = new RayHit[CastBufferSize];

    private readonly Dictionary<Collider, float> _collisionDict = [];

    public static LaneCruiseCarInputManager Instance => Scene.Single<LaneCruiseCarInputManager>()!;

    public override float MaxTSpeedFinal() =>
        MaxTSpeedInUnits + BackBumpMaxSpeedStat.DefaultValue + (UseAirForceSpeed ? AirForceMaxSpeedCurrentValue : 0);

    /// <summary>The top speed of the moment without what drafting adds.</summary>
    public float UndraftedTSpeed() => MaxTSpeedInUnits + BackBumpMaxSpeedStat.DefaultValue;

    public override bool IsPlayer() => true;

    public override string GetName() => PlayerNameManager.Instance.PlayerName;

    /// <summary>Only the first contact with a collider within <see cref="MinTimeBetweenSameCarCollisions"/> seconds of the very first counts.</summary>
    public bool CanCollide(Collider collider)
    {
        if (_collisionDict.TryGetValue(collider, out var first))
            return Time.SinceLoad - first >= MinTimeBetweenSameCarCollisions;

        _collisionDict[collider] = Time.SinceLoad;
        return true;
    }

    public override void SlowDownOnCollision()
    {
        CurrentTSpeedInUnits *= SpeedReductionOnCollisionFactor;
        MyRigidbody.Velocity = Vector3.Zero;
        MyRigidbody.AngularVelocity = Vector3.Zero;
    }

    public void SetCanUpdate(bool value) => CanUpdate = value;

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
        PutAtOrigin();
        PutAtRoadStart();
        ClearTrails();
        EnableTrails();
        (CurrentTSpeedInUnits, CurrentTValue, XPositionNew, XPositionCurrent, XOffsetBase, XPositionFinalDirectInput) = (0, 0, 0, 0, 0, 0);
        OnXOffsetDirectionChanged.Invoke(0);
        CurrentSegmentIndex = 0;
        ProgressController.Instance.SetProgress(0);
        BackBumpMaxSpeedStat.Clear();
        AirForceMaxSpeedCurrentValue = 0;
        HasDrafted = false;
        HasSteered = false;
        if (StartOnMaxSpeed)
            CurrentTSpeedInUnits = MaxTSpeedFinal();
        _collisionDict.Clear();
        EnableTrails();

        // A finger still down from the button that started the level steers from where it is.
        ScreenSpaceTouchDownPosition = Input.PointerPosition;
    }

    public override void Stop()
    {
        base.Stop();
        StopRoutine(nameof(RecenterWorldCRT));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        CanUpdate = false;
        PutAtOrigin();
        StopAirForceVFX();
        ClearTrails();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (IsInAir)
            return;

        if (!collision.Collider.TryGetInParents(out LaneCruiseCarBase? car))
        {
            SlowDownOnCollision();
            return;
        }

        var type = GetCollisionType(this, car);
        SpawnCollisionVFX(collision.Point);
        if (type == LaneCruiseCollisionType.Side && UsePushCollisions)
            car.SidePush(XPositionCurrent < car.XPositionCurrent);
        if (CurrentCollisionTimeout > 0 || !CanCollide(collision.Collider))
            return;

        ApplyCollision(type, this, car);
        CurrentCollisionTimeout = CollisionTimeout;
        OnPlayerCollision.Invoke(type);
    }

    protected override void Update()
    {
        if (!CanUpdate)
            return;

        if (IsFinishSlowingDown)
        {
            CurrentTSpeedInUnits = MathF.Max(CurrentTSpeedInUnits - FinishDeceleration * Time.Delta, 0);
            return;
        }

        BackBumpMaxSpeedStat.Update(Time.Delta);
        ReadSwipe();

        var top = MaxTSpeedFinal();
        if (top > CurrentTSpeedInUnits)
            CurrentTSpeedInUnits = MathF.Min(CurrentTSpeedInUnits + TAccelerationInUnits * Time.Delta, top);
        else if (top < CurrentTSpeedInUnits)
            CurrentTSpeedInUnits = MathF.Max(CurrentTSpeedInUnits - TDecelerationInUnits * Time.Delta, top);

        ProgressController.Instance.SetProgress((CurrentTValue + Road.CurrentPassedSegmentCount) / Road.MaxGeneratedSegmentCount);
    }

    protected override void FixedUpdate()
    {
        base.FixedUpdate();
        if (!CanUpdate)
            return;

        var dt = Time.Delta;
        UpdateAirForce(false);
        HasDrafted |= AirForceMaxSpeedCurrentValue >= AirForceMaxSpeed / 2;
        var t = CurrentTValue + CurrentTSpeedInUnits / Road.CurrentSegment!.MyTotalLength * dt;
        var index = CurrentSegmentIndex;
        while (t >= 1)
            (t, index) = (t - 1, index + 1);

        XPositionCurrent = XPositionNew;
        var piece = Road.GeneratedSegmentsList[index];
        var forward = piece.GetForwardOnSegment(t);
        var target = piece.GetPositionOnSegment(t) + Vector3.Cross(Vector3.Up, forward).Normalized * XPositionNew;
        var delta = target - MyRigidbody.Position;

        if (!StoppedByCars(delta))
            Advance(index, t, target);

        CurrentCollisionTimeout = MathF.Max(CurrentCollisionTimeout - dt, 0);
        var along = Road.GeneratedSegmentsList[CurrentSegmentIndex].GetForwardOnSegment(CurrentTValue);
        MyRigidbody.MoveRotation(Quaternion.FromTo(Vector3.Forward, along));
        if (!IsFinishSlowingDown)
        {
            ZeroMotion();
            var at = MyRigidbody.Position;
            if (at.X * at.X + at.Z * at.Z >= MaximumDistanceFromWorldCenter * MaximumDistanceFromWorldCenter)
                StartRoutine(RecenterWorldCRT());
        }

        OnXOffsetDirectionChanged.Invoke(XPositionCurrent / XOffsetLimitHalf);
    }

    /// <summary>The share of half the screen's width a finger moves the car by before the race counts as steered.</summary>
    private const float SteeredSwipe = 0.02f;

    private void ReadSwipe()
    {
        if (!Input.WasPressed() && !Input.IsHeld() && !Input.WasReleased())
            return;

        var at = Input.PointerPosition;
        if (Input.WasPressed())
        {
            ScreenSpaceTouchDownPosition = at;
        }
        else if (Input.IsHeld())
        {
            var swipe = Maths.Clamp((at.X - ScreenSpaceTouchDownPosition.X) / (Screen.Width * 0.5f), -1, 1);
            HasSteered |= MathF.Abs(swipe) >= SteeredSwipe;
            var target = Maths.Clamp(XOffsetBase + XOffsetDirectInputAmplitude * swipe, -XOffsetLimitHalf, XOffsetLimitHalf);
            XPositionFinalDirectInput = target;
            XPositionNew = XOffsetDirectInputSmoothFactor <= 0
                ? target
                : Maths.Lerp(XPositionCurrent, target, Maths.Clamp01(Time.Delta * XOffsetDirectInputSmoothFactor));
        }
        else
        {
            XOffsetBase = XPositionCurrent;
        }
    }

    /// <summary>Whether an AI car ahead within this step's move stopped the car short of it.</summary>
    private bool StoppedByCars(Vector3 delta)
    {
        if (CurrentCollisionTimeout > 0 || IsFinishSlowingDown)
            return false;

        var direction = delta.Normalized;
        var found = Physics.BoxCastAll(MyRigidbody.Position, new(CarWidth / 2, 0.5f, CarLength / 2), MyRigidbody.Rotation, direction, hits,
            delta.Length() * CastFactor + CastOffsetLength, OtherCarsCastLayerMask, TriggerMode.Ignore);
        var isStopped = false;
        for (var i = 0; i < found; i++)
        {
            var hit = hits[i];
            if (!hit.Collider.TryGetInParents(out LaneCruiseCarAICurve? car) || !CanCollide(hit.Collider))
                continue;

            isStopped = true;
            var stop = MyRigidbody.Position + direction * hit.Distance;
            MyRigidbody.MovePosition(stop);
            CurrentTValue = Road.CurrentSegment!.GetTPositionOnSegment(stop);
            XPositionCurrent = Vector3.Distance(stop, Road.CurrentSegment.GetPositionOnSegment(CurrentTValue)) * Maths.Sign(XPositionNew);
            if (!IsInAir && !car.IsInAir)
                Collide(car, hit.Point);
        }

        return isStopped;
    }

    private void Collide(LaneCruiseCarAICurve car, Vector3 at)
    {
        var type = GetCollisionType(this, car);
        ApplyCollision(type, this, car);
        if (type == LaneCruiseCollisionType.Side && UsePushCollisions)
            car.SidePush(XPositionCurrent < car.XPositionCurrent);

        CurrentCollisionTimeout = CollisionTimeout;
        SpawnCollisionVFX(at);
        OnPlayerCollision.Invoke(type);
    }

    private void Advance(int index, float t, Vector3 target)
    {
        var passed = index - CurrentSegmentIndex;
        (CurrentSegmentIndex, CurrentTValue, XPositionCurrent) = (index, t, XPositionNew);
        for (var i = 0; i < passed; i++)
            Road.UpdateToNextSegment();
        MyRigidbody.MovePosition(target);
    }

    private void SpawnCollisionVFX(Vector3 at)
    {
        if (CollisionVFX != null)
            Instantiate(CollisionVFX, at, Quaternion.Identity, MyTransform);
    }

    private void ZeroMotion()
    {
        if (MyRigidbody.Velocity.LengthSquared() > 0)
            MyRigidbody.Velocity = Vector3.Zero;
        if (MyRigidbody.AngularVelocity.LengthSquared() > 0)
            MyRigidbody.AngularVelocity = Vector3.Zero;
    }

    private void PutAtOrigin()
    {
        MyTransform.SetPose(Vector3.Zero, Quaternion.Identity);
        MyRigidbody.Position = Vector3.Zero;
        MyRigidbody.Rotation = Quaternion.Identity;
    }

    /// <summary>
    /// Stands the car where its progress puts it, at the start of the road, which lies behind the origin. Left at the origin, its first
    /// step would carry it back there through the rivals that stand between, and knock one off the road before the race began.
    /// </summary>
    private void PutAtRoadStart()
    {
        if (Road.GeneratedSegmentsList.Count == 0)
            return;

        var piece = Road.GeneratedSegmentsList[0];
        var (at, turn) = (piece.GetPositionOnSegment(0), Quaternion.FromTo(Vector3.Forward, piece.GetForwardOnSegment(0)));
        MyTransform.SetPose(at, turn);
        MyRigidbody.Position = at;
        MyRigidbody.Rotation = turn;
    }

    private IEnumerator<Wait> RecenterWorldCRT()
    {
        yield return Wait.Step;
        ClearTrails();
        var offset = -MyTransform.Position;
        var rig = LaneCruiseCameraManager.Instance.CameraTransformToRotateY;
        var rigParent = rig.Parent;
        rig.SetParent(MyTransform);
        MyTransform.Position = Vector3.Zero;
        MyRigidbody.Position = Vector3.Zero;
        ZeroMotion();
        EnableTrails();
        Road.ShiftWorld(offset);
        LaneCruiseCarAIManager.Instance.ShiftWorld(offset);
        rig.SetParent(rigParent);
        yield return Wait.Frame;
    }
}
