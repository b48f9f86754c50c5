namespace ZizFramework.Presentation;

/// <summary>Pulses the alpha of a material colour for ever, and puts the colour back when destroyed.</summary>
public sealed class MaterialAlphaTween : Component
{
    public Material Material = null!;
    public string ColorID = "_TintColor";
    public Vector2 AlphaRange = new(0, 1);

    /// <summary>Seconds of one full pulse, which starts at the range's second value; below 0.01 it is raised to that.</summary>
    public float SinePeriod = 3;

    private MaterialProperty _colorIDNumber;
    private Color _initialColor;
    private float _currentTime;

    protected override void Start()
    {
        _colorIDNumber = ColorID;
        _initialColor = Material.GetColor(_colorIDNumber);
    }

    protected override void WhenEnabled() => _currentTime = 0;

    protected override void Update()
    {
        _currentTime += Time.Delta;
        Material.SetColor(_colorIDNumber, _initialColor with { A = Timing.AlphaPulse(AlphaRange, _currentTime, ref SinePeriod) });
    }

    protected override void WhenDestroyed() => Material.SetColor(_colorIDNumber, _initialColor);
}
