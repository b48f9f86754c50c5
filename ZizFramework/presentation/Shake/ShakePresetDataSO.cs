namespace ZizFramework.Presentation;

/// <summary>A shake preset as an asset.</summary>
public sealed class ShakePresetDataSO : DataAsset
{
    public ShakePresetData ShakeData = new();
}
