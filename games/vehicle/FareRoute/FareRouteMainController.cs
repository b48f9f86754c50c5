using ZizGames.Vehicle.FareRoute.Calls;
using ZizGames.Vehicle.FareRoute.Cars;
using ZizGames.Vehicle.FareRoute.Roads;
using static ZizGames.Vehicle.FareRoute.Calls.FareRoutePassengerChoiceController;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// The taxi's shift, one fare a level: the phone rings, the player picks a passenger, the taxi drives to the pick-up and on to the
/// drop-off while the clock and the tank run down, and the fare and tip are paid when the passenger leaves. Running out of time or gas
/// loses. The taxi, with what is left in its tank, serves the next level after a win; a loss brings a new one with a full tank.
/// </summary>
public sealed partial class FareRouteMainController : GameplayBehaviourBaseUpdateable
{
    public Camera IntroCamera = null!;
    public SwipeGestureRecognizer SwipeGestureRecognizer = null!;
    public FareRouteCarController CarTemplate = null!;
    public LineRenderer NavigationLine = null!;
    public Transform StartingPosition = null!;

    /// <summary>The walking passenger: a figure with an animator that has the bool "IsWalking".</summary>
    public SceneObject PersonTemplate = null!;

    /// <summary>Marks the waiting passenger.</summary>
    public SceneObject ArrowTemplate = null!;

    public FareRoutePassengerChoiceController PassengerChoiceController = null!;

    /// <summary>Units per second.</summary>
    public float PassangerWalkSpeed = 2;

    /// <summary>Fare added per second of the drop-off leg.</summary>
    public float TaximeterTimeMultiplier = 1;

    /// <summary>The lost panel's line that says why, in the player's language.</summary>
    public Label GameOverReasonText = null!;

    /// <summary>The text keys of the two ways to lose.</summary>
    public const string OutOfTimeReason = "FareRoute_lost_time", OutOfGasReason = "FareRoute_lost_gas";

    public readonly SafeEvent<StateType> OnStateChange = new();

    /// <summary>Where the waiting passenger stands: this far from the pick-up corner, back along the road and out to its right.</summary>
    private const float KerbDistance = 4.5f;

    private const float ArrivedDistance = 0.1f;
    private const float LineHeight = 1;

    private FareRouteCarController? _carInstance;
    private float _taximeterValue;
    private float _timeRemaining;
    private SceneObject? _personInstance;
    private SceneObject? _arrowInstance;
    private Action<bool>? _callCallback;
    private PassengerData? _currentPassenger;
    private StateBase? _currentState;
    private readonly Dictionary<StateType, StateBase> _stateMap = [];

    public enum StateType
    {
        Idle = 0,
        RecievingCall = 1,
        GoingToPickup = 2,
        AtPickup = 3,
        GoingToDropoff = 4,
        AtDropoff = 5,
        TimeOut = 6,
        OutOfGas = 7,
    }

    public FareRouteCarController? CarInstance => _carInstance;

    public int TaximeterValue => (int)_taximeterValue;

    public StateType CurrentStateType { get; private set; }

    /// <summary>Seconds left for the current fare.</summary>
    public float TimeRemaining => _timeRemaining;

    public PassengerData? CurrentPassenger => _currentPassenger;

    public override void Setup()
    {
        base.Setup();
        SwipeGestureRecognizer.CanUpdate = true;
        IntroCamera.SceneObject.SetActive(false);
        if (_carInstance != null)
        {
            _carInstance.TimerCanvas.Enabled = false;
            ResetStates();
            return;
        }

        _carInstance = Instantiate(CarTemplate, StartingPosition.Position, StartingPosition.Rotation);
        InitStates();
    }

    public override void Stop() => base.Stop();

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        GameplayManager.Instance.GameOver();
        NavigationLine.PositionCount = 0;
        if (_carInstance != null)
        {
            _carInstance.Stop();
            _carInstance.TimerCanvas.Enabled = false;
            if (!GameplayManager.Instance.WasGameWon)
            {
                Destroy(_carInstance.SceneObject);
                _carInstance = null;
            }
        }

        SwipeGestureRecognizer.CanUpdate = false;
        PassengerChoiceController.Cancel();
        ResetStates();
        StopRoutine(nameof(WalkCRT));
        if (_personInstance != null)
        {
            Destroy(_personInstance);
            Destroy(_arrowInstance);
        }

        _personInstance = _arrowInstance = null;
        IntroCamera.SceneObject.SetActive(true);
    }

    public override void CustomUpdate()
    {
        if (_currentState == null)
            return;

        var next = _currentState.Update();
        if (next == CurrentStateType)
            return;

        _currentState.Exit();
        CurrentStateType = next;
        _currentState = _stateMap[next];
        _currentState.Enter();
        OnStateChange.Invoke(next);
    }

    /// <summary>Ends the level as lost and takes the taxi away, and with it its cameras, so the overview comes back to show the loss.</summary>
    public void GoToGameOver(string reason)
    {
        GameOverReasonText.Text = LocalizationRuntimeManager.Instance.GetCurrentLanguageValueForKey(reason, this);
        GameplayManager.Instance.GameOver(reason);
        PassengerChoiceController.Cancel();
        if (_carInstance == null)
            return;

        _carInstance.Stop();
        _carInstance.TimerCanvas.Enabled = false;
        Destroy(_carInstance.SceneObject);
        _carInstance = null;
        IntroCamera.SceneObject.SetActive(true);
    }

    /// <summary>Offers the level's passengers; the callback hears true once one is taken.</summary>
    public void StartCall(Action<bool> callback)
    {
        _callCallback = callback;
        if (_carInstance != null)
            PassengerChoiceController.GenerateChoices(_carInstance);
        PassengerChoiceController.ShowChoiceCanvas();
    }

    protected override void WhenCreated()
    {
        SwipeGestureRecognizer.CanUpdate = false;
        SwipeGestureRecognizer.OnSwipeCompleted.AddListener(SwipeCompleteListener);
        PassengerChoiceController.OnPassengerPicked.AddListener(CallChoiceListener);
    }

    protected override void WhenDestroyed()
    {
        if (SwipeGestureRecognizer != null)
            SwipeGestureRecognizer.OnSwipeCompleted.RemoveListener(SwipeCompleteListener);
        if (PassengerChoiceController != null)
            PassengerChoiceController.OnPassengerPicked.RemoveListener(CallChoiceListener);
    }

    private void SwipeCompleteListener(SwipeDirection direction)
    {
        if (_carInstance == null)
            return;

        if (direction == SwipeDirection.Right)
            _carInstance.InputTurn(FareRouteTurnType.Right);
        else if (direction == SwipeDirection.Left)
            _carInstance.InputTurn(FareRouteTurnType.Left);
    }

    private void CallChoiceListener(PassengerData passenger)
    {
        _currentPassenger = passenger;
        _timeRemaining = passenger.ExpectedTime;
        _callCallback?.Invoke(true);
    }

    private void InitStates()
    {
        _stateMap.Clear();
        _stateMap[StateType.Idle] = new IdleState(this);
        _stateMap[StateType.RecievingCall] = new RecievingCallState(this);
        _stateMap[StateType.GoingToPickup] = new GoingToPickupState(this);
        _stateMap[StateType.AtPickup] = new AtPickupState(this);
        _stateMap[StateType.GoingToDropoff] = new GoingToDropoffState(this);
        _stateMap[StateType.AtDropoff] = new AtDropoffState(this);
        _stateMap[StateType.TimeOut] = new TimeoutState(this);
        _stateMap[StateType.OutOfGas] = new OutOfGasState(this);
        ResetStates();
    }

    /// <summary>Back to idle without telling anyone.</summary>
    private void ResetStates()
    {
        _currentState?.Exit();
        CurrentStateType = StateType.Idle;
        if (_stateMap.TryGetValue(StateType.Idle, out var idle))
        {
            _currentState = idle;
            idle.Enter();
        }
    }

    /// <summary>Puts the taxi on the route to the pick-up, with the passenger waiting at the kerb beside its last corner.</summary>
    private void StartRoute(Action arrived)
    {
        var passenger = _currentPassenger!;
        FollowPath(passenger.PathToPickup, arrived, passenger.PathToDropoff);

        var path = passenger.PathToPickup;
        var last = path[^1].Position;
        var before = path[^2].Position;
        var along = (last - before) with { Y = 0 };
        along = along.Normalized;
        var side = new Vector3(-along.Z, 0, along.X);
        var kerb = last - (along + side) * KerbDistance / 1.4142f;

        _personInstance = Instantiate(PersonTemplate, kerb, Quaternion.LookRotation(last - kerb));
        _arrowInstance = Instantiate(ArrowTemplate, kerb, Quaternion.Identity);
        FareRouteSkin.Apply(_personInstance, passenger.Client.ClientModelMaterial);
    }

    /// <summary>Drives <paramref name="path"/>; the line shows it and then <paramref name="after"/>, so the whole trip can be read before it is driven.</summary>
    private void FollowPath(List<FareRoutePathNode> path, Action arrived, List<FareRoutePathNode>? after = null)
    {
        var count = path.Count + (after?.Count ?? 0);
        NavigationLine.PositionCount = count;
        for (var i = 0; i < count; i++)
            NavigationLine.SetPosition(i, (i < path.Count ? path[i] : after![i - path.Count]).Position + Vector3.Up * LineHeight);
        _carInstance!.DrivingController.FollowPath(path, arrived);
    }

    private IEnumerator<Wait> WalkCRT(SceneObject figure, Vector3 target, Action arrived)
    {
        var transform = figure.Transform;
        transform.Forward = target - transform.Position;
        var animator = figure.GetInChildren<Animator>();
        if (animator != null)
            animator.SetBool("IsWalking", true);

        while (Vector3.Distance(transform.Position, target) > ArrivedDistance)
        {
            transform.Position = Maths.MoveTowards(transform.Position, target, PassangerWalkSpeed * Time.Delta);
            yield return Wait.Frame;
        }

        if (animator != null)
            animator.SetBool("IsWalking", false);
        arrived();
    }

    private void Board(Action done)
    {
        Destroy(_arrowInstance);
        _arrowInstance = null;
        var car = _carInstance!;
        StartRoutine(WalkCRT(_personInstance!, car.PassengerEnterTransform.Position, () =>
        {
            Destroy(_personInstance);
            _personInstance = null;
            car.SetPassangerVisible(true, _currentPassenger!.Client.ClientModelMaterial);
            car.SetTaximeterVisible(true);
            done();
        }));
    }

    /// <summary>Pays the fare and a tip of the seconds left, then walks the passenger away; the level is won once it arrives.</summary>
    private void PayAndLeave(Action done)
    {
        var car = _carInstance!;
        var tip = Maths.CeilToInt(_timeRemaining);
        CurrencyController.Instance.CurrentCurrency += tip + TaximeterValue;
        car.TimerText.Text = string.Format(System.Globalization.CultureInfo.InvariantCulture, "Tip: {0}$", tip);
        car.DoPassengerCelebrate();

        var door = car.PassengerEnterTransform.Position;
        _personInstance = Instantiate(PersonTemplate, door, Quaternion.Identity);
        FareRouteSkin.Apply(_personInstance, _currentPassenger!.Client.ClientModelMaterial);
        car.SetPassangerVisible(false, null);
        car.TimerCanvas.Enabled = false;
        StartRoutine(WalkCRT(_personInstance, 2 * door - car.Position, () =>
        {
            GameplayManager.Instance.GameWon();
            Destroy(_personInstance);
            _personInstance = null;
            done();
        }));
    }

    /// <summary>
    /// The clock of the fare, shown in whole seconds. It stands while traffic holds the taxi back and runs slow while it gets up to
    /// speed again, so that a fare is lost by the turns taken late and not by the cars that happen to be out.
    /// </summary>
    private void RunClock()
    {
        _timeRemaining -= Time.Delta * (_carInstance == null ? 1 : _carInstance.DrivingController.ClockShare);
        if (_carInstance != null)
            _carInstance.TimerText.SetNumber((int)_timeRemaining);
    }

    private void BurnGas()
    {
        if (_carInstance != null)
            _carInstance.GasAmount -= _carInstance.GasConsumptionPerMeter * Time.Delta;
    }

    private void RunTaximeter()
    {
        _taximeterValue += TaximeterTimeMultiplier * Time.Delta;
        if (_carInstance != null)
            _carInstance.SetTaximeterValue(TaximeterValue);
    }

    private bool IsOutOfGas => _carInstance == null || _carInstance.GasAmount <= 0;

    private void SwitchCameras(bool isAtKerb)
    {
        if (_carInstance == null || _carInstance.OverrideOnlyOverheadCamera)
            return;

        _carInstance.DrivingCameraObject.SetActive(!isAtKerb);
        _carInstance.PassengerEnterCameraObject.SetActive(isAtKerb);
    }
}
