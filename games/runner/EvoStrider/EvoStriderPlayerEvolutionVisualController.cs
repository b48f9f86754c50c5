/*
 * Follows the walker through events alone: Start shows the first look and subscribes, stage
 * changes swap looks, and a win animates whichever look _currentStageObject then holds.
 */
namespace ZizGames.Runner.EvoStrider;

/// <summary>Shows the look of the walker's stage, one stage at a time, and plays the stage's win animation on a win.</summary>
public sealed class EvoStriderPlayerEvolutionVisualController : Component
{
    public EvoStriderPlayerEvolutionController _evolutionController = null!;
    public EvoStriderPlayerController _playerController = null!;

    /// <summary>One per stage.</summary>
    public List<EvoStriderPlayerEvolutionVisualStageController> _stageControllerList = [];

    public EvoStriderPlayerEvolutionVisualStageController? _currentStageObject;

    protected override void Start()
    {
        for (var i = 0; i < _stageControllerList.Count; i++)
            _stageControllerList[i]._entity.SetActive(i == 0);

        _currentStageObject = _stageControllerList.Count > 0 ? _stageControllerList[0] : null;
        _evolutionController.OnEvolutionStageIndexChanged.AddListener(OnStageChanged);
        _playerController.OnGameWon.AddListener(OnGameWon);
    }

    /// <summary>
    /// Raised once per offset, after all its steps, so going from stage 0 to 2 swaps look 0 for
    /// look 2 without showing look 1.
    /// </summary>
    private void OnStageChanged(int stage)
    {
        if (_currentStageObject != null)
            _currentStageObject._entity.SetActive(false);
        // Needs a look at each stage's index, in the order of the scene's stage list; a shorter
        // list throws here.
        _currentStageObject = _stageControllerList[stage];
        _currentStageObject._entity.SetActive(true);
    }

    private void OnGameWon()
    {
        if (_currentStageObject != null && _currentStageObject._animator != null)
            _currentStageObject._animator.Play(_currentStageObject._winAnimationName);
    }
}
