namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The flame test: pressing fires the flamethrower, dragging moves it sideways along the product, and letting go puts it out. The
/// flame's contact volume sets the segments it touches alight; a flammable product shows itself burnt once every segment burns.
/// </summary>
public sealed class PitchPanelFlameThrowerController : PitchPanelAbstractTestingTool
{
    public ParticleSystem _flameParticles = null!;

    public GameplayBehaviourInputManagerDraggable _dragManager = null!;

    public Material _burntMaterial = null!;

    /// <summary>Products whose chance of success is below it burn.</summary>
    public float _lowestChanceForInflammableProducts;

    /// <summary>How long a segment burns on after the flame has left it.</summary>
    public float _productBurnTimer;

    /// <summary>The sideways offset at the screen's left edge (x) and at its right edge (y).</summary>
    public Vector2 _xRange;

    /// <summary>The flame's contact volume: a trigger tagged "Enemy".</summary>
    public Transform _segmentDetector = null!;

    public bool _isFlameOn;

    public float _screenWidth;

    public float _screenHeight;

    public Vector3 _beginningPos;

    public Transform _transform = null!;

    public Vector3 _detectorScale;

    public bool IsFlameOn => _isFlameOn;

    public override void InitializeProduct(PitchPanelProductSO product, SceneObject spawnedProduct)
    {
        base.InitializeProduct(product, spawnedProduct);
        var manager = spawnedProduct.Get<PitchPanelFlammableProductManager>();
        if (manager == null)
            return;

        var isFlammable = product.ChanceOfSuccess < _lowestChanceForInflammableProducts;
        manager.Initialize(isFlammable, _burntMaterial, _productBurnTimer, Maths.Lerp(_minProductEndurance, _maxProductEndurance, product.ChanceOfSuccess));
    }

    public override void FinalizeTesting()
    {
    }

    public void TurnOn(Vector3 pos)
    {
        _isFlameOn = true;
        _flameParticles.Play();
        _segmentDetector.LocalScale = _detectorScale;
    }

    public void TurnOff()
    {
        _isFlameOn = false;
        _flameParticles.Stop();
        _segmentDetector.LocalScale = Vector3.Zero;
    }

    public void MoveFlamethrower(Vector3 pos)
    {
        var offset = Maths.Lerp(_xRange.X, _xRange.Y, Math.Clamp(pos.X / _screenWidth, 0, 1));
        _transform.LocalPosition = _beginningPos + new Vector3(offset, 0, 0);
    }

    protected override void WhenCreated()
    {
        _transform = Transform;
        _beginningPos = _transform.LocalPosition with { X = 0 };
        (_screenWidth, _screenHeight) = (Screen.Width, Screen.Height);
        _detectorScale = _segmentDetector.LocalScale;
    }

    protected override void Start()
    {
        _dragManager.OnDragPressed.AddListener(TurnOn);
        _dragManager.OnDragReleased.AddListener(TurnOff);
        _dragManager.OnDragChangedNewPosition.AddListener(MoveFlamethrower);
    }

    protected override void WhenEnabled()
    {
        _isFlameOn = false;
        _isProductTested = false;
        _segmentDetector.LocalScale = Vector3.Zero;
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (_isFlameOn)
            _flameParticles.Stop();
    }
}
