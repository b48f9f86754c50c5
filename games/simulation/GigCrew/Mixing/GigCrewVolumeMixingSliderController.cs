/*
 * Holds one channel's value and judges it against the target. Writing CurrentValue stores the
 * value, settles IsValueCorrect and then raises the value event, so a correctness listener runs
 * before the value listeners. The correctness event marks flips, while the other setters raise
 * theirs on repeated values too.
 */
namespace ZizGames.Simulation.GigCrew;

/// <summary>One channel's slider: its value against the gig's target for it, whether it may move, and whether it takes part.</summary>
public sealed class GigCrewVolumeMixingSliderController : Component
{
    public string _id = "";
    public float _currentValue;

    public readonly SafeEvent<float> OnCurrentValueChanged = new();

    public bool _isValueCorrect;

    public readonly SafeEvent<bool> OnIsValueCorrectChanged = new();

    public float _thresholdCloseEnoughOffset = 0.05f;
    public bool _isChangeable = true;

    public readonly SafeEvent<bool> OnIsChangeableChanged = new();

    public bool _isVisible = true;

    public readonly SafeEvent<bool> OnIsVisibleChanged = new();

    public float _targetValue;

    public string ID => _id;

    /// <summary>Setting it settles the tolerance first, then reports the value.</summary>
    public float CurrentValue
    {
        get => _currentValue;
        set
        {
            _currentValue = value;
            IsValueCorrect = GetIsValueCorrect;
            OnCurrentValueChanged.Invoke(value);
        }
    }

    /// <summary>
    /// The tolerance reaches both ways: with target 0.5 and offset 0.05, 0.46 is right and 0.4 is
    /// not.
    /// </summary>
    public bool GetIsValueCorrect => MathF.Abs(_currentValue - _targetValue) <= _thresholdCloseEnoughOffset;

    public bool IsValueCorrect
    {
        get => _isValueCorrect;
        private set
        {
            // Moving about inside the tolerance raises nothing, so listeners hear one event per
            // crossing.
            if (_isValueCorrect == value)
                return;

            _isValueCorrect = value;
            OnIsValueCorrectChanged.Invoke(value);
        }
    }

    public bool IsChangeable
    {
        get => _isChangeable;
        set
        {
            _isChangeable = value;
            OnIsChangeableChanged.Invoke(value);
        }
    }

    public bool IsVisible
    {
        get => _isVisible;
        set
        {
            _isVisible = value;
            OnIsVisibleChanged.Invoke(value);
        }
    }

    public float TargetValue
    {
        get => _targetValue;
        // Does not judge the value again; that happens at the next write to CurrentValue, so the
        // target has to be set first.
        set => _targetValue = value;
    }
}
