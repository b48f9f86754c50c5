namespace ZizFramework.Publishing;

/// <summary>Hands one feature's edited values to game code while it is enabled. Subscribing is also what makes the feature report its edits.</summary>
public abstract class DeveloperOptionsFeatureBridgeControllerBase : Component
{
    public string FeatureID = "";

    protected override void WhenEnabled()
    {
        var controller = DeveloperOptionsController.Instance;
        if (controller != null)
            controller.Subscribe(FeatureID, OnFeatureChanged);
    }

    protected override void WhenDisabled()
    {
        var controller = DeveloperOptionsController.RawInstance;
        if (controller != null)
            controller.Unsubscribe(FeatureID, OnFeatureChanged);
    }

    protected abstract void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase propertyData);
}
