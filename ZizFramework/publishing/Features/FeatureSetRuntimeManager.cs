namespace ZizFramework.Publishing;

/// <summary>
/// Keeps the selected feature set and publishes the pairs in force: the default pairs, overridden or extended by the selected set's.
/// Every run starts at the default set; the selection is not stored.
/// </summary>
public sealed class FeatureSetRuntimeManager : Component
{
    private static readonly SceneLocal<FeatureSetRuntimeManager?> _instance = new();

    public FeatureSetDataManager FeatureSetDataManager = null!;

    /// <summary>Raised at every selection, changed or not, with <see cref="CurrentFeatureList"/>.</summary>
    public readonly SafeEvent<List<StringPair>> OnFeatureSetChanged = new();

    /// <summary>The pairs in force.</summary>
    public List<StringPair> CurrentFeatureList = [];

    private int _currentFeatureSetIndex = -1;

    public static FeatureSetRuntimeManager? Instance
    {
        get
        {
            if (_instance.Value != null)
                return _instance.Value;

            _instance.Value = Scene.Find<FeatureSetRuntimeManager>();
            if (_instance.Value != null)
                _instance.Value.SetDefaultFeatureSet();
            return _instance.Value;
        }
    }

    public static FeatureSetRuntimeManager? RawInstance => _instance.Value;

    /// <summary>-1 for the default set, else a position in the list. Writing rebuilds the pairs and raises the event; callers keep within range.</summary>
    public int CurrentFeatureSetIndex
    {
        get => _currentFeatureSetIndex;
        set
        {
            _currentFeatureSetIndex = value;
            Rebuild();
            OnFeatureSetChanged.Invoke(CurrentFeatureList);
        }
    }

    public FeatureSetData CurrentFeatureSet =>
        _currentFeatureSetIndex < 0 ? FeatureSetDataManager.DefaultFeatureSet : FeatureSetDataManager.FeatureSetDataList[_currentFeatureSetIndex];

    private int Count => FeatureSetDataManager.FeatureSetDataList.Count;

    public void Initialize() => CurrentFeatureSetIndex = -1;

    public void SetDefaultFeatureSet() => CurrentFeatureSetIndex = -1;

    /// <summary>Default, then each set in turn, then the default again.</summary>
    public void SetNextFeatureSet() => CurrentFeatureSetIndex = _currentFeatureSetIndex + 1 == Count ? -1 : _currentFeatureSetIndex + 1;

    public void SetPreviousFeatureSet() => CurrentFeatureSetIndex = _currentFeatureSetIndex < 0 ? Count - 1 : _currentFeatureSetIndex - 1;

    protected override void WhenCreated()
    {
        if (_instance.Value != null)
            return;

        _instance.Value = this;
        SetDefaultFeatureSet();
    }

    private void Rebuild()
    {
        CurrentFeatureList.Clear();
        var defaults = FeatureSetDataManager.DefaultFeatureSet.KeyValueList;
        if (_currentFeatureSetIndex < 0)
        {
            CurrentFeatureList.AddRange(defaults);
            return;
        }

        var positions = new Dictionary<string, int>();
        foreach (var pair in defaults)
        {
            if (positions.TryAdd(pair.Key, CurrentFeatureList.Count))
                CurrentFeatureList.Add(new StringPair { Key = pair.Key, Value = pair.Value });
        }

        foreach (var pair in CurrentFeatureSet.KeyValueList)
        {
            if (positions.TryGetValue(pair.Key, out var position))
                CurrentFeatureList[position].Value = pair.Value;
            else
                CurrentFeatureList.Add(new StringPair { Key = pair.Key, Value = pair.Value });
        }
    }
}
