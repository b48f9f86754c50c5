using static ZizGames.Runner.MorphRacer.MorphRacerLevelDataSerializable;

namespace ZizGames.Runner.MorphRacer;

/// <summary>
/// A rival racer's mind: on each block it takes the right form at once where the level says so, and elsewhere first a wrong one
/// from the race's forms and the right one a moment later.
/// </summary>
public sealed class MorphRacerEnemyController : MorphRacerEntityAbstractController
{
    /// <summary>Forms it never guesses.</summary>
    public List<ObstacleType> _typesToAvoidInRandom = [];

    public List<LevelBlockInfo> _blockInfos = [];
    public int _currentBlockIndex;
    public List<ObstacleType> _allowedTypes = [];

    /// <summary>Seconds from a wrong guess to the right form.</summary>
    public float _timerDelayToCorrectType = 1;

    public Slider? _progressSlider;
    public ObstacleType _correctType;

    public override void Setup()
    {
        base.Setup();
        if (_progressSlider != null)
            _progressSlider.Value = 0;
        _blockInfos = Level.LevelBlocks;
        _currentBlockIndex = -1;
        _allowedTypes = Level.SelectedTypes;
        if (_spawnedEntity is MorphRacerSpawnedEnemyController rival)
            rival.OnObstacleChanged.AddListener(OnObstacleChanged);
        else
            Log.Error("A rival's racer must be a rival entity.", this);
    }

    public override void CustomUpdate()
    {
        base.CustomUpdate();
        if (_progressSlider != null)
            _progressSlider.Value = Progress;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // A correction still pending belongs to the race that ends, not to the next one.
        CancelCalls(nameof(SetCorrectType));
        base.Unsetup(isQuittingGameplay);
    }

    public void OnObstacleChanged()
    {
        if (_blockInfos.Count == 0 || _spawnedEntity == null)
            return;

        // A block that reports once more than the level has blocks is taken as the last one.
        _currentBlockIndex = Math.Min(_currentBlockIndex + 1, _blockInfos.Count - 1);
        _spawnedEntity.ChangeCurrentVehicle(SelectNextVehicle());
    }

    public ObstacleType SelectNextVehicle()
    {
        var block = _blockInfos[_currentBlockIndex];
        _correctType = block.Type;
        if (block.IsAICorrect || !_allowedTypes.Exists(type => IsAdmissibleGuess(type, block.Type)))
            return block.Type;

        ObstacleType guess;
        do
            guess = _allowedTypes[Random.Range(0, _allowedTypes.Count)];
        while (!IsAdmissibleGuess(guess, block.Type));

        CallAfter(_timerDelayToCorrectType, SetCorrectType);
        return guess;
    }

    public void SetCorrectType()
    {
        if (_spawnedEntity != null)
            _spawnedEntity.ChangeCurrentVehicle(_correctType);
    }

    private bool IsAdmissibleGuess(ObstacleType type, ObstacleType blockType) => type != blockType && !_typesToAvoidInRandom.Contains(type);
}
