using ZizGames.Vehicle.FareRoute.Cars;

namespace ZizGames.Vehicle.FareRoute;

/// <summary>
/// Turns the shift's moments into wired events for sounds, particles and words: the phone ringing, a turn asked for and taken,
/// a passenger aboard, the fare paid, a car told to pull over. It follows whichever taxi is on the road.
/// </summary>
public sealed class FareRouteMoments : Component
{
    public FareRouteMainController Main = null!;
    public LevelCrowd Traffic = null!;

    /// <summary>Turned to where the taxi was stranded, and back to its own view for the menu.</summary>
    public Camera Overview = null!;

    public readonly WiredEvent OnRinging = new();
    public readonly WiredEvent OnTurnAsked = new();
    public readonly WiredEvent OnTurned = new();

    /// <summary>At the taxi.</summary>
    public readonly WiredEvent<Vector3> OnBoarded = new();

    public readonly WiredEvent<Vector3> OnPaid = new();

    /// <summary>At the taxi, where it was when it ran out of time or gas.</summary>
    public readonly WiredEvent<Vector3> OnStranded = new();

    public readonly WiredEvent<Vector3> OnPulledOver = new();

    /// <summary>Where the overview looks at a stranded taxi from, above and behind.</summary>
    private static readonly Vector3 StrandedView = new(-6, 16, -14);

    private FareRouteCarController? _taxi;
    private Vector3 _overviewPosition;
    private Quaternion _overviewRotation;
    private Vector3 _taxiPosition;
    private readonly HashSet<FareRouteRandomCarController> _pullingOver = [];

    protected override void WhenCreated()
    {
        Main.OnStateChange.AddListener(Changed);
        (_overviewPosition, _overviewRotation) = (Overview.Transform.Position, Overview.Transform.Rotation);
    }

    protected override void Start() => GameplayManager.Instance.OnMenuEntered.AddListener(RestoreOverview);

    protected override void WhenDestroyed()
    {
        if (Main != null)
            Main.OnStateChange.RemoveListener(Changed);
        var gameplay = Scene.Find<GameplayManager>();
        if (gameplay != null)
            gameplay.OnMenuEntered.RemoveListener(RestoreOverview);
    }

    private void RestoreOverview(bool isSetUp) => (Overview.Transform.Position, Overview.Transform.Rotation) = (_overviewPosition, _overviewRotation);

    protected override void Update()
    {
        Follow(Main.CarInstance);
        if (_taxi != null)
            _taxiPosition = _taxi.Transform.Position;
        foreach (var clone in Traffic.Clones)
        {
            var car = clone == null ? null : clone.Get<FareRouteRandomCarController>();
            if (car == null)
                continue;

            if (!car.IsAvoidingCop)
                _pullingOver.Remove(car);
            else if (_pullingOver.Add(car))
                OnPulledOver.Raise(car.Position);
        }
    }

    private void Follow(FareRouteCarController? taxi)
    {
        if (taxi == _taxi)
            return;

        if (_taxi != null)
        {
            _taxi.OnPromptRequested.RemoveListener(OnTurnAsked.Raise);
            _taxi.OnPromptRecieved.RemoveListener(OnTurned.Raise);
        }

        _taxi = taxi;
        if (taxi == null)
            return;

        taxi.OnPromptRequested.AddListener(OnTurnAsked.Raise);
        taxi.OnPromptRecieved.AddListener(OnTurned.Raise);
    }

    private void Changed(FareRouteMainController.StateType state)
    {
        var at = _taxi == null ? _taxiPosition : _taxi.Transform.Position;
        switch (state)
        {
            case FareRouteMainController.StateType.RecievingCall:
                OnRinging.Raise();
                break;
            case FareRouteMainController.StateType.GoingToDropoff:
                OnBoarded.Raise(at);
                break;
            case FareRouteMainController.StateType.AtDropoff:
                OnPaid.Raise(at);
                FloatingWords.Say($"+{Main.TaximeterValue + Maths.CeilToInt(Main.TimeRemaining)} $", at + Vector3.Up * 3, Colors.Yellow);
                break;
            case FareRouteMainController.StateType.TimeOut or FareRouteMainController.StateType.OutOfGas:
                Overview.Transform.Position = at + StrandedView;
                Overview.Transform.Rotation = Quaternion.LookRotation(-StrandedView);
                OnStranded.Raise(at);
                break;
        }
    }
}
