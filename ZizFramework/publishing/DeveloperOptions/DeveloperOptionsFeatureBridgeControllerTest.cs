namespace ZizFramework.Publishing;

/// <summary>Logs the id of each edited value of its feature.</summary>
public sealed class DeveloperOptionsFeatureBridgeControllerTest : DeveloperOptionsFeatureBridgeControllerBase
{
    protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase propertyData) =>
        Log.Info($"On property ID changed \"{propertyID}\"", this);
}
