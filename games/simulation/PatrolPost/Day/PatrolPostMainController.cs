namespace ZizGames.Simulation.PatrolPost;

/// <summary>
/// A traffic officer's day: traffic passes the parked police car, the speed gun is on the nearest oncoming car, and the day's states
/// (children of this object, the first of them first) take the officer through each stop: the order, the inspection, the fine or the
/// chase. Each released car moves the day's progress, which also turns the light from day to night; the day-end screen's Continue wins.
/// </summary>
public sealed class PatrolPostMainController : GameplayBehaviourBaseUpdateable
{
    public PatrolPostDayProgressView ProgressView = null!;

    /// <summary>Seconds between two spawned cars, (min, max).</summary>
    public Vector2 TimeBetweenCars;

    /// <summary>Travel speed of spawned cars, units per second, (min, max).</summary>
    public Vector2 CarSpeedRange;

    public PatrolPostRandomCar RandomCarTemplate = null!;

    /// <summary>The full-screen overlay of the fades.</summary>
    public CanvasGroup TransitionCanvasGroup = null!;

    public PatrolPostUpgradeManager UpgradeManager = null!;
    public PatrolPostStateBase ChaseChoiceState = null!;
    public Light SunLight = null!;

    /// <summary>The sun's colour over the day's progress.</summary>
    public Gradient LightColorGradient = new();

    /// <summary>Progress from which the night sky is shown.</summary>
    public float ProgressChangeToNightBox = 0.75f;

    public Material? DaySkybox;
    public Material? NightSkybox;

    /// <summary>km/h; readings below it show green.</summary>
    public float SpeedLimit;

    /// <summary>A car nearer than this to the police car can be tracked.</summary>
    public float StartTrackingDistance = 20;

    /// <summary>A car this near or nearer has passed and is dropped.</summary>
    public float EndTrackingDistance = 5;

    public PatrolPostRandomCar? TrackedCar;
    public PatrolPostRandomCar? StoppingCar;
    public PatrolPostLevelDefinition? Level;
    public int CurrentLevelCurrencyEarned;
    public int _instantiatedLevelIndex = -1;
    public PatrolPostChasingController ChasingControllerTemplate = null!;

    public float _countdownToSpawn;
    public int _stoppedCarCount;
    public PatrolPostStateBase? _currentState;
    public PatrolPostStateBase[] _states = [];
    public readonly Queue<PatrolPostRandomCar> _incomingCarQueue = new();

    /// <summary>The stop ordered last has not been released yet.</summary>
    private bool _isStopPending;

    private const float FadeSeconds = 1;

    public bool DoSpawnRandomCars { get; set; } = true;

    public bool IsDayDone { get; private set; }

    public PatrolPostPlayerRigController PlayerRigController => Level!.Player;

    public PatrolPostLane[] Lanes => Level!.Lanes;

    public Transform StopPoint => Level!.StopPosition;

    public Transform InspectionPoint => Level!.InspectionPoint;

    public Transform? CarTransform => Level == null ? null : Level.PoliceCarTransform;

    public PatrolPostRandomDriver? StoppingDriver => StoppingCar == null ? null : StoppingCar.Driver;

    public int StoppedCarCount => _stoppedCarCount;

    public PatrolPostStateBase? CurrentState => _currentState;

    private LevelDataSerializable_PatrolPost LevelData => (LevelDataSerializable_PatrolPost)LevelManager.Instance.CurrentLevelData;

    protected override void WhenCreated() => _states = [.. SceneObject.GetAllInChildren<PatrolPostStateBase>(includeInactive: true)];

    protected override void OnSceneStart()
    {
        base.OnSceneStart();
        ProgressView.Canvas.Enabled = false;
        foreach (var state in _states)
            state._mainController = this;
        EnsureLevelLoaded();
    }

    public override void Setup()
    {
        base.Setup();
        EnsureLevelLoaded();
        GoToState(_states[0]);
    }

    /// <summary>
    /// Ends the day wherever it stands, so that a day left in the middle leaves nothing behind: the current state is left (its
    /// screens hidden, the time scale back to 1), the fades stop, a chase under way is taken down with the officer back in place,
    /// and every car goes, also those that had passed the police car and were still driving to the end of their lane.
    /// </summary>
    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        ProgressView.Canvas.Enabled = false;
        if (_currentState != null)
            _currentState.Exit();
        _currentState = null;
        StopAllRoutines();
        TransitionCanvasGroup.KillTweens();
        TransitionCanvasGroup.Alpha = 0;
        foreach (var chase in Scene.FindAll<PatrolPostChasingController>())
            Destroy(chase.SceneObject);
        DoSpawnRandomCars = true;
        if (Level != null)
            Level.Player.SceneObject.IsActive = true;
        ClearCars();
    }

    public override void CustomUpdate()
    {
        if (DoSpawnRandomCars)
            SpawnWhenDue();
        Track();
        if (_currentState == null)
            return;

        var next = _currentState.DoUpdate();
        if (next != null)
            GoToState(next);
    }

    public void GoToState(PatrolPostStateBase state)
    {
        if (_currentState != null)
            _currentState.Exit();

        var runAway = Random.Value < LevelData.ChanceToDisobeyCommands;
        var presets = LevelData.PresetStops;
        if (_stoppedCarCount > 0 && _stoppedCarCount - 1 < presets.Length)
            runAway = presets[_stoppedCarCount - 1].WillRunAway;

        if (state.CanLeadIntoChase && runAway)
            state = ChaseChoiceState;

        _currentState = state;
        state.Enter();
    }

    /// <summary>Sends the tracked car along a curve to the stop point, where it stays.</summary>
    public void StopTrackedCar()
    {
        if (TrackedCar == null)
            return;

        _stoppedCarCount++;
        _isStopPending = true;
        var stop = StopPoint;
        var path = CurveUtilityZiz.BezierCubicPrecalculatePositions([TrackedCar.Position, stop.Position - 5 * stop.Forward, stop.Position], 8, 3);
        TrackedCar.FollowLane(path, destroyAtEnd: false);
        StoppingCar = TrackedCar;
    }

    /// <summary>
    /// Ends the stop: the car goes and the day moves on by one stop. A stop whose car is already gone (the chase clears the road)
    /// still counts once; a second release of the same stop does nothing.
    /// </summary>
    public void ReleaseStoppedCar()
    {
        if (!_isStopPending)
            return;

        _isStopPending = false;
        if (StoppingCar != null)
            Destroy(StoppingCar.SceneObject);
        UpdateDayProgress(Maths.Clamp01(_stoppedCarCount / (float)LevelData.StopCount));
    }

    public void UpdateDayProgress(float dayProgress)
    {
        ProgressView.DayProgress = dayProgress;
        Level!.DayProgress = dayProgress;
        SunLight.Color = LightColorGradient.Evaluate(dayProgress);
        Atmosphere.Sky = dayProgress < ProgressChangeToNightBox ? DaySkybox : NightSkybox;
        if (dayProgress >= 1)
            DayDone();
    }

    public void FineDriver(int moneyAmount)
    {
        CurrentLevelCurrencyEarned += moneyAmount;
        CurrencyController.Instance.CurrentCurrency += moneyAmount;
    }

    public void FadeTransition(Action? afterFadeOut, Action? onDone) => StartRoutine(FadeCRT(afterFadeOut, onDone));

    public void ClearCars()
    {
        _countdownToSpawn = 0;
        foreach (var car in Scene.FindAll<PatrolPostRandomCar>())
            Destroy(car.SceneObject);
        _incomingCarQueue.Clear();
    }

    /// <summary>Counts the day for the badge once, however many releases come after the last stop.</summary>
    public void DayDone()
    {
        if (IsDayDone)
            return;

        IsDayDone = true;
        UpgradeManager.ReportDayDone();
    }

    private void EnsureLevelLoaded()
    {
        _stoppedCarCount = 0;
        _isStopPending = false;
        IsDayDone = false;
        StoppingCar = null;
        TrackedCar = null;
        var index = LevelManager.Instance.CurrentLevelIndex;
        ClearCars();
        if (index != _instantiatedLevelIndex)
        {
            if (Level != null)
                Destroy(Level.SceneObject);
            CurrentLevelCurrencyEarned = 0;
            _instantiatedLevelIndex = index;
            Level = Instantiate(LevelData.LevelTemplate);
        }

        UpdateDayProgress(0);
    }

    private void SpawnWhenDue()
    {
        _countdownToSpawn -= Time.Delta;
        if (_countdownToSpawn > 0)
            return;

        _countdownToSpawn = Random.Range(TimeBetweenCars.X, TimeBetweenCars.Y);
        var lane = Lanes[Random.Range(0, Lanes.Length)];
        var car = Instantiate(RandomCarTemplate);
        car.Speed = Random.Range(CarSpeedRange.X, CarSpeedRange.Y);
        car.FollowLane(lane.Points, destroyAtEnd: true);
        car.Driver = LevelData.GetRandomDriver();
        var driver = Instantiate(car.Driver.DriverTemplate, car.PersonPositioner);
        driver.Transform.LocalPosition = Vector3.Zero;
        driver.Transform.LocalRotation = Quaternion.Identity;
        driver.Transform.LocalScale = Vector3.One;
        _incomingCarQueue.Enqueue(car);
    }

    /// <summary>Only the head of the queue is offered, so cars come to the speed gun strictly in the order they were spawned.</summary>
    private void Track()
    {
        if (_incomingCarQueue.Count == 0)
            return;

        while (_incomingCarQueue.Count > 0 && _incomingCarQueue.Peek() == null)
            _incomingCarQueue.Dequeue();
        while (_incomingCarQueue.Count > 0 && DistanceToPoliceCar(_incomingCarQueue.Peek()) <= EndTrackingDistance)
            _incomingCarQueue.Dequeue();

        TrackedCar = _incomingCarQueue.Count > 0 && DistanceToPoliceCar(_incomingCarQueue.Peek()) < StartTrackingDistance ? _incomingCarQueue.Peek() : null;
    }

    private float DistanceToPoliceCar(PatrolPostRandomCar car) => Vector3.Distance(car.Position, CarTransform!.Position);

    private IEnumerator<Wait> FadeCRT(Action? afterFadeOut, Action? onDone)
    {
        var fade = TransitionCanvasGroup.TweenAlpha(1, FadeSeconds);
        while (fade.IsPlaying)
            yield return Wait.Frame;

        afterFadeOut?.Invoke();
        fade = TransitionCanvasGroup.TweenAlpha(0, FadeSeconds);
        while (fade.IsPlaying)
            yield return Wait.Frame;

        onDone?.Invoke();
    }
}
