namespace ZizGames.Simulation.AisleBoss;

/// <summary>
/// The named stats of one entity (a worker's stamina, a customer's satisfaction, a monster's health), each turning every change of
/// its value into events. Knows no game: others look a stat up by its id and offset it.
/// </summary>
public sealed class AisleBossStatEntityController : Component
{
    /// <summary>The entity's stats, ids unique within the list.</summary>
    public List<Stat> _statList = [];

    [NotCloned] private readonly Dictionary<string, Stat> _idToStatDict = [];

    /// <summary>The stat of that id, or null when there is none or the component has not been created yet.</summary>
    public Stat? GetStatByID(string id) => _idToStatDict.GetValueOrDefault(id);

    public void LoseAllValueOnAllStats()
    {
        foreach (var stat in _statList)
            stat.OffsetCurrentValue(-stat.CurrentValue);
    }

    /// <summary>Takes that share of each stat's initial value off it: 0.25 removes a quarter.</summary>
    public void LoseInitialValuePercentageOnAllStats(float percentage)
    {
        foreach (var stat in _statList)
            stat.OffsetCurrentValue(-(stat.InitialValue * percentage));
    }

    /// <summary>Raises each stat to its initial value, with the events of that change, before any component starts.</summary>
    protected override void WhenCreated()
    {
        foreach (var stat in _statList)
        {
            stat.OffsetCurrentValue(stat.InitialValue);
            _idToStatDict[stat.ID] = stat;
        }
    }

    /// <summary>One named value, held within the bounds of its clamp type after every applied change.</summary>
    public sealed class Stat
    {
        public string _id = "";

        /// <summary>When false, negative offsets and every direct set are refused.</summary>
        public bool _canChangeValue = true;

        /// <summary>What the stat is raised to at creation, the reference of percentages and a bound of two clamp types.</summary>
        public float _initialValue = 1;

        public float _currentValue;

        public float _minValue;

        public float _maxValue = 1;

        public ClampType _clampType = ClampType.MinInitial;

        /// <summary>After every applied change.</summary>
        public readonly WiredEvent OnValueChanged = new();

        /// <summary>When a change lowered the value and it stays above 0.</summary>
        public readonly WiredEvent OnValueReduced = new();

        /// <summary>When a change leaves the value at or below 0, again on every further change while it stays there.</summary>
        public readonly WiredEvent OnAllValueLost = new();

        /// <summary>After every applied change, with the current and the initial value.</summary>
        public readonly SafeEvent<float, float> OnCurrentValueChanged = new();

        public enum ClampType
        {
            MinMax = 0,
            MinInitial = 1,
            InitialMax = 2,
        }

        public string ID => _id;

        public float InitialValue => _initialValue;

        public float CurrentValue => _currentValue;

        /// <summary>Current over initial, unclamped; the current value itself when the initial value is exactly 0.</summary>
        public float CurrentPercentage => _initialValue == 0 ? _currentValue : _currentValue / _initialValue;

        public bool HasValue => _currentValue > 0;

        /// <summary>A negative offset is refused while the value cannot change; zero and positive ones always apply.</summary>
        public void OffsetCurrentValue(float offset)
        {
            if (offset < 0 && !_canChangeValue)
                return;

            Apply(Clamp(_currentValue + offset));
        }

        public void SetCurrentValue(float value)
        {
            if (!_canChangeValue)
                return;

            Apply(Clamp(value));
        }

        public void Initialize() => OffsetCurrentValue(_initialValue);

        public void LoseAllValue() => OffsetCurrentValue(-_currentValue);

        public void SetCanChangeValue(bool value) => _canChangeValue = value;

        /// <summary>
        /// Within [min, max], [min, initial] or [initial, max] by the clamp type (any other stored type counts as the last). Below the
        /// lower bound gives the lower bound, else above the upper gives the upper.
        /// </summary>
        public float Clamp(float value)
        {
            var (lower, upper) = _clampType switch
            {
                ClampType.MinMax => (_minValue, _maxValue),
                ClampType.MinInitial => (_minValue, _initialValue),
                _ => (_initialValue, _maxValue),
            };
            if (value < lower)
                return lower;

            return value > upper ? upper : value;
        }

        private void Apply(float value)
        {
            var old = _currentValue;
            _currentValue = value;
            OnValueChanged.Raise();
            OnCurrentValueChanged.Invoke(_currentValue, _initialValue);
            if (!(_currentValue > 0))
                OnAllValueLost.Raise();
            else if (_currentValue < old)
                OnValueReduced.Raise();
        }
    }
}
