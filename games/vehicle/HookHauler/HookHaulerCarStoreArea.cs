namespace ZizGames.Vehicle.HookHauler;

/// <summary>The truck's loading bed: it tells once, as a lowered car comes to lie far enough inside it.</summary>
public sealed class HookHaulerCarStoreArea : Component, ITriggerEnter, ITriggerExit
{
    public readonly WiredEvent OnStored = new();

    /// <summary>The bed zone.</summary>
    public BoxCollider PickUpTrigger = null!;

    /// <summary>Share of the car's footprint that must lie inside the zone.</summary>
    public float MinOverlapPercent = 0.9f;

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
        if (body != null && body.TryGet(out HookHaulerParkedCar? car))
            _car = car;
    }

    public void OnTriggerExit(Collider other)
    {
        if (_car == null || other.Body == null || other.Body.SceneObject != _car.SceneObject)
            return;

        _isInIndicator = false;
        _car = null;
    }

    protected override void Update()
    {
        if (_car == null)
        {
            _isInIndicator = false;
            return;
        }

        var footprint = _car.Get<Collider>();
        if (footprint == null)
            footprint = _car.GetInChildren<Collider>();
        if (footprint == null)
            return;

        var inside = HookHaulerOverlap.HorizontalRatio(footprint.Bounds, PickUpTrigger.Bounds) >= MinOverlapPercent;
        if (inside == _isInIndicator)
            return;

        if (inside)
            OnStored.Raise();
        _isInIndicator = inside;
    }
}
