namespace ZizFramework.Publishing;

/// <summary>
/// The hidden developer-options panel's singleton: the feature data, whether the panel shows, and who listens to which feature.
/// The panel is built at the first look-up of <see cref="Instance"/> that finds the controller, and never again.
/// </summary>
public sealed class DeveloperOptionsController : Component
{
    private static readonly SceneLocal<DeveloperOptionsController?> _instance = new();

    public DeveloperOptionsDataManager Data = null!;

    public DeveloperOptionsView View = null!;

    public bool IsVisible;

    public readonly SafeEvent<bool> OnIsVisibleChanged = new();

    /// <summary>Raised for changed values that are also written into a game's field.</summary>
    public readonly SafeEvent<DeveloperOptionsDataSerializableBase> OnAnyPropertyChanged = new();

    // Made on a feature's first subscription and never removed: only a feature that somebody listens to reports its changes.
    private readonly Dictionary<string, SafeEvent<string, DeveloperOptionsDataSerializableBase>> _onFeaturePropertyValueChangedDict = [];

    public static DeveloperOptionsController? Instance
    {
        get
        {
            if (_instance.Value != null)
                return _instance.Value;

            _instance.Value = Scene.Find<DeveloperOptionsController>();
            if (_instance.Value != null)
                _instance.Value.Initialize();
            return _instance.Value;
        }
    }

    public static DeveloperOptionsController? RawInstance => _instance.Value;

    public void Initialize() => View.Setup(this);

    public void SetVisible(bool value)
    {
        if (value == IsVisible)
            return;

        IsVisible = value;
        OnIsVisibleChanged.Invoke(value);
    }

    public void Subscribe(string featureID, Action<string, DeveloperOptionsDataSerializableBase> listener)
    {
        if (!_onFeaturePropertyValueChangedDict.TryGetValue(featureID, out var changed))
            _onFeaturePropertyValueChangedDict[featureID] = changed = new();

        changed.AddListener(listener);
    }

    public void Unsubscribe(string featureID, Action<string, DeveloperOptionsDataSerializableBase> listener)
    {
        if (_onFeaturePropertyValueChangedDict.TryGetValue(featureID, out var changed))
            changed.RemoveListener(listener);
    }

    public void InvokeFeaturePropertyValueChanged(string featureID, string propertyID, DeveloperOptionsDataSerializableBase newCurrentValue)
    {
        if (!_onFeaturePropertyValueChangedDict.TryGetValue(featureID, out var changed))
            return;

        changed.Invoke(propertyID, newCurrentValue);
        if (newCurrentValue.UseReflection)
            OnAnyPropertyChanged.Invoke(newCurrentValue);
    }
}
