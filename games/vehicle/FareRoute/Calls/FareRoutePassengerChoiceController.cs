using ZizGames.Vehicle.FareRoute.Cars;
using ZizGames.Vehicle.FareRoute.Roads;

namespace ZizGames.Vehicle.FareRoute.Calls;

/// <summary>The call panel: it turns the level's clients into passenger offers, each with its two routes and a time limit, and reports the one picked.</summary>
public sealed class FareRoutePassengerChoiceController : Component
{
    public readonly SafeEvent<PassengerData> OnPassengerPicked = new();

    public FareRouteNavMap NavMap = null!;
    public Canvas CallCanvas = null!;
    public FareRouteCallChoiceButton[] CallResponseButtons = [];

    /// <summary>
    /// How long after a turn's arrow shows a person's swipe comes, in seconds, where the level does not say. An offer allows each
    /// turn the time the taxi loses with a swipe that late, and each leg the time to get up to speed from rest, before its client's factor.
    /// </summary>
    public float SwipeSeconds = 0.6f;

    /// <summary>Random walks from the taxi to the pick-up and on to the drop-off.</summary>
    private const int WalkSteps = 5;

    /// <summary>Draws for a pick-up and a drop-off on nodes of their own; a graph without dead ends needs one or two.</summary>
    private const int Draws = 12;

    private readonly Dictionary<FareRouteCallChoiceButton, PassengerData> _generatedPassengerData = [];

    public sealed class PassengerData
    {
        public List<FareRoutePathNode> PathToPickup = [];
        public List<FareRoutePathNode> PathToDropoff = [];
        public LevelDataSerializable_FareRoute.ClientData Client = null!;
        public Vector3 PickupPoint;
        public Vector3 DropoffPoint;

        /// <summary>Seconds.</summary>
        public float ExpectedTime;
    }

    /// <summary>The offer on each button, for the current level.</summary>
    public IReadOnlyDictionary<FareRouteCallChoiceButton, PassengerData> GeneratedPassengerData => _generatedPassengerData;

    /// <summary>
    /// Builds one offer for each client of the level from where the taxi stands. A button without a client is hidden, and shown
    /// again once a later level has one for it.
    /// </summary>
    public void GenerateChoices(FareRouteCarController car)
    {
        _generatedPassengerData.Clear();
        var level = LevelManager.Instance.CurrentLevelData as LevelDataSerializable_FareRoute;
        var clients = level?.Clients ?? [];
        if (clients.Length == 0)
            Log.Error("FareRoute: the level has no clients.");

        var driver = car.DrivingController;
        var reaction = level is { SwipeSeconds: > 0 } ? level.SwipeSeconds : SwipeSeconds;
        for (var i = 0; i < CallResponseButtons.Length; i++)
        {
            var button = CallResponseButtons[i];
            button.SceneObject.SetActive(i < clients.Length);
            if (i >= clients.Length)
                continue;

            var passenger = new PassengerData { Client = clients[i] };
            if (!Plan(passenger, car))
            {
                button.SceneObject.SetActive(false);
                continue;
            }

            var last = passenger.PathToPickup[^1].Position;
            var drive = driver.RouteSeconds(car.Position, passenger.PathToPickup, reaction) + driver.RouteSeconds(last, passenger.PathToDropoff, reaction);
            passenger.ExpectedTime = drive * passenger.Client.TimeProjectionIncrease;
            _generatedPassengerData[button] = passenger;
            button.Icon = passenger.Client.Icon;
            button.RatingStars = passenger.Client.ClientRating;
            button.TimeLimitInSeconds = Maths.FloorToInt(passenger.ExpectedTime);
        }
    }

    public void ShowChoiceCanvas() => CallCanvas.Enabled = true;

    public void Cancel() => CallCanvas.Enabled = false;

    /// <summary>Seconds to drive from <paramref name="carPosition"/> through every point at <paramref name="expectedSpeed"/>; 0 for no points.</summary>
    public float GetPathTime(Vector3 carPosition, float expectedSpeed, List<FareRoutePathNode> path)
    {
        if (path.Count == 0)
            return 0;

        var distance = Vector3.Distance(carPosition, path[0].Position);
        for (var i = 1; i < path.Count; i++)
            distance += Vector3.Distance(path[i - 1].Position, path[i].Position);
        return distance / expectedSpeed;
    }

    /// <summary>The points of <paramref name="path"/> that wait for a swipe.</summary>
    public static int Turns(List<FareRoutePathNode> path)
    {
        var turns = 0;
        foreach (var node in path)
        {
            if (node.NextTurn.RequiresTurning())
                turns++;
        }

        return turns;
    }

    protected override void WhenCreated()
    {
        foreach (var button in CallResponseButtons)
            button.OnClick.AddListener(AcceptCallChoice);
    }

    /// <summary>
    /// The pick-up route has to have a point before its last one, which gives the heading of the drop-off leg, and the drop-off has to
    /// lie on another node than the pick-up: a walk that comes back to where it began is drawn again.
    /// </summary>
    private bool Plan(PassengerData passenger, FareRouteCarController car)
    {
        var near = NavMap.GetClosestNode(car.Position)!;
        for (var draw = 0; draw < Draws; draw++)
        {
            passenger.PickupPoint = NavMap.GetRandomNodePosition(near, WalkSteps);
            passenger.DropoffPoint = NavMap.GetRandomNodePosition(NavMap.GetClosestNode(passenger.PickupPoint)!, WalkSteps);
            NavMap.GetPath(car.Position, car.Facing, passenger.PickupPoint, passenger.PathToPickup);
            if (passenger.PathToPickup.Count < 2)
                continue;

            var last = passenger.PathToPickup[^1].Position;
            var before = passenger.PathToPickup[^2].Position;
            NavMap.GetPath(last, last - before, passenger.DropoffPoint, passenger.PathToDropoff);
            if (NavMap.GetClosestNode(passenger.PickupPoint) != NavMap.GetClosestNode(passenger.DropoffPoint))
                return true;
        }

        Log.Error("FareRoute: no offer with a pick-up route of two points and a drop-off elsewhere was found; the road graph needs more intersections.");
        return false;
    }

    private void AcceptCallChoice(FareRouteCallChoiceButton button)
    {
        if (_generatedPassengerData.TryGetValue(button, out var passenger))
            OnPassengerPicked.Invoke(passenger);
        Cancel();
    }
}
