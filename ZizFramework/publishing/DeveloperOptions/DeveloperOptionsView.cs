namespace ZizFramework.Publishing;

/// <summary>
/// The panel: a button per feature in a side list and a page per feature, each page with a row per tuning value, made from the
/// templates that the mapping chooses by the value's kind. It is built once, when it is first shown, from the data as it stands then:
/// most players never open it, and building it would lengthen every game's loading.
/// </summary>
public sealed class DeveloperOptionsView : Component
{
    public DeveloperOptionsViewDataMappingController ViewDataMappingController = null!;

    /// <summary>Enabled exactly while the panel is visible.</summary>
    public Canvas Canvas = null!;

    public Button CloseButton = null!;

    public Transform FeatureRootTransform = null!;

    public Transform PropertyRootTransform = null!;

    public SceneObject FeatureButtonTemplate = null!;

    /// <summary>One feature's page; holds a <see cref="DeveloperOptionsFeatureView"/>.</summary>
    public SceneObject PropertyRootTemplate = null!;

    public string CurrentFeatureID = "";

    public readonly SafeEvent<bool> OnSetVisibleChanged = new();

    private readonly Dictionary<string, SceneObject> _featureIDToRootDict = [];

    private DeveloperOptionsController _controller = null!;
    private bool _isBuilt;

    public void Setup(DeveloperOptionsController controller)
    {
        _controller = controller;
        controller.OnIsVisibleChanged.AddListener(OnIsVisibleChanged);
    }

    public void CreateData()
    {
        _isBuilt = true;
        var features = _controller.Data.FeatureList;
        foreach (var feature in features)
            CreateFeature(feature);

        if (features.Count > 0)
            SetCurrentFeature(features[0].ID);
    }

    public void SetCurrentFeature(string id)
    {
        if (_featureIDToRootDict.TryGetValue(CurrentFeatureID, out var shown))
            shown.SetActive(false);

        CurrentFeatureID = id;
        if (_featureIDToRootDict.TryGetValue(id, out var chosen))
            chosen.SetActive(true);
    }

    public void SetVisibleToController(bool value) => _controller.SetVisible(value);

    public void OnPropertyValueChangedListener(string featureID, string propertyID, DeveloperOptionsDataSerializableBase value) =>
        _controller.InvokeFeaturePropertyValueChanged(featureID, propertyID, value);

    protected override void WhenCreated()
    {
        Canvas.Enabled = false;
        CloseButton.AddTriggerEventPointerDown(() => SetVisibleToController(false));
    }

    private void OnIsVisibleChanged(bool value)
    {
        if (value && !_isBuilt)
            CreateData();
        Canvas.Enabled = value;
    }

    private void CreateFeature(DeveloperOptionsDataSO feature)
    {
        var button = Entity.Instantiate(FeatureButtonTemplate, FeatureRootTransform);
        var title = button.GetInChildren<Label>(includeInactive: true);
        if (title != null)
            title.Text = feature.TitleText;

        var id = feature.ID;
        var press = button.GetInChildren<Button>(includeInactive: true);
        if (press != null)
            press.AddTriggerEventPointerDown(() => SetCurrentFeature(id));

        var page = Entity.Instantiate(PropertyRootTemplate, PropertyRootTransform).GetInChildren<DeveloperOptionsFeatureView>(includeInactive: true)!;
        page.Setup(feature);
        var root = page.RootTransform.SceneObject;
        _featureIDToRootDict[id] = root;
        foreach (var property in feature.PropertyList)
        {
            if (property != null)
                CreateRow(feature, property, page.RootTransform);
        }

        root.SetActive(false);
    }

    private void CreateRow(DeveloperOptionsDataSO feature, DeveloperOptionsDataSerializableBase property, Transform parent)
    {
        var template = ViewDataMappingController.GetTemplateForType(property.GetType());
        if (template == null)
        {
            Log.Error($"Template not found in ViewDataMappingController for property type {property.GetType().FullName}", this);
            return;
        }

        var row = Entity.Instantiate(template, parent).GetInChildren<DeveloperOptionsPropertyViewBase>(includeInactive: true)!;
        row.Setup(property);
        var (featureID, propertyID) = (feature.ID, property.ID);
        row.OnCurrentValueChanged.AddListener(() => OnPropertyValueChangedListener(featureID, propertyID, property));
    }
}
