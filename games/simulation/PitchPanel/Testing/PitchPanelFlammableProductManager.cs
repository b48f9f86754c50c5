namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The root of a flame-tested item, whose direct children are its segments. It counts the segments burning, and a flammable product
/// takes on its burnt look the moment all of them burn together; the look stays.
/// </summary>
public sealed class PitchPanelFlammableProductManager : Component
{
    public bool _isFlammable;

    public Material? _burnedMaterial;

    public MeshRenderer _renderer = null!;

    public int _numberOfSegments;

    public int _numberOfCurrentlyBurning;

    public bool IsBurnt { get; private set; }

    public int NumberOfCurrentlyBurning => _numberOfCurrentlyBurning;

    public int NumberOfSegments => _numberOfSegments;

    public void Initialize(bool isFlammable, Material burntMaterial, float burnTimer, float timeUntilBurned)
    {
        _burnedMaterial = burntMaterial;
        _isFlammable = isFlammable;
        _numberOfCurrentlyBurning = 0;
        _numberOfSegments = Transform.ChildCount;
        foreach (var child in Transform.Children)
        {
            var segment = child.SceneObject.Get<PitchPanelFlammableProductSegment>()!;
            segment.BurningChanged.AddListener(SegmentBurningStateChanged);
            segment.BurnTimer = burnTimer;
            segment.TimeUntilBurned = timeUntilBurned;
        }
    }

    public void SegmentBurningStateChanged(bool isBurning)
    {
        _numberOfCurrentlyBurning += isBurning ? 1 : -1;
        if (_numberOfCurrentlyBurning >= _numberOfSegments && _isFlammable && _burnedMaterial != null)
        {
            _renderer.SharedMaterial = _burnedMaterial;
            IsBurnt = true;
        }
    }

    protected override void WhenCreated() => _renderer = Get<MeshRenderer>()!;
}
