namespace ZizKit.Standard;

/// <summary>Listens to the game's own feature of the developer panel, so that it reports its changes; each row writes its field itself.</summary>
public sealed class ReflectedTuningBridge : DeveloperOptionsFeatureBridgeControllerBase
{
    protected override void OnFeatureChanged(string propertyID, DeveloperOptionsDataSerializableBase propertyData)
    {
    }
}
