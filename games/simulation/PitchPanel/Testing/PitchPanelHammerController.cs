namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The hammer test: each press swings the hammer down and up, and each blow wears the product down by 1 until it breaks into its
/// broken version. Good products take more blows; a product that never fails (chance of success 1) never breaks.
/// </summary>
public sealed class PitchPanelHammerController : PitchPanelAbstractTestingTool
{
    /// <summary>The hammer's pitch at rest, in degrees.</summary>
    public float _idleHammerAngle;

    /// <summary>The hammer's pitch at the bottom of a blow, in degrees.</summary>
    public float _smashingCameraAngle;

    /// <summary>A whole blow, down and up, in seconds.</summary>
    public float _hammerTransitionTimer;

    public Transform _transform = null!;

    public bool _isHammerTransitioning;

    public SceneObject? _fracturedTemplate;

    public SceneObject? _spawnedFractured;

    public PitchPanelProductFracturer? _fracturer;

    /// <summary>Blows struck since the tool came on.</summary>
    public int Blows { get; private set; }

    public override void InitializeProduct(PitchPanelProductSO product, SceneObject spawnedProduct)
    {
        // The broken version is taken first, so that a product worn out from the start can still break.
        _fracturedTemplate = product.AdditionalTemplate;
        base.InitializeProduct(product, spawnedProduct);
    }

    public override void FinalizeTesting()
    {
        var product = PitchPanelGameManager.Instance!.CurrentProduct;
        if (product == null || product.ChanceOfSuccess >= 1 || _fracturedTemplate == null || _spawnedProduct == null)
            return;

        var broken = Instantiate(_fracturedTemplate, _spawnedProduct.Transform.Parent);
        broken.Transform.LocalPosition = Vector3.Zero;
        broken.Transform.LocalScale = _spawnedProduct.Transform.LocalScale;
        _spawnedFractured = broken;
        _fracturer = broken.Get<PitchPanelProductFracturer>();
        Destroy(_spawnedProduct);
        _isProductTested = true;
    }

    protected override void WhenCreated() => _transform = Transform;

    protected override void WhenEnabled()
    {
        _isHammerTransitioning = false;
        _isProductTested = false;
        Blows = 0;
    }

    protected override void WhenDisabled()
    {
        if (_spawnedFractured != null)
            Destroy(_spawnedFractured);
        else if (_spawnedProduct != null)
            Destroy(_spawnedProduct);
        _spawnedFractured = null;
        _fracturer = null;
    }

    protected override void Update()
    {
        // A tap on a button, such as the one that ends the test, is the button's, not a blow.
        if (Input.WasPressed() && !UIPointer.IsOverUI && !_isHammerTransitioning)
            StartRoutine(Smash());
    }

    private IEnumerator<Wait> Smash()
    {
        _isHammerTransitioning = true;
        var angles = _transform.EulerAngles;
        var half = _hammerTransitionTimer * 0.5f;
        var t = 0f;
        if (half > 0)
        {
            for (; t < half; t += Time.Delta)
            {
                Swing(angles, t / half);
                yield return Wait.Frame;
            }
        }

        Blows++;
        if (_isProductTested)
        {
            if (_fracturer != null)
                _fracturer.Explode();
        }
        else
        {
            CurrentEndurance -= 1;
        }

        for (; t > 0 && half > 0; t -= Time.Delta)
        {
            Swing(angles, t / half);
            yield return Wait.Frame;
        }

        Swing(angles, 0);
        _isHammerTransitioning = false;
    }

    private void Swing(Vector3 angles, float share) =>
        _transform.Rotation = Quaternion.Euler(Maths.Lerp(_idleHammerAngle, _smashingCameraAngle, Math.Clamp(share, 0, 1)), angles.Y, angles.Z);
}
