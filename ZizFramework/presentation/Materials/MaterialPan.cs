namespace ZizFramework.Presentation;

/// <summary>Scrolls a material's main texture, and puts it back when destroyed.</summary>
public sealed class MaterialPan : Component
{
    public float SpeedFactor = 1;

    /// <summary>Offset units per second.</summary>
    public Vector2 PanSpeed = Vector2.UnitX;

    public Material MaterialToPan = null!;

    private Vector2 _initialPan;
    private Vector2 _currentOffset;

    protected override void Start() => _initialPan = _currentOffset = MaterialToPan.MainTextureOffset;

    protected override void Update()
    {
        _currentOffset += PanSpeed * (SpeedFactor * Time.Delta);
        MaterialToPan.MainTextureOffset = _currentOffset;
    }

    protected override void WhenDestroyed() => MaterialToPan.MainTextureOffset = _initialPan;
}
