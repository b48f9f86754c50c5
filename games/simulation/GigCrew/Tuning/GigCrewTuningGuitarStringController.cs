/*
 * Holds one string's tuning and selection state and announces changes to both. Setup sets the goal
 * and a detuned start, then UpdateTuning shifts the tuning by offsets within the limits. Both end
 * in the IsTunedCorrectly setter, which raises its events just when the verdict flips. SetSelected
 * feeds the same combined event, so its listeners hear of either flag changing.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>One guitar string: its tuning against its goal, the peg that turns with it, and whether it is the one selected.</summary>
public sealed class GigCrewTuningGuitarStringController : Component
{
    public float _thresholdCloseEnoughTuning = 0.1f;
    public Vector2 _randomInitialTuningOffsetRange = new(0.25f, 1);
    public Vector2 _tuningLimits = new(0, 2);
    public float _goalTuning = 1;
    public string _displayText = "E";
    public float _currentTuning;
    public bool _isTunedCorrectly;
    public Transform _rotationTransform = null!;
    public Vector3 _localRotationVector = new(90, 0, 0);
    public float _rotationXFactor;
    public float _rotationZFactor;

    public readonly WiredEvent OnTunedCorrectlyWired = new();
    public readonly SafeEvent<bool> OnIsTunedCorrectlyChanged = new();
    public readonly SafeEvent<GigCrewTuningGuitarStringController> OnTunedCorrectly = new();
    public readonly SafeEvent<GigCrewTuningGuitarStringController> OnCurrentTuningChanged = new();

    public bool _isSelected;

    public readonly SafeEvent<bool> OnSelectedChanged = new();
    public readonly WiredEvent OnSelected = new();
    public readonly WiredEvent OnDeselected = new();

    /// <summary>0 selected and tuned, 1 selected and untuned, 2 not selected and tuned, 3 not selected and untuned.</summary>
    public readonly EventInt OnSelectedTunedChanged = new();

    public Vector2 TuningLimits => _tuningLimits;

    public float GoalTuning => _goalTuning;

    public string DisplayText => _displayText;

    public float CurrentTuning => _currentTuning;

    public bool IsTunedCorrectly
    {
        get => _isTunedCorrectly;
        private set
        {
            if (_isTunedCorrectly == value)
                return;

            // Stored before any event goes out, because Code and listeners that read the property
            // back need the new state.
            _isTunedCorrectly = value;
            OnIsTunedCorrectlyChanged.Invoke(value);
            OnSelectedTunedChanged.Raise(Code);
            if (!value)
                return;

            OnTunedCorrectly.Invoke(this);
            OnTunedCorrectlyWired.Raise();
        }
    }

    public bool GetIsTunedCorrectly => MathF.Abs(_currentTuning - _goalTuning) <= _thresholdCloseEnoughTuning;

    public float RotationXFactor => _rotationXFactor;

    public float RotationZFactor => _rotationZFactor;

    public bool IsSelected => _isSelected;

    /// <summary>
    /// The flags add 1 and 2 separately, so the four pairs stay distinct: tuned but not selected
    /// gives 0 + 2 = 2.
    /// </summary>
    private int Code => (_isTunedCorrectly ? 0 : 1) + (_isSelected ? 0 : 2);

    /// <summary>Takes the goal and goes out of tune by a random amount either way.</summary>
    public void Setup(float goalTuning)
    {
        _goalTuning = goalTuning;
        var sign = Random.Value < 0.5f ? -1 : 1;
        // With the defaults and a goal of 1, the start lies in 0 to 0.75 or 1.25 to 2. The
        // smallest offset, 0.25, exceeds the tolerance of 0.1, so the string starts out of tune.
        _currentTuning = goalTuning + sign * _randomInitialTuningOffsetRange.Random();
        IsTunedCorrectly = GetIsTunedCorrectly;
        _rotationTransform.LocalRotation = Quaternion.Identity;
    }

    public void UpdateTuning(float offset)
    {
        var old = _currentTuning;
        _currentTuning = Math.Clamp(old + offset, _tuningLimits.X, _tuningLimits.Y);
        // Raised before the verdict is renewed, so a listener here sees the new tuning with the
        // previous IsTunedCorrectly.
        OnCurrentTuningChanged.Invoke(this);
        IsTunedCorrectly = GetIsTunedCorrectly;
        // Turns by the change left after clamping, so the peg stops at a limit. From 1.9, an
        // offset of 0.3 moves the tuning 0.1 to 2, a turn of 9 degrees about x.
        _rotationTransform.LocalRotation *= Quaternion.Euler((_currentTuning - old) * _localRotationVector);
    }

    public void SetSelected(bool value)
    {
        _isSelected = value;
        if (value)
            OnSelected.Raise();
        else
            OnDeselected.Raise();
        OnSelectedChanged.Invoke(value);
        OnSelectedTunedChanged.Raise(Code);
    }
}
