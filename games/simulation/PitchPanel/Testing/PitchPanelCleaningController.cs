namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The cleaning test: dragging across the screen turns the handle, with the product on it, from side to side, and each return to the
/// middle band counts one stroke. Every stroke fades the dirt a little; a good product comes clean in fewer strokes.
/// </summary>
public sealed class PitchPanelCleaningController : PitchPanelAbstractTestingTool
{
    public SpriteRenderer _dirtSprite = null!;

    /// <summary>Turned by the drag; the test item rides on it.</summary>
    public Transform _handle = null!;

    /// <summary>The handle turns between minus and plus this many degrees across the screen's width.</summary>
    public float _angleRange;

    public GameplayBehaviourInputManagerDraggable _dragManager = null!;

    /// <summary>Half the width of the middle band, as a share of <see cref="_angleRange"/>.</summary>
    public float _centerRange;

    public bool _isInCenterRange;

    /// <summary>Dirt taken off a stroke.</summary>
    public float _cleaningSpeed;

    public float _screenWidth;

    /// <summary>Strokes counted since the tool came on.</summary>
    public int Strokes { get; private set; }

    public override float CurrentEndurance
    {
        get => base.CurrentEndurance;
        set
        {
            base.CurrentEndurance = value;
            SetColorAlpha(MathF.Max(0, _dirtSprite.Color.A - _cleaningSpeed));
        }
    }

    public override void InitializeProduct(PitchPanelProductSO product, SceneObject spawnedProduct)
    {
        _spawnedProduct = spawnedProduct;
        _currentEndurance = MathF.Max(0, Maths.Lerp(_minProductEndurance, _maxProductEndurance, 1 - Math.Clamp(product.ChanceOfSuccess, 0, 1)));
        _cleaningSpeed = _currentEndurance > 0 ? 1 / _currentEndurance : 1;
        spawnedProduct.Transform.SetParent(_handle, keepWorldPose: true);
        SetColorAlpha(1);
        if (_currentEndurance == 0)
            FinalizeTesting();
    }

    public override void FinalizeTesting()
    {
        SetColorAlpha(0);
        _isProductTested = true;
    }

    public void DragProduct(Vector3 screenPosition)
    {
        var angle = Maths.Lerp(-_angleRange, _angleRange, Math.Clamp(screenPosition.X / _screenWidth, 0, 1));
        var band = _angleRange * _centerRange;
        if (_isInCenterRange && MathF.Abs(angle) > band)
        {
            _isInCenterRange = false;
        }
        else if (!_isInCenterRange && MathF.Abs(angle) <= band)
        {
            _isInCenterRange = true;
            Strokes++;
            CurrentEndurance -= 1;
        }

        _handle.Rotation = Quaternion.Euler(0, angle, 0);
    }

    public void SetColorAlpha(float alpha) => _dirtSprite.Color = _dirtSprite.Color with { A = alpha };

    protected override void Start()
    {
        _screenWidth = Screen.Width;
        _dragManager.OnDragChangedNewPosition.AddListener(DragProduct);
    }

    protected override void WhenEnabled()
    {
        _isInCenterRange = true;
        _isProductTested = false;
        Strokes = 0;
        SetColorAlpha(1);
        _handle.Rotation = Quaternion.Identity;
    }
}
