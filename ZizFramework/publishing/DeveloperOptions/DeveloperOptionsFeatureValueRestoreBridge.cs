namespace ZizFramework.Publishing;

/// <summary>Takes a copy of every value when enabled and puts it back when disabled, so that edits do not outlive the scene.</summary>
public sealed class DeveloperOptionsFeatureValueRestoreBridge : Component
{
    /// <summary>A value id and its value as it was.</summary>
    public sealed class StringObjectPair
    {
        public string String = "";

        public object? Object;
    }

    public bool RestoreCurrentValuesOnGameplayEnd = true;

    private Dictionary<string, List<StringObjectPair>> _defaultFeatureDataDict = [];

    private DeveloperOptionsDataManager? _data;

    public void CacheCurrentValues()
    {
        _defaultFeatureDataDict = [];
        var controller = DeveloperOptionsController.Instance;
        _data = controller != null ? controller.Data : null;
        if (_data == null)
            return;

        foreach (var feature in _data.FeatureList)
        {
            var pairs = new List<StringObjectPair>();
            foreach (var property in feature.PropertyList)
            {
                if (property != null)
                    pairs.Add(new StringObjectPair { String = property.ID, Object = property.GetCurrentValueAsObject() });
            }

            _defaultFeatureDataDict[feature.ID] = pairs;
        }
    }

    /// <summary>Raises no change event and refreshes no row.</summary>
    public void RestoreCurrentValues()
    {
        if (_data == null)
            return;

        foreach (var (featureID, pairs) in _defaultFeatureDataDict)
        {
            var feature = _data.GetFeatureByID(featureID);
            if (feature == null)
                continue;

            foreach (var pair in pairs)
                feature.GetPropertyByID(pair.String)?.SetCurrentValueFromObject(pair.Object);
        }
    }

    protected override void WhenEnabled()
    {
        if (RestoreCurrentValuesOnGameplayEnd)
            CacheCurrentValues();
    }

    protected override void WhenDisabled()
    {
        if (RestoreCurrentValuesOnGameplayEnd)
            RestoreCurrentValues();
    }
}
