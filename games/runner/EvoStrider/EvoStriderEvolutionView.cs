/*
 * Enabling hides the canvas, then runs Setup at once if the evolution controller is already set
 * up, or else when its OnSetup fires. Setup shows the canvas and subscribes to the controller's
 * events, which from then on drive the bar and the title. A win or a loss hides the canvas again.
 */
namespace ZizGames.Runner.EvoStrider;

/// <summary>Over the walker: its stage's title and a bar of the steps towards the next; hidden once the level is decided.</summary>
public sealed class EvoStriderEvolutionView : Component
{
    public EvoStriderPlayerController _playerController = null!;
    public EvoStriderPlayerEvolutionController _evolutionController = null!;
    public Canvas _canvas = null!;
    public Slider _slider = null!;
    public Label _text = null!;

    /// <summary>The new stage's title, as the stage changes.</summary>
    public readonly EventString OnTextChanged = new();

    public void Setup()
    {
        _canvas.Enabled = true;
        _evolutionController.OnEvolutionPickupCountChanged.AddListener(OnEvolutionPickupCountChanged);
        _slider.Value = 0;
        _evolutionController.OnEvolutionStageIndexChanged.AddListener(OnEvolutionStageIndexChanged);
        // False fills in the first title without raising OnTextChanged, which is kept for later
        // stage events.
        OnEvolutionStageIndexChanged(false);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 4 steps gives 0.75, where integer division would give 0.
    /// </summary>
    public void OnEvolutionPickupCountChanged(int current, int target) => _slider.Value = (float)current / target;

    public void OnEvolutionStageIndexChanged(int stageIndex) => OnEvolutionStageIndexChanged(true);

    public void OnEvolutionStageIndexChanged(bool invokeOnTextChanged)
    {
        var title = _evolutionController.CurrentEvolutionData.EvolutionStageTitle;
        _text.Text = title;
        if (invokeOnTextChanged)
            OnTextChanged.Raise(title);
    }

    protected override void WhenEnabled()
    {
        _canvas.Enabled = false;
        if (_evolutionController.DidSetup)
            Setup();
        else
            _evolutionController.OnSetup.AddListener(Setup);

        _playerController.OnGameWon.AddListener(Hide);
        _playerController.OnGameOver.AddListener(Hide);
    }

    private void Hide() => _canvas.Enabled = false;
}
