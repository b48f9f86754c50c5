namespace ZizGames.Runner.PrismPath;

/// <summary>
/// The prism: it runs forward on its own along one of the tracks, with side k facing the track while it is on track k. A move to
/// a neighbouring track turns it a third of a turn, so that another side comes down; a swap trades the colours of the two upper
/// sides. It loses when the side below meets a box of another colour, or when it runs off the boxes, and wins at the gate.
/// </summary>
public sealed class PrismPathPlayer : GameplayBehaviourBaseUpdateable, ITriggerEnter
{
    public Body MyRB = null!;
    public PrismPathTrack Track = null!;

    /// <summary>Turned about its local z by track changes.</summary>
    public Transform RotationTransform = null!;

    /// <summary>Moved sideways to the track's x.</summary>
    public Transform PositionTransform = null!;

    /// <summary>Side k faces the track while the prism is on track k.</summary>
    public List<PrismPathPlayerSide> ColorPlayerSideList = [];

    public Vector3 StartingPosition = new(0, 0.35f, 0);
    public float StartingVelocity = 25;
    public float StartingVelocityOffsetPerLevel = 5;
    public float StartingVelocityMaxValue = 50;
    public float MaxVelocity = 200;
    public bool UseFasterVelocityOffset = true;
    public float FasterVelocityOffset = 25;
    public float FasterVelocityFactor = 2;
    public float CurrentStartingVelocity = 1;
    public float CurrentFasterVelocity = 1;
    public readonly SafeEvent OnSpeedUp = new();
    public PrismPathSpeedJumpManager SpeedJumpManager = null!;

    /// <summary>Factor on the speed over a speed-up's share of its time.</summary>
    public Curve SpeedUpScaleCurve = Curve.Constant(1);

    /// <summary>Blend from the old to the new speed over a speed-up's share of its time.</summary>
    public Curve SpeedUpCurve = Curve.Linear();

    public int CurrentTrackIndex = 1;
    public readonly SafeEvent OnTrackChangedStart = new();
    public readonly SafeEvent OnTrackChangedRotationEnd = new();
    public readonly SafeEvent OnTrackShakeEnd = new();
    public readonly SafeEvent OnColorsSwitched = new();

    /// <summary>Degrees.</summary>
    public float RotationPerEachTrackIndex = 120;

    /// <summary>Seconds.</summary>
    public float RotationChangeTime = 0.15f;

    public Curve ChangeCurve = Curve.Linear();

    /// <summary>Speed lines.</summary>
    public ParticleSystem? PSCircleTravelDash;

    public float DashFactor = 2;
    public float DashNoVelocityFactor = 1;
    public Material PlayerColor1Mat = null!;
    public Material PlayerColor2Mat = null!;
    public string Color1ID = "Blue";
    public string Color2ID = "Red";
    public Color Color1Scraps = Color.White;
    public Color Color2Scraps = Color.White;

    /// <summary>Sparks under the lower side, one per track index.</summary>
    public List<ParticleSystem> PSScrapsList = [];

    /// <summary>Keeps the two upper sides of different colours after each track change.</summary>
    public bool UseTopColorChanges;

    public readonly WiredEvent OnTrackChangedRotationEndEvent = new();
    public readonly WiredEvent OnColorsSwitchedEvent = new();
    public Vector3 RaycastPositionOffset = new(0, 1, 0);
    public float RaycastLength = 10;

    /// <summary>No loss of any kind while on.</summary>
    public bool IsGodModeOn = true;

    /// <summary>No loss by colour while on.</summary>
    public bool IsGodModeColorsOnlyOn;

    /// <summary>No ground test before this z.</summary>
    public float SafeZ = 5;

    public LayerMask GroundLayerMask;
    public readonly WiredEvent OnGameOver = new();

    /// <summary>Remaining seconds of the landing bounce.</summary>
    public float BoxShakeDurationCurrent;

    public bool IsShakingBox;
    public bool CanChange = true;

    /// <summary>Text keys of the lost panel's reason: a box of the other colour, or no box at all.</summary>
    public string WrongColorReason = "", FellReason = "";

    private float _currentVelocity;

    /// <summary>1 for a move to the left, 2 for one to the right.</summary>
    private int _changeID = -1;

    private readonly Collider[] _overlapBoxColliders = new Collider[1];

    public float CurrentVelocity
    {
        get => _currentVelocity;
        set
        {
            _currentVelocity = value;
            if (PSCircleTravelDash != null)
                PSCircleTravelDash.VelocityOverLife = PSCircleTravelDash.VelocityOverLife with { Z = value > 0 ? value * DashFactor : DashNoVelocityFactor };
        }
    }

    /// <summary>The side that faces the track.</summary>
    public PrismPathPlayerSide LowerSide => ColorPlayerSideList[CurrentTrackIndex];

    public override void Setup()
    {
        base.Setup();
        CanChange = true;
        MyRB.Position = Vector3.Zero;
        PositionTransform.LocalPosition = StartingPosition;
        RotationTransform.Rotation = Quaternion.Identity;
        CurrentTrackIndex = 1;
        ColourSides(LevelManager.Instance.CurrentLevelData as LevelDataSerializable_PrismPath);
        PlaySparks();
        (BoxShakeDurationCurrent, IsShakingBox) = (0, false);
        if (PSCircleTravelDash != null)
            PSCircleTravelDash.Play();
        CurrentStartingVelocity = MathF.Min(StartingVelocityMaxValue, StartingVelocity + StartingVelocityOffsetPerLevel * LevelManager.Instance.CurrentLevelIndex);
        CurrentVelocity = CurrentStartingVelocity;
    }

    public override void CustomUpdate()
    {
        if (BoxShakeDurationCurrent <= 0)
            return;

        BoxShakeDurationCurrent -= Time.Delta;
        if (BoxShakeDurationCurrent <= 0)
            IsShakingBox = false;
    }

    public override void Stop()
    {
        base.Stop();
        StopRoutines();
        StopSparks();
        CanChange = false;
        CurrentVelocity = 0;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        StopRoutines();
        StopSparks();
        CanChange = false;
        if (PSCircleTravelDash != null)
        {
            PSCircleTravelDash.Stop();
            PSCircleTravelDash.Clear();
        }

        CurrentVelocity = 0;
        MyRB.Position = Vector3.Zero;
        PositionTransform.LocalPosition = StartingPosition;
        RotationTransform.Rotation = Quaternion.Identity;
    }

    public void MoveLeft()
    {
        if (IsShakingBox || !CanChange || CurrentTrackIndex <= 0)
            return;

        _changeID = 1;
        CanChange = false;
        StartRoutine(ChangeCRT());
    }

    public void MoveRight()
    {
        if (IsShakingBox || !CanChange || CurrentTrackIndex >= Track.TrackStartTransformList.Count - 1)
            return;

        _changeID = 2;
        CanChange = false;
        StartRoutine(ChangeCRT());
    }

    public void SwitchTopColors()
    {
        if (!CanChange)
            return;

        CanChange = false;
        StartRoutine(ChangeSwitchCRT());
    }

    public void SpeedUp()
    {
        OnSpeedUp.Invoke();
        StartRoutine(SpeedUpCRT());
    }

    public void OnTriggerEnter(Collider other) => TestColor(other);

    protected override void FixedUpdate()
    {
        if (!IsUpdatingInGameplay)
            return;

        var next = MyRB.Position + Vector3.Forward * (Time.FixedDelta * CurrentVelocity);
        if (next.Z > Track.CurrentGatePositionZ)
        {
            MyRB.MovePosition(next with { Z = Track.CurrentGatePositionZ });
            GameplayManager.Instance.GameWon();
            return;
        }

        MyRB.MovePosition(next);
        if (IsGodModeOn || !CanChange || next.Z <= SafeZ)
            return;

        var from = new Vector3(PositionTransform.Position.X, next.Y, next.Z) + RaycastPositionOffset;
        if (Physics.Raycast(from, Vector3.Down, RaycastLength, GroundLayerMask))
            return;

        GameplayManager.Instance.GameOver(FellReason);
        OnGameOver.Raise();
    }

    // A roll, a swap or a speed-up still running when the level ends would go on moving, recolouring or speeding the prism of the next.
    private void StopRoutines()
    {
        StopRoutine(nameof(ChangeCRT));
        StopRoutine(nameof(ChangeSwitchCRT));
        StopRoutine(nameof(SpeedUpCRT));
    }

    private void TestColor(Collider other)
    {
        if (!CanChange || !other.TryGetInParents(out PrismPathTrackColorArea? area) || area.IsShaking)
            return;

        if (area.ID == LowerSide.ID || IsGodModeOn || IsGodModeColorsOnlyOn)
            return;

        GameplayManager.Instance.GameOver(WrongColorReason);
        OnGameOver.Raise();
    }

    private void ColourSides(LevelDataSerializable_PrismPath? data)
    {
        var ids = data?.ColorIDPerSideList;
        for (var k = 0; k < ColorPlayerSideList.Count; k++)
        {
            var isColor1 = ids is { Count: 3 } ? ids[k] == Color1ID : k != 0;
            Paint(ColorPlayerSideList[k], isColor1);
        }
    }

    private void Paint(PrismPathPlayerSide side, bool isColor1) =>
        side.ChangeID(isColor1 ? Color1ID : Color2ID, isColor1 ? PlayerColor1Mat : PlayerColor2Mat);

    private void PlaySparks()
    {
        if (CurrentTrackIndex >= PSScrapsList.Count)
            return;

        var sparks = PSScrapsList[CurrentTrackIndex];
        sparks.StartColor = LowerSide.ID == Color1ID ? Color1Scraps : Color2Scraps;
        sparks.Play();
    }

    private void StopSparks()
    {
        foreach (var sparks in PSScrapsList)
            sparks.Stop();
    }

    private IEnumerator<Wait> ChangeCRT()
    {
        OnTrackChangedStart.Invoke();
        StopSparks();
        var (startPosition, endPosition) = (PositionTransform.LocalPosition, PositionTransform.LocalPosition);
        var (startRotation, endRotation) = (RotationTransform.LocalRotation, RotationTransform.LocalRotation);
        var turn = _changeID == 2 ? -RotationPerEachTrackIndex : RotationPerEachTrackIndex;
        CurrentTrackIndex += _changeID == 2 ? 1 : -1;
        endRotation *= Quaternion.AngleAxis(turn, Vector3.Forward);
        endPosition.X = Track.TrackStartTransformList[CurrentTrackIndex].Position.X;

        for (var t = 0f; t < RotationChangeTime; t += Time.Delta)
        {
            var e = ChangeCurve.Evaluate(t / RotationChangeTime);
            PositionTransform.LocalPosition = Maths.Lerp(startPosition, endPosition, e);
            RotationTransform.LocalRotation = Maths.Slerp(startRotation, endRotation, e);
            yield return Wait.Frame;
        }

        PositionTransform.LocalPosition = endPosition;
        RotationTransform.LocalRotation = endRotation;
        OnTrackChangedRotationEnd.Invoke();
        OnTrackChangedRotationEndEvent.Raise();
        CanChange = true;
        ApplyTopColorRule();
        PlaySparks();

        foreach (var wait in Land())
            yield return wait;
    }

    private IEnumerable<Wait> Land()
    {
        var side = LowerSide.SideCollider;
        var t = side.Transform;
        var half = t.WorldScale * side.Size * 0.5f;
        if (Physics.OverlapBox(t.TransformPoint(side.Center), half, t.Rotation, _overlapBoxColliders) == 0)
            yield break;

        var found = _overlapBoxColliders[0];
        if (found.IsTrigger)
            TestColor(found);

        var manager = GameplayManager.Instance;
        if (!manager.IsInGameplay && !manager.IsGameWon || !found.TryGetInParents(out PrismPathTrackColorArea? area))
            yield break;

        area.Shake();
        (IsShakingBox, BoxShakeDurationCurrent) = (true, area.BoxShakeDuration);
        var remembered = PositionTransform.Position;
        for (var time = 0f; time < area.BoxShakeDuration; time += Time.Delta)
        {
            var dip = Maths.Lerp(area.BoxShakeMinY, area.BoxShakeMaxY, area.BoxShakeCurve.Evaluate(time / area.BoxShakeDuration));
            PositionTransform.Position = PositionTransform.Position with { Y = remembered.Y + dip };
            yield return Wait.Frame;
        }

        PositionTransform.Position = PositionTransform.Position with { Y = remembered.Y };
        OnTrackShakeEnd.Invoke();
    }

    /// <summary>With the two upper sides of one colour, the side after the lower one takes the lower one's colour.</summary>
    private void ApplyTopColorRule()
    {
        if (!UseTopColorChanges || ColorPlayerSideList.Count != 3)
            return;

        var b = CurrentTrackIndex;
        var (next, after) = (ColorPlayerSideList[(b + 1) % 3], ColorPlayerSideList[(b + 2) % 3]);
        if (next.ID == after.ID)
            next.ChangeID(LowerSide.ID, LowerSide.SideRenderer.SharedMaterial);
    }

    private IEnumerator<Wait> ChangeSwitchCRT()
    {
        var b = CurrentTrackIndex;
        var (one, other) = (ColorPlayerSideList[(b + 1) % 3], ColorPlayerSideList[(b + 2) % 3]);
        var (id, material) = (one.ID, one.SideRenderer.SharedMaterial);
        one.ChangeID(other.ID, other.SideRenderer.SharedMaterial);
        other.ChangeID(id, material);
        OnColorsSwitched.Invoke();
        OnColorsSwitchedEvent.Raise();
        CanChange = true;
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> SpeedUpCRT()
    {
        SpeedJumpManager.Jump();
        var total = SpeedJumpManager.SpeedUpTime;
        var start = CurrentVelocity;
        var target = UseFasterVelocityOffset ? start + FasterVelocityOffset : start * FasterVelocityFactor;
        CurrentFasterVelocity = MathF.Min(target, MaxVelocity);
        if (start > 0)
            Track.StartScaling();

        for (var t = 0f; t < total; t += Time.Delta)
        {
            CurrentVelocity = SpeedUpScaleCurve.Evaluate(t / total) * Maths.Lerp(start, CurrentFasterVelocity, SpeedUpCurve.Evaluate(t / total));
            yield return Wait.Frame;
        }

        CurrentVelocity = CurrentFasterVelocity;
    }
}
