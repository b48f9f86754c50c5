namespace ZizGames.Vehicle.HookHauler;

/// <summary>The truck's loading bed: it tells once, as a lowered car comes to lie far enough inside it.</summary>
public sealed class HookHaulerCarStoreArea : Component, ITriggerEnter, ITriggerExit
{
    public readonly WiredEvent OnStored = new();

    /// <summary>The bed zone.</summary>
    public BoxCollider PickUpTrigger = null!;

    /// <summary>Share of the car's footprint that must lie inside the zone.</summary>
    public float MinOverlapPercent = 0.9f;

    /// <summary>
    /// The crane that loads the bed. Only the car it carries is taken in: the zone stands out past the bed's sides at the height of a
    /// car's roof, so a truck driven in close beside a car on the ground would otherwise count it as loaded, refuse to park by it and
    /// take it home.
    /// </summary>
    public HookHaulerArmController? Arm;

    private HookHaulerParkedCar? _car;
    private bool _isInIndicator;

    public HookHaulerParkedCar? StoredCar
    {
        get => _car;
        set => _car = value;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_car != null)
            return;

        var body = other.Body;
        if (body != null && body.TryGet(out HookHaulerParkedCar? car) && (Arm == null || Arm.GrabbedObject == body))
            _car = car;
    }

    public void OnTriggerExit(Collider other)
    {
        if (_car == null || other.Body == null || other.Body.SceneObject != _car.SceneObject)
            return;

        _isInIndicator = false;
        _car = null;
    }

    /// <summary>Whether the bed would take that car lowered straight down from where it is now.</summary>
    public bool WouldTake(HookHaulerParkedCar car)
    {
        var footprint = Footprint(car);
        return footprint != null && Covers(footprint);
    }

    /// <summary>What is measured of a car: the first collider on its own object or, failing that, among its children.</summary>
    private static Collider? Footprint(HookHaulerParkedCar car)
    {
        var footprint = car.Get<Collider>();
        return footprint != null ? footprint : car.GetInChildren<Collider>();
    }

    private bool Covers(Collider footprint) => HookHaulerOverlap.HorizontalRatio(footprint.Bounds, PickUpTrigger.Bounds) >= MinOverlapPercent;

    protected override void Update()
    {
        if (_car == null)
        {
            _isInIndicator = false;
            return;
        }

        var footprint = Footprint(_car);
        if (footprint == null)
            return;

        var inside = Covers(footprint);
        if (inside == _isInIndicator)
            return;

        if (inside)
            OnStored.Raise();
        _isInIndicator = inside;
    }
}
