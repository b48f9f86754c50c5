namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The stage: between pitches its curtains are closed. For a pitch it takes the last product off the platform, dresses one of the
/// two inventors at random, puts the new product on the platform and opens the curtains; the game manager closes them again.
/// </summary>
public sealed class PitchPanelStageController : Component
{
    /// <summary>Parent of the product on show, on the turning platform.</summary>
    public Transform _productSpawnPoint = null!;

    /// <summary>Their positions in the scene are the closed ones.</summary>
    public List<Transform> _curtainsTransforms = [];

    /// <summary>How far each curtain moves sideways to open.</summary>
    public float _movementAmount;

    public PitchPanelInventorAnimationControlller _animationController = null!;

    /// <summary>The inventors' bodies, each with its generator; pitches use the first two.</summary>
    public List<SceneObject> _maleAndFemaleInventors = [];

    public WiredEvent _onCurtainsOpened = new();

    public SceneObject? _currentlySpawnedProduct;

    public List<Vector3> _startPositions = null!;

    public List<Vector3> _goalPositions = null!;

    public int _currentInventorIndex;

    public List<PitchPanelInventorGenerator> _maleAndFemaleGenerators = null!;

    public SceneObject? CurrentlySpawnedProduct => _currentlySpawnedProduct;

    public void BringInInventor(float time)
    {
        if (_currentlySpawnedProduct != null)
            Destroy(_currentlySpawnedProduct);

        SelectRandomInventor();
        var product = PitchPanelGameManager.Instance!.CurrentProduct!;
        _currentlySpawnedProduct = Instantiate(product.ProductTemplate!, _productSpawnPoint);
        _currentlySpawnedProduct.Transform.LocalPosition = product.PlatformLocalPosition;
        StartRoutine(MoveCurtains(time, false));
    }

    public IEnumerator<Wait> MoveCurtains(float time, bool isClosing)
    {
        for (var elapsed = 0f; elapsed < time; elapsed += Time.Delta)
        {
            for (var i = 0; i < _curtainsTransforms.Count; i++)
            {
                var (from, to) = isClosing ? (_startPositions[i], _goalPositions[i]) : (_goalPositions[i], _startPositions[i]);
                _curtainsTransforms[i].LocalPosition = Maths.Lerp(from, to, elapsed / time);
            }

            yield return Wait.Frame;
        }

        for (var i = 0; i < _curtainsTransforms.Count; i++)
            _curtainsTransforms[i].LocalPosition = isClosing ? _goalPositions[i] : _startPositions[i];
        if (!isClosing)
            _onCurtainsOpened.Raise();
    }

    /// <summary>Takes the product on show off the platform, as a level ends.</summary>
    public void ClearPlatform()
    {
        if (_currentlySpawnedProduct != null)
            Destroy(_currentlySpawnedProduct);
        _currentlySpawnedProduct = null;
    }

    public void BringOutInventor(float time) => StartRoutine(MoveCurtains(time, true));

    public void SelectRandomInventor()
    {
        _maleAndFemaleInventors[_currentInventorIndex].SetActive(false);
        _currentInventorIndex = Random.Range(0, 2);
        _maleAndFemaleInventors[_currentInventorIndex].SetActive(true);
        _maleAndFemaleGenerators[_currentInventorIndex].Generate();
        _animationController.AnimatorIndex = _currentInventorIndex;
    }

    protected override void WhenCreated()
    {
        _startPositions = [];
        _goalPositions = [];
        _maleAndFemaleGenerators = [];
    }

    protected override void Start()
    {
        for (var i = 0; i < _curtainsTransforms.Count; i++)
        {
            var closed = _curtainsTransforms[i].LocalPosition;
            _goalPositions.Add(closed);
            _startPositions.Add(closed + new Vector3(i == 0 ? _movementAmount : -_movementAmount, 0, 0));
        }

        foreach (var body in _maleAndFemaleInventors)
        {
            _maleAndFemaleGenerators.Add(body.Get<PitchPanelInventorGenerator>()!);
            body.SetActive(false);
        }
    }
}
