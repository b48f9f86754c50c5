namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// A testing tool. Every tool shares one endurance model: the product's grade sets how much it withstands, and the test reaches its
/// end result (broken, clean) when the endurance has been worn down to exactly 0.
/// </summary>
public abstract class PitchPanelAbstractTestingTool : Component
{
    public float _maxProductEndurance;

    public float _minProductEndurance;

    public SceneObject? _spawnedProduct;

    public float _currentEndurance;

    /// <summary>The test has reached its end result.</summary>
    public bool _isProductTested;

    public virtual float CurrentEndurance
    {
        get => _currentEndurance;
        set
        {
            _currentEndurance = Math.Clamp(value, 0, MathF.Max(0, _maxProductEndurance));
            if (_currentEndurance == 0 && !_isProductTested)
                FinalizeTesting();
        }
    }

    public virtual void InitializeProduct(PitchPanelProductSO product, SceneObject spawnedProduct)
    {
        _spawnedProduct = spawnedProduct;
        CalculateEndurance(product.ChanceOfSuccess);
    }

    /// <summary>The tool's end result.</summary>
    public abstract void FinalizeTesting();

    public virtual void CalculateEndurance(float grade) =>
        CurrentEndurance = Maths.Lerp(_minProductEndurance, _maxProductEndurance, Math.Clamp(grade, 0, 1));

    protected override void WhenEnabled() => _isProductTested = false;

    protected override void WhenDisabled()
    {
        if (_spawnedProduct != null)
            Destroy(_spawnedProduct);
    }
}
