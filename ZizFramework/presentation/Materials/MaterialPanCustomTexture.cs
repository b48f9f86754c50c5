namespace ZizFramework.Presentation;

/// <summary>Scrolls one named texture of a material, and puts it back when destroyed.</summary>
public sealed class MaterialPanCustomTexture : Component
{
    public float SpeedFactor = 1;

    /// <summary>Offset units per second.</summary>
    public Vector2 PanSpeed = Vector2.UnitX;

    public Material MaterialToPan = null!;

    /// <summary>The shader's name of the texture.</summary>
    public string TextureIDToPan = "";

    private Vector2 _initialPan;
    private Vector2 _currentOffset;
    private MaterialProperty _id;

    protected override void Start()
    {
        _id = TextureIDToPan;
        _initialPan = _currentOffset = MaterialToPan.GetTextureOffset(_id);
    }

    protected override void Update()
    {
        _currentOffset += PanSpeed * (SpeedFactor * Time.Delta);
        MaterialToPan.SetTextureOffset(_id, _currentOffset);
    }

    protected override void WhenDestroyed() => MaterialToPan.SetTextureOffset(_id, _initialPan);
}
