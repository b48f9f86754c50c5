namespace ZizGames.Vehicle.HookHauler;

/// <summary>The parking spot beside a car. It tells once, as the truck comes to stand far enough inside it.</summary>
public sealed class HookHaulerParkedCarIndicator : Component, ITriggerEnter, ITriggerExit
{
    public readonly WiredEvent OnEnterIndicator = new();

    /// <summary>The zone to park in.</summary>
    public BoxCollider PickUpTrigger = null!;

    /// <summary>Share of the truck's footprint that must lie inside the zone.</summary>
    public float MinOverlapPercent = 0.9f;

    private HookHaulerTruckController? _truck;
    private bool _isInIndicator;

    public void OnTriggerEnter(Collider other)
    {
        if (_truck != null)
            return;

        var body = other.Body;
        if (body != null && body.TryGet(out HookHaulerTruckController? truck))
            _truck = truck;
    }

    public void OnTriggerExit(Collider other)
    {
        if (_truck == null || other.Body == null || other.Body.SceneObject != _truck.SceneObject)
            return;

        _isInIndicator = false;
        _truck = null;
    }

    protected override void Update()
    {
        if (_truck == null)
            return;

        var inside = HookHaulerOverlap.HorizontalRatio(_truck.MainAlignmentCollider.Bounds, PickUpTrigger.Bounds) >= MinOverlapPercent;
        if (inside == _isInIndicator)
            return;

        if (inside)
            OnEnterIndicator.Raise();
        _isInIndicator = inside;
    }
}
