namespace ZizGames.Simulation.PitchPanel;

/// <summary>
/// The testing phase: a half-size test copy of the current product goes under the spawn point, the tool for its kind switches on and
/// the camera tilts down to it. Ending the phase tilts the camera back and switches the tool off a moment later, which takes the
/// test item away.
/// </summary>
public sealed class PitchPanelTestingPhaseController : Component
{
    /// <summary>One tool a product type, in the order of <see cref="PitchPanelProductType"/>.</summary>
    public List<SceneObject> _testingObjects = [];

    public Transform _productSpawnPoint = null!;

    public PitchPanelCameraController _cameraController = null!;

    /// <summary>From the end of the phase to switching the tool off.</summary>
    public float _disableTimer;

    public WiredEvent _onTestBegun = new();

    public SceneObject? _spawnedObject;

    /// <summary>The tool switched on by the last test.</summary>
    public PitchPanelAbstractTestingTool? CurrentTool { get; private set; }

    public void StartTestingPhase()
    {
        var product = PitchPanelGameManager.Instance!.CurrentProduct!;
        var template = product.UseDifferentItemForTesting ? product.AdditionalTemplate! : product.ProductTemplate!;
        var item = Instantiate(template, _productSpawnPoint);
        _spawnedObject = item;
        item.Transform.LocalPosition = product.TestingLocalPosition;
        item.Transform.Rotation = Quaternion.Euler(product.TestingRotation);
        item.Transform.LocalScale = new(0.5f, 0.5f, 0.5f);

        // A tool still on from a test ended a moment ago is switched off first, so that its item goes and it starts afresh.
        StopRoutine(nameof(DisableWithTimer));
        var tool = _testingObjects[(int)product.Type];
        if (tool.IsActive)
            tool.SetActive(false);
        tool.SetActive(true);
        CurrentTool = tool.Get<PitchPanelAbstractTestingTool>()!;
        CurrentTool.InitializeProduct(product, item);
        _cameraController.StartRoutine(_cameraController.CameraChangeLook(true));
        _onTestBegun.Raise();
    }

    public void EndTestingPhase()
    {
        _cameraController.StartRoutine(_cameraController.CameraChangeLook(false));
        StartRoutine(DisableWithTimer());
    }

    /// <summary>Switches every tool off at once, without waiting for the delay, taking the test item with it.</summary>
    public void SwitchOffNow()
    {
        StopRoutine(nameof(DisableWithTimer));
        foreach (var tool in _testingObjects)
        {
            if (tool.IsActive)
                tool.SetActive(false);
        }
    }

    private IEnumerator<Wait> DisableWithTimer()
    {
        for (var elapsed = 0f; elapsed < _disableTimer; elapsed += Time.Delta)
            yield return Wait.Frame;

        var product = PitchPanelGameManager.Instance!.CurrentProduct!;
        _testingObjects[(int)product.Type].SetActive(false);
    }
}
