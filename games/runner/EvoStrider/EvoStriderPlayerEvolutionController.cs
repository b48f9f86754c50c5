using System.Globalization;

namespace ZizGames.Runner.EvoStrider;

/// <summary>
/// The walker's evolution: signed steps collected in the current stage; enough of them evolve it to the next stage, negative ones
/// push it back through earlier stages, and below nothing in the first stage it is fully devolved.
/// </summary>
public sealed class EvoStriderPlayerEvolutionController : Component
{
    public List<EvoStriderEvolutionData> _evolutionDataList = [];
    public int _currentEvolutionPickupCount;
    public int _currentEvolutionStageIndex;

    /// <summary>Once per stage gained.</summary>
    public readonly WiredEvent OnEvolve = new();

    /// <summary>Once per stage lost.</summary>
    public readonly WiredEvent OnDevolve = new();

    /// <summary>(steps collected, steps needed in the current stage).</summary>
    public readonly SafeEvent<int, int> OnEvolutionPickupCountChanged = new();

    public readonly SafeEvent<int> OnEvolutionStageIndexChanged = new();
    public readonly SafeEvent OnSetup = new();
    public bool _didSetup;

    /// <summary>The offset as text, "+" before it when it is not negative.</summary>
    public readonly EventString OnOffsetApplied = new();

    /// <summary>A negative offset hit the first stage at no steps.</summary>
    public readonly WiredEvent OnFullyDevolved = new();

    public readonly WiredEvent OnPositiveOffset = new();

    /// <summary>An offset of 0 or less.</summary>
    public readonly WiredEvent OnNegativeOffset = new();

    public int CurrentEvolutionStageIndex => _currentEvolutionStageIndex;

    public bool DidSetup => _didSetup;

    public EvoStriderEvolutionData CurrentEvolutionData => _evolutionDataList[_currentEvolutionStageIndex];

    public int CurrentEvolutionPickupCount => _currentEvolutionPickupCount;

    public void Setup()
    {
        _evolutionDataList = Scene.Find<EvoStriderLevelData>()!.EvolutionDataList;
        OnSetup.Invoke();
        _didSetup = true;
    }

    /// <summary>Whether the stage changed.</summary>
    public bool ChangeEvolutionStep(int offset)
    {
        if (offset < 1)
            OnNegativeOffset.Raise();
        else
            OnPositiveOffset.Raise();

        OnOffsetApplied.Raise((offset >= 0 ? "+" : "") + offset.ToString(CultureInfo.InvariantCulture));

        var stage = _currentEvolutionStageIndex;
        var last = _evolutionDataList.Count - 1;
        if (offset <= 0)
        {
            _currentEvolutionPickupCount += offset;
            if (stage == 0)
            {
                if (_currentEvolutionPickupCount < 0)
                {
                    _currentEvolutionPickupCount = 0;
                    OnFullyDevolved.Raise();
                }

                OnEvolutionPickupCountChanged.Invoke(_currentEvolutionPickupCount, CurrentEvolutionData.EvolutionPickupCountToEvolve);
                return false;
            }

            while (_currentEvolutionPickupCount < 0 && _currentEvolutionStageIndex > 0)
            {
                _currentEvolutionStageIndex--;
                OnDevolve.Raise();
                _currentEvolutionPickupCount += CurrentEvolutionData.EvolutionPickupCountToEvolve;
            }

            if (_currentEvolutionPickupCount < 0)
                _currentEvolutionPickupCount = 0;
        }
        else
        {
            if (stage == last)
            {
                _currentEvolutionPickupCount = Math.Min(_currentEvolutionPickupCount + offset, CurrentEvolutionData.EvolutionPickupCountToEvolve);
                OnEvolutionPickupCountChanged.Invoke(_currentEvolutionPickupCount, CurrentEvolutionData.EvolutionPickupCountToEvolve);
                return false;
            }

            _currentEvolutionPickupCount += offset;
            while (_currentEvolutionStageIndex < last && _currentEvolutionPickupCount >= CurrentEvolutionData.EvolutionPickupCountToEvolve)
            {
                _currentEvolutionPickupCount -= CurrentEvolutionData.EvolutionPickupCountToEvolve;
                _currentEvolutionStageIndex++;
                OnEvolve.Raise();
            }
        }

        OnEvolutionPickupCountChanged.Invoke(_currentEvolutionPickupCount, CurrentEvolutionData.EvolutionPickupCountToEvolve);
        if (_currentEvolutionStageIndex != stage)
            OnEvolutionStageIndexChanged.Invoke(_currentEvolutionStageIndex);

        return _currentEvolutionStageIndex != stage;
    }

    /// <summary>The same, for wired events.</summary>
    public void ChangeEvolutionStepForEvent(int offset) => ChangeEvolutionStep(offset);
}
